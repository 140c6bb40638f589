namespace TrundleBay.GameFrame;

/// <summary>Pulses a model toward a bright colour, to show the child what to touch next.</summary>
public sealed class MaterialColorHint : Component
{
    /// <summary>Colours count as met when their red, green and blue differ by less than this in all.</summary>
    const float CloseEnough = 0.02f;

    public MeshRenderer? materialRenderer;
    public bool useCustomColor;
    public bool useShadeInsteadOfColor;
    public Color customHintColor;
    public float hintDuration = 1.75f;

    /// <summary>The share of the remaining difference that is closed in a second.</summary>
    public float hintSpeed = 3;

    // The pulse heads for hintColor, and the two trade places at each turn.
    Color hintColor, startColor;
    Color originalColor;
    bool lerpToOriginal;

    public bool hintActive { get; private set; }

    Tone HintedTone => useShadeInsteadOfColor ? Tone.Shade : Tone.Lit;

    public void ShowContinousHint() => hintActive = true;

    public void ShowShortHint()
    {
        hintActive = true;
        Run(EndShortHint());
    }

    public void DisableHint()
    {
        lerpToOriginal |= hintActive;
        hintActive = false;
    }

    protected override void OnCreate() => hintColor = useCustomColor ? customHintColor : GlobalConstants.SHAPE_HINT_COLOR;

    protected override void OnFirstRun()
    {
        if (materialRenderer is not null) originalColor = startColor = materialRenderer.Material.GetColor(HintedTone);
    }

    protected override void OnFrame()
    {
        if (materialRenderer is null || !(hintActive || lerpToOriginal)) return;

        var activeColor = materialRenderer.GetColor(HintedTone);
        if (!hintActive) lerpToOriginal = !Meet(activeColor, originalColor);
        else if (Meet(activeColor, hintColor)) (hintColor, startColor) = (startColor, hintColor);

        var goal = hintActive ? hintColor : originalColor;
        materialRenderer.OverrideColor(HintedTone, Color.Lerp(activeColor, goal, Clock.Delta * hintSpeed));
    }

    static bool Meet(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < CloseEnough;

    IEnumerable<Wait> EndShortHint()
    {
        yield return Wait.Seconds(hintDuration);
        DisableHint();
    }
}

/// <summary>The hints of a model that is made of several meshes.</summary>
public sealed class MaterialColorHints : Component
{
    public List<MaterialColorHint> hints = [];
}
