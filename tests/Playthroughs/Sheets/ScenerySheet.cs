/*
 * Builds two small landscapes, one after the other, and photographs each. Play gives the shared
 * method a name, a shore or null for inland, and a callback that sets out the buildings and props.
 * That method supplies the ground, the straight track and the camera, all hung on one root node.
 */
using TrundleBay.Content;

namespace TrundleBay.Playthroughs;

/// <summary>The whole scenery kit, set out by the sea and inland.</summary>
static class ScenerySheet
{
    public static void Play(Player player)
    {
        Show(player, "seaside", shore: 20, AddStation);
        Show(player, "farmland", shore: null, AddFarm);
    }

    static void Show(Player player, string name, float? shore, Action<Node> furnish)
    {
        var root = new Node(name);
        new Landscape { Span = (0, 0), Shore = shore, Clearings = [new(-40, -1, 80, 2), new(-8, 0, 16, 8)] }.Build(root);
        Track.Straight(root, new(-30, 0, 0), new(30, 0, 0));
        furnish(root);
        root.AddChild("Camera", new(0, 3.6f, -10), new(9, 0, 0)).Add(new Camera { FieldOfView = 40 });
        player.Wait(2);
        player.Photograph(name);
        // The landscape, props and camera all hang on this root, so destroying it at once keeps
        // the seaside and its camera out of the farmland picture.
        root.DestroyNow();
    }

    static void AddStation(Node root)
    {
        Props.Platform(9, 2).Place(root, new(0, 0, 1.9f));
        Buildings.StationHouse(Palette.Cream, Palette.Coral).Place(root, new(0, 0, 4.4f));
        Props.Bench.Place(root, new(3, 0.3f, 2.3f));
        Props.Lamp.Place(root, new(-3.6f, 0.3f, 2.3f));
        Railside.Signal(root, new(5.2f, 0, 1.2f));
        Buildings.Lighthouse.Place(root, new(-17, 0, 32));
    }

    static void AddFarm(Node root)
    {
        Buildings.Barn.Place(root, new(-4, 0, 6), yaw: -15);
        Buildings.Windmill(root, new(6, 0, 7), scale: 0.8f);
        Props.HayBale.Place(root, new(-0.8f, 0, 3.5f));
        Props.Fence(root.Add(new Scatter()), new(-9, 0, 1.6f), new(0, 0, 1.6f));
        Railside.Barrier(root, new(2, 0, -1.4f));
    }
}
