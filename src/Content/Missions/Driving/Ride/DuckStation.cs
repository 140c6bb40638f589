using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>A station of the animal ride: the platform in front of the track, and the signal and buildings behind it.</summary>
static partial class DuckStation
{
    public const float PlatformHeight = 0.2f;

    /// <summary>The train meets the station this far from where it halts, whichever way it comes.</summary>
    const float ApproachLength = 7;

    const float EngineLength = 2.3f;
    const float PlatformEdge = -0.66f;
    const int Spots = 5;

    /// <summary>
    /// The train halts with its first cart's door at the middle, and those who get out hop down before their door and walk
    /// off toward -x. So the spots stand ahead of that door, the first one a duck's width and a finger's clear of one that
    /// hops down, and each the span of a duck that flaps its wings, and a gap, from the next.
    /// </summary>
    const float FirstSpot = 1, SpotSpacing = 1;

    public static Node Build(Node root, PassengerData ducks)
    {
        // So low that only the engine meets it. Whatever leaves it turns the signal red, be it only a board folding away.
        root.AddTrigger(new(2 * ApproachLength - EngineLength, 0.2f, 0.6f), new(FarmTrain.EngineAhead, 0.25f, 0));
        var signal = Railside.Signal(root, new(4.3f, 0, 1.5f));
        var stop = root.Add(new TrainStop
        {
            trainStop = root.AddChild("Halt"),
            passengerSpots = [.. WaitingPlaces.Select(place => root.AddChild("Spot", place))],
            passengers = [.. Enumerable.Repeat(ducks, Spots)],
            redLight = signal.RedLamp.Node,
            greenLight = signal.GreenLamp.Node,
            lightScaler = signal.Root.Add(new Scaler()),
        });
        WireSignal(signal, stop);

        Action<Node>[] looks = [Village, Farm, Orchard, Harbour, Fair];
        root.Add(new TrainStopBuildings { stopBackgrounds = [.. looks.Select(look => AddLook(root, look))] });
        return root;
    }

    /// <summary>Where the ducks wait, from the station's point: two staggered rows, out of the way of those who get out.</summary>
    public static IEnumerable<Vector3> WaitingPlaces => Enumerable.Range(0, Spots)
        .Select(spot => new Vector3(FirstSpot + spot * SpotSpacing, PlatformHeight, spot % 2 == 0 ? -2.15f : -2.35f));

    static Node AddLook(Node root, Action<Node> furnish)
    {
        var look = root.AddChild("Look").SetActive(false);
        furnish(look);
        return look;
    }

    static void WireSignal(SignalModel signal, TrainStop stop)
    {
        signal.GreenLamp.Material.Color = Green.Lighter(0.2f);
        var green = signal.GreenLamp.Node.Add(new CustomEventOnDisable());
        green.onEnable.Bind(() => signal.Arm.TurnLocalTo(new(0, 0, 50), 0.5f, Ease.OutBack));
        green.onDisable.Bind(() => signal.Arm.TurnLocalTo(Vector3.Zero, 0.5f, Ease.OutBounce));

        signal.Root.AddCollider(new(0.9f, 1.6f, 0.4f), new(0.1f, 1.5f, 0));
        var taps = signal.Root.Add(new PointerRelay());
        taps.onDown.Bind(_ => stop.PlayTrafficLightSound());
        taps.onDown.Bind(_ => stop.TryScaleUp());
        taps.onUp.Bind(_ => stop.TryScaleDown());
    }

    /// <summary>
    /// Chequered paving, long and deep enough for the ducks that walk in from out of sight. The widest picture sees along
    /// the kerb from 5.9 behind the station's point to 9.1 ahead of it, and this reaches from 6.4 behind to 9.6 ahead.
    /// </summary>
    static void AddPlatform(Node look, Color light, Color dark, Prop flower)
    {
        const int Tiles = 20;
        const float Tile = 0.8f, Length = Tiles * Tile, Middle = 1.6f, Kerb = 0.3f, Depth = 4 * Tile + Kerb;
        const float Top = PlatformHeight - 0.05f;
        var paving = new Sculpt()
            .Box(dark.Darker(0.2f), Length + 0.1f, PlatformHeight - 0.03f, Depth + 0.1f).At(Middle, Top / 2, PlatformEdge - Depth / 2)
            .Box(Paper, Length + 0.1f, 0.1f, Kerb).At(Middle, Top, PlatformEdge - Kerb / 2);
        for (int row = 0; row < 4; row++)
        {
            for (int odd = 0; odd < 2; odd++)
            {
                paving.Box((row + odd) % 2 == 0 ? light : dark, Tile, 0.1f, Tile, round: 0.015f)
                    .At(Middle + (odd + 0.5f) * Tile - Length / 2, Top, PlatformEdge - Kerb - (row + 0.5f) * Tile)
                    .Repeat(Tiles / 2, x: 2 * Tile);
            }
        }

        look.Show(paving);
        // Beyond the ends of the rows, so as not to peep out from behind a duck.
        foreach (float x in (float[])[-5.3f, FirstSpot + Spots * SpotSpacing + 0.4f])
        {
            var tub = Tub.Place(look, new(x, PlatformHeight, -1.35f));
            foreach (float side in (float[])[-1, 0, 1])
                flower.Place(tub, new(side * 0.17f, 0.3f, -0.05f), side * -20, 1.5f - 0.3f * side * side);
        }
    }
}
