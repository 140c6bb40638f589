namespace TrundleBay.Engine;

/// <summary>Turns the frame's touches into events for UI elements and colliders.</summary>
public static class Pointers
{
    static readonly Dictionary<int, Pointer> ByFinger = [];
    static readonly List<RayHit> Hits = Stage.ScratchList<RayHit>();

    /// <summary>The topmost UI element that takes touches at a pixel or, under none, the nearest collider that listens.</summary>
    public static Node? TargetAt(Vector2 screenPoint)
    {
        if (Ui.TopmostAt(screenPoint) is { } element) return element.Node;
        if (Camera.MainOrNull is not { } camera) return null;
        foreach (var hit in Physics.CastAll(camera.ScreenRay(screenPoint), Hits))
        {
            if (Nearest<IPointerListener>(hit.Collider.Node) is not null) return hit.Collider.Node;
        }
        return null;
    }

    /// <summary>Whether a finger that lands on a pixel lands on a control that keeps it from the rules.</summary>
    internal static bool IsKeptAt(Vector2 screenPoint)
    {
        for (var node = Ui.TopmostAt(screenPoint)?.Node; node is not null; node = node.Parent)
        {
            if (node.Get<Control>() is { IsRunning: true } control) return !control.SharesTouches;
        }
        return false;
    }

    internal static void Deliver()
    {
        foreach (var touch in Touches.IncludingControls)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                (ByFinger[touch.FingerId] = new Pointer(touch.Position)).Press();
            }
            else if (ByFinger.TryGetValue(touch.FingerId, out var pointer))
            {
                pointer.MoveTo(touch.Position);
                if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled && ByFinger.Remove(touch.FingerId))
                {
                    if (touch.Phase == TouchPhase.Ended) pointer.Release();
                    else pointer.Cancel();
                }
            }
        }

        if (Touches.Wheel.Y != 0)
        {
            var scrolled = Nearest<IWheelListener>(TargetAt(Touches.Cursor));
            Send(scrolled, static (IWheelListener listener, float notches) => listener.OnWheel(notches), Touches.Wheel.Y);
        }
    }

    internal static void Reset() => ByFinger.Clear();

    /// <summary>The object itself, or its nearest ancestor, that has a running listener of a kind.</summary>
    internal static Node? Nearest<T>(Node? node) where T : IPointerListener
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true }) return node;
            }
        }
        return null;
    }

    internal static void Send<TListener, TValue>(Node? node, Action<TListener, TValue> message, TValue value)
    {
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and TListener listener)
                Stage.Guard(static call => call.message(call.listener, call.value), (message, listener, value), node);
        }
    }
}
