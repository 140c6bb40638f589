namespace TrundleBay.Engine;

/// <summary>
/// A keyed clip for one <see cref="Animator"/>. Moves, turns and scales count from the joint's rest pose; several moves
/// or turns of one joint add up. Values pass smoothly through their keys and never overshoot them.
/// </summary>
/// <example><code>
/// Motion.Once("Nod", 0.8f)
///     .RotateX(head, 0, 20, -5, 0)                                  // values spread evenly over the motion
///     .Move(body, (0, 0, 0, 0), (0.2f, 0, 0.1f, 0), (0.8f, 0, 0, 0))  // keys of (seconds, x, y, z)
///     .At(0.2f, bell.Ring)
/// </code></example>
public sealed class Motion
{
    Between between = Between.Smooth;

    Motion(string name, float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        if (loops) ArgumentOutOfRangeException.ThrowIfZero(seconds);
        (Name, Seconds, Loops) = (name, seconds, loops);
    }

    public string Name { get; }
    public float Seconds { get; }
    public bool Loops { get; }

    internal List<Track> Tracks { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<(float Seconds, Action Listener)> Events { get; } = [];

    public static Motion Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>Plays through and then holds its last pose. With no length it is just a pose, or with no keys a pause.</summary>
    public static Motion Once(string name, float seconds = 0) => new(name, seconds, loops: false);

    /// <summary>Makes the keys that follow go at an even pace, as a spin should.</summary>
    public Motion Straight()
    {
        between = Between.Straight;
        return this;
    }

    public Motion Move(Node joint, params MotionKey[] offsets) => Keyed(new PositionChannel(joint), offsets);
    public Motion MoveY(Node joint, params float[] offsets) => Move(joint, Spread(offsets, Vector3.UnitY));
    public Motion MoveZ(Node joint, params float[] offsets) => Move(joint, Spread(offsets, Vector3.UnitZ));

    public Motion Rotate(Node joint, params MotionKey[] degrees) => Keyed(new RotationChannel(joint), degrees);
    public Motion RotateX(Node joint, params float[] degrees) => Rotate(joint, Spread(degrees, Vector3.UnitX));
    public Motion RotateY(Node joint, params float[] degrees) => Rotate(joint, Spread(degrees, Vector3.UnitY));
    public Motion RotateZ(Node joint, params float[] degrees) => Rotate(joint, Spread(degrees, Vector3.UnitZ));

    /// <summary>Holds a joint turned for the whole motion; the cross-fade takes it there and back.</summary>
    public Motion Pose(Node joint, float x, float y, float z) => Rotate(joint, (0, x, y, z));

    public Motion Scale(Node joint, params MotionKey[] factors) => Keyed(new ScaleChannel(joint), factors);

    /// <summary>Scales a joint's height by evenly spread factors, and its girth so that it keeps its volume.</summary>
    public Motion Squash(Node joint, params float[] heights) => Scale(joint, Array.ConvertAll(
        Spread(heights, Vector3.UnitY),
        key => key with { Value = new(1 / MathF.Sqrt(key.Value.Y), key.Value.Y, 1 / MathF.Sqrt(key.Value.Y)) }));

    /// <summary>Rocks a joint to and fro by up to the given angles. <paramref name="lag"/> is a share of one cycle.</summary>
    public Motion Sway(Node joint, float x, float y, float z, float cycles = 1, float lag = 0) => Add(
        new RotationChannel(joint),
        relative: true,
        seconds => new Vector3(x, y, z) * MathF.Sin((seconds / Seconds * cycles - lag) * MathF.Tau));

    /// <summary>Keys the local position itself, not an offset, as a camera move wants.</summary>
    public Motion Position(Node node, params MotionKey[] positions) =>
        Keyed(new PositionChannel(node), positions, relative: false);

    /// <summary>Keys the local Euler angles themselves. They are not wrapped: 350 to 10 goes the long way.</summary>
    public Motion Angles(Node node, params MotionKey[] degrees) => Keyed(new RotationChannel(node), degrees, relative: false);

    /// <summary>Shows or hides a node for the whole motion.</summary>
    public Motion Active(Node node, bool active) => Active(node, (0, active));

    public Motion Active(Node node, params (float Seconds, bool Active)[] switches)
    {
        var keys = Array.ConvertAll(switches, change => new MotionKey(change.Seconds, new(change.Active ? 1 : 0)));
        return Add(new ActiveChannel(node), relative: false, new KeyCurve(keys, Between.Stepped, Loops).At);
    }

    /// <summary>Calls a listener each time the motion passes a moment, after that frame's pose is written.</summary>
    public Motion At(float seconds, Action listener)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(seconds, Seconds);
        Events.Insert(Events.FindLastIndex(other => other.Seconds <= seconds) + 1, (seconds, listener));
        return this;
    }

    Motion Keyed(Channel channel, MotionKey[] keys, bool relative = true) =>
        Add(channel, relative, new KeyCurve(keys, between, Loops).At);

    Motion Add(Channel channel, bool relative, Func<float, Vector3> curve)
    {
        var track = Tracks.Find(other => other.Channel.Identity.Equals(channel.Identity));
        if (track is null) Tracks.Add(track = new Track(channel, relative));
        track.Curves.Add(curve);
        return this;
    }

    MotionKey[] Spread(float[] values, Vector3 axis) =>
        [.. values.Select((value, i) => new MotionKey(Seconds * i / Math.Max(1, values.Length - 1), axis * value))];
}
