using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Content.Palette;
using static TrundleBay.Content.StationPlan;

namespace TrundleBay.Content;

/// <summary>An open-fronted workshop, with a lift between the rails.</summary>
static class Workshop
{
    const float Length = NavigationUI.FixItFromZ - NavigationUI.FixItToZ;

    /// <summary>So near the lift that a train at full speed rolls onto it in one even slowing.</summary>
    const float Reach = 1.2f;

    /// <summary>From the ground to the underside of an engine.</summary>
    const float FrameHeight = Track.RailHeight + 0.15f;

    /// <summary>Where the sign's post stands behind the track.</summary>
    const float SignX = 1.25f;

    /// <returns>The animator of the lift's poles.</returns>
    public static Animator Add(Node parent, IReadOnlyDictionary<TrainID, Locomotive> engines, TrainSelectionCustomListener relay)
    {
        parent.AddStretch("Tune-up station", LiftZ + Reach, LiftZ - Reach).Add(new FixItStation());
        var shed = parent.AddChild("Workshop", new(0, 0, LiftZ), new(0, FacingCamera, 0));
        shed.Show(Floor().Add(Shed()).At(0, 0, 2.3f));

        var poles = parent.AddChild("Lift", new(0, 0, LiftZ));
        foreach (int end in (int[])[-1, 1])
        {
            poles.AddPart("Pillar", new(0, 0, end * 0.6f), Pillar()).Add(new PilarPosition
            {
                positions = engines.ToDictionary(pair => pair.Key, pair => (FrameHeight, end * pair.Value.Length * 0.27f)),
                defaultY = Track.RailHeight,
            });
        }

        foreach (var engine in engines.Values) engine.onLifted.Bind(relay.OnLiftUp);
        var animator = poles.Add(new Animator());
        animator.Add(Motion.Once("Down")).At(0, relay.SetDefaultPilarPosition);
        animator.Triggered(Stroke(TrainSelectionController.TRIGGER_LIFT_UP, 0, Locomotive.LiftHeight)).Fade(0)
            .At(0, relay.AdjustPilarPosition);
        animator.Triggered(Stroke(TrainSelectionController.TRIGGER_LIFT_DOWN, Locomotive.LiftHeight, 0)).Fade(0);
        return animator;

        Motion Stroke(string name, float from, float to) => Motion.Once(name, Locomotive.LiftSeconds).MoveY(poles, from, to);
    }

    /// <summary>
    /// A gear on a post behind the track, which shows the way from the wash to the workshop. It is as tall as the tallest
    /// arch, so that the camera that follows the train past both need not stand back any farther for it. It stands at the
    /// lift, to be moved along the track to its place by <see cref="PlaceSign"/>.
    /// </summary>
    public static Node AddSign(Node parent, TrainWash wash)
    {
        float top = wash.ArchVertices.Max(vertex => vertex.Y);
        var sign = parent.AddChild("Workshop sign", new(SignX, 0, LiftZ), new(0, FacingCamera, 0));
        var cog = sign.AddPart("Cog", Vector3.Zero, Cog());
        float height = top - Framing.Vertices(cog, cog).Max(vertex => vertex.Length());
        cog.LocalPosition = new(0, height, 0);
        cog.Spin(Vector3.Back, seconds: 9);
        sign.Show(new Sculpt().Cylinder(Steel, 0.06f, height, bevel: 0, sides: 8).At(0, height / 2, 0.15f));
        return sign;
    }

    /// <summary>
    /// Moves the sign toward the wash until no part of it is in the picture while an engine is on the lift, at any shape
    /// of screen: cut by the picture's edge, it would look broken. The gear turns, so it counts as the ball that it sweeps.
    /// </summary>
    public static void PlaceSign(Node sign, StationCamera camera)
    {
        var cog = sign.Find("Cog")!;
        var balls = Framing.Vertices(sign, sign).Select(vertex => (Vector3.Transform(vertex, sign.WorldMatrix), 0f))
            .Append((cog.Position, Framing.Vertices(cog, cog).Max(vertex => vertex.Length())));
        sign.Position += Vector3.UnitZ * camera.BesideTheLift(balls);
    }

