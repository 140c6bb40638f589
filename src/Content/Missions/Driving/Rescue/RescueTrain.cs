using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>Vantor with his boom car and his coach. The crane runs in the middle, to be in the middle of the picture.</summary>
sealed class RescueTrain : RingTrain
{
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
    /// Gives the crane something to work against at a stop: an unseen wall along the track, on which the gangway ends, and
    /// another on which the finger points. Both are on one side only, so the boom is never drawn across the train.
    /// </summary>
    /// <param name="gangwayEnd">The z of the wall where the gangway ends.</param>
    /// <param name="aimZ">The z of the wall that the finger points at. The farther out toward the camera it stands, the less a
    /// finger at the edge of the screen turns the boom aside, back over the seats.</param>
    public static void AddCraneBounds(Node stop, float gangwayEnd, float aimZ)
    {
        const float Length = 60, Height = 30, Thickness = 0.02f;
        stop.AddChild("Gangway wall", new(0, 0, gangwayEnd)).Tagged(Tags.Intersectable)
            .AddCollider(new(Length, Height, Thickness));
        stop.AddChild("Aiming wall", new(0, 0, aimZ)).Tagged(Tags.Touchable).AddCollider(new(Length, Height, Thickness));
        stop.AddChild("Crane floor", new(0, 0.08f, gangwayEnd / 2)).Tagged(Tags.Intersectable)
            .AddCollider(new(Length, Thickness, MathF.Abs(gangwayEnd)));
    }

    static CraneSegment Sliding(Node plank) =>
        new() { segment = plank, minExtension = VantorBoomCar.SegmentIn, maxExtension = VantorBoomCar.SegmentOut, axis = Axis.Z };
}
