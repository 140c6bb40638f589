namespace TrundleBay.Hub;

public enum MovementAxis
{
    X,
    Y,
    Z,
}

/// <summary>Spins a wheel by the distance that its train travels.</summary>
public sealed class WheelRotation : Component
{
    public required Node mainObject;
    public bool useParentAsMain;

    /// <summary>The world axis whose sign of travel decides which way the wheel spins.</summary>
    public MovementAxis movementAxis = MovementAxis.Z;
    public MovementAxis rotationAxis = MovementAxis.X;

    /// <summary>Degrees of spin for each unit travelled.</summary>
    public float wheelSize = 10;
    public int defaultFacingDirection = -1;

    Vector3 lastPos;

    /// <summary>World units per second in the latest frame.</summary>
    public float speed { get; private set; }

    protected override void OnFirstRun()
    {
        if (useParentAsMain) mainObject = mainObject.Parent ?? mainObject;
        lastPos = mainObject.Position;
    }

    protected override void OnFrame()
    {
        var diff = mainObject.Position - lastPos;
        float distance = diff.Length();
        lastPos += diff;
        speed = Clock.Delta > 0 ? distance / Clock.Delta : 0;
        if (distance == 0) return;

        int direction = diff[(int)movementAxis] < 0 ? -defaultFacingDirection : defaultFacingDirection;
        var spin = Vector3.Zero.WithElement((int)rotationAxis, wheelSize * distance * direction);
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Turn.Euler(spin));
    }
}
