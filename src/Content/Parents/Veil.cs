namespace TrundleBay.Content;

/// <summary>Fades its dimmer in while a window is open, and out again. Only then does the dimmer take touches.</summary>
sealed class Veil : Component
{
    const float FadeSeconds = 0.25f;

    public required Func<bool> isOpen;

    Picture dimmer = null!;
    Color full;
    float share;

    protected override void OnCreate()
    {
        dimmer = Node.Require<Picture>();
        full = dimmer.Color;
        dimmer.Enabled = false;
    }

    protected override void OnLateFrame()
    {
        dimmer.TakesTouches = isOpen();
        share = Maths.MoveToward(share, dimmer.TakesTouches ? 1 : 0, Clock.Delta / FadeSeconds);
        dimmer.Color = full.WithAlpha(share * full.A);
        dimmer.Enabled = share > 0;
    }
}
