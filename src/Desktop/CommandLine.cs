using System.CommandLine;
using SDL;
using TrundleBay.Publisher;
using static SDL.SDL3;

namespace TrundleBay.Desktop;

public static class CommandLine
{
    const int BadUsage = 2;
    const int CannotStart = 1;

    /// <summary>
    /// Runs a command, answering a mistake with one line instead of the whole help or a stack trace. Where there is nowhere
    /// to print it, as for a Windows copy started from the desktop, the line is shown in a message box instead.
    /// </summary>
    public static int Run(this RootCommand command, string[] args)
    {
        bool canPrint = !OperatingSystem.IsWindows() || WindowsConsole.Attach();
        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
            return Complain($"{first.Message.ReplaceLineEndings(" ")} See --help.", BadUsage, canPrint);

        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception problem) when (problem is StartException or SettingsException)
        {
            return Complain(problem.Message, CannotStart, canPrint);
        }
    }

    /// <summary>The name as the list spells it.</summary>
    /// <exception cref="StartException">It is not in the list.</exception>
    public static string Choose(string name, IEnumerable<string> names, string kind) =>
        names.FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new StartException($"There is no {kind} named {name}. Choose one of: {string.Join(", ", names)}.");

    static unsafe int Complain(string line, int exitCode, bool canPrint)
    {
        if (canPrint) Console.Error.WriteLine(line);
        else SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, line, null);
        return exitCode;
    }
}
