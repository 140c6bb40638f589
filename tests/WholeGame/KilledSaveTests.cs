using System.Diagnostics;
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
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(20)), $"No {calls} on {path ?? "any file"} came.");
    }

    /// <summary>The count that the process found, then each count that it finished saving.</summary>
    List<int> RunUntilKilled(TimeSpan life)
    {
        var start = new ProcessStartInfo(Saver, [Host.DataFolder]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        List<int> counts = [];
        process.OutputDataReceived += (_, line) =>
        {
            if (int.TryParse(line.Data, out int count)) lock (counts) counts.Add(count);
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        process.WaitForExit(life);
        Assert.False(process.HasExited, "The saving process stopped by itself.");
        process.Kill();
        process.WaitForExit();
        lock (counts) return [.. counts];
    }
}

/// <summary>A theory that needs strace, which the project's checks install; elsewhere it is skipped, and says so.</summary>
public sealed class StraceTheoryAttribute : TheoryAttribute
{
    public StraceTheoryAttribute()
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        if (!OperatingSystem.IsLinux() || !folders.Any(folder => File.Exists(Path.Combine(folder, "strace"))))
            Skip = "strace is not installed";
    }
}
