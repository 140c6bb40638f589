namespace TrundleBay.Content;

/// <summary>Centres the icons that a board shows, larger when they are few, and makes one jump when its duck sits down.</summary>
sealed class IconRow(Sprite[] icons) : Component
{
    const float Width = 1.8f, WidestSlot = 0.46f;

    /// <summary>An icon has an empty margin, so it can be a little larger than its slot.</summary>
    const float Overlap = 1.1f;

    readonly Texture?[] shown = new Texture?[icons.Length];

    protected override void OnEnable() => Array.Clear(shown);

    protected override void OnLateFrame()
    {
        int count = 0;
        while (count < icons.Length && icons[count].Texture is not null) count++;
        float slot = MathF.Min(WidestSlot, Width / count);

        for (int i = 0; i < count; i++)
        {
            icons[i].Height = slot * Overlap;
            icons[i].Node.LocalPosition = Vector3.Right * slot * (i - (count - 1) / 2f);
            if (shown[i] is { } before && before != icons[i].Texture) icons[i].Node.PunchScale(new(0.6f), 0.5f);
            shown[i] = icons[i].Texture;
        }
    }
}
