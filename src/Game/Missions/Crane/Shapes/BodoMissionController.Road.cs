using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

// Lays out the stops, keeps count of their holes, and points the player at the next one.
public sealed partial class BodoMissionController
{
    const int introStopCount = 3;
    const float IntroArrivalZ = -42;
    const float hintInterval = 3;

    /// <summary>In driving order. Those that this level does not drive to are dropped at the start.</summary>
    public required List<BodoMissionStop> missionStops;

    /// <summary>Intro level L keeps the first L + 1 with one hole, and loses as many with two from the end.</summary>
    public required List<Template<ShapeSlotHolder>> singleSlotModules, dualSlotModules;

    /// <summary>Takes the place of the obstacles at a stop that was dropped.</summary>
    public required Template<Node> regularGroundModule;

    int introLevel = BodoIntro.Over;
    bool runHintTimer;
    float hintTimer;

    public bool EmptySlotExists() => CurrentStop?.slotHolders.Exists(static holder => !holder.IsFull()) ?? false;

    /// <summary>Whether a slot can take a shape now.</summary>
    public bool ValidSlot(ShapeSlot _s) => CurrentStop?.Accepts(_s) ?? false;

    public void OnSlotFilled()
    {
        if (CurrentStop is { } stop && ++stop.completedCount == stop.slotCount) OnAllSlotsFilled(stop);
    }

    void SetUpObstacles()
    {
        introLevel = BodoIntro.Level;
        bool shortRoad = introLevel is not (BodoIntro.Over or BodoIntro.LastLevel);
        int stops = shortRoad ? introStopCount : missionStops.Count;
        ProgressDisplay.instance?.SetNodeCount(stops + 1, activeInitially: true);
        SetSlots(stops);
        if (shortRoad && Arrival.instance?.Node is { } arrival) arrival.Position = arrival.Position.WithZ(IntroArrivalZ);
    }

    void SetSlots(int max)
    {
        while (introLevel != BodoIntro.Over && singleSlotModules.Count > introLevel + 1)
        {
            singleSlotModules.RemoveAt(singleSlotModules.Count - 1);
            dualSlotModules.RemoveAt(dualSlotModules.Count - 1);
        }

        foreach (var stop in missionStops.Skip(max)) stop.SetRegularModule(regularGroundModule);
        missionStops = [.. missionStops.Take(max)];

        foreach (var stop in missionStops)
        {
            var (first, second) = stop.difficulty switch
            {
                Difficulty.Medium when introLevel != 0 => (dualSlotModules, singleSlotModules),
                Difficulty.Hard => (singleSlotModules, dualSlotModules),
                Difficulty.VeryHard => (dualSlotModules, dualSlotModules),
                _ => (singleSlotModules, singleSlotModules),
            };
            stop.SetObstacleFromList(0, first);
            stop.SetObstacleFromList(1, second);
        }
    }

    void TryShowShapeHint()
    {
        if (!runHintTimer) return;
        if (hasShape)
        {
            shapeManager.HideAllHints();
            hintTimer = Clock.Delta;
        }
        else if (hintTimer >= hintInterval)
        {
            DisplayShapeHint();
            hintTimer -= hintInterval;
        }
        else hintTimer += Clock.Delta;
    }

    void DisplayShapeHint()
    {
        if (!hasShape && CurrentStop?.FindOpenSlot() is { } slot) shapeManager.ShowHint(slot.shape);
    }

    void TryDisplaySlotHint()
    {
        if (activeShape is { } shape) GetCorrectSlot(shape, _basedOnPosition: false)?.ShowColorHint();
        else CurrentStop?.HideColorHints();
    }

    ShapeSlot? GetCorrectSlot(ShapeComponent _sc, bool _basedOnPosition) =>
        CurrentStop?.FindOpenSlot(_sc.shape, _basedOnPosition ? armEnd.Position : null);

    bool IsLastShape(ShapeComponent _sc) =>
        CurrentStop is { } stop && stop.completedCount == stop.slotCount - 1 && stop.FindOpenSlot(_sc.shape) is not null;
}
