using System.CommandLine;

namespace TrundleBay.Desktop;

/// <summary>The <c>--data-dir DIR</c> option: a folder that can hold progress, made if need be, as a full path.</summary>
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
            if (File.Exists(folder)) return $"names a file, {folder}, where a folder should be.";
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"{given} cannot be made: {error.Message}";
        }
    }
}
