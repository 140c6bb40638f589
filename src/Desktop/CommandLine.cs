using System.CommandLine;
using TrundleBay.Publisher;

namespace TrundleBay.Desktop;

public static class CommandLine
{
    const int BadUsage = 2;
    const int CannotStart = 1;

    /// <summary>Runs a command, answering a mistake with one line instead of the whole help or a stack trace.</summary>
    public static int Run(this RootCommand command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..]) return Complain($"{first.Message.ReplaceLineEndings(" ")} See --help.", BadUsage);

        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception problem) when (problem is StartException or SettingsException)
        {
            return Complain(problem.Message, CannotStart);
        }
    }

    /// <summary>The name as the list spells it.</summary>
    /// <exception cref="StartException">It is not in the list.</exception>
    public static string Choose(string name, IEnumerable<string> names, string kind) =>
        names.FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new StartException($"There is no {kind} named {name}. Choose one of: {string.Join(", ", names)}.");

    static int Complain(string line, int exitCode)
    {
        Console.Error.WriteLine(line);
        return exitCode;
    }
}
