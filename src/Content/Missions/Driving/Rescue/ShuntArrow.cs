using TrundleBay.DrivingMissions;

namespace TrundleBay.Content;

/// <summary>
/// Beckons at one side of the screen while the pen that is wanted lies out of view that way. It is only a picture:
/// a finger on it drives the train, like one anywhere on that side.
/// </summary>
sealed class ShuntArrow(MissionVantorController mission, Node chevron, int side) : Component
{
    const float Size = 240, Inset = 150;

    public static void AddBoth(MissionHud hud, MissionVantorController mission)
    {
        Add(-1, Place.Left(Size, Size), angle: 180);
        Add(+1, Place.Right(Size, Size), angle: 0);

        void Add(int side, Place edge, float angle)
        {
            var chevron = hud.SafeArea.AddDrivingChevron(edge.At(-side * Inset, 0), angle).SetActive(false);
            hud.Canvas.Node.Add(new ShuntArrow(mission, chevron, side));
        }
    }

    protected override void OnLateFrame() => chevron.SetActive(PenIsOffThisSide());

    bool PenIsOffThisSide()
    {
        if (mission is not { missionState: VantorMissionState.ControllingCraneSorting, activeDisembarkAnimal: { } next })
            return false;
        var sign = VantorProgress.instance!.sortingStationPens[(int)next.animalType].animalIconSlot.Node.Position;
        return !mission.mainCam.Sees(sign) && (sign.X - mission.TrainRoot.Position.X) * side > 0;
    }
}
