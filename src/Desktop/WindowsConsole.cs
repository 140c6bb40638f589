using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace TrundleBay.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so that starting it from the desktop opens no console beside it. Such a
/// program starts with nowhere to print, even when started from a terminal, unless its output was sent into a file or a pipe.
/// </summary>
[SupportedOSPlatform("windows")]
static partial class WindowsConsole
{
    const uint ParentProcess = uint.MaxValue;
    const int StandardOutput = -11;
    const int StandardError = -12;
    const uint ReadAndWrite = 0x8000_0000 | 0x4000_0000;
    const uint ShareReadAndWrite = 0x1 | 0x2;
    const uint OpenExisting = 3;
    const uint UnknownType = 0;

    /// <summary>
    /// Leads standard output and error into the console of the program that started this one, such as a command prompt,
    /// where they would lead nowhere else.
    /// </summary>
    /// <returns>Whether a line written to standard error is now seen somewhere.</returns>
    public static bool Attach()
    {
        if (!(LeadsSomewhere(StandardOutput) && LeadsSomewhere(StandardError)) && AttachConsole(ParentProcess))
        {
            LeadIntoConsole(StandardOutput);
            LeadIntoConsole(StandardError);
        }
        return LeadsSomewhere(StandardError);
    }

    static void LeadIntoConsole(int stream)
    {
        if (LeadsSomewhere(stream)) return;
        nint console = CreateFileW("CONOUT$", ReadAndWrite, ShareReadAndWrite, 0, OpenExisting, 0, 0);
        if (console != -1) SetStdHandle(stream, console);
    }

    // A program started from the desktop has no handle there at all, and one whose handle is stale has none that works.
    static bool LeadsSomewhere(int stream) => GetFileType(GetStdHandle(stream)) != UnknownType;

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    private static partial uint GetFileType(nint file);

    [LibraryImport("kernel32.dll", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint attributes, nint template);
}
