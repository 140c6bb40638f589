namespace TrundleBay.DrivingMissions;

/// <summary>Keeps distant hills at one height, whatever that of the column they belong to.</summary>
public sealed class HillPositioner : Component
{
    public float yPosition;

    protected override void OnCreate() => Node.LocalPosition = Node.LocalPosition.WithY(yPosition);
}

/// <summary>Shows one of several shapes, which all start switched off.</summary>
public sealed class RockRandomiser : Component
{
    public required List<Node> rocks;

    protected override void OnFirstRun()
    {
        if (rocks.Count > 0) Rng.Pick(rocks).SetActive(true);
    }
}

/// <summary>A tree that stands upright while its shadow lies on the slope.</summary>
public sealed class TreeObject : Component
{
    /// <summary>The shadow turns only about its pivot's y axis, so the pivot's must lie across the track.</summary>
    public required Node shadow, shadowPivot;

    public required Node treePivot;

    public void SetShadowRotation(Quaternion rotation)
    {
        shadow.Rotation = rotation;
        shadow.LocalAngles = new(0, shadow.LocalAngles.Y, 0);
    }

    public void ScaleShadow() => shadowPivot.LocalScale = treePivot.LocalScale;
}
