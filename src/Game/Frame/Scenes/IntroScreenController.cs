namespace TrundleBay.GameFrame;

/// <summary>Runs the splash, and holds the intro back until the logo has played.</summary>
public sealed class IntroScreenController : Component
{
    public required Animator skeletonAnimation;
    public required string animationName;

    /// <summary>Whether the animation's end releases the intro. Otherwise a timer does.</summary>
    public bool loadOnAnimationCompleteEvent;

    /// <summary>How many seconds before the animation's end the timer runs out.</summary>
    public float trimDuration;

    SceneLoad? asyncOperation;

    public void ActivateIntroScene() => asyncOperation?.MayActivate = true;

    public void AnimationStateComplete() => ActivateIntroScene();

    protected override void OnFirstRun()
    {
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.SplashScreen);
        asyncOperation = SceneLoader.Load(nameof(Scenes.Intro), hold: true);

        var animation = skeletonAnimation[animationName];
        if (loadOnAnimationCompleteEvent) animation.AtEnd(AnimationStateComplete);
        else After(animation.Motion.Seconds - trimDuration, ActivateIntroScene);
    }
}
