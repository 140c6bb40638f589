using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>
/// The country of a ride: the streamed ring of rolling fields with the track along z = 0, and the bay behind it.
/// Stops stand at height 0, on ground that is flat for 24 units on either side.
/// </summary>
sealed partial class RingCountry
{
    public const float ColumnWidth = 0.6f;

    /// <summary>The z between which there is ground to stand on.</summary>
    public const float Front = -13, Back = 11;

    /// <summary>Scenery keeps this far from a stop along x, unless it stands behind <see cref="TreeLine"/>.</summary>
    public const float StopClearing = 12;

    public const float TreeLine = 8;

    const int ColumnsPerKey = 20;
    const int GroundColumns = 120;
    const float WaterLevel = -1.2f;

    public required TerrainType Type { get; init; }

    /// <summary>A multiple of 20, and at least 60. At 100 or less, the ground is flat from stop to stop.</summary>
    public required int ColumnsBetweenStops { get; init; }

    /// <summary>The columns whose objects exist at once. With fewer than 190, far ones are seen to appear.</summary>
    public required int ObjectWindow { get; init; }

    /// <summary>Its root has an <see cref="IRingStop"/>.</summary>
    public required Template<Node> Stop { get; init; }

    public Template<Node>? Star { get; init; }

    public float StopSpacing => ColumnsBetweenStops * ColumnWidth;

    int StopCount => Type == TerrainType.Ulma ? TerrainGeneration.STOP_COUNT_ULMA : TerrainGeneration.STOP_COUNT_VANTOR;

    /// <summary>Build it after the ride's controller, which has to run first.</summary>
    public TerrainGeneration Build(Node train)
    {
        int columns = StopCount * ColumnsBetweenStops;
        var ground = new Node("Terrain", at: new(0, 0, Front)).Tagged(Tags.Ground);
        var terrain = ground.Add(new TerrainGeneration
        {
            terrainType = Type,
            tTarget = train,
            terrainLength = columns,
            meshLength = GroundColumns,
            objectSpawnLength = ObjectWindow,
            vertSize = ColumnWidth,
            regenThres = 4 * ColumnWidth,
            groundLength = Back - Front,
            uvStretch = 1 / 40f,
            mr = ground.Add(new MeshRenderer { Material = new() }),
            texturesTerrain = Fields,
            fadePoints = [.. Enumerable.Range(0, StopCount).Select(FadePointAfter)],
            hillFactor = columns / ColumnsPerKey,
            minHillHeight = -0.9f,
            maxHillHeight = 2.4f,
            frontTreeSpacing = 70,
            treeDensity = 0.2f,
            cloudDensity = 0.08f,
            flowerDensity = 0.2f,
            rockDensity = 0.06f,
            prefabsTerrainObject = Templates(),
        });
        terrain.onGenerated.Bind(() => Stage.Build(() => Dress(terrain)));
        return terrain;
    }

    /// <summary>Each stop lies in a kind of field that differs from its neighbours', changing half way between.</summary>
    FadePoint FadePointAfter(int stop) =>
        new(stop * ColumnsBetweenStops + ColumnsBetweenStops / 2, stop, (stop + 1) % StopCount % Fields.Length);
}
