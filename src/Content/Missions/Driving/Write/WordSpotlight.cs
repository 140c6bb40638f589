using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>
/// Enlarges the letters of its strip while the popup shows, and lets them shrink as the strip slides away.
/// The letter that swells as it is said lies over its neighbours.
/// </summary>
sealed class WordSpotlight : UiElement
{
    /// <summary>As much as leaves a swollen letter whole below the top of the screen.</summary>
    const float Enlargement = 1.35f, Drop = 70;

    const float GrowSeconds = 0.4f;

    /// <summary>How far the strip has slid up when its letters are small again.</summary>
    const float Slide = 150;

    public required ProgressDisplay strip;
    public required EndPopUp popUp;

    float restScale, restY, grown;

    Node Letters => strip.parentObj;

    protected override void OnCreate() => (restScale, restY) = (Letters.LocalScale.X, Rect.AnchoredY);

    protected override void OnLateFrame()
    {
        grown = Maths.MoveToward(grown, popUp.IsShowing ? 1 : 0, Clock.Delta / GrowSeconds);
        float share = Ease.OutSine.At(grown) * Maths.InverseLerp(restY + Slide, restY, Rect.AnchoredY);
        Letters.Scaled(restScale * Maths.Lerp(1, Enlargement, share));
        UiRect.Of(Letters).AnchoredY = -Drop * share;

        foreach (var disc in strip.progressNodes)
            if (disc.Node.LocalScale.X > Letters.Children[^1].LocalScale.X) disc.Node.SiblingIndex = Letters.Children.Count;
    }
}
