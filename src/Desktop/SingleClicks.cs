using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TrundleBay.Desktop;

/// <summary>Makes a click on an X11 desktop one press and one release, however quick it is.</summary>
/// <remarks>
/// <para>
/// X11 reports each mouse button to the window twice: once from the device itself, and once from the pointer that
/// stands for all the devices together. SDL acts on a report only if it changes the button's state, so the copy that
/// follows a press or a release changes nothing. But a window manager that focuses windows on click takes the press
/// first and then passes it on, and in a click quicker than that round trip the device's press and release both come
/// before the pointer's copies: each of the four changes the state, and one click would be two.
/// </para>
/// <para>
/// So the pointer's copy of a report is dropped exactly when SDL has already acted on the device's. That takes SDL's
/// own rules for the device's reports: it ignores them until the window has both the mouse and the keyboard focus,
/// since they can come before the window knows it has the focus, and it maps their buttons for a left-handed mouse
/// itself, where the pointer's come mapped. The click that focuses the window and a release while the focus is
/// elsewhere therefore reach the game through the pointer's copy.
/// </para>
/// </remarks>
static unsafe class SingleClicks
{
    const int MappingNotify = 34, GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;

    /// <summary>Set on a device's button report that stands in for a touch, which SDL hands on as a touch instead.</summary>
    const int PointerEmulated = 1 << 16;

    /// <summary>The device's reports that SDL has acted on lately. The pointer's copy of one of these is dropped.</summary>
    static readonly ButtonReport[] Taken = new ButtonReport[8];

    /// <summary>Which button each physical button is, as the desktop maps them: [3, 2, 1] for a left-handed mouse.</summary>
    static byte[] buttonMap = [];

    static SDL_Window* window;
    static nint display;
    static int inputExtension = -1, next;

    public static void Keep(SDL_Window* gameWindow)
    {
        display = X11.DisplayOf(gameWindow);
        if (!X11.HasInput(display, out int opcode)) return;
        window = gameWindow;
        inputExtension = opcode;
        ReadButtonMap();
        SDL_SetX11EventHook(&Hear, 0);
    }

    /// <returns>Whether SDL may handle the event.</returns>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static byte Hear(nint userData, GenericEventCookie* cookie)
    {
        var head = cookie->Head;
        // SDL reads the map again on this very event, once the hook has seen it.
        if (head.Type == MappingNotify) ReadButtonMap();
        if (head.Type != GenericEvent || head.Extension != inputExtension || head.EventType is not (ButtonPress or ButtonRelease)
            || cookie->Data == null || (cookie->Data->Flags & PointerEmulated) != 0)
        {
            return 1;
        }

        var data = cookie->Data;
        if (data->DeviceId != data->SourceId)
        {
            var copy = new ButtonReport(head.EventType, data->Detail, data->Time, data->SourceId);
            return Array.IndexOf(Taken, copy) < 0 ? (byte)1 : (byte)0;
        }

        var report = new ButtonReport(head.EventType, Mapped(data->Detail), data->Time, data->SourceId);
        if (WillBeTaken(report))
        {
            Taken[next] = report;
            next = (next + 1) % Taken.Length;
        }
        return 1;
    }

    /// <summary>Whether SDL, handed a device's own report now, acts on it: it must be focused and change the state.</summary>
    static bool WillBeTaken(ButtonReport report)
    {
        if (SDL_GetMouseFocus() != window || SDL_GetKeyboardFocus() != window) return false;
        if (SdlButton(report.Button) is not { } button) return false;
        bool isDown = (SDL_GetMouseState(null, null) & (SDL_MouseButtonFlags)(1u << (button - 1))) != 0;
        return isDown != (report.Kind == ButtonPress);
    }

    /// <summary>SDL's number for an X button, or none for the wheel's (4 to 7), which have no state.</summary>
    static int? SdlButton(int xButton) => xButton switch
    {
        >= 1 and <= 3 => xButton,
        > 7 and <= 32 => xButton - 4,
        _ => null,
    };

    static int Mapped(int physical) => physical >= 1 && physical <= buttonMap.Length ? buttonMap[physical - 1] : physical;

    static void ReadButtonMap()
    {
        var map = new byte[256];
        int count;
        fixed (byte* start = map) count = XGetPointerMapping(display, start, map.Length);
        buttonMap = map[..Math.Clamp(count, 0, map.Length)];
    }

    [DllImport("SDL3")]
    static extern void SDL_SetX11EventHook(delegate* unmanaged[Cdecl]<nint, GenericEventCookie*, byte> hook, nint userData);

    [DllImport("libX11.so.6")]
    static extern int XGetPointerMapping(nint display, byte* map, int count);

    /// <summary>One press or release of one button of one device, at the server's time.</summary>
    readonly record struct ButtonReport(int Kind, int Button, nuint Time, int Device);

    /// <summary>What every event of an X11 extension begins with, and the type that every event begins with.</summary>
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

    /// <summary>The input extension's data for a button, as far as its flags.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct DeviceEvent
    {
        public ExtensionEvent Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public nuint Root, Event, Child;
        public double RootX, RootY, EventX, EventY;
        public int Flags;
    }
}
