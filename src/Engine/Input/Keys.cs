namespace TrundleBay.Engine;

public enum Key { Escape, Enter, Backspace, A }

/// <summary>The keyboard, as it was at the start of this frame.</summary>
public static class Keys
{
    static int pressed, pendingPresses;
    static string pendingText = "";

    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Set while a text field has the focus, so that the host can offer a keyboard.</summary>
    public static bool WantsText { get; set; }

    public static bool WasPressed(Key key) => (pressed & 1 << (int)key) != 0;

    /// <summary>For the host.</summary>
    public static void Press(Key key) => pendingPresses |= 1 << (int)key;

    /// <summary>For the host.</summary>
    public static void Type(string text) => pendingText += text;

    internal static void Sample()
    {
        (pressed, pendingPresses) = (pendingPresses, 0);
        (Typed, pendingText) = (pendingText, "");
    }

    internal static void Reset()
    {
        pressed = pendingPresses = 0;
        Typed = pendingText = "";
        WantsText = false;
    }
}
