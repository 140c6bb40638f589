using SDL;
using TrundleBay.Desktop;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace TrundleBay.Tests;

public sealed class WindowEventsTests : UiTest
{
    /// <summary>The touch screen's own device, which SDL numbers as the system does.</summary>
    static readonly SDL_TouchID TouchScreen = (SDL_TouchID)7;

    readonly Window window = new();
    readonly WindowEvents events;

    public WindowEventsTests() => events = new(window);

    /// <summary>What SDL sends for one tap of each, with its default rules for copying one kind of contact as another.</summary>
    public static TheoryData<string> Taps => new() { "mouse", "pen", "finger" };

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapIsOneContactAndOneClick(string by)
    {
        int clicks = 0;
        var key = Screen.AddTouchArea("1", Place.Center(200, 200)).Node.Add(new Button());
        key.onClick.Bind(() => clicks++);

        Send(by, down: true);
        RunFrames();
        int contacts = Touches.IncludingControls.Length;
        Send(by, down: false);
        RunFrames(2);

        Assert.Equal((1, 1), (contacts, clicks));
    }

    /// <summary>
    /// Each reading may be a round trip to the system: none while the mouse only hovers, and while its button is down,
    /// one a batch, of the mouse that pressed it.
    /// </summary>
    [Fact]
    public void TheButtonIsReadOnlyWhileItIsDownAndOfTheMouseThatPressedIt()
    {
        var mouse = (SDL_MouseID)12;
        void MoveForThreeBatches()
        {
            for (int batch = 0; batch < 3; batch++)
            {
                events.Handle(new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, which = mouse, x = batch } });
                events.EndBatch();
                RunFrames();
            }
        }

        // A click quicker than a batch is over before any reading.
        SendButton(down: true, mouse);
        SendButton(down: false, mouse);
        MoveForThreeBatches();
        int whileHovering = window.Readings;
        SendButton(down: true, mouse);
        MoveForThreeBatches();
        int whileDown = window.Readings;
        SendButton(down: false, mouse);
        MoveForThreeBatches();

        Assert.Equal((0, 3, 3), (whileHovering, whileDown, window.Readings));
        Assert.Equal([mouse, mouse], window.Holds);
    }

    void SendButton(bool down, SDL_MouseID mouse) => events.Handle(new SDL_Event
    {
        button = new()
        {
            type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
            which = mouse,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = down,
            x = Middle.X,
            y = Middle.Y,
        },
    });

    void Send(string by, bool down)
    {
        // SDL copies a pen's tip as the left button of a mouse of its own, with its own number.
        if (by is "mouse" or "pen") SendButton(down, by == "pen" ? SDL_PEN_MOUSEID : 0);
        // And as a finger on the touch device that it keeps for pens, which it has as a touch screen.
        if (by is "finger" or "pen")
        {
            events.Handle(new SDL_Event
            {
                tfinger = new()
                {
                    type = down ? SDL_EVENT_FINGER_DOWN : SDL_EVENT_FINGER_UP,
                    touchID = by == "pen" ? SDL_PEN_TOUCHID : TouchScreen,
                    fingerID = (SDL_FingerID)1,
                    x = 0.5f,
                    y = 0.5f,
                },
            });
        }
    }

    /// <summary>A window that the picture fills, at a pixel to each of its units, on a touch screen.</summary>
    sealed class Window : IEventWindow
    {
        public float PixelDensity => 1;
        public PictureSize PixelSize => new(1280, 720);
        public Rect Picture => new(0, 0, 1280, 720);
        /// <summary>The mice whose holds were to be read, one for each press.</summary>
        public List<SDL_MouseID> Holds { get; } = [];

        public int Readings { get; private set; }

        /// <summary>Counts the readings, which all find the button held.</summary>
        public Func<bool> PrimaryButtonHold(SDL_MouseID mouse)
        {
            Holds.Add(mouse);
            return () =>
            {
                Readings++;
                return true;
            };
        }

        public bool IsScreen(SDL_TouchID device) => device == TouchScreen || device == SDL_PEN_TOUCHID;

        public void TakeText(bool take) { }
    }
}
