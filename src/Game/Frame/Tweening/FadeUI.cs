namespace TrundleBay.GameFrame;

/// <summary>Fades a group in or out once, as it is created.</summary>
public sealed class FadeUI : Component
{
    public required UiGroup canvasGroup;
    public bool fadeIn;
    public float fadeDuration = 0.75f;

    protected override void OnCreate()
    {
        canvasGroup.Alpha = fadeIn ? 0 : 1;
        Node.TweenValue(canvasGroup.Alpha, fadeIn ? 1 : 0, fadeDuration, alpha => canvasGroup.Alpha = alpha, Ease.OutSine);
    }
}
