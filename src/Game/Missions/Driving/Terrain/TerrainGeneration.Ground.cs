namespace TrundleBay.DrivingMissions;

// The window of ground. The grey of its vertices fades between two textures, and changes ends at every fade point.
public sealed partial class TerrainGeneration
{
    const int VerticesPerColumn = 8;
    const float FrontFaceHeight = 5;
    const float FadePerColumn = 0.1f;

    static readonly int[] ColumnTriangles = [0, 3, 1, 0, 2, 3, 4, 7, 5, 4, 6, 7];

    /// <summary>Draws the ground, with a material of its own.</summary>
    public required MeshRenderer mr;

    public required Texture[] texturesTerrain;

    /// <summary>The rescue ride draws its own over the first nine.</summary>
    public required List<FadePoint> fadePoints;

    /// <summary>The depth of the ground, from the terrain's object toward +z.</summary>
    public float groundLength = 4;

    /// <summary>How much of a texture's width one column takes.</summary>
    public float uvStretch = 4;

    Mesh mesh = null!;
    SurfaceCollider meshCol = null!;

    /// <summary>The last fade point before a column, going round the ring if need be.</summary>
    public FadePoint FindFadePoint(int pos) => NearestFadePoint(RingColumn(pos), direction: -1) ?? fadePoints[^1];

    public FadePoint FindNextFadePoint(int pos) => NearestFadePoint(RingColumn(pos), direction: +1) ?? fadePoints[0];

    FadePoint? NearestFadePoint(int column, int direction)
    {
        FadePoint? nearest = null;
        int shortest = int.MaxValue;
        foreach (var point in fadePoints)
        {
            int distance = (point.position - column) * direction;
            if (distance > 0 && distance < shortest) (nearest, shortest) = (point, distance);
        }

        return nearest;
    }

    void CreateGround()
    {
        int vertices = VerticesPerColumn * meshLength;
        int[] tris = [.. Enumerable.Range(0, meshLength).SelectMany(i => ColumnTriangles.Select(k => VerticesPerColumn * i + k))];
        mr.Mesh = mesh = new(new Vector3[vertices], tris)
        {
            Normals = new Vector3[vertices],
            Uvs = new Vector2[vertices],
            Colors = new Color[vertices],
        };
        meshCol = Node.Add(new SurfaceCollider());
    }

    void GenerateMesh(int pos)
    {
        int start = pos - meshLength / 2;
        int region = FindFadePoint(pos).index;
        float grey = region % 2, target = grey;
        float u = uvStretch * start % 1;

        for (int i = 0; i < meshLength; i++)
        {
            int previousRegion = region;
            region = FindFadePoint(start + i).index;
            if (region != previousRegion) target = 1 - target;

            WriteEdge(VerticesPerColumn * i, start + i, u, grey);
            grey = Maths.MoveToward(grey, target, FadePerColumn);
            WriteEdge(VerticesPerColumn * i + 1, start + i + 1, u + uvStretch, grey);
            u = (u + uvStretch) % 1;
        }

        mesh.MarkChanged();
        meshCol.SetTriangles(mesh.Positions, mesh.Indices);
    }

    /// <summary>Writes one side of a column, which has every other vertex: two for the front face and two for the top.</summary>
    void WriteEdge(int first, int column, float u, float grey)
    {
        var top = new Vector3(vertSize * column, HeightOf(column), 0);
        var up = new Vector3(HeightOf(column - 1) - HeightOf(column + 1), 2 * vertSize, 0).Normalized;
        Write(first, top + Vector3.Down * FrontFaceHeight, Vector3.Back, 0);
        Write(first + 2, top, Vector3.Back, 1);
        Write(first + 4, top, up, 0);
        Write(first + 6, top.WithZ(groundLength), up, 1);

        void Write(int vertex, Vector3 position, Vector3 normal, float v)
        {
            mesh.Positions[vertex] = position;
            mesh.Normals[vertex] = normal;
            mesh.Uvs[vertex] = new(u, v);
            mesh.Colors[vertex] = new(grey, grey, grey);
        }
    }

    /// <summary>The second texture is the nearer neighbour's, so that the ground just passed keeps its look.</summary>
    void SwitchTextures(int pos)
    {
        var here = FindFadePoint(pos);
        var next = FindNextFadePoint(pos - 1);
        bool nearerBehind = RingColumn(pos - here.position) < RingColumn(next.position - pos);
        var other = nearerBehind ? FindFadePoint(here.position) : next;

        mr.Material.Texture = texturesTerrain[here.textureIndex];
        mr.Material.OtherTexture = texturesTerrain[other.textureIndex];
        mr.Material.FadeInverted = here.index % 2 == 1;
    }
}
