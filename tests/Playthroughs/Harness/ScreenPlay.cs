namespace TrundleBay.Playthroughs;

/// <summary>How a player deals with the things on a canvas.</summary>
public static class ScreenPlay
{
    /// <summary>Waits until an element is in reach and has stopped sliding or growing, then taps it.</summary>
    public static void Click(this Player player, UiElement element)
    {
        Rect? last = null;
        player.WaitUntil(IsReady, $"{element.Node} to be in reach");
        player.Tap(element);

        bool IsReady()
        {
            var now = element.IsInReach() ? element.Rect.ScreenRect : (Rect?)null;
            var shift = last is { } before && now is { } after ? Vector2.Distance(before.Min, after.Min) : float.MaxValue;
            last = now;
            return shift < 1;
        }
    }

    /// <summary>Whether a touch at its centre would land on it, and be answered.</summary>
    public static bool IsInReach(this UiElement element) =>
        element.Node.IsActive
        && element is not Control { Answers: false }
        && Display.Area.Contains(element.Rect.ScreenCenter)
        && Pointers.TargetAt(element.Rect.ScreenCenter)?.IsWithin(element.Node) == true;
}
