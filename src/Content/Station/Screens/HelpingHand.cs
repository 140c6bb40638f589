using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>
/// Shows a child who is not touching the screen what to do: hold ahead of the train, or carry a bolt to its hole.
/// </summary>
sealed class HelpingHand : StationComponent
{
    const float Patience = 2.5f;
    const float GestureSeconds = 2.2f;

    static readonly Vector2 AheadOfTrain = new(0.8f, 0.46f);
    static readonly Curve Opacity = new((0, 0), (0.12f, 1), (0.85f, 1), (1, 0));
    static readonly Curve Press = new((0, 1.25f), (0.2f, 0.9f), (0.8f, 0.9f), (1, 1.15f));
    static readonly Curve Carry = new((0.22f, 0), (0.75f, 1));

    public required Picture hand;

    float idleSeconds;

    static UITouchAndDragComponent? NextBolt =>
        Station.fixItController is { Enabled: true } game ? game.FirstActiveDraggableInRow() : null;

    /// <summary>Where the hand goes down and where it lifts, in pixels, if it has anything to show.</summary>
    static (Vector2 From, Vector2 To)? Gesture => Station.selectionState switch
    {
        TrainSelectionState.Free or TrainSelectionState.Washing when Station.ChosenTrain.controlsEnabled =>
            (AheadOfTrain * Display.Size, AheadOfTrain * Display.Size),
        TrainSelectionState.FixIt when NextBolt is { } bolt =>
            (OnScreen(bolt.Node), OnScreen(HoleFor(bolt))),
        _ => null,
    };

    protected override void OnLateFrame()
    {
        var gesture = Touches.Count == 0 ? Gesture : null;
        idleSeconds = gesture is null ? 0 : idleSeconds + Clock.Delta;
        hand.Enabled = idleSeconds > Patience;
        if (!hand.Enabled || gesture is not var (from, to)) return;

        float share = (idleSeconds - Patience) / GestureSeconds % 1;
        hand.Color = Color.White.WithAlpha(Opacity.At(share));
        hand.Node.Scaled(Press.At(share)).Position = Maths.Lerp(from, to, Carry.At(share)).WithZ(0);
    }

    static Vector2 OnScreen(Node node) => Camera.Main.WorldToScreen(node.Position).XY;

    static Node HoleFor(UITouchAndDragComponent bolt)
    {
        var holes = Station.ChosenTrain.fixItRandomizer.bolts;
        for (int i = 0; i < holes.Count; i++)
            if (holes[i].Require<UITouchAndDragTarget>() is var hole && hole.id == bolt.id) return hole.meshRenderers[0].Node;
        return bolt.Node;
    }
}
