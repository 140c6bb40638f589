using TrundleBay.GameFrame;
using TrundleBay.Hub;
using TrundleBay.Publisher;

namespace TrundleBay.CraneMissions;

/// <summary>What the two crane missions share: a train that hums and raises dust, confetti, and the reports.</summary>
public abstract class CraneMissionController(TrainID train, Scenes mission) : Component
{
    /// <summary>The dust intensity of a train on its way.</summary>
    protected const float DrivingDust = 4;

    /// <summary>The wheel speed at which the engine's pitch has doubled.</summary>
    const float FullSpeed = 10;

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

    /// <summary>From 0 at rest to 1.</summary>
    protected float EngineEffort => Maths.Clamp01(wheelRotation.speed / FullSpeed);

    public void SetDustParticleIntensity(float _speed)
    {
        foreach (var controller in particleControllers)
            foreach (var dust in controller.particles)
                dust.Rate = MathF.Abs(_speed * DustPerIntensity * dustCountMultiplier);
    }

    /// <summary>Starts the engine's hum on an object, with which it travels.</summary>
    protected void StartEngineSound(Node carrier, float volume) => soundObject =
        AudioController.instance?.PlaySpatialSoundFX(SoundFX.TrainEngine, volume, carrier.Position, carrier, loop: true);

    protected void UpdateEngineSound(float volume)
    {
        if (!soundObject.Exists()) return;
        soundObject.audioSource.Pitch = 1 + EngineEffort;
        soundObject.audioSource.Volume = volume;
    }

    protected void StartStatsTracker()
    {
        statsTracker = Node.Add(new MissionStatsTracker());
        statsTracker.Init(train.ToString(), mission.ToString());
    }

    /// <summary>Once for each level on an installation.</summary>
    protected void ReportLevelReached(int level) =>
        AnalyticsWrapper.TrackEventOnce("Tunneling", $"Progress_{train}", $"Difficulty_{level}");

    protected void ReportMissionComplete() => GoogleAnalytics.TrackEvent("Missions", "Complete", mission.ToString());
}
