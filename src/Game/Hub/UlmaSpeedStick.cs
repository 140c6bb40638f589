namespace TrundleBay.Hub;

/// <summary>The controller of a ride, which knows its train's speed. Negative speeds are forward.</summary>
public interface IGaugedRide
{
    float speed { get; }
    float trainMaxSpeed { get; }
}

/// <summary>A train at the station, whose speed the gauge measures from its travel along its parent's z.</summary>
public interface IGaugedTrain
{
    Node Node { get; }
    float trainMaxSpeed { get; }
}

/// <summary>The speed gauge, whose needle swings as the child drives the train faster or slower.</summary>
public sealed class UlmaSpeedStick : UiElement
{
    /// <summary>The height of its upper anchor while it is out of sight. Slid in, that is 1.</summary>
    public const float AnchorWhenOut = 0.6f;

    const float FullDeflection = 64;
    const float MeasuringRate = 5;

    public static UlmaSpeedStick? instance => Singleton<UlmaSpeedStick>.Instance;

    public required Picture speedStick;
    public required Node pivot;
    public float appearDuration = 0.7f;

    /// <summary>Divides backward speeds.</summary>
    public float reverseSpeedModifier = 1;

    /// <summary>Where there is a ride, the needle follows it.</summary>
    public IGaugedRide? ride;

    /// <summary>Otherwise it follows the train chosen at the station, once there is one.</summary>
    public Func<IGaugedTrain?>? chosenTrain;

    bool enabledStick;
    float lastPosition;

    /// <summary>The speed that the needle shows.</summary>
    public float lastSpeed { get; private set; }

    /// <summary>Slides the gauge in or out.</summary>
    public void EnableStick(bool enable)
    {
        if (enabledStick == enable) return;
        enabledStick = enable;
        var (from, to) = enable ? (AnchorWhenOut, 1f) : (1f, AnchorWhenOut);
        Node.TweenValue(from, to, appearDuration, top => Rect.AnchorMax = Rect.AnchorMax.WithY(top), Ease.OutSine);
    }

    protected override void OnCreate() => Singleton.Appoint(this);

    protected override void OnFrame()
    {
        if (ride is not null) RotateToAngle(ride.speed, ride.trainMaxSpeed);
        else if (chosenTrain?.Invoke() is { } train && Clock.Delta > 0) RotateToAngle(CurrentSpeed(train), train.trainMaxSpeed);
    }

    void RotateToAngle(float speed, float fullScale)
    {
        if (speed == 0) return;
        if (speed > 0) speed /= reverseSpeedModifier;
        RotateStick((speed - lastSpeed) / fullScale * FullDeflection);
        lastSpeed = speed;
    }

    void RotateStick(float angle) => speedStick.Node.Orbit(pivot.Position, Vector3.Forward, angle);

    float CurrentSpeed(IGaugedTrain train)
    {
        float position = train.Node.LocalPosition.Z;
        float measured = Maths.Clamp((position - lastPosition) / Clock.Delta, -train.trainMaxSpeed, train.trainMaxSpeed);
        lastPosition = position;
        return Maths.Lerp(lastSpeed, measured, Clock.Delta * MeasuringRate);
    }
}
