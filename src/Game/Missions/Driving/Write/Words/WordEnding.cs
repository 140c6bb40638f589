/*
 * Plays out the arrival at the farm in separate steps: the horn, the arrival itself, the confetti
 * and the spelling of the word. The spelling is left to WordSpelling, which tells
 * PellGameController when it is over.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>The farm at the end of a word. Each of its two triggers acts once.</summary>
public sealed class WordEnding : Component
{
    public required Collider col, colHorn;
    public required ParticleController particleController;
    public required WordSpelling wordSpelling;
    public required AnimalIconPicker iconPicker;

    public void ArrivalSequence()
    {
        // Switched off first, so that the trigger cannot start the arrival a second time.
        col.Enabled = false;
        PellGameController.instance?.StartArrivalSequence();
        AudioController.instance?.musicSource.Pause();
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellFarmReward);
    }

    public void PellShortHornTrigger()
    {
        colHorn.Enabled = false;
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellHornShort);
    }

    public void PlayConfetti()
    {
        particleController.PlayParticlesWithDelay();
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellConfetti);
    }

    public void SpellWord() => wordSpelling.SpellWord();
}
