/*
 * Builds the popup of a RewardCard on the test stage, then shows or hides it and steps game time
 * on to read what the stars, buttons and child are doing at set moments. The constructor makes one
 * popup per test, and nothing moves until a test calls Run or RunFrames.
 */
using TrundleBay.Content;
using TrundleBay.DrivingMissions;

namespace TrundleBay.Tests;

public class EndPopUpTests : StageTest
{
    readonly EndPopUp popUp;

    public EndPopUpTests() => popUp = Stage.Build(() => new RewardCard(new MissionHud(), Children.Kabo).PopUp);

    [Fact]
    public void StarsComeOneByOneAndThenTheButtons()
    {
        Assert.False(popUp.IsShowing || popUp.endPopupCamera.Node.IsActive);
        popUp.ShowPopUp();
        Run(0.7f);
        Assert.Equal([true, true, false], popUp.stars.Select(star => star.IsActive));
        Run(0.7f);
        Assert.True(popUp.particleController!.particles[0].IsPlaying);
        Assert.DoesNotContain(popUp.buttons, button => button.Node.IsActive);
        Run(0.6f);
        Assert.All(popUp.buttons, button => Assert.True(button.IsInReach()));
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    [InlineData(false, false, true)]
    public void OnlyHomeAloneChangesTheButtons(bool home, bool next, bool bothShow)
    {
        // Showing both buttons is the default: the row with neither flag expects the same as the
        // row with next. Only home alone hides the other button and centres this one at X 0.
        popUp.ShowPopUp(home, next, autoEnableButtons: false);
        Run(3);
        Assert.False(popUp.HomeButton.Node.IsActive);
        popUp.EnableButtons(0);
        RunFrames(2);
        Assert.True(popUp.HomeButton.Node.IsActive);
        Assert.Equal(bothShow, popUp.NextButton.Node.IsActive);
        Assert.Equal(bothShow, popUp.HomeButton.Rect.AnchoredX != 0);
    }

    [Fact]
    public void ANewShowingReplacesTheBlinkAndRaisesTheChildNoHigher()
    {
        int blinks = 0;
        // Counts the blinks that really play. A blink loop left running by the first showing would
        // push the count above 3.
        popUp.endChar.animator["Blink"].At(0.1f, () => blinks++);
        popUp.ShowPopUp();
        Run(1);
        popUp.HidePopUp(moveCharDown: true);
        Run(0.1f);
        popUp.ShowPopUp();
        Run(8);
        Assert.Equal(3, blinks);
        Assert.Equal(0, popUp.endChar.Node.LocalPosition.Y, 3);
    }

    [Fact]
    public void TheChildAnswersATapOnlyAfterAPause()
    {
        popUp.ShowPopUp();
        Run(1.5f);
        Assert.False(Answers());
        Run(1.5f);
        Assert.True(Answers());
        Assert.False(Answers());

        bool Answers()
        {
            popUp.PlayCharAnim();
            // The trigger is read before the frames run, so the next call sees a fresh answer.
            bool answered = popUp.endChar.animator.IsTriggerSet("Stop");
            RunFrames(3);
            return answered;
        }
    }
}
