namespace TrundleBay.Engine;

/// <summary>
/// Hides the beat of the physics step. Between steps its object is shown part of the way through its latest move;
/// before the next step it is put back, so whatever moves it never sees the difference.
/// </summary>
public sealed class StepSmoother : Component
{
    Pose before, after, shown;
    Node? parent;
    bool stepped;

    // Ahead of whatever moves the object, and of whatever follows it.
    public StepSmoother() => RunOrder = int.MinValue;

    Pose Now
    {
        get => new(Node.LocalPosition, Node.LocalRotation);
        set => (Node.LocalPosition, Node.LocalRotation) = value;
    }

    protected override void OnFirstRun() => (before, after, shown, parent) = (Now, Now, Now, Node.Parent);

    protected override void OnStep()
    {
        if (!stepped && Now == shown) Now = after;
        before = Now;
        stepped = true;
    }

    protected override void OnFrame()
    {
        // A move made outside the step is already smooth, and poses under different parents cannot be blended.
        if (Node.Parent != parent || (!stepped && Now != shown)) before = after = Now;
        else if (stepped) after = Now;
        (stepped, parent) = (false, Node.Parent);

        if (before != after) Now = before.Toward(after, Clock.StepProgress);
        shown = Now;
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public Pose Toward(Pose other, float share) =>
            new(Maths.Lerp(Position, other.Position, share), Turn.Lerp(Rotation, other.Rotation, share));
    }
}
