namespace TrundleBay.DrivingMissions;

/// <summary>What one pixel of the spawn mask asks for.</summary>
public readonly record struct PellSpawnData(bool treeSpawn, bool grassSpawn, bool flowerSpawn);

/// <summary>Sows the country from a picture of it: red for trees, green for grass and blue for flowers.</summary>
public sealed class MeadowSower
{
    public const int MaskWidth = 300;

    /// <summary>The side of the square of ground that a pixel stands for.</summary>
    public const float CellSize = 5;

    const float TreeScatter = 0.5f;

    /// <summary>No tree grows nearer than this to a herd.</summary>
    const float HerdClearing = 20;

    public required Texture objectSpawnMask;
    public float treeCutoff = 0.5f, grassCutoff = 0.5f, flowerCutoff = 0.5f;
    public float grassScatter = 4.5f, flowerScatter = 4.5f;

    /// <summary>Each sets one plant down at a place in the world. There are thousands, so it need not make an object.</summary>
    public required IReadOnlyList<Action<Vector3>> treePrefabs;

    public required Action<Vector3> grassPrefab, flowerPrefab;

    public void SpawnBackgroundObjects()
    {
        var herds = Stage.All<InteractiveAnimals>(includeInactive: true).ConvertAll(herd => herd.Node.Position);
        bool treeIsDue = true;
        foreach (var (i, wanted) in PrepSpawnData().Index())
        {
            var cell = new Vector3(i % MaskWidth, 0, i / MaskWidth) * CellSize;
            if (wanted.treeSpawn)
            {
                if (treeIsDue) PlantTree(cell + Jitter(0, TreeScatter), herds);
                treeIsDue = !treeIsDue;
            }

            if (wanted.grassSpawn) grassPrefab(cell + Jitter(-grassScatter, grassScatter));
            if (wanted.flowerSpawn) flowerPrefab(cell + Jitter(-flowerScatter, flowerScatter));
        }
    }

    IEnumerable<PellSpawnData> PrepSpawnData() => objectSpawnMask.ReadColors()
        .Select(pixel => new PellSpawnData(pixel.R > treeCutoff, pixel.G > grassCutoff, pixel.B > flowerCutoff));

    void PlantTree(Vector3 at, List<Vector3> herds)
    {
        if (!herds.Exists(herd => Vector3.Distance(herd, at) < HerdClearing)) Rng.Pick(treePrefabs)(at);
    }

    static Vector3 Jitter(float least, float most) => new(Rng.Range(least, most), 0, Rng.Range(least, most));
}
