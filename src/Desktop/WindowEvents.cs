using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace TrundleBay.Desktop;

/// <summary>Hands the window's mouse, fingers and keys to the engine.</summary>
sealed unsafe class WindowEvents(GameWindow window)
{
    const long MouseContact = long.MinValue;

    bool takesText;

    /// <summary>Whether the mouse's contact comes from a pen, whose tip the mouse buttons' state may not show.</summary>
    bool mouseIsPen;

    /// <summary>How many batches of events have passed since the window lost the focus; -1 while it has it.</summary>
    int batchesUnfocused = -1;

    public bool CloseRequested { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);

        // A window manager that focuses windows on click may take the focus away and give it back around the click
        // itself, and a batch may end in between. Only a loss that outlasts the next batch, as when another window
        // comes to the front, cancels the touches.
        if (batchesUnfocused >= 0 && ++batchesUnfocused == 2) Touches.CancelAll();

        // The system may keep a button's release from the window, as when another program grabs the mouse while it is
        // held. The button's own state tells, so that no contact outlives its button.
        if (!mouseIsPen)
            Touches.Confirm(MouseContact, (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0);

        if (takesText == Keys.WantsText) return;
        takesText = Keys.WantsText;
        if (takesText) SDL_StartTextInput(window.Handle);
        else SDL_StopTextInput(window.Handle);
    }

    void Handle(in SDL_Event e)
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
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                mouseIsPen = e.button.which == SDL_PEN_MOUSEID;
                Touches.Press(MouseContact, MousePixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Touches.Release(MouseContact, MousePixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Touches.Cursor = MousePixel(e.motion.x, e.motion.y);
                Touches.Move(MouseContact, Touches.Cursor);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Touches.TurnWheel(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger):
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

    /// <summary>A finger on a trackpad moves the mouse, and is no touch of its own.</summary>
    static bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_A => Key.A,
        _ => null,
    };

    Vector2 MousePixel(float x, float y) => InPicture(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle));

    Vector2 FingerPixel(in SDL_TouchFingerEvent finger) =>
        InPicture(new(finger.x * window.PixelSize.Width, finger.y * window.PixelSize.Height));

    Vector2 InPicture(Vector2 fromTopLeft) => fromTopLeft.WithY(window.PixelSize.Height - fromTopLeft.Y) - window.Picture.Min;
}
