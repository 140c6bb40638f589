using TrundleBay.Hub;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Runs the four trains along the intro's line, one after another, and round again out of sight.</summary>
sealed class TrainParade : Component
{
    /// <summary>The line runs this far to either side, which is beyond the edges of the widest screen.</summary>
    public const float Reach = 19;

    const float Speed = 1.25f;
    const float GapBetweenTrains = 6.2f;

    /// <summary>Where an engine greets the child, as it comes round toward the camera.</summary>
    const float GreetingX = -2.5f;

    readonly List<(Vehicle Vehicle, float Behind)> vehicles = [];

    /// <summary>Of the whole parade with its gaps, along x.</summary>
    float length;

    float travelled = -0.6f;

    /// <summary>The ground under the line, which sweeps in from the shore at the left.</summary>
    public static Vector3 LineAt(float x) => new(x, 0, 1.7f - 2.5f * MathF.Tanh((x + 2) / 7));

    public static void Add(Node parent)
    {
        var root = parent.AddChild("Parade");
        var parade = new TrainParade();
        parade.Append(new Ulma(root), WithDucks(new UlmaCart(root, Blue)), WithDucks(new UlmaCart(root, Orange)));
        parade.Append(new Bodo(root), new BodoCart(root));
        parade.Append(new Pell(root));
        parade.Append(new Grund(root), new GrundTipper(root));
        root.Add(parade);
    }

    protected override void OnCreate() => Advance(0);

    protected override void OnFrame() => Advance(Speed * Clock.Delta);

    static UlmaCart WithDucks(UlmaCart cart)
    {
        foreach (var seat in cart.Seats.Where((_, place) => place % 2 == 1))
            Animals.Duck(seat, height: 0.72f).Animator.Speed = Rng.Range(0.8f, 1.3f);
        return cart;
    }

    void Append(params Vehicle[] train)
    {
        foreach (var vehicle in train)
        {
            vehicle.HeadsAlong(MovementAxis.X, 1);
            vehicles.Add((vehicle, length + vehicle.Length / 2));
            length += vehicle.Length;
        }

        length += GapBetweenTrains;
    }

    void Advance(float distance)
    {
        travelled += distance;
        foreach (var (vehicle, behind) in vehicles)
        {
            // Counted from the left end of the line, so that the jump back happens beyond it.
            float x = Maths.Wrap(travelled - behind + Reach, length) - Reach;
            if (vehicle is Locomotive engine && x >= GreetingX && x - distance < GreetingX) engine.Animator.SetTrigger("Happy");

            var (front, back) = (LineAt(x + vehicle.Length / 3), LineAt(x - vehicle.Length / 3));
            vehicle.Root.LocalPosition = ((front + back) / 2).WithY(Track.RailHeight);
            vehicle.Root.LocalRotation = Turn.Look(back - front);
        }
    }
}
