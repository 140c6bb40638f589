namespace TrundleBay.Publisher;

/// <summary>The unlock field's object.</summary>
public sealed class DebugConsole_Input : Component
{
    public void SetActive(bool state) => Node.SetActive(state);
}
