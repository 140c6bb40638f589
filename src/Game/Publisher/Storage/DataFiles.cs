using System.Text;

namespace TrundleBay.Publisher;

/// <summary>Files in the installation's data folder.</summary>
static class DataFiles
{
    public static string PathOf(string name) => Path.Combine(Stage.Host.DataFolder, name);

    /// <summary>A full disk, a missing right and the like: things to log and play on after.</summary>
    public static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Writes a file and returns only when it is on the disk.</summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Stage.Host.DataFolder);
        using var file = File.Create(path);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    /// <summary>Writes a file so that a reader finds the old text or the new one, never a part.</summary>
    public static void Replace(string path, string text)
    {
        string draft = path + ".tmp";
        Write(draft, text);
        File.Move(draft, path, overwrite: true);
    }
}
