namespace TrundleBay.Content;

/// <summary>Shows how much of a page is in view, and which part. It hides when all of it is.</summary>
sealed class ScrollThumb : Component
{
    public required ScrollView view;
    public required Picture thumb;

    protected override void OnLateFrame()
    {
        var share = view.Rect.Size.Y / MathF.Max(view.Content.Size.Y, 1);
        thumb.Enabled = share < 1 && view.Node.IsActive;
        var bottom = view.VerticalPosition * (1 - share);
        if (thumb.Enabled) thumb.Rect.Place = Place.Between(0, bottom, 1, bottom + share);
    }
}
