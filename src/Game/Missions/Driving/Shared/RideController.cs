using TrundleBay.GameFrame;
using TrundleBay.Hub;

namespace TrundleBay.DrivingMissions;

/// <summary>
/// What the rides on the ring have in common: a train that is driven with the two halves of the screen, glides in to its
/// stops and crawls out of them, with its sounds, its effects and the camera that follows it.
/// The ride goes toward world +x, which is the train's local -z: negative speeds are forward.
/// </summary>
public abstract partial class RideController : Component, IGaugedRide
{
    /// <summary>How far above the engine's car the camera's rig rides.</summary>
    public const float CameraLift = 0.8f;
    const float TouchStartVolume = 0.3f;

    /// <summary>The controller of whichever ride is running.</summary>
    public static RideController? current => Singleton<RideController>.Instance;

    public required CameraFollow2 cameraFollower;
    public required CameraZoom cameraZoom;
    public required Node followPoint;

    /// <summary>Travels with the camera, and carries the stars that fly to the meter.</summary>
    public required Node canvas;

    /// <summary>One for each car, the engine first.</summary>
    public required TrainCartRaycaster[] cartRaycasters;

    /// <summary>How quickly a car takes the slope of the ground, from 0.1 at rest to 1.1 at full speed.</summary>
    public required Curve cartRotationCurve;

    public required ParticleController touchStartParticles, confetti;
    public WheelRotation? wheelRotation;
    public float camMaxZoom = -6.5f;

    /// <summary>Where the finger in use is, or last was.</summary>
    protected Vector2 screenTouchPos;

    SoundObject? soundObject;
    bool hasTouch;

    public Camera mainCam { get; private set; } = null!;

    /// <summary>The object that driving moves. The cars are its children.</summary>
    public abstract Node TrainRoot { get; }

    public void PlayConfettiParticles()
    {
        confetti.PlayParticlesAtOnce();
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.TuneUpBoltFanfare);
    }

    protected override void OnCreate()
    {
        Clock.TargetFrameRate = GlobalConstants.FrameRate;
        Singleton.Appoint(this);
        mainCam = Camera.Main;
        cameraZoom.Init(camMaxZoom);
    }

    protected static bool IsOnRightHalf(Vector2 pixel) => pixel.X > Display.Width / 2;

    protected void StartEngineSound() => soundObject = EngineSound.Start(mainCam.Node, volume: 1);

    protected void UpdateEngineSound()
    {
        if (wheelRotation?.speed is { } wheelSpeed) EngineSound.Tune(soundObject, wheelSpeed, volume: wheelSpeed);
    }

    protected void StartFollowing() => cameraFollower.SetTarget(followPoint, Axis.Z);

    /// <summary>Keeps the camera level with the engine, and one of the cars in the middle of the picture.</summary>
    protected void CenterCameraOn(TrainCartRaycaster car) =>
        cameraFollower.UpdateCameraPos(car.Node.Position.X, cartRaycasters[0].Node.Position.Y + CameraLift);

    /// <summary>Whether a finger is down. If so, <see cref="screenTouchPos"/> is now where it is.</summary>
    protected bool TouchExists()
    {
        if (Touches.First is not { } touch) return hasTouch = false;
        screenTouchPos = touch.Position;
        return true;
    }

    /// <summary>Like <see cref="TouchExists"/>, and answers a finger that is new with a burst the way it drives.</summary>
    protected bool TouchStart()
    {
        if (!TouchExists()) return false;
        if (!hasTouch) PlayTouchStartParticles();
        return hasTouch = true;
    }

    void PlayTouchStartParticles()
    {
        float side = IsOnRightHalf(screenTouchPos) ? 1 : -1;
        foreach (var emitter in touchStartParticles.particles)
            emitter.Node.LocalScale = emitter.Node.LocalScale.WithZ(side * MathF.Abs(emitter.Node.LocalScale.Z));
        touchStartParticles.PlayParticlesAtOnce();
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.UlmaBrakeFast, TouchStartVolume);
    }
}
