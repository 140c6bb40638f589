namespace TrundleBay.Engine;

/// <summary>Builds screens in code. Each call adds a child, in front of those before it.</summary>
public static class UiBuilding
{
    /// <summary>An empty rectangle, to hold or place other elements.</summary>
    public static UiRect AddRect(this UiElement parent, string name, Place place)
    {
        var rect = UiRect.Of(new Node(name, parent.Node) { Layer = Ui.Layer });
        rect.Place = place;
        return rect;
    }

    /// <summary>Any element, on a child of its own.</summary>
    public static T AddChild<T>(this UiElement parent, string name, Place place, T element) where T : UiElement =>
        parent.AddRect(name, place).Node.Add(element);

    public static Picture AddPicture(this UiElement parent, Texture? texture, Place place) =>
        parent.AddChild("Picture", place, new Picture { Texture = texture });

    public static Picture AddShape(this UiElement parent, Color color, Place place, float radius = 0) =>
        parent.AddChild("Shape", place, new Picture { Color = color, CornerRadius = radius });

    /// <summary>An invisible rectangle that takes touches.</summary>
    public static Picture AddTouchArea(this UiElement parent, string name, Place place) =>
        parent.AddChild(name, place, new Picture { Color = Color.Clear });

    public static Label AddLabel(
        this UiElement parent, string text, float size, Color color, Place place, TextAlign align = TextAlign.Center) =>
        parent.AddChild("Label", place, new Label { Text = text, FontSize = size, Color = color, Align = align });

    /// <summary>A clipped window. Give its content a height, or a <see cref="ColumnLayout"/>.</summary>
    public static ScrollView AddScrollView(this UiElement parent, Place place)
    {
        var window = parent.AddTouchArea("Scroll View", place);
        window.Node.Add(new Clip());
        return window.Node.Add(new ScrollView { Content = window.AddRect("Content", Place.AlongTop(0)) });
    }
}
