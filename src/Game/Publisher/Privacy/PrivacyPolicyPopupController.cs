namespace TrundleBay.Publisher;

/// <summary>Stays up, across scenes, until it is closed or another try reaches the privacy page.</summary>
public sealed class PrivacyPolicyPopupController : Component
{
    public required PrivacyPolicyCallbacks background;

    /// <summary>Swallows clicks, so that they do not reach the background.</summary>
    public required PrivacyPolicyCallbacks main;
    public required PrivacyPolicyCallbacks btn_close;
    public required PrivacyPolicyCallbacks btn_try_again;

    protected override void OnCreate()
    {
        Node.Survives = true;
        background.action_callback = Node.Destroy;
        btn_close.action_callback = btn_close.PlayAnimation;
        btn_close.anim_completed_callback = Node.Destroy;
        btn_try_again.action_callback = btn_try_again.PlayAnimation;
        btn_try_again.anim_completed_callback = OnTryAgainAnimEnd;
    }

    void OnTryAgainAnimEnd()
    {
        if (PrivacyPolicyController.TryOpen()) Node.Destroy();
    }
}
