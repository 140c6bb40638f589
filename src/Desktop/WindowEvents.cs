using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace TrundleBay.Desktop;

/// <summary>What a window's events are read against: where the picture lies in it, and what the system holds.</summary>
interface IEventWindow
{
    /// <summary>How many pixels each of the window's own units has: several on a high-density display.</summary>
    float PixelDensity { get; }

    PictureSize PixelSize { get; }

    /// <summary>The part of the window, in pixels, that the game fills.</summary>
    Rect Picture { get; }

    /// <summary>
    /// Reads, for the hold that a press of this mouse began, whether the system has the primary mouse button held, from
    /// the system itself rather than from the events.
    /// </summary>
    Func<bool> PrimaryButtonHold(SDL_MouseID mouse);

    /// <summary>Whether the fingers on a touch device touch the picture, rather than move the mouse as on a trackpad.</summary>
    bool IsScreen(SDL_TouchID device);

    /// <summary>Starts or stops taking typed text, which may show a keyboard on the screen.</summary>
    void TakeText(bool take);
}

/// <summary>Hands the window's mouse, fingers and keys to the engine.</summary>
/// <remarks>
/// A pen is a finger, on the touch device that SDL keeps for pens: SDL is told not to copy it as the mouse too, and a
/// copy that comes all the same is left out, or one tap would be two contacts and two clicks.
/// </remarks>
sealed unsafe class WindowEvents(IEventWindow window)
{
    const long MouseContact = long.MinValue;

    bool takesText;

    /// <summary>The reading of the mouse's latest hold, which starts with its press.</summary>
    Func<bool>? primaryButtonHeld;

    /// <summary>How many batches of events have passed since the window lost the focus; -1 while it has it.</summary>
    int batchesUnfocused = -1;

    public bool CloseRequested { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        EndBatch();
    }

    /// <summary>What follows each batch of events.</summary>
    internal void EndBatch()
    {
        // A window manager that focuses windows on click may take the focus away and give it back around the click
        // itself, and a batch may end in between. Only a loss that outlasts the next batch, as when another window
        // comes to the front, cancels the touches.
        if (batchesUnfocused >= 0 && ++batchesUnfocused == 2) Touches.CancelAll();

        // The system may keep a button's release from the window, as when another program grabs the mouse while it is
        // held. The button's own state tells, so that no contact outlives its button.
        if (primaryButtonHeld != null) Touches.Confirm(MouseContact, primaryButtonHeld);

        if (takesText == Keys.WantsText) return;
        takesText = Keys.WantsText;
        window.TakeText(takesText);
    }

    internal void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST when batchesUnfocused < 0:
                batchesUnfocused = 0;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                batchesUnfocused = -1;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeftOfMouse(e.button):
                Touches.Press(MouseContact, MousePixel(e.button.x, e.button.y));
                primaryButtonHeld = window.PrimaryButtonHold(e.button.which);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when IsLeftOfMouse(e.button):
                Touches.Release(MouseContact, MousePixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_PEN_MOUSEID:
                Touches.Cursor = MousePixel(e.motion.x, e.motion.y);
                Touches.Move(MouseContact, Touches.Cursor);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Touches.TurnWheel(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN when window.IsScreen(e.tfinger.touchID):
                Touches.Press((long)e.tfinger.fingerID, FingerPixel(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touches.Move((long)e.tfinger.fingerID, FingerPixel(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                Touches.Release((long)e.tfinger.fingerID, FingerPixel(e.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Touches.Cancel((long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keys.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                Keys.Press(key);
                break;
        }
    }

    static bool IsLeftOfMouse(in SDL_MouseButtonEvent button) =>
        button.Button == SDLButton.SDL_BUTTON_LEFT && button.which != SDL_PEN_MOUSEID;

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_A => Key.A,
        _ => null,
    };

    Vector2 MousePixel(float x, float y) => InPicture(new Vector2(x, y) * window.PixelDensity);

    Vector2 FingerPixel(in SDL_TouchFingerEvent finger) =>
        InPicture(new(finger.x * window.PixelSize.Width, finger.y * window.PixelSize.Height));

    Vector2 InPicture(Vector2 fromTopLeft) => fromTopLeft.WithY(window.PixelSize.Height - fromTopLeft.Y) - window.Picture.Min;
}
