using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TrundleBay.Desktop;

/// <summary>What the desktop layer asks of an X11 desktop itself, past SDL.</summary>
static unsafe class X11
{
    /// <summary>
    /// The version of the input extension that is asked for. Its second version brought the requests and events that are
    /// used here, but a server refuses a client that asks for less than 2.2 once it has asked for that or more, as SDL
    /// does. Asked for 2.2, a server answers with the version it speaks, which tells whether it has the second at all.
    /// </summary>
    const int AskedMajor = 2, AskedMinor = 2;

    const int Success = 0;

    static int ignoredExtension = -1;

    /// <summary>The error handler that was in force before <see cref="IgnoringErrorsOf"/>, to which other errors go.</summary>
    static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> outerHandler;

    /// <summary>The connection to the X server behind a window, or 0 under another video driver.</summary>
    public static nint DisplayOf(SDL_Window* window) => SDL_GetCurrentVideoDriver() != "x11" ? 0
        : SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    /// <summary>
    /// Whether the server has the second version of the input extension, or a later one, and the library for it loads.
    /// Its events and requests carry the opcode. An older server has the extension without any of what is used here:
    /// its library refuses every request of the second version, and SDL sends none of its events either.
    /// </summary>
    public static bool HasInput(nint display, out int opcode)
    {
        opcode = -1;
        if (display == 0 || !XQueryExtension(display, "XInputExtension", out int extension, out _, out _)
            || !NativeLibrary.TryLoad("libXi.so.6", out _))
        {
            return false;
        }

        int major = AskedMajor, minor = AskedMinor;
        int status;
        using (IgnoringErrorsOf(extension)) status = XIQueryVersion(display, &major, &minor);
        if (status != Success || major < AskedMajor) return false;
        opcode = extension;
        return true;
    }

    /// <summary>
    /// Keeps the errors of one extension's requests from ending the program until disposed: the request that failed
    /// then reports its failure instead. A device that goes away between two requests answers with an error, and by
    /// default an error ends the program. Errors of other requests go on to the handler that was in force before. The
    /// scopes do not nest.
    /// </summary>
    public static ErrorsIgnored IgnoringErrorsOf(int extension)
    {
        ignoredExtension = extension;
        outerHandler = XSetErrorHandler(&PassOnOthers);
        return default;
    }

    public readonly ref struct ErrorsIgnored
    {
        public void Dispose() => XSetErrorHandler(outerHandler);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int PassOnOthers(nint display, ErrorEvent* error) =>
        error->RequestCode == ignoredExtension ? 0 : outerHandler(display, error);

    [DllImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool XQueryExtension(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [DllImport("libXi.so.6")]
    static extern int XIQueryVersion(nint display, int* major, int* minor);

    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display, ResourceId;
        public nuint Serial;
        public byte ErrorCode, RequestCode, MinorCode;
    }
}
