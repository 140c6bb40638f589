namespace TrundleBay.Engine;

/// <summary>
/// The mesh kit: a list of rounded, coloured shapes that becomes one vertex-coloured mesh.
/// Name a shape, then place it; whatever the order of the calls, it is scaled, then turned, then moved.
/// <c>Mirror</c>, <c>Repeat</c> and <c>Around</c> come last, and copy the placed shape.
/// </summary>
/// <example><code>
/// new Sculpt()
///     .Ball(pink, 0.5f).At(0, 0.5f, 0)
///     .Cone(pink, 0.15f, 0, 0.3f).Turn(z: -20).At(0.3f, 1, 0).Mirror()
///     .ToMesh();
/// </code></example>
public sealed partial class Sculpt
{
    static readonly Dictionary<Series<Piece>, Mesh> Shared = [];

    readonly List<Piece> pieces = [];

    // The newest shape stays open to placing until the next one begins.
    Piece[] open = [];
    Vector3 scale = Vector3.One;
    Quaternion turn = Quaternion.Identity;
    Vector3 position;

    /// <summary>Adds all of another sculpt, to be placed and copied as one shape.</summary>
    public Sculpt Add(Sculpt group) => Begin(group.AllPieces());

    public Sculpt At(float x, float y, float z) => At(new(x, y, z));

    public Sculpt At(Vector3 point)
    {
        position += point;
        return this;
    }

    /// <summary>Turns the shape by Euler degrees, after any turn that it already has.</summary>
    public Sculpt Turn(float x = 0, float y = 0, float z = 0)
    {
        turn = Engine.Turn.Euler(x, y, z) * turn;
        return this;
    }

    /// <summary>Lays a standing shape down with its top toward +x, as for a wheel.</summary>
    public Sculpt AlongX() => Turn(z: -90);

    /// <summary>Lays a standing shape down with its top toward the front, -z, as for a boiler.</summary>
    public Sculpt AlongZ() => Turn(x: -90);

    /// <summary>Makes an outline or a bow a side view: its x runs along +z, and its depth along x.</summary>
    public Sculpt Sideways() => Turn(y: -90);

    public Sculpt Scale(float factor) => Scale(factor, factor, factor);

    public Sculpt Scale(float x, float y, float z)
    {
        scale *= new Vector3(x, y, z);
        return this;
    }

    /// <summary>Grades the shape's colour into another at its highest point.</summary>
    public Sculpt FadeTo(Color top)
    {
        open = Array.ConvertAll(open, piece => piece with { Top = top });
        return this;
    }

    /// <summary>Adds the shape's mirror image on the other side of x = 0.</summary>
    public Sculpt Mirror() => Copy(2, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the shape's mirror image on the other side of z = 0.</summary>
    public Sculpt MirrorZ() => Copy(2, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes a row of the shape, <paramref name="count"/> in all.</summary>
    public Sculpt Repeat(int count, float x = 0, float y = 0, float z = 0) => Copy(count, Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Spaces copies evenly round an axis through the origin, y unless given.</summary>
    public Sculpt Around(int count, Vector3? axis = null) =>
        Copy(count, Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau / count));

    /// <summary>
    /// The mesh, built once and shared by every sculpt of the same shapes. Do not change it.
    /// It is kept for good, so leave chance out of the shapes: vary a model by its object's pose.
    /// </summary>
    public Mesh ToMesh()
    {
        var key = new Series<Piece>(AllPieces());
        lock (Shared)
        {
            if (!Shared.TryGetValue(key, out var mesh)) Shared[key] = mesh = Bake(key.Items);
            return mesh;
        }
    }

    Sculpt Begin(Form form, Color color, Vector3? stretch = null) =>
        Begin([new(form, Matrix4x4.CreateScale(stretch ?? Vector3.One), color, color)]);

    Sculpt Begin(Piece[] shape)
    {
        pieces.AddRange(Placed());
        return Reopen(shape);
    }

    Sculpt Reopen(Piece[] shape)
    {
        (open, scale, turn, position) = (shape, Vector3.One, Quaternion.Identity, Vector3.Zero);
        return this;
    }

    Sculpt Copy(int count, Matrix4x4 step)
    {
        List<Piece> copies = [];
        for (var copy = Placed(); count > 0; count--, copy = Moved(copy, step)) copies.AddRange(copy);
        return Reopen([.. copies]);
    }

    Piece[] AllPieces() => [.. pieces, .. Placed()];

    Piece[] Placed() =>
        Moved(open, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(position));

    static Piece[] Moved(Piece[] shape, Matrix4x4 by) => Array.ConvertAll(shape, piece => piece with { Pose = piece.Pose * by });

    static Mesh Bake(Piece[] all)
    {
        List<Vector3> points = [], normals = [];
        List<Color> colors = [];
        List<int> indices = [];
        foreach (var piece in all)
        {
            var skin = new Skin();
            piece.Form.AddTo(skin);
            skin.Transform(piece.Pose);
            skin.WriteIndices(indices, firstVertex: points.Count);
            points.AddRange(skin.Points);
            normals.AddRange(skin.Normals);

            float bottom = skin.Points.Min(point => point.Y);
            float height = MathF.Max(skin.Points.Max(point => point.Y) - bottom, 1e-6f);
            colors.AddRange(skin.Points.Select(point => Color.Lerp(piece.Bottom, piece.Top, (point.Y - bottom) / height)));
        }
        return new Mesh([.. points], [.. indices]) { Normals = [.. normals], Colors = [.. colors] };
    }

    readonly record struct Piece(Form Form, Matrix4x4 Pose, Color Bottom, Color Top);
}
