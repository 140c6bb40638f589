namespace TrundleBay.Content;

/// <summary>Keeps another object switched on only while it is within range of the camera.</summary>
sealed class NearbySwitch : Component
{
    public required Node subject;
    public required float range;
    public Func<bool>? isDue;

    protected override void OnLateFrame()
    {
        bool isNear = Vector2.Distance(Camera.Main.Node.Position.XZ, subject.Position.XZ) < range;
        bool isWanted = isNear && isDue?.Invoke() != false;
        if (isWanted != subject.IsActiveSelf) subject.SetActive(isWanted);
    }
}
