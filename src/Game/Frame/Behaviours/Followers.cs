namespace TrundleBay.GameFrame;

/// <summary>Keeps its object facing another.</summary>
public sealed class LookAtObject : Component
{
    public required Node target;

    protected override void OnFrame() => Node.LookAt(target.Position);
}

/// <summary>While enabled, holds its object unturned where another is.</summary>
public sealed class FollowObject : Component
{
    public Node? target;

    protected override void OnLateFrame()
    {
        if (target.Exists()) (Node.Position, Node.Rotation) = (target.Position, Quaternion.Identity);
    }
}

/// <summary>Pins its object to one point and swings it toward another, like a piston between two joints.</summary>
public sealed class FollowTarget : Component
{
    /// <summary>Where the object stands, and what it points at.</summary>
    public required Node t1, t2;

    /// <summary>The angle counts from this object's forward direction.</summary>
    public required Node transformRef;

    public float angleOffset;

    public float angle { get; private set; }

    protected override void OnLateFrame()
    {
        Node.Position = t1.Position;
        angle = Maths.Angle(t2.Position - t1.Position, transformRef.Forward);
        Node.LocalAngles = new(0, angle + angleOffset, -90);
    }
}
