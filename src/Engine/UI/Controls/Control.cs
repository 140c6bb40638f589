namespace TrundleBay.Engine;

/// <summary>Something to tap, which can be switched off by itself or by a group above it.</summary>
public abstract class Control : UiElement, IClickListener
{
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Whether the rules that watch fingers themselves see a finger that lands here, as they see one on the world
    /// behind. Otherwise the control keeps it: a tap on a button never also lands on what lies under it.
    /// </summary>
    public bool SharesTouches { get; set; }

    /// <summary>Whether a tap would be answered now.</summary>
    public bool Answers
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { Enabled: true, Interactable: false }) return false;
            }
            return Interactable;
        }
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (Answers) OnTapped();
    }

    protected abstract void OnTapped();
}
