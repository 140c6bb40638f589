using System.Globalization;

namespace TrundleBay.Publisher;

/// <summary>Writes the device's facts and the logger's figures on the overlay, coloured by how good they are.</summary>
public sealed class FPSDisplay : Component
{
    const float GoodRate = 50;
    const float PoorRate = 30;
    const float GoodLow = 30;
    const float PoorLow = 10;

    public required Label text;

    protected override void OnFrame()
    {
        if (FPSLog.instance is not { } log) return;
        float low = log.percentLows;
        string current = LineColor(log.fps, GoodRate, PoorRate);
        text.Text = log.deviceInfo + "--------------------------------------- \n" + string.Create(CultureInfo.InvariantCulture,
            $"Reserved memory: {log.reservedMem}mb \n"
            + $"<color={current}>Frametime: {log.frametime * 1000:f2}ms \n</color>"
            + $"<color={current}>FPS Cur: {log.fps:f2} \n</color>"
            + $"<color={LineColor(log.avgFPS, GoodRate, PoorRate)}>FPS Avg: {log.avgFPS:f2} \n</color>"
            + $"<color={LineColor(low, GoodLow, PoorLow)}>1% low:   {low:f2} \n</color>");
    }

    static string LineColor(float rate, float good, float poor) => rate < poor ? "red" : rate < good ? "yellow" : "green";
}
