/*
 * Plays the train's animations, sounds and sparks around a letter. DoTrainPrep unfolds the arms
 * and readies Pell, then reports to the controller after a fixed wait; ResetTrainPrep reverses the
 * poses at once, with no report.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>Pell at work: goggles down and arms out before a letter, sparks along it, and everything stowed after.</summary>
public sealed class TrainPell : Component
{
    public const string TRIGGER_ARMS_FOLD = "Fold";
    public const string TRIGGER_ARMS_UNFOLD = "Unfold";
    public const string TRIGGER_PELL_READY = "Ready";
    public const string TRIGGER_PELL_UNREADY = "Unready";

    const float PrepSeconds = 2;

    /// <summary>From where the getting ready is watched.</summary>
    public required Node setUpCamPos;

    public required Animator armAnimator, pellAnimator;
    public required Emitter[] welderSparks;

    int sparkIndex;

    public void DoTrainPrep()
    {
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellGlassesOn);
        SetArmAnimTrigger(TRIGGER_ARMS_UNFOLD);
        SetPellAnimTrigger(TRIGGER_PELL_READY);
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellArmsUnfold);
        // The wait is a plain timer, not tied to the animations, so a longer unfolding needs a
        // larger PrepSeconds. The controller is looked up only when the time is up.
        After(PrepSeconds, () => PellGameController.instance?.OnTrainPrepComplete());
    }

    public void ResetTrainPrep()
    {
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellGlassesOff);
        SetArmAnimTrigger(TRIGGER_ARMS_FOLD);
        SetPellAnimTrigger(TRIGGER_PELL_UNREADY);
    }

    public void PlayWelderSparks()
    {
        // Takes the emitters in turn, so one burst can fade while the next starts; with three, the
        // order is 0, 1, 2, 0. At least one is required.
        welderSparks[sparkIndex].Play();
        sparkIndex = Maths.Wrap(sparkIndex + 1, welderSparks.Length);
    }

    public void SetArmAnimTrigger(string trigger) => armAnimator.SetTrigger(trigger);

    public void SetPellAnimTrigger(string trigger) => pellAnimator.SetTrigger(trigger);
}
