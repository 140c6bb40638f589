using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>A follower that keeps level with the train, a mount that zooms, and on that a lens that pans and tilts.</summary>
sealed class QuayCamera
{
    const float StationPitch = 9.5f, RoadPitch = 16.5f;
    const float TiltSeconds = 2.8f;

    readonly Node lens;

    public QuayCamera(Node world)
    {
        var rig = world.AddChild("Camera rig", new(0, 0, 0.12f));
        Follower = rig.Add(new CameraFollow { initialST = 0.6f, posST = 0.1f });
        Zoom = rig.AddChild("Mount", new(-3.35f, 1.65f, 0.97f)).Add(new CameraZoom { zoomAxis = Axis.X });

        var head = Zoom.Node.AddChild("Head");
        lens = head.AddChild("Lens", angles: new(StationPitch, 90, 0));
        lens.Add(new Framing(lens.Add(new Camera())));

        // The mission draws the mount in beside the cart; the head swings on past it, to see Bodo and Ysa from the front.
        var swing = Motion.Once(Arrival.zoomIn, 1.4f)
            .Position(head, (0, 0, 0, 0), (0.4f, -0.6f, -0.1f, -1.7f), (1.4f, -0.3f, -0.4f, -4.7f))
            .Angles(head, (0, 0, 0, 0), (1.4f, 0, -30, 9));
        ArrivalMove = head.Add(new Animator());
        ArrivalMove.Add(Motion.Once("Level"));
        ArrivalMove.Triggered(swing).Fade(0);
    }

    public CameraFollow Follower { get; }
    public CameraZoom Zoom { get; }
    public Animator ArrivalMove { get; }

    public void LookDownAtTheQuay() => lens.TurnLocalTo(new(RoadPitch, 90, 0), TiltSeconds, Ease.InOutSine);

    /// <summary>The narrowest view that holds the train from end to end, and all from Bodo's hat to the water.</summary>
    sealed class Framing(Camera camera) : Component
    {
        const float LeastHeight = 46, LeastWidth = 74;

        protected override void OnCreate() => OnFrame();

        protected override void OnFrame()
        {
            float fitsWidth = 2 * MathF.Atan(MathF.Tan(LeastWidth / 2 * Maths.ToRadians) / Display.Aspect) * Maths.ToDegrees;
            camera.FieldOfView = MathF.Max(LeastHeight, fitsWidth);
        }
    }
}
