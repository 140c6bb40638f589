namespace TrundleBay.Engine;

/// <summary>Flies its camera to the <see cref="Viewpoint"/> that was switched on last, and keeps it there.</summary>
public sealed class CameraDirector : Component
{
    readonly List<Viewpoint> offered = [];
    Viewpoint? live;
    (Vector3 Focus, float Distance, Vector3 Angles) departure;
    float focusDistance;

    /// <summary>The viewpoint's angles, followed without wrapping, so that a half turn never changes its mind.</summary>
    Vector3 goalAngles;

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
            departure = (Node.Position + Node.Forward * focusDistance, focusDistance, goalAngles = Node.Angles);
            live = wanted;
        }

        progress = Maths.Clamp01(progress + Clock.Delta / BlendSeconds);
        float share = Ease.InOutSine.At(progress);

        // Blending the angles one by one keeps the horizon level on the way.
        var angles = live.Node.Angles;
        for (int axis = 0; axis < 3; axis++) goalAngles[axis] += Maths.AngleDifference(goalAngles[axis], angles[axis]);
        Node.Angles = Maths.Lerp(departure.Angles, goalAngles, share);

        // Swinging round what is looked at keeps it in the picture.
        var focus = Maths.Lerp(departure.Focus, live.Node.Position + live.Node.Forward * live.FocusDistance, share);
        focusDistance = Maths.Lerp(departure.Distance, live.FocusDistance, share);
        Node.Position = focus - Node.Forward * focusDistance;
    }
}
