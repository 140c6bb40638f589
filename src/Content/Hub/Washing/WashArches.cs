/*
 * Builds the models of a wash: a floor, and five kinds of arch over a track that runs along z at x
 * 0. An arch method gives its node one still sculpt through Show, put together from helpers such
 * as Hoop and Nozzle, and hangs whatever moves on child nodes, which can then spin or squash by
 * themselves. The leg stands at +x and the free end hangs at -x. The shapes and the public nozzle
 * and spout points share their numbers, all in the arch's own space, so moving one moves the
 * other.
 */
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>The looks of the wash. Each arch bends over the track, on the object that it is given.</summary>
static class WashArches
{
    /// <summary>Clear of the tallest funnel.</summary>
    public const float NozzleHeight = 2.55f;

    /// <summary>
    /// Radius and Top follow the middle of the pipe, so Top is 1.6 + 1.3 = 2.9 and the pipe's own
    /// thickness comes on top of that.
    /// </summary>
    const float Radius = 1.3f, LegHeight = 1.6f, Top = LegHeight + Radius;
    const float Pipe = 0.11f;

    /// <summary>In degrees. An arch stands on one leg: a second, on the camera's side, would pass over the face.</summary>
    const float Sweep = 155;

    /// <summary>
    /// Shared by the bell that Spout draws and by SpoutAim and SpoutMouth, which keeps the model
    /// and the public points in step.
    /// </summary>
    const float SpoutTilt = 28, SpoutLength = 0.4f;

    /// <summary>
    /// Fountain places its jet by this point. The cone's centre lies 0.06 outward and 0.12 below,
    /// and half its length of 0.28, tilted by 28 degrees, covers about 0.066 and 0.124, so its
    /// upper end lands here.
    /// </summary>
    public static readonly Vector3 SideNozzle = new(-1, 0.45f, 0);

    /// <summary>The free end of an arch.</summary>
    static readonly Vector3 Tip = Turn.Euler(0, 0, Sweep) * new Vector3(Radius, 0, 0) + Vector3.Up * LegHeight;

    /// <summary>The way that the spout on the free end points.</summary>
    public static readonly Vector3 SpoutAim = Turn.Euler(0, 0, SpoutTilt) * Vector3.Down;

    /// <summary>
    /// Has to stay below Tip and SpoutAim: static fields are set in the order they are written, and
    /// these two would still be zero. From Tip at about (-1.18, 2.15), 0.4 along an aim of (0.47,
    /// -0.88) gives about (-0.99, 1.80).
    /// </summary>
    public static readonly Vector3 SpoutMouth = Tip + SpoutAim * SpoutLength;

    /// <summary>
    /// Centred on z 0, with a kerb on both sides through Mirror. The oval patches are counted from
    /// the -z end, five of them 3 apart whatever the length, so a floor of another length may need
    /// another count.
    /// </summary>
    public static Sculpt Floor(float length) => new Sculpt()
        .Box(Glass, 3.5f, 0.04f, length, round: 0.018f)
        .Capsule(White, new(1.8f, 0, length / 2), new(1.8f, 0, -length / 2), 0.09f, sides: 6).Mirror()
        .Lathe(Sky, [(0.3f, 0.024f), (0, 0.026f)], sides: 12).Scale(0.8f, 1, 1.7f)
        .At(-1.15f, 0, 2.9f - length / 2).Repeat(5, z: 3);

    public static void Rainbow(Node arch)
    {
        // Bands are 1.6 times this apart, which is 0.12: the radii run from 1.18 for purple, the
        // innermost, to 1.66 for coral.
        const float Band = 0.075f;
        var bands = new Sculpt();
        foreach (var (place, color) in ((Color[])[Purple, Blue, Green, Yellow, Coral]).Index())
            bands.Add(Hoop(color, Radius + (place - 1) * 1.6f * Band, Band, sides: 6));
        // The middle band has radius 1.42, or Radius + 0.12. The pot, the cloud on it and the
        // cloud at the free end are shifted outward by that 0.12 to sit in the middle of the whole
        // rainbow.
        arch.Show(bands
            .Cone(Pink, 0.58f, 0.46f, 0.42f, bevel: 0.07f, sides: 14).At(Radius + 0.12f, 0.21f, 0)
            .Add(Cloud()).At(Radius + 0.12f, 0.55f, 0)
            .Add(Cloud()).At(Tip + new Vector3(-0.12f, 0.02f, 0))
            .Add(Nozzle(Pink)).Add(Fountain(Pink)));
    }

