namespace TrundleBay.DrivingMissions;

public sealed record AnimalIconData(AnimalTypes animalType, Texture sprite);

/// <summary>A sign that shows the picture of one kind of farm animal.</summary>
public sealed class AnimalIconPicker : Component
{
    public AnimalTypes iconType;
    public required Sprite spriteRenderer;
    public required List<AnimalIconData> iconData;

    public void SetIcon() =>
        spriteRenderer.Texture = iconData.Find(icon => icon.animalType == iconType)?.sprite ?? spriteRenderer.Texture;

    protected override void OnFirstRun() => SetIcon();
}
