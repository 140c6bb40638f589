using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>
/// The stops of the counting mission. Each brings its own stretch of the far line and its own farm,
/// so that the arrival can stand wherever the stops end.
/// </summary>
static class FarmStops
{
    public const float CrateHeight = 0.57f;

    /// <summary>The far line runs behind Grund's, so that a train passing on it never hides him or his car.</summary>
    const float FarLineX = 1.68f;

    /// <summary>Where the heap lies, in the arm's reach on the camera's side.</summary>
    const float HeapX = -1.68f;

    const float PathX = -2.36f;

    /// <summary>The farm stands back, to leave the far line room in front of its fence.</summary>
    const float FarmSetBack = 1.4f;

    /// <summary>Where Grund's origin stops.</summary>
    const float HaltZ = -0.35f;

    const float HeapZ = HaltZ - 0.02f;

    /// <summary>
    /// Near enough for the longest of the other trains to wait whole in the narrowest picture. Being farther off than the
    /// car, it shows its face above the car's end.
    /// </summary>
    const float OncomingNoseZ = HaltZ - 1.85f;

    /// <summary>Its origin is at its nose, which points toward +z.</summary>
    public static readonly Template<Node> OncomingTrain = new("Oncoming train", root =>
    {
        Locomotive[] engines = [new Vantor(root), new Ulma(root), new Pell(root), new Bodo(root)];
        foreach (var engine in engines)
        {
            engine.Root.LocalPosition = new(0, 0, -engine.Length / 2);
            engine.Root.LocalAngles = new(0, 180, 0);
            engine.HeadsAlong(MovementAxis.Z, 1);
        }

        root.Add(new MovingObject());
        root.Add(new OpposingTrainPicker { trainList = [.. engines.Select(engine => engine.Root)] });
        return root;
    });

    /// <summary>Along the track, the length of the floor that the heap lies on.</summary>
    public const float LandingLength = PlankCount * PlankPitch;

    const int PlankCount = 9;
    const float PlankPitch = 0.31f;

    /// <summary>A floor of planks for the heap, as high as the rails' tops.</summary>
    static readonly Prop Landing = new("Landing", Planks(1.3f));

    /// <summary>Ysa's stand, wide enough for wherever the screen's shape puts her.</summary>
    static readonly Prop Crate = Props.Crate(0.52f, CrateHeight);

    public static GrundMissionStop Add(Node world, int index, float spacing)
    {
        var root = world.AddChild($"Stop {index + 1}", new(0, 0, -index * spacing));

        // The first stretch goes on until its train is out of sight.
        float behind = (index == 0 ? 1.5f : 0.5f) * spacing;
        Track.Straight(root, new(FarLineX, 0, behind), new(FarLineX, 0, -spacing / 2), bed: false);
        Landing.Place(root, new(HeapX, 0, HeapZ));
        Crate.Place(root, new Vector3(PathX + 0.15f, 0, 0.52f) + GrundMissionController.YsaSideStep);
        Farms.Add(root.AddChild("Farm", new(FarmSetBack, 0, HaltZ), new(0, 90, 0)), index);

        return root.Add(new GrundMissionStop
        {
            arrivalOffset = new(0, Track.RailHeight, HaltZ),
            pickableOffset = new(HeapX, 0, HeapZ),
            trainSpawnOffset = new(FarLineX, Track.RailHeight, OncomingNoseZ),
            ysaPosOffset = new(PathX, 0, 0),
        });
    }

    /// <summary>Bends the far line away between the last stop and the arrival, and runs it off behind the station.</summary>
    public static void AddBranchOff(Node arrival, float spacing)
    {
        const float Radius = 3.2f, RunOff = 14;
        const int Steps = 10;
        var middle = new Vector3(FarLineX + Radius, 0, GrundMissionController.LastStretch - spacing / 2);
        var spoke = Vector3.Left * Radius;
        var bend = Enumerable.Range(0, Steps + 1).Select(step => middle + Turn.Euler(0, -90f * step / Steps, 0) * spoke);
        Track.Along(arrival, [.. bend, middle + new Vector3(RunOff, 0, -Radius)], bed: false);
    }

    static Sculpt Planks(float width)
    {
        const float Depth = 2 * Track.RailHeight - 0.006f;
        var planks = new Sculpt();
        for (int i = 0; i < PlankCount; i++)
        {
            var stain = DarkWood.Darker(i % 2 * 0.1f);
            planks.Box(stain, width, Depth, PlankPitch + 0.02f, round: 0.02f).At(0, 0, (i - PlankCount / 2) * PlankPitch);
        }

        return planks;
    }
}
