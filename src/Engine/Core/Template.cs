namespace TrundleBay.Engine;

/// <summary>
/// A recipe for fresh copies of something. Each copy is built and placed whole before any of its callbacks run.
/// </summary>
/// <param name="build">Furnishes the copy's root object, and returns what its user needs of it.</param>
public sealed class Template<T>(string name, Func<Node, T> build)
{
    public string Name => name;

    /// <summary>A copy at its parent's origin.</summary>
    public T Spawn(Node? parent = null) => Stage.Build(() => build(new Node(name, parent)));

    /// <summary>A copy at a place in the world. Without a rotation it keeps the one that it was built with.</summary>
    public T SpawnAt(Vector3 position, Quaternion? rotation = null, Node? parent = null) => Stage.Build(() =>
    {
        var root = new Node(name, parent);
        var copy = build(root);
        root.Position = position;
        if (rotation is { } turn) root.Rotation = turn;
        return copy;
    });
}
