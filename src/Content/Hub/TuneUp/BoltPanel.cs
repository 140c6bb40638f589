using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>The tray of bolts. It hangs before the camera, along the bottom of the picture.</summary>
static class BoltPanel
{
    const float Distance = 3.4f;
    const float SlotSpacing = 0.44f;

    /// <summary>From the bottom of the picture to the middle of the tray, at the bolts' distance.</summary>
    const float Rise = 0.21f;

    /// <summary>The orange board at the back of the tray: its half height, and how far it stands behind the bolts.</summary>
    const float BoardRadius = 0.245f, BoardBehind = 0.26f;

    /// <summary>The tray is behind the bolts, and must be this much larger to line up with them.</summary>
    const float Parallax = 1.05f;

    static readonly float HalfHeight = Distance * MathF.Tan(StationCamera.FieldOfView / 2 * Maths.ToRadians);

    /// <summary>The share of the picture's height, from the bottom, that the tray covers.</summary>
    public static float TopShare =>
        (1 + (Rise - HalfHeight + BoardRadius * Parallax) / (HalfHeight * (Distance + BoardBehind * Parallax) / Distance)) / 2;

    /// <summary>Head to the viewer, and tipped to show the thread.</summary>
    static readonly Vector3 RestAngles = new(132, 0, 6);

    public static FixItController Add(StationCamera camera, BoltKit bolts, Button close)
    {
        var root = camera.Lens.AddChild("Bolt game");
        int count = bolts.Kinds.Count;
        var panel = root.AddChild("Panel", new(0, Rise - HalfHeight, Distance)).SetActive(false);
        panel.AddChild("Tray").Scaled(Parallax).Show(Tray(count), new Material { Lit = false });
        panel.Add(Curves.Grow(seconds: 0.4f));

        var game = root.Add(new FixItController
        {
            Enabled = false,
            boltUIObjects = [.. bolts.Kinds.Select((kind, index) => AddSlot(panel, SlotX(index, count), kind.Id, kind.Paint))],
            objectCount = count,
            UIObjectTag = BoltKit.BoltTag,
            targetPosTag = BoltKit.HoleTag,
            planeInNormal = Vector3.Left,
            planeInPoint = DragPlane(camera, TrainID.Bodo),
            baseRotation = RestAngles,
            boltPanelScaler = panel.Add(Curves.Shrink()),
            btnClose = close.Node,
            cameraPivot = camera.Pivot,
        });
        camera.OnSettingOff(train => game.planeInPoint = DragPlane(camera, train));
        AddRewards(game);
        return game;
    }

    /// <summary>A bolt is carried at the tray's distance from the lens.</summary>
    static Vector3 DragPlane(StationCamera camera, TrainID train) => new(camera.LiftLens(train).X + Distance, 0, 0);

    static float SlotX(int index, int count) => (index - (count - 1) / 2f) * SlotSpacing;

    static Sculpt Tray(int slots) => new Sculpt()
        .Add(Board(Orange, slots, BoardRadius)).At(0, 0, BoardBehind)
        .Add(Board(Paper, slots, radius: 0.21f)).At(0, 0, 0.23f)
        .Add(Disc(Sand, 0.175f)).At(SlotX(0, slots), 0, 0.2f).Repeat(slots, x: SlotSpacing);

    /// <summary>Flat, with round ends about the first slot and the last.</summary>
    static Sculpt Board(Color color, int slots, float radius) => new Sculpt()
        .Box(color, (slots - 1) * SlotSpacing, 2 * radius, 0.02f, round: 0.001f)
        .Add(Disc(color, radius)).At(SlotX(0, slots), 0, 0).Mirror();

    static Sculpt Disc(Color color, float radius) => new Sculpt().Cylinder(color, radius, 0.02f, bevel: 0, sides: 32).AlongZ();

    static UITouchAndDragComponent AddSlot(Node panel, float x, string id, Material paint)
    {
        var slot = panel.AddChild("Slot", new(x, 0, 0.06f)).Tagged(BoltKit.BoltTag);
        var bolt = BoltKit.AddBolt(slot, paint);
        return slot.Add(new UITouchAndDragComponent
        {
            id = id,
            componentCollider = slot.AddTrigger(new(SlotSpacing - 0.02f, 0.52f, 0.01f)),
            draggable = bolt.Node,
            draggablePos = new(0, 0.01f, 0),
            meshRenderers = [bolt],
        });
    }

    static void AddRewards(FixItController game)
    {
        var sparkles = Effects.Sparkles(null).Scaled(0.35f);
        game.onTargetComplete.Bind(hole => sparkles.PlayAt(hole.Node.Position));
        game.onAllTargetsComplete.Bind(Effects.Confetti(null, new(-1, 0.6f, StationPlan.LiftZ)).Play);
    }
}
