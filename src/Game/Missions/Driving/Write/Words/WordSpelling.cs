using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>Reads a finished word out, whole if there is a voice line for it and otherwise letter by letter.</summary>
public sealed class WordSpelling : Component
{
    /// <summary>
    /// The size to which a letter's disc swells while it is said, and the size at which it then stays, which is also the
    /// size to which the whole strip swells while a word is said at once.
    /// </summary>
    public const float SpokenScale = 2.5f, EnlargedScale = 1.5f;
    const float PauseBefore = 0.5f, PauseAfter = 1.5f, LetterInterval = 0.7f;
    const float WordSwellSeconds = 0.45f, LetterSwellSeconds = 0.35f;

    public List<VO> wordVO = [];
    public List<VO> letterVOs = [];

    int currentLetter;

    public void SpellWord() => Run(ReadOut());

    IEnumerable<Wait> ReadOut()
    {
        yield return Wait.Seconds(PauseBefore);
        if (wordVO is [var wholeWord, ..])
        {
            SayWord(wholeWord);
        }
        else
        {
            for (; currentLetter < letterVOs.Count; currentLetter++)
            {
                yield return Wait.Seconds(LetterInterval);
                SayLetter(currentLetter);
            }
        }

        yield return Wait.Seconds(PauseAfter);
        PellGameController.instance?.OnArrivalComplete();
    }

    static void SayWord(VO line)
    {
        AudioController.instance?.PlayGlobalVO(line);
        Swell(ProgressDisplay.instance?.Node, EnlargedScale, settleAt: 1, WordSwellSeconds, hideAfter: true);
    }

    void SayLetter(int index)
    {
        AudioController.instance?.PlayGlobalVO(letterVOs[index]);
        var disc = ProgressDisplay.instance?.progressNodes[index].Node;
        Swell(disc, SpokenScale, settleAt: EnlargedScale, LetterSwellSeconds, hideAfter: index == letterVOs.Count - 1);
    }

    static void Swell(Node? node, float peak, float settleAt, float seconds, bool hideAfter) =>
        node?.ScaleTo(new(peak), seconds, Ease.InSine).Then(() => node.ScaleTo(new(settleAt), seconds, Ease.OutSine).Then(() =>
        {
            if (hideAfter) PellGameController.instance?.HideTopUI();
        }));
}
