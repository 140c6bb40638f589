using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>The picture on one of the navigation bar's buttons, which lights up during its activity.</summary>
public sealed class IconUI(Picture icon, Texture activeIcon)
{
    readonly Texture? originalIcon = icon.Texture;

    public Picture Picture => icon;

    public bool IsLit
    {
        get => icon.Texture == activeIcon;
        set => icon.Texture = value ? activeIcon : originalIcon;
    }
}

/// <summary>The bar with a button for each activity, and the home button.</summary>
public sealed class NavigationUI : StationComponent
{
    /// <summary>The stretches of the track that belong to the wash and to the workshop.</summary>
    public const float WashingFromZ = -7.5f, WashingToZ = -24, FixItFromZ = -29, FixItToZ = -35;

    /// <summary>The bar's panel.</summary>
    public required Node ui;

    public required SlideOutOnDisable slideOutController;
    public required IconUI trainSelectIcon, washingIcon, fixingIcon, missionIcon;
    public required IReadOnlyList<Button> btnComponents;
    public required ScaleOutAndDisable btnHome;

    /// <summary>Lights the activity's icon alone. A state that has none puts them all out.</summary>
    public void SetActivity(TrainSelectionState activity)
    {
        trainSelectIcon.IsLit = activity == TrainSelectionState.Selection;
        washingIcon.IsLit = activity == TrainSelectionState.Washing;
        fixingIcon.IsLit = activity == TrainSelectionState.FixIt;
        missionIcon.IsLit = activity == TrainSelectionState.HookUp;
    }

    /// <summary>Puts out the icons of the platform and the tune-up, and with <paramref name="force"/> the other two.</summary>
    public void RemoveAllActivities(bool force)
    {
        trainSelectIcon.IsLit = fixingIcon.IsLit = false;
        if (force) missionIcon.IsLit = washingIcon.IsLit = false;
    }

    /// <summary>The train has left the wash. If it is on its way somewhere, that place's icon stays lit.</summary>
    public void SetWashingActivity()
    {
        if (Station.selectionState != TrainSelectionState.Transition) RemoveAllActivities(force: true);
    }

    /// <summary>The child has taken over a move: the bar shows where the train is, no longer where it was going.</summary>
    public void DisableSelection(float trainZ)
    {
        washingIcon.IsLit = trainZ is >= WashingToZ and <= WashingFromZ;
        fixingIcon.IsLit &= trainZ is >= FixItToZ and <= FixItFromZ;
        trainSelectIcon.IsLit = missionIcon.IsLit = false;
    }

    public void EnableHomeButton(bool enable)
    {
        if (enable) btnHome.Node.SetActive(true);
        else btnHome.ScaleOut();
    }

    public void SetClickable(bool clickable)
    {
        foreach (var button in btnComponents) button.Interactable = clickable;
        foreach (var icon in (ReadOnlySpan<IconUI>)[trainSelectIcon, washingIcon, fixingIcon, missionIcon])
            icon.Picture.TakesTouches = clickable;
    }

    protected override void OnCreate() => washingIcon.IsLit = true;
}
