namespace TrundleBay.GameFrame;

/// <summary>Holds an empty mesh for an outline to be built in.</summary>
public sealed class MeshOutline : Component
{
    public Mesh? mesh { get; private set; }

    protected override void OnFirstRun() => mesh = new();
}
