/*
 * Drives the hidden developer tools with simulated taps and timed frames: the debug console, its
 * ads tab, the frame rate log and the frame graph. Each test sets PublisherSettings.Current before
 * it starts the services, as the tools take shape from those settings at the start. Starting again
 * within a test stands for a new run on the same data folder, which shows what is remembered.
 */
using System.Text.Json.Nodes;
using TrundleBay.Content;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

public sealed class DeveloperToolsTests : PublisherTest
{
    DebugConsole StartWithConsole()
    {
        Start();
        Stage.Build(PublisherObjects.AddToIntro);
        RunFrames();
        return Player.Find<DebugConsole>();
    }

    void Tap(Spot spot, int times)
    {
        for (int i = 0; i < times; i++) Player.Tap(spot);
    }

    [Fact]
    public void SevenTapsInARowOfferTheUnlockFieldForFifteenSeconds()
    {
        PublisherSettings.Current.debug_console_key = DebugConsole.computeHash(AdsPlaythrough.Phrase);
        var console = StartWithConsole();
        // Six taps, one in the middle of the screen, then six more: twelve in all, yet no field,
        // because the tap elsewhere broke the row. The next tap is the seventh in a row.
        Tap(console.hot_spot, 6);
        Player.Tap(Spot.Screen(0.5f, 0.5f));
        Tap(console.hot_spot, 6);
        Assert.False(console.input.Node.IsActive);
        Player.Tap(console.hot_spot);
        // The two waits bracket the limit: the field is still there after 14.5 seconds and gone
        // after 15.5.
        Run(14.5f);
        Assert.True(console.input.Node.IsActive);
        Run(1);
        Assert.False(console.input.Node.IsActive);
    }

    [Theory]
    [InlineData("")]
    [InlineData("All aboard")]
    public void TheWrongPhraseLocksAtOnce(string phrase)
    {
        PublisherSettings.Current.debug_console_key = DebugConsole.computeHash(AdsPlaythrough.Phrase);
        var console = StartWithConsole();
        AdsPlaythrough.Unlock(Player, phrase);
        // A wrong phrase takes the field away too, so another try needs the taps again.
        Assert.False(console.console_active || console.input.Node.IsActive);
    }

    [Fact]
    public void WithoutADigestNothingOpensNotEvenAConsoleLeftOpen()
    {
        PublisherSettings.Current.debug_console_key = DebugConsole.computeHash(AdsPlaythrough.Phrase);
        // The console is first opened with a valid digest, so that the start after the key is
        // emptied has an open state to ignore.
        StartWithConsole();
        AdsPlaythrough.Unlock(Player, AdsPlaythrough.Phrase);
        PublisherSettings.Current.debug_console_key = "";
        var console = StartWithConsole();
        Assert.False(console.console.Node.IsActive || console.input.Node.IsActive);

        Tap(console.hot_spot, 21);
        Run(1);
        Assert.False(console.console.Node.IsActive || console.input.Node.IsActive);
    }

    [Fact]
    public void TheConsoleStaysOpenAcrossRunsUntilItIsClosed()
    {
        // The published SHA-512 digest of "abc".
        PublisherSettings.Current.debug_console_key = "ddaf35a193617abacc417349ae20413112e6fa4e89a97ea20a9eeee64b55d39a"
            + "2192992a274fc1a836ba3c23a3feebbd454d4423643ce80e2a9ac94fa54ca49f";
        StartWithConsole();
        // The other tests take their key from computeHash, which would agree with itself whatever
        // it computed. This fixed digest ties the unlocking to plain SHA-512.
        AdsPlaythrough.Unlock(Player, "abc");

        var console = StartWithConsole();
        // Commands are matched by case, so "Close" does nothing. The 20 seconds outlast the time
        // limit of the unlock field, which must not apply to an open console.
        AdsPlaythrough.Enter(Player, "Close");
        Run(20);
        Assert.True(console.console.Node.IsActive);
        AdsPlaythrough.Enter(Player, "close");
        Assert.False(StartWithConsole().console.Node.IsActive);
    }

