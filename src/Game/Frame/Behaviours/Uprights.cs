namespace TrundleBay.GameFrame;

/// <summary>Holds its object at fixed world angles on the chosen axes.</summary>
public sealed class SetConstantRotation : Component
{
    public bool setX, setY, setZ;
    public float xRotation, yRotation, zRotation;

    protected override void OnLateFrame()
    {
        var angles = Node.Angles;
        Node.Angles = new(setX ? xRotation : angles.X, setY ? yRotation : angles.Y, setZ ? zRotation : angles.Z);
    }
}

/// <summary>
/// Keeps the world angles that its object began with on the chosen axes, and takes its parent's on the others.
/// </summary>
public sealed class IgnoreParentRotation : Component
{
    public bool ignoreX, ignoreY, ignoreZ;

    Vector3 originalAngle;

    protected override void OnCreate() => originalAngle = Node.Angles;

    protected override void OnLateFrame()
    {
        var parent = Node.Parent?.Angles ?? Vector3.Zero;
        Node.Angles = new(
            ignoreX ? originalAngle.X : parent.X, ignoreY ? originalAngle.Y : parent.Y, ignoreZ ? originalAngle.Z : parent.Z);
    }
}
