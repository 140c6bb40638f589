/*
 * Moves a rectangle by writing its anchored position for each share, which also moves its node;
 * the start is read only when Tween runs the lambda.
 */
namespace TrundleBay.Engine;

/// <summary>Tweens of a rectangle's anchored position.</summary>
public static class UiTweens
{
    extension(UiRect rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds, Ease ease = Ease.Linear) =>
            new(rect.Node, TweenTarget.Position, seconds, ease, () =>
            {
                var from = rect.AnchoredPosition;
                return share => rect.AnchoredPosition = Vector2.Lerp(from, to, share);
            });

        public Tween TweenAnchoredY(float to, float seconds, Ease ease = Ease.Linear) =>
            new(rect.Node, TweenTarget.Position, seconds, ease, () =>
            {
                var from = rect.AnchoredY;
                // Only Y is written, so a change to X during the tween survives.
                return share => rect.AnchoredY = float.Lerp(from, to, share);
            });
    }
}
