namespace TrundleBay.GameFrame;

/// <summary>Shows the level banner when anything first enters its trigger.</summary>
public sealed class ProgressNotificationTrigger : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (!Enabled) return;
        if (ProgressNotification.instance is not { } banner)
        {
            Log.Warning("ProgressNotification.instance is null");
            return;
        }

        banner.ShowNotification();
        Enabled = false;
    }
}
