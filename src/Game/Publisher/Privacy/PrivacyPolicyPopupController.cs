namespace TrundleBay.Publisher;

/// <summary>Stays up, across scenes, until it is closed or another try reaches the privacy page.</summary>
public sealed class PrivacyPolicyPopupController : Component
{
    public required PrivacyPolicyCallbacks background;
    public required PrivacyPolicyCallbacks main;
    public required PrivacyPolicyCallbacks btn_close;
    public required PrivacyPolicyCallbacks btn_try_again;

    public void OnBackgroundClicked() => Node.Destroy();

    /// <summary>Swallows the click, so that it does not reach the background.</summary>
    public void OnMainClicked() { }

    public void OnCloseClicked() => btn_close.PlayAnimation();

    public void OnCloseAnimEnd() => Node.Destroy();

    public void OnTryAgainClicked() => btn_try_again.PlayAnimation();

    public void OnTryAgainAnimEnd()
    {
        if (PrivacyPolicyController.TryOpen()) Node.Destroy();
    }

    protected override void OnCreate()
    {
        Node.Survives = true;
        background.action_callback = OnBackgroundClicked;
        main.action_callback = OnMainClicked;
        btn_close.action_callback = OnCloseClicked;
        btn_close.anim_completed_callback = OnCloseAnimEnd;
        btn_try_again.action_callback = OnTryAgainClicked;
        btn_try_again.anim_completed_callback = OnTryAgainAnimEnd;
    }
}
