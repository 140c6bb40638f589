namespace TrundleBay.GameFrame;

public enum Space { World, Self }

/// <summary>Turns its object over a given time, and says when it is done.</summary>
public sealed class RotatingObject : Component
{
    public readonly GameEvent completionCallback = new();

    /// <summary>
    /// Turns by degrees about one axis. In either space the turn counts from the object's angles in the world.
    /// </summary>
    public void DoRotation(float amount, Axis axis, float seconds, Ease ease, Space space)
    {
        var turn = Vector3.Zero.With(axis, amount);
        var tween = space switch
        {
            Space.World => Node.TurnBy(turn, seconds, ease),
            Space.Self => Node.TurnLocalTo(Node.Angles + turn, seconds, ease),
            _ => null,
        };
        tween?.Then(completionCallback.Raise);
    }

    /// <summary>Turns to Euler angles in the world.</summary>
    public void DoRotation(Vector3 targetRotation, float seconds, Ease ease) =>
        Node.TurnTo(targetRotation, seconds, ease).Then(completionCallback.Raise);
}
