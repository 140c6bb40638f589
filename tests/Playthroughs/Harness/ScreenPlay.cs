namespace TrundleBay.Playthroughs;

/// <summary>How a player deals with the things on a canvas.</summary>
public static class ScreenPlay
{
    /// <summary>
    /// How long an element must keep its place before a child trusts it: longer than a tap lasts, so that it stays under the
    /// finger. Judged in seconds, not frames: a pop-in starts from rest and moves less in each frame the shorter the frames are.
    /// </summary>
    const float SettleSeconds = 0.1f;

    /// <summary>How far an element that keeps its place may drift meanwhile, in pixels.</summary>
    const float Drift = 1;

    /// <summary>Waits until an element is in reach and has stopped sliding or growing, then taps it.</summary>
    public static void Click(this Player player, UiElement element)
    {
        player.WaitUntil(element.Settles(), $"{element.Node} to be in reach");
        player.Tap(element);
    }

    /// <summary>Asked once a frame, tells whether an element has been in reach and kept its place for <see cref="SettleSeconds"/>.</summary>
    static Func<bool> Settles(this UiElement element)
    {
        // Where it was seen in the last SettleSeconds, and once before them, oldest first.
        Queue<(float At, Rect Pixels)> seen = [];
        return () =>
        {
            if (!element.IsInReach())
            {
                seen.Clear();
                return false;
            }

            var (now, pixels) = (Clock.RealNow, element.Rect.ScreenRect);
            seen.Enqueue((now, pixels));
            while (seen.Count > 1 && seen.ElementAt(1).At <= now - SettleSeconds) seen.Dequeue();
            return seen.Peek().At <= now - SettleSeconds && seen.All(earlier => Shift(earlier.Pixels, pixels) < Drift);
        };

        static float Shift(Rect from, Rect to) =>
            MathF.Max(Vector2.Distance(from.Min, to.Min), Vector2.Distance(from.Max, to.Max));
    }

    /// <summary>Whether a touch at its centre would land on it, and be answered.</summary>
    public static bool IsInReach(this UiElement element) =>
        element.Node.IsActive
        && element is not Control { Answers: false }
        && Display.Area.Contains(element.Rect.ScreenCenter)
        && Pointers.TargetAt(element.Rect.ScreenCenter)?.IsWithin(element.Node) == true;
}
