using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Hub;

/// <summary>What the parents' windows have in common.</summary>
public static class ParentsArea
{
    const string Section = "ParentsSection";
    const float PressedScale = 0.75f;
    const float PressSeconds = 0.2f;

    public static void Click() => AudioController.instance?.PlayGlobalSoundFX(SoundFX.UIClick);

    internal static void ReportOnce(string step) => AnalyticsWrapper.TrackEventOnce("Tunneling", Section, step);

    internal static void ReportVisit(float seconds) => GoogleAnalytics.TrackEvent("PopUp", Section, value: (int)seconds);

    internal static void ShowPressed(this Node control, bool pressed) =>
        control.ScaleTo(new(pressed ? PressedScale : 1), PressSeconds, Ease.OutSine);

    /// <summary>Starts a window's pop-in afresh, even while it is still shrinking away.</summary>
    internal static void PopIn(this Node window)
    {
        window.CancelTweens();
        var popIn = window.Require<LerpScale>();
        popIn.Enabled = false;
        popIn.Enabled = true;
    }

    /// <summary>Stops the pop-in first, which would otherwise hold the window at full size.</summary>
    internal static Tween ShrinkAway(this Node window, float seconds, Ease ease = Ease.Linear)
    {
        var scale = window.LocalScale;
        window.Require<LerpScale>().Disable();
        return window.Scaled(scale).ScaleTo(Vector3.Zero, seconds, ease);
    }
}
