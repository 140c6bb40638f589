namespace TrundleBay.Engine;

/// <summary>The usual tweens. Each takes its start value when its delay ends.</summary>
public static class Tweens
{
    const float PunchSwings = 3;

    /// <summary>Leaves a fiftieth of the gap when a chase's time is up.</summary>
    const float ChaseRate = 4;

    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds, Ease ease = Ease.Linear) =>
            node.TweenVector(TweenTarget.Position, () => node.Position, at => node.Position = at, position, seconds, ease);

        public Tween MoveLocalTo(Vector3 position, float seconds, Ease ease = Ease.Linear) => node.TweenVector(
            TweenTarget.Position, () => node.LocalPosition, at => node.LocalPosition = at, position, seconds, ease);

        public Tween ScaleTo(Vector3 scale, float seconds, Ease ease = Ease.Linear) =>
            node.TweenVector(TweenTarget.Scale, () => node.LocalScale, size => node.LocalScale = size, scale, seconds, ease);

        /// <summary>Turns to Euler angles in the world, the short way on each axis.</summary>
        public Tween TurnTo(Vector3 angles, float seconds, Ease ease = Ease.Linear) =>
            new(node, TweenTarget.Rotation, seconds, ease, () => ShortWay(node.Angles, angles, now => node.Angles = now));

        /// <summary>Turns to Euler angles in the parent's space, the short way on each axis.</summary>
        public Tween TurnLocalTo(Vector3 angles, float seconds, Ease ease = Ease.Linear) => new(
            node, TweenTarget.Rotation, seconds, ease, () => ShortWay(node.LocalAngles, angles, now => node.LocalAngles = now));

        /// <summary>Adds the whole of an amount to the Euler angles in the world.</summary>
        public Tween TurnBy(Vector3 amount, float seconds, Ease ease = Ease.Linear) =>
            new(node, TweenTarget.Rotation, seconds, ease, () => Along(node.Angles, amount, now => node.Angles = now));

        /// <summary>Adds the whole of an amount to the Euler angles in the parent's space.</summary>
        public Tween TurnLocalBy(Vector3 amount, float seconds, Ease ease = Ease.Linear) =>
            new(node, TweenTarget.Rotation, seconds, ease, () => Along(node.LocalAngles, amount, now => node.LocalAngles = now));

        public Tween TweenValue(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
            new(node, TweenTarget.Other, seconds, ease, () => share => apply(float.Lerp(from, to, share)));

        public Tween TweenVector(
            TweenTarget target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds, Ease ease) =>
            new(node, target, seconds, ease, () =>
            {
                var from = read();
                return share => write(Vector3.Lerp(from, to, share));
            });

        /// <summary>Jolts the scale and lets it ring out. Punches add up, so a quick series leaves the scale as it was.</summary>
        public Tween PunchScale(Vector3 amount, float seconds)
        {
            float applied = 0;
            return node.TweenValue(0, 1, seconds, share =>
            {
                float swing = float.SinPi(PunchSwings * share) * (1 - share);
                node.LocalScale += amount * (swing - applied);
                applied = swing;
            }).InGroup(TweenGroup.Pulse);
        }

        /// <summary>One frame or step of a chase: closes most of the gap to a moving target in about that many seconds.</summary>
        public void Chase(Vector3 localTarget, float seconds) =>
            node.LocalPosition = Maths.Lerp(node.LocalPosition, localTarget, 1 - MathF.Exp(-ChaseRate * Clock.Delta / seconds));

        public bool IsTweening() => Tween.AnyOn(node, TweenGroup.Main);

        public void CancelTweens(TweenGroup group = TweenGroup.Main) => Tween.CancelAll(node, group);
    }

    static Action<float> Along(Vector3 from, Vector3 amount, Action<Vector3> write) => share => write(from + amount * share);

    static Action<float> ShortWay(Vector3 from, Vector3 to, Action<Vector3> write) => Along(
        from,
        new(Maths.AngleDifference(from.X, to.X), Maths.AngleDifference(from.Y, to.Y), Maths.AngleDifference(from.Z, to.Z)),
        write);
}
