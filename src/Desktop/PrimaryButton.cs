using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TrundleBay.Desktop;

/// <summary>Whether the system has the primary mouse button held, whatever the window has heard of it.</summary>
/// <remarks>
/// SDL's global mouse state asks X11 of one pointer only, the one that stands for this program, while a desktop may
/// have several, as when a second mouse has a pointer of its own. SDL hears the buttons of all of them, so a hold by
/// any other pointer would read as let go. On X11 every master pointer is asked, each with its own button map; other
/// systems have a single pointer, which SDL's state tells.
/// </remarks>
static unsafe class PrimaryButton
{
    const int AllMasterDevices = 1, MasterPointer = 1;

    static nint display, root;
    static int inputExtension = -1;

    /// <summary>The error handler that was in force before a query began, to which other errors are passed on.</summary>
    static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> outerHandler;

    public static void Keep(SDL_Window* window)
    {
        var x11 = X11.DisplayOf(window);
        if (!X11.HasInput(x11, out int opcode) || !NativeLibrary.TryLoad("libXi.so.6", out _)) return;
        display = x11;
        inputExtension = opcode;
        root = XDefaultRootWindow(display);
    }

    public static bool IsHeld() => display == 0
        ? (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0
        : IsHeldOnAnyPointer();

    static bool IsHeldOnAnyPointer()
    {
        bool held = false;
        // A pointer that is removed between the two queries answers with an error, which would end the program.
        outerHandler = XSetErrorHandler(&PassOnOthers);
        var devices = XIQueryDevice(display, AllMasterDevices, out int count);
        for (int i = 0; i < count && !held; i++)
        {
            if (devices[i].Use == MasterPointer) held = IsPrimaryDown(devices[i].DeviceId);
        }
        XIFreeDeviceInfo(devices);
        XSetErrorHandler(outerHandler);
        return held;
    }

    /// <summary>The extension reports a master pointer's buttons as its map makes them, so the primary is button 1.</summary>
    static bool IsPrimaryDown(int pointer)
    {
        ButtonState buttons = default;
        XIQueryPointer(display, pointer, root, out _, out _, out _, out _, out _, out _, &buttons, out _, out _);
        bool down = buttons.MaskLength > 0 && (buttons.Mask[0] & (1 << 1)) != 0;
        if (buttons.Mask != null) XFree(buttons.Mask);
        return down;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int PassOnOthers(nint display, ErrorEvent* error) =>
        error->RequestCode == inputExtension ? 0 : outerHandler(display, error);

    [DllImport("libX11.so.6")]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [DllImport("libX11.so.6")]
    static extern int XFree(void* data);

    [DllImport("libXi.so.6")]
    static extern DeviceInfo* XIQueryDevice(nint display, int device, out int count);

    [DllImport("libXi.so.6")]
    static extern void XIFreeDeviceInfo(DeviceInfo* devices);

    [DllImport("libXi.so.6")]
    static extern int XIQueryPointer(nint display, int device, nint window, out nint root, out nint child,
        out double rootX, out double rootY, out double windowX, out double windowY, ButtonState* buttons,
        out ModifierState modifiers, out ModifierState group);

    [StructLayout(LayoutKind.Sequential)]
    struct DeviceInfo
    {
        public int DeviceId;
        public nint Name;
        public int Use, Attachment, Enabled, ClassCount;
        public nint Classes;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ButtonState
    {
        public int MaskLength;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ModifierState
    {
        public int Base, Latched, Locked, Effective;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display, ResourceId;
        public nuint Serial;
        public byte ErrorCode, RequestCode, MinorCode;
    }
}
