namespace TrundleBay.Content;

/// <summary>Hides the turntable's tricks: a train that vanishes leaves a puff of steam, and one that appears pops up.</summary>
sealed class SteamCover : Component
{
    /// <summary>Further than a train can drive or turn in one frame.</summary>
    const float LongestStep = 4;

    const float PopSeconds = 0.35f;
    const float PuffHeight = 0.8f;

    public required Node train;
    public required Emitter puff;

    Vector3? lastSeen;

    protected override void OnFirstRun() => lastSeen = train.Position;

    protected override void OnLateFrame()
    {
        Vector3? seen = train.IsActive ? train.Position : null;
        bool jumped = seen is { } now && lastSeen is { } then && Vector3.Distance(now, then) > LongestStep;
        if (lastSeen is { } left && (seen is null || jumped)) puff.PlayAt(left + Vector3.Up * PuffHeight);
        if (seen is not null && (lastSeen is null || jumped)) train.Scaled(0.2f).ScaleTo(Vector3.One, PopSeconds, Ease.OutBack);
        lastSeen = seen;
    }
}
