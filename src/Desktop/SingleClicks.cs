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
/// pointer's copies, and SDL turns one click into two. So the pointer's copy of a report that came from the device
/// never reaches SDL.
/// </remarks>
static unsafe class SingleClicks
{
    const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;

    /// <summary>
    /// The devices' latest reports. The pointer's copy of one of these is dropped; a copy of nothing that SDL has seen
    /// goes through, so that a server that sends only the pointer's reports still has its clicks.
    /// </summary>
    static readonly ButtonReport[] Heard = new ButtonReport[8];

    static int inputExtension = -1, next;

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
        if (head.Type != GenericEvent || head.Extension != inputExtension || head.EventType is not (ButtonPress or ButtonRelease)
            || cookie->Data == null)
        {
            return 1;
        }

        var button = new ButtonReport(head.EventType, cookie->Data->Detail, cookie->Data->Time, cookie->Data->SourceId);
        if (cookie->Data->DeviceId == cookie->Data->SourceId)
        {
            Heard[next] = button;
            next = (next + 1) % Heard.Length;
            return 1;
        }
        return Array.IndexOf(Heard, button) < 0 ? (byte)1 : (byte)0;
    }

    [DllImport("SDL3")]
    static extern void SDL_SetX11EventHook(delegate* unmanaged[Cdecl]<nint, GenericEventCookie*, byte> hook, nint userData);

    [DllImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool XQueryExtension(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>One press or release of one button of one device, at the server's time.</summary>
    readonly record struct ButtonReport(int Kind, int Button, nuint Time, int Device);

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
        public int Detail;
    }
}
