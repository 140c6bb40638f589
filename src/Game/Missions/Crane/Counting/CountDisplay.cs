using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>The number that rises out of the car with each item, stays a moment, and goes in a puff.</summary>
public sealed class CountDisplay : Component
{
    const float Rise = 0.75f, RiseDelay = 0.2f, RiseSeconds = 1.75f;
    const float FullFontSize = 0.4f;

    /// <summary>By then it has left the car, and may be drawn over whatever is in front of it.</summary>
    const float OnTopAfter = 0.7f;

    public static CountDisplay? instance => Singleton<CountDisplay>.Instance;

    public required WorldLabel count;
    public required Emitter disappearParticles;

    /// <summary>The seconds for which it stays after its rise.</summary>
    public float showTime = 2;

    Vector3 initialPos;

    /// <summary>A show that is still under way is neither waited for nor cancelled.</summary>
    public void ShowCount(int _c)
    {
        count.Text = _c.ToString();
        count.DrawsOnTop = false;
        After(OnTopAfter, SwitchShader);

        Node.MoveLocalTo(initialPos + Vector3.Up * Rise, RiseSeconds, Ease.OutSine).Delayed(RiseDelay).Then(OnShowCompleted);
        count.Node.TweenValue(0, FullFontSize, RiseSeconds, size => count.FontSize = size, Ease.OutSine).Delayed(RiseDelay);
    }

    protected override void OnFirstRun()
    {
        Singleton.Appoint(this);
        initialPos = Node.LocalPosition;
    }

    void SwitchShader() => count.DrawsOnTop = true;

    void OnShowCompleted() => After(showTime, ReturnToRegular);

    void ReturnToRegular()
    {
        disappearParticles.Node.SetActive(true).Position = Node.Position;
        disappearParticles.Play();
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.BodoShapeIncorrect);
        Node.LocalPosition = initialPos;
        count.FontSize = 0;
    }
}
