/*
 * Checks how the home button shrinks under a press, read from the X scale of its "Body" node,
 * where 1 is rest. Each test holds the press in a using block, whose end releases it, then runs
 * half a second before expecting rest.
 */
using TrundleBay.Content;

namespace TrundleBay.Tests;

public sealed class ScreenKitTests : StageTest
{
    readonly Canvas canvas;

    public ScreenKitTests() => canvas = Canvas.Create("Canvas");

    static float Give(Button button) => button.Node.Find("Body")!.LocalScale.X;

    [Theory]
    [InlineData(true, true), InlineData(false, false)]
    public void AButtonGivesUnderAFingerOnlyWhileItAnswers(bool interactable, bool gives)
    {
        var button = canvas.AddHomeButton();
        button.Interactable = interactable;
        var size = button.Rect.ScreenRect;

        using (Player.Press(button))
        {
            Run(0.3f);
            Assert.Equal(gives, Give(button) < 0.95f);
            // Only the body may shrink; the button's own rectangle keeps its size.
            Assert.Equal(size, button.Rect.ScreenRect);
        }

        Run(0.5f);
        Assert.Equal(1, Give(button), 0.001f);
    }

    [Fact]
    public void AButtonHiddenWhileHeldComesBackAtRest()
    {
        var button = canvas.AddHomeButton();
        using (Player.Press(button))
        {
            Run(0.3f);
            // Hidden before the using block ends, so the release comes while the button is
            // inactive.
            button.Node.SetActive(false);
        }

        Run(0.1f);
        button.Node.SetActive(true);
        Run(0.5f);
        Assert.Equal(1, Give(button), 0.001f);
    }
}
