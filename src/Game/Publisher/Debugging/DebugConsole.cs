using System.Security.Cryptography;
using System.Text;

namespace TrundleBay.Publisher;

/// <summary>
/// The lock on the developers' console: seven taps on a hidden spot, then a phrase. "close" locks it again. Without a
/// digest in the settings there is no phrase to type, so the spot opens nothing, and a console left open is not restored.
/// </summary>
public sealed class DebugConsole : Component
{
    const string KEY_SAVED_STATE = "debug_console_enabled";
    const int CLICK_THRESHOLD = 7;
    const double INPUT_ACTIVATION_LIMIT = 15;

    public required DebugConsole_ActionButton hot_spot;
    public required DebugConsole_Console console;
    public required DebugConsole_Input input;
    public required TextField input_field;

    /// <summary>The unlock field was opened by taps.</summary>
    bool input_active;
    double input_timeout;

    public bool console_active { get; private set; }

    static bool CanUnlock => PublisherSettings.Current.debug_console_key != "";

    protected override void OnFirstRun()
    {
        input_field.onEndEdit.AddListener(onInputFieldChange);
        console.SetActive(false);
        input.SetActive(false);
        if (!CanUnlock || SavedData.GetInt(KEY_SAVED_STATE, 0) <= 0) return;
        Show();
        ShowUnlockField();
    }

    protected override void OnFrame()
    {
        TryShow();
        if (!input_active || console_active) return;
        input_timeout -= Clock.Delta;
        if (input_timeout <= 0) Close();
    }

    public void TryShow()
    {
        if (!CanUnlock || input_active || hot_spot.actions_couted < CLICK_THRESHOLD) return;
        hot_spot.Reset();
        ShowUnlockField();
        input_timeout = INPUT_ACTIVATION_LIMIT;
        input_active = true;
    }

    public void ShowUnlockField() => input.SetActive(true);

    public void onInputFieldChange(string entered_text)
    {
        input_field.Text = "";
        if (console_active)
        {
            if (entered_text == "close") Close();
        }
        else if (computeHash(entered_text) == PublisherSettings.Current.debug_console_key)
        {
            Show();
        }
        else
        {
            Close();
        }
    }

    public void Show()
    {
        if (console_active) return;
        console_active = true;
        console.SetActive(true);
        SavedData.SetInt(KEY_SAVED_STATE, 1);
    }

    public void Close()
    {
        hot_spot.Reset();
        console_active = false;
        input_active = false;
        input_field.Text = "";
        console.SetActive(false);
        input.SetActive(false);
        SavedData.SetInt(KEY_SAVED_STATE, 0);
    }

    public static string computeHash(string data) => Convert.ToHexStringLower(SHA512.HashData(Encoding.UTF8.GetBytes(data)));
}
