using System.Text;

namespace TrundleBay.Publisher;

/// <summary>
/// Files in the installation's data folder. Whatever stands under a file's name, a pipe, a device or a folder, is never
/// opened, so nothing that someone left there can hold up the game.
/// </summary>
static class DataFiles
{
    /// <summary>The steps of the real disk.</summary>
    internal static readonly IFileSteps Disk = new DiskSteps();

    public static string PathOf(string name) => Path.Combine(Stage.Host.DataFolder, name);

    /// <summary>A full disk, a missing right and the like: things to log and play on after.</summary>
    public static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether anything at all stands under the name: a file, a folder or something stranger.</summary>
    public static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>The text of a file. Pipes and devices tell no size, like an empty file, and read as empty without being opened.</summary>
    /// <exception cref="IOException">There is no file, or it cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">A folder stands there, or reading is not allowed.</exception>
    public static string Read(string path)
    {
        var file = new FileInfo(path);
        var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
        if (target is FileInfo { Exists: true, Length: 0 }) return "";
        return File.ReadAllText(path);
    }

    /// <summary>Writes a file in place of whatever stood there, and returns only when it is on the disk.</summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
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

    sealed class DiskSteps : IFileSteps
    {
        public void Write(string path, string text) => DataFiles.Write(path, text);

        public void Copy(string from, string to)
        {
            File.Delete(to);
            File.Copy(from, to);
        }

        public void Move(string from, string to) => File.Move(from, to, overwrite: true);
    }
}

/// <summary>
/// The steps by which the saved data changes its files, each replacing whatever stood under its target's name. A process
/// may die between any two of them, and a test stands in steps that do.
/// </summary>
public interface IFileSteps
{
    /// <summary>Writes the file and returns once it is on the disk.</summary>
    void Write(string path, string text);

    void Copy(string from, string to);

    /// <summary>Renames in one step: a reader finds the old file under the new name or the moved one, never neither.</summary>
    void Move(string from, string to);
}
