namespace TrundleBay.Engine;

/// <summary>
/// Finds room for a body that is let go inside things that cannot give. The solver pushes a body out of each thing that it
/// overlaps, a little in each step; boxed in by several that hold still, it goes wherever their pushes add up to, and
/// that may be through a floor or a wall, which hold no better than the rest: a ball let go inside a settled heap comes
/// out under it. So such a body is first moved to the nearest place where it fits, level with where it was or above, as
/// a thing pushed into a heap comes out on top. If there is none near, the solver does what it can.
/// </summary>
static class Clearing
{
    /// <summary>
    /// The solver lets a resting body sink a hundredth into what it rests on. An overlap of twice that is still resting,
    /// and is the solver's to mend.
    /// </summary>
    const float Slack = 0.02f;

    /// <summary>
    /// How far it looks, in the body's largest half extents. Balls let go inside a settled heap of balls, a thousand times
    /// over, came out at most 1.6 of their widths away; three widths leave room to spare.
    /// </summary>
    const float Farthest = 6;

    /// <summary>The places tried along each way lie an eighth of the body's width apart.</summary>
    const int Strides = 24;

    /// <summary>Tried in turn at each stride: straight up, then askew, then level. Never down, where the floor is.</summary>
    static readonly Vector3[] Ways = [Vector3.Up, .. Ring(45), .. Ring(0)];

    static readonly List<Solid> parts = [];
    static readonly List<SolidCollider> others = [];

    /// <summary>Moves a body that is about to be let go out of whatever holds still around it, if it can find the room.</summary>
    public static void MakeRoom(Body body, List<SolidCollider> solids)
    {
        if (FindRoom(body, solids) is { } move) body.Node.Position += move;

        // Kept, the colliders would keep a scene that has gone.
        others.Clear();
    }

    static Vector3? FindRoom(Body body, List<SolidCollider> solids)
    {
        parts.Clear();
        others.Clear();
        var extent = Bounds.Empty;
        foreach (var solid in solids)
        {
            if (solid.Owner != body || !IsSolid(solid)) continue;
            parts.Add(solid.Solid.Shrunk(Slack));
            extent = extent.Including(solid.Bounds);
        }

        if (parts.Count == 0) return null;
        float stride = Farthest * MathF.Max(extent.Size.X, MathF.Max(extent.Size.Y, extent.Size.Z)) / 2 / Strides;
        var searched = new Bounds(extent.Min - new Vector3(stride * Strides), extent.Max + new Vector3(stride * Strides));
        foreach (var solid in solids)
            if (solid.Owner != body && IsSolid(solid) && solid.Bounds.Overlaps(searched)) others.Add(solid);

        if (!IsHeld()) return null;
        for (int step = 1; step <= Strides; step++)
        {
            foreach (var way in Ways)
            {
                var move = way * (stride * step);
                if (Fits(move)) return move;
            }
        }

        return null;
    }

    /// <summary>Whether a collider takes up room that a body cannot share.</summary>
    static bool IsSolid(SolidCollider collider) => !collider.IsTrigger && !collider.IsNothing;

    /// <summary>Whether the body overlaps something that cannot make way for it.</summary>
    static bool IsHeld()
    {
        foreach (var other in others)
            if (other.Owner is not { IsKinematic: false } && Meets(other, Vector3.Zero)) return true;
        return false;
    }

    /// <summary>Whether, moved so, the body would overlap nothing at all.</summary>
    static bool Fits(Vector3 move)
    {
        foreach (var other in others)
            if (Meets(other, move)) return false;
        return true;
    }

    static bool Meets(SolidCollider other, Vector3 move)
    {
        foreach (var part in parts)
        {
            var moved = part with { Center = part.Center + move };
            if (moved.Bounds.Overlaps(other.Bounds) && moved.Overlaps(other.Solid)) return true;
        }

        return false;
    }

    static IEnumerable<Vector3> Ring(float degrees)
    {
        const int Count = 8;
        float rise = MathF.Sin(degrees * Maths.ToRadians), spread = MathF.Cos(degrees * Maths.ToRadians);
        for (int i = 0; i < Count; i++)
        {
            float angle = MathF.Tau * i / Count;
            yield return new(spread * MathF.Cos(angle), rise, spread * MathF.Sin(angle));
        }
    }
}
