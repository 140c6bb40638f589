using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>
/// A mission's canvas, with the home button that leads back to the station. A mission adds what else it shows:
/// <c>hud.Canvas.AddNodeStrip()</c>, <c>AddLoopingStrip</c>, <c>AddLevelBanner</c>, <c>AddSpeedGauge</c>.
/// </summary>
public sealed class MissionHud
{
    public MissionHud()
    {
        SafeArea = Canvas.AddSafeArea();
        Loader = Canvas.Node.Add(new SceneLoaderWrapper());
        Home = SafeArea.AddHomeButton();
        Home.onClick.Bind(Loader.LoadSelection);
    }

    public Canvas Canvas { get; } = Canvas.Create("HUD");

    public UiRect SafeArea { get; }

    public SceneLoaderWrapper Loader { get; }
    public Button Home { get; }
}
