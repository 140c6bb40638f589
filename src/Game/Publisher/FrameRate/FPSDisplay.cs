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

    /// <summary>Names the colour for a figure: green up to the average mark, yellow beyond it, red beyond the low mark.</summary>
    /// <param name="descending">Whether the figure gets worse as it falls, like a rate and unlike a time.</param>
    public static void SetLineColor(float value, out string color, float average, float low, bool descending = true)
    {
        bool Beyond(float mark) => descending ? value < mark : value > mark;
        color = Beyond(low) ? "red" : Beyond(average) ? "yellow" : "green";
    }

    protected override void OnFrame()
    {
        if (FPSLog.instance is not { } log) return;
        float low = log.percentLows;
        SetLineColor(log.fps, out string currentColor, GoodRate, PoorRate);
        SetLineColor(log.avgFPS, out string averageColor, GoodRate, PoorRate);
        SetLineColor(low, out string lowColor, GoodLow, PoorLow);
        text.Text = string.Create(CultureInfo.InvariantCulture,
            $"{log.deviceInfo}--------------------------------------- \n"
            + $"Reserved memory: {log.reservedMem}mb \n"
            + $"<color={currentColor}>Frametime: {log.frametime * 1000:f2}ms \n</color>"
            + $"<color={currentColor}>FPS Cur: {log.fps:f2} \n</color>"
            + $"<color={averageColor}>FPS Avg: {log.avgFPS:f2} \n</color>"
            + $"<color={lowColor}>1% low:   {low:f2} \n</color>");
    }
}
