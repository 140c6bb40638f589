namespace TrundleBay.GameFrame;

/// <summary>Pins particles to the vertices of meshes that lie in its object's space.</summary>
public sealed class RainbowParticlesAttached : Component
{
    readonly record struct RainbowParticle(int vertIndex, Mesh targetSMR);

    /// <summary>How far off the surface the particles sit, in hundredths of a unit.</summary>
    public float normalOffset;

    Emitter particleSys = null!;
    RainbowParticle?[] rainbowParticles = [];
    int currentIndex;

    public void AddParticle(int vertIndex, Mesh mesh)
    {
        if (particleSys.Count >= rainbowParticles.Length || (uint)vertIndex >= mesh.Positions.Length) return;

        var pin = new RainbowParticle(vertIndex, mesh);
        particleSys.Emit(PositionOf(pin));
        rainbowParticles[currentIndex] = pin;
        currentIndex = (currentIndex + 1) % rainbowParticles.Length;
    }

    protected override void OnCreate()
    {
        particleSys = Node.Require<Emitter>();
        rainbowParticles = new RainbowParticle?[particleSys.Capacity];
    }

    protected override void OnFrame()
    {
        // The particles still alive are those added last.
        var live = particleSys.Live;
        for (int i = 0; i < live.Length; i++)
        {
            int slot = Maths.Wrap(currentIndex - live.Length + i, rainbowParticles.Length);
            if (rainbowParticles[slot] is { } pin) live[i].Position = PositionOf(pin);
        }
    }

    Vector3 PositionOf(RainbowParticle pin)
    {
        var (vertex, mesh) = pin;
        var normal = vertex < mesh.Normals.Length ? mesh.Normals[vertex] : Vector3.Zero;
        return Node.ToWorld(mesh.Positions[vertex] + normal * (normalOffset / 100));
    }
}
