using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>
/// Sets the letters of its strip out for the reading of the word while the popup shows, and lets them back as the strip
/// slides away. A letter that swells as it is said stays clear of the top of the screen, of the popup's middle star below it
/// and of the letters beside it, and so does the whole word when it swells at once. The letter being said lies on top.
/// </summary>
sealed class WordSpotlight : UiElement
{
    /// <summary>The share of the picture's height kept clear around a swollen letter or word, in canvas units.</summary>
    const float Room = 0.02f * Canvas.StandardHeight;

    const float GrowSeconds = 0.4f;

    /// <summary>How far the strip has slid up when its letters are small again.</summary>
    const float Slide = 150;

    const float Radius = ProgressStrips.DiscScale * ProgressStrips.DiscRadius;
    const float Said = WordSpelling.SpokenScale, Settled = WordSpelling.EnlargedScale;

    /// <summary>
    /// The letters' size while the word is read, as a share of their size at rest: the largest at which a swollen letter
    /// fits between the top of the screen and the middle star with room to spare at both, and at which the whole word,
    /// swollen about the strip's top, keeps that room above the star.
    /// </summary>
    static readonly float Scale = Math.Min(
        (RewardCard.TopReach - 2 * Room) / (2 * Said * Radius),
        (RewardCard.TopReach - Room - ProgressStrips.NodeStripTop - Settled * (Room - ProgressStrips.NodeStripTop))
            / (Settled * Radius * (Said + 1)));

    /// <summary>How far the letters drop while the word is read, so that a swollen one has its room below the top.</summary>
    static readonly float Drop = Room + Said * Scale * Radius - ProgressStrips.NodeStripMiddle;

    /// <summary>
    /// The strip's unit of length, in its own units. A letter swollen as it is said keeps the room from the one said before
    /// it, which stays half as large again, where the two come nearest, in the middle of a word of even length.
    /// </summary>
    public static readonly float Spacing =
        ((Said + Settled) * ProgressStrips.DiscRadius + Room / (ProgressStrips.DiscScale * Scale)) / ProgressDisplay.NearestPitch;

    public required ProgressDisplay strip;
    public required EndPopUp popUp;

    float restScale, restY, grown;

    Node Letters => strip.parentObj;

    protected override void OnCreate() => (restScale, restY) = (Letters.LocalScale.X, Rect.AnchoredY);

    protected override void OnLateFrame()
    {
        grown = Maths.MoveToward(grown, popUp.IsShowing ? 1 : 0, Clock.Delta / GrowSeconds);
        float share = Ease.OutSine.At(grown) * Maths.InverseLerp(restY + Slide, restY, Rect.AnchoredY);
        Letters.Scaled(restScale * Maths.Lerp(1, Scale, share));
        UiRect.Of(Letters).AnchoredY = -Drop * share;

        foreach (var disc in strip.progressNodes)
            if (disc.Node.LocalScale.X > Letters.Children[^1].LocalScale.X) disc.Node.SiblingIndex = Letters.Children.Count;
    }
}
