using TrundleBay.DrivingMissions;

namespace TrundleBay.Content;

/// <summary>
/// Beckons at one side of the screen while the pen that is wanted lies out of view that way. It is only a picture:
/// a finger on it drives the train, like one anywhere on that side.
/// </summary>
sealed class ShuntArrow(MissionVantorController mission, Node disc, int side) : Component
{
    const float Size = 260;

    public static void AddBoth(MissionHud hud, MissionVantorController mission)
    {
        Add(-1, Place.Left(Size, Size), Icons.ArrowLeft);
        Add(+1, Place.Right(Size, Size), Icons.ArrowRight);

        void Add(int side, Place edge, Texture arrow)
        {
            var disc = hud.SafeArea.AddTrim(Palette.White, edge.At(-side * Size * 0.8f, 0));
            disc.AddTrim(Palette.Orange, Place.Fill(14));
            disc.AddIcon(arrow, Place.Fill(55));
            disc.Node.SetActive(false).Add(Curves.Beckon(0.14f));
            hud.Canvas.Node.Add(new ShuntArrow(mission, disc.Node, side));
        }
    }

    protected override void OnLateFrame() => disc.SetActive(PenIsOffThisSide());

    bool PenIsOffThisSide()
    {
        if (mission is not { missionState: VantorMissionState.ControllingCraneSorting, activeDisembarkAnimal: { } next })
            return false;
        var sign = VantorProgress.instance!.sortingStationPens[(int)next.animalType].animalIconSlot.Node.Position;
        return !mission.mainCam.Sees(sign) && (sign.X - mission.TrainRoot.Position.X) * side > 0;
    }
}
