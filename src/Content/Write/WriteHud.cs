using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>What the ride-and-write mission shows about driving. Touches pass through all of it.</summary>
public static class WriteHud
{
    /// <summary>An upright slot at the right edge, level with the middle of the screen as the controls are.</summary>
    public static void AddGauge(UiElement parent)
    {
        const float Reach = VerticalSpeedStick.FullHeight;
        var slider = parent.AddRect("Speed gauge", Place.Fill().At(VerticalSpeedStick.HiddenOffset, 0));
        var slot = slider.AddTrim(Palette.White, Place.Right(150, 2 * Reach + 190).At(-150, 0));
        slot.AddTrim(Palette.Ink.Lighter(0.2f), Place.Fill(12));
        foreach (int side in (int[])[-1, 1])
        {
            var arrow = slot.AddIcon(Icons.ChevronDown, Place.Center(96, 96).At(0, side * (Reach + 10)), Palette.Steel);
            arrow.Node.LocalAngles = new(0, 0, side > 0 ? 180 : 0);
        }

        var bar = slot.AddTrim(Palette.Yellow, Place.Center(70, Reach).PivotedAt(0.5f, 0), radius: 0);
        bar.Node.LocalScale = new(1, 0, 1);
        slot.AddTrim(Palette.White, Place.Center(100, 16));
        var cap = slot.AddTrim(Palette.White, Place.Center(124, 124));
        cap.AddTrim(Palette.Orange, Place.Fill(12));
        slider.Node.Add(new VerticalSpeedStick { speedStick = bar.Rect, speedStickTop = cap.Rect });
    }

    /// <summary>A hand that presses on the upper half of the screen while the train is left standing.</summary>
    public static void AddDrivingHint(UiElement parent)
    {
        var hint = parent.AddChild("Driving hint", Place.Anchored(0.72f, 0.7f, 0, 0), new UiGroup { Alpha = 0 });
        hint.AddTrim(Palette.White.WithAlpha(0.55f), Place.Center(300, 300)).Node
            .Add(new LoopScale { targetScale = 0.7f, loopTime = 0.6f });
        var arrow = hint.AddTrim(Palette.Green, Place.Center(190, 190)).AddIcon(Icons.ChevronDown, Place.Fill(26));
        arrow.Node.LocalAngles = new(0, 0, 180);
        hint.AddIcon(Icons.Hand, Place.Center(270, 270).PivotedAt(0.44f, 0.92f).At(30, -45)).Node
            .Add(new LoopScale { targetScale = 0.85f, loopTime = 0.6f });
        hint.Node.Add(new DrivingHint { group = hint });
    }
}

/// <summary>Fades its group in when the train could drive but has stood for a while.</summary>
sealed class DrivingHint : Component
{
    const float Patience = 2, FadeSeconds = 0.25f, Standstill = 1;

    public required UiGroup group;

    float idleSeconds;

    protected override void OnFrame()
    {
        bool isIdle = PellGameController.instance is { state: PellGameState.PlayerControlled, trainSpeed: < Standstill };
        idleSeconds = isIdle ? idleSeconds + Clock.Delta : 0;
        group.Alpha = Maths.MoveToward(group.Alpha, idleSeconds > Patience ? 1 : 0, Clock.Delta / FadeSeconds);
    }
}
