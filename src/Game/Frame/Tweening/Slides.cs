namespace TrundleBay.GameFrame;

/// <summary>Slides its rectangle from one anchored position to another.</summary>
public abstract class SlidingRect : UiElement
{
    public required Vector2 startPosition, endPosition;
    public Ease easeType = Ease.OutSine;
    public float slideInDuration = 0.3f;

    protected Tween Slide()
    {
        Rect.AnchoredPosition = startPosition;
        return Rect.TweenAnchoredPosition(endPosition, slideInDuration, easeType);
    }
}

/// <summary>Slides in whenever it is enabled.</summary>
public sealed class SlideInOnEnable : SlidingRect
{
    public readonly GameEvent onSlideInComplete = new();

    Tween? tween;

    public void StopTween() => tween?.Cancel();

    protected override void OnEnable() => tween = Slide().Then(onSlideInComplete.Raise);
}

/// <summary>Slides out on request, and leaves its object switched off at scale 1.</summary>
public sealed class SlideOutOnDisable : SlidingRect
{
    public readonly GameEvent onSlideOutComplete = new();

    public void SlideOut() => Slide().Then(() =>
    {
        onSlideOutComplete.Raise();
        Node.SetActive(false).Scaled(1);
    });
}
