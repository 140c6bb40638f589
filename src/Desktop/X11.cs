using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TrundleBay.Desktop;

/// <summary>What the desktop layer asks of an X11 desktop itself, past SDL.</summary>
static unsafe class X11
{
    /// <summary>The connection to the X server behind a window, or 0 under another video driver.</summary>
    public static nint DisplayOf(SDL_Window* window) => SDL_GetCurrentVideoDriver() != "x11" ? 0
        : SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    /// <summary>Whether the server has the input extension, whose events and requests carry its opcode.</summary>
    public static bool HasInput(nint display, out int opcode)
    {
        opcode = -1;
        return display != 0 && XQueryExtension(display, "XInputExtension", out opcode, out _, out _);
    }

    [DllImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool XQueryExtension(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, out int opcode, out int firstEvent, out int firstError);
}
