using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>A follower that keeps level with the train, a mount that zooms, and on that a lens that pans and tilts.</summary>
sealed class QuayCamera
{
    const float StationPitch = 7.5f, RoadPitch = 15;
    const float TiltSeconds = 2.8f;

    readonly Node lens;

    public QuayCamera(Node world)
    {
        var rig = world.AddChild("Camera rig", new(0, 0, 0.38f));
        Follower = rig.Add(new CameraFollow { initialST = 0.6f, posST = 0.1f });
        Zoom = rig.AddChild("Mount", new(-3.75f, 1.6f, 0.97f)).Add(new CameraZoom { zoomAxis = Axis.X });

        var head = Zoom.Node.AddChild("Head");
        lens = head.AddChild("Lens", angles: new(StationPitch, 90, 0));
        lens.Add(new Camera());
        lens.Add(new CameraFOVScaler { maxFOV = 53, minFOV = 44, maxAspect = 2.0f });

        // The mission draws the mount in beside the cart; the head goes on ahead of it, to see Bodo's face.
        ArrivalMove = head.Add(new Animator());
        ArrivalMove.Add(Motion.Once("Level").Position(head, (0, 0, 0, 0))).On(Arrival.zoomout).Fade(1);
        ArrivalMove.Triggered(Motion.Once(Arrival.zoomIn, 1.1f).Position(head, (0, 0, 0, 0), (0.35f, -0.55f, 0, -1.9f), (1.1f, -0.9f, 0, -2.45f)))
            .Fade(0);
    }

    public CameraFollow Follower { get; }
    public CameraZoom Zoom { get; }
    public Animator ArrivalMove { get; }

    public void LookDownAtTheQuay() => lens.TurnLocalTo(new(RoadPitch, 90, 0), TiltSeconds, Ease.InOutSine);
}
