namespace TrundleBay.Engine;

/// <summary>Flies its camera to the <see cref="Viewpoint"/> that was switched on last, and keeps it there.</summary>
public sealed class CameraDirector : Component
{
    readonly List<Viewpoint> offered = [];
    Viewpoint? live;
    (Vector3 Position, Quaternion Rotation) departure;
    float progress = 1;

    public float BlendSeconds { get; set; } = 1.2f;

    /// <summary>From the end of the frame of a switch until the camera has arrived. The very first viewpoint is cut to.</summary>
    public bool IsBlending => progress < 1;

    internal void Offer(Viewpoint viewpoint) => offered.Add(viewpoint);

    internal void Withdraw(Viewpoint viewpoint) => offered.Remove(viewpoint);

    private protected override void OnSettle()
    {
        if (offered is not [.., var wanted]) return;
        if (wanted != live)
        {
            progress = live is null ? 1 : 0;
            departure = (Node.Position, Node.Rotation);
            live = wanted;
        }

        progress = Maths.Clamp01(progress + Clock.Delta / BlendSeconds);
        float share = Ease.InOutSine.At(progress);
        Node.Position = Maths.Lerp(departure.Position, live.Node.Position, share);
        Node.Rotation = Turn.Slerp(departure.Rotation, live.Node.Rotation, share);
    }
}
