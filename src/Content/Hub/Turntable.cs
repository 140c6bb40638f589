/*
 * Builds the turntable in two parts: a still centre with the outer kerb, and a ring that carries
 * one place for each train. The constructor makes the places, puts an engine on each, fits the
 * engines as trains, and lays two triggers on the track for a train coming home. Turning the ring
 * brings another place in line with the centre's track. The controller is made later from these
 * parts, so its handlers are attached afterwards, in Bind.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Content.Palette;
using static TrundleBay.Content.StationPlan;
using static TrundleBay.Hub.TrainSelectionController;

namespace TrundleBay.Content;

/// <summary>
/// The ring on which the trains wait, facing the middle. The one at the far side is in front, and leaves across it.
/// </summary>
sealed class Turntable
{
    const float CenterRadius = 1.7f;
    const float DeckHeight = 0.02f;

    readonly TriggerArea lastStretch;

    public Turntable(Node parent, BoltKit bolts)
    {
        Center = parent.AddPart("Center platform", Vector3.Zero, Surround());
        Track.Straight(Center, new(0, 0, CenterRadius), new(0, 0, -CenterRadius), bed: false);

        var ring = parent.AddPart("Ring", Vector3.Zero, Deck());
        Ring = ring.Add(new RotatingObject());
        Node[] places = [.. Enumerable.Range(0, MAX_TRAIN_COUNT).Select(index => AddPlace(ring, index))];

        // The spot is in each place's own space, so one value serves all four engines; the place's
        // yaw spreads them round the ring. MAX_TRAIN_COUNT must be at least 4 for these indexes.
        var spot = OnRails(RingRadius);
        Engines = new Dictionary<TrainID, Locomotive>
        {
            [TrainID.Ulma] = new Ulma(places[0], spot),
            [TrainID.Bodo] = new Bodo(places[1], spot),
            [TrainID.Grund] = new Grund(places[2], spot),
            [TrainID.Pell] = new Pell(places[3], spot),
        };
        // This goes through every TrainID, so an id without an engine in the dictionary above
        // throws here.
        Trains = [.. Enum.GetValues<TrainID>().Select(id => StationTrain.Fit(Engines[id], id, bolts))];
        foreach (var train in Trains)
        {
            // The cover sits on the station and not on the train, because it must go on running
            // while the train is inactive: that is when it sets off the puff.
            parent.Add(new SteamCover { train = train.Node, puff = Effects.Puff(parent).Scaled(1.15f) });
            parent.Add(new Limelight { train = train, model = Engines[train.trainID].Hoist });
        }

        // Inside the ring, where no waiting train ever passes.
        parent.AddStretch("Way home", -3, -1.5f).Add(new TrainSelectionTriggerArea());
        // It ends at z 3.2, short of the front train's stop at 4.2. That train's own trigger, 0.6
        // long, reaches only to 3.9, so a waiting train does not touch it.
        lastStretch = parent.AddStretch("Nearly home", 2, 3.2f).Add(new TriggerArea
        {
            tagName = Tags.Train,
            activeState = TrainSelectionState.TransitionToSelection,
        });
    }

    /// <summary>The part that does not turn.</summary>
    public Node Center { get; }

    public RotatingObject Ring { get; }
    public IReadOnlyDictionary<TrainID, Locomotive> Engines { get; }
    public IReadOnlyList<Train> Trains { get; }

    public void Bind(TrainSelectionController station)
    {
        // Despite the handler's name, what has finished here is the ring's turn.
        Ring.completionCallback.Bind(station.CameraMoveComplete);
        lastStretch.onTriggerEnterEvent.Bind(station.DeattachCamera);
    }

    static Node AddPlace(Node ring, int index)
    {
        // The place at index FirstSelectionId gets yaw 0, which puts its engine at z 4.2, in line
        // with the centre's track and at the controller's selectionStart.
        var place = ring.AddChild("Place", angles: new(0, (index - FirstSelectionId) * PlaceDegrees, 0));
        Track.Straight(place, new(0, 0, CenterRadius), new(0, 0, TurntableRadius), bed: false);
        return place;
    }

    /// <summary>Every place looks the same, so that the ring can skip the empty ones unnoticed.</summary>
    static Sculpt Deck() => new Sculpt()
        .Lathe(Cream, [(TurntableRadius, DeckHeight), (CenterRadius, DeckHeight)], sides: 48)
        .Add(new Sculpt().Add(Ray()).Turn(y: PlaceDegrees / 2)).Around(MAX_TRAIN_COUNT);

    /// <summary>A sunbeam painted between two tracks.</summary>
    static Sculpt Ray() => new Sculpt()
        .Extrude(Yellow.Lighter(0.35f), [(0, 2.1f), (1.15f, 5.2f), (0, 5.4f), (-1.15f, 5.2f)], 0.02f, bevel: 0.005f, round: 0.3f)
        .Turn(x: 90).At(0, DeckHeight, 0);

    /// <summary>
    /// The kerbs hide the seams between still and turning parts: the inner one spans radius 1.61 to
    /// 1.79 over the joint at 1.7, and the outer one 5.7 to 6.1 over the deck's edge at 5.8.
    /// </summary>
    static Sculpt Surround() => new Sculpt()
        .Lathe(Sky, [(CenterRadius, DeckHeight), (0, DeckHeight)], sides: 32)
        .Lathe(Paper, Kerb(CenterRadius, 0.09f), sides: 32)
        .Lathe(Coral.Lighter(0.2f), Kerb(TurntableRadius + 0.1f, 0.2f), sides: 48);

    /// <summary>
    /// The profile runs from the outer edge inward, as the deck's does. At 0.045 its top stands
    /// above the deck's 0.02, so it covers the edge beneath.
    /// </summary>
    static (float, float)[] Kerb(float radius, float half) =>
        [(radius + half, 0), (radius + half / 2, 0.045f), (radius - half / 2, 0.045f), (radius - half, 0)];
}
