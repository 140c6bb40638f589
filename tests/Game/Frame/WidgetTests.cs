/*
 * Tests canvas widgets that adjust themselves to their text, the screen or a touch. The
 * constructor supplies the canvas; a test sets the simulated Display where it matters, adds the
 * component, usually runs a few frames so that it can react, and reads the layout. Display is
 * static, so Dispose puts back the orientation and cutouts that tests here change.
 */
using TrundleBay.Content;
using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

public sealed class WidgetTests : StageTest
{
    readonly Canvas canvas;

    public WidgetTests() => canvas = Canvas.Create("Canvas");

    public override void Dispose()
    {
        Display.Orientation = Display.DeviceOrientation = Orientation.Unknown;
        Display.Cutouts = [];
        base.Dispose();
    }

    [Fact]
    public void LabelsOfAGroupShareTheSmallestSize()
    {
        Display.Resize(1024, 768);
        var labels = new[] { 80, 64, 72 }.Select(size => canvas.AddHeading("Hi", size, Place.Fill())).ToList();
        // The group lists only the labels of 64 and 72, yet the label of 80 that carries it must
        // join in: all three end at 64, the smallest, with best fit off.
        labels[0].Node.Add(new BestFitTextGroup { texts = labels[1..] });
        RunFrames(3);
        Assert.All(labels, label => Assert.Equal((false, 64f), (label.BestFit, label.FontSize)));
    }

    /// <summary>
    /// Size 57 needs no shift; a larger size moves the label to a positive Y and a smaller one to a
    /// negative Y.
    /// </summary>
    [Theory]
    [InlineData(57, 0), InlineData(60, 1), InlineData(50, -3)]
    public void ALabelIsShiftedByItsSize(float size, float shift)
    {
        Display.Resize(2048, 1536);
        var label = canvas.AddHeading("Hi", size, Place.Center(500, 200));
        label.Node.Add(new BestFitTextGroup { fitType = BestFitTextGroup.BestFitType.CUSTOM_TEXT_POSITION });
        RunFrames(3);
        Assert.Equal(shift, label.Rect.AnchoredY);
    }

    [Fact]
    public void GridCellsFollowTheScreensShape()
    {
        var grid = canvas.AddChild("Grid", Place.Fill(), new GridLayout { CellSize = default });
        grid.Node.Add(new DynamicGridLayout { grid = grid });
        // No frame has run, so the cell size must be worked out as soon as the component is added.
        Assert.Equal(400.49f, grid.CellSize.X, 0.01f);
    }

    [Fact]
    public void ATouchAreaSquashesAndClicksItsButton()
    {
        int clicks = 0;
        var button = canvas.AddChild("Button", Place.Center(400, 400), new Button());
        button.onClick.Bind(() => clicks++);
        button.Node.Add(new UIAnimatedButton { curvesPrefab = Curves.Shared, amplitude = -0.2f });
        // The area fills the button as its child and takes the press, so the trigger has to pass
        // both the squash and the click on to the button.
        button.AddTouchArea("Area", Place.Fill()).Node.Add(new UIAnimatedButtonEventTrigger());

        // The using lifts the finger after one second, so the next line reads the scale right
        // after release, still squashed to 1 - 0.2 = 0.8.
        using (Player.Press(button)) Run(1);
        Assert.Equal(0.8f, button.Node.LocalScale.X, 0.001f);
        Run(1);
        Assert.Equal(1, button.Node.LocalScale.X, 0.001f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void OnAHandheldTheNextHelperTakesOverFittingTheSafeArea()
    {
        int turns = 0;
        Display.Orientation = Orientation.LandscapeLeft;
        var first = Canvas.Create("First").Node.Add(new CanvasHelper());
        var safe = canvas.AddRect("Safe", Place.Fill());
        canvas.Node.Add(new CanvasHelper { safeAreaTransform = safe });
        CanvasHelper.onOrientationChange.AddListener(() => turns++);
        RunFrames();

        // With the first helper gone, the one on the other canvas has to notice the turn. It must
        // report it once, and move the safe area to the new left inset of 128 pixels.
        first.Node.DestroyNow();
        Display.Orientation = Orientation.LandscapeRight;
        Display.Resize(1280, 720, new Rect(128, 0, 1152, 720));
        RunFrames(2);
        Assert.Equal((1, true), (turns, CanvasHelper.isLandscape));
        Assert.Equal(128, safe.ScreenRect.X, 0.01f);
    }

    [Fact]
    public void TurningTheDeviceIsReportedButLayingItDownIsNot()
    {
        var (turns, moves) = (0, 0);
        var watcher = canvas.Node.Add(new DeviceOrientationChange());
        watcher.OnOrientationChange.Bind(() => turns++);
        watcher.OnCutoutsPositionChange.Bind(() => moves++);

        Orientation[] grips =
            [Orientation.LandscapeLeft, Orientation.FaceUp, Orientation.LandscapeLeft, Orientation.LandscapeRight];
        foreach (var held in grips)
        {
            Display.DeviceOrientation = held;
            Display.Cutouts = [new(held == Orientation.LandscapeRight ? 1200 : 0, 300, 80, 120)];
            RunFrames(2);
        }

        // Turns count for the first LandscapeLeft and for LandscapeRight, but not for FaceUp or
        // the return from it. The cutout moves when it first appears at 0 and when it jumps to
        // 1200.
        Assert.Equal((2, 2), (turns, moves));
    }
}
