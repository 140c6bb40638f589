using TrundleBay.Publisher;

namespace TrundleBay.Content;

/// <summary>Stands in for the phone's analytics SDK by writing its events to the log.</summary>
public sealed class LoggedAnalytics : IMobileAnalytics
{
    public void CheckDependencies(Action<AnalyticsSdkStatus> answer) => answer(AnalyticsSdkStatus.Available);

    public void EnableCollection() => Log.Info("Mobile analytics: events go to this log only");

    public void Record(string name, params (string Name, string Value)[] parameters) =>
        Log.Info($"Mobile analytics: {name}{string.Concat(parameters.Select(field => $" {field.Name}={field.Value}"))}");
}
