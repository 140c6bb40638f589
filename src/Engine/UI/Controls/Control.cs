namespace TrundleBay.Engine;

/// <summary>Something to tap, which can be switched off by itself or by a group above it.</summary>
public abstract class Control : UiElement, IClickListener
{
    public bool Interactable { get; set; } = true;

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
