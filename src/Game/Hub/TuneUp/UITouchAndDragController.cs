using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>
/// Lets several fingers drag items across a plane. An item snaps into its target as soon as the finger is over it.
/// </summary>
public abstract class UITouchAndDragController : StationComponent
{
    /// <summary>How far above the finger an item rides.</summary>
    const float CarryHeight = 0.05f;

    const float CorrectSoundDelay = 0.4f;
    const float EndPause = 0.3f;

    /// <summary>In panel order, which is the order of the hints.</summary>
    public required IReadOnlyList<UITouchAndDragComponent> boltUIObjects;

    /// <summary>The number of placements that ends the game.</summary>
    public required int objectCount;

    public required string UIObjectTag, targetPosTag;

    /// <summary>The plane across which items are dragged, in the world.</summary>
    public required Vector3 planeInNormal, planeInPoint;

    /// <summary>The seconds that a dropped item takes to fly home.</summary>
    public float returnToStartSpeed = 0.4f;

    public float boltAnimationDuration = 2;

    /// <summary>The seconds without a drag after which the next item is pointed out.</summary>
    public float hintTime = 5;

    public bool canDrag = true;

    public readonly GameEvent<UITouchAndDragTarget> onTargetComplete = new();
    public readonly GameEvent onAllTargetsComplete = new();

    protected IReadOnlyList<UITouchAndDragTarget> targets = [];

    /// <summary>The items being dragged, in the order in which they were picked up.</summary>
    readonly List<UITouchAndDragComponent> activeComponents = [];

    int lastTouchCount;
    float hintTimer;

    public int completedCount { get; private set; }

    /// <summary>The first item that is still to be placed.</summary>
    public UITouchAndDragComponent? FirstActiveDraggableInRow()
    {
        for (int i = 0; i < boltUIObjects.Count; i++)
            if (boltUIObjects[i].componentCollider.Enabled) return boltUIObjects[i];
        return null;
    }

    protected void ResetCompletion() => completedCount = 0;

    protected void ResetHintTimer()
    {
        hintTimer = hintTime;
        FirstActiveDraggableInRow()?.StopHint();
    }

    protected abstract void OnLastPlacement();

    /// <summary>When the last item has settled in its target.</summary>
    protected abstract void OnAllTargetsComplete();

    protected override void OnFrame()
    {
        ShowHint();
        if (!canDrag) return;

        if (Touches.Count != lastTouchCount)
        {
            lastTouchCount = Touches.Count;
            foreach (var touch in Touches.All) CheckForTouch(touch);
        }

        MoveItems();
    }

    /// <summary>What is still in the hand would otherwise be in it when the next game begins.</summary>
    protected override void OnDisable() => activeComponents.Clear();

    /// <summary>Counts down, and points the next item out once.</summary>
    void ShowHint()
    {
        if (hintTimer <= 0) return;
        hintTimer -= Clock.Delta;
        if (hintTimer <= 0) FirstActiveDraggableInRow()?.ShowHint(targets);
    }

    void CheckForTouch(Touch touch)
    {
        foreach (var hit in InputController.RaycastTowards(Camera.Main, touch.Position))
        {
            if (!hit.Collider.HasTag(UIObjectTag)) continue;
            var item = hit.Collider.Node.Require<UITouchAndDragComponent>();
            if (activeComponents.Contains(item)) return;

            activeComponents.Add(item);
            item.fingerID = touch.FingerId;
            item.IsAlwaysVisible = true;
            if (OnPlane(touch.Position) is { } point) item.offset = (item.Node.Position - point).WithY(CarryHeight);
            Audio?.PlayGlobalSoundFX(SoundFX.TuneUpBoltPickUp);
        }
    }

    /// <summary>At most one item is placed in a frame.</summary>
    void MoveItems()
    {
        for (int i = 0; i < activeComponents.Count; i++)
        {
            var item = activeComponents[i];
            if (Touches.OfFinger(item.fingerID) is not { } touch)
            {
                Audio?.PlayGlobalSoundFX(SoundFX.TuneUpBoltRelease);
                item.FlyHome(returnToStartSpeed);
                activeComponents.RemoveAt(i--);
                continue;
            }

            ResetHintTimer();
            item.draggable.CancelTweens();
            if (CheckForCorrectPos(touch.Position) is { } target && target.id == item.id)
            {
                Place(item, target);
                return;
            }

            if (OnPlane(touch.Position) is { } point) item.draggable.Position = point + item.offset;
        }
    }

    void Place(UITouchAndDragComponent item, UITouchAndDragTarget target)
    {
        Run(PlayDelayedCorrectSound());
        completedCount++;
        item.ScrewInto(target, boltAnimationDuration);
        target.PlayColorName();
        activeComponents.Remove(item);
        onTargetComplete.Raise(target);
        if (completedCount != objectCount) return;

        OnLastPlacement();
        After(boltAnimationDuration + EndPause, () =>
        {
            OnAllTargetsComplete();
            onAllTargetsComplete.Raise();
            ResetHintTimer();
        });
    }

    static IEnumerable<Wait> PlayDelayedCorrectSound()
    {
        yield return Wait.Seconds(CorrectSoundDelay);
        Audio?.PlayGlobalSoundFX(SoundFX.TuneUpBoltCorrect);
    }

    /// <summary>The target under a point of the screen, whatever it takes.</summary>
    UITouchAndDragTarget? CheckForCorrectPos(Vector2 pixel) =>
        InputController.RaycastTowards(Camera.Main, pixel).FirstTagged(targetPosTag)?.Collider.Node.Get<UITouchAndDragTarget>();

    Vector3? OnPlane(Vector2 pixel)
    {
        var ray = Camera.Main.ScreenRay(pixel);
        return ray.MeetsPlane(planeInNormal, planeInPoint, out float distance) ? ray.At(distance) : null;
    }
}
