using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

// What the arches of the wash call as the train passes under them.
public sealed partial class TrainSelectionController
{
    /// <summary>The places at which what sticks to the train changes or comes off.</summary>
    public required Node soapWashingStation, waterWashingStation, dryingStation;

    readonly ArchUse soap = new("SoapActivity", SoundFX.SoapDispenser);
    readonly ArchUse bubbles = new("BubblesActivity", SoundFX.CleanupBrushTrain);
    readonly ArchUse water = new("WaterActivity", SoundFX.CleanupWater);
    readonly ArchUse wind = new("WindActivity", SoundFX.CleanupWind, Volume: 0.6f, Fades: true);

    bool cleanupSequenceStarted;

    public void MoveToWashingStart(float speed)
    {
        ChosenTrain.RemoveTouch();
        SendTrain(TrainSelectionState.Washing, washingStart, speed, relay.BeginWashing);
    }

    public void OnWashingStart()
    {
        selectedTrainComponent?.StayHere();
        navigationUI.SetActivity(TrainSelectionState.Washing);
        selectionState = TrainSelectionState.Washing;
    }

    /// <summary>A wash counts only if there was soap in it.</summary>
    public void OnWashingEnd()
    {
        StopWindSound();
        if (cleanupSequenceStarted) TrackMilestone("CleanUpComplete");
        cleanupSequenceStarted = false;
    }

    public void PlaySoapSound()
    {
        Begin(soap);
        cleanupSequenceStarted = true;
    }

    public void StopSoapSound() => End(soap);

    public void PlayBrushSound() => Begin(bubbles);

    public void StopBrushSound() => End(bubbles);

    public void PlayWaterSound() => Begin(water);

    public void StopWaterSound() => End(water);

    public void PlayWindSound() => Begin(wind);

    public void StopWindSound() => End(wind);

    public void PlayCandyArchSound() => Audio?.PlayGlobalSoundFX(SoundFX.CandyArch, volume: 0.8f, loop: true, fadeIn: true);

    public void StopCandyArchSound() => Audio?.StopGlobalSoundFX(SoundFX.CandyArch, fadeOut: true);

    public void RemoveRainbowParticlesFromActiveTrain() => ChosenTrain.particleManager.RemoveRainbowParticles();

    public void RemoveWaterParticlesFromActiveTrain() => ChosenTrain.particleManager.RemoveWaterParticles();

    public void RemoveSoapParticlesFromActiveTrain() => ChosenTrain.particleManager.RemoveSoapParticles();

    public void RemoveSnowParticlesFromActiveTrain() => ChosenTrain.particleManager.RemoveSnowParticles();

    void Begin(ArchUse arch)
    {
        Audio?.PlayGlobalSoundFX(arch.Sound, arch.Volume, loop: true, fadeIn: arch.Fades);
        arch.Count++;
        arch.Since = Clock.RealNow;
    }

    void End(ArchUse arch)
    {
        Audio?.StopGlobalSoundFX(arch.Sound, fadeOut: arch.Fades);
        if (arch.Since is not { } since) return;
        arch.Seconds += Clock.RealNow - since;
        arch.Since = null;
    }

    void StopTimedArchSounds()
    {
        foreach (var arch in (ReadOnlySpan<ArchUse>)[soap, bubbles, water, wind]) End(arch);
    }

    /// <summary>An arch's loop, and how much the child has played with it during this visit.</summary>
    /// <remarks>The arches stand so close that the train is under two at once, so each keeps its own clock.</remarks>
    sealed record ArchUse(string Label, SoundFX Sound, float Volume = 1, bool Fades = false)
    {
        public int Count { get; set; }
        public float Seconds { get; set; }

        /// <summary>When the train last went in, while it is still under the arch.</summary>
        public float? Since { get; set; }
    }
}
