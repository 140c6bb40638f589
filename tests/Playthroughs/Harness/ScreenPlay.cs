namespace TrundleBay.Playthroughs;

/// <summary>How a player deals with the things on a canvas.</summary>
public static class ScreenPlay
{
    /// <summary>
    /// How long an element must keep its place before a child trusts it. Judged in seconds, not frames: a pop-in starts from
    /// rest, so the shorter the frames, the less it moves in each of its first ones. The corners of the station's select button
    /// move a pixel in the first fortieth of a second of its pop-in and forty in the first tenth; and a tenth is longer than a
    /// tap lasts, so that what has kept still that long stays under the finger.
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

    /// <summary>Asked once a frame, tells whether an element has been in reach, and kept its place, for a while.</summary>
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
