/*
 * Covers the screen, changes the scene behind the cover and opens it again. LoadScene and
 * ReloadScene lead to ChangeTo, which picks colour and runner and starts one of two paths.
 * LoadInBackground holds the new scene back until the curtain has closed and the runner has
 * performed, then activates it and opens the curtain itself. LoadAtOnce closes, loads and ends
 * there; OnSceneLoaded takes over and opens. isLoadingScene lets one change run at a time, while
 * isPlayingTransition and isLoadingAsync remember how it began.
 */
using TrundleBay.Publisher;

namespace TrundleBay.GameFrame;

/// <summary>
/// The curtain behind which every scene change after the splash happens. The first one lasts for the whole run.
/// </summary>
public sealed partial class SceneTransition : Component
{
    public enum TransitionAnimation { FadeOut, BlocksWithCharacter }

    /// <summary>The time that the runner gets for a gesture after running in.</summary>
    const float GestureSeconds = 1.4f;

    const float OpeningDelay = 0.25f;

    public static SceneTransition? instance => Singleton<SceneTransition>.Instance;

    public required UiGroup canvasGroup;
    public required Node solidTransition;
    public required UiRect blockTransitionL;
    public required UiRect blockTransitionR;
    public required ProgressStatusDisplay progressStatus;
    public float transitionDuration = 0.5f;
    public bool loadSceneAsync = true;
    public bool transitionEnabled = true;
    public TransitionAnimation transitionAnimation;

    bool isPlayingTransition, isLoadingAsync;
    bool showSkills, showLevel;

    /// <summary>
    /// A background change keeps this set until its wait for the opening is over; a load at once
    /// clears it as soon as the scene has loaded, before the curtain opens.
    /// </summary>
    public bool isLoadingScene { get; private set; }

    bool HasBlocks => transitionAnimation == TransitionAnimation.BlocksWithCharacter;

    /// <summary>
    /// Worked out at each use, so the opening follows a transitionDuration that the new scene's
    /// copy has brought.
    /// </summary>
    float HalfDuration => transitionDuration / 2;

    public static void LoadScene(Scenes scene)
    {
        GoogleAnalytics.TrackPageview(scene.ToString());
        LoadByName(scene.ToString());
    }

    /// <summary>Starts the current scene afresh. It need not be one of <see cref="Scenes"/>, and is not reported.</summary>
    public static void ReloadScene() => LoadByName(SceneLoader.Current!);

    /// <summary>
    /// Puts the statics back to their state before any change. They belong to no instance, so a new
    /// curtain would otherwise inherit them.
    /// </summary>
    internal static void Reset()
    {
        lastColorIndex = lastCharID = -1;
        randomColor = default;
    }

    protected override void OnCreate()
    {
        if (instance is { } kept)
        {
            // A later scene's copy only brings the settings for the changes that start there.
            kept.transitionEnabled = transitionEnabled;
            kept.loadSceneAsync = loadSceneAsync;
            kept.transitionDuration = transitionDuration;
            Destroy();
            return;
        }

        Singleton.Appoint(this);
        // The curtain closes in one scene and opens in the next, so it has to outlive the scene
        // that created it.
        Node.Survives = true;
        SceneLoader.Loaded.AddListener(OnSceneLoaded);
        solidTransition.SetActive(!HasBlocks);
        blockTransitionL.Node.SetActive(HasBlocks);
        blockTransitionR.Node.SetActive(HasBlocks);
        InitLocalisedText();
    }

    static void LoadByName(string scene)
    {
        // Without a curtain the scene loads directly, with no animation.
        if (instance is { } curtain) curtain.ChangeTo(scene);
        else SceneLoader.Load(scene);
    }

    void ChangeTo(string scene)
    {
        if (!localisationLoaded) InitLocalisedText();
        PickColor();
        PickRunner();
        if (isLoadingScene) return;

        // Has to come before ShowStatusBar: while the banner counts as showing, the curtain's
        // display would complete a step and raise currentLevel.
        ProgressNotification.instance?.Withdraw();
        isLoadingScene = true;
        isLoadingAsync = loadSceneAsync;
        isPlayingTransition = transitionEnabled && transitionDuration > 0;
        Run(isLoadingAsync ? LoadInBackground(scene) : LoadAtOnce(scene));
    }

