namespace TrundleBay.DrivingMissions;

/// <summary>Builds a word's track from its path: small pieces along the letters, and one long piece between each two.</summary>
public sealed class RoadCreator : Component
{
    /// <summary>A vertex no farther than this from the end of the track is passed over.</summary>
    const float ShortestSegment = 2;

    /// <summary>Evenly spaced points to one repeat of a letter's texture.</summary>
    const int PointsPerRepeat = 20;

    const int LetterThinning = 1, BigPartThinning = 3;

    /// <summary>For the long pieces, and for letters without a material of their own.</summary>
    public required Material railMaterial;

    public Node? terrain;
    public float spacing = 0.05f;
    public float roadWidth = 2.5f;

    readonly List<RailPart> railParts = [];

    /// <summary>Waiting to become the next long piece.</summary>
    readonly List<Vector3> allMeshPoints = [];

    Word word = null!;
    Node roadPartParent = null!;
    RailSpline roadPoints = new();
    Vector3 prevPoint;
    bool trackGenerated;

    IReadOnlyList<Vector3> Vertices => word.bezierPath.Vertices;

    /// <summary>Builds the whole track in this frame.</summary>
    public void GenerateTracksFromPath()
    {
        BeginGeneration();
        foreach (var vertex in Vertices) ExtendTo(vertex);
        EndGeneration();
    }

    /// <summary>Builds it a block to a frame, from every second vertex.</summary>
    public void GenerateTracksFromPath(int blocks)
    {
        BeginGeneration();
        Run(GenerateTracksFromBlock(blocks));
    }

    /// <param name="meshCount">How often the texture repeats along the piece; 0 to go by its length.</param>
    public void CreateRoad(List<Vector3> points, Letter? letter, bool bigPart, int meshCount, Node? railParent)
    {
        terrain?.SetActive(true);
        if (points.Count == 0) return;

        // The vertices are world positions, so the object stays at the origin whatever it hangs from.
        int number = railParts.Count + 1;
        var part = bigPart ? new Node($"road_big_part{number}", at: new(0, -0.0001f, 0)) : new Node("mesh");
        var holder = bigPart ? roadPartParent : new Node($"road_part{number}", at: points[0]);
        part.SetParent(holder);
        if (!bigPart) holder.SetParent(railParent);

        var renderer = part.Add(new MeshRenderer
        {
            Mesh = RailStrip.CreateRoadMesh(points, letter?.roadWidth ?? roadWidth, meshCount),
            Material = letter?.railMaterial ?? railMaterial,
            SortingLayer = SortingLayer.Trail,
            SortingOrder = railParts.Count,
        });
        railParts.Add(part.Add(new RailPart { meshRenderer = renderer, IsBig = bigPart }));
    }

    /// <summary>Has every piece keep a copy of its mesh.</summary>
    public void SerialiseMesh()
    {
        foreach (var part in Node.AllBelow<RailPart>())
            (part.Node.Get<SerializeMesh>() ?? part.Node.Add(new SerializeMesh())).Serialize();
    }

    /// <summary>Takes up all the track that this creator has laid.</summary>
    public void ClearTracks()
    {
        foreach (var part in railParts) part.Holder.DestroyNow();
        railParts.Clear();
        roadPoints = new();
    }

    protected override void OnCreate()
    {
        word = Node.Require<Word>();
        word.SetNodeDistances();
    }

    void BeginGeneration()
    {
        allMeshPoints.Clear();
        roadPartParent = Node.AddChild("BigParts");
        prevPoint = Vertices[0];
    }

    void EndGeneration()
    {
        FlushBigPart();
        word.SetLetterData();
    }

    IEnumerable<Wait> GenerateTracksFromBlock(int blockCount)
    {
        int size = Math.Max(Vertices.Count / blockCount, 1);
        for (int start = 0; !trackGenerated; start += size)
        {
            yield return Wait.NextFrame;
            BlockGeneration(start, size);
        }

        EndGeneration();
    }

    void BlockGeneration(int start, int size)
    {
        int next = start;
        for (; next < Math.Min(start + size, Vertices.Count); next += 2) ExtendTo(Vertices[next]);
        trackGenerated = next >= Vertices.Count;
    }

    /// <summary>A long way to the vertex is covered in several segments.</summary>
    void ExtendTo(Vector3 vertex)
    {
        float distance = Vector3.Distance(prevPoint, vertex);
        if (distance <= ShortestSegment) return;
        for (int left = Math.Max((int)(distance / ShortestSegment) - 1, 1); left > 1; left--)
            AddRails(Maths.Lerp(prevPoint, vertex, 1f / left));
        AddRails(vertex);
    }

    void AddRails(Vector3 anchor)
    {
        roadPoints.AddSegment(Vertices[0], anchor);
        var points = roadPoints.CalculateEvenlySpacedPoints(spacing);
        prevPoint = points[^1];
        roadPoints.EndAt(prevPoint);
        if (LetterAt(word.bezierPath.ClosestDistance(anchor)) is not { } letter)
        {
            allMeshPoints.AddRange(points);
            return;
        }

        var thinned = RailStrip.ReduceVerticesCount(points, LetterThinning);
        CreateRoad(thinned, letter, bigPart: false, points.Count / PointsPerRepeat, letter.letterRailParent);
        FlushBigPart();
    }

    Letter? LetterAt(float distance) =>
        word.letters.Find(letter => distance >= letter.startPoint + word.startOffset && distance <= letter.endPoint);

    void FlushBigPart()
    {
        var thinned = RailStrip.ReduceVerticesCount(allMeshPoints, BigPartThinning);
        CreateRoad(thinned, letter: null, bigPart: true, meshCount: 0, railParent: null);
        allMeshPoints.Clear();
    }
}
