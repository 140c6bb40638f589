namespace TrundleBay.Hub;

/// <summary>A key of the age gate. It types the text of its label, and the fourth character is the answer.</summary>
public sealed class InputButton : UiElement, IClickListener, IPressListener
{
    const int YearLength = 4;
    const float BlockedSeconds = 0.5f;

    public required AgeGate gate;

    /// <summary>What shrinks under the finger. The touch area keeps its size, so that a press at its edge still types.</summary>
    public required Node cap;

    public bool isDeleteButton;

    public Color correctColor = Color.Hex(0x47AD49);
    public Color wrongColor = Color.Hex(0xB01A4C);
    public Color neutralColor = Color.Hex(0x717171).WithAlpha(117 / 255f);

    public string textValue { get; private set; } = "";

    Label YearInput => gate.yearInput;

    public void OnPointerDown(Pointer pointer) => cap.ShowPressed(true);

    public void OnPointerUp(Pointer pointer) => cap.ShowPressed(false);

    public void OnPointerClick(Pointer pointer)
    {
        if (!gate.inputAllowed) return;
        ParentsArea.Click();
        string entry = YearInput.Text;
        if (isDeleteButton && entry != "")
        {
            YearInput.Text = entry[..^1];
            return;
        }

        YearInput.Text = (entry == gate.yearFormat ? "" : entry) + textValue;
        if (YearInput.Text.Length >= YearLength) CheckAge();
    }

    protected override void OnCreate()
    {
        if (!isDeleteButton) textValue = cap.GetBelow<Label>()!.Text;
    }

    void CheckAge()
    {
        if (!AgeGate.IsAdultsYear(YearInput.Text))
        {
            Run(Refuse());
            return;
        }

        YearInput.Color = correctColor;
        gate.CorrectAgeInputAction();
    }

    IEnumerable<Wait> Refuse()
    {
        YearInput.Color = wrongColor;
        gate.WrongAgeInputAction();
        gate.inputAllowed = false;
        yield return Wait.Seconds(BlockedSeconds);

        (YearInput.Text, YearInput.Color) = ("", neutralColor);
        gate.inputAllowed = true;
    }
}
