namespace TrundleBay.Publisher;

/// <summary>Counts presses in a row inside its rectangle. It only watches: what lies under it still gets them.</summary>
public sealed class DebugConsole_ActionButton : UiElement
{
    public int actions_couted { get; private set; }

    public void Reset() => actions_couted = 0;

    protected override void OnFrame()
    {
        if (Touches.IncludingControls is not [{ Phase: TouchPhase.Began } press, ..]) return;
        actions_couted = Rect.Contains(press.Position) ? actions_couted + 1 : 0;
    }
}
