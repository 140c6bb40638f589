namespace TrundleBay.DrivingMissions;

/// <summary>Moves the following camera back and forth with the train's speed.</summary>
public sealed class CameraFollowUpdater : Component
{
    /// <summary>The offset's z at full speed in reverse.</summary>
    public required float followOffsetMin;

    /// <summary>The offset's z at full speed ahead.</summary>
    public required float followOffsetMax;

    public required Escort transposer;

    public void UpdateCameraOffset()
    {
        if (PellGameController.instance is not { trainSpeed: var speed, trainMaxSpeed: var top }) return;
        transposer.Offset = transposer.Offset.WithZ(Maths.Remap(speed, -top, top, followOffsetMin, followOffsetMax));
    }
}
