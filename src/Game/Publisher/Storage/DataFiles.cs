using System.Runtime.InteropServices;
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

    /// <summary>Writes a file in place of whatever stood there, and returns only when it and its name are on the disk.</summary>
    public static void Write(string path, string text)
    {
        WriteContent(path, text);
        FlushFolder(path);
    }

    /// <summary>Writes a file so that a reader finds the old text or the new one, never a part.</summary>
    public static void Replace(string path, string text)
    {
        string draft = path + ".tmp";
        Write(draft, text);
        File.Move(draft, path, overwrite: true);
        FlushFolder(path);
    }

    /// <summary>Writes a file in place of whatever stood there, and returns when its text is on the disk.</summary>
    static void WriteContent(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    /// <summary>Puts a file that is already there on the disk, such as one that a process left when it died.</summary>
    static void FlushFile(string path)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            // Reading is enough to flush, where writing may not be allowed.
            Flush(path);
            return;
        }

        // Elsewhere only a file that may be written can be flushed; one that may not is left to the system.
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            file.Flush(flushToDisk: true);
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// A flushed file can still lose its name, and a rename can be undone, when the power goes before the folder that
    /// holds them reaches the disk. Only Linux and macOS let a program flush a folder; elsewhere the system keeps that
    /// order itself, or there is nothing to be done.
    /// </summary>
    static void FlushFolder(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;

        Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Puts what the system holds of a file or a folder on the disk.</summary>
    static void Flush(string path)
    {
        // What may not be opened for reading reaches the disk in the system's own time.
        int opened = Posix.open(path, 0);
        if (opened < 0) return;
        int flushed = Posix.fsync(opened);
        int error = Marshal.GetLastPInvokeError();
        Posix.close(opened);

        // Some file systems cannot flush a folder at all, and say so in ways of their own; only an I/O error tells that
        // the disk did not take it.
        if (flushed != 0 && error == Posix.EIO) throw new IOException($"{path} could not be flushed: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    sealed class DiskSteps : IFileSteps
    {
        public void Write(string path, string text) => WriteContent(path, text);

        public void Move(string from, string to) => File.Move(from, to, overwrite: true);

        public void Flush(string path) => FlushFile(path);

        public void FlushFolder(string path) => DataFiles.FlushFolder(path);
    }

    static class Posix
    {
        public const int EIO = 5;

        [DllImport("libc", SetLastError = true)]
        public static extern int open(string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int descriptor);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int descriptor);
    }
}

/// <summary>
/// The steps by which the saved data changes its files, each replacing whatever stood under its target's name. A process
/// may die between any two of them, and a test stands in steps that do, or that lose what had not reached the disk when
/// the power went.
/// </summary>
public interface IFileSteps
{
    /// <summary>Writes the file and returns once its text is on the disk. Its name may not be, until its folder is flushed.</summary>
    void Write(string path, string text);

    /// <summary>Renames in one step: a reader finds the old file under the new name or the moved one, never neither.</summary>
    void Move(string from, string to);

    /// <summary>Puts a file that is already there on the disk, such as one that a process left when it died.</summary>
    void Flush(string path);

    /// <summary>Puts the names in the folder that holds the path on the disk, with every rename made there.</summary>
    void FlushFolder(string path);
}
