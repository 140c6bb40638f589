/*
 * Plays a 2.2 second animation in which an engine drives along rails and the letters of the name
 * pop up behind it. One motion, shared by letters and engine, collects the keys before it goes to
 * the animator. The letters come first, because their measured width sets the length of the rails
 * and the engine's path. The screen controller gets the animator and the motion's name, and is
 * told to load when the animation completes.
 */
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>The first thing on the screen: a little engine crosses it, and puffs out the publisher's name.</summary>
public static class SplashScene
{
    const string Name = "Quorvel";
    const float Seconds = 2.2f;
    const float DriveSeconds = 1.3f;
    const float LetterSize = 300;
    const float RailY = -210;

    /// <summary>
    /// Read by letter index, so it needs at least as many colours as the name has letters, now
    /// seven of each.
    /// </summary>
    static readonly Color[] LetterColors = [Coral, Orange, Yellow, Green, Blue, Purple, Coral];

    public static void Build()
    {
        new Node("Camera").Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Paper });
        var canvas = Canvas.Create("Splash");
        var logo = canvas.AddRect("Logo", Place.Center(0, 0).At(-130, 30));
        var motion = Motion.Once("Logo", Seconds);

        float width = AddLetters(logo, motion);
        AddRails(logo, width + 480);
        var engine = logo.AddIcon(Icons.LittleEngine, Place.Center(320, 280).PivotedAt(0.5f, 0));
        engine.Rect.AnchoredPosition = new(width / 2 + 190, RailY - 4);
        // The keys are offsets from the engine's resting place at width / 2 + 190. It starts at
        // -width / 2 - 60, just left of the name, overshoots by 20 at 1.3 seconds and settles at
        // 1.55.
        motion.Move(engine.Node, (0, -width - 250, 0, 0), (DriveSeconds, 20, 0, 0), (DriveSeconds + 0.25f, 0, 0, 0))
            .Sway(engine.Node, 0, 0, 2.5f, cycles: 6);

        var animator = canvas.Node.Add(new Animator());
        animator.Add(motion);
        canvas.Node.Add(new IntroScreenController
        {
            skeletonAnimation = animator,
            animationName = motion.Name,
            loadOnAnimationCompleteEvent = true,
        });
    }

    /// <summary>Each letter pops up as the engine leaves its place.</summary>
    /// <returns>The width of the name.</returns>
    static float AddLetters(UiRect logo, Motion motion)
    {
        var box = Place.Center(400, 400);
        var letters = Name.Select((letter, i) => logo.AddLabel($"{letter}", LetterSize, LetterColors[i], box)).ToList();
        // Starting at minus half the width centres the name; each letter then moves the left edge
        // on by its own width.
        float width = letters.Sum(letter => letter.PreferredWidth), left = -width / 2;
        foreach (var (place, letter) in letters.Index())
        {
            (letter.OutlineWidth, letter.OutlineColor) = (0.08f, letter.Color);
            letter.Rect.AnchoredPosition = new(left + letter.PreferredWidth / 2, -30);
            left += letter.PreferredWidth;

            // The last of seven letters starts at 0.38 + 0.11 * 6 = 1.04 seconds and settles at
            // 1.49, inside the 2.2 of the whole motion. A longer name or later start must still
            // fit.
            float start = 0.38f + 0.11f * place;
            motion.Scale(letter.Node, (start, 0f), (start + 0.2f, 1.25f), (start + 0.4f, 1f))
                .Move(letter.Node, (start, 0, -80, 0), (start + 0.2f, 0, 70, 0), (start + 0.45f, 0, 0, 0));
        }

        return width;
    }

    static void AddRails(UiRect logo, float length)
    {
        const float SleeperSpacing = 90;
        // The offset of 130 cancels the logo's -130, which centres the rails on the screen.
        var rail = logo.AddRect("Rails", Place.Center(length, 20).At(130, RailY));
        // A length of 1000 gives sleepers at 45, 135 and so on to 945, eleven in all; the limit
        // keeps the last one's centre off the very end.
        for (float x = SleeperSpacing / 2; x < length - 20; x += SleeperSpacing)
            rail.AddTrim(Wood, Place.Left(48, 30).At(x, -14), radius: 10);
        rail.AddTrim(Rail, Place.Fill());
    }
}
