using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

// The train follows the finger along a letter, and the rails appear ahead of it.
public sealed partial class PellGameController
{
    const float WritingSmoothTime = 0.1f;

    /// <summary>The share of its speed that the train covers on a letter.</summary>
    const float WritingPace = 0.75f;

    /// <summary>The cosine of the widest angle off the train's nose at which a finger still leads it.</summary>
    const float AheadCosine = 0.75f;

    /// <summary>Past the letter, a finger farther than this from the track is not meant for it.</summary>
    const float StrayDistance = 1.5f;

    /// <summary>How far past the letter's end a tap on its last node sends the train.</summary>
    public float letterEndOffset = 7;

    readonly List<RailPart> activeLetterTracks = [];

    /// <summary>The first of <see cref="activeLetterTracks"/> that has not been passed.</summary>
    int trackLoopIndex;

    float lastTouchPointOnPath;
    bool playTrackSound = true;

    void UpdateLetterDraw()
    {
        if (InputController.TouchStart(out _)) goToCustomPos = false;
        if (InputController.TouchExists(out var touch)) FollowTracingFinger(touch);
        else HeadForLastTarget();

        AdvanceOnLetter();
        if (dstTravelled > ActiveLetter.endPoint) StartLetterCompleteSequence();
        RevealRails(merge: true);
    }

    void MoveToLetterEndSequence()
    {
        const float RunOut = 5;
        MoveTowardsPointOnPath(ActiveLetter.endPoint + RunOut, trainMaxSpeedLetter);
        AdvanceOnLetter();
        RevealRails(merge: false);
    }

    void FollowTracingFinger(Vector2 touch)
    {
        const float Lead = 1, Backslide = 2;
        foreach (var hit in InputController.RaycastTowards(mainCam, touch))
        {
            if (!hit.Collider.HasTag(Tags.Touchable)) continue;
            float point = PointOnLetter(hit.Point);
            bool ahead = IsAhead(hit.Point);

            // A finger in front that maps to an earlier stroke is crossing it, and still means "go on".
            bool crossing = ahead && lastTouchPointOnPath >= point + Backslide;
            lastTouchPointOnPath = crossing ? lastTouchPointOnPath + Lead : point;
            MoveTowardsPointOnPath(ahead && !crossing ? point + Lead : lastTouchPointOnPath, trainMaxSpeedLetter);
            if (ahead) return;
        }
    }

    float PointOnLetter(Vector3 touched)
    {
        float point = MathF.Max(activeVertexPath.ClosestDistance(touched), ActiveLetter.startPoint + activeWord.startOffset);
        bool strays = point >= ActiveLetter.endPoint + activeWord.endOffset
            && Vector3.Distance(touched, activeVertexPath.PointAt(point, PathEnd.Loop)) > StrayDistance;
        return strays ? lastTouchPointOnPath : point;
    }

    bool IsAhead(Vector3 point) =>
        Vector3.Dot(trainModel.Forward, (point - trainModel.Position).WithY(0).Normalized) > AheadCosine;

    void HeadForLastTarget()
    {
        const float Reached = 0.01f;
        MoveTowardsPointOnPath(goToCustomPos ? customMovePos : lastTouchPointOnPath, trainMaxSpeedLetter);
        if (!goToCustomPos || MathF.Abs(customMovePos - dstTravelled) >= Reached) return;

        // The target takes the finger's place, or the train would turn back to wherever that was last seen.
        (goToCustomPos, lastTouchPointOnPath) = (false, customMovePos);
    }

    void HeadForTappedNode()
    {
        if (!InputController.TouchStart(out var touch)) return;
        foreach (var hit in InputController.RaycastTowards(mainCam, touch))
        {
            if (!hit.Collider.HasTag(Tags.LetterNode) || hit.Collider.Node.Get<LetterNode>() is not { } node) continue;
            bool isLast = node.order + 1 == ActiveLetter.letterNodes.Count;
            MoveToPosOnPath(isLast ? ActiveLetter.endPoint + letterEndOffset : node.pathDistanceValue);
        }
    }

    void AdvanceOnLetter()
    {
        dstTravelled += trainSpeed * WritingPace * Clock.Delta;
        PlaceTrain();
    }

    void RevealRails(bool merge)
    {
        for (; trackLoopIndex < activeLetterTracks.Count; trackLoopIndex++)
        {
            var piece = activeLetterTracks[trackLoopIndex];
            if (piece.distIndexForPath >= dstTravelled + activeWord.trackOffset) return;
            if (!piece.Holder.IsActiveSelf && playTrackSound)
            {
                AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellTrackLaying);
                train.PlayWelderSparks();
            }

            playTrackSound = !playTrackSound;
            piece.Holder.SetActive(true);
            if (merge) piece.CombineMeshes();
        }
    }

    /// <summary>Saves a finished word, and takes up the rails of the letter that comes next.</summary>
    void SetUpLetterTrackList()
    {
        var word = activeWord;
        if (word.IsLastLetter())
        {
            SaveFinishedWord();
            word = NextWord;
        }

        trackLoopIndex = 0;
        activeLetterTracks.Clear();
        if (word.GetActiveLetter() is not { } letter) return;

        activeLetterTracks.AddRange(word.railTracks.Where(
            piece => piece.distIndexForPath > letter.startPoint + word.trackOffset && piece.distIndexForPath < letter.endPoint));
        foreach (var piece in activeLetterTracks) piece.Holder.SetActive(false);
    }
}
