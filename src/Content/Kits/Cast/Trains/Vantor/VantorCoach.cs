using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Vantor's open coach, with a cushion for each of three rescued animals. The fourth rides on the boom car.</summary>
public sealed class VantorCoach : Vehicle
{
    const int SeatCount = 3;
    const float SeatSpacing = -0.7f;
    const float FirstSeat = 0.74f;
    const float SeatHeight = FloorHeight + 0.09f;

    public VantorCoach(Node parent, Vector3 at = default) : base(parent, "Coach", at, 2.5f)
    {
        Body.Show(RunningGear.Flatbed(Length, Paper, Paper)
            .Box(Purple, 0.07f, 0.17f, 2.3f, 0.03f).At(-0.43f, FloorHeight + 0.02f, 0)
            .Box(Purple, 0.07f, 0.42f, 2.3f, 0.03f).At(0.43f, FloorHeight + 0.15f, 0)
            .Box(Purple, 0.92f, 0.42f, 0.08f).At(0, FloorHeight + 0.15f, 1.13f)
            .Tube(Paper, [new(-0.43f, 0.84f, 1.13f), new(0.43f, 0.84f, 1.13f), new(0.43f, 0.84f, -1.13f)], 0.05f, smooth: 0)
            .Add(Fittings.Star(Yellow, 0.11f)).At(0.39f, 0.68f, FirstSeat).Repeat(SeatCount, z: SeatSpacing)
            .Add(Cushion()).At(0, FloorHeight, FirstSeat).Repeat(SeatCount, z: SeatSpacing));
        AddAxles(0.18f, Paper, Purple, -0.75f, 0.75f);

        Seats = AddRow("Seat", SeatCount, new(0, SeatHeight, FirstSeat), SeatSpacing);
        Landing = Body.AddChild("Landing", new(0, SeatHeight, -1));
    }

    /// <summary>Back to front, which is the order of boarding.</summary>
    public IReadOnlyList<Node> Seats { get; }

    /// <summary>Where an animal comes down from the boom car, which runs ahead.</summary>
    public Node Landing { get; }

    static Sculpt Cushion() => new Sculpt().Box(Pink, 0.66f, 0.14f, 0.62f, 0.07f, steps: 1).At(0, 0.02f, 0);
}
