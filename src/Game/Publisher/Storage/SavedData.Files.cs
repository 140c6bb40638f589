using System.Text.Json;

namespace TrundleBay.Publisher;

public static partial class SavedData
{
    public const string SAVED_DATA_FILE = "saved_data.json";
    public const string SAVED_DATA_FILE_TEMP = "saved_data_temp.json";
    public const string SAVED_DATA_FILE_BACKUP = "saved_data_backup.json";

    const int ERROR_LIMIT = 5;

    static int error_counter;

    // Whether this run has put on the disk what earlier runs left.
    static bool settled;

    // Save files that could not be read for a reason of the file system, a right, a lock or a failing disk, rather than
    // for their text. Whatever they hold may be newer than anything this run has, so they are left as they are until a
    // later start can read them again, in the usual order.
    static readonly HashSet<string> held = [];

    /// <summary>How the store changes its files: on the real disk, unless a test stands in steps that die on the way.</summary>
    public static IFileSteps Steps { get; set; } = DataFiles.Disk;

    /// <summary>Empties the store and deletes its main file, unless that could not be read.</summary>
    public static void Clear()
    {
        pairs.Clear();
        string main = DataFiles.PathOf(SAVED_DATA_FILE);
        if (held.Contains(main)) return;
        try
        {
            File.Delete(main);
        }
        catch (Exception error) when (DataFiles.IsFileFailure(error))
        {
            SendError("SavedData::Clear: " + error.Message);
        }
    }

    /// <summary>Takes the pairs of the newest file that can be read.</summary>
    static void Load()
    {
        foreach (string name in (string[])[SAVED_DATA_FILE, SAVED_DATA_FILE_TEMP, SAVED_DATA_FILE_BACKUP])
        {
            if (Look(DataFiles.PathOf(name), report: true).Pairs is not { } found) continue;
            foreach (var (key, value) in found) pairs[key] = value;
            return;
        }
    }

    /// <summary>
    /// Writes the store so that, wherever the process dies or the power fails on the way, a whole copy stays in the
    /// temporary file or in both the main and the backup file. So a disk that damages one of those two loses at most the
    /// save that was under way. Every copy is written from text that was read and checked here, and is on the disk before
    /// the next step relies on it.
    /// </summary>
    static bool TryWrite()
    {
        string main = DataFiles.PathOf(SAVED_DATA_FILE);
        string temp = DataFiles.PathOf(SAVED_DATA_FILE_TEMP);
        string backup = DataFiles.PathOf(SAVED_DATA_FILE_BACKUP);
        try
        {
            var (mainFound, tempFound, backupFound) = (Look(main), Look(temp), Look(backup));
            if (!tempFound.MayBeReplaced)
            {
                SendError($"SavedData::Save: {temp} is in the way, and is left as it is.");
                return false;
            }

            // A run that died may have left a copy or a rename that had not reached the disk. It could still vanish in a
            // power cut after this run relied on it and replaced another copy, so it is put there before anything else.
            if (!settled)
            {
                foreach (var (path, found) in (ReadOnlySpan<(string, Found)>)[(main, mainFound), (temp, tempFound), (backup, backupFound)])
                {
                    if (found.Pairs is not null) Steps.Flush(path);
                }
                Steps.FlushFolder(main);
                settled = true;
            }

            // Set once the backup holds what the main file holds. A backup that is in the way is passed over, and the
            // saves go on without one.
            bool backedUp = false;
            void BackUp(Found from)
            {
                if (!backupFound.MayBeReplaced) return;
                Put(backup, from.Text!);
                backedUp = true;
            }

            // Left by a save that died before its last step, a whole temporary file beside a main file that cannot be
            // parsed is the newest copy there is. It is kept until the main and the backup file both hold a whole copy.
            if (mainFound.State == FileState.Broken && tempFound.Pairs is not null)
            {
                if (backupFound.Pairs is null) BackUp(tempFound);
                Rename(temp, main);
                (mainFound, backupFound) = (tempFound, backedUp ? tempFound : backupFound);
            }

            // Where the main file is the only whole copy, it gets a twin before the temporary file is written over.
            if (mainFound.Pairs is not null && backupFound.Pairs is null) BackUp(mainFound);

            string text = SavedDataFormat.Write(pairs);
            Put(temp, text);
            if (!IsJsonFileValid(temp)) return false;

            // Nothing takes the place of a main file that is in the way. The temporary file comes next in the order of
            // reading, so starts that still cannot read the main file find this run's saves there.
            if (!mainFound.MayBeReplaced) return true;
            if (mainFound.State == FileState.Absent)
            {
                // The temporary file stays, the whole copy should the first main file be cut short.
                Put(main, text);
                return true;
            }

            // A main file that cannot be parsed would only spoil the backup, which may be the last good copy.
            if (mainFound.Pairs is not null && !backedUp) BackUp(mainFound);
            Rename(temp, main);
            return true;
        }
        catch (Exception error) when (DataFiles.IsFileFailure(error))
        {
            SendError("SavedData::Save: " + error.Message);
            return false;
        }
    }

