using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

// Choosing an item, lifting it, dropping it, and hinting at what to do next.
public sealed partial class GrundMissionController
{
    const float hintInterval = 3.5f;

    /// <summary>A reading of the hint clock at which the next hint is half a second away.</summary>
    const float HintSoon = 3;

    const float AutoPickDelay = 1;
    const float SnapSeconds = 0.15f;

    /// <summary>How far above twice its height an item is aimed at, which leaves room for the bucket.</summary>
    const float AimAbove = 0.1f;

    /// <summary>From the turntable to where the arm points before it is first touched.</summary>
    static readonly Vector3 FirstAim = new(-0.5f, 0, 0);

    /// <summary>Whether an item that is lifted with no finger down is carried to the car without one.</summary>
    public bool useSimplifiedTouch;

    /// <summary>Its first child holds corn, and its third anything else.</summary>
    public required Node bucket;

    public required Emitter correctActionParticles;

    PickableHolder activeHolder = null!;
    float hintTimer;

    /// <summary>The item that the arm is reaching for, or carrying.</summary>
    public Pickable? activePickable { get; private set; }

    List<Pickable> ItemsInHeap => GetActiveStop().pickableHolder.pickables;
    List<MaterialColorHint> CartHints => dumper.Require<MaterialColorHints>().hints;

    public void SnapPickableToBucket()
    {
        if (activePickable is not { Node: var item }) return;
        activePickable.TurnOffShadow();
        activeHolder.pickablesOnGround--;
        item.SetParent(bucket.Children[Kind == ItemKind.Corn ? 0 : 2]);
        item.MoveLocalTo(Vector3.Zero, SnapSeconds);
        item.TurnLocalTo(Vector3.Zero, SnapSeconds);
    }

    public void OnItemPickUpAnimDone()
    {
        if (useSimplifiedTouch && !InputController.TouchExists()) canControlArm = false;
        state = DiggerState.TransitionToPickUp;
    }

    public void ReleasePickable()
    {
        if (activePickable is not { } item) return;
        int count = GetActiveStop().pickableCount - activeHolder.pickablesOnGround;
        charYsa.TryShowSign(count);
        CountDisplay.instance?.ShowCount(count);
        activeHolder.SetPickableAsDropped(item);
        Nudge(item.rb);
        activePickable = null;
    }

    public void OnPickableRelease()
    {
        hintTimer = HintSoon;
        canControlArm = activeHolder.pickablesOnGround > 0;
        state = canControlArm ? DiggerState.PlayerControlled : DiggerState.ReturningToIdle;
        correctActionParticles.Play();
        HideCartHint();
    }

    /// <summary>Spreads the load, so that it does not build a tower.</summary>
    public static void Nudge(Body item)
    {
        if (Rng.Chance(0.15f)) item.AddImpulse(Vector3.Forward * 0.03f);
        else if (Rng.Chance(0.5f)) item.AddImpulse(Vector3.Back * 0.1f);
        if (Rng.Chance(0.6f)) item.AddImpulse(Vector3.Right * 0.1f);
    }

    /// <summary>On the first level, the arm shows how it is done before it hands over.</summary>
    void WakeArm()
    {
        touchWorldPos = (armPlatform.Position + FirstAim).WithY(AimPoint.Y);
        if (doOnboarding) After(AutoPickDelay, AutoPickUpPickable);
        else (canControlArm, state) = (true, DiggerState.PlayerControlled);
    }

    void AutoPickUpPickable()
    {
        AimAt(activeHolder.GetPickable(out float height), height);
        state = DiggerState.PlayerControlled;
    }

    /// <summary>The farthest thing under the finger that means anything to the arm decides.</summary>
    void CheckForTouch(Vector2 pixel)
    {
        var hits = InputController.RaycastTowards(Camera.Main, pixel);
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            var hit = hits[i];
            if (state == DiggerState.PlayerControlled && HeapOf(hit.Collider) is { } heap)
            {
                touchWorldPos = hit.Point;
                AimAt(heap.GetPickable(hit.Point, out float height), height);
                if (activePickable is not null) return;
            }
            else if (hit.Collider.HasTag(Tags.Touchable))
            {
                touchWorldPos = hit.Point;
                return;
            }
        }
    }

    PickableHolder? HeapOf(Collider collider)
    {
        if (collider.Node.Get<Pickable>() is { dropped: false }) return activeHolder;
        return collider.HasTag(Tags.Obstacle) ? collider.Node.Require<PickableHolder>() : null;
    }

    void AimAt(Pickable? item, float height)
    {
        activePickable = item;
        if (item is not null) touchWorldPos = item.Node.Position + Vector3.Up * (height + AimAbove);
    }

    /// <summary>Flashes the car while the arm has an item, and otherwise the heap.</summary>
    /// <returns>Whether the heap was flashed, for which the arm holds still for a frame.</returns>
    bool AdvanceHints()
    {
        if (activePickable is not null)
        {
            HideAllPickableHints();
            if (hintTimer >= hintInterval / 3)
            {
                hintTimer = 0;
                DisplayCartHint();
            }
        }
        else if (hintTimer >= hintInterval)
        {
            DisplayPickableHint();
            hintTimer -= hintInterval;
            return true;
        }

        hintTimer += Clock.Delta;
        return false;
    }

    void DisplayPickableHint() => ItemsInHeap.ForEach(static item => item.colorHint.ShowShortHint());

    void HideAllPickableHints() => ItemsInHeap.ForEach(static item => item.colorHint.DisableHint());

    void DisplayCartHint() => CartHints.ForEach(static hint => hint.ShowShortHint());

    void HideCartHint() => CartHints.ForEach(static hint => hint.DisableHint());
}
