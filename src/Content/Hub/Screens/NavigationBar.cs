/*
 * Builds the bar with its four stops and the home button, and returns the NavigationUI that holds
 * them. The root stays active while the bar beneath it starts switched off, so the home button
 * does not depend on the bar. Each stop calls its own method on the relay.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>Four stops on a line along the bottom of the screen, in the order of the track, and the home button.</summary>
static class NavigationBar
{
    const float StopSize = 205, StopSpacing = 262;

    static readonly Vector2 Shown = new(0, 150), Hidden = new(0, -160);

    public static NavigationUI Add(UiRect parent, TrainSelectionCustomListener relay)
    {
        var root = parent.AddRect("Navigation", Place.Fill());
        var home = root.AddHomeButton();
        home.onClick.Bind(SceneLoaderWrapper.LoadIntroScene);

        // The width is 3 * 262 + 205 = 991, from the first stop's left edge to the last one's
        // right. The white line spans only 786, from centre to centre.
        var bar = root.AddRect("Bar", Place.Bottom(3 * StopSpacing + StopSize, StopSize));
        bar.Node.SetActive(false);
        bar.Node.Add(new SlideInOnEnable { startPosition = Hidden, endPosition = Shown, easeType = Ease.OutBack });
        bar.AddTrim(Palette.White, Place.Center(3 * StopSpacing, 44));

        List<Button> stops = [];
        // Initialisers run in written order and AddStop places each stop by how many came before,
        // so reordering these lines moves the stops on the screen.
        return root.Node.Add(new NavigationUI
        {
            ui = bar.Node,
            slideOutController = bar.Node.Add(new SlideOutOnDisable { startPosition = Shown, endPosition = Hidden }),
            trainSelectIcon = AddStop("Platform", Icons.Platform, Icons.PlatformLit, relay.OnNavTrainSelectionClick),
            washingIcon = AddStop("Wash", Icons.Washing, Icons.WashingLit, relay.OnNavWashItClick),
            fixingIcon = AddStop("Tune-up", Icons.TuneUp, Icons.TuneUpLit, relay.OnNavFixItClick),
            missionIcon = AddStop("Hook-up", Icons.HookUp, Icons.HookUpLit, relay.OnNavHookUpClick),
            btnComponents = stops,
            btnHome = home.Node.Add(Curves.Shrink()),
        });

        IconUI AddStop(string name, Texture plain, Texture lit, Action go)
        {
            // Centres fall at 102.5, 364.5, 626.5 and 888.5. The count must be read before the
            // button joins the list.
            var place = Place.Left(StopSize, StopSize).At(StopSize / 2 + stops.Count * StopSpacing, 0);
            var button = bar.AddBlankButton(name, Palette.Blue, place);
            button.onClick.Bind(go);
            stops.Add(button);
            return new(button.Face.AddIcon(plain, Place.Fill(10)), lit);
        }
    }
}
