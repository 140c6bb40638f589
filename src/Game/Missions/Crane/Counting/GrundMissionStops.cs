namespace TrundleBay.CraneMissions;

public enum ItemKind { Corn, Brick, BeachBall }

/// <summary>The templates that the counting mission's stops lay out.</summary>
public sealed class GrundMissionStops : Component
{
    public static GrundMissionStops? instance => Singleton<GrundMissionStops>.Instance;

    /// <summary>The model that was last picked for an oncoming train. The turns go on from one play to the next.</summary>
    public static int opposingTrainID { get; set; }

    /// <summary>Heaps of one item, of two, and so on up to ten.</summary>
    public required IReadOnlyList<Template<PickableHolder>> cornPrefabs, bricksPrefabs, beachBallPrefabs;

    /// <summary>With a mover and an <see cref="OpposingTrainPicker"/> on its root.</summary>
    public required Template<Node> opposingTrainPrefab;

    public IReadOnlyList<Template<PickableHolder>> HeapsOf(ItemKind kind) => kind switch
    {
        ItemKind.BeachBall => beachBallPrefabs,
        ItemKind.Brick => bricksPrefabs,
        _ => cornPrefabs,
    };

    protected override void OnCreate() => Singleton.Appoint(this);
}
