using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>A stretch of the railway that spells a word and ends at a farm. Its offsets are distances along the path.</summary>
public sealed class Word : Component
{
    /// <summary>A piece measured this far beyond the one before it really is that far on.</summary>
    const float LongestMistake = 200;

    public required RoadCreator roadCreator;
    public required Node wordStartPoint;
    public required WordEnding wordEndPoint;
    public required List<Letter> letters;
    public required BezierPath bezierPath;

    /// <summary>How far ahead of the train a letter's rails appear.</summary>
    public float trackOffset = 6.5f;

    /// <summary>How far before its first node a letter begins.</summary>
    public float startOffset = 15;

    /// <summary>How far after its last node a letter ends.</summary>
    public float endOffset = 10;

    int letterID;

    /// <summary>Empty until the track has been built.</summary>
    public List<RailPart> railTracks { get; private set; } = [];

    public void StartLetter(int letterId)
    {
        if (letterId == letterID) PellGameController.instance?.OnBarierTriggerEnter(letterId);
    }

    public Letter? GetActiveLetter() => letterID < letters.Count ? letters[letterID] : null;

    /// <summary>-1 once the word is written.</summary>
    public int GetActiveLetterId() => letterID < letters.Count ? letterID : -1;

    public bool IsFirstetter() => letterID == 0;

    /// <summary>Whether the last letter is behind us: the word is written.</summary>
    public bool IsLastLetter() => letterID == letters.Count;

    public void MoveToNextLetter() => letterID++;

    public void OpenActiveLetterBarier() => GetActiveLetter()?.barierAnimator.SetTrigger(Letter.TRIGGER_OPEN);

    public void PlayGateOpenSound() => AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellGateOpen);

    public void PlayGateCloseSound() => AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellGateClose);

    public void SetNodeDistances()
    {
        foreach (var letter in letters)
        {
            foreach (var node in letter.letterNodes) node.pathDistanceValue = bezierPath.ClosestDistance(node.Node.Position);
            letter.startPoint = letter.letterNodes[0].pathDistanceValue - startOffset - letter.customStartOffset;
            letter.endPoint = letter.letterNodes[^1].pathDistanceValue + endOffset + letter.customEndOffset;
            letter.OrderNodes();
        }
    }

    /// <summary>Measures how far along the path each piece of the letters' track lies.</summary>
    public void SetLetterData()
    {
        railTracks = Node.AllBelow<RailPart>(includeInactive: true);
        foreach (var (i, piece) in railTracks.Index())
        {
            if (piece.IsBig) continue;
            float measured = bezierPath.ClosestDistance(piece.meshRenderer.Bounds.Center);
            piece.distIndexForPath =
                i < 2 ? measured : Plausible(measured, railTracks[i - 1].distIndexForPath, railTracks[i - 2].distIndexForPath);
        }
    }

    /// <summary>A piece on a crossing may measure as part of the later track. It then continues the two before it.</summary>
    public static float Plausible(float measured, float previous, float beforeThat) =>
        measured > 4 * previous - beforeThat && measured - previous < LongestMistake ? 2 * previous - beforeThat : measured;

    protected override void OnFirstRun() => wordEndPoint.wordSpelling.letterVOs = letters.ConvertAll(letter => letter.VoiceLine);
}
