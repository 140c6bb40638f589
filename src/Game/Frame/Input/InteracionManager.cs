/*
 * Turns the finger's state into click, hold and release events. OnFrame casts a ray at the last
 * known touch point, and Tell picks the event from hasTouch and hadTouchLastFrame. Unless a
 * blocking object ends the frame early, objects that the ray has left since the stored hits get a
 * release too.
 */
namespace TrundleBay.GameFrame;

/// <summary>Casts the first finger into the scene, and tells each <see cref="InteractableObject"/> under it.</summary>
public sealed class InteracionManager : Component
{
    List<RayHit> hits = [], lastFrameHits = [];
    Camera mainCam = null!;
    Vector2? screenTouchPos;
    bool hasTouch, hadTouchLastFrame;

    protected override void OnFirstRun() => mainCam = Camera.Main;

    protected override void OnFrame()
    {
        // The point outlives the touch, so the ray still finds the object to release once the
        // finger lifts.
        if (InputController.TouchExists(out var position)) screenTouchPos = position;
        if (screenTouchPos is not { } point) return;

        foreach (var hit in Physics.CastAll(mainCam.ScreenRay(point), hits))
            if (InteractableOf(hit) is { } target && Tell(target) && target.blockFurtherRaycast) return;

        hadTouchLastFrame = InputController.TouchExists();
        foreach (var hit in lastFrameHits)
            if (!hits.Includes(hit.Collider)) InteractableOf(hit)?.onReleaseTouch.Raise();
        (hits, lastFrameHits) = (lastFrameHits, hits);

        if (!hasTouch && !hadTouchLastFrame) screenTouchPos = null;
    }

    static InteractableObject? InteractableOf(RayHit hit) =>
        hit.Collider.HasTag(Tags.InteractableObject) ? hit.Node.Get<InteractableObject>() : null;

    /// <returns>Whether there was anything to tell.</returns>
    bool Tell(InteractableObject target)
    {
        // Read before the update: of two objects under a new touch, the first hears onClick and,
        // unless it blocks, the second onHold.
        bool wasClaimed = hasTouch;
        hasTouch = InputController.TouchExists();
        if (hasTouch) (wasClaimed ? target.onHold : target.onClick).Raise();
        else if (hadTouchLastFrame) target.onReleaseTouch.Raise();
        return hasTouch || hadTouchLastFrame;
    }
}
