namespace TrundleBay.Engine;

/// <summary>Fades or switches off everything on and under its object at once.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether its controls answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, touches pass through it. Being transparent does not have that effect.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>Makes it both stop touches and answer them, or do neither.</summary>
    public void SetTouchable(bool touchable) => BlocksTouches = Interactable = touchable;
}
