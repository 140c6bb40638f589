namespace TrundleBay.GameFrame;

/// <summary>Squashes a button or a toggle along a curve while it is held, and lets it spring back.</summary>
public sealed class UIAnimatedButton : Component
{
    public required AnimationCurvesPrefab curvesPrefab;
    public AnimationCurves curve;
    public float animationSpeed = 2;

    /// <summary>What a full press adds to the scale; negative to shrink.</summary>
    public float amplitude = 1;

    /// <summary>Whether it is held down.</summary>
    public bool clicked;

    Control? button;
    SmoothedScale scale;
    float animationTime;

    protected override void OnCreate() => button = Node.Get<Control>();

    protected override void OnLateFrame()
    {
        int direction = !clicked ? -1 : button is { Interactable: false } ? 0 : 1;
        animationTime = Maths.Clamp01(animationTime + direction * Clock.Delta * animationSpeed);

        var selectedCurve = curvesPrefab.GetCurveByType(curve);
        float pressed = clicked ? selectedCurve.At(animationTime) : 1 - selectedCurve.At(1 - animationTime);
        scale.Offset(Node, pressed * amplitude);
    }
}

/// <summary>A touch area that passes presses and clicks up to its parent's <see cref="UIAnimatedButton"/> and control.</summary>
public sealed class UIAnimatedButtonEventTrigger : PointerRelay
{
    Node Owner => Node.Parent ?? throw new InvalidOperationException($"{this} belongs under a button.");

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        Owner.Require<UIAnimatedButton>().clicked = true;
    }

    public override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        Owner.Require<UIAnimatedButton>().clicked = false;
    }

    public override void OnPointerClick(Pointer pointer)
    {
        base.OnPointerClick(pointer);
        Owner.Get<Button>()?.onClick.Raise();
        if (Owner.Get<Toggle>() is { } toggle) toggle.IsOn = !toggle.IsOn;
    }
}
