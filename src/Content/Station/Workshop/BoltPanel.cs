/*
 * Builds the bolt tray under the camera's lens and wires up the controller of the bolt game, which
 * is returned disabled and with its panel hidden. Every kind of bolt gets a slot with a bolt to
 * drag, and slots and tray artwork share one spacing so that they line up. Rewards are bound last,
 * to the finished controller's events.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>The tray of bolts. It hangs before the camera, along the bottom of the picture.</summary>
static class BoltPanel
{
    const float Distance = 3.4f;
    const float SlotSpacing = 0.44f;

    /// <summary>Head to the viewer, and tipped to show the thread.</summary>
    static readonly Vector3 RestAngles = new(138, 0, 14);

    public static FixItController Add(StationCamera camera, BoltKit bolts, Button close)
    {
        var root = camera.Lens.AddChild("Bolt game");
        // Half the picture's height at this distance is Distance times the tangent of half the
        // field of view, so this is the picture's lower edge.
        float bottom = -Distance * MathF.Tan(StationCamera.FieldOfView / 2 * Maths.ToRadians);
        var panel = root.AddPart("Panel", new(0, bottom + 0.21f, Distance), Tray(bolts.Kinds.Count)).SetActive(false);
        panel.Add(new ScaleInOnEnable { easeType = Ease.OutBack, scaleInTime = 0.4f });

        // The controller sits on the root, not on the panel, so hiding the panel does not
        // deactivate it too.
        var game = root.Add(new FixItController
        {
            Enabled = false,
            boltUIObjects = [.. bolts.Kinds.Select((kind, index) => AddSlot(panel, SlotX(index, bolts.Kinds.Count), kind.Id, kind.Paint))],
            objectCount = bolts.Kinds.Count,
            UIObjectTag = BoltKit.BoltTag,
            targetPosTag = BoltKit.HoleTag,
            planeInNormal = Vector3.Left,
            planeInPoint = new(Distance - StationCamera.LiftDistance, 0, 0),
            baseRotation = RestAngles,
            boltPanelScaler = panel.Add(new ScaleOutAndDisable { easeType = Ease.InBack }),
            btnClose = close.Node,
            cameraPivot = camera.Pivot,
        });
        AddRewards(game);
        return game;
    }

    /// <summary>
    /// Centres the row on zero: four slots fall at -0.66, -0.22, 0.22 and 0.66.
    /// </summary>
    static float SlotX(int index, int count) => (index - (count - 1) / 2f) * SlotSpacing;

    static Sculpt Tray(int slots) => new Sculpt()
        .Extrude(Orange, Plate(slots * SlotSpacing + 0.2f, 0.48f), 0.06f, bevel: 0.02f, round: 0.2f).At(0, -0.012f, 0.26f)
        .Extrude(Paper, Plate(slots * SlotSpacing + 0.12f, 0.41f), 0.06f, bevel: 0.02f, round: 0.17f).At(0, -0.012f, 0.23f)
        .Cylinder(Sand, 0.175f, 0.02f, bevel: 0.005f, sides: 20).AlongZ().At(SlotX(0, slots), -0.015f, 0.195f).Repeat(slots, x: SlotSpacing);

    static (float, float)[] Plate(float width, float height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    /// <summary>
    /// The trigger is 0.02 narrower than the spacing, so neighbouring slots do not overlap.
    /// </summary>
    static UITouchAndDragComponent AddSlot(Node panel, float x, string id, Material paint)
    {
        var slot = panel.AddChild("Slot", new(x, 0, 0.06f)).Tagged(BoltKit.BoltTag);
        var bolt = BoltKit.AddBolt(slot, paint);
        return slot.Add(new UITouchAndDragComponent
        {
            id = id,
            componentCollider = slot.AddTrigger(new(SlotSpacing - 0.02f, 0.52f, 0.01f)),
            draggable = bolt.Node,
            draggablePos = new(0, 0.04f, 0),
            meshRenderers = [bolt],
        });
    }

    /// <summary>
    /// One sparkle effect serves all holes, moved to the completed one before it plays.
    /// </summary>
    static void AddRewards(FixItController game)
    {
        var sparkles = Effects.Sparkles(null);
        sparkles.Node.Scaled(0.35f);
        game.onTargetComplete.Bind(hole =>
        {
            sparkles.Node.Position = hole.Node.Position;
            sparkles.Play();
        });
        game.onAllTargetsComplete.Bind(Effects.Confetti(null, new(-1, 0.6f, StationPlan.LiftZ)).Play);
    }
}
