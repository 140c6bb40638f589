/*
 * Drives touches, the wheel and keys through whole frames and checks which listeners and controls
 * answer. Handlers append words to the shared list heard, and each test compares the joined text,
 * so order, omissions and repeats all count. Touches only take effect when frames run, and a press
 * and release made before a frame are spread over the frames that follow. The tests cover buttons
 * and relays, overlapping canvases, colliders behind the UI, scrolling, the dropdown, the toggle
 * and the text field.
 */
namespace TrundleBay.Tests;

public sealed class PointerTests : UiTest
{
    static readonly Vector2 Outside = new(10, 10);

    readonly List<string> heard = [];

    string Heard => string.Join(' ', heard);

    Button AddButton(UiElement parent, string name, Place? place = null)
    {
        var button = parent.AddTouchArea(name, place ?? Place.Center(200, 200)).Node.Add(new Button());
        button.onClick.Bind(() => heard.Add(name));
        return button;
    }

    /// <summary>
    /// The words carry no name, so a test can tell the source only while it listens to a single
    /// node.
    /// </summary>
    void Listen(Node node)
    {
        var relay = node.Add(new PointerRelay());
        relay.onEnter.Bind(_ => heard.Add("enter"));
        relay.onDown.Bind(_ => heard.Add("down"));
        relay.onUp.Bind(_ => heard.Add("up"));
        relay.onClick.Bind(_ => heard.Add("click"));
        relay.onExit.Bind(_ => heard.Add("exit"));
    }

    [Fact]
    public void ATapShorterThanAFrameReachesTheListenerAboveWhatWasTouched()
    {
        var holder = Screen.AddRect("Holder", Place.Fill());
        // The shape has no listener of its own, so its touches must rise to the relay on the
        // parent.
        holder.AddShape(Color.White, Place.Center(200, 200));
        Listen(holder.Node);

        Touches.Press(0, Middle);
        Touches.Release(0, Middle);
        // The tap needs one frame to begin and one to end, and exit comes last, once the finger is
        // gone.
        RunFrames(3);

        Assert.Equal("enter down up click exit", Heard);
    }

    [Fact]
    public void ATapThatClosesItsPanelNeverReachesTheRuleBehindIt()
    {
        var panel = Screen.AddRect("Panel", Place.Fill());
        // This handler is bound after the one that logs, so the click is recorded before the panel
        // goes.
        AddButton(panel, "close").onClick.Bind(() => panel.Node.SetActive(false));
        var rule = new Node("Rule").Add(new FingerWatcher());

        Touches.Press(0, Middle);
        Touches.Release(0, Middle);
        RunFrames(3);
        // The panel is already gone when the tap is over, yet the rule must not see the rest of
        // it: a finger that the UI took stays hidden from Touches.All to its end. Only the second
        // tap, with no panel there, reaches the rule.
        Assert.Equal(("close", false, ""), (Heard, panel.Node.IsActiveSelf, rule.Seen));

        Touches.Press(0, Middle);
        Touches.Release(0, Middle);
        RunFrames(3);
        Assert.Equal(("close", "Began Ended"), (Heard, rule.Seen));
    }

    /// <summary>A rule that reads the fingers itself, as the world's rules do.</summary>
    sealed class FingerWatcher : Component
    {
        readonly List<TouchPhase> seen = [];

        public string Seen => string.Join(' ', seen);

        protected override void OnFrame()
        {
            foreach (var touch in Touches.All) seen.Add(touch.Phase);
        }
    }

    [Fact]
    public void AClickNeedsBothEndsOnTheElement()
    {
        Listen(Screen.AddTouchArea("Key", Place.Center(200, 200)).Node);

        // The pressed element hears up even when the finger has left it, but no click. A finger
        // that slides in from outside brings enter and exit without down or up.
        Stroke(Middle, Outside);
        Stroke(Outside, Middle);

        Assert.Equal("enter down exit up enter exit", Heard);
    }

    [Fact]
    public void TwoFingersClickTwoButtons()
    {
        var points = new[] { AddButton(Screen, "left", Place.Left(400, 400)), AddButton(Screen, "middle") }
            .Select(button => button.Rect.ScreenCenter + Vector2.UnitX).ToArray();

        // The left finger stays down while the other taps, so each must remember its own button.
        // The order of releases gives "middle left".
        Touches.Press(7, points[0]);
        RunFrames();
        Stroke(points[1]);
        Touches.Release(7, points[0]);
        RunFrames();

        Assert.Equal("middle left", Heard);
    }

