using TrundleBay.Hub;

namespace TrundleBay.GameFrame;

/// <summary>Carries its object to a point in one of three ways, and says when it has arrived.</summary>
public sealed class MovingObject : Component
{
    const float ArrivalDistance = 0.01f;
    const float ShortMovePace = 0.75f;
    const float ShortestSmoothTime = 0.5f;
    const float LongestSmoothTime = 5;

    /// <summary>Raised once for each move, and never inside the call that starts it.</summary>
    public readonly GameEvent completionCallback = new();

    bool local;
    Vector3 velocity;

    public bool move { get; private set; }
    public bool moveLerp { get; private set; }
    public Vector3 target { get; private set; }
    public float speed { get; private set; }

    Vector3 Position
    {
        get => local ? Node.LocalPosition : Node.Position;
        set
        {
            if (local) Node.LocalPosition = value;
            else Node.Position = value;
        }
    }

    float Remaining => Vector3.Distance(Position, target);

    public Vector3 GetVelocity() => velocity;

    /// <summary>Glides there. Unless the velocity is cleared, it sets off at the speed that the gauge shows.</summary>
    public void DoMovement(Vector3 position, float pace, bool isLocal, bool clearVelocity)
    {
        (move, target, speed, local) = (true, position, pace, isLocal);
        velocity = new(0, 0, clearVelocity ? 0 : UlmaSpeedStick.instance?.lastSpeed ?? 0);
        if (Remaining <= speed) speed *= ShortMovePace;
    }

    /// <summary>Gives up a glide where it is, without reporting an arrival.</summary>
    public void Stop() => move = false;

    /// <summary>Closes the same share of the gap every frame: <paramref name="pace"/> times the frame's length.</summary>
    public void DoMovementLerp(Vector3 position, float pace, bool isLocal) =>
        (moveLerp, target, speed, local) = (true, position, pace, isLocal);

    public void DoMovementTween(Vector3 position, float seconds, Ease ease, bool isLocal) =>
        (isLocal ? Node.MoveLocalTo(position, seconds, ease) : Node.MoveTo(position, seconds, ease))
            .Then(completionCallback.Raise);

    protected override void OnFrame()
    {
        if (move)
        {
            float smoothTime = Maths.Clamp(Remaining / speed, ShortestSmoothTime, LongestSmoothTime);
            Position = Maths.SmoothDamp(Position, target, ref velocity, smoothTime);
            move = Remaining >= ArrivalDistance;
            if (!move) completionCallback.Raise();
        }

        if (moveLerp)
        {
            Position = Maths.Lerp(Position, target, speed * Clock.Delta);
            moveLerp = Remaining >= ArrivalDistance;
            if (!moveLerp) completionCallback.Raise();
        }
    }
}
