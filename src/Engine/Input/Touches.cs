using System.Runtime.InteropServices;

namespace TrundleBay.Engine;

/// <summary>
/// Where a finger is in its life. <see cref="Canceled"/> ends it as <see cref="Ended"/> does, but means that the system
/// took it away, as when the window loses the focus: it is no lift, so it clicks nothing.
/// </summary>
public enum TouchPhase { Began, Moved, Still, Ended, Canceled }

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

    /// <summary>
    /// The contacts that the host has found let go of at every reading since the real time given, while their end has
    /// not come.
    /// </summary>
    static readonly List<(long Contact, double Since)> Unheld = [];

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

    /// <summary>A contact that is not down, such as the mouse with no button held, has nothing to move.</summary>
    public static void Move(long contact, Vector2 position)
    {
        if (IsDown(contact)) Reports.Add(new(contact, TouchPhase.Moved, position));
    }

    public static void Release(long contact, Vector2 position) => Reports.Add(new(contact, TouchPhase.Ended, position));

    /// <summary>The system took the contact away: it ends where it last was, and is no lift.</summary>
    public static void Cancel(long contact)
    {
        if (LastReport(contact) is { Phase: var phase } last && !Ends(phase))
            Reports.Add(last with { Phase = TouchPhase.Canceled });
    }

    public static void TurnWheel(Vector2 notches) => pendingWheel += notches;

    /// <summary>Cancels every finger, also one whose press has not had its frame yet, which begins and is then cancelled.</summary>
    public static void CancelAll()
    {
        foreach (var contact in Contacts.ToArray()) Cancel(contact);
        foreach (var report in Reports.ToArray()) Cancel(report.Contact);
    }

    /// <summary>
    /// How long after the first reading that finds a contact let go its end must have come, or it is taken as lost. A
    /// system may tell the button's state before it hands on the release: on a busy desktop that takes a frame or two at
    /// 60 frames a second, a third of this, and a hold that was truly lost drives on for no longer than a blink.
    /// </summary>
    public const float LostEndSeconds = 0.1f;

    /// <summary>
    /// Asks the host, once a frame, whether the button or stylus behind a contact is still held; it is asked only while
    /// the contact is down, since asking may cost a round trip to the system. A contact whose end never came, because
    /// the system lost it, is cancelled at a later reading that still finds it let go, <see cref="LostEndSeconds"/>
    /// after the first; until then its end may be on its way. Each contact is timed on its own.
    /// </summary>
    public static void Confirm(long contact, Func<bool> isHeld)
    {
        int index = Unheld.Count - 1;
        while (index >= 0 && Unheld[index].Contact != contact) index--;
        if (!IsDown(contact) || isHeld())
        {
            if (index >= 0) Unheld.RemoveAt(index);
        }
        else if (index < 0)
        {
            Unheld.Add((contact, Clock.PreciseRealNow));
        }
        else if (Clock.PreciseRealNow - Unheld[index].Since >= LostEndSeconds)
        {
            Cancel(contact);
            Unheld.RemoveAt(index);
        }
    }

    static bool IsDown(long contact) => LastReport(contact) is { Phase: var phase } && !Ends(phase);

    /// <summary>What is known of a contact, counting reports that have not had their frame yet.</summary>
    static Report? LastReport(long contact)
    {
        for (int i = Reports.Count - 1; i >= 0; i--)
            if (Reports[i].Contact == contact) return Reports[i];
        int index = Contacts.IndexOf(contact);
        return index < 0 ? null : new(contact, Current[index].Phase, Current[index].Position);
    }

    internal static void Sample()
    {
        for (int i = Current.Count - 1; i >= 0; i--)
        {
            if (Ends(Current[i].Phase))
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
        Unheld.Clear();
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
        if (touch.Phase == TouchPhase.Began || Ends(touch.Phase)) return false;

        var delta = touch.Delta + report.Position - touch.Position;
        var phase = Ends(report.Phase) ? report.Phase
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

    static bool Ends(TouchPhase phase) => phase is TouchPhase.Ended or TouchPhase.Canceled;

    static bool IsTaken(int fingerId)
    {
        foreach (var touch in Current)
            if (touch.FingerId == fingerId) return true;
        return false;
    }
}
