namespace TrundleBay.GameFrame;

/// <summary>Keeps a busy emitter from filling up, by ending the particles that have the least time left.</summary>
public sealed class ParticleLooper : Component
{
    const int Headroom = 10;
    const int EndedAtOnce = 5;

    /// <summary>One switch for all loopers.</summary>
    public static bool particlesActive;

    Emitter ps = null!;

    public void SetParticlesActive(bool active) => particlesActive = active;

    protected override void OnCreate() => ps = Node.Require<Emitter>();

    protected override void OnLateFrame()
    {
        if (!particlesActive || ps.Count <= ps.Capacity - Headroom) return;

        var particles = ps.Live;
        particles.Sort(static (a, b) => a.Remaining.CompareTo(b.Remaining));
        foreach (ref var particle in particles[..Math.Min(EndedAtOnce, particles.Length)]) particle.Remaining = 0;
    }
}
