namespace TrundleBay.DrivingMissions;

/// <summary>
/// The endless ground of the rides: a ring of columns that repeats along world x. It is drawn up once, and only a window
/// of it around the train exists as mesh and objects.
/// </summary>
public sealed partial class TerrainGeneration : Component
{
    public const int STOP_COUNT_ULMA = 5;
    public const int STOP_COUNT_VANTOR = 9;

    public static TerrainGeneration? instance => Singleton<TerrainGeneration>.Instance;

    public required TerrainType terrainType;

    /// <summary>In columns: the whole ring, the window of ground and the window of objects.</summary>
    public required int terrainLength, meshLength, objectSpawnLength;

    /// <summary>The width of a column.</summary>
    public float vertSize = 1;

    /// <summary>What the windows follow, and how far it may stray from their middle before they move.</summary>
    public required Node tTarget;

    public required float regenThres;

    /// <summary>Raised once the ring has its heights and stops.</summary>
    public readonly GameEvent onGenerated = new();

    int prevGenerationPos, lastGenerationPos;

    public int activeStopCount => terrainType == TerrainType.Ulma ? STOP_COUNT_ULMA : STOP_COUNT_VANTOR;

    /// <summary>The distance after which the ring repeats.</summary>
    public float LapLength => terrainLength * vertSize;

    /// <summary>The height of the ground at a world x, on any lap.</summary>
    public float HeightAt(float x)
    {
        int column = (int)MathF.Floor(x / vertSize);
        return float.Lerp(HeightOf(column), HeightOf(column + 1), x / vertSize - column);
    }

    protected override void OnCreate()
    {
        Singleton.Appoint(this);
        if (BrokenLimit() is not { } fault) return;
        Log.Error($"The terrain cannot be built: {fault}.");
        Enabled = false;
    }

    protected override void OnFirstRun()
    {
        CreateGround();
        GenerateTerrainData();
        GenerateMesh(0);
        GenerateObjects(0);
        SwitchTextures(0);
        onGenerated.Raise();
    }

    protected override void OnFrame()
    {
        float x = tTarget.Position.X;
        if (MathF.Abs(x - vertSize * lastGenerationPos) <= regenThres) return;

        (prevGenerationPos, lastGenerationPos) = (lastGenerationPos, (int)MathF.Floor(x / vertSize));
        GenerateMesh(lastGenerationPos);
        Run(DelayedObjectGeneration());
        SwitchTextures(lastGenerationPos);
    }

    /// <summary>A frame after the mesh, so that the two costs do not fall together.</summary>
    IEnumerable<Wait> DelayedObjectGeneration()
    {
        yield return Wait.NextFrame;
        GenerateObjects(lastGenerationPos);
    }

    int RingColumn(int column) => Maths.Wrap(column, terrainLength);

    float HeightOf(int column) => terrainData[RingColumn(column)];

    string? BrokenLimit()
    {
        if (hillFactor <= 0 || hillFactor > terrainLength) return "hillFactor must be between 1 and terrainLength";
        if (KeyCount / activeStopCount < LeastKeysPerStop) return $"hillFactor must leave {LeastKeysPerStop} keys for each stop";
        if (terrainLength <= activeStopCount * StopRange) return $"terrainLength must give each stop over {StopRange} columns";
        if (texturesTerrain.Length == 0) return "it has no textures";
        int fadePointsNeeded = terrainType == TerrainType.Vantor ? STOP_COUNT_VANTOR : 1;
        return fadePoints.Count < fadePointsNeeded ? $"fadePoints must hold at least {fadePointsNeeded}" : null;
    }
}
