namespace TrundleBay.Engine;

/// <summary>Keeps its object beside a moving subject and looking at it, swinging round softly as the subject turns.</summary>
public sealed class Escort : Component
{
    float yaw, yawVelocity;
    Vector3 easedOffset, offsetVelocity;

    public required Node Subject { get; init; }

    /// <summary>Where it stands, in world units, as if the subject were heading along +z.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>What it looks at, measured likewise.</summary>
    public Vector3 Aim { get; set; }

    /// <summary>About how many seconds it takes to catch up with a turn or a new offset.</summary>
    public float Lag { get; set; } = 0.5f;

    protected override void OnEnable() => CatchUp();

    /// <summary>Skips the easing, for a subject that has been put somewhere else.</summary>
    public void CatchUp() => (yaw, yawVelocity, easedOffset, offsetVelocity) = (Subject.Angles.Y, 0, Offset, Vector3.Zero);

    protected override void OnLateFrame()
    {
        yaw = Maths.SmoothDampAngle(yaw, Subject.Angles.Y, ref yawVelocity, Lag);
        easedOffset = Maths.SmoothDamp(easedOffset, Offset, ref offsetVelocity, Lag);
        var heading = Turn.Euler(0, yaw, 0);
        Node.Position = Subject.Position + heading * easedOffset;
        Node.LookAt(Subject.Position + heading * Aim);
    }
}
