namespace TrundleBay.Publisher;

/// <summary>What the console's row of buttons is bound to.</summary>
public sealed class DebugConsole_Navigation : Component
{
    public required DebugConsole_Console console;

    public void ShowAdContent() => console.ShowAdContent();

    public void ShowLogsContent() => console.ShowLogsContent();

    public void ButtonClickMinimize() => console.OnMinimize();
}
