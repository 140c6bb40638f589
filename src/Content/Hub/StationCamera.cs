using TrundleBay.GameFrame;
using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>
/// The station's camera. Its rig goes along the track with the train, and its animator swings it round the rig.
/// </summary>
sealed class StationCamera
{
    public const float FieldOfView = 32;

    /// <summary>A little from ahead and above, so that the face shows as well as the side with its holes.</summary>
    const float LiftPitch = 4, LiftYaw = 86;

    /// <summary>The share of the picture's height kept clear between an engine on the lift and an edge or the tray.</summary>
    const float LiftMargin = 0.025f;

    static readonly Shot Overview = new(Aim: new(1, 1.4f, -4), Pitch: 13, Yaw: 62, Distance: 21);
    static readonly Shot Platform = new(Aim: new(0, 1.22f, -0.3f), Pitch: 9, Yaw: 18, Distance: 7.8f);
    /// <summary>
    /// Beside the train on the track, and a little ahead. The wash's arches come nearest to it at the right edge of the
    /// picture, where the signs on their tops rise highest: it stands back far enough for them to stay under the top.
    /// </summary>
    static readonly Shot Alongside = new(Aim: new(0, 1.42f, -0.7f), Pitch: 8, Yaw: 72, Distance: 10f);
    static readonly Shot Side = new(Aim: new(0, 1.4f, 0.1f), Pitch: 7, Yaw: 80, Distance: 8.7f);

    readonly Node boom;

    public StationCamera(TrainSelectionCustomListener relay, IReadOnlyDictionary<TrainID, Locomotive> engines)
    {
        var lift = FitLift(engines);
        LiftLens = lift.Aim + Turn.Euler(lift.Pitch, lift.Yaw, 0) * new Vector3(0, 0, -lift.Distance);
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
        Move(CameraMoves.FixItPos, lift, Locomotive.LiftSeconds).AtEnd(relay.OnCameraFinishedMovingToLiftUpPosition);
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

    /// <summary>Where the lens stands at the lift, measured from the rig, before the tune-up shifts the pivot.</summary>
    public Vector3 LiftLens { get; }

    public Animator Animator { get; }

    public void Bind(TrainSelectionController station) => Animator[CameraMoves.WashingPos].AtEnd(station.SetCameraFollower);

    /// <summary>
    /// The nearest shot from which every engine, raised on the lift and with the pivot where the tune-up puts it for that
    /// engine, is whole between the tray of bolts and the other edges of the narrowest screen: with the field of view fixed,
    /// a wider one only adds at the sides. It is measured on the models'
    /// own vertices, as they stand at rest, in the axes of the camera, where each edge of the picture is a plane through the
    /// lens: the nearest lens that has every vertex on the inner side of both planes of a pair stands where those planes
    /// meet, and the pair that needs the farther lens decides. Along the other pair it stands midway.
    /// </summary>
    static Shot FitLift(IReadOnlyDictionary<TrainID, Locomotive> engines)
    {
        var turn = Turn.Euler(LiftPitch, LiftYaw, 0);
        var back = Quaternion.Inverse(turn);
        float half = MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
        float top = (1 - 2 * LiftMargin) * half, bottom = (2 * (BoltPanel.TopShare + LiftMargin) - 1) * half;
        float side = (Display.NarrowestAspect - 2 * LiftMargin) * half;

        var (highest, lowest) = (float.MinValue, float.MaxValue);
        var (rightmost, leftmost) = (float.MinValue, float.MaxValue);
        foreach (var (train, engine) in engines)
        {
            var raised = new Vector3(0, Track.RailHeight + Locomotive.LiftHeight, 0) - FixItController.CameraPivotOn(train);
            foreach (var point in engine.Vertices())
            {
                var seen = Vector3.Transform(point + raised, back);
                (highest, lowest) = (MathF.Max(highest, seen.Y - top * seen.Z), MathF.Min(lowest, seen.Y - bottom * seen.Z));
                (rightmost, leftmost) = (MathF.Max(rightmost, seen.X - side * seen.Z), MathF.Min(leftmost, seen.X + side * seen.Z));
            }
        }

        float depth = MathF.Min((lowest - highest) / (top - bottom), (leftmost - rightmost) / (2 * side));
        float up = ((highest + top * depth) + (lowest + bottom * depth)) / 2;
        float across = ((rightmost + side * depth) + (leftmost - side * depth)) / 2;
        return new(Aim: Vector3.Transform(new(across, up, 0), turn), LiftPitch, LiftYaw, Distance: -depth);
    }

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
