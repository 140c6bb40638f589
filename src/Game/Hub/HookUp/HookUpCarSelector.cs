using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>A mission's car, out of sight until its train comes for it.</summary>
public sealed class HookUpCar : Component
{
    public required TrainID owner;

    protected override void OnFirstRun() => Node.SetActive(false);
}

/// <summary>The hook-up point, which draws in a train that is driven up to it.</summary>
public sealed class HookUpCarSelector : StationComponent
{
    const float StartButtonVolume = 0.5f;

    public required IReadOnlyList<HookUpCar> cars;
    public required Animator hookUpAnimator;
    public required ParticleController particleController;

    public void PlayStartButtonSound()
    {
        Audio?.musicSource.Stop();
        Audio?.PlayGlobalSoundFX(SoundFX.HookUpButton, StartButtonVolume);
        particleController.PlayParticlesAtOnce();
    }

    /// <summary>
    /// Not only on entry: a train that is taken over inside would be left at the end of the track with nothing to do.
    /// </summary>
    protected override void OnTriggerStayed(Collider other)
    {
        if (other.HasTag(Tags.Train) && Station.selectionState == TrainSelectionState.Free) Station.MoveToHookUpStart();
    }
}
