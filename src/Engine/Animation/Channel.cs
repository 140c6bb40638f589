namespace TrundleBay.Engine;

/// <summary>One property that motions key. An animator has one channel for it, however many of its motions do.</summary>
abstract class Channel(Node joint)
{
    /// <summary>Equal for two channels that write the same property.</summary>
    public (Node Joint, Type Property) Identity => (joint, GetType());

    /// <summary>The value when the animator first took the property on; relative keys count from it.</summary>
    public Vector4 Rest { get; set; }

    /// <summary>What the layers have made of the property so far this frame, if anything.</summary>
    public Vector4? Pending { get; set; }

    public bool IsGone => joint.IsDestroyed;

    protected Node Joint => joint;

    public abstract Vector4 Read();

    public abstract void Write(Vector4 value);

    public virtual Vector4 FromKeyed(Vector3 keyed, bool relative) => new Vector4(keyed, 0) + (relative ? Rest : Vector4.Zero);

    public virtual Vector4 Blend(Vector4 from, Vector4 to, float share) => Vector4.Lerp(from, to, share);
}

sealed class PositionChannel(Node joint) : Channel(joint)
{
    public override Vector4 Read() => new(Joint.LocalPosition, 0);

    public override void Write(Vector4 value) => Joint.LocalPosition = value.AsVector3();
}

sealed class RotationChannel(Node joint) : Channel(joint)
{
    public override Vector4 Read() => Joint.LocalRotation.AsVector4();

    public override void Write(Vector4 value) => Joint.LocalRotation = value.AsQuaternion();

    public override Vector4 FromKeyed(Vector3 keyed, bool relative) =>
        (relative ? Rest.AsQuaternion() * Turn.Euler(keyed) : Turn.Euler(keyed)).AsVector4();

    public override Vector4 Blend(Vector4 from, Vector4 to, float share) =>
        Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4();
}

sealed class ScaleChannel(Node joint) : Channel(joint)
{
    public override Vector4 Read() => new(Joint.LocalScale, 0);

    public override void Write(Vector4 value) => Joint.LocalScale = value.AsVector3();

    public override Vector4 FromKeyed(Vector3 keyed, bool relative) => new Vector4(keyed, 0) * (relative ? Rest : Vector4.One);
}

sealed class ActiveChannel(Node joint) : Channel(joint)
{
    public override Vector4 Read() => new(Joint.IsActiveSelf ? 1 : 0);

    public override void Write(Vector4 value) => Joint.SetActive(value.X > 0);

    public override Vector4 Blend(Vector4 from, Vector4 to, float share) => to;
}

/// <summary>What one motion does to one channel: the sum of its curves.</summary>
sealed class Track(Channel channel, bool relative)
{
    public Channel Channel { get; set; } = channel;

    public List<Func<float, Vector3>> Curves { get; } = [];

    public Vector4 At(float seconds)
    {
        var sum = Vector3.Zero;
        foreach (var curve in Curves) sum += curve(seconds);
        return Channel.FromKeyed(sum, relative);
    }
}
