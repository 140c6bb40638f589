/*
 * Turns what Gather collected into draw calls. Each item gets a sort key, the sorted keys are
 * walked once, and neighbours that share mesh, material and mirroring join one batch, whose
 * instances lie side by side in one list. Keys refer to items by index, which works because items
 * and submitted are filled in step.
 */
using System.Runtime.InteropServices;

namespace TrundleBay.Engine;

public sealed partial class DrawList
{
    readonly Dictionary<(int, int, bool), (float Depth, int Index)> nearestOfKind = [];
    readonly List<SortKey> keys = [];

    void SortIntoBatches()
    {
        FindNearestOfEachKind();
        keys.Clear();
        for (int i = 0; i < items.Count; i++) keys.Add(KeyOf(items[i], i));
        keys.Sort();

        instances.Clear();
        batches.Clear();
        foreach (var key in keys)
        {
            var item = items[key.Index];
            if (item.Covered) continue;
            if (batches is [.., var last] && (last.Mesh.Serial, last.Material.Serial, last.Mirrored) == item.Kind)
                batches[^1] = last with { Count = last.Count + 1 };
            else
                batches.Add(new DrawBatch(item.Mesh, item.Material, item.Mirrored, instances.Count, 1));
            instances.Add(submitted[key.Index]);
        }
    }

    /// <summary>
    /// An opaque kind is placed by its nearest copy. With kind A at depths 2 and 9 and kind B at 5,
    /// the order is A, A, B in two batches, where depth alone would need three.
    /// </summary>
    void FindNearestOfEachKind()
    {
        nearestOfKind.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            ref var nearest = ref CollectionsMarshal.GetValueRefOrAddDefault(nearestOfKind, items[i].Kind, out var seen);
            // A new entry starts at depth 0, so its depth means nothing until the kind has been
            // seen.
            if (!seen || items[i].Depth < nearest.Depth) nearest = (items[i].Depth, i);
        }
    }

    SortKey KeyOf(in Item item, int index)
    {
        var pass = item.Material.OnTop ? 2 : 0;

        // Near things go first, so that the depth test spares the pixels behind them; copies follow their nearest one.
        if (item.Material.Blend == Blend.Opaque)
        {
            // The nearest copy's index keeps two kinds at equal depth from interleaving.
            var nearest = nearestOfKind[item.Kind];
            return new SortKey(pass, default, 0, nearest.Depth, nearest.Index, item.Depth, index);
        }

        // Shadows look the same in any order, so they are free to form long batches.
        return item.Layer == SortingLayer.Shadows
            ? new SortKey(pass + 1, item.Layer, item.Order, 0, item.Material.Serial, 0, index)
            : new SortKey(pass + 1, item.Layer, item.Order, -item.Depth, item.Source, 0, index);
    }

    readonly record struct SortKey(int Pass, SortingLayer Layer, int Order, float GroupDepth, int Group, float Depth, int Index)
        : IComparable<SortKey>
    {
        public int CompareTo(SortKey other)
        {
            if (Pass != other.Pass) return Pass - other.Pass;
            if (Layer != other.Layer) return Layer - other.Layer;
            if (Order != other.Order) return Order.CompareTo(other.Order);
            if (GroupDepth != other.GroupDepth) return GroupDepth.CompareTo(other.GroupDepth);
            if (Group != other.Group) return Group - other.Group;
            // Indices differ between items, so no two keys tie, and the unstable sort still keeps
            // submission order among equals.
            return Depth != other.Depth ? Depth.CompareTo(other.Depth) : Index - other.Index;
        }
    }
}
