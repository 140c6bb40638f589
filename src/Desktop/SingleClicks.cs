using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TrundleBay.Desktop;

/// <summary>Makes a click on an X11 desktop one press and one release, however quick it is.</summary>
/// <remarks>
/// <para>
/// X11 reports each mouse button to the window twice: once from the device itself, and once from the pointer that
/// stands for all the devices together. SDL acts on a report only if it changes the button's state, so the copy that
/// follows a press or a release changes nothing. But a window manager that focuses windows on click takes the press
/// first and then passes it on, and in a click quicker than that round trip the device's press and release both come
/// before the pointer's copies: each of the four changes the state, and one click would be two.
/// </para>
/// <para>
/// So the pointer's copy of a report is dropped exactly when SDL has acted on the device's, which
/// <see cref="ButtonCopies"/> learns from the button event that SDL queues while it handles the device's report. SDL's
/// own rules for the device's reports are not foretold here: which focus the window must have for SDL to take them
/// differs between its versions, so the click that focuses the window, or a release while the focus is elsewhere, may
/// be among them or not. Whatever SDL passes over reaches the game through the pointer's copy. The event also names the
/// button as SDL has mapped it for a left-handed mouse, the way the pointer's copies come mapped.
/// </para>
/// </remarks>
static unsafe class SingleClicks
{
    const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;

    /// <summary>Set on a device's button report that stands in for a touch, which SDL hands on as a touch.</summary>
    const int PointerEmulated = 1 << 16;

    static readonly ButtonCopies Copies = new();

    static int inputExtension = -1;

    public static void Keep(SDL_Window* gameWindow)
    {
        // Without the watch nothing is learnt, and every copy would pass anyway.
        if (!X11.HasInput(X11.DisplayOf(gameWindow), out int opcode) || !SDL_AddEventWatch(&Queued, 0)) return;
        inputExtension = opcode;
        SDL_SetX11EventHook(&Hear, 0);
    }

    /// <summary>Called with each X event before SDL handles it.</summary>
    /// <returns>Whether SDL may handle the event.</returns>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static byte Hear(nint userData, GenericEventCookie* cookie)
    {
        var head = cookie->Head;
        var data = cookie->Data;
        if (head.Type != GenericEvent || head.Extension != inputExtension
            || head.EventType is not (ButtonPress or ButtonRelease) || data == null || (data->Flags & PointerEmulated) != 0)
        {
            Copies.HearOther();
            return 1;
        }

        bool press = head.EventType == ButtonPress;
        if (data->DeviceId != data->SourceId)
            return Copies.MayHearCopy(press, data->Detail, data->Time, data->SourceId) ? (byte)1 : (byte)0;
        Copies.HearDevice(press, data->Time, data->SourceId);
        return 1;
    }

    /// <summary>Called with each event that SDL queues, as it queues it, on the thread that queues it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Queued(nint userData, SDL_Event* e)
    {
        if (e->Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP)
            Copies.Queued(e->button.down, e->button.button);
        return true;
    }

    [DllImport("SDL3")]
    static extern void SDL_SetX11EventHook(
        delegate* unmanaged[Cdecl]<nint, GenericEventCookie*, byte> hook, nint userData);

    /// <summary>What every event of an X11 extension begins with, and the type that every event begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ExtensionEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    /// <summary>An extension's event as it comes, with its data already fetched.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct GenericEventCookie
    {
        public ExtensionEvent Head;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    /// <summary>The input extension's data for a button, as far as its flags.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct DeviceEvent
    {
        public ExtensionEvent Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public nuint Root, Event, Child;
        public double RootX, RootY, EventX, EventY;
        public int Flags;
    }
}

/// <summary>Which of the pointer's copies of the devices' button reports to keep from SDL: those of reports it took.
/// </summary>
/// <remarks>
/// A device's report and the pointer's copy of it carry the same device, the same kind and the same server time, and
/// the copy always comes after the report. Only the button may differ, as the device's is not yet mapped.
/// </remarks>
sealed class ButtonCopies
{
    /// <summary>The device's reports that SDL has acted on lately, with SDL's numbers for their buttons.</summary>
    readonly Report[] taken = new Report[8];

    int next;

    /// <summary>
    /// The device's report that SDL is handling, from the moment it was let through until the next event comes: any
    /// button event that SDL queues in between is its answer to that report.
    /// </summary>
    Report? handling;

    /// <summary>A device's own press or release, which SDL handles next, by rules of its own.</summary>
    public void HearDevice(bool press, nuint time, int device) => handling = new(press, 0, time, device);

    /// <summary>Any other event, which tells that SDL is done with the device's report before it.</summary>
    public void HearOther() => handling = null;

    /// <summary>SDL has queued a press or a release of one of its buttons.</summary>
    public void Queued(bool press, int button)
    {
        if (handling is not { } report || report.Press != press) return;
        taken[next] = report with { Button = button };
        next = (next + 1) % taken.Length;
        handling = null;
    }

    /// <summary>Whether SDL may handle the pointer's copy of a device's report: if it passed over the report.</summary>
    public bool MayHearCopy(bool press, int xButton, nuint time, int device)
    {
        handling = null;
        return SdlButton(xButton) is not { } button || Array.IndexOf(taken, new Report(press, button, time, device)) < 0;
    }

    /// <summary>SDL's number for an X button, or none for the wheel's (4 to 7), which are no buttons to SDL.</summary>
    static int? SdlButton(int xButton) => xButton switch
    {
        >= 1 and <= 3 => xButton,
        > 7 and <= 32 => xButton - 4,
        _ => null,
    };

    /// <summary>One press or release of one button of one device, at the server's time.</summary>
    readonly record struct Report(bool Press, int Button, nuint Time, int Device);
}
