namespace TrundleBay.CraneMissions;

/// <summary>A heap of things to count, which is taken down from the top.</summary>
public sealed class PickableHolder : Component
{
    /// <summary>The items that are not yet in the car.</summary>
    public required List<Pickable> pickables;

    /// <summary>Those of them that the arm has not lifted.</summary>
    public int pickablesOnGround;

    /// <summary>The highest item and its height; of several as high, the one nearest the touch along the line.</summary>
    public Pickable? GetPickable(Vector3 _touchPos, out float _yOffset)
    {
        if (GetPickable(out _yOffset) is not { } chosen) return null;
        foreach (var item in pickables)
            if (item.Node.Position.Y == _yOffset && Gap(item) < Gap(chosen)) chosen = item;
        return chosen;

        float Gap(Pickable item) => MathF.Abs(MathF.Abs(item.Node.Position.Z) - MathF.Abs(_touchPos.Z));
    }

    /// <summary>The first of the highest items, and its height.</summary>
    public Pickable? GetPickable(out float _yOffset)
    {
        Pickable? highest = null;
        foreach (var item in pickables)
            if (highest is null || item.Node.Position.Y > highest.Node.Position.Y) highest = item;
        _yOffset = highest?.Node.Position.Y ?? 0;
        return highest;
    }

    public void SetPickableAsDropped(Pickable _p)
    {
        pickables.Remove(_p);
        _p.Drop();
    }

    protected override void OnFirstRun() => pickablesOnGround = pickables.Count;
}
