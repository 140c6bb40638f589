namespace TrundleBay.GameFrame;

/// <summary>Moves the camera on two axes to where its mission asks, and keeps its place on the third.</summary>
public sealed class CameraFollow2 : Component
{
    public static CameraFollow2? instance => Singleton<CameraFollow2>.Instance;

    public Node? target;
    public float posST;
    public bool initialMove = true;
    public float initialMoveST = 0.5f;
    public float distanceThreshold = 0.01f;

    Axis fixedAxis;
    Vector3 posVel;

    /// <summary>Switches the follower on. Where it goes is up to <see cref="UpdateCameraPos"/>.</summary>
    public void SetTarget(Node followed, Axis keptAxis)
    {
        target = followed;
        fixedAxis = keptAxis;
    }

    public void RemoveTarget()
    {
        target = null;
        initialMove = true;
    }

    /// <summary>One step toward a goal on the two free axes, given in the order x, y, z.</summary>
    public void UpdateCameraPos(float axis1, float axis2)
    {
        if (!target.Exists()) return;

        var here = Node.Position;
        var goal = fixedAxis switch
        {
            Axis.X => new(here.X, axis1, axis2),
            Axis.Y => new(axis1, here.Y, axis2),
            Axis.Z => new(axis1, axis2, here.Z),
            _ => Vector3.Zero,
        };
        Node.Position = Maths.SmoothDamp(here, goal, ref posVel, initialMove ? initialMoveST : posST);
        if (Vector3.Distance(goal, Node.Position) < distanceThreshold) initialMove = false;
    }

    protected override void OnCreate() => Singleton.Appoint(this);
}
