using System.Security.Cryptography;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

/// <summary>
/// The saved data dies at each step of its saves in turn, and then again at each step of the next start, beginning from
/// every state that a damaged disk and earlier deaths leave its files in. Whatever happened, the start after that finds
/// at most one save lost, and the same installation.
/// </summary>
public sealed class DyingSaveTests : StageTest
{
    const string CountKey = "count";

    // A history of saves 1 to 3 leaves the main file with 3 and the backup with 2.
    const int LastSaved = 3;

    static readonly string[] Names = [SavedData.SAVED_DATA_FILE, SavedData.SAVED_DATA_FILE_TEMP, SavedData.SAVED_DATA_FILE_BACKUP];
    static readonly string Main = SavedData.SAVED_DATA_FILE;
    static readonly string Backup = SavedData.SAVED_DATA_FILE_BACKUP;

    readonly ClockHost store = new();
    int starts;

    /// <summary>How the files begin, and what the disk damages once the first run has died.</summary>
    public static TheoryData<string, string> Beginnings => new()
    {
        { "healthy", "" }, { "healthy", "main zeroed" }, { "healthy", "backup zeroed" },
        { "temporary whole", "" }, { "temporary whole", "main zeroed" }, { "temporary whole", "backup zeroed" },
        { "temporary torn", "" }, { "temporary torn", "main zeroed" }, { "temporary torn", "backup zeroed" },
        { "main empty", "" }, { "main zeroed", "" }, { "main torn", "" }, { "main garbage", "" },
        { "backup torn", "" }, { "backup garbage", "" },
    };

    [Theory]
    [MemberData(nameof(Beginnings))]
    public void ADeathAtAnyStepOfTwoStartsLosesAtMostOneSave(string beginning, string laterDamage)
    {
        var (id, launched) = Begin(beginning);
        var begun = Snapshot();
        bool damaged = beginning.StartsWith("main") || beginning.StartsWith("backup") || laterDamage != "";
        List<string> losses = [];
        int tried = 0;

        // Deaths at neighbouring calls often leave the same files, which need trying only once.
        HashSet<string> seenBetween = [], seen = [];

        bool firstDied = true;
        for (int firstDeath = 1; firstDied; firstDeath++)
        {
            Restore(begun);
            int saved = LastSaved;
            firstDied = Run(firstDeath, ref saved);
            Damage(laterDamage);
            if (!seenBetween.Add(Fingerprint(saved))) continue;

            var between = Snapshot();
            bool secondDied = true;
            for (int secondDeath = 1; secondDied; secondDeath++)
            {
                Restore(between);
                int savedAfter = saved;
                secondDied = Run(secondDeath, ref savedAfter);
                if (!seen.Add(Fingerprint(savedAfter))) continue;

                tried++;
                Start();
                int found = SavedData.GetInt(CountKey, 0);
                bool lost = found < savedAfter - (damaged ? 1 : 0) || found > savedAfter + 1
                    || SavedData.player_id != id || SavedData.first_launch_timestamp != launched;
                if (lost) losses.Add($"deaths at calls {firstDeath} and {secondDeath}: {found} for {savedAfter}, id {SavedData.player_id}");
            }
        }

        Assert.True(losses.Count == 0, $"{losses.Count} of {tried} sequences lost data:\n" + string.Join('\n', losses.Take(10)));
    }

    /// <summary>
    /// Starts the store, which saves what it found, then saves one more than the count it found. Tells whether it died
    /// at the given step before the end, and raises the last count that it finished saving.
    /// </summary>
    bool Run(int deathAt, ref int saved)
    {
        var steps = new DyingSteps(deathAt);
        try
        {
            Start(steps);
            int count = SavedData.GetInt(CountKey, 0);
            SavedData.SetInt(CountKey, count + 1);
            SavedData.Save();
            saved = Math.Max(saved, count + 1);
            return false;
        }
        catch (ProcessDied)
        {
            return true;
        }
    }

    /// <summary>Starts the store, by default on steps that never die and, to be quick, never wait for the disk.</summary>
    void Start(IFileSteps? steps = null)
    {
        // A new process, on a clock that has moved on and with other luck, so that a lost identity cannot come back.
        ProcessState.Reset(store, seed: ++starts);
        store.Now = DateTimeOffset.UnixEpoch.AddSeconds(1.8e9 + 60 * starts);
        SavedData.Steps = steps ?? new DyingSteps(deathAt: 0);
        SavedData.Init();
    }

