namespace TrundleBay.GameFrame;

/// <summary>Eases the camera along one of its parent's axes with a value such as the train's speed.</summary>
public sealed class CameraZoom : Component
{
    public Axis zoomAxis = Axis.Z;
    public float minZoom, maxZoom, oldZoom;

    /// <summary>Makes the range run from where the camera is now to <paramref name="farthest"/>.</summary>
    public void Init(float farthest)
    {
        if (zoomAxis.IsSingle()) minZoom = Node.LocalPosition.Along(zoomAxis);
        oldZoom = minZoom;
        maxZoom = farthest;
    }

    /// <summary>One step. A value outside its range zooms beyond the camera's.</summary>
    public void UpdateZoom(float value, float valueMin, float valueMax)
    {
        oldZoom = Maths.Lerp(oldZoom, Maths.Remap(value, valueMin, valueMax, minZoom, maxZoom), Clock.Delta);
        Node.LocalPosition = Node.LocalPosition.With(zoomAxis, oldZoom);
    }
}
