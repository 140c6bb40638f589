/*
 * Dresses the station with scenery that is placed once and not wired to the controller. Add hangs
 * everything under one node: the track and the bay run along z, while the sheds, bushes, trees and
 * hills lie around and beyond the turntable at the origin. Places there are often given as a yaw
 * and a distance, where yaw 0 is +z, away from the departure platform, and 90 is the sea.
 */
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;
using static TrundleBay.Content.StationPlan;

namespace TrundleBay.Content;

/// <summary>All that is only to be looked at: the bay behind the track, and the engine sheds behind the turntable.</summary>
static class StationScenery
{
    const float ShoreX = 17;
    const float ShedRing = 10.5f;

    public static void Add(Node parent, Node cameraRig)
    {
        var root = parent.AddChild("Scenery");
        Track.Straight(root, new(0, 0, -TurntableRadius), new(0, 0, EndOfTrackZ));
        AddBay(root);
        AddSheds(root);
        AddHinterland(root);

        // The gap from z -28.5 to -47.5 leaves the departure stop, at HookUpZ (-40.2), without a
        // fence behind it.
        var fences = root.Add(new Scatter());
        Props.Fence(fences, new(3.4f, 0, -6.5f), new(3.4f, 0, -28.5f));
        Props.Fence(fences, new(3.4f, 0, -47.5f), new(3.4f, 0, -58));

        if (GlobalConstants.IS_CHRISTMAS) Festivities.Add(root, cameraRig);
    }

    /// <summary>In the landscape's own space, x runs down the track and z out to sea.</summary>
    static void AddBay(Node root)
    {
        // The node's yaw of 90 takes a local (x, z) to (z, -x) at the station: a local x of 46 is
        // z -46 along the track, and the shore's 17 stays an x of 17.
        new Landscape
        {
            Span = (-8, 46),
            Front = -8,
            TreeLine = 7,
            Shore = ShoreX,
            CloudHeights = (6, 12),
            Clearings = [new(-14, -9, 20.5f, 20), new(0, -2.2f, 70, 6), new(28, 0, 20, 8)],
            Seed = 4,
        }.Build(root.AddChild("Bay", angles: new(0, FacingCamera, 0)));
        Buildings.Lighthouse.Place(root, new(46, 0, -6), FacingCamera, scale: 0.9f);
    }

    static void AddSheds(Node root)
    {
        // The yaw both places a shed and turns it, so its doors, on the -z side, face the
        // turntable's middle. Yaw 27 gives about x 4.8, z 9.4.
        foreach (var (yaw, roof) in ((float, Color)[])[(-27, Green), (0, Blue), (27, Orange)])
            Shed(roof.Lighter(0.25f)).Place(root, Turn.Euler(0, yaw, 0) * new Vector3(0, 0, ShedRing), yaw);
    }

    /// <summary>
    /// The larger doorway, in the roof's colour, is set 0.04 behind the paler one and shows around
    /// it as a frame.
    /// </summary>
    static Prop Shed(Color roof) => new("Engine shed", new Sculpt()
        .Add(Buildings.Gabled(Cream.Lighter(0.3f), roof, width: 3, depth: 3.4f, eaves: 2.1f, ridge: 3))
        .Add(Doorway(roof)).Scale(1.1f, 1.06f, 1).At(0, 0, -1.69f)
        .Add(Doorway(roof.Lighter(0.55f))).At(0, 0, -1.73f)
        .Box(roof, 0.05f, 2, 0.2f, round: 0.02f).At(0, 1, -1.72f)
        .Add(Buildings.Window()).Turn(y: 90).At(-1.5f, 1.2f, 0).Mirror(), new(4.2f, 4.6f), boxy: true);

    static Sculpt Doorway(Color color) => new Sculpt().Extrude(
        color, [(-0.95f, 0), (0.95f, 0), (0.95f, 1.55f), (0.55f, 2.05f), (-0.55f, 2.05f), (-0.95f, 1.55f)], 0.1f, round: 0.2f);

    /// <summary>The view up the coast, which only the camera at the turntable has.</summary>
    static void AddHinterland(Node root)
    {
        // The fixed seed repeats the same view on each visit. Trees, hills and clouds draw from it
        // in turn, so one tree more or less also changes the hills and clouds after it.
        var chance = new Random(3);
        var trees = root.Add(new Scatter());
        for (float x = -17; x < 7; x += 2.3f)
            chance.Pick(Nature.Trees).Place(trees, new(x, 0, chance.Range(15, 21)), scale: chance.Range(0.9f, 1.2f));
        // The bushes stop between yaw 125 and -62, going round by 180, which keeps the track and
        // the camera's side open.
        foreach (float yaw in (float[])[-62, -47, -14, 14, 45, 60, 78, 100, 125])
            Nature.Bush.Place(trees, Turn.Euler(0, yaw, 0) * new Vector3(0, 0, TurntableRadius + 1.5f), yaw, scale: 0.8f);

        Skyline.AddHills(root, (-70, -4), z: 42, size: new(13, 3.6f, 9), Grass, chance);
        Skyline.AddHills(root, (-110, 0), z: 85, size: new(26, 8, 16), FarHills, chance);
        Skyline.AddClouds(root, (-60, 70), heights: (7, 11), chance);
    }
}
