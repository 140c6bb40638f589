namespace TrundleBay.Content;

/// <summary>Shows a group for as long as another object is active, without ever switching the group's components off.</summary>
sealed class FadeWith : Component
{
    const float FadeSeconds = 0.25f;

    public required UiGroup group;
    public required Node leader;

    protected override void OnLateFrame() =>
        group.Alpha = Maths.MoveToward(group.Alpha, leader.IsActive ? 1 : 0, Clock.Delta / FadeSeconds);
}
