/*
 * Identifies the tracks that SoundHolder maps to files. Empty stands first, so AudioController's
 * activeTrack and nextTrack begin with it.
 */
namespace TrundleBay.GameFrame;

/// <summary>Every piece of music.</summary>
public enum MusicTracks
{
    /// <summary>No track.</summary>
    Empty,

    TrainSelection,
    Preparation,
    MissionBodo,
    MissionGrund,
    MissionUlma01,
    MissionUlma02,
    TuneUp,
    Intro,
    TransitionFromIntro,
    TransitionGeneral,
    TransitionToMission,
    MissionPell,
    TrainSelectionXmas,
    PreparationXmas,
    TuneUpXmas,
}
