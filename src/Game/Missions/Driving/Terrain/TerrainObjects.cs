namespace TrundleBay.DrivingMissions;

/// <summary>Which ride a ring is for.</summary>
public enum TerrainType { Ulma, Vantor }

/// <summary>What stands on the ring. Each value is also the place of its template in the terrain's list.</summary>
public enum TerrainObjectTypes
{
    TrainStop, TreeBack, FlowerFront, FlowerBack, Cloud, RockFront, RockBack, Hills, TreeFront, CollectableStar,
}

/// <summary>Something that belongs on a column.</summary>
public sealed class TerrainObject(TerrainObjectTypes type)
{
    public TerrainObjectTypes type { get; } = type;

    /// <summary>Absent until its column first comes into the window.</summary>
    public Node? go { get => field.IfExists(); set; }
}

/// <summary>What belongs on one column.</summary>
public sealed class TerrainObjects
{
    public readonly List<TerrainObject> objects = [];
}

/// <summary>The column after which the ground fades to another texture.</summary>
public readonly record struct FadePoint(int position, int index, int textureIndex);

/// <summary>The component at the root of a stop's template.</summary>
public interface IRingStop
{
    /// <summary>Called once, right after the terrain has created the stop, with its number along the ring.</summary>
    void TakePlace(int stopId);
}
