using TrundleBay.GameFrame;
using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>
/// The station's camera. Its rig goes along the track with the train, and its animator swings it round the rig.
/// </summary>
sealed class StationCamera
{
    public const float FieldOfView = 32;

    /// <summary>From the camera to the middle of a train on the lift.</summary>
    public const float LiftDistance = 4.7f;

    static readonly Shot Overview = new(Aim: new(1, 1.4f, -4), Pitch: 13, Yaw: 62, Distance: 21);
    static readonly Shot Platform = new(Aim: new(0, 1.22f, -0.3f), Pitch: 9, Yaw: 18, Distance: 7.8f);
    static readonly Shot Alongside = new(Aim: new(0, 1.42f, -0.7f), Pitch: 8, Yaw: 72, Distance: 8.5f);
    static readonly Shot Lift = new(Aim: new(0, 1.3f, 0), Pitch: 4, Yaw: 86, Distance: LiftDistance);
    static readonly Shot Side = new(Aim: new(0, 1.4f, 0.1f), Pitch: 7, Yaw: 80, Distance: 8.7f);

    readonly Node boom;

    public StationCamera(TrainSelectionCustomListener relay)
    {
        Rig.Add(new CameraFollow());
        Rig.Add(new MovingObject());
        Pivot = Rig.AddChild("Pivot");
        boom = Pivot.AddChild("Boom");
        Lens = boom.AddChild("Camera");
        Lens.Add(new Camera { FieldOfView = FieldOfView, Lighting = Lighting.Morning with { FogStart = 24, FogEnd = 300 } });

        Animator = Pivot.Add(new Animator());
        Animator.Add(Holding("Waiting", Overview, seconds: 0));
        Move(CameraMoves.Intro, Platform, seconds: 2.2f).AtEnd(relay.OnIntroComplete);
        Move(CameraMoves.MoveStart, Alongside, seconds: 2.4f);
        Move(CameraMoves.WashingPos, Alongside, seconds: 0.5f).At(0, relay.StartWashing);
        Move(CameraMoves.FromSideToSelection, Platform, seconds: 1.9f);
        Move(CameraMoves.FixItPos, Lift, Locomotive.LiftSeconds).AtEnd(relay.OnCameraFinishedMovingToLiftUpPosition);
        Move(CameraMoves.FromRegularToSide, Side, seconds: 1.2f);

        // The same trigger leads back from the lift, which hands the train back to the child, and sees the train off.
        Add("LeaveLift", Alongside, Locomotive.LiftSeconds).On(CameraMoves.RegularPos, from: CameraMoves.FixItPos)
            .AtEnd(relay.OnCameraMovedFromFixItPos);
        Add("SeeOff", Alongside, seconds: 1.6f).On(CameraMoves.RegularPos, from: CameraMoves.FromRegularToSide);
        Animator.Restart();
    }

    public Node Rig { get; } = new("Camera rig", at: new(0, 0, StationPlan.RingRadius));

    /// <summary>No animation moves it, so the tune-up may.</summary>
    public Node Pivot { get; }

    public Node Lens { get; }
    public Animator Animator { get; }

    public void Bind(TrainSelectionController station) => Animator[CameraMoves.WashingPos].AtEnd(station.SetCameraFollower);

    AnimatorState Move(string trigger, Shot to, float seconds) => Add(trigger, to, seconds).On(trigger);

    /// <summary>The move is the cross-fade into the shot, so it starts from wherever the camera is.</summary>
    AnimatorState Add(string name, Shot to, float seconds) => Animator.Add(Holding(name, to, seconds)).Fade(seconds);

    Motion Holding(string name, Shot shot, float seconds) => Motion.Once(name, seconds)
        .Position(boom, (0, shot.Aim))
        .Angles(boom, (0, shot.Pitch, shot.Yaw, 0))
        .Position(Lens, (0, 0, 0, -shot.Distance));

    /// <param name="Aim">The point in the middle of the picture, measured from the rig.</param>
    sealed record Shot(Vector3 Aim, float Pitch, float Yaw, float Distance);
}
