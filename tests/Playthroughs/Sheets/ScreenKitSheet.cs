/*
 * Draws two screens and photographs them. The first lays out the icons in a grid and is then taken
 * away; the second puts controls on and beside a panel, works them with clicks, typing and a drag,
 * and checks the values they end with. Both use the one camera that is made before them. The
 * controls are pictured three times: in use, with the dropdown open, and with the home button held
 * down.
 */
using TrundleBay.Content;

namespace TrundleBay.Playthroughs;

/// <summary>Contact sheets of the screen kit: its icons, and its controls in use.</summary>
static class ScreenKitSheet
{
    const string Story =
        "Five little trains help children to <b>count</b>, <b>sort</b> and <b>write</b>. Read the <u>privacy policy</u> "
        + "or <color=#33ADF7><u>write to us</u></color>.<br>Große Züge, pequeños niños. "
        + "Маленькие поезда учат считать и писать.";

    public static void Play(Player player)
    {
        new Node("Camera").Add(new Camera());
        ShowIcons(player);
        ShowControls(player);
    }

    static void ShowIcons(Player player)
    {
        Texture[] pictograms =
        [
            Icons.Home, Icons.ArrowLeft, Icons.ArrowRight, Icons.Play, Icons.Close, Icons.Backspace, Icons.Parents,
            Icons.Music, Icons.Sound, Icons.Flag, Icons.PlainStar, Icons.Shapes, Icons.Numbers, Icons.Quantity,
            Icons.ProblemSolving, Icons.FineMotorSkills, Icons.Literacy, Icons.Sorting,
        ];
        Texture[] activities =
        [
            Icons.Platform, Icons.Washing, Icons.TuneUp, Icons.HookUp,
            Icons.PlatformLit, Icons.WashingLit, Icons.TuneUpLit, Icons.HookUpLit,
        ];
        Texture[] pictures =
        [
            Icons.Duck, Icons.Pig, Icons.Chicken, Icons.Sheep, Icons.Cow, Icons.Star,
            Icons.AnimalRideMission, Icons.ShapeSortingMission, Icons.CountingMission, Icons.WritingMission,
        ];
        Color[] colors = [Palette.Coral, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];

        var canvas = Canvas.Create("Icons");
        // The three arrays hold 18, 8 and 10 icons, 36 in all, which fill four rows of nine; one
        // more icon would start a fifth row.
        var grid = canvas.AddChild("Grid", Place.Fill(), new GridLayout { CellSize = new(236), Spacing = new(56), Columns = 9 });
        var cell = Place.Center(236, 236);
        // The six colours come round again: icon 6, Parents, gets colors[6 % 6], which is Coral,
        // like icon 0.
        foreach (var (i, icon) in pictograms.Index()) grid.AddRoundButton("Button", icon, colors[i % colors.Length], cell);
        foreach (var icon in activities) grid.AddBlankButton("Activity", Palette.Blue, cell).Face.AddIcon(icon, Place.Fill(10));
        foreach (var icon in pictures) grid.AddPanel(cell, radius: 50).AddIcon(icon, Place.Fill(16));
        player.NextFrame();
        player.Photograph("icons");
        canvas.Node.Destroy();
    }

    static void ShowControls(Player player)
    {
        new Node("Number", at: new(-4.2f, -1.6f, 5)).Add(
            new WorldLabel { Text = "8", FontSize = 2.4f, OutlineWidth = 0.25f, OutlineColor = Palette.Coral });
        var canvas = Canvas.Create("Controls");
        var home = canvas.AddHomeButton();
        canvas.AddIcon(Icons.PlainStar, Place.Left(260, 260).At(260, 160), Palette.Ink.WithAlpha(0.3f));
        // Lies exactly over the faint star, so that the 40% left unfilled at the top shows the
        // faint one beneath.
        var meter = canvas.AddIcon(Icons.Star, Place.Left(260, 260).At(260, 160));
        (meter.FillAmount, meter.FillDirection) = (0.6f, FillDirection.Up);

        var panel = canvas.AddPanel(Place.Center(1900, 1240).At(220, 0));
        panel.AddHeading("For parents", 120, Place.Top(1200, 170).At(0, -130));
        panel.AddCloseButton();
        var page = panel.AddPage(Place.Between(0, 0, 0.58f, 1).Inset(left: 90, bottom: 80, top: 250));
        foreach (var size in new[] { 56, 44, 34, 56 }) page.Content.AddParagraph(Story, size, default);
        var music = panel.AddSwitch("Music", Place.Right(220, 120).At(-600, 290));
        panel.AddSwitch("Sounds", Place.Right(220, 120).At(-260, 290));
        string[] languages = ["English", "Spanish", "German", "Russian"];
        var language = panel.AddDropdown("Language", languages, Place.Right(600, 130).At(-430, 100));
        var field = panel.AddTextField("Name", Place.Right(600, 130).At(-430, -90));
        panel.AddTextButton("Play", "Let's play!", Palette.Green, Place.Right(600, 200).At(-430, -400));

        player.Click(music);
        // The click comes before the typing because the letters are meant for this field, and the
        // check below reads them from it.
        player.Click(field);
        Keys.Type("Ulma");
        var sparkles = Effects.Sparkles(meter.Node, default);
        sparkles.Node.Scaled(200);
        sparkles.Play();
        player.Wait(0.3f);
        player.Photograph("controls");

        player.Drag(page, Spot.Screen(0.4f, 0.6f));
        player.Click(language);
        player.Photograph("dropdown");
        player.Click(language.Rows[2]);
        // Rows count from zero, so Rows[2] is German and the value must be 2. The single click
        // must have left Music on, and the drag must have brought the page's position below 1.
        player.Expect(music.IsOn && field.Text == "Ulma" && language.Value == 2 && page.VerticalPosition < 1, "answers");

        // The using declaration keeps the press until the method ends, after the picture, so the
        // button is photographed while held.
        using var finger = player.Press(home);
        player.Wait(0.2f);
        player.Photograph("pressed");
    }
}
