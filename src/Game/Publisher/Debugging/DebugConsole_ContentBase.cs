namespace TrundleBay.Publisher;

/// <summary>A tab of the console.</summary>
public abstract class DebugConsole_ContentBase : Component
{
    public void SetActive(bool state) => Node.SetActive(state);

    /// <summary>Fills the tab as it opens.</summary>
    public virtual void Show() { }

    /// <summary>Destroys what <see cref="Show"/> made.</summary>
    public virtual void Clear() { }
}

/// <summary>The logs tab, which is empty.</summary>
public sealed class DebugConsole_ContentLogs : DebugConsole_ContentBase;
