using System.Runtime.InteropServices;

namespace TrundleBay.Engine;

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>One finger in one frame. Positions are screen pixels; ids count from 0, the lowest free one first.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The fingers on the screen, oldest first. The left mouse button is a finger too.</summary>
public static class Touches
{
    readonly record struct Report(long Contact, TouchPhase Phase, Vector2 Position);

    static readonly List<Touch> Current = [];
    static readonly List<Report> Reports = [];

    /// <summary>The host's name for each entry of <see cref="Current"/>.</summary>
    static readonly List<long> Contacts = [];

    static Vector2 pendingWheel;

    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(Current);
    public static int Count => Current.Count;
    public static Touch? First => Count > 0 ? Current[0] : null;

    /// <summary>Where the mouse or the first finger last was.</summary>
    public static Vector2 Cursor { get; set; }

    /// <summary>The notches that the mouse wheel turned in this frame; +y is away from the user.</summary>
    public static Vector2 Wheel { get; private set; }

    public static Touch? OfFinger(int fingerId)
    {
        foreach (var touch in Current)
            if (touch.FingerId == fingerId) return touch;
        return null;
    }

    // The host reports what happens between frames, under any number that tells one contact from another.

    public static void Press(long contact, Vector2 position) => Reports.Add(new(contact, TouchPhase.Began, position));

    public static void Move(long contact, Vector2 position) => Reports.Add(new(contact, TouchPhase.Moved, position));

    public static void Release(long contact, Vector2 position) => Reports.Add(new(contact, TouchPhase.Ended, position));

    public static void TurnWheel(Vector2 notches) => pendingWheel += notches;

    public static void ReleaseAll()
    {
        Reports.Clear();
        for (int i = 0; i < Count; i++) Release(Contacts[i], Current[i].Position);
    }

    internal static void Sample()
    {
        for (int i = Count - 1; i >= 0; i--)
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
        if (First is { } first) Cursor = first.Position;
        (Wheel, pendingWheel) = (pendingWheel, Vector2.Zero);
    }

    internal static void Reset()
    {
        Current.Clear();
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
        Current[index] = new(touch.FingerId, phase, report.Position, delta);
        return true;
    }

    static void Begin(Report report)
    {
        int id = 0;
        while (OfFinger(id) is not null) id++;
        Current.Add(new(id, TouchPhase.Began, report.Position, Vector2.Zero));
        Contacts.Add(report.Contact);
    }
}
