/*
 * Tests the two gates of the parents' corner: the age gate, which asks for a year of birth, and
 * the question gate, which asks for a sum. OpenGate and LaunchQuestionGate bring the game to where
 * one of them can be used; the tests then type, answer or close. The question gate reports its
 * verdict to the lock passed to Show, while a passed age gate leads to the parents' screen.
 */
using TrundleBay.Hub;

namespace TrundleBay.Tests;

public sealed class GateTests : ParentsTest
{
    /// <summary>
    /// In the year 2026, 2008 gives an age of 18 and passes while 2009 gives 17 and fails; at the
    /// other end 1917 gives 109 and passes while 1916 gives 110 and fails. In the key strings &lt;
    /// deletes, also on an empty field: 202&lt;&lt;&lt;&lt;1990 takes away three digits with four
    /// presses and still leaves 1990.
    /// </summary>
    [Theory]
    [InlineData("2008", true), InlineData("1917", true), InlineData("2009", false), InlineData("1916", false)]
    [InlineData("202<<<<1990", true), InlineData("<1", false), InlineData("<<<<1990", true)]
    public void OnlyAnAdultsYearOpensTheScreen(string keys, bool passes)
    {
        OpenGate();
        Player.TypeYear(keys);

        var key = Stage.Find<InputButton>()!;
        Assert.Equal(passes ? key.correctColor : key.wrongColor, Gate.yearInput.Color);
        Assert.Equal((passes, !passes), (ScreenIsOpen, Gate.IsOpen));
    }

    [Fact]
    public void AWrongYearBlocksTheKeysForAMomentAndIsThenWiped()
    {
        OpenGate();
        // The fourth digit completes 2020, which is judged wrong, so the fifth key falls into the
        // blocked moment and is ignored.
        Player.TypeYear("20201");
        Assert.Equal("2020", Gate.yearInput.Text);

        Run(0.5f);
        Assert.Equal("", Gate.yearInput.Text);
        Player.TypeYear("1990");
        Assert.True(ScreenIsOpen);
    }

    [Fact]
    public void ALongPressAtTheEdgeOfAKeyTypesIt()
    {
        OpenGate();
        Run(1);
        var one = Stage.Find<InputButton>()!;
        // The point lies 8% in from the key's left side, and zero clumsiness keeps the finger
        // exactly there.
        using (Player.Press(one.Rect.ScreenRect.At(new(0.08f, 0.5f)), clumsiness: 0)) Run(0.5f);
        RunFrames(2);
        Assert.Equal("1", Gate.yearInput.Text);
    }

    /// <summary>
    /// The gate is reopened once while it is still shrinking, after 0.1 s, and once when it has
    /// shrunk to nothing, after 1 s.
    /// </summary>
    [Theory, InlineData(0.1f), InlineData(1)]
    public void AClosedGateShrinksAwayAndOpensAfresh(float secondsClosed)
    {
        OpenGate();
        bool heard = false;
        Gate.onCorrect.AddListener(() => heard = true);
        Player.TypeYear("19");
        Player.Click(Gate.btnClose);
        Assert.Equal(ParentsPopup.PopupState.ACTIVE, Welcome.state);
        Run(secondsClosed);
        Assert.Equal(secondsClosed > 0.45f, Gate.ageGateScreen.LocalScale == Vector3.Zero);

        Player.Tap(Welcome.parentsIcon);
        Run(1);
        Assert.Equal(("YYYY", 1), (Gate.yearInput.Text, Gate.canvasGroup.Alpha));
        AssertNear(Vector3.One, Gate.ageGateScreen.LocalScale);
        Player.TypeYear("1990");
        // The listener was added before the gate was closed. Closing must drop it, or a later
        // right answer would set off an action that was given up.
        Assert.False(heard);
    }

    [Fact]
    public void EveryQuestionHasDistinctAscendingAnswersOfWhichOneIsTheSum()
    {
        var (gate, guarded, _) = LaunchQuestionGate();
        // The question changes between showings, so many are drawn to catch a rare clash among the
        // answers.
        for (int i = 0; i < 200; i++)
        {
            gate.Show(guarded);
            Assert.Matches(@"^What is [1-8] \+ [1-8] = \?$", gate.questionObj.Text);
            // Splitting "What is 3 + 5 = ?" at the spaces puts the numbers at indices 2 and 4.
            string[] words = gate.questionObj.Text.Split(' ');
            int[] answers = [.. gate.answersObj.Select(answer => int.Parse(answer.Node.GetBelow<Label>()!.Text))];
            // The list equals its own distinct, sorted copy only if it already ascends without
            // repeats.
            Assert.Equal(answers.Distinct().Order(), answers);
            Assert.Contains(int.Parse(words[2]) + int.Parse(words[4]), answers);
        }
    }

    [Theory, InlineData("correct"), InlineData("wrong"), InlineData("close")]
    public void ALockHearsOneVerdict(string verdict)
    {
        var (gate, guarded, heard) = LaunchQuestionGate();
        gate.Show(guarded);
        if (verdict == "close") Player.LeaveParentsScreens();
        else Player.AnswerQuestion(correctly: verdict == "correct");

        Assert.Equal([verdict], heard);
        Assert.False(gate.IsOpen);
    }

    [Fact]
    public void AGateThatIsSwitchedOffGrantsAtOnce()
    {
        var (gate, guarded, heard) = LaunchQuestionGate();
        gate.parentalGateOn = false;
        gate.Show(guarded);
        // No frame has run since Show, so the verdict must arrive within that call.
        Assert.Equal(["correct"], heard);
        Assert.False(gate.IsOpen);
    }

    void OpenGate()
    {
        Launch();
        Player.Click(Welcome.parentsIcon);
    }

    (ParentalGate Gate, ParentalGateButtonLock Lock, List<string> Heard) LaunchQuestionGate()
    {
        Launch();
        RunFrames();
        var guarded = new Node("Link").Add(new ParentalGateButtonLock());
        List<string> heard = [];
        // The three callbacks write to one list, so a second verdict after the first would show up
        // too.
        guarded.onCorrectAnswer.Bind(() => heard.Add("correct"));
        guarded.onWrongAnswer.Bind(() => heard.Add("wrong"));
        guarded.onClose.Bind(() => heard.Add("close"));
        return (Stage.Find<ParentalGate>()!, guarded, heard);
    }
}
