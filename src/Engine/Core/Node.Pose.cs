namespace TrundleBay.Engine;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation;
    Vector3 localScale = Vector3.One;

    // The world pose is worked out on demand. Everything below a stale object is stale too.
    bool stale = true;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Euler angles in the parent's space.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Turn.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>Euler angles in the world.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Turn.Euler(value);
    }

    /// <summary>The scale along the object's own axes; approximate where a stretched parent skews them.</summary>
    public Vector3 WorldScale
    {
        get
        {
            ref readonly var m = ref WorldMatrix;
            return new(
                Vector3.Dot(m.X.AsVector3(), Right), Vector3.Dot(m.Y.AsVector3(), Up), Vector3.Dot(m.Z.AsVector3(), Forward));
        }
    }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>From the object's space to its parent's.</summary>
    public Matrix4x4 LocalMatrix =>
        (Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)) with { Translation = localPosition };

    /// <summary>From the object's space to the world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().worldMatrix;

    /// <summary>Changes whenever the world pose may have, so that what is derived from it can be cached.</summary>
    public int PoseVersion => Fresh().poseVersion;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        (localRotation.Inverted * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition)).DividedBy(localScale);

    public Node Scaled(float scale) => Scaled(new Vector3(scale));

    public Node Scaled(Vector3 scale)
    {
        LocalScale = scale;
        return this;
    }

    /// <summary>
    /// Moves by an amount in the world. Far from the origin under a turned parent, writing <see cref="Position"/> over and over
    /// lets round-off creep into the other axes; this does not.
    /// </summary>
    public void Shift(Vector3 amount) =>
        LocalPosition += Parent is null ? amount : (Parent.Rotation.Inverted * amount).DividedBy(Parent.WorldScale);

    /// <summary>Turns +z toward a point in the world.</summary>
    public void LookAt(Vector3 point)
    {
        if (!point.Near(Position)) Rotation = Turn.Look(point - Position);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Turn.Euler(angles);

    /// <summary>Turns by Euler angles about the world's axes.</summary>
    public void RotateInWorld(Vector3 angles) => Rotation = Turn.Euler(angles) * Rotation;

    /// <summary>Swings about an axis through a point in the world.</summary>
    public void Orbit(Vector3 center, Vector3 axis, float degrees)
    {
        var turn = Turn.About(axis, degrees);
        Position = center + turn * (Position - center);
        Rotation = turn * Rotation;
    }

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Vector3.One;
        LocalScale = scale.DividedBy(WorldScale);
    }

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.MarkMoved();
    }

    Node Fresh()
    {
        if (!stale) return this;
        worldMatrix = LocalMatrix;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
        }

        poseVersion++;
        stale = false;
        return this;
    }
}