    public static void Soap(Node arch)
    {
        arch.Show(Frame(Pink, Purple).Add(Nozzle(Purple)).Add(Spout(Purple, White)));
        // A part of its own, so that the pump squashes the bottle and not the arch. Its shapes are
        // built upward from y 0, which rests on the top of the arch.
        var bottle = arch.AddPart("Bottle", new(0, Top, 0), new Sculpt()
            .Box(Purple.Lighter(0.2f), 0.5f, 0.62f, 0.72f, round: 0.2f).At(0, 0.36f, 0)
            .Cylinder(Paper, 0.2f, 0.54f, 0.02f, sides: 14).AlongX().At(0, 0.36f, 0)
            .Ball(Sky, 0.03f, 0.1f, 0.1f, sides: 8).At(-0.27f, 0.34f, 0.03f)
            .Ball(Pink, 0.03f, 0.06f, 0.06f, sides: 8).At(-0.27f, 0.44f, -0.09f)
            .Tube(White, [new(0, 0.6f, 0), new(0, 0.88f, 0), new(0, 0.88f, -0.34f)], 0.07f, sides: 6));
        // The first and last keys are equal, so the loop closes without a jump, and the second 1
        // before the end gives a rest between two pumps.
        bottle.Add(new Animator()).Add(Motion.Loop("Pump", 1.1f).Squash(bottle, 1, 0.84f, 1.06f, 1, 1));
    }

    public static void Brushes(Node arch)
    {
        arch.Show(Frame(Yellow, Orange)
            .Cylinder(Orange, 0.3f, 0.16f, bevel: 0.05f, sides: 14).AlongX().At(Tip + Vector3.Right * 0.1f)
            .Capsule(Steel, new(-1.2f, 2.15f, 0), new(1.2f, 2.15f, 0), 0.05f, sides: 6)
            .Capsule(Steel, new(1.05f, 0, 0.55f), new(1.05f, 1.95f, 0.55f), 0.05f, sides: 6).MirrorZ());

        // The axle holds the tilt that lays the roller across the track, and the roller inside it
        // only spins about its own y. With both on one node, the spin and the tilt would compete
        // for the same rotation.
        var overhead = arch.AddChild("Axle", new(0, 2.15f, 0), new(0, 0, 90));
        overhead.AddPart("Roller", Vector3.Zero, Roller(Coral, Yellow, rings: 5)).Spin(Vector3.Up, seconds: 0.7f);
        // Five rings 0.33 apart have their centres from 0.39 to 1.71 here, within the rod of 1.95
        // that Show has drawn at the same x and z.
        arch.AddPart("Roller", new(1.05f, 1.05f, 0.55f), Roller(Blue, White, rings: 5)).Spin(Vector3.Up, seconds: 0.6f);
        arch.AddPart("Roller", new(1.05f, 1.05f, -0.55f), Roller(Green, White, rings: 5)).Spin(Vector3.Up, seconds: 0.6f);

        // Short on the camera's side, so as not to hide the face.
        arch.AddPart("Roller", new(-0.9f, 0.22f, 0), Roller(Orange, White, rings: 1)).Spin(Vector3.Up, seconds: 0.5f);
    }

    public static void Shower(Node arch)
    {
        arch.Show(Frame(Blue, Blue.Darker()).Add(Nozzle(Steel)).Add(Spout(Steel, Glass)).Add(Fountain(Blue))
            .Dome(Steel, 0.5f, sides: 14).Scale(1.1f, 0.55f, 0.9f).At(0, NozzleHeight - 0.05f, 0));
        var drop = arch.AddPart("Drop", new(0, Top + 0.06f, 0), new Sculpt()
            .Lathe(Blue, [(0, 0), (0.26f, 0.08f), (0.35f, 0.32f), (0.22f, 0.6f), (0, 0.92f)], round: 0.1f, sides: 14)
            .Scale(0.85f).FadeTo(Glass));
        drop.Add(new Animator()).Add(Motion.Loop("Wobble", 1.4f).Squash(drop, 1, 0.9f, 1.08f, 1));
    }

    public static void Dryer(Node arch)
    {
        arch.Show(Frame(Orange, Coral).Add(Nozzle(White)).Add(Spout(Coral, Yellow)));
        // The rim reaches 0.58 + 0.07 = 0.65 from the hub, times 0.62 is about 0.40, so a hub 0.42
        // above Top just clears the middle of the pipe.
        AddFan(arch, new(0, Top + 0.42f, 0), size: 0.62f);
        arch.AddPart("Stand", new(1.5f, 0, -1), new Sculpt()
            .Lathe(Coral, [(0.35f, 0), (0.3f, 0.12f), (0.08f, 0.2f), (0.07f, 1.3f)], round: 0.04f, sides: 10));
        AddFan(arch, new(1.35f, 1.6f, -1), size: 1.1f);
    }

