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

    /// <summary>The way the next long piece runs at its ends.</summary>
    (Vector3 First, Vector3 Last) allMeshEnds;

    Word word = null!;
    Node roadPartParent = null!;

    /// <summary>How far along the path the track laid so far reaches, and the last vertex that it has passed.</summary>
    float reached;

    int passedVertex;

    bool trackGenerated;

    BezierPath Path => word.bezierPath;
    IReadOnlyList<Vector3> Vertices => Path.Vertices;

    /// <summary>Builds the whole track in this frame.</summary>
    public void GenerateTracksFromPath()
    {
        BeginGeneration();
        for (int vertex = 0; vertex < Vertices.Count; vertex++) ExtendTo(vertex);
        EndGeneration();
    }

    /// <summary>Builds it a block to a frame, from every second vertex.</summary>
    public void GenerateTracksFromPath(int blocks)
    {
        BeginGeneration();
        Run(GenerateTracksFromBlock(blocks));
    }

    /// <param name="meshCount">How often the texture repeats along the piece; 0 to go by its length.</param>
    /// <param name="ends">The way the track runs at the piece's first and last points.</param>
    public void CreateRoad(
        List<Vector3> points, Letter? letter, bool bigPart, int meshCount, Node? railParent, (Vector3 First, Vector3 Last)? ends = null)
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
            Mesh = RailStrip.CreateRoadMesh(points, letter?.roadWidth ?? roadWidth, meshCount, ends),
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
        (reached, passedVertex) = (0, 0);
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
        for (; next < Math.Min(start + size, Vertices.Count); next += 2) ExtendTo(next);
        trackGenerated = next >= Vertices.Count;
    }

    /// <summary>A long way to the vertex is covered in several segments.</summary>
    void ExtendTo(int vertex)
    {
        float distance = Vector3.Distance(Path.PointAt(reached), Vertices[vertex]);
        if (distance <= ShortestSegment) return;
        float to = Path.DistanceAt(vertex);
        for (int left = Math.Max((int)(distance / ShortestSegment) - 1, 1); left > 1; left--)
            AddRails(float.Lerp(reached, to, 1f / left));
        AddRails(to);
    }

    /// <summary>Lays the track on from where it ends to a distance along the path, through every vertex on the way.</summary>
    void AddRails(float anchor)
    {
        List<Waypoint> run = [WaypointAt(reached)];
        while (passedVertex + 1 < Vertices.Count && Path.DistanceAt(passedVertex + 1) <= anchor)
        {
            float along = Path.DistanceAt(++passedVertex);
            if (along < anchor) run.Add(WaypointAt(along));
        }

        run.Add(WaypointAt(anchor));
        var points = RailSpline.CalculateEvenlySpacedPoints(run, spacing);
        var ends = (First: run[0].Heading, Last: run[^1].Heading);
        reached = anchor;

        // The distance is the path's own, which tells the strokes apart even where the letter's track crosses itself.
        if (LetterAt(anchor) is not { } letter)
        {
            // Each segment begins where the one before ended.
            if (allMeshPoints.Count == 0) allMeshEnds.First = ends.First;
            else points.RemoveAt(0);
            allMeshPoints.AddRange(points);
            allMeshEnds.Last = ends.Last;
            return;
        }

        var thinned = RailStrip.ReduceVerticesCount(points, LetterThinning);
        CreateRoad(thinned, letter, bigPart: false, points.Count / PointsPerRepeat, letter.letterRailParent, ends);
        FlushBigPart();
    }

    Waypoint WaypointAt(float distance) => new(Path.PointAt(distance), Path.RotationAt(distance) * Vector3.Forward);

    Letter? LetterAt(float distance) =>
        word.letters.Find(letter => distance >= letter.startPoint + word.startOffset && distance <= letter.endPoint);

    void FlushBigPart()
    {
        var thinned = RailStrip.ReduceVerticesCount(allMeshPoints, BigPartThinning);
        CreateRoad(thinned, letter: null, bigPart: true, meshCount: 0, railParent: null, allMeshEnds);
        allMeshPoints.Clear();
    }
}
