/*
 * Runs tween components for simulated seconds or frames and reads the resulting scale, position,
 * colour or alpha. The constructor makes one canvas shape, thing, to which a test adds its
 * component before sampling it during and after the motion. Completion callbacks raise
 * completions, which starts at zero because xUnit creates a new instance for each test case.
 */
using TrundleBay.Content;
using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

public sealed class TweenBehaviourTests : StageTest
{
    readonly Node thing;
    int completions;

    public TweenBehaviourTests() => thing = Canvas.Create("Canvas").AddShape(Color.White, Place.Center(300, 300)).Node;

    LerpScale AddCounted(LerpScale lerp)
    {
        lerp.onComplete.Bind(() => completions++);
        return thing.Add(lerp);
    }

    [Fact]
    public void APulseSwellsReturnsAndCompletesOnce()
    {
        var lerp = AddCounted(new());
        lerp.StartLerp();
        Run(0.2f);
        Assert.Equal(1.05f, thing.LocalScale.X, 0.005f);
        Run(1);
        Assert.Equal(1, thing.LocalScale.X, 0.005f);
        Assert.Equal((1, LerpState.Neutral), (completions, lerp.lerpState));
    }

    [Fact]
    public void ADelayedPulseHidesFirstAndEndsSilently()
    {
        var lerp = AddCounted(new());
        lerp.StartLerp(1);
        Run(0.9f);
        // At 0.9 s the delay of 1 s is still running, and the shape is held at zero scale.
        Assert.Equal(Vector3.Zero, thing.LocalScale);
        Run(1);
        // Unlike an immediate pulse, a delayed one returns to Neutral without raising onComplete.
        Assert.Equal((0, LerpState.Neutral), (completions, lerp.lerpState));
    }

    /// <summary>
    /// The target is approached from below in one case (0 up to 2) and from above in the other (2
    /// down to 0.5), so an arrival check that compares in one direction only would fail one of
    /// them.
    /// </summary>
    [Theory]
    [InlineData(0, 2), InlineData(2, 0.5f)]
    public void ACustomScaleArrivesWhetherItGrowsOrShrinks(float from, float to)
    {
        AddCounted(new() { customSpeed = 0.2f }).StartCustomlerp(new(from), new(to), 0.1f);
        Run(5);
        AssertNear(new(to), thing.LocalScale);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void APopInPlaysEachTimeItIsEnabled()
    {
        var lerp = AddCounted(Curves.PopIn(enabled: false));
        for (int showing = 1; showing <= 2; showing++)
        {
            lerp.Enabled = true;
            // No frame has run since enabling, so the zero scale must be set at once, or the shape
            // would flash at full size.
            Assert.Equal(Vector3.Zero, thing.LocalScale);
            Run(1);
            AssertNear(Vector3.One, thing.LocalScale);
            Assert.Equal(showing, completions);
            // Without this the next round would set Enabled from true to true, which is no new
            // enabling to play on.
            lerp.Disable();
        }
    }

    [Fact]
    public void ALoopingCurveRidesOnTheObjectsScaleWithoutDrift()
    {
        thing.Scaled(2).Add(Curves.Beckon(0.1f));
        // ToList runs the 2000 frames once, and only the last 200 sizes are kept, by when an error
        // added in each frame would have grown visible. The amplitude is added to the scale, not
        // multiplied by it: 2 + 0.1 gives a peak of 2.1, not 2.2.
        var sizes = Enumerable.Range(0, 2000).Select(_ => { RunFrames(); return thing.LocalScale.X; }).TakeLast(200).ToList();
        Assert.Equal(2, sizes.Min(), 0.01f);
        Assert.Equal(2.1f, sizes.Max(), 0.01f);
    }

    [Fact]
    public void AColourPulsesAfterItsDelayAndEndsWhereItBegan()
    {
        var picture = thing.Require<Picture>();
        thing.Add(new LerpColor { image = picture }).StartLerp(0.5f);
        Run(0.4f);
        Assert.Equal(Color.White, picture.Color);
        // This is 0.7 s after the start, so 0.2 s past the delay, where the pulse has taken nearly
        // all green out of the white.
        Run(0.3f);
        Assert.InRange(picture.Color.G, 0, 0.2f);
        Run(1);
        Assert.Equal(Color.White, picture.Color);
    }

    [Fact]
    public void ALoopLeavesItsIgnoredAxisAloneAndCanResetWhenStopped()
    {
        var loop = thing.Scaled(new Vector3(1, 1, 2)).Add(new LoopScale { ignoreAxis = Axis.Z, resetScaleOnStop = true });
        Run(3);
        AssertNear(new(0.6f, 0.6f, 2), thing.LocalScale, 0.01f);
        loop.StopLooping();
        Run(2.5f);
        AssertNear(new(1, 1, 2), thing.LocalScale);
    }

    [Fact]
    public void AScalerSettlesAtEitherEnd()
    {
        var scaler = thing.Add(new Scaler());
        scaler.ScaleUp();
        RunFrames(9);
        // The comparison has no tolerance: within nine frames the scaler must land on its end
        // value, not merely come close to it.
        Assert.Equal(new(1.1f), thing.LocalScale);
        scaler.ScaleDown();
        RunFrames(9);
        Assert.Equal(Vector3.One, thing.LocalScale);
    }

    [Fact]
    public void WhatScalesOrSlidesOutIsLeftReadyToComeBackIn()
    {
        var (low, high) = (new Vector2(0, -500), new Vector2(0, 100));
        thing.Add(new ScaleInOnEnable()).onScaleInComplete.Bind(() => completions++);
        var rect = thing.Add(new SlideInOnEnable { startPosition = low, endPosition = high }).Rect;
        var slider = thing.Add(new SlideOutOnDisable { startPosition = high, endPosition = low });

        // Both ways of leaving run on the same shape, so the second round also proves that scaling
        // out left nothing behind that spoils the next entrance.
        foreach (var leave in new Action[] { thing.Add(new ScaleOutAndDisable()).ScaleOut, slider.SlideOut })
        {
            Run(0.5f);
            Assert.Equal((Vector3.One, high), (thing.LocalScale, rect.AnchoredPosition));
            leave();
            Run(0.5f);
            Assert.False(thing.IsActive);
            thing.SetActive(true);
        }

        // Entrances complete in the two rounds of the loop. The third, begun by the last
        // SetActive, is stopped here and must not count, so the total stays at 2.
        thing.Require<ScaleInOnEnable>().StopScaleIn();
        Run(0.5f);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void FadesReachTheirEnds()
    {
        var group = thing.Add(new UiGroup());
        var model = new Node("Model").Add(new MeshRenderer());
        thing.Add(new FadeUI { canvasGroup = group });
        thing.Add(new LerpMaterialColor { rend = model });
        Run(3);
        Assert.Equal(0, group.Alpha);
        Assert.Equal(1, model.Material.Color.G, 0.01f);
        // Material.Paint is static, so a colour written to it would reach beyond this model; the
        // lerp has to leave it white.
        Assert.Equal(Color.White, Material.Paint.Color);
    }
}
