namespace TrundleBay.Content;

/// <summary>Fades its group in while a condition holds, and out again. Only while it holds does the group take touches.</summary>
sealed class Fader : Component
{
    const float FadeSeconds = 0.25f;

    public required UiGroup group;
    public required Func<bool> isShown;

    protected override void OnFirstRun() => group.Alpha = isShown() ? 1 : 0;

    protected override void OnLateFrame()
    {
        group.BlocksTouches = isShown();
        group.Alpha = Maths.MoveToward(group.Alpha, group.BlocksTouches ? 1 : 0, Clock.Delta / FadeSeconds);
    }
}
