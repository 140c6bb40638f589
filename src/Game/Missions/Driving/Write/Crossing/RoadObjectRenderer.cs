namespace TrundleBay.DrivingMissions;

/// <summary>Removes an animal that has crossed, at the moment that it goes out of sight.</summary>
public sealed class RoadObjectRenderer : Component
{
    public required RoadAnimal roadAnimal;

    /// <summary>As large as what is drawn.</summary>
    public required Collider outline;

    bool wasSeen;

    protected override void OnLateFrame()
    {
        if (!roadAnimal.finishedMoving) return;
        if (Camera.MainOrNull?.View.Sees(outline.Bounds) == true) wasSeen = true;
        else if (wasSeen) roadAnimal.Node.Destroy();
    }
}
