namespace TrundleBay.GameFrame;

/// <summary>Switches a camera between perspective and orthographic, to inspect a scene.</summary>
public sealed class CameraModeToggle : Component
{
    public required Camera cam;
    public required Label camInfo;
    public required CameraFOVScaler fovScaler;
    public float orthoSize = 1.65f;

    public void ToggleCamera()
    {
        cam.Orthographic = !cam.Orthographic;
        if (cam.Orthographic) cam.OrthographicSize = orthoSize;
        else fovScaler.Resize();
        camInfo.Text = cam.Orthographic ? "Camera - ortho" : "Camera - perspective";
    }
}
