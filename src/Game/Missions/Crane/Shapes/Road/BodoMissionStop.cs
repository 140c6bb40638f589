namespace TrundleBay.CraneMissions;

public enum Difficulty { VeryEasy, Easy, Medium, Hard, VeryHard }

/// <summary>A place on the road where the line is broken.</summary>
public sealed class BodoMissionStop
{
    /// <summary>Where the boy waits at first, and where he moves on to.</summary>
    public required Node[] kaboPositions;

    /// <summary>The train's local z at this stop.</summary>
    public required float position;

    public required Difficulty difficulty;

    /// <summary>Two placeholders, until the mission starts and replaces them.</summary>
    public required Node[] obstacles;

    public readonly List<ShapeSlotHolder> slotHolders = [];
    public int completedCount;

    public int slotCount { get; private set; }

    /// <summary>Replaces a placeholder with an obstacle that is drawn at random.</summary>
    public void SetObstacleFromList(int index, List<Template<ShapeSlotHolder>> modules)
    {
        var holder = Replace(obstacles[index], Rng.Pick(modules));
        obstacles[index] = holder.Node;
        slotHolders.Add(holder);
        slotCount += holder.slots.Count;
    }

    /// <summary>Lays sound line in place of every obstacle.</summary>
    public void SetRegularModule(Template<Node> ground) =>
        obstacles = Array.ConvertAll(obstacles, placeholder => Replace(placeholder, ground));

    public bool Accepts(ShapeSlot slot) => slotHolders.Exists(holder => holder.OpenSlot == slot);

    /// <summary>A slot that can be filled now: the nearest to a point, or without one that of the last obstacle.</summary>
    public ShapeSlot? FindOpenSlot(Shape? kind = null, Vector3? near = null)
    {
        ShapeSlot? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int i = slotHolders.Count - 1; i >= 0; i--)
        {
            if (slotHolders[i].OpenSlot is not { } slot || (kind is not null && slot.shape != kind)) continue;
            float distance = near is { } point ? Vector3.Distance(point, slot.Node.Position) : 0;
            if (distance < bestDistance) (best, bestDistance) = (slot, distance);
        }

        return best;
    }

    public void HideColorHints()
    {
        foreach (var holder in slotHolders)
            foreach (var slot in holder.slots)
                slot.HideColorHint();
    }

    static T Replace<T>(Node placeholder, Template<T> template)
    {
        placeholder.Destroy();
        return template.SpawnAt(placeholder.Position, placeholder.Rotation, placeholder.Parent);
    }
}
