using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>Vantor with his boom car and his coach. The crane runs in the middle, to be in the middle of the picture.</summary>
sealed class RescueTrain : RingTrain
{
    /// <summary>From the train's root, under the engine, to the middle of the turntable.</summary>
    public const float CraneBehindEngine = 2;

    /// <summary>The height above the ground at which the gangway is level.</summary>
    public const float GangwayHeight = 0.75f;

    public RescueTrain(float x) : base(x)
    {
        Engine = Couple(car => new Vantor(car));
        var crane = Couple(car => new VantorBoomCar(car));
        var coach = Couple(car => new VantorCoach(car));
        Character = Root.Add(new CharacterVantor
        {
            passengerPositions = [.. coach.Seats, crane.Seat],
            craneJumpOnBoardPos = crane.Landing,
            craneWalkOnBoardPos = crane.Seat,
            trainBoardPos = coach.Landing,
            cranePlatform = crane.Platform,
            craneParent = crane.Boom,
            craneEndPoint = crane.Tip,
            craneExtendingParts = [.. crane.Segments.Select(Sliding)],
            cranePlatformRotationSpeed = 4,
            craneRotationSpeed = 7,
            extensionSt = 0.25f,
            particleControllers = Dust,
            windParticlesR = ForwardWind,
            windParticlesL = ReverseWind,
        });
    }

    public Vantor Engine { get; }
    public CharacterVantor Character { get; }

    /// <summary>
    /// Gives the crane something to work against at a stop: an unseen wall along the track, on which the finger points and
    /// the gangway ends. Being on one side only, it never draws the boom across the train.
    /// </summary>
    public static void AddCraneBounds(Node stop, float z)
    {
        const float Length = 60, Thickness = 0.02f;
        foreach (string tag in (string[])[Tags.Touchable, Tags.Intersectable])
            stop.AddChild("Crane wall", new(0, 0, z)).Tagged(tag).AddCollider(new(Length, 30, Thickness));
        stop.AddChild("Crane floor", new(0, 0.08f, z / 2)).Tagged(Tags.Intersectable)
            .AddCollider(new(Length, Thickness, MathF.Abs(z)));
    }

    static CraneSegment Sliding(Node plank) =>
        new() { segment = plank, minExtension = VantorBoomCar.SegmentIn, maxExtension = VantorBoomCar.SegmentOut, axis = Axis.Z };
}
