using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace TrundleBay.Desktop;

/// <summary>Why the program cannot start. The message is one line that says what to do about it.</summary>
public sealed class StartException(string message) : Exception(message);

public enum WindowMode { Windowed, Fullscreen, Hidden }

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable, IEventWindow
{
    internal const string Title = "Trundle Bay";

    readonly SDL_GLContextState* context;

    GameWindow(SDL_Window* handle, SDL_GLContextState* context)
    {
        Handle = handle;
        this.context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Minimised or wholly covered.</summary>
    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>In real pixels, of which a high-density display has several to each of the window's units.</summary>
    public PictureSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>
    /// The part of the window that the game fills: all of it, unless the window was forced into an extreme shape.
    /// </summary>
    public Rect Picture => PixelSize.Letterboxed();

    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public Func<bool> PrimaryButtonHold(SDL_MouseID mouse) => PrimaryButton.HoldBy(mouse);

    /// <summary>Which build of SDL, and which of its video drivers, the window runs on, whose rules for input differ.</summary>
    public static string Platform => $"{SDL_GetRevision()}, video driver {SDL_GetCurrentVideoDriver()}";

    internal SDL_Window* Handle { get; }

    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(PictureSize size, WindowMode mode)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Finding no display, SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("There is no display to open a window on. Start the game from a desktop.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The renderer draws off screen, and strict drivers resolve its samples only into the very same format.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var handle = SDL_CreateWindow(Title, size.Width, size.Height, FlagsFor(mode));
        var context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            var reason = SDL_GetError();
            // Else an empty window would stand behind the message that says why.
            SDL_DestroyWindow(handle);
            throw new StartException($"The game needs OpenGL 3.3. Install or update your graphics driver. ({reason})");
        }

        SingleClicks.Keep(handle);
        PrimaryButton.Keep(handle);
        SDL_SetWindowMinimumSize(handle, PictureSize.Smallest.Width, PictureSize.Smallest.Height);
        SDL_SetWindowAspectRatio(handle, Display.NarrowestAspect, Display.WidestAspect);
        SDL_GL_SetSwapInterval(mode == WindowMode.Hidden ? 0 : 1);
        return new(handle, context);
    }

    /// <summary>A finger on a trackpad moves the mouse, and is no touch of its own.</summary>
    public bool IsScreen(SDL_TouchID device) => SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    public void TakeText(bool take)
    {
        if (take) SDL_StartTextInput(Handle);
        else SDL_StopTextInput(Handle);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static SDL_WindowFlags FlagsFor(WindowMode mode) =>
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | mode switch
        {
            WindowMode.Hidden => SDL_WindowFlags.SDL_WINDOW_HIDDEN,
            WindowMode.Fullscreen => SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN,
            _ => SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY,
        };
}