    // Each copy and its name are on the disk before the next step relies on them, so that a power cut, which undoes
    // what had not reached it, leaves the files as a death at an earlier step would.
    static void Put(string path, string text)
    {
        Steps.Write(path, text);
        Steps.FlushFolder(path);
    }

    static void Rename(string from, string to)
    {
        Steps.Move(from, to);
        Steps.FlushFolder(to);
    }

    enum FileState
    {
        Absent,
        Whole,

        /// <summary>Its text is no saved-data file.</summary>
        Broken,

        /// <summary>A folder, or a file that could not be read for a reason of the file system: never written over.</summary>
        InTheWay,
    }

    /// <summary>What a save file was found to be, with its text and pairs when it is whole.</summary>
    readonly record struct Found(FileState State, string? Text = null, OrderedDictionary<string, string>? Pairs = null)
    {
        public bool MayBeReplaced => State != FileState.InTheWay;
    }

    /// <summary>Reads a save file. A text that does not parse is reported if asked, a file that cannot be read always.</summary>
    static Found Look(string path, bool report = false)
    {
        if (held.Contains(path) || Directory.Exists(path))
        {
            if (report) SendError($"SavedData::GetSavedData: Failed To read {path} It is in the way.");
            return new(FileState.InTheWay);
        }
        if (!File.Exists(path)) return new(FileState.Absent);
        try
        {
            string text = DataFiles.Read(path);
            return new(FileState.Whole, text, SavedDataFormat.Read(text));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(FileState.Absent);
        }
        catch (JsonException error)
        {
            if (report) SendError($"SavedData::GetSavedData: Failed To read {path} {error.Message}");
            return new(FileState.Broken);
        }
        catch (Exception error) when (DataFiles.IsFileFailure(error))
        {
            held.Add(path);
            SendError($"SavedData::GetSavedData: Failed To read {path} {error.Message} It is left as it is.");
            return new(FileState.InTheWay);
        }
    }

    static bool IsJsonFileValid(string path)
    {
        try
        {
            SavedDataFormat.Read(DataFiles.Read(path));
            return true;
        }
        catch (Exception error) when (error is JsonException or FileNotFoundException)
        {
            SendError("SavedData::IsJsonFileValid: " + (error is JsonException ? error.Message : "saved data doesn't exists"));
            return false;
        }
    }

    static void SendError(string message)
    {
        Log.Info(message);
        if (error_counter >= ERROR_LIMIT) return;
        error_counter++;
        string query = "?title=test" + Address.Field("bundle_id", SystemUtils.GetBundleID())
            + "&param1=saved_data_error_v2&param2=error_message" + Address.Field("event_data", message);
        Web.Send(Address.On(PublisherSettings.Current.event_url, "/v3/insert/temp_event" + query));
    }
}
