using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>Invisible upright sheets that turn a touch from -x into a point in the world, and that nothing bumps into.</summary>
static class TouchWalls
{
    public static Node AddTouchWall(this Node parent, string name, Vector3 at, (float From, float To) z, (float From, float To) y)
    {
        var wall = parent.AddChild(name, at).Tagged(Tags.Touchable);
        wall.Add(new SurfaceCollider()).SetTriangles(
            [new(0, y.From, z.To), new(0, y.To, z.To), new(0, y.To, z.From), new(0, y.From, z.From)], [0, 1, 2, 0, 2, 3]);
        return wall;
    }
}
