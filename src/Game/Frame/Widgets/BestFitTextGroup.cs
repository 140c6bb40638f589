namespace TrundleBay.GameFrame;

/// <summary>
/// Once labels have shrunk to fit, gives them all the smallest of their sizes, or shifts its own to suit its size.
/// </summary>
public sealed class BestFitTextGroup : Component
{
    public enum BestFitType { MACTH_SIZE, CUSTOM_TEXT_POSITION }

    /// <summary>A label of this size, in pixels, is left where it stands.</summary>
    const int UnshiftedSize = 57;

    public IReadOnlyList<Label> texts = [];
    public BestFitType fitType;

    protected override void OnCreate()
    {
        var thisText = Node.Require<Label>();
        Run(fitType == BestFitType.MACTH_SIZE ? MatchSizes([thisText, .. texts]) : Shift(thisText));
    }

    static IEnumerable<Wait> MatchSizes(List<Label> labels)
    {
        yield return Wait.Until(() => labels.TrueForAll(static label => label.FittedSize != 0));

        int size = (int)(labels.Min(label => label.FittedSize) * Canvas.StandardHeight / Display.Height);
        foreach (var label in labels) (label.BestFit, label.FontSize) = (false, size);
    }

    static IEnumerable<Wait> Shift(Label label)
    {
        yield return Wait.Until(() => label.FittedSize != 0);

        label.Rect.AnchoredY += (label.FittedSize - UnshiftedSize) / 2;
    }
}