    /// <summary>
    /// An element that is not interactable still blocks, so neither button hears the touch. Being
    /// transparent or mirrored changes nothing, while the other states let the touch through to the
    /// canvas below.
    /// </summary>
    [Theory]
    [InlineData("as it is", "front")]
    [InlineData("transparent", "front")]
    [InlineData("not interactable", "")]
    [InlineData("not blocking", "back")]
    [InlineData("scaled to nothing", "back")]
    [InlineData("mirrored", "front")]
    [InlineData("clipped", "back")]
    [InlineData("inactive", "back")]
    public void TheTopmostElementThatTakesTouchesGetsThem(string state, string expected)
    {
        // The upper canvas is made first, so its order must decide, not the sequence of creation.
        // The holder has no size, so an enabled Clip on it cuts away everything inside.
        var holder = Canvas.Create("Above", order: 1).AddChild("Holder", Place.Center(0, 0), new UiGroup());
        AddButton(holder, "front");
        AddButton(Canvas.Create("Below"), "back");
        holder.Alpha = state == "transparent" ? 0 : 1;
        holder.Interactable = state != "not interactable";
        holder.BlocksTouches = state != "not blocking";
        holder.Node.LocalScale = new(state switch { "scaled to nothing" => 0, "mirrored" => -1, _ => 1 }, 1, 1);
        holder.Node.SetActive(state != "inactive").Add(new Clip { Enabled = state == "clipped" });

        Stroke(Middle);

        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void AColliderHearsThroughDeafCollidersButNotThroughTheUi()
    {
        new Node("Camera").Add(new Camera());
        // The fence stands in front of the animal on the same line of sight but has no listener,
        // so it must not swallow the touch.
        new Node("Fence", at: new(0, 0, 3)).AddCollider(Vector3.One);
        var animal = new Node("Animal", at: new(0, 0, 6));
        animal.AddCollider(Vector3.One);
        Listen(animal);

        Stroke(Middle);
        Screen.AddTouchArea("Cover", Place.Fill());
        // Now the cover lies over the whole screen and takes this stroke, so the log stays as the
        // first stroke left it.
        Stroke(Middle);

        Assert.Equal("enter down up click exit", Heard);
    }

    [Fact]
    public void DraggingScrollsInsteadOfClickingAndStopsAtTheEnds()
    {
        var view = Screen.AddScrollView(Place.Center(600, 600));
        view.Content.ExtraSize = new(0, 1000);
        AddButton(view.Content, "row", Place.Fill());

        // A movement of 3 pixels still counts as a tap: the row is clicked and the view stays at
        // 1, where it starts.
        Stroke(Middle, Middle + new Vector2(0, 3));
        Assert.Equal(("row", 1), (Heard, view.VerticalPosition));

        Stroke(Middle, Middle + new Vector2(0, 100));
        Assert.InRange(view.VerticalPosition, 0.1f, 0.5f);
        // With no further input the content glides on and must come to rest at exactly 0. The log
        // still holds one "row", as the drag was no click.
        RunFrames(120);
        Assert.Equal(("row", 0), (Heard, view.VerticalPosition));

        // The turn is larger than the way back, so the position must stop at 1.
        Touches.TurnWheel(new(0, 20));
        RunFrames();
        Assert.Equal(1, view.VerticalPosition);
    }

    [Fact]
    public void ADropdownTakesAChoiceAndClosesOnATouchElsewhere()
    {
        var box = Screen.AddTouchArea("Language", Place.Center(400, 100));
        var caption = box.AddLabel("", 40, Color.Black, Place.Fill());
        var dropdown = box.Node.Add(new Dropdown { Options = ["One", "Two"], Caption = caption, AccentColor = Color.Red });
        dropdown.onChanged.Bind(index => heard.Add($"{index}"));

        Tap(dropdown);
        Tap(dropdown.Rows[1]);
        // The list is opened again to be closed by a touch elsewhere, which must leave the choice
        // alone and keep nothing lying over the screen.
        Tap(dropdown);
        Stroke(Outside);

        Assert.Equal(("1", "Two"), (Heard, caption.Text));
        Assert.False(Ui.IsOver(Outside));
    }

    /// <summary>
    /// A control that answered both the beginning and the end of a tap would log twice or undo
    /// itself: the toggle would read "on off" after one tap, and the dropdown would close as it
    /// opened.
    /// </summary>
    [Fact]
    public void EachControlAnswersATapWithinOneFrameExactlyOnce()
    {
        var key = AddButton(Screen, "1", Place.Center(200, 200).At(-600, 0));
        var toggle = Screen.AddTouchArea("Music", Place.Center(200, 200).At(0, 400)).Node.Add(new Toggle());
        toggle.onChanged.Bind(on => heard.Add(on ? "on" : "off"));
        var box = Screen.AddTouchArea("Language", Place.Center(400, 100).At(600, 0));
        var caption = box.AddLabel("", 40, Color.Black, Place.Fill());
        var dropdown = box.Node.Add(new Dropdown { Options = ["One", "Two"], Caption = caption, AccentColor = Color.Red });
        dropdown.onChanged.Bind(index => heard.Add($"{index}"));

        for (int i = 0; i < 3; i++) QuickTap(key);
        QuickTap(toggle);
        QuickTap(toggle);
        QuickTap(dropdown);
        QuickTap(dropdown.Rows[1]);

        Assert.Equal(("1 1 1 on off 1", "Two"), (Heard, caption.Text));
    }

    [Fact]
    public void ACancelledFingerLetsGoOfWhatItHeldAndClicksNothing()
    {
        var key = AddButton(Screen, "1", Place.Center(200, 200).At(-600, 0)).Rect.ScreenCenter;
        Listen(Screen.AddTouchArea("Relay", Place.Center(200, 200)).Node);

        Touches.Press(0, Middle);
        Touches.Press(1, key);
        RunFrames();
        Touches.Cancel(0);
        Touches.Cancel(1);
        RunFrames(2);

        // Up and exit still come, so that a listener can let go of what it holds, but there is no
        // click, and the button, which logs clicks only, adds nothing.
        Assert.Equal("enter down up exit", Heard);
        Assert.True(Touches.IncludingControls.IsEmpty);
    }

    [Fact]
    public void ATextFieldTakesKeysOnlyBetweenATapAndEnter()
    {
        var box = Screen.AddTouchArea("Field", Place.Center(400, 100));
        var field = box.Node.Add(new TextField { Label = box.AddLabel("", 40, Color.Black, Place.Fill()) });
        field.onEndEdit.Bind(heard.Add);

        Keys.Type("early");
        Tap(field);
        Keys.Type("closed");
        // The text gets a frame of its own, so it is in the field before the keys arrive.
        // Backspace and Enter then share a frame and must act in that order, turning "closed" into
        // "close" before the edit ends.
        RunFrames();
        Keys.Press(Key.Backspace);
        Keys.Press(Key.Enter);
        RunFrames();

        Assert.Equal(("close", false), (Heard, Keys.WantsText));
    }
}