    /// <summary>
    /// The fan is modelled lying flat, with its axis along y, and then stood up as a whole. The
    /// blades are a child of the housing, so they take over its size and its turn.
    /// </summary>
    static void AddFan(Node arch, Vector3 at, float size)
    {
        var housing = arch.AddPart("Fan", at, new Sculpt()
            .Torus(Coral, 0.58f, 0.07f, sides: 18)
            .Cylinder(Paper, 0.56f, 0.05f, 0, sides: 18).At(0, -0.06f, 0)).Scaled(size);
        // Turns the fan's own up toward -x. The backing plate at y -0.06 ends up behind, and the
        // blades at y 0.02 face the track from a fan that stands at +x.
        housing.LocalAngles = new(0, 0, 90);
        housing.AddPart("Blades", Vector3.Zero, new Sculpt()
            .Ball(Blue, 0.24f, 0.035f, 0.14f, sides: 8).Turn(x: 18).At(0.26f, 0.02f, 0).Around(4)
            .Dome(Yellow, 0.12f, sides: 8).At(0, 0.02f, 0)).Spin(Vector3.Up, seconds: 0.55f);
    }

    /// <summary>A stack of scalloped mops about y, in two colours.</summary>
    static Sculpt Roller(Color first, Color second, int rings)
    {
        const float RingHeight = 0.33f;
        var scallops = Outline.Ring(14, 0, 0.44f, 0.29f);
        var roller = new Sculpt();
        // Rings are centred about y 0, so that a roller is placed by its middle: five stand at
        // -0.66 to 0.66, and a single one at 0. The calls change the roller in place, which is why
        // their result can be dropped.
        for (int ring = 0; ring < rings; ring++)
        {
            roller.Extrude(ring % 2 == 0 ? first : second, scallops, RingHeight, bevel: 0.06f)
                .Turn(x: 90).Turn(y: ring * 25).At(0, (ring - (rings - 1) / 2f) * RingHeight, 0);
        }

        return roller;
    }

    /// <summary>
    /// The fittings hide the joins: a foot under the leg, a collar where the leg meets the bow, and
    /// a ball on the open end at Tip.
    /// </summary>
    static Sculpt Frame(Color pipe, Color fittings) => Hoop(pipe, Radius, Pipe, sides: 8)
        .Lathe(fittings, [(0.46f, 0), (0.44f, 0.14f), (0.24f, 0.24f), (0.18f, 0.62f), (0, 0.62f)], sides: 12).At(Radius, 0, 0)
        .Cylinder(fittings, Pipe + 0.05f, 0.16f, sides: 10).At(Radius, LegHeight, 0)
        .Ball(fittings, Pipe + 0.07f, sides: 12).At(Tip);

    /// <summary>
    /// The bow starts at angle 0, exactly above the leg at x = radius, and ends at Sweep. With
    /// Radius as the radius that end is Tip, so both must go on using Sweep and LegHeight.
    /// </summary>
    static Sculpt Hoop(Color color, float radius, float thickness, int sides) => new Sculpt()
        .Bow(color, radius, thickness, 0, Sweep, sides).At(0, LegHeight, 0)
        .Cylinder(color, thickness, LegHeight, bevel: 0, sides).At(radius, LegHeight / 2, 0);

    /// <summary>A bell on the free end of an arch, turned toward the train.</summary>
    static Sculpt Spout(Color bell, Color rim) => new Sculpt().Add(new Sculpt()
        .Lathe(bell, [(0, -SpoutLength), (0.31f, -SpoutLength), (0.24f, -0.24f), (0.12f, -0.1f)], sides: 14)
        .Torus(rim, 0.3f, 0.055f, sides: 14).At(0, -SpoutLength, 0)).Turn(z: SpoutTilt).At(Tip);

    /// <summary>Wide enough to swallow all the bands of the rainbow.</summary>
    static Sculpt Cloud() => new Sculpt()
        .Ball(White, 0.42f, 0.34f, 0.38f, sides: 12)
        .Ball(White, 0.26f, sides: 10).At(-0.08f, -0.07f, 0.38f).MirrorZ()
        .Ball(White, 0.25f, sides: 10).At(-0.36f, -0.08f, 0).Mirror();

    /// <summary>
    /// The cone is 0.3 tall and placed by its middle, so adding half of that puts its wide lower
    /// end at NozzleHeight itself.
    /// </summary>
    static Sculpt Nozzle(Color color) => new Sculpt().Cone(color, 0.17f, 0.07f, 0.3f, sides: 8).At(0, NozzleHeight + 0.15f, 0);

    /// <summary>Squirts up at the train's side, from no higher than its wheels.</summary>
    static Sculpt Fountain(Color color) => new Sculpt()
        .Dome(color, 0.25f, sides: 12).At(SideNozzle.X - 0.14f, 0.02f, 0)
        .Cone(White, 0.06f, 0.12f, 0.28f, sides: 8).Turn(z: -28).At(SideNozzle.X - 0.06f, SideNozzle.Y - 0.12f, 0);
}
