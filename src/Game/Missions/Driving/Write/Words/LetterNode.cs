/*
 * Takes one spot of a letter through two passes. First EnableNode shows the mole, and LeaveStar
 * puts down the star and has the letter call the next node, so the moles appear one after another.
 * Later NodeCollector calls CollectCollectable, which passes the glow on to the next star. Both
 * passes count with the letter's node index, which the last mole sets back to 0.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>A spot on a letter, where a mole pops up and leaves a numbered star for the train to collect.</summary>
public sealed class LetterNode : Component, IClickListener
{
    const float PeekSeconds = 0.5f, DiveSeconds = 0.55f;
    const float SpawnPitchStep = 0.25f, CollectPitchStep = 0.15f;
    const float SquashSeconds = 0.3f, SquashScale = 0.5f;

    public float pathDistanceValue;

    /// <summary>Its place in the letter, from 0.</summary>
    public int order;

    public required Node collectableStar;

    /// <summary>Its object has a <see cref="ScaleOutAndDisable"/>.</summary>
    public required Animator moleAnimator;

    public required WorldLabel textMesh;
    public required LoopScale loopScale;
    public required Collider col;

    /// <summary>
    /// Taken once in OnCreate, so that a tap squashes from the full size and returns to it.
    /// </summary>
    Vector3 originalScale;
    bool playingClickAnim;

    static Letter? ActiveLetter => PellGameController.instance?.activeWord.GetActiveLetter();

    public void EnableNode()
    {
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.MoleShow);
        col.Enabled = true;
        moleAnimator.SetTrigger("Appear");
        Run(LeaveStar());
    }

    public void CollectCollectable()
    {
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellStarCollect, pitch: 1 + CollectPitchStep * order);
        // Has to come before the next node lights up, because it stops the glitter emitter that
        // all nodes share and StartNodeCollectableScaling starts it again on the next node.
        LetterNodeParticles.PlayCollectParticles(Node);
        ActiveLetter?.StartNodeCollectableScaling();
        loopScale.StopLooping();
        // NodeCollector passes over inactive stars, so this keeps the star from being collected
        // again in the next frame.
        collectableStar.SetActive(false);
        col.Enabled = false;
    }

    public void PlayActiveParticles() => LetterNodeParticles.PlayActiveParticles(Node);

    public void OnPointerClick(Pointer pointer)
    {
        if (playingClickAnim) return;
        playingClickAnim = true;
        Node.ScaleTo(originalScale * SquashScale, SquashSeconds, Ease.OutSine);
        Node.ScaleTo(originalScale, SquashSeconds, Ease.OutSine).Delayed(SquashSeconds).Then(() => playingClickAnim = false);
    }

    protected override void OnCreate()
    {
        originalScale = Node.LocalScale;
        col.Enabled = false;
    }

    IEnumerable<Wait> LeaveStar()
    {
        yield return Wait.Seconds(PeekSeconds);
        textMesh.Text = $"{order + 1}";
        moleAnimator.SetTrigger("Disappear");

        yield return Wait.Seconds(DiveSeconds);
        collectableStar.SetActive(true);
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellStarSpawn, pitch: 1 + SpawnPitchStep * order);
        CallNextMole();
        moleAnimator.Node.Require<ScaleOutAndDisable>().ScaleOut();
    }

    static void CallNextMole()
    {
        if (ActiveLetter is not { } letter) return;
        // EnableLetterNode has already moved the index past the node it showed: with 4 nodes it
        // stands at 4 when the last star appears.
        if (letter.NodesCompleted())
        {
            letter.ResetNodeID();
            PellGameController.instance?.OnTaskDisplayed();
        }
        else
        {
            letter.EnableLetterNode();
        }
    }
}
