using System.Text.Json;

namespace TrundleBay.Publisher;

public static partial class SavedData
{
    public const string SAVED_DATA_FILE = "saved_data.json";
    public const string SAVED_DATA_FILE_TEMP = "saved_data_temp.json";
    public const string SAVED_DATA_FILE_BACKUP = "saved_data_backup.json";

    const int ERROR_LIMIT = 5;

    static int error_counter;

    /// <summary>How the store changes its files: on the real disk, unless a test stands in steps that die on the way.</summary>
    public static IFileSteps Steps { get; set; } = DataFiles.Disk;

    /// <summary>Empties the store and deletes its main file.</summary>
    public static void Clear()
    {
        pairs.Clear();
        try
        {
            File.Delete(DataFiles.PathOf(SAVED_DATA_FILE));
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
            if (TryRead(DataFiles.PathOf(name), report: true) is not { } found) continue;
            foreach (var (key, value) in found) pairs[key] = value;
            return;
        }
    }

    /// <summary>
    /// Writes the store so that, wherever the process dies on the way, a whole copy stays in the temporary file or in both
    /// the main and the backup file. So a disk that damages one of those two loses at most the save that was under way.
    /// </summary>
    static bool TryWrite()
    {
        string main = DataFiles.PathOf(SAVED_DATA_FILE);
        string temp = DataFiles.PathOf(SAVED_DATA_FILE_TEMP);
        string backup = DataFiles.PathOf(SAVED_DATA_FILE_BACKUP);
        try
        {
            bool isNew = !DataFiles.Exists(main);
            bool mainIsWhole = !isNew && IsWhole(main);
            bool backupIsWhole = IsWhole(backup);

            // Set once the backup holds what the main file holds. A folder in the backup's place is passed over, and the
            // saves go on without a backup.
            bool backedUp = false;
            void BackUp(string from)
            {
                if (Directory.Exists(backup)) return;
                Steps.Copy(from, backup);
                backedUp = true;
            }

            // Left by a save that died before its last step, a whole temporary file beside a main file that cannot be
            // read is the newest copy there is. It is kept until the main and the backup file both hold a whole copy.
            if (!isNew && !mainIsWhole && IsWhole(temp))
            {
                if (!backupIsWhole) BackUp(temp);
                Steps.Move(temp, main);
                (mainIsWhole, backupIsWhole) = (true, true);
            }

            // Where the main file is the only whole copy, it gets a twin before the temporary file is written over.
            if (mainIsWhole && !backupIsWhole) BackUp(main);

            Steps.Write(temp, SavedDataFormat.Write(pairs));
            if (!IsJsonFileValid(temp)) return false;
            if (isNew)
            {
                // The temporary file stays, the whole copy should the first main file be cut short.
                Steps.Copy(temp, main);
                return true;
            }

            // A main file that cannot be read would only spoil the backup, which may be the last good copy.
            if (mainIsWhole && !backedUp) BackUp(main);
            Steps.Move(temp, main);
            return true;
        }
        catch (Exception error) when (DataFiles.IsFileFailure(error))
        {
            SendError("SavedData::Save: " + error.Message);
            return false;
        }
    }

    static bool IsWhole(string path) => TryRead(path, report: false) is not null;

    /// <summary>The pairs of a file, or null when there is none or it cannot be read, which is reported if asked.</summary>
    static OrderedDictionary<string, string>? TryRead(string path, bool report)
    {
        if (!DataFiles.Exists(path)) return null;
        try
        {
            return SavedDataFormat.Read(DataFiles.Read(path));
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsFileFailure(error))
        {
            if (report) SendError($"SavedData::GetSavedData: Failed To read {path} {error.Message}");
            return null;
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
