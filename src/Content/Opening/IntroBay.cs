/*
 * Builds the title's scenery under one root: landscape and track first, then two headlands with
 * their buildings, the meadow, the children and animals, boats and a balloon. Fixed pieces share a
 * single Scatter, while those that move, or are adjusted after being built, get nodes of their
 * own. AddHeadland returns a function giving the mound's surface, which the village and lighthouse
 * use to stand things on the slope. The spots of children and animals are shared fields, so
 * AddMeadow keeps plants off the places where AddOnlookers puts them. Only the windmill is fitted
 * to the camera's view.
 */
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>
/// The bay behind the title: a line along the shore, a village on one headland and the lighthouse on the other.
/// </summary>
static class IntroBay
{
    const float Shore = 11.5f;

    /// <summary>The share of the picture's height kept clear between its left edge and the windmill.</summary>
    const float EdgeMargin = 0.02f;

    /// <summary>
    /// In x and z, the rectangle's Y standing for z. The landscape leaves it clear, and AddMeadow
    /// sows its own plants across its depth.
    /// </summary>
    static readonly Rect Foreground = new(-30, -4.2f, 60, 8.4f);
    static readonly Vector3 KaboSpot = new(-3.95f, 0, -2.1f), YsaSpot = new(-2.55f, 0, -2.4f);
    static readonly Vector3 SheepSpot = new(3.4f, 0, -2.3f);

    /// <summary>Beside the children, toward the play button: at the narrowest screen the left edge leaves no room beyond Kabo.</summary>
    static readonly Vector3 PigSpot = new(-1.3f, 0, -2.7f);

    /// <param name="view">What the camera sees on the narrowest screen, at whose left edge the windmill stands.</param>
    public static void Build(Node root, Framing.View view)
    {
        new Landscape
        {
            Span = (0, 0),
            Shore = Shore,
            TreeLine = 30,
            Front = -6,
            Clearings = [Foreground, new(-60, 5.5f, 120, 60)],
            CloudHeights = (9, 30),
            Seed = 4,
        }.Build(root);

        float reach = TrainParade.Reach + 6;
        // One point per unit from -reach onward: a reach of 20 would give 40 points, from -20 to
        // 19.
        Track.Along(root, [.. Enumerable.Range(0, (int)(2 * reach)).Select(step => TrainParade.LineAt(step - reach))]);

        var props = root.AddChild("Props").Add(new Scatter());
        AddVillage(root, props, view);
        AddLighthousePoint(root, props);
        AddMeadow(props);
        AddOnlookers(root);
        Props.Sailboat(root, new(-2.5f, Landscape.SeaLevel, 25), Coral, scale: 1.1f);
        Props.Sailboat(root, new(3.6f, Landscape.SeaLevel, 38), Orange);
        AddBalloon(root, new(29.5f, 11, 46));
    }

    static void AddVillage(Node root, Scatter props, Framing.View view)
    {
        // The mound covers x from -35.5 to -6.5 and z from 12 to 30 at its widest. Spots passed to
        // ground must stay inside that ellipse.
        var ground = AddHeadland(root, new(-21, 21), new(14.5f, 2.6f, 9));
        var mill = Buildings.Windmill(root, ground(-18.4f, 21), yaw: -20, scale: 0.72f);
        // The mill has to stand before its outline can be measured, so it is built at -18.4 and
        // then shifted sideways to keep the margin from the picture's edge. Its height is taken
        // again from ground, because the mound rises or falls along the way.
        mill.LocalPosition = ground(mill.LocalPosition.X + view.Inward(Framing.Vertices(mill, root), EdgeMargin), 21);
        Buildings.Cottage(Cream, Coral).Place(props, ground(-10.2f, 19.2f), yaw: -25, scale: 0.8f);
        Buildings.Cottage(White, Blue).Place(props, ground(-12.4f, 16.4f), yaw: -10, scale: 0.8f);
        Buildings.Cottage(Pink, Purple).Place(props, ground(-20.8f, 17), yaw: -30, scale: 0.85f);
        Nature.Poplar.Place(props, ground(-13.6f, 22), scale: 0.8f);
        Nature.RoundTree.Place(props, ground(-17.6f, 15.4f), scale: 0.7f);
        Nature.Pine.Place(props, ground(-22, 23));
        Nature.Pine.Place(props, ground(-26.5f, 20));
    }

    static void AddLighthousePoint(Node root, Scatter props)
    {
        var ground = AddHeadland(root, new(24, 25), new(13, 1.6f, 8));
        // Lowered by half a unit, so that the downhill side of its base does not hang over the
        // mound's curve.
        Buildings.Lighthouse.Place(props, ground(15.6f, 23) - new Vector3(0, 0.5f, 0), yaw: 20, scale: 0.85f);
        Buildings.Cottage(White, Coral).Place(props, ground(19.6f, 22), yaw: 30, scale: 0.8f);
        Nature.Pine.Place(props, ground(22.5f, 25));
        Nature.Poplar.Place(props, ground(25, 22));
        Nature.RoundTree.Place(props, ground(28.5f, 24));
    }

