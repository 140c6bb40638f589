namespace TrundleBay.Engine;

/// <summary>A fixed list that equals any other with the same items, so that it can be part of a key.</summary>
readonly record struct Series<T>(T[] Items) where T : IEquatable<T>
{
    public bool Equals(Series<T> other) => Items.AsSpan().SequenceEqual(other.Items);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var item in Items) hash.Add(item);
        return hash.ToHashCode();
    }
}
