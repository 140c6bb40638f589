namespace TrundleBay.Hub;

/// <summary>Marks a control as guarded by the <see cref="ParentalGate"/>, and hears its verdict.</summary>
public sealed class ParentalGateButtonLock : Component
{
    public readonly GameEvent onCorrectAnswer = new(), onWrongAnswer = new(), onClose = new();
}

/// <summary>Asks a sum on behalf of a lock, and tells it how the one try went.</summary>
public sealed class ParentalGate : Component
{
    public bool parentalGateOn = true;
    public string questionText = "What is";
    public required Label questionObj;

    /// <summary>All that shows of the gate.</summary>
    public required Node childrenObj;

    /// <summary>Each shows its number in a label below it.</summary>
    public required IReadOnlyList<Button> answersObj;

    /// <summary>The range of a term, without its upper end. It must allow a different sum for every button.</summary>
    public int min = 1, max = 9;

    public float smoothTime = 0.1f;

    ParentalGateButtonLock? lockObj;
    int result;
    float scale, velocity;

    public bool IsOpen => childrenObj.IsActive;

    public void Show(ParentalGateButtonLock guarded)
    {
        lockObj = guarded;
        if (!parentalGateOn)
        {
            CorrectAnswer();
            return;
        }

        Node.Scaled(scale = 0);
        childrenObj.SetActive(true);
        AskQuestion();
    }

    public void SubmitAnswer(Button answer)
    {
        if (LabelOf(answer).Text == $"{result}") CorrectAnswer();
        else WrongAnswer();
    }

    public void Close() => End(lockObj?.onClose);

    protected override void OnFirstRun() => Hide();

    protected override void OnFrame()
    {
        if (IsOpen) Node.Scaled(scale = Maths.SmoothDamp(scale, 1, ref velocity, smoothTime));
    }

    static Label LabelOf(Button answer) => answer.Node.GetBelow<Label>()!;

    void AskQuestion()
    {
        int val1 = DrawTerm(), val2 = DrawTerm();
        result = val1 + val2;
        questionObj.Text = $"{questionText} {val1} + {val2} = ?";

        SortedSet<int> answers = [result];
        while (answers.Count < answersObj.Count) answers.Add(DrawTerm() + DrawTerm());
        foreach (var (button, answer) in answersObj.Zip(answers)) LabelOf(button).Text = $"{answer}";
    }

    int DrawTerm() => Rng.Range(min, max);

    void CorrectAnswer() => End(lockObj?.onCorrectAnswer);

    void WrongAnswer() => End(lockObj?.onWrongAnswer);

    void End(GameEvent? verdict)
    {
        verdict?.Raise();
        Hide();
    }

    void Hide() => childrenObj.SetActive(false);
}
