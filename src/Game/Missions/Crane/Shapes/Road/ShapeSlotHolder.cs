namespace TrundleBay.CraneMissions;

/// <summary>A broken piece of the line, with one or two holes that are filled from the bottom up.</summary>
public sealed class ShapeSlotHolder : Component
{
    /// <summary>The lower one first.</summary>
    public required List<ShapeSlot> slots;

    /// <summary>The mended track, which is invisible until it fades in.</summary>
    public required List<MeshRenderer> trackRenderers;

    float fadeInTimer;

    public bool fadeTrackIn { get; private set; }

    public bool lowerSlotIsFree => slots is [{ isTaken: false }, ..];

    /// <summary>The one slot that takes a shape now.</summary>
    public ShapeSlot? OpenSlot => slots.Find(static slot => !slot.isTaken);

    public bool IsFull() => OpenSlot is null;

    public void ShowRepairTrack() => fadeTrackIn = true;

    public void HideTrack()
    {
        foreach (var renderer in trackRenderers) SetAlpha(renderer, 0);
    }

    protected override void OnFirstRun() => HideTrack();

    protected override void OnFrame()
    {
        foreach (var slot in slots)
        {
            if (lowerSlotIsFree && slot != slots[0]) slot.DisableHint();
            else slot.DisplayHint();
        }

        if (!fadeTrackIn || fadeInTimer >= 1) return;

        // The timer runs once for each piece, so they follow one another and a track of many pieces comes sooner.
        foreach (var renderer in trackRenderers)
        {
            SetAlpha(renderer, Maths.Clamp01(fadeInTimer));
            fadeInTimer += Clock.Delta;
        }
    }

    static void SetAlpha(MeshRenderer renderer, float alpha) =>
        renderer.OverrideColor(Tone.Lit, renderer.Material.Color.WithAlpha(alpha));
}
