using TrundleBay.Desktop;

namespace TrundleBay.Tests;

public sealed class ButtonCopiesTests
{
    /// <summary>The X server's one number for the device of every report, as xdotool's device has.</summary>
    const int Device = 4;

    /// <summary>
    /// Each click as X11 reports it: "dev" the device's own report and "ptr" the pointer's copy, "+" a press and "-" a
    /// release, then the button; "focus" and "blur" where the window gains and loses the keyboard focus. The pointer is
    /// over the window throughout.
    /// </summary>
    static readonly (string Click, string Reports, int[] Map)[] Clicks =
    [
        ("a click", "focus dev+1 ptr+1 dev-1 ptr-1", [1, 2, 3]),
        ("a quick click under a window manager", "focus dev+1 dev-1 ptr+1 ptr-1", [1, 2, 3]),
        ("a quick left-handed click", "focus dev+3 dev-3 ptr+1 ptr-1", [3, 2, 1]),
        ("the click that focuses the window", "dev+1 dev-1 focus ptr+1 ptr-1", [1, 2, 3]),
        ("a release while the focus is elsewhere", "focus dev+1 ptr+1 blur dev-1 ptr-1", [1, 2, 3]),
    ];

    /// <summary>
    /// Every click under SDL's rule of today, which takes a device's reports only with the keyboard focus too, and
    /// under its next, which asks for the mouse's focus alone.
    /// </summary>
    public static TheoryData<string, string> ClicksUnderBothRules()
    {
        var cases = new TheoryData<string, string>();
        foreach (var (click, _, _) in Clicks)
        {
            cases.Add(click, "today");
            cases.Add(click, "next");
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(ClicksUnderBothRules))]
    public void AClickIsOnePressAndOneRelease(string click, string rule)
    {
        var (_, reports, map) = Clicks.Single(c => c.Click == click);
        var sdl = new Sdl(new ButtonCopies(), needsKeyboardFocus: rule == "today", map);

        sdl.Hear(reports);

        Assert.Equal(["down 1", "up 1"], sdl.Queued);
    }

    /// <summary>
    /// What SDL does with the reports that it is let have, as far as the buttons: it acts on one that changes the
    /// button's state, on a device's only with the focus that its rule asks for, and it maps a device's buttons itself.
    /// </summary>
    sealed class Sdl(ButtonCopies copies, bool needsKeyboardFocus, int[] map)
    {
        readonly HashSet<int> down = [];
        bool keyboardFocus;

        public List<string> Queued { get; } = [];

        public void Hear(string reports)
        {
            foreach (var report in reports.Split(' '))
            {
                if (report is "focus" or "blur")
                {
                    copies.HearOther();
                    keyboardFocus = report == "focus";
                    continue;
                }

                bool press = report[3] == '+';
                int button = report[4] - '0';
                nuint time = press ? 10u : 20u;
                if (report.StartsWith("dev", StringComparison.Ordinal))
                {
                    copies.HearDevice(press, time, Device);
                    if (keyboardFocus || !needsKeyboardFocus) Take(press, map[button - 1]);
                }
                else if (copies.MayHearCopy(press, button, time, Device))
                {
                    Take(press, button);
                }
            }
        }

        void Take(bool press, int button)
        {
            if (press ? !down.Add(button) : !down.Remove(button)) return;
            Queued.Add($"{(press ? "down" : "up")} {button}");
            copies.Queued(press, button);
        }
    }
}