    (string Id, double Launched) Begin(string beginning)
    {
        Start();
        for (int count = 1; count <= LastSaved; count++)
        {
            SavedData.SetInt(CountKey, count);
            SavedData.Save();
        }
        var identity = (SavedData.player_id, SavedData.first_launch_timestamp);

        string temp = SavedData.SAVED_DATA_FILE_TEMP;
        if (beginning.StartsWith("temporary"))
        {
            // A fourth save that died before its last step.
            string count = $"\"k\":\"{CountKey}\",\n\t\t\t\"v\":";
            string text = File.ReadAllText(PathOf(Main)).Replace(count + $"\"{LastSaved}\"", count + $"\"{LastSaved + 1}\"");
            File.WriteAllText(PathOf(temp), beginning.EndsWith("torn") ? text[..(text.Length / 3)] : text);
        }
        Damage(beginning);
        return identity;
    }

    void Damage(string damage)
    {
        if (damage == "" || damage.StartsWith("temporary") || damage == "healthy") return;
        string path = PathOf(damage.StartsWith("main") ? Main : Backup);
        if (!File.Exists(path)) return;
        byte[] whole = File.ReadAllBytes(path);
        byte[] damaged = damage.Split(' ')[1] switch
        {
            "empty" => [],
            "zeroed" => new byte[whole.Length],
            "torn" => whole[..(System.Text.Encoding.UTF8.GetString(whole).IndexOf("count", StringComparison.Ordinal) + 9)],
            _ => [.. whole.Select((_, i) => (byte)(i * 7919 % 251))],
        };
        File.WriteAllBytes(path, damaged);
    }

    /// <summary>What the files hold, and the last count whose save was finished.</summary>
    string Fingerprint(int saved) =>
        saved + string.Concat(Snapshot().Values.Select(bytes => bytes is null ? " none" : " " + Convert.ToHexString(SHA256.HashData(bytes))));

    string PathOf(string name) => Path.Combine(store.DataFolder, name);

    Dictionary<string, byte[]?> Snapshot() =>
        Names.ToDictionary(name => name, name => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null);

    void Restore(Dictionary<string, byte[]?> snapshot)
    {
        foreach (var (name, bytes) in snapshot)
        {
            if (bytes is null) File.Delete(PathOf(name));
            else File.WriteAllBytes(PathOf(name), bytes);
        }
    }

    public override void Dispose()
    {
        store.Dispose();
        base.Dispose();
    }

    sealed class ProcessDied : Exception;

    /// <summary>
    /// The disk's steps, each cut into the system calls that a process can die between, and a death at the given one.
    /// A death inside a write or a copy leaves what the calls before it left: the old file gone, an empty file, half of
    /// the new text, or all of it not yet flushed.
    /// </summary>
    sealed class DyingSteps(int deathAt) : IFileSteps
    {
        int taken;

        public void Write(string path, string text) => Fill(path, System.Text.Encoding.UTF8.GetBytes(text));

        public void Copy(string from, string to) => Fill(to, File.ReadAllBytes(from));

        public void Move(string from, string to)
        {
            Call();
            File.Move(from, to, overwrite: true);
        }

        void Fill(string path, byte[] bytes)
        {
            Call();
            File.Delete(path);
            Call();
            using var file = new FileStream(path, FileMode.CreateNew);
            Call();
            file.Write(bytes, 0, bytes.Length / 2);
            file.Flush();
            Call();
            file.Write(bytes, bytes.Length / 2, bytes.Length - bytes.Length / 2);
            file.Flush();
            Call();
        }

        void Call()
        {
            if (++taken == deathAt) throw new ProcessDied();
        }
    }

    /// <summary>A host whose clock stands where the test sets it, on a folder of its own.</summary>
    sealed class ClockHost : IHost, IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("trundle-bay-dying-");

        public string DataFolder => folder.FullName;
        public string Language => "en";
        public DateTimeOffset Now { get; set; }
        public IWeb Web { get; } = new HttpWeb();

        public void OpenBrowser(Uri page) { }

        public void WriteLog(LogLevel level, string message) { }

        public void Dispose() => folder.Delete(recursive: true);
    }
}
