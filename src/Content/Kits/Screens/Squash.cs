namespace TrundleBay.Content;

/// <summary>Squashes a control's body under a finger and lets it spring back. The touch area keeps its size.</summary>
public sealed class Squash : Component, IPressListener
{
    const float PressSeconds = 0.07f;
    const float SpringSeconds = 0.55f;

    public required Node body;
    public Vector3 pressedScale = new(0.95f, 0.84f, 1);

    public void OnPointerDown(Pointer pointer)
    {
        if (Node.Require<Control>().Answers) body.ScaleTo(pressedScale, PressSeconds, Ease.OutQuad);
    }

    public void OnPointerUp(Pointer pointer) => body.ScaleTo(Vector3.One, SpringSeconds, Ease.Spring);

    protected override void OnDisable()
    {
        body.CancelTweens();
        body.LocalScale = Vector3.One;
    }
}
