/*
 * Launches six scenes in turn, lets Monkey.Rampage loose on each, then hands the same player to
 * that scene's Finish with no reset in between.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.Playthroughs;

/// <summary>Lets small hands loose on each scene; then the scene's own player must finish from wherever they left it.</summary>
public static class MonkeyPlaythrough
{
    const float RampageSeconds = 180;

    static readonly (string Scene, Action<Player> Finish)[] Playgrounds =
    [
        (nameof(Scenes.MissionStation), HubPlaythrough.Finish),
        (nameof(Scenes.BodoSortShapes), ShapesPlaythrough.Finish),
        (nameof(Scenes.GrundCountCorns), CountingPlaythrough.Finish),
        (nameof(Scenes.UlmaCountAndRide), RidePlaythrough.Finish),
        (Content.RescueScene.Name, RescuePlaythrough.Finish),
        (nameof(Scenes.PellRideAndWrite), WritePlaythrough.Finish),
    ];

    public static void Play(Player player)
    {
        foreach (var (scene, finish) in Playgrounds)
        {
            player.Host.Launch(scene);
            Monkey.Rampage(player, RampageSeconds, spare: IsHomeButton);
            // The rampage can end in another scene, which this Finish is not meant for, so the
            // loop then moves on without it.
            if (SceneLoader.Current == scene) finish(player);
        }
    }

    /// <summary>
    /// Both limits come from the height: at 1280 by 720, x below 180 and y above 540.
    /// </summary>
    static bool IsHomeButton(Vector2 pixel) => pixel.X < Display.Height / 4f && pixel.Y > Display.Height * 3 / 4f;
}
