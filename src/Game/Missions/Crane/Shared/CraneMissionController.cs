using TrundleBay.GameFrame;
using TrundleBay.Hub;
using TrundleBay.Publisher;

namespace TrundleBay.CraneMissions;

/// <summary>What the two crane missions share: a train that hums and raises dust, confetti, and the reports.</summary>
public abstract class CraneMissionController(TrainID train, Scenes mission) : Component
{
    /// <summary>The dust intensity of a train on its way.</summary>
    protected const float DrivingDust = 4;

    const float DustPerIntensity = 0.5f;

    public required Node homeButton;
    public required MovingObject trainMover;

    /// <summary>The wheels whose speed the engine's sound follows.</summary>
    public required WheelRotation wheelRotation;

    /// <summary>The train's dust.</summary>
    public required List<ParticleController> particleControllers;

    public required ParticleController confetti;
    public float dustCountMultiplier = 1;

    protected SoundObject? soundObject;
    protected MissionStatsTracker statsTracker = null!;

    public void SetDustParticleIntensity(float _speed)
    {
        foreach (var dust in particleControllers) dust.SetRate(MathF.Abs(_speed * DustPerIntensity * dustCountMultiplier));
    }

    protected void UpdateEngineSound(float volume) => EngineSound.Tune(soundObject, wheelRotation.speed, volume);

    protected void StartStatsTracker()
    {
        statsTracker = Node.Add(new MissionStatsTracker());
        statsTracker.Init(train.ToString(), mission.ToString());
    }

    protected void ReportMissionComplete() => GoogleAnalytics.TrackEvent("Missions", "Complete", mission.ToString());
}
