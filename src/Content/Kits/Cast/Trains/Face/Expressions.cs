namespace TrundleBay.Content;

/// <summary>Expressions to key into a motion. Each holds throughout; the cross-fade brings it on and off.</summary>
static class Expressions
{
    const float BlinkSeconds = 0.08f;
    const float LidSeconds = 0.08f;
    const float WideDegrees = 14;

    /// <summary>The crease shows this long before and after a lid is shut, or the face would be blank for a moment.</summary>
    const float CreaseLead = LidSeconds / 2;

    public static Motion LaughingEyes(this Motion motion, TrainFace face) => motion.Shut(face.Left).Shut(face.Right);

    public static Motion SleepingEyes(this Motion motion, TrainFace face) =>
        motion.LaughingEyes(face).Pose(face.Left.Crease, 0, 180, 0).Pose(face.Right.Crease, 0, 180, 0);

    /// <summary>Shuts the eye on the side from which the scenes are filmed.</summary>
    public static Motion Wink(this Motion motion, TrainFace face) => motion.Shut(face.Right);

    public static Motion Blinks(this Motion motion, TrainFace face, params float[] moments) =>
        motion.EyesShut(face, Array.ConvertAll(moments, moment => (moment, moment + BlinkSeconds)));

    /// <summary>Has both eyes shut for each span of seconds, and open between them.</summary>
    public static Motion EyesShut(this Motion motion, TrainFace face, params (float From, float To)[] spans)
    {
        List<MotionKey> turns = [];
        List<(float Seconds, bool Shut)> switches = spans[0].From > 0 ? [(0, false)] : [];
        foreach (var (from, to) in spans)
        {
            if (from > 0) turns.Add((from - LidSeconds, 0, 0, 0));
            turns.AddRange((from, TrainFace.LidsShut, 0, 0), (to, TrainFace.LidsShut, 0, 0), (to + LidSeconds, 0, 0, 0));
            switches.AddRange((MathF.Max(0, from - CreaseLead), true), (to + CreaseLead, false));
        }

        foreach (var eye in (TrainFace.Eye[])[face.Left, face.Right])
        {
            motion.Rotate(eye.Lid, [.. turns]).Pose(eye.Crease, 0, 180, 0)
                .Active(eye.Crease, [.. switches])
                .Active(eye.Lashes, [.. switches.Select(change => (change.Seconds, !change.Shut))]);
        }
        return motion;
    }

    public static Motion WideEyes(this Motion motion, TrainFace face) =>
        motion.Pose(face.Left.Lid, WideDegrees, 0, 0).Pose(face.Right.Lid, WideDegrees, 0, 0);

    /// <summary>Keys both pupils by (seconds, degrees up, degrees toward -x, 0).</summary>
    public static Motion Look(this Motion motion, TrainFace face, params MotionKey[] degrees) =>
        motion.Rotate(face.Left.Pupil, degrees).Rotate(face.Right.Pupil, degrees);

    public static Motion Laugh(this Motion motion, TrainFace face) => motion.Scale(face.Grin, (0, 1.12f, 1.25f, 1));

    public static Motion Gasp(this Motion motion, TrainFace face) => motion.Active(face.Grin, false).Active(face.Gasp, true);

    public static Motion Smile(this Motion motion, TrainFace face) => motion.Active(face.Grin, false).Active(face.Smile, true);

    static Motion Shut(this Motion motion, TrainFace.Eye eye) =>
        motion.Pose(eye.Lid, TrainFace.LidsShut, 0, 0).Active(eye.Crease, true).Active(eye.Lashes, false);
}