    [Fact]
    public void TheAdsTabFollowsTheLoadingAndLeavesNothingBehind()
    {
        Config = JsonNode.Parse(AdsPlaythrough.ExampleConfig);
        Start();
        // Only the first start is served the example; the entries listed after the second must
        // come from what the first left behind.
        Config = null;
        var console = StartWithConsole();
        var list = console.console.content_ads.scroll_panel.Node;
        console.Show();
        RunFrames();
        // The second click must not list anything twice, hence the single label below.
        for (int i = 0; i < 2; i++) Player.Click(console.Node.Find("Ads")!.Require<Button>());
        Assert.Equal("Loading AppConfig...", Assert.Single(list.AllBelow<Label>()).Text);

        Run(31);
        Assert.Equal(6, list.Children.Count);
        Assert.Equal(["House ads (panel) key: corner", "Loaded"], list.Children[0].AllBelow<Label>().Select(label => label.Text));
        Player.Click(console.Node.Find("Minimize")!.Require<Button>());
        Assert.Empty(list.Children);
    }

    [Fact]
    public void TheFrameRateLogIsArmedByQuickTapsAndExportsWhatItLogged()
    {
        Start();
        Assert.Null(FPSLog.instance);
        PublisherSettings.Current.developer_tools = true;
        Start();
        var log = FPSLog.instance!;
        // Without the pause these 14 taps and the next 15 would be more than enough. The overlay
        // stays hidden after the 15, so the pause ended the first row, and one more tap completes
        // the second.
        Tap(log.panelButton, 14);
        Run(3);
        Tap(log.panelButton, 15);
        Assert.False(log.debugOverlay.IsActive);
        Player.Tap(log.panelButton);

        log.SaveLogToFile();
        Assert.Equal(1, Host.Excuse("Logging is turned off"));
        Assert.False(File.Exists(DataFile(FPSLog.FileName)));

        Player.Click(log.logToggle);
        // Drops the frames run so far, whose rates are not under the test's control.
        log.ResetLog();
        RunFramesAt(4, count: 5);
        RunFramesAt(8, count: 1);
        RunFramesAt(16, count: 1);
        // One percent of so few frames is less than one, but the slowest still counts: 8, not 4,
        // as the first five frames are left out.
        Assert.Equal(8, log.percentLows);
        RunFramesAt(64, count: 198);
        log.SaveLogToFile();
        string export = File.ReadAllText(DataFile(FPSLog.FileName));
        // The list holds 200 frames, so the lowest 1% is two of them: (8 + 16) / 2 = 12. The five
        // frames at 4 are not listed, yet the average fits only with them: 12716 / 205 = 62.03,
        // where the 200 alone would give 63.48.
        Assert.Matches(@"\nThreads: \d+\nAverage fps: 62\.\d+\n1% min: 12\n8\n16(\n64){198}$", export);
        Assert.Contains("<color=yellow>1% low:   12.00 \n", log.debugOverlay.Require<FPSDisplay>().text.Text);
    }

    [Fact]
    public void TheGraphShowsASlowFrameAtOnceAndHidesOnATapInTheCorner()
    {
        PublisherSettings.Current.developer_tools = true;
        Start();
        RunFramesAt(20, count: 1);
        var mask = UiRect.Of(Stage.Find("Mask")!);
        var image = mask.Node.AllBelow<Picture>()[1];
        // The image may reach beyond the mask, so the newest visible column is found from the
        // mask's right edge; the 1 steps back from the edge onto the last pixel.
        int column = (int)(mask.ScreenRect.Max.X - image.Rect.ScreenRect.X) - 1;
        Assert.Equal(Color.Green, image.Texture!.GetPixel(column, 295));
        Assert.NotEqual(Color.Green, image.Texture.GetPixel(column, 305));

        Player.Tap(Spot.Screen(0.05f, 0.97f));
        Assert.False(mask.Node.IsActive);
    }

    void RunFramesAt(int fps, int count)
    {
        // The rate stays set for later frames as well. Powers of two such as 1/64 are exact in
        // binary, which keeps the logged rates whole.
        Host.FrameSeconds = 1f / fps;
        RunFrames(count);
    }
}
