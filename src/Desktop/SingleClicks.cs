using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace TrundleBay.Desktop;

/// <summary>Makes a click on an X11 desktop one press and one release, however quick it is.</summary>
/// <remarks>
/// X11 reports each mouse button to the window twice: once from the device itself, and once from the pointer that
/// stands for all the devices together. SDL takes whichever report changes the button's state, so the copy that
/// follows a press or a release is dropped. A window manager that focuses windows on click takes the press first and
/// then passes it on; in a click quicker than that round trip, the device's press and release both come before the
/// pointer's copies, and SDL turns one click into two. So only the device's own reports reach SDL.
/// </remarks>
static unsafe class SingleClicks
{
    const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;

    static int inputExtension = -1;

    public static void Keep(SDL.SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11") return;
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || !XQueryExtension(display, "XInputExtension", out int opcode, out _, out _)) return;
        inputExtension = opcode;
        SDL_SetX11EventHook(&Hear, 0);
    }

    /// <returns>Whether SDL may handle the event.</returns>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static byte Hear(nint userData, GenericEventCookie* cookie)
    {
        var head = cookie->Head;
        bool isCopy = head.Type == GenericEvent && head.Extension == inputExtension
            && head.EventType is ButtonPress or ButtonRelease && cookie->Data != null
            && cookie->Data->DeviceId != cookie->Data->SourceId;
        return isCopy ? (byte)0 : (byte)1;
    }

    [DllImport("SDL3")]
    static extern void SDL_SetX11EventHook(delegate* unmanaged[Cdecl]<nint, GenericEventCookie*, byte> hook, nint userData);

    [DllImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool XQueryExtension(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>What every event of an X11 extension begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ExtensionEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    /// <summary>An extension's event as it comes, with its data already fetched.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct GenericEventCookie
    {
        public ExtensionEvent Head;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    /// <summary>The start of the input extension's data for a button.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct DeviceEvent
    {
        public ExtensionEvent Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
    }
}
