namespace TrundleBay.Playthroughs;

/// <summary>
/// A toddler's hands: taps, holds and swipes of up to five fingers, on a device that stutters, is resized and now and
/// then takes a finger away.
/// </summary>
public static class Monkey
{
    const int MostFingers = 5;

    static readonly (int Width, int Height)[] Screens = [(1024, 768), (1280, 720), (1680, 720)];

    sealed record Gesture(Finger Finger, Vector2 Velocity, float End);

    /// <param name="spare">Tells the pixels on which no finger lands, such as <see cref="Travel.IsOnHomeButton"/>.</param>
    /// <param name="until">Ends the rampage early.</param>
    public static void Rampage(Player player, float seconds, Func<Vector2, bool>? spare = null, Func<bool>? until = null)
    {
        var whim = player.Whim;
        float steadyFrame = player.Host.FrameSeconds, end = Clock.RealNow + seconds;
        List<Gesture> gestures = [];

        foreach (float stint in (float[])[end - seconds / 2, end])
        {
            while (Clock.RealNow < stint && until?.Invoke() != true)
            {
                // Flurries and lulls take turns, so that slow things get the chance to finish.
                float touchesPerSecond = Clock.RealNow % 11 < 7 ? 6 : 0.6f;
                if (gestures.Count < MostFingers && whim.NextSingle() < touchesPerSecond * player.Host.FrameSeconds) Begin();
                gestures.RemoveAll(Advance);
                player.Host.FrameSeconds = whim.Next(40) == 0 ? whim.Range(0.05f, 0.25f) : steadyFrame * whim.Range(0.6f, 1.8f);
                player.NextFrame();
            }

            var (width, height) = whim.Pick(Screens);
            Display.Resize(width, height);
        }

        foreach (var gesture in gestures) gesture.Finger.Lift();
        player.Host.FrameSeconds = steadyFrame;
        player.Wait(0.2f);

        void Begin()
        {
            var pixel = Aim(whim);
            if (spare?.Invoke(pixel) == true) return;
            if (whim.Next(5) == 0)
            {
                player.Press(pixel, clumsiness: 0).Lift();
                return;
            }

            var (speed, duration) = whim.Next(4) switch
            {
                0 => (0, whim.Range(0.3f, 3)),
                1 => (whim.Range(0.2f, 3), whim.Range(0.1f, 1)),
                _ => (0f, whim.Range(0, 0.15f)),
            };
            var velocity = new Vector2(whim.Range(-1, 1), whim.Range(-1, 1)) * speed * Display.Height;
            gestures.Add(new(player.Press(pixel, clumsiness: 0), velocity, Clock.RealNow + duration));
        }

        bool Advance(Gesture gesture)
        {
            if (Clock.RealNow >= gesture.End && whim.Next(10) == 0) gesture.Finger.Cancel();
            else if (Clock.RealNow >= gesture.End) gesture.Finger.Lift();
            else gesture.Finger.MoveTo(gesture.Finger.Position + gesture.Velocity * player.Host.FrameSeconds);
            return !gesture.Finger.IsDown;
        }
    }

    /// <summary>Mostly anywhere, but buttons and toys catch the eye: chance alone would seldom hit the small ones.</summary>
    static Vector2 Aim(Random whim)
    {
        IEnumerable<Component> lures = whim.Next(6) switch
        {
            0 => Stage.All<Button>(),
            1 => Stage.All<Collider>(),
            _ => [],
        };
        var inView = lures.Select(lure => ((Spot)lure).Pixel).Where(Display.Area.Contains).ToList();
        return inView.Count > 0 ? whim.Pick(inView) : new(whim.Next(Display.Width), whim.Next(Display.Height));
    }
}
