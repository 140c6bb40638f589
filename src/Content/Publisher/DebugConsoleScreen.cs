/*
 * Assembles the console's canvas out of a hot spot, a text field and a framed window with a tab
 * for ads and one for logs. The parts are built from the inside out, since each component takes
 * the ones it drives: the tabs go to the console, the console to its navigation, and the console,
 * field and hot spot to the DebugConsole on the canvas. The rows and status lines of the ads tab
 * are templates, handed over for the tab's component to use.
 */
using TrundleBay.Publisher;

namespace TrundleBay.Content;

/// <summary>The developers' console, with its hidden hot spot in the top right corner.</summary>
static class DebugConsoleScreen
{
    const float Width = 1800;
    const float RowHeight = 130;
    const float BarHeight = 130;
    const float Radius = 40;

    /// <summary>
    /// The builder returns the label itself, so whoever makes a copy gets the component whose text
    /// is to be set.
    /// </summary>
    static readonly Template<Label> Status = new("Status", root =>
    {
        UiRect.Of(root).Place = Place.AlongTop(RowHeight);
        return root.Add(new Label { FontSize = 56, Color = Palette.Ink });
    });

    static readonly Template<DebugConcole_AdServiceData> Row = new("AdServiceData", BuildRow);

    public static void Add()
    {
        var canvas = Canvas.Create("DebugConsole", PublisherOrder.DebugConsole);
        var hotSpot = canvas.AddChild("HotSpot", Place.TopRight(240, 240).At(-120, -120), new DebugConsole_ActionButton());
        // A square of 240 with its centre 120 in from both edges fills the corner exactly.
        var field = canvas.AddTextField("DebugConsole_Input", Place.Top(700, BarHeight).At((Width - 700) / 2, -110));
        // The offset of (1800 - 700) / 2 = 550 lines the field's right edge up with the console's,
        // at 900 from the middle.
        var input = field.Node.Add(new DebugConsole_Input());
        var console = AddConsole(canvas);
        canvas.Node.Add(new DebugConsole { hot_spot = hotSpot, console = console, input = input, input_field = field });
    }

    static DebugConsole_Console AddConsole(Canvas canvas)
    {
        var frame = canvas.AddRect("DebugConsole_Console", Place.Center(Width, Canvas.StandardHeight));
        var list = AddTab(frame, "DebugConsole_ContentAds").AddScrollView(Place.Fill(Radius));
        // The component goes on the scroll view's parent, while its rows belong in the scroll
        // view's content.
        var ads = list.Node.Parent!.Add(new DebugConsole_ContentAds
        {
            ad_service_data_prefab = Row,
            loading_app_config_prefab = Status,
            scroll_panel = list.Content,
        });
        var logs = AddTab(frame, "DebugConsole_ContentLogs").Node.Add(new DebugConsole_ContentLogs());
        var console = frame.Node.Add(new DebugConsole_Console { content_ads = ads, content_logs = logs });

        var navigation = frame.Node.Add(new DebugConsole_Navigation { console = console });
        AddNavigation(frame, 0, "Ads", Palette.Blue, navigation.ShowAdContent);
        AddNavigation(frame, 1, "Logs", Palette.Purple, navigation.ShowLogsContent);
        AddNavigation(frame, 2, "Minimize", Palette.Orange, navigation.ButtonClickMinimize);
        return console;
    }

    static Picture AddTab(UiRect frame, string name)
    {
        // The top inset clears the bar: buttons 130 high, centred 110 down, end at 175, which
        // leaves 45 before the tab.
        var panel = frame.AddPanel(Place.Fill().Inset(bottom: 90, top: 220), radius: Radius);
        panel.Node.Name = name;
        return panel;
    }

    /// <summary>
    /// Columns are 355 apart and buttons 330 wide, so the gaps are 25. Column 2 ends at 1040 from
    /// the frame's left, 60 short of the text field; a fourth column would run under it.
    /// </summary>
    static void AddNavigation(UiRect frame, int column, string caption, Color color, Action target) =>
        frame.AddTextButton(caption, caption, color, Place.TopLeft(330, BarHeight).At(165 + 355 * column, -110))
            .onClick.Bind(target);

    static DebugConcole_AdServiceData BuildRow(Node root)
    {
        var rect = UiRect.Of(root);
        rect.Place = Place.AlongTop(RowHeight);
        rect.AddTrim(Palette.Cream, Place.Fill(), Radius / 2);
        // The right inset of 380 keeps the title off the button, whose left edge lies 340 from the
        // row's right.
        var title = rect.AddLabel("", 50, Palette.Ink, Place.Fill().Inset(left: 40, right: 380), TextAlign.Left);
        title.BestFit = true;
        var face = rect.AddShape(Color.White, Place.Right(320, 100).At(-180, 0), Picture.Round);

        var row = root.Add(new DebugConcole_AdServiceData
        {
            title = title,
            button_image = face,
            button_text = face.AddHeading("", 50, Place.Fill()),
        });
        // Bound last, because the target is a method of the row, and the row needs the button's
        // face and text first.
        face.Node.Add(new Button()).onClick.Bind(row.ShowAd);
        return row;
    }
}
