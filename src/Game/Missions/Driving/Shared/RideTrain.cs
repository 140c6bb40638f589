using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>A train on the ring, which raises dust as it goes and wind when it goes fast.</summary>
public abstract class RideTrain : Component
{
    const float DustPerSpeed = 0.5f;

    public required List<ParticleController> particleControllers;

    /// <summary>The wind of driving to the right, and of reversing to the left.</summary>
    public required Emitter windParticlesR, windParticlesL;

    public float dustCountMultiplier = 1;
    public float windParticleIntensity = 3;

    /// <summary>The share of the top speed above which wind shows.</summary>
    public float windParticleDisplayThreshold = 0.8f;

    protected override void OnFrame()
    {
        if (RideController.current is not { } ride) return;
        float pace = MathF.Abs(ride.speed);

        foreach (var dust in particleControllers) dust.SetRate(pace * DustPerSpeed * dustCountMultiplier);

        float wind = pace > ride.trainMaxSpeed * windParticleDisplayThreshold ? pace * windParticleIntensity : 0;
        windParticlesL.Rate = ride.speed > 0 ? wind : 0;
        windParticlesR.Rate = ride.speed > 0 ? 0 : wind;
    }
}
