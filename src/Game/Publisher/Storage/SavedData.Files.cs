using System.Text.Json;

namespace TrundleBay.Publisher;

public static partial class SavedData
{
    public const string SAVED_DATA_FILE = "saved_data.json";
    public const string SAVED_DATA_FILE_TEMP = "saved_data_temp.json";
    public const string SAVED_DATA_FILE_BACKUP = "saved_data_backup.json";

    const int ERROR_LIMIT = 5;

    static int error_counter;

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
            string path = DataFiles.PathOf(name);
            if (!File.Exists(path)) continue;
            try
            {
                foreach (var (key, value) in SavedDataFormat.Read(File.ReadAllText(path))) pairs[key] = value;
                return;
            }
            catch (Exception error) when (error is JsonException || DataFiles.IsFileFailure(error))
            {
                SendError($"SavedData::GetSavedData: Failed To read {path} {error.Message}");
            }
        }
    }

    static bool TryWrite()
    {
        string main = DataFiles.PathOf(SAVED_DATA_FILE);
        string temp = DataFiles.PathOf(SAVED_DATA_FILE_TEMP);
        try
        {
            DataFiles.Write(temp, SavedDataFormat.Write(pairs));
            if (!IsJsonFileValid(temp)) return false;
            if (File.Exists(main))
            {
                // A missing main file means a new installation, so it is copied aside and never moved away.
                File.Copy(main, DataFiles.PathOf(SAVED_DATA_FILE_BACKUP), overwrite: true);
                File.Move(temp, main, overwrite: true);
            }
            else
            {
                File.Copy(temp, main);
            }
            return true;
        }
        catch (Exception error) when (DataFiles.IsFileFailure(error))
        {
            SendError("SavedData::Save: " + error.Message);
            return false;
        }
    }

    static bool IsJsonFileValid(string path)
    {
        try
        {
            SavedDataFormat.Read(File.ReadAllText(path));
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
