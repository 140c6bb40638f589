namespace TrundleBay.Content;

/// <summary>A stand-in ad on the screen. It leads nowhere: it only reports what is done to it.</summary>
public sealed class HouseCard : Component
{
    public readonly GameEvent onClicked = new();

    /// <summary>A video has run to its end.</summary>
    public readonly GameEvent onCompleted = new();
    public readonly GameEvent onClosed = new();

    public required Button closeButton;

    /// <summary>Covers the close button's cross while a video runs, and holds the countdown.</summary>
    public required Node dial;
    public required Label countdown;

    bool closed;

    /// <summary>Makes the card a video. Unless it is skippable, the close button waits for its end.</summary>
    public void PlayFor(int seconds, bool skippable)
    {
        closeButton.Interactable = skippable;
        Run(CountDown(seconds));
    }

    public void Close()
    {
        if (closed) return;
        closed = true;
        StopSequences();
        onClosed.Raise();
        Node.Destroy();
    }

    IEnumerable<Wait> CountDown(int seconds)
    {
        dial.SetActive(true);
        for (int left = seconds; left > 0; left--)
        {
            countdown.Text = $"{left}";
            yield return Wait.Seconds(1);
        }
        dial.SetActive(false);
        closeButton.Interactable = true;
        onCompleted.Raise();
    }
}
