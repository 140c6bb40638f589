namespace TrundleBay.DrivingMissions;

/// <summary>The gauge at the side of the screen, whose bar grows up with forward speed and down in reverse.</summary>
public sealed class VerticalSpeedStick : UiElement
{
    /// <summary>How far the cap rises at top speed.</summary>
    public const float FullHeight = 250;

    /// <summary>How far to the right the hidden gauge waits.</summary>
    public const float HiddenOffset = 500;

    public static VerticalSpeedStick? instance => Singleton<VerticalSpeedStick>.Instance;

    public float appearDuration = 0.7f;
    public required UiRect speedStickTop, speedStick;
    public float reverseSpeedModifier = 1;

    public bool enabledStick { get; private set; }

    public void EnableStick(bool enable)
    {
        if (enable == enabledStick) return;
        enabledStick = enable;
        if (enable) Node.TweenValue(HiddenOffset, 0, appearDuration, Shift, Ease.OutSine);
        else Node.TweenValue(0, HiddenOffset, appearDuration, Shift, Ease.OutSine).Then(() => Show(0));
    }

    protected override void OnCreate() => Singleton.Appoint(this);

    protected override void OnFrame()
    {
        if (!enabledStick || PellGameController.instance is not { trainSpeed: var speed and not 0 } mission) return;
        Show((speed < 0 ? speed : speed / reverseSpeedModifier) / mission.trainMaxSpeed);
    }

    void Show(float share)
    {
        speedStickTop.AnchoredY = share * FullHeight;
        speedStick.Node.LocalScale = new(1, share, 1);
    }

    void Shift(float x) => (Rect.MinOffset, Rect.MaxOffset) = (Rect.MinOffset.WithX(x), Rect.MaxOffset.WithX(x));
}
