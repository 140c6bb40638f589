namespace TrundleBay.Content;

/// <summary>Turns a head or an eye some way toward the viewer, so that a face shows even from the side.</summary>
sealed class Gaze : Component
{
    /// <summary>How much of the way to the viewer it turns.</summary>
    public required float share;

    /// <summary>The furthest that it turns up or down (x) and sideways (y), in degrees.</summary>
    public required Vector2 limits;
    public required float briskness;

    Vector2? angles;

    protected override void OnLateFrame()
    {
        if (Camera.MainOrNull is not { } camera || Node.Parent is not { } socket) return;

        var toward = socket.Rotation.Inverted * (camera.Node.Position - Node.Position);
        float pitch = MathF.Atan2(toward.Y, new Vector2(toward.X, toward.Z).Length());
        float yaw = MathF.Atan2(-toward.X, -toward.Z);
        var goal = Vector2.Clamp(Vector2.RadiansToDegrees(new(pitch, yaw)) * share, -limits, limits);
        var now = Vector2.Lerp(angles ?? goal, goal, MathF.Min(1, briskness * Clock.Delta));
        angles = now;
        Node.LocalAngles = new(now.X, now.Y, 0);
    }
}
