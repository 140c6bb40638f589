using System.CommandLine;

namespace TrundleBay.Desktop;

/// <summary>The <c>--data-dir DIR</c> option: a folder that can hold progress, as a full path, made once the game starts.</summary>
/// <remarks>
/// Reading the command line makes nothing: a line that is refused, or that only asks for the help, leaves the disk as it
/// was. Every message names the folder by its full path, which is what the game will use.
/// </remarks>
static class DataFolderOption
{
    public static Option<string> Create() => new("--data-dir")
    {
        Description = "Where progress is kept, in place of the user's data folder.",
        HelpName = "DIR",
        CustomParser = result =>
        {
            string given = result.Tokens[0].Value;
            if (FindFault(given, out string folder) is { } fault) result.AddError($"--data-dir {fault}");
            return folder;
        },
    };

    /// <summary>Makes the folder if it is not there yet, when the game is about to keep progress in it.</summary>
    /// <exception cref="StartException">The folder cannot be made.</exception>
    public static string Make(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"--data-dir {folder} cannot be made: {error.Message}");
        }
    }

    /// <summary>
    /// Why the folder can never hold progress, or null. A folder that stands but cannot be written is no fault: a child
    /// plays on there, and the saved data says what went wrong.
    /// </summary>
    static string? FindFault(string given, out string folder)
    {
        folder = "";
        if (string.IsNullOrWhiteSpace(given)) return "needs the name of a folder.";
        try
        {
            folder = Path.GetFullPath(given);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"{given} is not the name of a folder: {error.Message}";
        }

        // A link counts as what it leads to, and one that leads nowhere is neither a file nor a folder.
        if (new FileInfo(folder).LinkTarget is { } target && !LeadsSomewhere(folder))
            return $"{folder} is a link to {target}, which is not there.";
        if (File.Exists(folder)) return $"{folder} names a file, where a folder should be.";
        return null;
    }

    static bool LeadsSomewhere(string link)
    {
        try
        {
            return Path.Exists(new FileInfo(link).ResolveLinkTarget(returnFinalTarget: true)?.FullName);
        }
        catch (IOException)
        {
            return false; // a loop of links
        }
    }
}
