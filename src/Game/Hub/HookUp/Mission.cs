using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>A mission card. A click on it, or on the big select button that it brings up, chooses its train.</summary>
public sealed class Mission : StationComponent
{
    public required Picture missionIcon;
    public required LerpScale lerp;
    public required Button button;

    public void Init(MissionData data)
    {
        missionIcon.Texture = data.icon;
        button.onClick.SetListener(OnClick);
        lerp.onComplete.AddListener(Station.EnableSelectionButton);
        Station.selectionButton.onClick.SetListener(OnClick);
    }

    void OnClick()
    {
        // A train taken off a turning platform would stand askew on the track.
        if (Station.CheckSwipe() || !Station.canSelect) return;
        Audio?.PlayGlobalSoundFX(SoundFX.UIClick);
        Station.SelectTrain();
        button.Interactable = false;
    }
}
