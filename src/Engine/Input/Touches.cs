using System.Runtime.InteropServices;

namespace TrundleBay.Engine;

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>One finger in one frame. Positions are screen pixels; ids count from 0, the lowest free one first.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The finger landed on a control, which keeps it to itself until it lifts.</summary>
    public bool OnControl { get; init; }
}

/// <summary>
/// The fingers on the screen, oldest first. The left mouse button is a finger too. A finger that lands on a control
/// belongs to that control: the lists that rules read leave it out, even when the control goes away before it lifts.
/// </summary>
public static class Touches
{
    readonly record struct Report(long Contact, TouchPhase Phase, Vector2 Position);

    static readonly List<Touch> Current = [];
    static readonly List<Touch> Free = [];
    static readonly List<Report> Reports = [];

    /// <summary>The host's name for each entry of <see cref="Current"/>.</summary>
    static readonly List<long> Contacts = [];

    static Vector2 pendingWheel;

    /// <summary>The fingers that no control keeps.</summary>
    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(Free);
    public static int Count => Free.Count;
    public static Touch? First => Count > 0 ? Free[0] : null;

    /// <summary>Every finger, those on controls too: for the UI itself.</summary>
    public static ReadOnlySpan<Touch> IncludingControls => CollectionsMarshal.AsSpan(Current);

    /// <summary>Where the mouse or the first finger last was.</summary>
    public static Vector2 Cursor { get; set; }

    /// <summary>The notches that the mouse wheel turned in this frame; +y is away from the user.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>Among the fingers that no control keeps.</summary>
    public static Touch? OfFinger(int fingerId)
    {
        foreach (var touch in Free)
            if (touch.FingerId == fingerId) return touch;
        return null;
    }

    // The host reports what happens between frames, under any number that tells one contact from another.

    public static void Press(long contact, Vector2 position) => Reports.Add(new(contact, TouchPhase.Began, position));

    public static void Move(long contact, Vector2 position) => Reports.Add(new(contact, TouchPhase.Moved, position));

    public static void Release(long contact, Vector2 position) => Reports.Add(new(contact, TouchPhase.Ended, position));

    public static void TurnWheel(Vector2 notches) => pendingWheel += notches;

    /// <summary>Ends every finger where it last was, also one whose press has not had its frame yet.</summary>
    public static void ReleaseAll()
    {
        List<Report> last = [];
        for (int i = 0; i < Current.Count; i++) last.Add(new(Contacts[i], Current[i].Phase, Current[i].Position));
        foreach (var report in Reports)
        {
            int index = last.FindIndex(known => known.Contact == report.Contact);
            if (index < 0) last.Add(report);
            else last[index] = report;
        }
        foreach (var (contact, phase, position) in last)
            if (phase != TouchPhase.Ended) Release(contact, position);
    }

    internal static void Sample()
    {
        for (int i = Current.Count - 1; i >= 0; i--)
        {
            if (Current[i].Phase == TouchPhase.Ended)
            {
                Current.RemoveAt(i);
                Contacts.RemoveAt(i);
            }
            else
            {
                Current[i] = Current[i] with { Phase = TouchPhase.Still, Delta = Vector2.Zero };
            }
        }

        Reports.RemoveAll(TryApply);
        Free.Clear();
        foreach (var touch in Current)
            if (!touch.OnControl) Free.Add(touch);
        if (Current.Count > 0) Cursor = Current[0].Position;
        (Wheel, pendingWheel) = (pendingWheel, Vector2.Zero);
    }

    internal static void Reset()
    {
        Current.Clear();
        Free.Clear();
        Contacts.Clear();
        Reports.Clear();
        Cursor = Wheel = pendingWheel = Vector2.Zero;
    }

    /// <summary>A beginning and an end each get a frame to themselves, so a report may have to wait for the next.</summary>
    static bool TryApply(Report report)
    {
        int index = Contacts.IndexOf(report.Contact);
        if (index < 0)
        {
            if (report.Phase == TouchPhase.Began) Begin(report);
            return true;
        }

        var touch = Current[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended) return false;

        var delta = touch.Delta + report.Position - touch.Position;
        var phase = report.Phase == TouchPhase.Ended ? TouchPhase.Ended
            : delta == Vector2.Zero ? TouchPhase.Still : TouchPhase.Moved;
        Current[index] = touch with { Phase = phase, Position = report.Position, Delta = delta };
        return true;
    }

    static void Begin(Report report)
    {
        int id = 0;
        while (IsTaken(id)) id++;
        Current.Add(new(id, TouchPhase.Began, report.Position, Vector2.Zero) { OnControl = Pointers.IsKeptAt(report.Position) });
        Contacts.Add(report.Contact);
    }

    static bool IsTaken(int fingerId)
    {
        foreach (var touch in Current)
            if (touch.FingerId == fingerId) return true;
        return false;
    }
}
