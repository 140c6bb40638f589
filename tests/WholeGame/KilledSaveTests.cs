using System.Diagnostics;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

/// <summary>The saved data of a real process that is killed at random moments while it saves.</summary>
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
