namespace TrundleBay.Ads;

/// <summary>Shows the start panel while its scene is open, asking until the mediation has one.</summary>
public sealed class PanelAdController : Component
{
    public const int STATE_DISABLED = 0;
    public const int STATE_WAITING = 1;
    public const int STATE_SHOWING = 2;

    public bool animationOnClose;
    public bool autoShow = true;
    public bool autoClose = true;

    public int state { get; private set; }

    protected override void OnFirstRun()
    {
        if (autoShow && state == STATE_DISABLED) Show();
    }

    protected override void OnFrame()
    {
        if (state == STATE_WAITING) Show();
    }

    protected override void OnDestroy()
    {
        if (autoClose) Hide();
    }

    public void Show()
    {
        if (state == STATE_SHOWING) return;
        state = STATE_WAITING;
        if (!AdServices.CanShowAd(AdLocation.KEYWORD_START_PANEL)) return;

        // The answer is false for a panel, which does not cover the screen.
        AdServices.ShowAd(AdLocation.KEYWORD_START_PANEL, null);
        state = STATE_SHOWING;
    }

    public void Hide()
    {
        AdServices.HidePanelAd(animationOnClose);
        state = STATE_DISABLED;
    }
}
