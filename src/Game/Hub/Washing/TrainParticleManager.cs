using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>
/// Makes what the arches spray stick to a train, and takes it off again further down the wash, where z is lower.
/// </summary>
public sealed class TrainParticleManager : StationComponent
{
    /// <summary>A particle with no more time left than this is as good as gone.</summary>
    const float LastMoment = 0.1f;

    /// <summary>Each carries its particles along.</summary>
    public required Emitter rainbowParticleSystem, waterParticleSystem, soapParticleSystem, snowParticleSystem;

    /// <summary>What has passed the soap turns to foam, as long as there is room for more.</summary>
    public void RemoveRainbowParticles() =>
        Remove(rainbowParticleSystem, toZ: Station.soapWashingStation.Position.Z, successor: soapParticleSystem);

    public void RemoveSoapParticles() => Remove(soapParticleSystem, toZ: Station.waterWashingStation.Position.Z, spared: 0);

    /// <summary>Water comes off at whichever end of the wash is nearer.</summary>
    public void RemoveWaterParticles()
    {
        var (dryer, soap) = (Station.dryingStation.Position, Station.soapWashingStation.Position);
        bool atDryer = Vector3.Distance(Node.Position, dryer) < Vector3.Distance(Node.Position, soap);
        if (atDryer) Remove(waterParticleSystem, toZ: dryer.Z);
        else Remove(waterParticleSystem, fromZ: soap.Z);
    }

    public void RemoveSnowParticles() => Remove(snowParticleSystem, fromZ: Station.dryingStation.Position.Z);

    protected override void OnParticleHit(Emitter source, Vector3 point)
    {
        var own = source.Node.Tag switch
        {
            Tags.RainbowParticles => rainbowParticleSystem,
            Tags.WaterParticles => waterParticleSystem,
            Tags.SnowParticles => snowParticleSystem,
            _ => null,
        };
        own?.Emit(own.Node.ToLocal(point));
    }

    /// <summary>Ends the particles on a stretch of the track, both ends included.</summary>
    static void Remove(
        Emitter stuck, float fromZ = float.MinValue, float toZ = float.MaxValue,
        float spared = LastMoment, Emitter? successor = null)
    {
        foreach (ref var particle in stuck.Live)
        {
            float z = stuck.Node.ToWorld(particle.Position).Z;
            if (z < fromZ || z > toZ || particle.Remaining <= spared) continue;
            successor?.Emit(particle.Position);
            particle.Remaining = 0;
        }
    }
}
