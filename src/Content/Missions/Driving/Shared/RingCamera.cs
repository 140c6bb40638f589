using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>The camera of a ride on the ring: a follower that looks along +z, with a tilted arm to zoom along.</summary>
sealed class RingCamera
{
    /// <param name="at">Where the follower starts. A ride holds it 0.8 above the ground.</param>
    /// <param name="height">Of the arm above the follower.</param>
    /// <param name="pitch">The degrees by which the camera looks down.</param>
    /// <param name="restZoom">The camera's place on the arm while the train stands; at speed it draws back to -6.5.</param>
    /// <param name="views">The field of view on the narrowest screen and on the widest.</param>
    /// <param name="ahead">How far along +x of the follower the arm stands.</param>
    public RingCamera(Vector3 at, float height, float pitch, float restZoom, (float Narrow, float Wide) views, float ahead = 0)
    {
        Follower = new Node("Camera rig", at: at).Add(new CameraFollow2 { posST = 0.04f, initialMove = false });
        Arm = Follower.Node.AddChild("Arm", new(ahead, height, 0), new(pitch, 0, 0));
        var camera = Arm.AddChild("Camera", new(0, 0, restZoom));
        camera.Add(new Camera { Lighting = Lighting.Morning with { SkyGradeDegrees = 10 } });
        camera.Add(new CameraFOVScaler
        {
            minAspect = Display.NarrowestAspect,
            maxFOV = views.Narrow,
            maxAspect = Display.WidestAspect,
            minFOV = views.Wide,
        });
        Zoom = camera.Add(new CameraZoom());
        Canvas = camera.AddChild("Flying stars");
    }

    public CameraFollow2 Follower { get; }
    public Node Arm { get; }
    public CameraZoom Zoom { get; }

    /// <summary>The parent of stars on their way to the meter.</summary>
    public Node Canvas { get; }
}
