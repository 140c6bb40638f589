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

    /// <summary>The share of the picture's height kept clear between the top and the wash's arches, or the sign after.</summary>
    const float WashMargin = 0.025f;

    /// <summary>
    /// The share of the picture's height kept clear between an edge and a train with its car at the hook-up, and between the
    /// car's balloons and the house button in the top left corner, which they pass on their way down and up again.
    /// </summary>
    const float HookUpMargin = 0.025f;

    /// <summary>
    /// The swing to the hook-up, quick enough to be over before the balloons bring the car down into the picture: at 1.2 s
    /// they came in by the house button while it still swung at 4:3, and at 1 s they did not.
    /// </summary>
    const float HookUpSwingSeconds = 0.8f;

    const float HouseButtonShare = (ScreenKit.CornerInset + ScreenKit.ButtonSize / 2) / Canvas.StandardHeight;

    static readonly Shot Overview = new(Aim: new(1, 1.4f, -4), Pitch: 13, Yaw: 62, Distance: 21);
    static readonly Shot Platform = new(Aim: new(0, 1.22f, -0.3f), Pitch: 9, Yaw: 18, Distance: 7.8f);

    /// <summary>Beside an engine with no car, which swings its arms out at the hook-up.</summary>
    static readonly Shot Side = new(Aim: new(0, 1.4f, 0.1f), Pitch: 7, Yaw: 80, Distance: 8.7f);

    readonly Node boom;
    readonly Dictionary<TrainID, (Motion Lift, Motion HookUp, Vector3 LiftLens)> fits = [];

    public StationCamera(TrainSelectionCustomListener relay, IReadOnlyDictionary<TrainID, Locomotive> engines, TrainWash wash,
        Node workshopSign, DeparturePlatform departure)
    {
        Rig.Add(new CameraFollow());
        Rig.Add(new MovingObject());
        Pivot = Rig.AddChild("Pivot");
        boom = Pivot.AddChild("Boom");
        Lens = boom.AddChild("Camera");
        Lens.Add(new Camera { FieldOfView = FieldOfView, Lighting = Lighting.Morning with { FogStart = 24, FogEnd = 300 } });

        var alongside = Alongside(wash, workshopSign);
        foreach (var (train, engine) in engines)
        {
            var body = engine.Vertices();
            var lift = FitLift(train, body);
            var lens = lift.Aim + Turn.Euler(lift.Pitch, lift.Yaw, 0) * new Vector3(0, 0, -lift.Distance);
            var hookUp = FitHookUp(body, departure.Hook(train, engine));
            var toLift = Holding(CameraMoves.FixItPos, lift, Locomotive.LiftSeconds)
                .At(Locomotive.LiftSeconds, relay.OnCameraFinishedMovingToLiftUpPosition);
            var toHookUp = Holding(CameraMoves.FromRegularToSide, hookUp, HookUpSwingSeconds);
            fits[train] = (toLift, toHookUp, lens + FixItController.CameraPivotOn(train));
        }

        Animator = Pivot.Add(new Animator());
        Animator.Add(Holding("Waiting", Overview, seconds: 0));
        Move(CameraMoves.Intro, Platform, seconds: 2.2f).AtEnd(relay.OnIntroComplete);
        Move(CameraMoves.MoveStart, alongside, seconds: 2.4f);
        Move(CameraMoves.WashingPos, alongside, seconds: 0.5f).At(0, relay.StartWashing);
        Move(CameraMoves.FromSideToSelection, Platform, seconds: 1.9f);
        // Each engine has its own shots of the lift and the hook-up, which it takes as it sets off; one stands in until then.
        Animator.Add(fits[TrainID.Bodo].Lift).On(CameraMoves.FixItPos).Fade(Locomotive.LiftSeconds);
        Animator.Add(fits[TrainID.Bodo].HookUp).On(CameraMoves.FromRegularToSide).Fade(HookUpSwingSeconds);

        // The same trigger leads back from the lift, which hands the train back to the child, and sees the train off.
        Add("LeaveLift", alongside, Locomotive.LiftSeconds).On(CameraMoves.RegularPos, from: CameraMoves.FixItPos)
            .AtEnd(relay.OnCameraMovedFromFixItPos);
        Add("SeeOff", alongside, seconds: 1.6f).On(CameraMoves.RegularPos, from: CameraMoves.FromRegularToSide);
        OnSettingOff(train =>
        {
            Animator.Replace(CameraMoves.FixItPos, fits[train].Lift);
            Animator.Replace(CameraMoves.FromRegularToSide, fits[train].HookUp);
        });
        Animator.Restart();
    }

    public Node Rig { get; } = new("Camera rig", at: new(0, 0, StationPlan.RingRadius));

    /// <summary>No animation moves it, so the tune-up may.</summary>
    public Node Pivot { get; }

    public Node Lens { get; }

    public Animator Animator { get; }

    /// <summary>Where the lens stands with that engine on the lift, measured from the rig, with the tune-up's shift.</summary>
    public Vector3 LiftLens(TrainID train) => fits[train].LiftLens;

    /// <summary>
    /// How far along the track toward the wash balls about points of the world at the lift must move to be out of the
    /// picture with any engine on the lift, beyond its left edge by the lift's margin, at every shape up to the widest. The
    /// left edge is a plane through the lens, and a ball goes the farther beyond it the farther it moves.
    /// </summary>
    public float BesideTheLift(IEnumerable<(Vector3 At, float Radius)> balls)
    {
        var back = Quaternion.Inverse(Turn.Euler(LiftPitch, LiftYaw, 0));
        float side = (Display.WidestAspect + 2 * LiftMargin) * MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
        var along = Vector3.Transform(Vector3.UnitZ, back);
        float gain = -(along.X + side * along.Z);
        if (gain <= 0) throw new InvalidOperationException("The track does not lead out of the lift's picture toward the wash.");
        var list = balls.ToList();
        return fits.Values.Max(fit => list.Max(ball =>
        {
            var seen = Vector3.Transform(ball.At - (new Vector3(0, 0, StationPlan.LiftZ) + fit.LiftLens), back);
            return (seen.X + side * seen.Z + ball.Radius * MathF.Sqrt(1 + side * side)) / gain;
        }));
    }

    /// <summary>Calls a listener with the chosen train as the camera sets off from the platform with it.</summary>
    public void OnSettingOff(Action<TrainID> listener) =>
        Animator[CameraMoves.MoveStart].At(0, () => listener(TrainSelectionController.instance!.ChosenTrain.trainID));

    public void Bind(TrainSelectionController station) => Animator[CameraMoves.WashingPos].AtEnd(station.SetCameraFollower);

    /// <summary>
    /// Beside the train on the track, and a little ahead. The wash's arches and the workshop's sign pass by as it follows
    /// the train, and the camera stands back far enough for all of them to stay under the top of the picture, with the
    /// signs on top of the arches and the soap bottle that pumps.
    /// </summary>
    static Shot Alongside(TrainWash wash, Node workshopSign)
    {
        var (aim, pitch, yaw) = (new Vector3(0, 1.42f, -0.7f), 8f, 72f);
        var passing = wash.ArchVertices.Concat(Framing.Moving(workshopSign, wash.Root));
        float distance = Framing.PassingBelowTop(aim, Turn.Euler(pitch, yaw, 0), FieldOfView, Vector3.UnitZ, passing, WashMargin);
        return new(aim, pitch, yaw, distance);
    }

    /// <summary>
    /// The nearest shot from which the engine, raised on the lift and with the pivot where the tune-up puts it for that
    /// engine, is whole between the tray of bolts and the other edges of the picture, so that it and its holes are as large
    /// as they can be. It is measured on the model's own vertices at rest, in the space of its hoist.
    /// </summary>
    static Shot FitLift(TrainID train, IReadOnlyList<Vector3> engine)
    {
        var turn = Turn.Euler(LiftPitch, LiftYaw, 0);
        var raised = new Vector3(0, Track.RailHeight + Locomotive.LiftHeight, 0) - FixItController.CameraPivotOn(train);
        var window = new Framing.Window(LiftMargin, BoltPanel.TopShare + LiftMargin, LiftMargin, LiftMargin);
        var (aim, distance) = Framing.Nearest(turn, FieldOfView, (engine.Select(point => point + raised), window));
        return new(aim, LiftPitch, LiftYaw, distance);
    }

    /// <summary>
    /// The nearest shot from the side from which the engine and its car are whole as the car comes down and is coupled,
    /// with the board whose lights then turn green and the children who cheer, and the balloons that bring the car keep to
    /// the right of the house button. An engine without a car has a shot of its own.
    /// </summary>
    static Shot FitHookUp(IReadOnlyList<Vector3> engine, (IReadOnlyList<Vector3> Whole, IReadOnlyList<Vector3> Balloons) hook)
    {
        if (hook.Whole.Count == 0) return Side;
        var onRails = new Vector3(0, Track.RailHeight, 0);
        var train = engine.Concat(hook.Whole).Select(point => point + onRails);
        var clearOfButton = new Framing.Window(HouseButtonShare + HookUpMargin, Framing.NoEdge, Framing.NoEdge, Framing.NoEdge);
        var (aim, distance) = Framing.Nearest(Turn.Euler(Side.Pitch, Side.Yaw, 0), FieldOfView,
            (train, Framing.Window.Inset(HookUpMargin)), (hook.Balloons.Select(point => point + onRails), clearOfButton));
        return new(aim, Side.Pitch, Side.Yaw, distance);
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
