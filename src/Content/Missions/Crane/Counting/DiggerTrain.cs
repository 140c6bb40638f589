using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Grund and the car that he pushes, rigged for loading. Places are measured from Grund's origin.</summary>
sealed class DiggerTrain
{
    /// <summary>
    /// Any faster, and the turntable would be over the car before the bucket has risen, and let go with the arm still folded.
    /// </summary>
    public const float ArmSpeed = 1.75f;

    const float CarZ = -1.68f;

    /// <summary>The arm lets go 1.2 ahead of this: a little short of the car's middle, as items are nudged forward.</summary>
    const float ReachSpaceZ = CarZ + 0.12f + 1.2f;

    static readonly Vector3 RestingAim = new(0, 1.85f, -1.1f);

    /// <summary>
    /// A strip of the car's floor along its near side is hidden behind that side, as the camera looks down on it. An unseen
    /// ramp over the strip rolls the load off it, so that nothing lies where it cannot be seen.
    /// </summary>
    const float NearStrip = 0.2f;

    /// <summary>Husks stick out beyond a cob's collider, and must not show through the car's sides.</summary>
    static readonly Vector3 HuskRoom = new(0.1f, 0, 0.1f);

    public DiggerTrain(Node world, Vector3 at)
    {
        Root = world.AddChild("Train", at);
        Relay = Root.Add(new GrundMissionMethodWrapper());
        Grund = new Grund(Root);
        Car = new GrundTipper(Root, new(0, 0, CarZ));
        Load = Car.Tub.AddChild("Load", new(0, 1.15f, 0));
        Sparkles = Effects.Sparkles(Car.Tub, new(0, 0.5f, 0)).Scaled(0.6f);
        RigCar();
        AddCountDisplay();

        ReachSpace = Root.AddChild("Reach", new(0, 0.82f, ReachSpaceZ));
        Solver = RigArm(Grund.Digger, aim: ReachSpace.AddChild("Aim", RestingAim - ReachSpace.LocalPosition));
        ArrivalStation.AddBumper(Root, z: 0);
    }

    public Node Root { get; }
    public Grund Grund { get; }
    public GrundTipper Car { get; }
    public GrundMissionMethodWrapper Relay { get; }
    public Node ReachSpace { get; }
    public CustomIK Solver { get; }
    public Emitter Sparkles { get; }

    /// <summary>The parent of all that is in the car. Left to itself the arm drops from here, well above a full load.</summary>
    public Node Load { get; }

    /// <summary>
    /// Two unseen walls for the finger to steer the bucket along: one beside the engine, which starts above the heap so as
    /// never to lie behind it, and one down the middle of the car, anywhere on which the bucket lets go.
    /// </summary>
    public void AddSteering(GrundMissionController mission)
    {
        var walls = Root.AddChild("Steering");
        walls.AddTouchWall("Side wall", new(-1.1f, 0, 0), z: (CarZ + 0.6f, 8), y: (Heaps.TouchSize.Y - Track.RailHeight, 4));
        walls.AddTouchWall("Car wall", new(-0.02f, 0, 0), z: (-10, CarZ + 0.45f), y: (0, 2.4f));
        Root.Add(new SteeringSwitch(mission, walls));
    }

    /// <summary>Swings the bucket round, draws it back, and knocks it against a fist that lands at this point.</summary>
    public void BumpFist(Vector3 fist)
    {
        const float Swing = 1.3f, Knock = 0.22f;
        const float Moment = ArrivalStation.BumpMoment;
        var touching = fist + new Vector3(0.08f, 0.2f, -0.24f);

        Reach(touching + new Vector3(0, 0.35f, -0.55f), Swing, Ease.InOutSine, delay: Moment - Knock - Swing - 0.3f);
        Reach(touching, Knock, Ease.InQuad, delay: Moment - Knock);
        Reach(touching + new Vector3(1, 0.9f, 1.3f), 0.9f, Ease.OutBack, delay: Moment + 0.25f);
        var stars = Effects.Sparkles(null, fist).Scaled(0.45f);
        Solver.After(Moment, stars.Play);
    }

