/*
 * Builds the cart wholly in its constructor: one body sculpt, a row of seat nodes, and two door
 * leaves that are nodes of their own so that they can slide. The doors must be made before the
 * motions, which hold on to them. Afterwards a caller fires a trigger on the animator and learns
 * from the event that the way is clear.
 */
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>An open cart with a bench for five ducks, and sliding doors on its -x side.</summary>
public sealed class UlmaCart : Vehicle
{
    const int SeatCount = 5;
    const float SeatSpacing = 0.34f;
    /// <summary>
    /// Two spacings before the middle, so five seats run from -0.68 to 0.68. Another SeatCount
    /// needs another factor here: (SeatCount - 1) / 2.
    /// </summary>
    const float FirstSeat = -2 * SeatSpacing;
    const float BenchHeight = FloorHeight + 0.14f;
    const float DoorWidth = 0.28f;
    const float DoorSeconds = 0.6f;
    const float WallX = 0.41f;

    /// <summary>Raised when "OpenDoor" has slid the doors right back.</summary>
    public readonly GameEvent onDoorsOpen = new();

    public UlmaCart(Node parent, Color paint, Vector3 at = default) : base(parent, "Cart", at, 2.1f)
    {
        // The low panel on the -x side is 0.66 long about z = 0.61, so it ends at 0.28. With its
        // mirror image it leaves a gap of 0.56, just two DoorWidths.
        Body.Show(RunningGear.Flatbed(Length, Wood, Coral)
            .Box(paint, 0.07f, 0.46f, 1.88f, 0.03f).At(WallX, FloorHeight + 0.21f, 0)
            .Box(paint, 0.07f, 0.22f, 0.66f, 0.03f).At(-WallX, FloorHeight + 0.08f, 0.61f).MirrorZ()
            .Extrude(paint, [(-0.43f, 0), (0.43f, 0), (0.43f, 0.52f), (-0.43f, 0.26f)], 0.08f)
            .At(0, FloorHeight - 0.03f, 0.93f).MirrorZ()
            .Capsule(Cream, new(WallX, FloorHeight + 0.45f, -0.92f), new(WallX, FloorHeight + 0.45f, 0.92f), 0.05f, sides: 5)
            .Capsule(Cream, new(0, 0, 0.32f), new(0, 0, 0.92f), 0.045f).At(-WallX, FloorHeight + 0.2f, 0).MirrorZ()
            .Ball(Coral, 0.075f).At(WallX, FloorHeight + 0.5f, 0.93f).MirrorZ()
            .Ball(Coral, 0.075f).At(-WallX, FloorHeight + 0.24f, 0.93f).MirrorZ()
            .Box(Wood.Darker(0.15f), 0.4f, 0.1f, 1.78f).At(0.17f, FloorHeight + 0.04f, 0)
            .Box(Cream, 0.34f, 0.07f, 0.3f, 0.035f).At(0.16f, BenchHeight - 0.035f, FirstSeat).Repeat(SeatCount, z: SeatSpacing));
        AddAxles(0.18f, Yellow, Coral, -0.58f, 0.58f);

        Seats = AddRow("Seat", SeatCount, new(0.14f, BenchHeight, FirstSeat), SeatSpacing, yaw: 90);

        var front = AddDoor(-1, paint);
        var back = AddDoor(1, paint);
        Animator = Root.Add(new Animator());
        Animator.Add(Motion.Once("Shut"));
        Animator.Triggered(Slide("OpenDoor", 0, DoorWidth)).AtEnd(onDoorsOpen.Raise);
        // Starts at the open offset, so it suits doors that stand open; no event marks its end.
        Animator.Triggered(Slide("CloseDoor", DoorWidth, 0));

        Motion Slide(string name, float from, float to) =>
            Motion.Once(name, DoorSeconds).MoveZ(front, -from, -to).MoveZ(back, from, to);
    }

    /// <summary>On <see cref="Vehicle.Root"/>, with the triggers OpenDoor and CloseDoor.</summary>
    public Animator Animator { get; }

    /// <summary>Front to back, each turned so that a passenger looks out over the doors.</summary>
    public IReadOnlyList<Node> Seats { get; }

    /// <summary>
    /// The side is -1 for the front leaf and 1 for the back one. Their centres at -0.14 and 0.14
    /// make them meet at z = 0, with each knob 0.08 from there.
    /// </summary>
    Node AddDoor(int side, Color paint)
    {
        var leaf = new Sculpt()
            .Box(Cream, 0.05f, 0.25f, DoorWidth, 0.025f)
            .Dome(paint.Darker(0.1f), 0.04f).Turn(z: 90).At(-0.02f, 0, side * -0.06f);
        return Body.AddPart("Door", new(-WallX - 0.055f, FloorHeight + 0.09f, side * DoorWidth / 2), leaf);
    }
}
