using TrundleBay.Content;
using TrundleBay.GameFrame;

namespace TrundleBay.Playthroughs;

/// <summary>How a player gets from one scene to the next.</summary>
public static class Travel
{
    const string HomeButtonName = "Home";

    /// <summary>From the moment a change is asked for until the curtain lets touches through again.</summary>
    public static bool IsChangingScene =>
        SceneTransition.instance is { isLoadingScene: true } or { canvasGroup.BlocksTouches: true };

    /// <summary>Home is the station for a mission, and the intro for the station.</summary>
    public static Scenes Home => SceneLoader.Current == nameof(Scenes.MissionStation) ? Scenes.Intro : Scenes.MissionStation;

    /// <summary>The scene's home buttons, shown or not: the one in its corner, and the one on a popup.</summary>
    public static List<Button> HomeButtons() =>
        Stage.All<Button>(includeInactive: true).FindAll(button => button.Node.Name == HomeButtonName);

    public static bool IsOnHomeButton(Vector2 pixel) =>
        Pointers.TargetAt(pixel)?.GetAbove<Button>()?.Node.Name == HomeButtonName;

    public static void PressPlay(this Player player)
    {
        player.WaitForScene(nameof(Scenes.Intro));
        player.Click(Stage.Find(IntroScene.PlayButtonName)!.Require<Button>());
    }

    /// <summary>Presses whichever home button shows, and waits until it has led home.</summary>
    public static void GoHome(this Player player)
    {
        var (home, buttons) = (Home, HomeButtons());
        player.WaitUntil(() => buttons.Exists(ScreenPlay.IsInReach), "a home button");
        player.Click(buttons.First(ScreenPlay.IsInReach));
        player.Expect(IsChangingScene, "the home button to draw the curtain");
        player.WaitBehindCurtain(home);
    }

    /// <summary>Waits until a scene has arrived and the curtain lets touches through to it.</summary>
    public static void WaitBehindCurtain(this Player player, Scenes scene)
    {
        player.WaitForScene($"{scene}");
        player.WaitOutCurtain();
    }

    public static void WaitOutCurtain(this Player player) => player.WaitUntil(() => !IsChangingScene, "the curtain to open");
}
