using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TrundleBay.Desktop;

/// <summary>Whether the system has the primary mouse button held, whatever the window has heard of it.</summary>
/// <remarks>
/// <para>
/// SDL's global mouse state asks X11 of one pointer only, the one that stands for this program, while a desktop may
/// have several, as when a second mouse has a pointer of its own. SDL hears the buttons of all of them, so a hold by
/// any other pointer would read as let go. On X11 the pointer that the pressing mouse moves is asked, with its own
/// button map; other systems have a single pointer, which SDL's state tells.
/// </para>
/// <para>
/// Each reading may be a round trip to a remote server, in the frame: a hold costs one to find the pointer that the
/// press came from and then one a frame. Where the server lacks the input extension's second version, or a request
/// of it fails, SDL's state stands in, which is right for every hold but a second pointer's.
/// </para>
/// </remarks>
static unsafe class PrimaryButton
{
    const int AllMasterDevices = 1, FirstDevice = 2, MasterPointer = 1, SlavePointer = 3;

    static nint display, root;
    static int inputExtension = -1;

    public static void Keep(SDL_Window* window)
    {
        var x11 = X11.DisplayOf(window);
        if (!X11.HasInput(x11, out int opcode)) return;
        display = x11;
        inputExtension = opcode;
        root = XDefaultRootWindow(display);
    }

    /// <summary>Reads, for one hold, whether the button is still held on the pointer of the mouse that pressed it.</summary>
    /// <param name="mouse">SDL's number for the mouse, which on X11 is the device's own number.</param>
    public static Func<bool> HoldBy(SDL_MouseID mouse) => display == 0 ? IsHeldForSdl : new Hold((int)mouse).IsHeld;

    static bool IsHeldForSdl() => (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    /// <summary>One hold, which finds its pointers at its first reading: after the press, which named the device.</summary>
    sealed class Hold(int device)
    {
        /// <summary>The pointers to ask, or none where they could not be found.</summary>
        int[]? pointers;

        public bool IsHeld()
        {
            bool? held;
            using (X11.IgnoringErrorsOf(inputExtension))
            {
                pointers ??= PointersOf(device);
                held = IsPrimaryDownOnAny(pointers);
            }
            return held ?? IsHeldForSdl();
        }
    }

    /// <returns>Nothing where a pointer could not be asked, or there was none to ask.</returns>
    static bool? IsPrimaryDownOnAny(int[] pointers)
    {
        if (pointers.Length == 0) return null;
        foreach (int pointer in pointers)
            if (IsPrimaryDown(pointer) is not false and var down) return down;
        return false;
    }

    /// <summary>
    /// The master pointer that a device is attached to, or the device itself where it is a master or floats free. Every
    /// master pointer where SDL named no device of the server's, whose numbers for devices start at 2. None where the
    /// server cannot tell, as when the device has just gone.
    /// </summary>
    static int[] PointersOf(int device)
    {
        var devices = XIQueryDevice(display, device >= FirstDevice ? device : AllMasterDevices, out int count);
        if (devices == null) return [];

        var pointers = new List<int>();
        for (int i = 0; i < count; i++)
        {
            if (device < FirstDevice && devices[i].Use != MasterPointer) continue;
            pointers.Add(devices[i].Use == SlavePointer ? devices[i].Attachment : devices[i].DeviceId);
        }
        XIFreeDeviceInfo(devices);
        return [.. pointers];
    }

    /// <summary>The extension reports a master pointer's buttons as its map makes them, so the primary is button 1.</summary>
    /// <returns>Whether it is down, or nothing where the pointer cannot be asked, as when it has just been removed.</returns>
    static bool? IsPrimaryDown(int pointer)
    {
        ButtonState buttons = default;
        bool answered = XIQueryPointer(display, pointer, root, out _, out _, out _, out _, out _, out _, &buttons,
            out _, out _) != 0;
        bool down = buttons.MaskLength > 0 && buttons.Mask != null && (buttons.Mask[0] & (1 << 1)) != 0;
        if (buttons.Mask != null) XFree(buttons.Mask);
        return answered ? down : null;
    }

    [DllImport("libX11.so.6")]
    static extern nint XDefaultRootWindow(nint display);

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
}
