namespace TrundleBay.Engine;

/// <summary>
/// Where a rectangle goes in its parent: <c>Place.TopLeft(200, 200).At(150, -150)</c> has its centre
/// 150 units right of and below the parent's top left corner.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 ExtraSize, Vector2 Position, Vector2 Pivot)
{
    static readonly Vector2 Middle = new(0.5f);

    public static Place Center(float width, float height) => Anchored(0.5f, 0.5f, width, height);
    public static Place Top(float width, float height) => Anchored(0.5f, 1, width, height);
    public static Place Bottom(float width, float height) => Anchored(0.5f, 0, width, height);
    public static Place Left(float width, float height) => Anchored(0, 0.5f, width, height);
    public static Place Right(float width, float height) => Anchored(1, 0.5f, width, height);
    public static Place TopLeft(float width, float height) => Anchored(0, 1, width, height);
    public static Place TopRight(float width, float height) => Anchored(1, 1, width, height);
    public static Place BottomLeft(float width, float height) => Anchored(0, 0, width, height);
    public static Place BottomRight(float width, float height) => Anchored(1, 0, width, height);

    /// <summary>A fixed size at a point of the parent, from (0, 0) at its bottom left to (1, 1).</summary>
    public static Place Anchored(float x, float y, float width, float height) =>
        new(new(x, y), new(x, y), new(width, height), default, Middle);

    /// <summary>Stretched over a share of the parent.</summary>
    public static Place Between(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), default, default, Middle);

    public static Place Fill(float margin = 0) => Between(0, 0, 1, 1).Inset(margin, margin, margin, margin);

    /// <summary>As wide as the parent, hanging from its top edge.</summary>
    public static Place AlongTop(float height) => new(new(0, 1), new(1, 1), new(0, height), default, new(0.5f, 1));

    /// <summary>As wide as the parent, standing on its bottom edge.</summary>
    public static Place AlongBottom(float height) => new(new(0, 0), new(1, 0), new(0, height), default, new(0.5f, 0));

    /// <summary>Moved right and up.</summary>
    public Place At(float x, float y) => this with { Position = Position + new Vector2(x, y) };

    /// <summary>Held, turned and scaled at another point than its centre.</summary>
    public Place PivotedAt(float x, float y) => this with { Pivot = new(x, y) };

    /// <summary>With edges pulled inward.</summary>
    public Place Inset(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var lower = new Vector2(left, bottom);
        var lost = lower + new Vector2(right, top);
        return this with { ExtraSize = ExtraSize - lost, Position = Position + lower - lost * Pivot };
    }
}
