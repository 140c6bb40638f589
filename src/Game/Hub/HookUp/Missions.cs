namespace TrundleBay.Hub;

public enum MissionID { BodosShapeSort, GrundsCornCount, UlmasAnimalRide, PellRideAndWrite, GrundCountBricks }

/// <summary>One of a train's missions, and the picture that stands for it.</summary>
public sealed record MissionData(MissionID missionID, Texture icon);

/// <summary>The panel that holds the mission card of the train in front.</summary>
public sealed class Missions : Component
{
    public const string ANIMATOR_SHOW = "Show";
    public const string ANIMATOR_HIDE = "Hide";

    public required Node placeHolder;
    public required Template<Mission> missionPrefab;
    public required Animator animator;

    /// <summary>Deals a fresh card, which pops in.</summary>
    public void Init(Train train)
    {
        Reset();
        missionPrefab.Spawn(placeHolder).Init(train.missionDataList[0]);
    }

    public void Reset()
    {
        foreach (var card in placeHolder.Children) card.Destroy();
    }

    public void Show()
    {
        Node.SetActive(true);
        animator.SetTrigger(ANIMATOR_SHOW);
    }

    public void Hide() => animator.SetTrigger(ANIMATOR_HIDE);

    public void DisableOnHide() => Node.SetActive(false);
}
