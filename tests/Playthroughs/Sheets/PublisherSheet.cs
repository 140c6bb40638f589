/*
 * Shows the offline popup and closes it by its button, then opens the frame-rate overlay, clicks
 * its log toggle and photographs it after a run of uneven frames.
 */
using TrundleBay.Publisher;

namespace TrundleBay.Playthroughs;

/// <summary>The screens that the ads playthrough does not reach: the offline popup and the frame-rate tools.</summary>
static class PublisherSheet
{
    public static void Play(Player player)
    {
        PublisherSettings.Current = new() { developer_tools = true };
        player.Host.StartServices();
        new Node("Camera").Add(new Camera());

        PrivacyPolicyController.Show();
        var popup = player.Find<PrivacyPolicyPopupController>();
        player.Wait(0.5f);
        player.Photograph("offline");
        player.Tap(popup.btn_close);
        player.WaitUntil(() => !popup.Exists(), "the popup to close");

        var log = player.Find<FPSLog>();
        player.Repeat(() => player.Tap(log.panelButton), () => log.debugOverlay.IsActive, "the frame-rate overlay");
        player.Click(log.logToggle);
        for (int i = 0; i < 400; i++)
        {
            // Every 70th frame, from the first on, lasts 0.05 s instead of 1/60 s: i = 0, 70, 140,
            // 210, 280 and 350, so six slow frames among 400.
            player.Host.FrameSeconds = i % 70 == 0 ? 0.05f : 1 / 60f;
            player.NextFrame();
        }
        player.Photograph("frame-rate");
    }
}
