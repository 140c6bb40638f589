/*
 * Builds two garlands from lists of pole positions and sets up the snow. Each garland turns its
 * poles into a row of hooks, and those same points carry both the baubles and the cord, so the two
 * stay together when a pole moves. The snow starts near the camera rig, which its controller also
 * receives.
 */
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;
using static TrundleBay.Content.StationPlan;

namespace TrundleBay.Content;

/// <summary>What the station wears at Christmas: garlands with baubles, and a little snow.</summary>
static class Festivities
{
    const float PoleHeight = 2.7f;
    const int HooksBetweenPoles = 5;

    static readonly Color[] BaubleColors = [Coral, Yellow, Blue, Purple];
    /// <summary>
    /// The ball's middle lies 0.1 below the mesh's origin, so a bauble placed at a hook hangs under
    /// it.
    /// </summary>
    static readonly Mesh Bauble = new Sculpt().Ball(White, 0.11f, sides: 8).At(0, -0.1f, 0).ToMesh();

    static readonly Prop Pole = new("Pole", new Sculpt()
        .Cylinder(Paper, 0.055f, PoleHeight, bevel: 0, sides: 6).At(0, PoleHeight / 2, 0)
        .Ball(Yellow, 0.13f, sides: 8).At(0, PoleHeight + 0.08f, 0), new(0.5f));

    public static void Add(Node parent, Node cameraRig)
    {
        // In degrees about the parent's origin, with 0 along +z; the poles stand 0.7 outside the
        // turntable's edge. Keep them in order, since each neighbouring pair gets a swag.
        float[] bearings = [-50, -17, 17, 50, 83];
        AddGarland(parent, [.. bearings.Select(yaw => Turn.Euler(0, yaw, 0) * new Vector3(0, 0, TurntableRadius + 0.7f))]);
        AddGarland(parent, [new(2.8f, 0, -43.6f), new(2.8f, 0, -46.8f), new(3.2f, 0, -50.5f)]);

        var snow = Effects.Snow(parent, cameraRig.Position + new Vector3(2, 5, 0));
        (snow.Area, snow.Rate, snow.Size, snow.Lifetime) = (new(8, 0, 20), 16, (0.07f, 0.13f), (3.6f, 4));
        snow.Node.Add(new SnowParticleController { cameraParent = cameraRig });
    }

    static void AddGarland(Node parent, Vector3[] poles)
    {
        var garland = parent.AddChild("Garland");
        var ornaments = garland.Add(new Scatter());
        foreach (var pole in poles) Pole.Place(ornaments, pole);

        // A swag leaves out its far end, because the next swag starts there; only the last pole
        // must be added by hand. Five poles give 4 × 5 + 1 = 21 hooks, with no doubled bauble at a
        // pole.
        Vector3[] hooks = [.. poles.Zip(poles.Skip(1), Swag).SelectMany(swag => swag), poles[^1].WithY(PoleHeight)];
        foreach (var (index, hook) in hooks.Index())
            ornaments.Add(Bauble, hook, tint: BaubleColors[index % BaubleColors.Length]);
        garland.Add(new ChristmasGarland
        {
            points = [.. hooks.Select(hook => garland.AddChild("Hook", hook))],
            material = new(GrassShade.Darker(0.1f)) { Lit = false, TwoSided = true },
            axis = ChristmasGarland.CurveAxis.AXIS_Y,
            oneSidedCurve = true,
            minCurveValue = -0.2f,
            maxCurveValue = -0.1f,
            lineWidth = 0.05f,
        });
    }

    /// <summary>
    /// Shares run 0, 0.2, 0.4, 0.6, 0.8. The sine is 0 at the pole and lowers the middle: at 0.4
    /// the hook hangs at about 2.7 - 0.38 = 2.32.
    /// </summary>
    static IEnumerable<Vector3> Swag(Vector3 from, Vector3 to) => Enumerable.Range(0, HooksBetweenPoles)
        .Select(hook => (float)hook / HooksBetweenPoles)
        .Select(share => Vector3.Lerp(from, to, share).WithY(PoleHeight - 0.4f * float.SinPi(share)));
}
