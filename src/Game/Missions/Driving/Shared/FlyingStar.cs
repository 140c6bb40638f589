using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>A reward that flies to the star meter, keeping its place on the screen however the camera moves.</summary>
public abstract class FlyingStar : Component
{
    /// <summary>Where the meter is, as a share of the screen's height.</summary>
    const float MeterHeight = 0.9f;

    const float ArrivalDistance = 0.05f;

    public required Sprite sprite;
    public float collectionTime = 0.4f;

    /// <summary>The world z that it keeps in flight.</summary>
    public float initialZ;

    public bool moveToDisplay { get; private set; }

    protected void TakeOff()
    {
        moveToDisplay = true;
        Node.SetParent(RideController.current?.canvas);
    }

    /// <summary>Called on arrival, to fill the meter and put the star away.</summary>
    protected abstract void OnReachedPosition(LoopingProgressDisplay display);

    protected override void OnStep()
    {
        if (!moveToDisplay || RideController.current is not { } ride) return;
        if (LoopingProgressDisplay.instance is not { } display) return;

        var meter = new Vector2(display.starTarget.ScreenPosition.X, MeterHeight * Display.Height);
        var target = ride.mainCam.ScreenToPlane(meter, initialZ);
        Node.Chase(ride.canvas.ToLocal(target), collectionTime);
        if (Vector2.Distance(target.XY, Node.Position.XY) >= ArrivalDistance) return;

        moveToDisplay = false;
        sprite.Enabled = false;
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.UlmaCollectableCollected);
        display.CollectableFeedback();
        OnReachedPosition(display);
    }
}
