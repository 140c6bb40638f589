namespace TrundleBay.Engine;

/// <summary>
/// Hides the beat of the physics step. Between steps its object is shown part of the way through its latest move;
/// before the next step it is put back, so whatever moves it never sees the difference.
/// </summary>
public sealed class StepSmoother : Component
{
    Pose before, after, shown;
    bool stepped;

    // Ahead of whatever moves the object, and of whatever follows it.
    public StepSmoother() => RunOrder = int.MinValue;

    Pose Now
    {
        get => new(Node.LocalPosition, Node.LocalRotation);
        set => (Node.LocalPosition, Node.LocalRotation) = value;
    }

    protected override void OnFirstRun() => before = after = shown = Now;

    protected override void OnStep()
    {
        if (!stepped && Now == shown) Now = after;
        before = Now;
        stepped = true;
    }

    protected override void OnFrame()
    {
        // A move made outside the step is already smooth, and stands as it is.
        if (stepped) after = Now;
        else if (Now != shown) before = after = Now;
        stepped = false;

        if (before != after) Now = before.Toward(after, Clock.StepProgress);
        shown = Now;
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public Pose Toward(Pose other, float share) =>
            new(Maths.Lerp(Position, other.Position, share), Turn.Lerp(Rotation, other.Rotation, share));
    }
}
