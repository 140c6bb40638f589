namespace TrundleBay.GameFrame;

/// <summary>Follows its target on a single axis, easing in slowly at first and holding close once it is there.</summary>
public sealed class CameraFollow : Component
{
    const float CaughtUpDistance = 0.01f;

    public static CameraFollow? instance => Singleton<CameraFollow>.Instance;

    public Node? target;

    /// <summary>Leaves it to the scene's controller to call <see cref="UpdateCamPos"/>.</summary>
    public bool manualUpdate;

    public bool initialMove = true;
    public float posST = 0.05f;
    public float initialST = 0.25f;

    Axis moveAxis;
    Vector3 posVel;

    public void SetTarget(Node followed, Axis axis = Axis.Z)
    {
        target = followed;
        moveAxis = axis;
    }

    public void RemoveTarget()
    {
        target = null;
        initialMove = true;
        posVel = Vector3.Zero;
    }

    public void UpdateCamPos()
    {
        if (!target.Exists() || !moveAxis.IsSingle()) return;

        float level = target.Position.Along(moveAxis);
        var goal = Node.Position.With(moveAxis, level);
        Node.Position = Maths.SmoothDamp(Node.Position, goal, ref posVel, initialMove ? initialST : posST);
        if (MathF.Abs(MathF.Abs(level) - MathF.Abs(Node.Position.Along(moveAxis))) < CaughtUpDistance) initialMove = false;
    }

    protected override void OnCreate() => Singleton.Appoint(this);

    protected override void OnLateFrame()
    {
        if (!manualUpdate) UpdateCamPos();
    }
}