    IEnumerable<Wait> LoadInBackground(string scene)
    {
        // Held, so that the new scene cannot take over before MayActivate is set below, even if
        // loading is quicker than the curtain.
        var load = SceneLoader.Load(scene, hold: true);
        yield return Wait.NextFrame;

        if (isPlayingTransition)
        {
            yield return Close();
            if (HasBlocks)
            {
                // A reloaded scene may have a name outside Scenes, and then neither bar nor skills
                // appear. The skills come up only where the scene has no bar.
                bool listed = Enum.TryParse(scene, out Scenes destination);
                showLevel = listed && progressStatus.ShowStatusBar(destination);
                showSkills = listed && !showLevel && ShowSkillIcons(destination);
                yield return ShowRunner();
            }
        }

        while (!load.IsDone)
        {
            // Reached only after the closing and the runner's turn, so a transition that plays
            // hides the activation.
            if (load.Progress >= SceneLoad.Ready) load.MayActivate = true;
            yield return Wait.NextFrame;
        }

        if (!progressStatus.HideStatusBar()) HideSkillIcons();
        if (isPlayingTransition)
        {
            if (HasBlocks) Run(RunnerExit());
            yield return Open();
            if (!HasBlocks) canvasGroup.SetTouchable(false);
        }

        charCamera.Node.SetActive(false);
        isLoadingScene = false;
    }

    IEnumerable<Wait> LoadAtOnce(string scene)
    {
        if (isPlayingTransition)
        {
            yield return Close();
            if (HasBlocks) yield return ShowRunner();
        }

        SceneLoader.Load(scene);
    }

    /// <summary>
    /// Ends only the changes that LoadAtOnce began. A load made without the curtain leaves
    /// isLoadingScene false, and LoadInBackground ends its own.
    /// </summary>
    void OnSceneLoaded(string scene)
    {
        // The new scene may have brought other settings, so only the way this change began says how it ends.
        if (!isLoadingScene || isLoadingAsync) return;
        isLoadingScene = false;
        if (isPlayingTransition) Run(OpenAfterLoadAtOnce());
    }

    IEnumerable<Wait> OpenAfterLoadAtOnce()
    {
        if (HasBlocks)
        {
            yield return Wait.NextFrame;
            Run(RunnerExit());
            // The runner's slide is delayed by the same time, so it begins before the blocks part.
            yield return Wait.Seconds(ExitDelay);
        }

        yield return Open();
        if (HasBlocks) charCamera.Node.SetActive(false);
        else canvasGroup.SetTouchable(false);
    }

    Wait Close()
    {
        canvasGroup.SetTouchable(true);
        if (HasBlocks)
        {
            // RunnerExit left the alpha at 0, and the blocks move without fading, so they need it
            // full from the start.
            canvasGroup.Alpha = 1;
            Node.TweenValue(0, 1, HalfDuration, DrawBlocks, Ease.InSine);
        }
        else
        {
            Node.TweenValue(0, 1, HalfDuration, Fade);
        }

        return Wait.Seconds(HalfDuration);
    }

    Wait Open()
    {
        // By default the blocks are apart after 0.25 + 0.25 = 0.5 s, which is when RunnerExit,
        // started just before this in LoadInBackground, sets the alpha to 0.
        if (HasBlocks) Node.TweenValue(1, 0, HalfDuration, DrawBlocks, Ease.OutSine).Delayed(OpeningDelay);
        else Node.TweenValue(1, 0, HalfDuration, Fade);
        return Wait.Seconds(HalfDuration);
    }

    Wait ShowRunner()
    {
        // The entrance runs alongside, so the wait has to cover it: by default 2 s of running plus
        // 1.4 s for the gesture, 3.4 s in all.
        Run(RunnerEntrance());
        return Wait.Seconds(characterRunningDuration + GestureSeconds);
    }

    /// <param name="closed">From 0, out of sight, to 1, where the blocks meet.</param>
    void DrawBlocks(float closed)
    {
        // At closed = 0.5 the left block ends at 0.25 of the width and the right one begins at
        // 0.75; at 1 both edges lie at 0.5.
        blockTransitionL.AnchorMax = blockTransitionL.AnchorMax.WithX(closed / 2);
        blockTransitionR.AnchorMin = blockTransitionR.AnchorMin.WithX(1 - closed / 2);
    }

    void Fade(float alpha) => canvasGroup.Alpha = alpha;
}
