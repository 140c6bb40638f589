using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

/// <summary>
/// The saved data dies at each step of its saves in turn, and then again at each step of the next start, beginning from
/// every state that a damaged disk and earlier deaths leave its files in. The second death may also be a power cut,
/// which undoes whatever had not reached the disk, and the disk may damage a file once more after it. Whatever happened,
/// the start after that finds at most one save lost for each damaged file, and the same installation.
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
    readonly Disk disk;
    int starts;

    public DyingSaveTests() => disk = new(store.DataFolder);

    /// <summary>How the files begin, and what the disk damages once the first run has died.</summary>
    public static TheoryData<string, string> Beginnings => new()
    {
        { "healthy", "" }, { "healthy", "main zeroed" }, { "healthy", "backup zeroed" },
        { "new", "" }, { "new", "main zeroed" },
        { "temporary whole", "" }, { "temporary whole", "main zeroed" }, { "temporary whole", "backup zeroed" },
        { "temporary torn", "" }, { "temporary torn", "main zeroed" }, { "temporary torn", "backup zeroed" },
        { "main empty", "" }, { "main zeroed", "" }, { "main torn", "" }, { "main garbage", "" },
        { "backup torn", "" }, { "backup garbage", "" },
    };

    /// <summary>
    /// How the second death ends, and what the disk damages after it. A file that was damaged before may be damaged
    /// again, once the store may have mended it; a second file is not, as two damaged copies may hold nothing left.
    /// </summary>
    static readonly (Cut Cut, string Damage)[] Endings =
    [
        (Cut.None, ""), (Cut.UndoingNames, ""), (Cut.KeepingNames, ""),
        (Cut.None, "main zeroed"), (Cut.UndoingNames, "main zeroed"), (Cut.KeepingNames, "main zeroed"),
        (Cut.None, "backup zeroed"), (Cut.UndoingNames, "backup zeroed"), (Cut.KeepingNames, "backup zeroed"),
    ];

    [Theory]
    [MemberData(nameof(Beginnings))]
    public void ADeathAtAnyStepOfTwoStartsLosesAtMostOneSavePerDamage(string beginning, string laterDamage)
    {
        var (id, launched, lastSaved) = Begin(beginning);
        var begun = disk.Snapshot();
        var begunCounts = new Counts(lastSaved, beginning.StartsWith("temporary") ? LastSaved + 1 : lastSaved);
        string? damagedFile = FileOf(beginning) ?? FileOf(laterDamage);
        List<string> losses = [];
        int tried = 0;

        // Deaths at neighbouring calls often leave the same files, which need trying only once.
        HashSet<string> seenBetween = [], seen = [];

        // Starts on the files, unless the same files were tried for the same counts, and tells what was lost.
        void Check(Dictionary<string, byte[]?> files, Counts counts, int damages, string how)
        {
            if (!seen.Add($"{counts} {damages}{Disk.Fingerprint(files)}")) return;
            tried++;
            disk.Restore(new(files, files, files));
            Start();
            int found = SavedData.GetInt(CountKey, 0);
            bool lost = found < counts.Saved - damages || found > counts.Tried
                || SavedData.player_id != id || SavedData.first_launch_timestamp != launched;
            if (lost) losses.Add($"{how}: {found} for {counts.Saved}, id {SavedData.player_id}, from {Describe(files)}");
        }

        // Nothing that the beginning's saves finished is lost in a cut straight after them, before any death.
        foreach (var cut in (Cut[])[Cut.UndoingNames, Cut.KeepingNames])
            Check(begun.After(cut), begunCounts, damagedFile is null ? 0 : 1, $"{cut} after the beginning");

        disk.Restore(begun);
        var firstDeaths = Deaths(begunCounts);
        for (int first = 0; first < firstDeaths.Count; first++)
        {
            var (afterFirst, counts) = firstDeaths[first];
            disk.Restore(afterFirst);
            Damage(laterDamage);
            if (!seenBetween.Add($"{counts}{disk.Fingerprint()}")) continue;

            var secondDeaths = Deaths(counts);
            for (int second = 0; second < secondDeaths.Count; second++)
            {
                var (end, countsAfter) = secondDeaths[second];
                string deaths = $"deaths {Death(first, firstDeaths.Count)} and {Death(second, secondDeaths.Count)}";

                // A cut after a run that finished undoes whatever it left unflushed.
                foreach (var (cut, damage) in Endings)
                {
                    if (FileOf(damage) is { } again && damagedFile is not null && again != damagedFile) continue;
                    int damages = (damagedFile is null ? 0 : 1) + (damage == "" ? 0 : 1);
                    Check(Spoiled(end.After(cut), damage), countsAfter, damages, $"{deaths}, {cut} {damage}");
                }
            }
        }

        Assert.True(losses.Count == 0, $"{losses.Count} of {tried} sequences lost data:\n" + string.Join('\n', losses.Take(10)));
    }

    /// <summary>The last count whose save was finished, and the highest that a save was begun for, which may have landed.</summary>
    readonly record struct Counts(int Saved, int Tried);

    /// <summary>
    /// Starts the store, which saves what it found, then saves one more than the count it found. Gives what a death at
    /// each of its calls in turn would leave, the files, what the disk keeps of them and the counts, and last what the
    /// run leaves when it ends. A death changes nothing of what the calls before it left, so one run stands for them all.
    /// </summary>
    List<(Disk.State Disk, Counts Counts)> Deaths(Counts counts)
    {
        List<(Disk.State, Counts)> deaths = [];
        Start(new(disk, atEachCall: () => deaths.Add((disk.Snapshot(), counts))));
        int count = SavedData.GetInt(CountKey, 0);
        SavedData.SetInt(CountKey, count + 1);
        counts = counts with { Tried = Math.Max(counts.Tried, count + 1) };
        SavedData.Save();
        counts = counts with { Saved = Math.Max(counts.Saved, count + 1) };
        deaths.Add((disk.Snapshot(), counts));
        return deaths;
    }

    static string Death(int index, int count) => index == count - 1 ? "none" : $"at call {index + 1}";

    /// <summary>Starts the store, by default on steps that never die and, to be quick, never wait for the disk.</summary>
    void Start(DyingSteps? steps = null)
    {
        // A new process, on a clock that has moved on and with other luck, so that a lost identity cannot come back.
        ProcessState.Reset(store, seed: ++starts);
        store.Now = DateTimeOffset.UnixEpoch.AddSeconds(1.8e9 + 60 * starts);
        SavedData.Steps = steps ?? new DyingSteps(disk, atEachCall: () => { });
        SavedData.Init();
    }

    /// <summary>A new installation's first start, then, but for a new one, saves of 1 to 3; and the damage to begin with.</summary>
    (string Id, double Launched, int Saved) Begin(string beginning)
    {
        Start();
        int last = beginning == "new" ? 0 : LastSaved;
        for (int count = 1; count <= last; count++)
        {
            SavedData.SetInt(CountKey, count);
            SavedData.Save();
        }
        var identity = (SavedData.player_id, SavedData.first_launch_timestamp, last);

        if (beginning.StartsWith("temporary"))
        {
            // A fourth save that died before its last step, once its temporary file was flushed, or while it was written.
            string count = $"\"k\":\"{CountKey}\",\n\t\t\t\"v\":";
            string text = File.ReadAllText(PathOf(Main)).Replace(count + $"\"{LastSaved}\"", count + $"\"{LastSaved + 1}\"");
            disk.Lay(SavedData.SAVED_DATA_FILE_TEMP, Encoding.UTF8.GetBytes(beginning.EndsWith("torn") ? text[..(text.Length / 3)] : text));
        }
        Damage(beginning);
        return identity;
    }

    static string? FileOf(string damage) => damage.StartsWith("main") ? Main : damage.StartsWith("backup") ? Backup : null;

    /// <summary>Damages the main file or the backup, both as the process finds it and as the disk keeps it.</summary>
    void Damage(string damage)
    {
        if (FileOf(damage) is not null) disk.Restore(disk.Snapshot().Map(files => Spoiled(files, damage)));
    }

    static Dictionary<string, byte[]?> Spoiled(Dictionary<string, byte[]?> files, string damage)
    {
        if (FileOf(damage) is not { } name || files[name] is not { } whole) return files;
        byte[] spoilt = damage.Split(' ')[1] switch
        {
            "empty" => [],
            "zeroed" => new byte[whole.Length],
            "torn" => whole[..Math.Min(whole.Length, Encoding.UTF8.GetString(whole).IndexOf("count", StringComparison.Ordinal) + 9)],
            _ => [.. whole.Select((_, i) => (byte)(i * 7919 % 251))],
        };
        return new(files) { [name] = spoilt };
    }

    /// <summary>Which files there are, and the count that each one that holds a count holds.</summary>
    static string Describe(Dictionary<string, byte[]?> files) => string.Join(", ", files.Select(file =>
    {
        if (file.Value is not { } bytes) return file.Key + " none";
        var count = Regex.Match(Encoding.UTF8.GetString(bytes), $"\"k\":\"{CountKey}\",\\s*\"v\":\"(\\d+)\"\\s*}}");
        return $"{file.Key} {(count.Success ? "count " + count.Groups[1].Value : "without a count")}";
    }));

    string PathOf(string name) => Path.Combine(store.DataFolder, name);

    public override void Dispose()
    {
        store.Dispose();
        base.Dispose();
    }

    enum Cut
    {
        None,

        /// <summary>Every file holds what it held when it was last flushed, under the names that its folder last flushed.</summary>
        UndoingNames,

        /// <summary>The names stay as they were last changed, as a file system may write them in its own time.</summary>
        KeepingNames,
    }

    /// <summary>
    /// The save files as a process finds them, and as the disk keeps them: what a power cut leaves under each name. A cut
    /// leaves each file with the text it held at its last flush, none for one made since; and either every name as it was
    /// when the folder was last flushed, undoing the renames since, or every name as it last changed.
    /// </summary>
    sealed class Disk(string folder)
    {
        static readonly ConditionalWeakTable<byte[], string> Hashes = [];

        // Under each name, the flushed text of the file that stands there now; none where no file does.
        Dictionary<string, byte[]?> kept = Names.ToDictionary(name => name, byte[]? (_) => null);

        // The same, under the names that the folder held when it was last flushed.
        Dictionary<string, byte[]?> named = Names.ToDictionary(name => name, byte[]? (_) => null);

        public sealed record State(Dictionary<string, byte[]?> Files, Dictionary<string, byte[]?> Kept, Dictionary<string, byte[]?> Named)
        {
            public Dictionary<string, byte[]?> After(Cut cut) => cut switch
            {
                Cut.UndoingNames => Named,
                Cut.KeepingNames => Kept,
                _ => Files,
            };

            public State Map(Func<Dictionary<string, byte[]?>, Dictionary<string, byte[]?>> change) => new(change(Files), change(Kept), change(Named));
        }

        public State Snapshot() => new(Files(), new(kept), new(named));

        public void Restore(State state)
        {
            foreach (var (name, bytes) in state.Files)
            {
                if (bytes is null) File.Delete(PathOf(name));
                else File.WriteAllBytes(PathOf(name), bytes);
            }
            (kept, named) = (new(state.Kept), new(state.Named));
        }

        public string Fingerprint() => Fingerprint(Files()) + Fingerprint(kept) + Fingerprint(named);

        public static string Fingerprint(Dictionary<string, byte[]?> files) => string.Concat(files.Values.Select(bytes =>
            bytes is null ? " none" : " " + Hashes.GetValue(bytes, text => Convert.ToHexString(SHA256.HashData(text)))));

        public void Deleted(string path) => kept[Path.GetFileName(path)] = null;

        public void Created(string path) => kept[Path.GetFileName(path)] = [];

        public void Flushed(string path, byte[] bytes) => kept[Path.GetFileName(path)] = bytes;

        public void Moved(string from, string to) =>
            (kept[Path.GetFileName(to)], kept[Path.GetFileName(from)]) = (kept[Path.GetFileName(from)], null);

        public void FolderFlushed() => named = new(kept);

        /// <summary>Puts a file on the disk, as flushed and named there.</summary>
        public void Lay(string name, byte[] bytes)
        {
            File.WriteAllBytes(PathOf(name), bytes);
            kept[name] = named[name] = bytes;
        }

        Dictionary<string, byte[]?> Files() =>
            Names.ToDictionary(name => name, name => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null);

        string PathOf(string name) => Path.Combine(folder, name);
    }

    /// <summary>
    /// The disk's steps, each cut into the system calls that a process can die between, with a word before each call to
    /// whoever notes what a death there would leave. A death inside a write leaves what the calls before it left: the old
    /// file gone, an empty file, half of the new text, or all of it not yet flushed. The disk learns what reached it.
    /// </summary>
    sealed class DyingSteps(Disk disk, Action atEachCall) : IFileSteps
    {
        public void Write(string path, string text)
        {
            byte[] bytes = Encoding.UTF8.GetBytes(text);
            Call();
            File.Delete(path);
            disk.Deleted(path);
            Call();
            using var file = new FileStream(path, FileMode.CreateNew);
            disk.Created(path);
            Call();
            file.Write(bytes, 0, bytes.Length / 2);
            file.Flush();
            Call();
            file.Write(bytes, bytes.Length / 2, bytes.Length - bytes.Length / 2);
            file.Flush();
            Call();
            disk.Flushed(path, bytes);
        }

        public void Move(string from, string to)
        {
            Call();
            File.Move(from, to, overwrite: true);
            disk.Moved(from, to);
        }

        public void Flush(string path)
        {
            Call();
            disk.Flushed(path, File.ReadAllBytes(path));
        }

        public void FlushFolder(string path)
        {
            Call();
            disk.FolderFlushed();
        }

        void Call() => atEachCall();
    }

    /// <summary>No network, so that the store's error reports go nowhere.</summary>
    sealed class Offline : IWeb
    {
        public bool IsReachable => false;

        public Task<WebReply> Get(Uri address, string? userAgent, CancellationToken cancellation) =>
            Task.FromException<WebReply>(new HttpRequestException("offline"));
    }

    /// <summary>A host whose clock stands where the test sets it, on a folder of its own.</summary>
    sealed class ClockHost : IHost, IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("trundle-bay-dying-");

        public string DataFolder => folder.FullName;
        public string Language => "en";
        public DateTimeOffset Now { get; set; }
        public IWeb Web { get; } = new Offline();

        public void OpenBrowser(Uri page) { }

        public void WriteLog(LogLevel level, string message) { }

        public void Dispose() => folder.Delete(recursive: true);
    }
}
