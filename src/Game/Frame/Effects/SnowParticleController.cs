namespace TrundleBay.GameFrame;

/// <summary>Hangs the snow on the camera, so that it falls wherever the child looks.</summary>
public sealed class SnowParticleController : Component
{
    public required Node cameraParent;

    protected override void OnCreate() => Node.SetParent(cameraParent);
}
