/*
 * Checks how long sounds last and what the mixer puts out. Play starts a SoundSource on a new
 * node, Mix pulls a number of frames from the Mixer into a stereo buffer, and Channel and Peak
 * reduce that buffer to something that can be compared. Sources move on as they are mixed, so
 * successive calls to Mix carry on where the last one stopped.
 */
namespace TrundleBay.Tests;

public class MixerTests : StageTest
{
    static SoundClip Horn => SoundClip.Load("Sounds/FX/HornLongBodo")!;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    public void AClipLastsAsLongWithADeviceAsWithout(bool hasDevice, float pitch)
    {
        Mixer.HasDevice = hasDevice;
        var source = Play(Horn);
        source.Pitch = pitch;

        int frames = 0;
        // The limit of 1000 ends the loop if the source never stops by itself.
        for (; source.IsPlaying && frames < 1000; frames++)
        {
            RunFrames();
            // With a device, playback follows the samples pulled, so a sixtieth of a second is
            // mixed per frame to keep pace with the clock.
            if (hasDevice) Mix(Mixer.SampleRate / 60);
        }

        // Pitch 2 halves the number of frames. The end may fall inside a frame, hence the
        // tolerance of one.
        Assert.Equal(Horn.Seconds / pitch * 60, frames, tolerance: 1);
    }

    [Theory]
    [InlineData("Sounds/Music/TrainSelection")]
    [InlineData("Sounds/FX/TrainEngine")]
    public void ALoopComesRoundWithoutLosingASample(string path)
    {
        var clip = SoundClip.Load(path)!;
        Play(clip).Loop = true;

        // The extra 10,000 frames carry the output across the seam.
        var output = Mix(clip.Frames + 10_000);

        // The index picks the last channel of a clip frame: for i = 0 that is sample 0 of a mono
        // clip and sample 1 of a stereo one, which is what the right side should play.
        var expected = Enumerable.Range(0, output.Length / 2)
            .Select(i => clip.Samples[(i % clip.Frames + 1) * clip.Channels - 1]);
        Assert.True(expected.SequenceEqual(Channel(output, 1)));
    }

    [Fact]
    public void APausedSourceWaitsAndAMutedOneGoesOn()
    {
        var paused = Play(Horn);
        var muted = Play(Horn);
        paused.Pause();
        muted.Mute = true;

        // One frame more than the clip holds lets the muted source run out in silence.
        Assert.Equal(0, Peak(Mix(Horn.Frames + 1)));
        Assert.False(muted.IsPlaying);

        paused.Resume();
        // Resuming a source that has finished must not start it again.
        muted.Resume();
        Assert.Equal((true, false), (paused.IsPlaying, muted.IsPlaying));
    }

    [Fact]
    public void ManyLoudSoundsNeverClip()
    {
        for (int i = 0; i < 20; i++) Play(Horn);
        // Twenty horns in step would add up to far more than 1, so the mix has to be held down,
        // yet stay loud.
        Assert.InRange(Peak(Mix(Horn.Frames)), 0.9f, 1);
    }

    [Fact]
    public void ASoundThatIsCutOffDoesNotClick()
    {
        var source = Play(Horn);
        // Mixing up to the index of the highest sample makes the cut come while the horn is loud,
        // where a jump would be plain.
        float crest = Mix(Array.IndexOf(Horn.Samples, Horn.Samples.Max()) + 1)[^1];

        source.Node.DestroyNow();
        var after = Mix(2000);

        // The first sample after the cut stays within a twentieth of the last one, and the tail
        // has died to exactly 0 within 2000 frames.
        Assert.Equal(crest, after[0], tolerance: crest / 20);
        Assert.Equal(0, after[^1]);
        Assert.Empty(Mixer.Sources);
    }

    [Fact]
    public void APositionalSoundPansAndFadesFromTheCamera()
    {
        // Turned by 90 degrees the camera looks along +X, which puts -Z on its right.
        new Node("Camera", angles: new(0, 90, 0)).Add(new Camera());

        // The calls run from left to right, and each mixes its horn to the end, so the four don't
        // sound together.
        var (ahead, toTheRight, far, gone) = (Hear(new(5, 0, 0)), Hear(new(0, 0, -5)), Hear(new(40, 0, 0)), Hear(new(99, 0, 0)));

        Assert.Equal(ahead.Left, ahead.Right, tolerance: 1e-4);
        Assert.True(toTheRight.Right > 2 * toTheRight.Left);
        Assert.InRange(far.Left, 0.1f * ahead.Left, 0.7f * ahead.Left);
        Assert.Equal(0, gone.Left, tolerance: 1e-3);

        static (float Left, float Right) Hear(Vector3 position)
        {
            var source = Play(Horn);
            source.IsPositional = true;
            source.Node.Position = position;
            var output = Mix(Horn.Frames);
            return (Peak(Channel(output, 0)), Peak(Channel(output, 1)));
        }
    }

    static SoundSource Play(SoundClip clip)
    {
        var source = new Node("Source").Add(new SoundSource { Clip = clip });
        source.Play();
        return source;
    }

    static float[] Mix(int frames)
    {
        var output = new float[frames * 2];
        Mixer.Mix(output);
        return output;
    }

    /// <summary>
    /// Samples alternate, with the left side at even indices and the right at odd ones.
    /// </summary>
    static IEnumerable<float> Channel(float[] stereo, int channel) => stereo.Where((_, i) => i % 2 == channel);

    static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);
}
