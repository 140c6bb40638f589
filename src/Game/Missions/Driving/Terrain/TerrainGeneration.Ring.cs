namespace TrundleBay.DrivingMissions;

// The ring's data: heights, stops, and what stands on each column. Distances are in columns.
public sealed partial class TerrainGeneration
{
    /// <summary>The ground is flat for this many keys on either side of a stop.</summary>
    const int FlatKeys = 2;

    const int LeastKeysPerStop = FlatKeys + 1;

    /// <summary>Stars and small scenery keep this far from a stop.</summary>
    const int StopRange = 20;

    const int ClearEndUlma = 10, ClearEndVantor = 25;
    const int SceneryGap = 2, CloudGap = 8, HillSpacing = 138, StarSpacing = 3;
    const int FadeScatter = 8;

    /// <summary>The number of stretches between key heights.</summary>
    public int hillFactor = 50;

    public float minHillHeight = -3, maxHillHeight = 3;
    public int frontTreeSpacing = 200;

    /// <summary>Chances for each column.</summary>
    public float treeDensity = 0.05f, cloudDensity = 0.03f, flowerDensity = 0.03f, rockDensity = 0.03f;

    public int collectablesBetweenStops = 50;

    public float[] terrainData { get; private set; } = [];
    public TerrainObjects[] terrainObjects { get; private set; } = [];

    /// <summary>The column of each stop.</summary>
    public int[] stopLocations { get; private set; } = [];

    int KeySpacing => terrainLength / hillFactor;

    /// <summary>No key lies on the last column, which closes the ring.</summary>
    int KeyCount => Math.Min(hillFactor, (terrainLength - 2) / KeySpacing) + 1;

    /// <summary>Takes every star off the ring, and lays out a new set between each two stops.</summary>
    public void SpawnCollectables()
    {
        foreach (var column in terrainObjects)
        {
            if (column.objects.Find(static thing => thing.type == TerrainObjectTypes.CollectableStar) is not { } star) continue;
            star.go?.Destroy();
            column.objects.Remove(star);
        }

        foreach (var (stop, from) in stopLocations.Index())
        {
            int to = stop + 1 < stopLocations.Length ? stopLocations[stop + 1] : terrainLength;
            foreach (int column in GetCollectableSpawnIndexesWithinRange(from + StopRange, to - StopRange))
                Append(column, TerrainObjectTypes.CollectableStar);
        }
    }

    /// <summary>Whether a column is too near a stop, or the ring's end, for scenery that would stand in the way.</summary>
    public bool InStopRange(int column)
    {
        foreach (int stop in stopLocations)
            if (Math.Abs(stop - column) < StopRange) return true;
        return column > terrainLength - (terrainType == TerrainType.Ulma ? ClearEndUlma : ClearEndVantor);
    }

    public int GetStopId(int column)
    {
        int id = Array.IndexOf(stopLocations, column);
        if (id < 0) Log.Error("No such index in stop locations");
        return id;
    }

    void GenerateTerrainData()
    {
        float[] keyHeights = SetMinMaxPoints();
        SetStops(keyHeights);
        terrainData = [.. Enumerable.Range(0, terrainLength).Select(column => HeightBetweenKeys(keyHeights, column))];
        terrainObjects = [.. terrainData.Select(_ => new TerrainObjects())];
        SowObjects();
        if (terrainType == TerrainType.Vantor) DrawFadePoints();
    }

    float[] SetMinMaxPoints() => [.. Enumerable.Range(0, KeyCount).Select(_ => Rng.Range(minHillHeight, maxHillHeight))];

    void SetStops(float[] keyHeights)
    {
        stopLocations = new int[activeStopCount];
        for (int stop = 0; stop < activeStopCount; stop++)
        {
            int key = stop * (KeyCount / activeStopCount);
            stopLocations[stop] = key * KeySpacing;
            for (int near = key - FlatKeys; near <= key + FlatKeys; near++) keyHeights[Maths.Wrap(near, KeyCount)] = 0;
        }
    }

    float HeightBetweenKeys(float[] keyHeights, int column)
    {
        if (GetRange(keyHeights, column) is not var (from, to, fromHeight, toHeight)) return 0;
        return Maths.SmoothStep(fromHeight, toHeight, (float)(column - from) / (to - from));
    }

    /// <summary>The keys on either side of a column, and their heights. Past the last key there are none.</summary>
    (int From, int To, float FromHeight, float ToHeight)? GetRange(float[] keyHeights, int column)
    {
        int key = column / KeySpacing;
        return key + 1 < KeyCount ? (key * KeySpacing, (key + 1) * KeySpacing, keyHeights[key], keyHeights[key + 1]) : null;
    }

    void SowObjects()
    {
        int lastTree = 0, lastFrontTree = 0, lastCloud = 0, lastFlower = 0, lastRock = 0;
        for (int column = 0; column < terrainLength; column++)
        {
            bool free = !InStopRange(column);
            if (stopLocations.Contains(column)) Append(column, TerrainObjectTypes.TrainStop);
            if (Sprouts(treeDensity, SceneryGap, ref lastTree)) Append(column, TerrainObjectTypes.TreeBack);
            if (Sprouts(treeDensity, frontTreeSpacing, ref lastFrontTree, free)) Append(column, TerrainObjectTypes.TreeFront);
            if (Sprouts(cloudDensity, CloudGap, ref lastCloud)) Append(column, TerrainObjectTypes.Cloud);
            if (Sprouts(flowerDensity, SceneryGap, ref lastFlower, free))
                Append(column, Rng.Pick([TerrainObjectTypes.FlowerFront, TerrainObjectTypes.FlowerBack]));
            if (column % HillSpacing == 0) Append(column, TerrainObjectTypes.Hills);
            if (Sprouts(rockDensity, SceneryGap, ref lastRock, free))
                Append(column, Rng.Pick([TerrainObjectTypes.RockFront, TerrainObjectTypes.RockBack]));

            bool Sprouts(float density, int gap, ref int last, bool allowed = true)
            {
                if (!Rng.Chance(density) || column - last <= gap || !allowed) return false;
                last = column;
                return true;
            }
        }
    }

    void DrawFadePoints()
    {
        for (int i = 0; i < STOP_COUNT_VANTOR; i++)
        {
            int position = i * (terrainLength / STOP_COUNT_VANTOR) + Rng.Range(-FadeScatter, FadeScatter);
            fadePoints[i] = new(position, i, Rng.Range(0, texturesTerrain.Length));
        }

        // The same ground on both sides of the seam.
        fadePoints[^1] = fadePoints[^1] with { textureIndex = fadePoints[0].textureIndex };
    }

    List<int> GetCollectableSpawnIndexesWithinRange(int rangeStart, int rangeEnd)
    {
        List<int> columns = [];
        for (int column = rangeStart; column < rangeEnd; column += StarSpacing) columns.Add(column);
        if (collectablesBetweenStops > columns.Count)
        {
            Log.Error($"Collecable count is larger than max collectable count! Max count: {columns.Count}");
            collectablesBetweenStops = columns.Count;
        }

        while (columns.Count > collectablesBetweenStops) columns.RemoveAt(Rng.Range(0, columns.Count));
        return columns;
    }

    void Append(int column, TerrainObjectTypes type) => terrainObjects[column].objects.Add(new(type));
}
