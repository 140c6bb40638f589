using TrundleBay.Hub;
using TrundleBay.Publisher;

namespace TrundleBay.Playthroughs;

/// <summary>How a player gets into the parents' windows, and out again.</summary>
public static class ParentsPlay
{
    /// <summary>Closes whichever of the parents' windows are open, top first, and the welcome if it is still to come.</summary>
    public static void LeaveParentsScreens(this Player player)
    {
        player.Repeat(TapWayOut, until: () => WayOut() is null, "the parents' windows to close");

        void TapWayOut()
        {
            if (WayOut() is { } way && way.IsInReach()) player.Tap(way);
            player.Wait(0.5f);
        }
    }

    /// <summary>Opens the age gate from the scene, and answers it as an adult.</summary>
    public static ParentScreenPopup EnterParentsScreen(this Player player)
    {
        player.Click(player.Find<ParentsPopup>().parentsIcon);
        player.TypeYear($"{player.Host.Now.Year - 35}");
        var screen = player.Find<ParentScreenPopup>();
        player.Expect(screen.state == ParentScreenPopup.PopupState.ACTIVE, "an adult's year to open the parents' screen");
        return screen;
    }

    /// <param name="keys">Digits, and "&lt;" for the delete key.</param>
    public static void TypeYear(this Player player, string keys)
    {
        var keypad = player.Find<AgeGate>().Node.AllBelow<InputButton>();
        foreach (char wanted in keys)
            player.Click(keypad.Single(key => key.isDeleteButton ? wanted == '<' : key.textValue == $"{wanted}"));
    }

    public static void ChooseOption(this Player player, Dropdown dropdown, string name)
    {
        if (dropdown.Rows.Count == 0) player.Click(dropdown);
        player.Click(dropdown.Rows[dropdown.Options.ToList().IndexOf(name)]);
    }

    /// <summary>Reads the sum off the screen, and taps the right answer or a wrong one.</summary>
    public static void AnswerQuestion(this Player player, bool correctly)
    {
        var gate = player.Find<ParentalGate>();
        int sum = gate.questionObj.Text.Split(' ').Sum(word => int.TryParse(word, out int term) ? term : 0);
        player.Click(gate.answersObj.First(answer => answer.Node.GetBelow<Label>()!.Text == $"{sum}" == correctly));
    }

    static UiElement? WayOut()
    {
        if (ParentsPopup.instance is not { } welcome || ParentScreenPopup.instance is not { } screen) return null;
        if (screen.dropDown.Rows.Count > 0) return screen.dropDown.Rows[screen.dropDown.Value];
        if (Stage.Find<PrivacyPolicyPopupController>() is { } offline) return offline.btn_close.Node.Require<Button>();
        if (Stage.Find<ParentalGate>() is { IsOpen: true } question) return question.Node.Find("Close")!.Require<Button>();
        if (AgeGate.instance is { IsOpen: true } ageGate) return ageGate.btnClose;
        if (screen.state == ParentScreenPopup.PopupState.ACTIVE) return screen.btnClose;
        return SavedData.HasKey(ParentsPopup.CheckedKey) ? null : welcome.button;
    }
}
