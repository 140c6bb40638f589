using TrundleBay.DrivingMissions;
using static TrundleBay.Content.WriteCountry;

namespace TrundleBay.Content;

/// <summary>A level crossing: a lane from a cottage, a gate with two lamps, and a family waiting to cross.</summary>
static class CrossingSite
{
    /// <summary>How far the lane runs to either side of the track.</summary>
    public const float RoadReach = 26;

    // Along the track, from the middle of the lane.
    const float ClosesAt = -27, StopsAt = -10.5f, GateAt = -6.5f;

    /// <summary>Each animal's place along the track, where it starts and ends across it, and its size.</summary>
    static readonly (float X, float From, float To, float Size)[] Walkers =
        [(-0.2f, 5.5f, -5, 1), (-3.4f, 8, -4.4f, 0.68f), (3, 9.5f, -3.8f, 0.68f)];

    public static void Build(Node word, Plot plot, AnimalTypes kind, Prop cottage)
    {
        var root = plot.AddTo(word, "Crossing");
        var scenery = root.AddChild("Scenery").ShownNearby();
        AddPatch(scenery, Palette.Straw, Vector2.Zero, new(12.5f, 2 * RoadReach + 8));
        AddPatch(scenery, Palette.Sand, Vector2.Zero, new(11, 2 * RoadReach + 6), coat: 2);
        cottage.Place(scenery, new(2, 0, RoadReach + 5), yaw: 30, Scale * 1.3f);
        scenery.AddFence([new(8, 5), new(8, 19)]);
        scenery.AddFence([new(8, -5), new(8, -19)]);

        var (barrier, gate) = OnTrack(scenery, "Gate", GateAt).AddBarrier();
        barrier.LeftLamp.Material.Color = Palette.Coral;
        barrier.RightLamp.Material.Color = Palette.Green.Lighter(0.15f);

        var approach = OnTrack(root, "Approach", ClosesAt);
        approach.AddTrainTrigger();
        var crossing = approach.Add(new AnimalCrossingController
        {
            gate = gate,
            redLight = barrier.LeftLamp.Node.SetActive(false),
            greenLight = barrier.RightLamp.Node,
            animals = [],
        });
        OnTrack(root, "Stop", StopsAt).AddTrainTrigger().Node.Add(new TrainStopTrigger { animalCrossingController = crossing });

        var family = root.AddChild("Animals").ShownNearby(Herds.Range);
        foreach (var (x, from, to, size) in Walkers)
        {
            var animal = Herds.AddAnimal(family, kind, new(x, 0, from), size);
            animal.Root.LocalAngles = new(0, 40, 0);
            var walker = animal.Root.Add(new RoadAnimal
            {
                target = family.AddChild("Target", new(x, 0, to)),
                animalCrossingController = crossing,
                animator = animal.Animator,
                lookAroundFX = InteractiveAnimal.CallOf(kind),
                clickFX = InteractiveAnimal.CallOf(kind),
            });
            animal.Root.Add(new RoadObjectRenderer { roadAnimal = walker, outline = animal.Root.Require<Collider>() });
            crossing.animals.Add(walker);
        }
    }

    static Node OnTrack(Node parent, string name, float x) => parent.AddChild(name, new(x, 0, 0), new(0, 90, 0));
}
