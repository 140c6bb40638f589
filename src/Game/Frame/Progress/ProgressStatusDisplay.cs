/*
 * Picks the mission's bar for a scene, colours it and fills it up to the child's progress.
 * ShowStatusBar has two paths: with a banner up, CompleteStep ticks off one more step over time;
 * otherwise SlideIn brings the bar into view and grows the fill to the saved level. Both use
 * SetSteps to put fill and icons in their starting state. The chosen bar is kept in a static,
 * shared by the curtain's display and the banner's, and HideStatusBar acts on that one.
 */
using static TrundleBay.GameFrame.ProgressIcon;

namespace TrundleBay.GameFrame;

/// <summary>One mission's bar of five steps.</summary>
public sealed record ProgressBar(
    UiRect progressBarDisplay,
    Picture progressBarFillImage,
    Picture bgImage,
    Picture outlineImage,
    IReadOnlyList<ProgressIcon> progressIcons,
    Label title);

/// <summary>
/// Shows how far the child has come in a mission: on the curtain, or in the banner with one more step completing.
/// </summary>
public sealed class ProgressStatusDisplay : Component
{
    const float appearDuration = 0.5f;
    const float HiddenY = 300;
    const float ShownY = -350;
    const float FillSeconds = 1;
    const float CompletionFillSeconds = 1.5f;

    /// <summary>A banner has only the bar of its own mission.</summary>
    public ProgressBar? progressBarUlma, progressBarBodo, progressBarGrund, progressBarPell, progressBarVantor;

    /// <summary>The bar shown last, by whichever display.</summary>
    public static ProgressBar? activeProgressBar
    {
        // A bar whose panel no longer exists counts as none, because this static can outlive the
        // scene that held the panel.
        get => field?.progressBarDisplay.Exists() == true ? field : null;
        private set;
    }

    /// <returns>Whether the scene has a bar.</returns>
    public bool ShowStatusBar(Scenes scene)
    {
        // Assigned even when the scene has no bar, so that a later HideStatusBar returns false
        // instead of moving the bar of an earlier change.
        activeProgressBar = scene switch
        {
            Scenes.BodoSortShapes => progressBarBodo,
            Scenes.UlmaCountAndRide => progressBarUlma,
            Scenes.GrundCountCorns => progressBarGrund,
            Scenes.PellRideAndWrite => progressBarPell,
            _ => null,
        };
        if (activeProgressBar is not { } bar) return false;

        bar.bgImage.Color = ShapeColor();
        bar.outlineImage.Color = OutlineColor();
        bar.progressBarDisplay.Node.SetActive(true);

        bool tint = scene != Scenes.PellRideAndWrite;
        // CompleteStep gets the value before the increment: the count of steps done, which is also
        // the index of the step to complete. The next banner then finds the counter one higher.
        if (ProgressNotification.isNotification) Run(CompleteStep(bar, ProgressNotification.currentLevel++, tint));
        else SlideIn(bar, MissionLevels.CompletedSteps(scene), tint);
        return true;
    }

    /// <returns>Whether there was a bar to slide away.</returns>
    public bool HideStatusBar()
    {
        if (activeProgressBar is not { progressBarDisplay: var panel }) return false;
        panel.AnchoredY = ShownY;
        panel.TweenAnchoredY(HiddenY, appearDuration, Ease.OutSine);
        return true;
    }

    /// <summary>The fill reaches the middle of the icon after those that are done.</summary>
    static float FillAfter(int steps) => (steps + 0.5f) / MissionLevels.Steps;

    /// <summary>
    /// With five steps and done = 2, the fill grows from 1.5 / 5 = 0.3 to 2.5 / 5 = 0.5. With done
    /// = 0 it only goes from -0.1 to 0, so the bar stays empty.
    /// </summary>
    static Tween GrowFill(ProgressBar bar, int done, float seconds) => bar.progressBarFillImage.Node.TweenValue(
        FillAfter(done - 1), done > 0 ? FillAfter(done) : 0, seconds,
        fill => bar.progressBarFillImage.FillAmount = fill, Ease.OutSine);

    static void SetSteps(ProgressBar bar, int done, ProgressStatus next, bool tint)
    {
        bar.progressBarFillImage.FillAmount = FillAfter(done - 1);
        foreach (var (step, icon) in bar.progressIcons.Index())
        {
            // For done = 2, steps 0 and 1 are completed, step 2 takes the given status, and 3 and
            // 4 stay locked. When done equals the number of icons, no step takes it.
            var ahead = step == done ? next : ProgressStatus.NOT_COMPLETED;
            icon.SetIconStatus(step < done ? ProgressStatus.COMPLETED : ahead, tint);
        }
    }

    static void SlideIn(ProgressBar bar, int done, bool tint)
    {
        bar.progressBarDisplay.AnchoredPosition = new(0, HiddenY);
        bar.progressBarDisplay.TweenAnchoredY(ShownY, appearDuration, Ease.OutSine);
        SetSteps(bar, done, ProgressStatus.CURRENT, tint);
        GrowFill(bar, done, FillSeconds).Delayed(appearDuration);
        bar.title.OutlineColor = OutlineColor();
    }

    static IEnumerable<Wait> CompleteStep(ProgressBar bar, int done, bool tint)
    {
        // CURRENT would start the delayed pulse on the very icon that PlayPulsateAnim is about to
        // animate.
        SetSteps(bar, done, ProgressStatus.NOT_COMPLETED, tint);
        yield return Wait.Seconds(appearDuration);

        if (done > 0)
        {
            GrowFill(bar, done, CompletionFillSeconds);
            // Waits for 1 s of the fill's 1.5 s, so the icon is ticked off while the fill is still
            // easing out. The first step has no growth to wait for.
            yield return Wait.Seconds(FillSeconds);
        }

        if (bar.progressIcons.ElementAtOrDefault(done) is not { } icon) yield break;
        icon.SetIconStatus(ProgressStatus.COMPLETED, tint);
        icon.PlayPulsateAnim();
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.ProgressionStepComplete, ignoreMuting: true);
    }
}
