namespace TrundleBay.Publisher;

public enum AnalyticsSdkStatus { Unavailable, Available }

/// <summary>The phone's analytics SDK.</summary>
public interface IMobileAnalytics
{
    /// <summary>Checks, and mends if it can, what the SDK needs. The answer comes on the main thread.</summary>
    void CheckDependencies(Action<AnalyticsSdkStatus> answer);

    void EnableCollection();

    void Record(string name, params (string Name, string Value)[] parameters);
}
