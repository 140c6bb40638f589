using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>
/// The things to count. A heap is one layer, in a row or two: as none is higher than another, the arm takes the one that
/// was touched, which is the one nearest the touch along the track. Items that fit lie in one row across the picture, so
/// that each shows whole and has as wide a strip of the heap to be tapped in as the landing allows.
/// </summary>
static class Heaps
{
    /// <summary>What answers a touch on a heap: far more than the heap itself.</summary>
    public static readonly Vector3 TouchSize = new(1.4f, 0.65f, 2.9f);

    public static readonly Load Corn = new([Cob()], Size: new(0.16f, 0.38f, 0.16f), IsRound: true, Lean: 9);

    /// <summary>End on to the camera, so that ten of them fit in one row.</summary>
    public static readonly Load Bricks = new(
        [Brick(Coral), Brick(Blue), Brick(Purple), Brick(Green)], Size: new(0.22f, 0.26f, 0.17f), IsRound: false, Lean: 0);

    public static readonly Load BeachBalls = new(
        [BeachBall(Coral, Blue), BeachBall(Green, Purple), BeachBall(Blue, Orange)], Size: new(0.27f), IsRound: true, Lean: 30);

    const int Largest = 10;

    /// <summary>Up to so many lie in one row, whatever their size.</summary>
    const int ShortRow = 4;

    const float Pitch = 0.42f, RowGap = 0.6f;

    /// <summary>Between one item and the next in a row, as a share of an item's length along it.</summary>
    const float RowSpacing = 0.15f;

    /// <summary>Kept between the items at the ends of a row and the ends of the landing.</summary>
    const float LandingMargin = 0.05f;

    /// <summary>Items wait larger than life, to be counted, and shrink in the bucket so as to fit the car.</summary>
    const float ShowScale = 1.35f, ShrinkSeconds = 0.3f;

    /// <summary>Light enough for the arm's nudges to spread the load over the car.</summary>
    const float Mass = 0.16f;

    /// <param name="Looks">Taken in turn. Each is centred on its origin.</param>
    /// <param name="Lean">How many degrees an item may tilt in the heap.</param>
    public sealed record Load(Sculpt[] Looks, Vector3 Size, bool IsRound, float Lean);

    /// <summary>The heaps of one item, of two, and so on.</summary>
    public static List<Template<PickableHolder>> Of(Load load) =>
        [.. Enumerable.Range(1, Largest).Select(count => new Template<PickableHolder>("Heap", root => Lay(root, load, count)))];

    static PickableHolder Lay(Node root, Load load, int count)
    {
        root.Tagged(Tags.Obstacle).AddTrigger(TouchSize, new(-0.1f, TouchSize.Y / 2, 0));
        return root.Add(new PickableHolder { pickables = [.. Enumerable.Range(0, count).Select(Place)] });

        // From left to right as the child sees them. A row longer than the landing allows is folded in two, its items
        // alternating between a near and a far row.
        Pickable Place(int index)
        {
            float length = ShowScale * load.Size.Z;
            float spread = MathF.Min(Pitch * 1.25f, (FarmStops.LandingLength - length - 2 * LandingMargin) / (count - 1));
            bool twoRows = count > ShortRow && spread < length * (1 + RowSpacing);
            float across = twoRows ? RowGap * (index % 2 - 0.5f) : -RowGap / 6;
            float along = ((count - 1) / 2f - index) * (twoRows ? Pitch / 2 : spread);
            return AddItem(root, load, index, new(across, Track.RailHeight, along));
        }
    }

    static Pickable AddItem(Node heap, Load load, int index, Vector3 foot)
    {
        // A box turned aside reaches into its neighbours' room in the row.
        float turn = load.IsRound ? 15 : 7;
        var lean = new Vector3(load.Lean * MathF.Sin(2.4f * index + 1), turn * MathF.Sin(1.7f * index), 0);
        var item = heap.AddChild("Item", foot + Vector3.Up * load.Size.Y / 2, lean);
        item.Add(new SolidCollider { Size = load.Size, IsRound = load.IsRound });

        var figure = item.AddChild("Figure", Vector3.Up * load.Size.Y * (ShowScale - 1) / 2).Scaled(ShowScale);
        var shadow = heap.AddChild("Shadow", foot);
        shadow.Add(new GroundShadow { Size = new(0.5f), Strength = 1.5f });
        shadow.Add(new CustomEventOnDisable()).onDisable.Bind(() =>
        {
            figure.MoveLocalTo(Vector3.Zero, ShrinkSeconds);
            figure.ScaleTo(Vector3.One, ShrinkSeconds);
        });
        var body = item.Add(new Body { IsKinematic = true, Mass = Mass, SpinDrag = 3, Bounce = 0.2f, Friction = 0.4f });
        item.Add(new StaysDown(body));
        return item.Add(new Pickable
        {
            rb = body,
            colorHint = Throb.AddHint(figure.AddPart("Look", Vector3.Zero, load.Looks[index % load.Looks.Length]), swell: 0.15f),
            shadow = shadow,
        });
    }

    /// <summary>Rings of fat kernels in a half-open husk.</summary>
    static Sculpt Cob()
    {
        const int Rings = 5;
        var cob = new Sculpt().Capsule(Orange, new(0, -0.12f, 0), new(0, 0.14f, 0), 0.066f, 0.045f, sides: 6);
        for (int ring = 0; ring < Rings; ring++)
        {
            float radius = 0.058f - 0.0017f * ring * ring;
            cob.Lathe(Yellow.Lighter(0.07f * ring), [(0.042f, -0.008f), (0.029f, 0.024f), (0, 0.035f)], sides: 5)
                .AlongZ().At(0, -0.06f + 0.056f * ring, -radius).Around(6);
        }

        return cob
            .Dome(Yellow.Lighter(0.35f), 0.045f, sides: 6).At(0, 0.18f, 0)
            .Ball(Green, 0.06f, 0.12f, 0.03f, sides: 5).FadeTo(Grass).Turn(x: -16).At(0, -0.09f, -0.07f).Around(4)
            .Ball(Green, 0.07f, 0.05f, 0.07f, sides: 5).At(0, -0.16f, 0);
    }

    static Sculpt Brick(Color paint) => new Sculpt()
        .Box(paint, 0.22f, 0.26f, 0.17f, round: 0.025f)
        .Cylinder(paint.Darker(0.4f), 0.035f, 0.226f, bevel: 0, sides: 8).AlongX().At(0, -0.06f, 0).Repeat(2, y: 0.12f);

    static Sculpt BeachBall(Color one, Color other) => new Sculpt()
        .Ball(one, 0.135f, 0.135f, 0.11f, sides: 12)
        .Ball(White, 0.135f, 0.135f, 0.11f, sides: 12).Turn(y: 60)
        .Ball(other, 0.135f, 0.135f, 0.11f, sides: 12).Turn(y: 120)
        .Dome(Yellow, 0.045f, sides: 8).Scale(1, 0.35f, 1).At(0, 0.127f, 0);

    /// <summary>An item let go inside a full load can be squeezed out like a pip. It may hop then, but not fly.</summary>
    sealed class StaysDown(Body body) : Component
    {
        const float FastestRise = 1.5f;

        protected override void OnStep()
        {
            if (body.Velocity.Y > FastestRise) body.Velocity = body.Velocity.WithY(FastestRise);
        }
    }
}
