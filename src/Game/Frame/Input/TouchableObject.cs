namespace TrundleBay.GameFrame;

/// <summary>Reports any finger over its own collider, whatever stands in front of it.</summary>
public sealed class TouchableObject : Component
{
    /// <summary>Raised in every frame in which a finger is over the object.</summary>
    public readonly GameEvent OnTouchStart = new();

    /// <summary>Raised once, when that finger has lifted.</summary>
    public readonly GameEvent OnTouchEnd = new();

    int? fingerID;

    protected override void OnFrame()
    {
        if (FingerOverCollider() is { } finger)
        {
            fingerID = finger;
            OnTouchStart.Raise();
        }
        else if (fingerID is { } last && Touches.OfFinger(last) is null or { Phase: TouchPhase.Ended })
        {
            fingerID = null;
            OnTouchEnd.Raise();
        }
    }

    int? FingerOverCollider()
    {
        var collider = Node.Require<Collider>();
        foreach (var touch in Touches.All)
            if (InputController.RaycastTowards(Camera.Main, touch.Position).Includes(collider)) return touch.FingerId;
        return null;
    }
}
