namespace TrundleBay.GameFrame;

/// <summary>Narrows the camera's vertical view on wider screens, so that the scene keeps roughly the same width.</summary>
public sealed class CameraFOVScaler : Component
{
    /// <summary>Keeps a window that is dragged to an extreme shape from turning the picture inside out.</summary>
    const float NarrowestView = 10;

    public float minFOV = 40;
    public float maxFOV = 53;
    public float minAspect = 1.3f;
    public float maxAspect = 2;

    float fittedAspect;

    public void Resize()
    {
        fittedAspect = Display.Aspect;
        Node.Require<Camera>().FieldOfView = FieldOfViewAt(fittedAspect);
    }

    /// <summary>The vertical field of view that it gives a picture of that shape, in degrees.</summary>
    public float FieldOfViewAt(float aspect) =>
        MathF.Max(NarrowestView, Maths.Remap(aspect, minAspect, maxAspect, maxFOV, minFOV));

    protected override void OnCreate() => Resize();

    protected override void OnFrame()
    {
        if (Display.Aspect != fittedAspect) Resize();
    }
}