    /// <summary>Hangs from the top of its pad, and is long enough never to leave the ground.</summary>
    static Sculpt Pillar() => new Sculpt()
        .Box(Yellow, 0.56f, 0.16f, 0.42f).At(0, -0.08f, 0)
        .Cylinder(Steel, 0.11f, 0.5f, bevel: 0, sides: 10).At(0, -0.35f, 0)
        .Cylinder(Coral, 0.16f, 0.5f, sides: 10).At(0, -0.8f, 0);

    // The building is modelled like a prop: its front faces -z.
    static Sculpt Floor() => new Sculpt()
        .Box(Steel.Lighter(0.3f), Length, 0.04f, 4, round: 0.018f).At(0, 0, 0.4f)
        .Box(Yellow, Length - 0.1f, 0.05f, 0.26f, round: 0.02f).At(0, 0, -1.4f)
        .Box(Slate, 0.24f, 0.06f, 0.25f, round: 0.02f).At(0.35f - Length / 2, 0, -1.4f).Repeat(12, x: 0.48f);

    static Sculpt Shed() => new Sculpt()
        .Box(Sky.Lighter(0.55f), Length, 3.1f, 0.25f, round: 0.08f).At(0, 1.55f, 0)
        .Box(Sky, Length + 0.05f, 0.6f, 0.3f, round: 0.06f).At(0, 0.3f, 0)
        .Box(Wood, 0.22f, 3, 0.22f).At(Length / 2 - 0.1f, 1.5f, -0.9f).Mirror()
        .Box(Orange.Lighter(0.15f), Length + 0.5f, 0.22f, 1.7f, round: 0.09f).Turn(x: -12).At(0, 3.2f, -0.45f)
        .Add(Buildings.Window()).Scale(1.3f).At(2.2f, 1.95f, -0.12f).Mirror()
        .Add(ToolRack()).At(0, 2.45f, -0.16f)
        .Add(Tyres()).At(-2.3f, 0, -0.7f)
        .Add(Chest()).At(2.15f, 0, -0.55f);

    /// <summary>In the wall's own tints, so that no tool looks like a part of the engine in front of it.</summary>
    static Sculpt ToolRack()
    {
        var tint = Sky.Lighter(0.25f);
        var spanner = new Sculpt()
            .Capsule(tint, new(0, -0.15f, 0), new(0, -0.6f, 0), 0.045f, sides: 6)
            .Bow(tint, 0.1f, 0.045f, 130, 410, sides: 6).At(0, -0.05f, 0);
        var mallet = new Sculpt()
            .Capsule(tint, default, new(0, -0.6f, 0), 0.04f, sides: 6)
            .Box(tint, 0.34f, 0.18f, 0.14f);
        return new Sculpt()
            .Box(Sky.Lighter(0.7f), 2.9f, 0.95f, 0.08f).At(0, -0.22f, 0)
            .Add(spanner).At(1.1f, 0, -0.1f).Mirror()
            .Add(mallet).At(0.55f, 0, -0.1f).Mirror()
            .Add(spanner).At(0, 0, -0.1f);
    }

    static Sculpt Tyres() => new Sculpt()
        .Torus(Slate.Lighter(0.15f), 0.27f, 0.12f, sides: 12).At(0, 0.13f, 0).Repeat(3, y: 0.23f);

    static Sculpt Chest() => new Sculpt()
        .Box(Coral.Lighter(0.15f), 0.9f, 0.85f, 0.5f, round: 0.07f).At(0, 0.45f, 0)
        .Box(Paper, 0.5f, 0.06f, 0.06f, round: 0.02f).At(0, 0.25f, -0.26f).Repeat(3, y: 0.22f);

    static Sculpt Cog() => new Sculpt()
        .Cylinder(Yellow, 0.38f, 0.14f, sides: 16).AlongZ()
        .Box(Yellow, 0.2f, 0.2f, 0.13f).At(0, 0.43f, 0).Around(8, Vector3.UnitZ)
        .Cylinder(Slate, 0.14f, 0.2f, sides: 6).AlongZ();
}
