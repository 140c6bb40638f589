/*
 * Handles a star's pick-up, flight and return. A car's touch counts the star at once and starts
 * the flight in FlyingStar, whose arrival calls OnReachedPosition to update the meter and put the
 * hidden star back in its place. There collectedAtStop keeps it hidden until it is enabled after a
 * further station visit.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>A star over the track. It hangs under the object that the terrain moves, and leaves that when it flies.</summary>
public sealed class UlmaProgressCollectable : FlyingStar
{
    const float HighestPitch = 1.15f;
    const int RestingOrder = 1, FlyingOrder = 9999;

    public required Collider trigger;

    /// <summary>
    /// No count of visits is -1, so an uncollected star shows. One collected after 3 stations stays
    /// off if enabled while the count is 3, and returns if enabled at 4.
    /// </summary>
    int collectedAtStop = -1;
    Node? initialParent;
    Vector3 initialLocalPos;

    static int VisitedStations => UlmaMissionController.instance?.visitedStations ?? 0;

    protected override void OnCreate() => (initialParent, initialLocalPos) = (Node.Parent, Node.LocalPosition);

    protected override void OnEnable()
    {
        if (collectedAtStop == VisitedStations) return;
        sprite.Enabled = trigger.Enabled = true;
        initialZ = Node.Position.Z;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Get<TrainCartRaycaster>() is null && !other.HasTag(Tags.Cart)) return;
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.UlmaCollectablePickUp, pitch: Rng.Range(1, HighestPitch));
        (sprite.SortingOrder, sprite.OnTop) = (FlyingOrder, true);
        collectedAtStop = VisitedStations;
        // Keeps the cars behind from collecting it again.
        trigger.Enabled = false;
        CollectableProgress.instance?.CollectStar();
        TakeOff();
    }

    protected override void OnReachedPosition(LoopingProgressDisplay display)
    {
        if (CollectableProgress.instance is { } progress)
            display.UpdateStarDisplay(progress.collectedStars, progress.RequiredStars);

        // The stars may have been laid out anew while this one was in the air.
        if (!initialParent.Exists())
        {
            Node.Destroy();
            return;
        }

        // The stored position is relative to this parent, so the parent is set first.
        Node.SetParent(initialParent);
        Node.LocalPosition = initialLocalPos;
        (sprite.SortingOrder, sprite.OnTop) = (RestingOrder, false);
    }
}
