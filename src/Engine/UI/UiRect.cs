namespace TrundleBay.Engine;

/// <summary>
/// A rectangle anchored in its parent's. Its object stands at its pivot, and moving either moves the other.
/// </summary>
public sealed class UiRect : UiElement
{
    Place place = Place.Center(0, 0);
    Rect parentArea;
    Rect area;
    Vector2 placedAt;

    UiRect()
    {
    }

    public static UiRect Of(Node node) => node.Get<UiRect>() ?? node.Add(new UiRect());

    public Place Place
    {
        get
        {
            CatchUp();
            return place;
        }
        set
        {
            if (value == Place) return;
            place = value;
            Arrange();
        }
    }

    public Vector2 AnchorMin
    {
        get => place.AnchorMin;
        set => Place = Place with { AnchorMin = value };
    }

    public Vector2 AnchorMax
    {
        get => place.AnchorMax;
        set => Place = Place with { AnchorMax = value };
    }

    public Vector2 Pivot => place.Pivot;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Place.Position;
        set => Place = place with { Position = value };
    }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>The size beyond the span of the anchors: all of it, where they coincide.</summary>
    public Vector2 ExtraSize
    {
        get => place.ExtraSize;
        set => Place = Place with { ExtraSize = value };
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => ExtraSize += value - Size;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 MinOffset
    {
        get => AnchoredPosition - ExtraSize * Pivot;
        set => SetOffsets(value, MaxOffset);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 MaxOffset
    {
        get => MinOffset + ExtraSize;
        set => SetOffsets(MinOffset, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Area
    {
        get
        {
            CatchUp();
            return area;
        }
    }

    /// <summary>The pivot, in pixels.</summary>
    public Vector2 ScreenPosition => ToScreen(Vector2.Zero);

    /// <summary>The middle of the rectangle, in pixels.</summary>
    public Vector2 ScreenCenter => ToScreen(Area.Center);

    /// <summary>The pixels that the rectangle covers.</summary>
    public Rect ScreenRect => Area.Transformed(Node.WorldMatrix);

    public Vector2 ToScreen(Vector2 localPoint)
    {
        CatchUp();
        return Vector2.Transform(localPoint, Node.WorldMatrix);
    }

    /// <summary>Finds a pixel in the rectangle's own space. Fails while the rectangle is scaled to nothing.</summary>
    public bool TryToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        CatchUp();
        var world = Node.WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        var invertible = Matrix3x2.Invert(flat, out var toLocal);
        localPoint = invertible ? Vector2.Transform(screenPoint, toLocal) : default;
        return invertible;
    }

    public bool Contains(Vector2 screenPoint, float margin = 0)
    {
        if (!TryToLocal(screenPoint, out var point)) return false;
        var beyondEdge = Vector2.Abs(point - area.Center) - area.Size / 2;
        return beyondEdge.X < margin && beyondEdge.Y < margin;
    }

    internal void ListShownChildren(List<UiRect> children)
    {
        children.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].IsActive && Node.Children[i].Get<UiRect>() is { } child) children.Add(child);
        }
    }

    private protected override void OnSettle() => CatchUp();

    Rect ParentArea => Node.Parent?.Get<UiRect>()?.area ?? default;

    Vector2 NodePosition => Node.LocalPosition.XY;

    Vector2 AnchorIn(Rect parent) => parent.At(Vector2.Lerp(place.AnchorMin, place.AnchorMax, place.Pivot));

    void SetOffsets(Vector2 min, Vector2 max) =>
        Place = place with { ExtraSize = max - min, Position = min + (max - min) * Pivot };

    /// <summary>Follows what was done to the object behind the rectangle's back: a move, or a new parent.</summary>
    void CatchUp()
    {
        var parent = ParentArea;
        var moved = NodePosition != placedAt;
        if (moved) place = place with { Position = NodePosition - AnchorIn(parent) };
        if (moved || parent != parentArea) Arrange();
    }

    void Arrange()
    {
        parentArea = ParentArea;
        placedAt = AnchorIn(parentArea) + place.Position;
        Node.LocalPosition = new Vector3(placedAt, Node.LocalPosition.Z);

        var size = parentArea.Size * (place.AnchorMax - place.AnchorMin) + place.ExtraSize;
        var resized = new Rect(-size * place.Pivot, size);
        if (resized == area) return;
        area = resized;
        for (int i = 0; i < Node.Children.Count; i++) Node.Children[i].Get<UiRect>()?.CatchUp();
    }
}
