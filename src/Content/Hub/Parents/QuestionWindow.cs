/*
 * Builds one question window that many buttons can share. Guard gives each button a lock of its
 * own, and a tap hands that lock to the gate, which is how the answer finds its way back to the
 * right action.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>The sum that stands before every link that leaves the game.</summary>
sealed class QuestionWindow
{
    const int AnswerCount = 4;

    readonly ParentalGate gate;
    readonly Label reason;

    public QuestionWindow(Canvas canvas)
    {
        var layer = canvas.AddRect("Question gate", Place.Fill());
        // The gate is assigned further down, so this must not be evaluated before then. Only the
        // dimmer fades with it; the panel is a separate child of the layer.
        layer.AddFadingLayer(() => gate!.IsOpen).AddDimmer();
        var holder = layer.AddRect("Gate", Place.Fill());
        var panel = holder.AddPanel(Place.Center(1440, 960).At(0, -60));
        panel.AddBadge(Icons.Lock, Palette.Purple, Place.Top(170, 170).At(0, -165));
        reason = panel.AddNote(54, Place.Top(1240, 160).At(0, -360));

        // The gate sits on the holder, which stays active while the panel it shows starts switched
        // off.
        gate = holder.Node.Add(new ParentalGate
        {
            childrenObj = panel.Node.SetActive(false),
            questionObj = panel.AddTitle(92, Place.Top(1300, 140).At(0, -530)),
            answersObj = [.. Enumerable.Range(0, AnswerCount).Select(AddAnswer)],
        });
        foreach (var answer in gate.answersObj) answer.onClick.Bind(() => gate.SubmitAnswer(answer));
        // This takes the gate's method at once, so it must stay below the assignment.
        panel.AddCloseButton().onClick.Bind(gate.Close);

        Button AddAnswer(int index)
        {
            // Gives -1.5, -0.5, 0.5 and 1.5, so the centres lie at -420, -140, 140 and 420.
            // Dividing by 2f matters: whole-number division would push the row off centre.
            float fromMiddle = index - (AnswerCount - 1) / 2f;
            return panel.AddTextButton("Answer", "", Palette.Blue, Place.Bottom(220, 220).At(280 * fromMiddle, 200));
        }
    }

    static (string Reason, string Question) Words => LocalisationData.currentCountry switch
    {
        "ES" => ("Este enlace se abre fuera del juego.\nPara continuar, resuelve la suma.", "¿Cuánto es"),
        "DE" => ("Dieser Link führt aus dem Spiel hinaus.\nBitte lösen Sie zuerst die Aufgabe.", "Wie viel ist"),
        "RU" => ("Эта ссылка откроется вне игры.\nЧтобы продолжить, решите пример.", "Сколько будет"),
        _ => ("This link opens outside the game.\nTo continue, please answer the question.", "What is"),
    };

    /// <summary>Makes a button ask the question, and act only on the right answer.</summary>
    public void Guard(Button button, Action act)
    {
        var buttonLock = button.Node.Add(new ParentalGateButtonLock());
        buttonLock.onCorrectAnswer.Bind(act);
        GameEvent[] taps = [button.onClick, buttonLock.onCorrectAnswer, buttonLock.onWrongAnswer, buttonLock.onClose];
        foreach (var tap in taps) tap.Bind(ParentsArea.Click);

        button.onClick.Bind(() =>
        {
            (reason.Text, gate.questionText) = Words;
            gate.Show(buttonLock);
        });
    }
}
