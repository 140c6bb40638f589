using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using static TrundleBay.Content.WriteCountry;

namespace TrundleBay.Content;

/// <summary>What several kinds of stop have beside or across the track.</summary>
static class Wayside
{
    /// <summary>The angle of an open barrier.</summary>
    const float Raised = 84;

    /// <summary>Several times what the train covers in the slowest frame.</summary>
    static readonly Vector3 TriggerSize = new(5);

    /// <summary>An object on the track, facing along it.</summary>
    public static Node AddOnPath(this Node parent, string name, BezierPath path, float distance)
    {
        var node = parent.AddChild(name);
        (node.Position, node.Rotation) = (path.PointAt(distance), path.RotationAt(distance));
        return node;
    }

    public static Collider AddTrainTrigger(this Node node, Action? onTrain = null)
    {
        if (onTrain is not null) node.Add(new CustomEventTrigger { collisionTag = Tags.Train }).onEnter.Bind(onTrain);
        return node.AddTrigger(TriggerSize);
    }

    /// <summary>A closed barrier across the track at this object, and its animator with the triggers Open and Close.</summary>
    public static (BarrierModel Model, Animator Animator) AddBarrier(this Node onTrack)
    {
        var barrier = Railside.Barrier(onTrack, new(-3.4f, 0, 0));
        barrier.Root.Scaled(Scale * 0.95f);
        var animator = onTrack.Add(new Animator());
        animator.Add(Motion.Once("Closed").Pose(barrier.Pole, 0, 0, 0));

        // The pole meets its stop half a second in, where the gate's sounds have their knock.
        animator.Triggered(Motion.Once("Open", 0.9f)
            .Rotate(barrier.Pole, (0, 0, 0, 0), (0.53f, 0, 0, Raised + 6), (0.72f, 0, 0, Raised - 4), (0.9f, 0, 0, Raised)));
        animator.Triggered(Motion.Once("Close", 0.75f)
            .Rotate(barrier.Pole, (0, 0, 0, Raised), (0.48f, 0, 0, -2), (0.6f, 0, 0, 4), (0.75f, 0, 0, 0)));
        return (barrier, animator);
    }

    /// <summary>Every point of a barrier's model, both shut and open, in the space of a node.</summary>
    public static List<Vector3> Reach(this BarrierModel barrier, Node space)
    {
        var shut = barrier.Pole.LocalAngles;
        List<Vector3> points = [.. Framing.Vertices(barrier.Root, space)];
        barrier.Pole.LocalAngles = new(0, 0, Raised);
        points.AddRange(Framing.Vertices(barrier.Root, space));
        barrier.Pole.LocalAngles = shut;
        return points;
    }

    /// <summary>The bridge over a pond on which two words meet. Its deck hides the ragged ends of their tracks.</summary>
    public static void AddBridge(Node parent, Plot plot)
    {
        const float HalfLength = 10;
        var site = plot.AddTo(parent, "Bridge").ShownNearby();
        AddPatch(site, Palette.Sand, Vector2.Zero, new(19, 38));
        AddPatch(site, Palette.Sea.Lighter(0.4f), Vector2.Zero, new(16, 35), coat: 2);
        AddPatch(site, Palette.Sea, Vector2.Zero, new(13.5f, 32), coat: 3);
        site.Add(new MeshRenderer
        {
            Mesh = RailStrip.CreateRoadMesh([new(-HalfLength, 0, 0), new(HalfLength, 0, 0)], 2 * TrackPaint.Width, meshCount: 16),
            Material = TrackPaint.Bridge,
            SortingLayer = SortingLayer.Trail,
        });
        site.Add(new MeshRendererSorter { orderInLayer = PellGameController.FinishedLetterOrder });
        foreach (float z in (float[])[-TrackPaint.Width, TrackPaint.Width])
            site.AddFence([new(-HalfLength, z), new(HalfLength, z)]);
    }

    /// <summary>A fence from corner to corner, which are given as x and z.</summary>
    public static void AddFence(this Node site, Vector2[] corners)
    {
        const float Size = 2.4f;
        var scatter = site.AddChild("Fence").Scaled(Size).Add(new Scatter());
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            Props.Fence(scatter, new Vector3(from.X, 0, from.Y) / Size, new Vector3(to.X, 0, to.Y) / Size);
    }

    /// <summary>Has the object sleep while the camera is far from it. Most of the ring always is.</summary>
    /// <param name="isDue">A further condition for waking.</param>
    public static Node ShownNearby(this Node node, float range = 200, Func<bool>? isDue = null)
    {
        node.Parent!.Add(new NearbySwitch { subject = node.SetActive(false), range = range, isDue = isDue });
        return node;
    }
}
