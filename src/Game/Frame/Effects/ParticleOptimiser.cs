namespace TrundleBay.GameFrame;

/// <summary>Now and then ends the particles of its emitter that have fallen below a height.</summary>
public sealed class ParticleOptimiser : Component
{
    const float CheckInterval = 0.5f;

    public required float killPos;

    protected override void OnFirstRun() => Run(Watch(Node.Require<Emitter>()));

    IEnumerable<Wait> Watch(Emitter ps)
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            foreach (ref var particle in ps.Live)
                if (particle.Position.Y < killPos) particle.Remaining = 0;
        }
    }
}
