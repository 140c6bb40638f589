namespace TrundleBay.CraneMissions;

/// <summary>A shape that the station asks for: its picture in the bubble, and its place in the cart.</summary>
public sealed record SortingTask(Shape shapeType, Node icon, ShapeComponent target);
