using System.Diagnostics;
using System.Runtime.Versioning;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

/// <summary>The saved data of a real process that is killed while it saves, at random moments and at exact calls.</summary>
public sealed class KilledSaveTests : StageTest
{
    const string CountKey = "count";
    const int Rounds = 16;

    static string Saver => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "TrundleBay.Saver.exe" : "TrundleBay.Saver");

    [Fact]
    public void AKillOrADamagedMainFileLosesAtMostTheLastSave()
    {
        var luck = new Random(7);
        int saved = 0;
        bool damaged = false;
        for (int round = 0; round < Rounds; round++)
        {
            // Every fourth round finds its main file overwritten, as a failing disk might leave it.
            string main = Path.Combine(Host.DataFolder, SavedData.SAVED_DATA_FILE);
            if (round % 4 == 3 && File.Exists(main))
            {
                File.WriteAllBytes(main, new byte[new FileInfo(main).Length]);
                damaged = true;
            }

            // Some rounds die while the game starts, most in the middle of one of their saves.
            var counts = RunUntilKilled(TimeSpan.FromMilliseconds(luck.Next(100, 1200)));
            if (counts is not [int found, ..]) continue;
            Assert.InRange(found, saved - (damaged ? 1 : 0), saved + 1);
            (saved, damaged) = (counts[^1], false);
        }

        Assert.True(saved > Rounds, $"Only {saved} saves were made.");
        Host.StartServices();
        Assert.False(SavedData.first_run);
        Assert.InRange(SavedData.GetInt(CountKey, 0), saved, saved + 1);
    }

    /// <summary>
    /// A disk damages the main file before or after a kill, and further kills land at exact system calls of the saves that
    /// follow: the start after them still finds at most the last save lost.
    /// </summary>
    [StraceTheory]
    [InlineData("empty main", "kill any rename,renameat,renameat2", "kill temp write,pwrite64")]
    [InlineData("kill backup copy_file_range,write,pwrite64", "zero main", "kill temp write,pwrite64")]
    public void KillsAtExactCallsBesideADamagedMainFileLoseAtMostTheLastSave(params string[] events)
    {
        int saved = RunUntilKilled(TimeSpan.FromMilliseconds(1500))[^1];
        foreach (string happening in events)
        {
            string[] words = happening.Split(' ');
            string? path = words[1] switch
            {
                "main" => SavedData.SAVED_DATA_FILE,
                "temp" => SavedData.SAVED_DATA_FILE_TEMP,
                "backup" => SavedData.SAVED_DATA_FILE_BACKUP,
                _ => null,
            };
            if (path is not null) path = Path.Combine(Host.DataFolder, path);
            if (words[0] == "kill") RunUntil(path, words[2]);
            else File.WriteAllBytes(path!, new byte[words[0] == "zero" ? new FileInfo(path!).Length : 0]);
        }
        Assert.InRange(RunUntilKilled(TimeSpan.FromMilliseconds(800))[0], saved - 1, saved + 1);
    }

    /// <summary>
    /// Runs the saving process under strace until it is killed at its first use of one of the calls, on the file if one is
    /// named. (strace does not tell a rename by the paths it names.)
    /// </summary>
    void RunUntil(string? path, string calls)
    {
        string[] onFile = path is null ? [] : ["-P", path];
        var start = new ProcessStartInfo("strace", ["-f", "-qq", "-o", "/dev/null", .. onFile, "-e", "trace=" + calls,
            "-e", $"inject={calls}:signal=SIGKILL:when=1", Saver, Host.DataFolder])
        { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(20)), $"No {calls} on {path ?? "any file"} came.");

        // strace ends as its process did: killed at the call, or it never traced it, and the test would try nothing.
        Assert.True(process.ExitCode == 128 + 9, $"strace ended with {process.ExitCode} before any {calls}: {said.Result}");
    }

    /// <summary>
    /// For one start the main file and the backup cannot be read, as files of another user or on a disk that fails to
    /// read them. That start plays on, says so, and saves beside them; once they can be read again, nothing in them is
    /// lost. (strace stands in the failing disk; the other user needs no strace, but tests beside it.)
    /// </summary>
    [StraceTheory]
    [InlineData("another user")]
    [InlineData("a read error")]
    [SupportedOSPlatform("linux")]
    public void FilesThatCannotBeReadAreLeftAsTheyAre(string trouble)
    {
        // A store at rest, as a start that finished its save leaves it, with nothing else beside it to read.
        RunUntilKilled(TimeSpan.FromMilliseconds(1500));
        Host.StartServices();
        int saved = SavedData.GetInt(CountKey, 0);
        string folder = Host.DataFolder;
        string[] unreadable = [Path.Combine(folder, SavedData.SAVED_DATA_FILE), Path.Combine(folder, SavedData.SAVED_DATA_FILE_BACKUP)];
        File.Delete(Path.Combine(folder, SavedData.SAVED_DATA_FILE_TEMP));
        var before = unreadable.Select(File.ReadAllBytes).ToArray();

        string[] command = [Saver, folder];
        if (trouble == "a read error")
        {
            string[] onFiles = [.. unreadable.SelectMany(path => (string[])["-P", path])];
            command = ["strace", "-f", "-qq", "-o", "/dev/null", .. onFiles, "-e", "trace=read,pread64", "-e", "inject=read,pread64:error=EIO", .. command];
        }
        else if (Environment.IsPrivilegedProcess)
        {
            // An administrator reads whatever the rights say, so the game runs as somebody else, in a folder of theirs.
            Run("chown", "65534:65534", folder);
            foreach (string path in unreadable) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            command = ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups", .. command];
        }
        else
        {
            foreach (string path in unreadable) File.SetUnixFileMode(path, UnixFileMode.None);
        }

        List<string> said = [];
        var counts = RunUntilKilled(TimeSpan.FromMilliseconds(1500), command, said);
        Assert.True(counts is [0, _, ..], $"The start that could read nothing found {string.Join(' ', counts)}.");
        Assert.Equal(2, said.Count(line => line.StartsWith("SavedData::GetSavedData: Failed To read ")));

        foreach (string path in unreadable) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(before, unreadable.Select(File.ReadAllBytes));
        Assert.Equal(saved, RunUntilKilled(TimeSpan.FromMilliseconds(800))[0]);
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// The count that the process found, then each count that it finished saving. The saving process may be started
    /// through another program, such as strace, which is killed with it.
    /// </summary>
    List<int> RunUntilKilled(TimeSpan life, string[]? command = null, List<string>? said = null)
    {
        command ??= [Saver, Host.DataFolder];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        List<int> counts = [];
        process.OutputDataReceived += (_, line) =>
        {
            if (int.TryParse(line.Data, out int count)) lock (counts) counts.Add(count);
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text && said is not null) lock (said) said.Add(text);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        process.WaitForExit(life);
        Assert.False(process.HasExited, "The saving process stopped by itself.");
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        lock (counts) return [.. counts];
    }
}

/// <summary>
/// A theory that needs strace, which the project's checks install, and the right to trace, which some containers lack;
/// elsewhere it is skipped, and says so.
/// </summary>
public sealed class StraceTheoryAttribute : TheoryAttribute
{
    public StraceTheoryAttribute()
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        if (!OperatingSystem.IsLinux() || !folders.Any(folder => File.Exists(Path.Combine(folder, "strace"))))
            Skip = "strace is not installed";
        else if (!CanTrace())
            Skip = "strace cannot trace here";
    }

    static bool CanTrace()
    {
        var start = new ProcessStartInfo("strace", ["-f", "-qq", "-o", "/dev/null", "true"])
        { RedirectStandardOutput = true, RedirectStandardError = true };
        using var trial = Process.Start(start)!;
        return trial.WaitForExit(TimeSpan.FromSeconds(20)) && trial.ExitCode == 0;
    }
}
