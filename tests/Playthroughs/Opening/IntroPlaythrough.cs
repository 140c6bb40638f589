/*
 * Drives the game from a plain launch to the mission station, photographing each stage after fixed
 * waits and checking the curtain before waiting for the station behind it.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.Playthroughs;

/// <summary>From starting the game to the station: the splash, the intro, the play button and the curtain.</summary>
public static class IntroPlaythrough
{
    public static void Play(Player player)
    {
        player.Host.Launch();
        player.Wait(1.9f);
        player.Photograph("splash");

        player.WaitForScene(nameof(Scenes.Intro));
        player.Wait(2.2f);
        player.Photograph("intro");
        player.Wait(9);
        player.Photograph("intro-later");

        player.PressPlay();
        var curtain = SceneTransition.instance!;
        // Nothing waits between the press and this check, so loading must have begun by the time
        // PressPlay returns.
        player.Expect(curtain.isLoadingScene, "the play button to draw the curtain");
        player.Wait(2.6f);
        player.Expect(curtain.currentAnimator.Node.IsActive, "a child on the curtain");
        player.Expect(curtain.skillIcons.Count(skill => skill.icon.IsActive) == 5, "five skills on the curtain");
        player.Photograph("curtain");

        player.WaitBehindCurtain(Scenes.MissionStation);
        player.Photograph("station");
    }
}
