using TrundleBay.GameFrame;
using TrundleBay.Hub;

namespace TrundleBay.DrivingMissions;

// The speed only says how far ahead of the train its target runs. The train trails after the target, which gives it weight.
public abstract partial class RideController
{
    /// <summary>The speed lost in a second with no finger down, and against a finger on the other side.</summary>
    protected const float CoastingDrag = 10;

    /// <summary>The speed lost in a second while gliding in to a stop, or standing at it.</summary>
    protected const float StoppingDrag = 20;

    /// <summary>Seconds between a departure and the start of the crawl.</summary>
    protected const float DepartureDelay = 0.9f;

    protected const float DrivingST = 1;

    const float ApproachST = 1.25f;
    const float ApproachTightening = 0.65f;
    const float ArrivalVelocity = 0.05f;
    const float ArrivalDistance = 0.01f;

    const float EagerST = 0.25f;
    const float EagerForwardFrom = -5;
    const float EagerReverseUpTo = 4.5f;

    public float reverseSpeedModifier = 0.6f;
    public float automaticMaxSpeed = 2;
    public float speedST = 0.5f;

    /// <summary>The drive target, in the space of the train's parent.</summary>
    protected Vector3 lastPos;

    protected float speedVel, zVel;
    protected float zST = DrivingST;

    public float speed { get; protected set; }
    public float trainMaxSpeed { get; init; } = 10;
    public bool hardBrake { get; private set; }

    /// <summary>Braking from beyond these speeds, both positive, throws sparks.</summary>
    protected abstract (float Forward, float Reverse) HardBrakeSpeeds { get; }

    protected void DecreaseSpeed(float multiplier) => speed = Maths.MoveToward(speed, 0, multiplier * Clock.Delta);

    /// <summary>One step of a finger held on the forward side.</summary>
    protected void SpeedUpForward(float maxSpeed)
    {
        Brake(needed: speed > 0, HardBrakeSpeeds.Reverse);
        speed = Maths.SmoothDamp(speed, -maxSpeed, ref speedVel, speed < EagerForwardFrom ? EagerST : speedST);
    }

    /// <summary>One step of a finger held on the backward side.</summary>
    protected void SpeedUpInReverse(float maxSpeed)
    {
        Brake(needed: speed < 0, HardBrakeSpeeds.Forward);
        float smoothTime = speed < EagerReverseUpTo ? EagerST : reverseSpeedModifier * speedST;
        speed = Maths.SmoothDamp(speed, reverseSpeedModifier * maxSpeed, ref speedVel, smoothTime);
    }

    /// <summary>Sets the drive target ahead of the train by the speed.</summary>
    protected void AimAhead() => lastPos = TrainRoot.LocalPosition + Vector3.Forward * speed;

    /// <summary>Moves the train after the drive target.</summary>
    protected void Roll()
    {
        var at = TrainRoot.LocalPosition;
        TrainRoot.LocalPosition = at.WithZ(Maths.SmoothDamp(at.Z, lastPos.Z, ref zVel, zST));
        UpdateCarts();
    }

    /// <summary>One frame of leaving a stop unaided.</summary>
    protected void Crawl()
    {
        speed = Maths.SmoothDamp(speed, -automaticMaxSpeed, ref speedVel, speedST);
        AimAhead();
        Roll();
    }

    /// <summary>Changes from driving, along local z, to approaching, along world x, with the train's way still on it.</summary>
    protected void BeginApproach()
    {
        zST = ApproachST;
        zVel = -zVel;
        UlmaSpeedStick.instance?.EnableStick(false);
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.UlmaBrakeSqueek);
    }

    /// <summary>One step of gliding to a world x. True once the train has all but stopped, or is at rest right on it.</summary>
    protected bool Approach(float x)
    {
        TrainRoot.Shift(Vector3.Right * Maths.SmoothDamp(0, x - TrainRoot.Position.X, ref zVel, zST * ApproachTightening));
        UpdateCarts();
        return zVel == 0 ? MathF.Abs(TrainRoot.Position.X - x) < ArrivalDistance : MathF.Abs(zVel) < ArrivalVelocity;
    }

    /// <summary>Sets the cars on the ground. Done before a move, it would leave them a step's climb too low.</summary>
    protected void UpdateCarts()
    {
        foreach (var car in cartRaycasters) car.UpdateCartPos();
    }

    void Brake(bool needed, float hardFrom)
    {
        hardBrake = needed && (hardBrake || MathF.Abs(speed) > hardFrom);
        if (hardBrake) BrakeParticles();
        if (needed) speed -= Maths.Sign(speed) * CoastingDrag * Clock.Delta;
    }

    void BrakeParticles()
    {
        if (AudioController.instance is { } audio && !audio.GlobalSoundFXIsPlaying(SoundFX.UlmaBrakeFast))
            audio.PlayGlobalSoundFX(SoundFX.UlmaBrakeFast);

        foreach (var car in cartRaycasters)
        {
            foreach (var sparks in car.brakeParticles)
            {
                sparks.Node.SetActive(true);
                sparks.Play();
            }
        }
    }
}
