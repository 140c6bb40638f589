namespace TrundleBay.Publisher;

/// <summary>A part of the offline popup: reports its clicks, and the end of its animation.</summary>
public sealed class PrivacyPolicyCallbacks : Component, IClickListener
{
    public Action? action_callback;
    public Action? anim_completed_callback;

    /// <summary>Starts the part's own animation and sound.</summary>
    public Func<Tween>? anim;

    Tween? playing;

    public void OnPointerClick(Pointer pointer) => action_callback?.Invoke();

    /// <summary>An impatient second click joins the animation in progress, which still ends only once.</summary>
    public void PlayAnimation()
    {
        if (playing is not { IsRunning: true }) playing = anim?.Invoke().Then(OnAnimationEnd);
    }

    public void OnAnimationEnd() => anim_completed_callback?.Invoke();
}