    /// <summary>A grassy mound with a rim of sand and surf.</summary>
    /// <returns>The point of its surface over an x and a z.</returns>
    static Func<float, float, Vector3> AddHeadland(Node root, Vector2 middle, Vector3 size)
    {
        (float, float)[] shelf = [(1, 0), (0.98f, 0.2f), (0.87f, 0.5f)];
        // The three shapes share a centre and differ in size: surf reaches 1.7 beyond the grass
        // and sand 1.2, which leaves a white rim half a unit wide outside the sand.
        root.AddPart("Headland", new(middle.X, Landscape.SeaLevel, middle.Y), new Sculpt()
            .Lathe(White, shelf, sides: 36).Scale(size.X + 1.7f, 0.1f, size.Z + 1.7f)
            .Lathe(Sand, shelf, sides: 36).Scale(size.X + 1.2f, 0.5f, size.Z + 1.2f)
            .Dome(Grass, 1, sides: 36).Scale(size.X, size.Y, size.Z));
        return (x, z) =>
        {
            // The height of a half ellipsoid: size.Y over the middle, falling to 0 at the edge.
            // The village's first cottage, at (-10.2, 19.2), gets 2.6 * sqrt(1 - 0.595), about
            // 1.66, before the sea level is added. Outside the ellipse the root is of a negative
            // number and the result is NaN.
            float height = size.Y * MathF.Sqrt(1 - ((new Vector2(x, z) - middle) / size.XZ).LengthSquared());
            return new(x, height + 2 * Landscape.SeaLevel, z);
        };
    }

    static void AddMeadow(Scatter props)
    {
        Nature.AppleTree.Place(props, new(10.4f, 0, 2.2f));
        Nature.BlossomTree.Place(props, new(13.4f, 0, 4));
        Nature.Bush.Place(props, new(8.2f, 0, 3.6f));
        Nature.Poplar.Place(props, new(-12.8f, 0, 1.4f));
        Props.Fence(props, new(3.5f, 0, 5.2f), new(12, 0, 5.2f));

        // The fixed seed gives the same meadow each time. Another Range or Pick inside the loop
        // would move the plants that follow.
        var chance = new Random(7);
        for (int i = 0; i < 170; i++)
        {
            var at = new Vector3(chance.Range(-13, 13), 0, chance.Range(Foreground.Min.Y, Foreground.Max.Y));
            // The track's point is looked up for this plant's own x, so one distance test covers
            // the line as well as the onlookers.
            Vector3[] taken = [TrainParade.LineAt(at.X), KaboSpot, YsaSpot, SheepSpot, PigSpot];
            // A spot that is too close is skipped and not replaced, so 170 is the most that can
            // grow.
            if (taken.Any(spot => Vector3.Distance(spot, at) < 1.1f)) continue;
            // Even turns give tufts and odd ones flowers, up to 85 of each before spots are
            // skipped.
            var plant = i % 2 == 0 ? Nature.Tuft : chance.Pick(Nature.Flowers);
            plant.Place(props, at, chance.Range(-30, 30), chance.Range(0.7f, 1));
        }
    }

    static void AddOnlookers(Node root)
    {
        Cheer(Children.Kabo(root, KaboSpot, height: 1.3f).Animator, yaw: -25, every: 4.3f, "WaveRight", "CorrectResponse");
        Cheer(Children.Ysa(root, YsaSpot, height: 1.27f).Animator, yaw: -8, every: 3.4f, "WaveLeft", "Giggle");
        Animals.Sheep(root, SheepSpot, height: 0.72f).Root.LocalAngles = new(0, 35, 0);
        Animals.Pig(root, PigSpot, height: 0.75f).Root.LocalAngles = new(0, -30, 0);
    }

    /// <summary>Has a child go through their gestures, one after another.</summary>
    static void Cheer(Animator child, float yaw, float every, params string[] gestures)
    {
        child.Node.LocalAngles = new(0, yaw, 0);
        // The loop holds one slot of the given length per gesture. Kabo's two slots of 4.3 seconds
        // make 8.6 and Ysa's two of 3.4 make 6.8, so the children do not keep wagging in step.
        var routine = Motion.Loop("Routine", every * gestures.Length);
        // Each gesture starts 0.4 into its slot: Kabo's at 1.72 and 6.02 seconds. The last one
        // then has 0.6 of a slot, 2.58 seconds, before the loop begins again.
        foreach (var (place, gesture) in gestures.Index()) routine.At(every * (place + 0.4f), () => child.SetTrigger(gesture));
        // The routine runs on an animator of its own, on a child node, and only sets triggers on
        // the child's animator, which plays the gestures.
        child.Node.AddChild("Routine").Add(new Animator()).Add(routine);
    }

    static void AddBalloon(Node root, Vector3 at)
    {
        // Three flattened balls of each colour cross at the centre. Turning the coral ones by 30
        // degrees sets them between the yellow ones, which makes the stripes.
        var balloon = root.AddPart("Balloon", at, new Sculpt()
            .Ball(Yellow, 0.85f, 1.75f, 1.6f, sides: 14).Around(3)
            .Ball(Coral, 0.85f, 1.75f, 1.6f, sides: 14).Turn(y: 30).Around(3)
            .Cone(Coral, 0.35f, 1.05f, 0.8f, sides: 12).At(0, -1.6f, 0)
            .Capsule(Cream, new(0.3f, -2, 0), new(0.25f, -2.6f, 0), 0.035f, sides: 4).Around(4)
            .Box(Wood, 0.65f, 0.5f, 0.65f).At(0, -2.75f, 0));
        // The rise ends at the height where it began, so the loop restarts without a jump.
        balloon.Add(new Animator()).Add(Motion.Loop("Drift", 16).MoveY(balloon, 0, 1, 0).Sway(balloon, 0, 20, 3));
    }
}
