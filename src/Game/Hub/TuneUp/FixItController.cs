using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>
/// The bolt game: a panel of coloured bolts, each to be dragged to the hole of its colour. It runs while it is enabled.
/// </summary>
public sealed class FixItController : UITouchAndDragController
{
    const float PivotSeconds = 1;

    static readonly Vector3 pellCameraPivotPos = new(0.24f, 0, 0);
    static readonly Vector3 ulmaCameraPivotPos = new(-0.12f, 0, 0);

    /// <summary>The panel, which also carries the <see cref="ScaleInOnEnable"/> that pops it in.</summary>
    public required ScaleOutAndDisable boltPanelScaler;

    public required Node btnClose;

    /// <summary>Brings the camera closer to a small train, and back from a large one.</summary>
    public required Node cameraPivot;

    /// <summary>How a bolt lies in its slot.</summary>
    public Vector3 baseRotation, baseScale = Vector3.One;

    public void EnablePanel()
    {
        Node.SetActive(true);
        Enabled = true;
        boltPanelScaler.Node.SetActive(true);
        btnClose.SetActive(true);
    }

    public void DisablePanel()
    {
        btnClose.SetActive(false);
        boltPanelScaler.ScaleOut();
        Enabled = false;
    }

    public void AdjustFixItCameraPosition()
    {
        var train = Station.ChosenTrain.trainID;
        if (train is TrainID.Pell or TrainID.Ulma) cameraPivot.MoveLocalTo(CameraPivotOn(train), PivotSeconds);
    }

    /// <summary>Where the camera pivot stands while that train is on the lift.</summary>
    public static Vector3 CameraPivotOn(TrainID train) => train switch
    {
        TrainID.Pell => pellCameraPivotPos,
        TrainID.Ulma => ulmaCameraPivotPos,
        _ => Vector3.Zero,
    };

    /// <summary>Puts every bolt back in its slot, from wherever the last tune-up left it.</summary>
    public void ResetDraggables()
    {
        ResetCompletion();
        EnableColliders(true);
        foreach (var slot in boltUIObjects)
        {
            var bolt = slot.draggable;
            bolt.CancelTweens();
            bolt.SetParent(slot.Node);
            (bolt.LocalPosition, bolt.LocalAngles, bolt.LocalScale) = (slot.draggablePos, baseRotation, baseScale);
            slot.IsAlwaysVisible = false;
        }
    }

    protected override void OnCreate()
    {
        targets = Stage.All<UITouchAndDragTarget>();
        boltPanelScaler.Node.Get<ScaleInOnEnable>()?.onScaleInComplete.AddListener(() => EnableColliders(true));
        EnableColliders(false);
    }

    protected override void OnEnable()
    {
        RandomiseBoltsPositions();
        ResetHintTimer();
        EnableColliders(false);
        EnablePanel();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        btnClose.Scaled(1);
        cameraPivot.MoveLocalTo(Vector3.Zero, PivotSeconds);
    }

    protected override void OnLastPlacement() => btnClose.SetActive(false);

    protected override void OnAllTargetsComplete()
    {
        Station.EndFixIt();
        Audio?.PlayGlobalSoundFX(SoundFX.TuneUpBoltFanfare);
        Station.fixUpCompletedCount++;
        Station.TrackMilestone("FixUpComplete");
    }

    void EnableColliders(bool enable)
    {
        foreach (var slot in boltUIObjects) slot.EnableColliders(enable);
    }

    /// <summary>The slots stay where they are, and their colours move.</summary>
    void RandomiseBoltsPositions()
    {
        for (int i = 0; i < boltUIObjects.Count - 1; i++)
            boltUIObjects[i].TradeWith(boltUIObjects[Rng.Range(i, boltUIObjects.Count)]);
    }
}
