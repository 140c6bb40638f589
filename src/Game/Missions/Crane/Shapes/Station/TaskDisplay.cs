using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>Asks for the station's shapes one at a time, and shows the wanted one in a bubble when the player dawdles.</summary>
public sealed class TaskDisplay : Component, IPressListener
{
    const float hintInterval = 5, hintLength = 2;
    const float ArmPauseSeconds = 0.2f, EndSeconds = 1.5f;

    public static TaskDisplay? instance => Singleton<TaskDisplay>.Instance;

    public required List<SortingTask> list;
    public required ShapeSortingStation sortingStation;

    /// <summary>The bubble, below this object.</summary>
    public required Node pivot;

    public required LoopScale hintLoop;
    public required ScaleOutAndDisable scaleOut;
    public required ScaleInOnEnable scaleIn;
    public required Collider clickCol;

    List<SortingTask> workingList = [];
    Sequence? showing;
    bool runHintTimer;
    float hintTimer;

    /// <summary>The shape that is asked for now.</summary>
    public SortingTask? activeShape { get; private set; }

    public bool hintShowing => showing is not null;

    public void KeepTasks(int count) => workingList = [.. workingList.Take(count)];

    /// <summary>Makes the first task the present one without using it up.</summary>
    public void PreviewFirstTask() => activeShape = workingList[0];

    /// <summary>Gives the next task, or ends the work at the station.</summary>
    public void DisplayTask()
    {
        if (workingList.Count == 0)
        {
            Log.Info("Sorting Completed");
            BodoMissionController.instance?.missionLevel = BodoMissionLevel.WorldSorting;
            Run(End());
            SortingArmController.instance?.armState = SortingArmController.ArmState.Disabled;
            return;
        }

        activeShape = Rng.Pick(workingList);
        workingList.Remove(activeShape);
        foreach (var task in list) task.icon.SetActive(task == activeShape);
        sortingStation.GetMatchingShape(activeShape.shapeType)?.colorHint.ShowContinousHint();
        activeShape.target.ShowHint();
        activeShape.target.TryDisplayHint();
        runHintTimer = true;
    }

    public void ResetHintTimer()
    {
        if (hintShowing) DismissHint();
        hintTimer = 0;
    }

    /// <summary>A press on the bubble puts it away, and is not meant for the arm.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        SortingArmController.instance?.DisableInteraction();
        clickCol.Enabled = false;
        scaleIn.StopScaleIn();
        ResetHintTimer();
        Run(GiveTheArmBack());
    }

    public void OnPointerUp(Pointer pointer) { }

    protected override void OnCreate()
    {
        Singleton.Appoint(this);
        pivot.SetActive(false);
        workingList = [.. list];
        clickCol.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!runHintTimer || (hintTimer += Clock.Delta) < hintInterval) return;
        runHintTimer = false;
        hintTimer = 0;
        showing = Run(Show());
    }

    static IEnumerable<Wait> GiveTheArmBack()
    {
        yield return Wait.Seconds(ArmPauseSeconds);
        SortingArmController.instance?.AllowInteraction();
    }

    IEnumerable<Wait> Show()
    {
        pivot.SetActive(true);
        clickCol.Enabled = true;
        yield return Wait.Seconds(hintLength);
        DismissHint();
    }

    /// <summary>Stops only the showing: the arm's pause and the end of the station may be under way too.</summary>
    void DismissHint()
    {
        showing?.Stop();
        showing = null;
        runHintTimer = true;
        hintTimer = 0;
        hintLoop.StopLooping();
        scaleOut.ScaleOut();
    }

    IEnumerable<Wait> End()
    {
        runHintTimer = false;
        yield return Wait.Seconds(EndSeconds);
        BodoMissionController.instance?.KaboStartEmbarkSequence();
        LevelComplete();
    }

    void LevelComplete() => Node.SetActive(false);
}