    void Reach(Vector3 point, float seconds, Ease ease, float delay)
    {
        var turntable = Grund.Digger.Turntable;
        turntable.TurnTo(new(0, (point - turntable.Position).Yaw, 0), seconds, ease).Delayed(delay);
        Solver.tTarget.MoveTo(point, seconds, ease).Delayed(delay);
    }

    CustomIK RigArm(DiggerArm arm, Node aim)
    {
        arm.onGrab.Bind(Relay.SnapPickable);
        arm.onGrab.Bind(Relay.PlayPickupSound);
        arm.onPickUpDone.Bind(Relay.OnItemPickUpAnimDone);
        arm.onLetGo.Bind(Relay.ReleasePickable);
        arm.onLetGo.Bind(Relay.PlayDropSound);
        arm.onReleaseDone.Bind(Relay.OnRelease);

        // The solver points the shoulder at its target, so the wrist must start out straight ahead of the shoulder.
        arm.Pose(yaw: 0, boom: 36, stick: -36);
        return arm.Shoulder.Add(new CustomIK
        {
            tJoint1 = arm.Boom,
            tJoint2 = arm.Stick,
            tHand = arm.Wrist,
            tTarget = aim,
            iterations = 24,
            RunOrder = -1,
        });
    }

    /// <summary>The walls that items meet go on far above those that show, so that none bounces out.</summary>
    void RigCar()
    {
        const float Thickness = 0.4f, Height = 3, Swell = 0.05f;
        var room = GrundTipper.TubSize - HuskRoom;
        var hull = Car.Tub.AddChild("Hull");
        hull.AddCollider(new(room.X + 2 * Thickness, Thickness, room.Z + 2 * Thickness), new(0, -Thickness / 2, 0));
        foreach (float side in (float[])[-0.5f, 0.5f])
        {
            hull.AddCollider(new(Thickness, Height, room.Z), new(side * (room.X + Thickness), Height / 2, 0));
            hull.AddCollider(new(room.X, Height, Thickness), new(0, Height / 2, side * (room.Z + Thickness)));
        }

        // From the top of the near side down to the floor beyond the strip that the near side hides.
        var (top, foot) = (new Vector2(-room.X / 2, GrundTipper.TubSize.Y + 0.05f), new Vector2(NearStrip - room.X / 2, 0));
        var slope = foot - top;
        var across = Vector2.Normalize(new(-slope.Y, slope.X));
        var middle = (top + foot) / 2 - across * Thickness / 2;
        hull.AddChild("Ramp", new(middle.X, middle.Y, 0), new(0, 0, MathF.Atan2(slope.Y, slope.X) * Maths.ToDegrees))
            .AddCollider(new(slope.Length(), Thickness, room.Z));

        Car.Root.Add(new RollOverCar { dumperCar = Car.Skip, extendoCar = Car.Cage });
        Load.Add(new MaterialColorHints { hints = [Throb.AddHint(Car.Skip, Swell), Throb.AddHint(Car.Cage, Swell)] });

        var dust = Effects.Puff(Car.Tub, new(0, 0.1f, 0)).Scaled(0.4f);
        Load.Add(new CoversLosses(dust));
    }

    void AddCountDisplay()
    {
        var number = Root.AddChild("Count", new(-0.2f, 0.95f, CarZ - 0.25f), new(15, 100, 0)).Scaled(2.7f);
        var puff = Effects.Puff(Root).Scaled(0.6f);
        var label = number.Add(new WorldLabel { FontSize = 0, OutlineColor = Purple.Darker(), OutlineWidth = 0.4f });
        number.Add(new CountDisplay { count = label, disappearParticles = puff });
    }

    /// <summary>On a level with more than the car holds, the first items vanish from it. A puff hides their going.</summary>
    sealed class CoversLosses(Emitter puff) : Component
    {
        int items;

        protected override void OnLateFrame()
        {
            if (Node.Children.Count < items) puff.Play();
            items = Node.Children.Count;
        }
    }

    /// <summary>
    /// Takes the walls away while the arm swings to a chosen item, so that a finger that hurries on to the car does not lead
    /// it there empty.
    /// </summary>
    sealed class SteeringSwitch(GrundMissionController mission, Node walls) : Component
    {
        protected override void OnLateFrame() =>
            walls.SetActive(mission.state != DiggerState.PlayerControlled || mission.activePickable is null);
    }
}
