namespace TrundleBay.Content;

/// <summary>Expressions to key into a motion. Each holds throughout; the cross-fade brings it on and off.</summary>
static class Expressions
{
    public static Motion LaughingEyes(this Motion motion, TrainFace face) => motion.Shut(face.Left).Shut(face.Right);

    public static Motion SleepingEyes(this Motion motion, TrainFace face) =>
        motion.LaughingEyes(face).Pose(face.Left.Crease, 0, 180, 0).Pose(face.Right.Crease, 0, 180, 0);

    /// <summary>Shuts the eye on the side from which the scenes are filmed.</summary>
    public static Motion Wink(this Motion motion, TrainFace face) => motion.Shut(face.Right);

    /// <summary>Keys both lids by (seconds, share shut); a share below 0 opens them wider than usual.</summary>
    public static Motion Lids(this Motion motion, TrainFace face, params (float Seconds, float Shut)[] keys)
    {
        var turns = Array.ConvertAll(keys, key => new MotionKey(key.Seconds, new(key.Shut * TrainFace.LidsShut, 0, 0)));
        return motion.Rotate(face.Left.Lid, turns).Rotate(face.Right.Lid, turns);
    }

    public static Motion WideEyes(this Motion motion, TrainFace face) => motion.Lids(face, (0, -0.1f));

    /// <summary>Keys both pupils by (seconds, degrees up, degrees toward -x, 0).</summary>
    public static Motion Look(this Motion motion, TrainFace face, params MotionKey[] degrees) =>
        motion.Rotate(face.Left.Pupil, degrees).Rotate(face.Right.Pupil, degrees);

    public static Motion Laugh(this Motion motion, TrainFace face) => motion.Scale(face.Grin, (0, 1.12f, 1.25f, 1));

    public static Motion Gasp(this Motion motion, TrainFace face) => motion.Active(face.Grin, false).Active(face.Gasp, true);

    public static Motion Smile(this Motion motion, TrainFace face) => motion.Active(face.Grin, false).Active(face.Smile, true);

    static Motion Shut(this Motion motion, TrainFace.Eye eye) =>
        motion.Pose(eye.Lid, TrainFace.LidsShut, 0, 0).Active(eye.Crease, true);
}
