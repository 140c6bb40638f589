namespace TrundleBay.Engine;

/// <summary>The description of one solid. Equal descriptions give equal surfaces.</summary>
abstract record Form
{
    public abstract void AddTo(Skin skin);

    /// <summary>The unit vector that lies the given share of a full turn from +x toward +y.</summary>
    protected static Vector2 Heading(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
}

/// <summary>A box whose corners are the eighths of a ball.</summary>
sealed record BoxForm(Vector3 Size, float Round, int Steps) : Form
{
    public override void AddTo(Skin skin)
    {
        float round = MathF.Min(Round, MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z)) / 2);
        var core = Size / 2 - new Vector3(round);
        int perCorner = Steps + 1;
        skin.AddRings(2 * perCorner, 4 * perCorner, (ring, i) =>
        {
            int quarter = i / perCorner;
            int half = ring / perCorner;
            var around = Heading((i - quarter) / (4f * Steps));
            var rise = Heading((ring - half - Steps) / (4f * Steps));
            var normal = new Vector3(around.X * rise.X, rise.Y, around.Y * rise.X);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, half * 2 - 1, quarter < 2 ? 1 : -1);
            return (core * corner + normal * round, normal);
        });

        foreach (int lid in new[] { 0, skin.Points.Count - 4 * perCorner })
        {
            skin.Triangles.Add((lid, lid + perCorner, lid + 2 * perCorner));
            skin.Triangles.Add((lid, lid + 2 * perCorner, lid + 3 * perCorner));
        }
    }
}

/// <summary>A profile of (radius, height) points with their normals, turned about y.</summary>
sealed record LatheForm(Series<(Vector2 Point, Vector2 Normal)> Profile, int Sides) : Form
{
    public override void AddTo(Skin skin) => skin.AddRings(Profile.Items.Length, Sides, (ring, i) =>
    {
        var (point, normal) = Profile.Items[ring];
        var around = Heading((float)i / Sides);
        return (new(around.X * point.X, point.Y, around.Y * point.X), new(around.X * normal.X, normal.Y, around.Y * normal.X));
    });
}

/// <summary>An outline in x and y, given depth along z, with both rims bevelled.</summary>
sealed record SlabForm(Series<Vector2> Outline, float Depth, float Bevel, float Round) : Form
{
    public override void AddTo(Skin skin)
    {
        float bevel = MathF.Min(Bevel, Depth / 2);

        // Corners rounder than the bevel keep the inset faces from folding over themselves.
        float round = MathF.Max(Round, bevel * 1.5f);
        var rim = Contour.Trace(Contour.Anticlockwise(Outline.Items), closed: true, round, coarse: Round <= 0);
        Vector2[] face = [.. rim.Select(edge => edge.Point - edge.Normal * bevel)];
        skin.AddRings(4, rim.Count, (ring, i) =>
        {
            float side = ring < 2 ? -1 : 1;
            return ring is 0 or 3
                ? (new(face[i], side * Depth / 2), new(0, 0, side))
                : (new(rim[i].Point, side * (Depth / 2 - bevel)), new(rim[i].Normal, 0));
        });

        int back = 3 * rim.Count;
        foreach (var (a, b, c) in Contour.Fill([.. rim.Select(edge => edge.Point)]))
        {
            skin.Triangles.Add((a, b, c));
            skin.Triangles.Add((back + a, back + b, back + c));
        }
    }
}

/// <summary>A round bar along a line of points, with domed ends.</summary>
sealed record TubeForm(Series<Vector3> Path, float StartRadius, float EndRadius, int Sides) : Form
{
    public override void AddTo(Skin skin)
    {
        var path = Path.Items;
        int last = path.Length - 1;
        int domeRings = Math.Max(1, (Sides + 2) / 4);
        var along = new Vector3[path.Length];
        var across = new Vector3[path.Length];
        for (int i = 0; i <= last; i++)
        {
            along[i] = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);

            // Each ring starts where the one before did, so the tube never twists.
            var hint = i > 0 ? across[i - 1] : MathF.Abs(along[0].Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            across[i] = Vector3.Normalize(hint - along[i] * Vector3.Dot(hint, along[i]));
        }

        skin.AddRings(path.Length + 2 * domeRings, Sides, (ring, side) =>
        {
            int i = Math.Clamp(ring - domeRings, 0, last);
            var dome = Heading((ring - domeRings - i) / (4f * domeRings));
            var around = Heading((float)side / Sides);
            var normal = (across[i] * around.X + Vector3.Cross(along[i], across[i]) * around.Y) * dome.X + along[i] * dome.Y;
            return (path[i] + normal * float.Lerp(StartRadius, EndRadius, (float)i / last), normal);
        });
    }
}

/// <summary>A film of paint on the front of a ball round the origin: a fan from the middle of its outline.</summary>
sealed record PatchForm(Series<Vector2> Outline, float Radius) : Form
{
    public override void AddTo(Skin skin)
    {
        var rim = Outline.Items;
        var middle = rim.Aggregate(Vector2.Add) / rim.Length;
        skin.AddRings(3, rim.Length, (ring, i) =>
        {
            var flat = Vector2.Lerp(middle, rim[i], MathF.Sqrt(ring / 2f));
            var normal = new Vector3(flat, -MathF.Sqrt(MathF.Max(0, 1 - flat.LengthSquared())));
            return (normal * Radius, normal);
        });
    }
}
