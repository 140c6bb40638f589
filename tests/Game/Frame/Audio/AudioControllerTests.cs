/*
 * Checks how the controller plays effects, voice lines and music, and how switches, muting, scene
 * changes and the country affect them. The constructor loads SavedData and then makes one
 * controller; a test asks for sounds, runs frames and looks at Playing, the clips now sounding in
 * the mixer. Music changes over in a fade counted in frames, during which nextTrack holds the
 * waiting track and activeTrack the old one. Effects fade by the clock and share the sources in
 * fxSources.
 */
using TrundleBay.Content;
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

public class AudioControllerTests : StageTest
{
    readonly AudioController audio;

    public AudioControllerTests()
    {
        SavedData.Init();
        audio = Sounds.AddAudioController(new Node("Audio"));
    }

    SoundSource Music => audio.musicSource;
    static IEnumerable<SoundClip> Playing => Mixer.Sources.Where(source => source.IsPlaying).Select(source => source.Clip!);

    [Fact]
    public void EveryMemberPlaysAClipOfItsOwn()
    {
        List<SoundClip> heard = [];
        foreach (var effect in Enum.GetValues<SoundFX>().Except([SoundFX.None, SoundFX.Reserved]))
            Hear(() => audio.PlayGlobalSoundFX(effect));
        foreach (var line in Enum.GetValues<VO>()) Hear(() => audio.PlayGlobalVO(line));
        foreach (var track in Enum.GetValues<MusicTracks>().Skip(1)) Hear(() => audio.PlayMusicTrack(track));

        // Length and summed sample size stand for a clip's content. As many distinct pairs as
        // members means that no two share a clip.
        var fingerprints = heard.Select(clip => (clip.Frames, clip.Samples.Sum(MathF.Abs)));
        Assert.Equal(116 + 88 + 15, fingerprints.Distinct().Count());

        void Hear(Action play)
        {
            play();
            // Music is not stopped between tracks, so the old one must fade out and the new one
            // take over before the clip is read.
            if (!Playing.Any() || Music.IsPlaying) Run(1.2f);
            heard.Add(Assert.Single(Playing));
            audio.StopAllGlobalFX();
            audio.StopAllGlobalVO();
        }
    }

    // A fade moves by a fixed step each frame, so it takes as many frames at any frame rate.
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void MusicFadesFromTrackToTrackOrCutsAtTheOldVolume(int framesPerSecond)
    {
        Host.FrameSeconds = 1f / framesPerSecond;
        audio.PlayMusicTrack(MusicTracks.Intro);
        // Sixteen frames are about half the fade at either rate, though they last 0.27 s at 60 and
        // 0.53 s at 30.
        RunFrames(16);
        Assert.Equal(0.5f, Music.Volume, tolerance: 0.05f);
        Run(1);

        audio.PlayMusicTrack(MusicTracks.MissionBodo, volume: 0.4f);
        RunFrames(16);
        Assert.Equal((MusicTracks.Intro, "Intro"), (audio.activeTrack, Music.Clip!.Name));
        Assert.Equal(0.5f, Music.Volume, tolerance: 0.05f);

        // Asking for the track that is on its way out does not keep it.
        audio.PlayMusicTrack(MusicTracks.Intro);
        Run(1);
        Assert.Equal((MusicTracks.MissionBodo, "MissionBodo"), (audio.activeTrack, Music.Clip.Name));

        // After 0.15 s the delay of 0.2 s still holds the change back; after 0.3 s it is over. No
        // volume is given, so the cut keeps the 0.4 of the track before.
        audio.PlayMusicTrack(MusicTracks.TransitionGeneral, loop: false, fadeIn: false, delay: 0.2f);
        Run(0.15f);
        Assert.Equal(MusicTracks.MissionBodo, audio.activeTrack);
        Run(0.15f);
        Assert.Equal(MusicTracks.TransitionGeneral, audio.activeTrack);
        Assert.Equal(0.4f, Music.Volume, tolerance: 0.04f);
        Run(Music.Clip.Seconds);
        Assert.False(Music.IsPlaying);
    }

    /// <summary>A slow device hears the same fades, only longer: they are counted in frames, not in seconds.</summary>
    [Theory]
    [InlineData(20)]
    [InlineData(24)]
    [InlineData(60)]
    public void ATrackWaitsAsManyFramesToTakeOverAtAnyFrameRate(int framesPerSecond)
    {
        // From silence a track takes over at the end of its own rise, from another track at the
        // end of that one's fall. Both come at frame 32, which is 1.6 s at 20 frames a second and
        // 0.53 s at 60.
        const int SwitchAndFadeFrames = 32;
        Host.FrameSeconds = 1f / framesPerSecond;
        RunFrames();

        // The first track can be heard as it rises from silence, but takes over only once it has risen.
        audio.PlayMusicTrack(MusicTracks.Intro);
        RunFrames(SwitchAndFadeFrames - 1);
        Assert.Equal((MusicTracks.Empty, MusicTracks.Intro, "Intro"), (audio.activeTrack, audio.nextTrack, Music.Clip!.Name));
        Assert.True(Music is { IsPlaying: true, Volume: > 0.9f });
        RunFrames();
        Assert.Equal((MusicTracks.Intro, MusicTracks.Empty), (audio.activeTrack, audio.nextTrack));

        // The next one waits while the first fades out.
        audio.PlayMusicTrack(MusicTracks.TuneUp);
        RunFrames(SwitchAndFadeFrames - 1);
        Assert.Equal((MusicTracks.Intro, MusicTracks.TuneUp, "Intro"), (audio.activeTrack, audio.nextTrack, Music.Clip.Name));
        RunFrames();
        Assert.Equal((MusicTracks.TuneUp, MusicTracks.Empty, "TuneUp"), (audio.activeTrack, audio.nextTrack, Music.Clip.Name));
    }

    /// <summary>
    /// Frame 0 is before the change, 15 is in the fall of the old track, and 45 is past the switch
    /// at 32, in the rise of the new one. The track still changes, but at volume 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(45)]
    public void MusicSwitchedOffDuringAFadeStaysSilent(int framesIntoTheChange)
    {
        audio.PlayMusicTrack(MusicTracks.Intro);
        Run(1);
        audio.PlayMusicTrack(MusicTracks.TuneUp);
        RunFrames(framesIntoTheChange);

        AudioController.musicEnabled = false;
        audio.UpdateSettings();
        Run(2);

        Assert.Equal((MusicTracks.TuneUp, 0f), (audio.activeTrack, Music.Volume));
    }

    [Fact]
    public void TheSavedSwitchSilencesEverythingButTheMusic()
    {
        SavedData.SetInt(AudioController.SoundsEnabledKey, 0);
        audio.InitSettings();

        // Here ignoreMuting does not help: it passes MuteFutureFX but not the saved switch.
        audio.PlayGlobalSoundFX(SoundFX.CowJump, ignoreMuting: true);
        audio.PlayGlobalVO(VO.Circle);
        Assert.Null(audio.PlaySpatialSoundFX(SoundFX.TrainEngine, 1, Vector3.Zero));
        audio.PlayMusicTrack(MusicTracks.Intro);
        RunFrames(2);

        Assert.Equal(["Intro"], Playing.Select(clip => clip.Name));
    }

    [Fact]
    public void MutingLastsUntilTheNextSceneWhichKeepsOneController()
    {
        audio.MuteFutureFX();
        audio.PlayGlobalSoundFX(SoundFX.CowJump);
        audio.PlayGlobalVO(VO.Circle);
        audio.PlayGlobalSoundFX(SoundFX.PigJump, ignoreMuting: true);
        audio.PlaySpatialSoundFX(SoundFX.TrainEngine, 1, Vector3.Zero);
        // Muting stops global effects and voices, but not a spatial sound or an effect that
        // ignores it.
        Assert.Equal(["PigJump", "TrainEngine"], Playing.Select(clip => clip.Name));

        // The new scene adds a second controller, which must give way to the first.
        SceneLoader.Register("Next", () => Sounds.AddAudioController(new Node("Second")));
        SceneLoader.LoadNow("Next");
        audio.PlayGlobalVO(VO.Circle);
        Assert.Same(audio, Assert.Single(Stage.All<AudioController>()));
        // The spatial sound went with its scene, PigJump plays on with the controller, and the
        // voice is heard again.
        Assert.Equal(["PigJump", "en-circle"], Playing.Select(clip => clip.Name));
    }

    [Fact]
    public void StoppingEverythingWaitsForItsDelayAndSkipsDestroyedSounds()
    {
        audio.PlaySpatialSoundFX(SoundFX.CleanupBrushEmpty, 1, Vector3.Zero, loop: true);
        // Destroyed without telling the controller, so the delayed stop meets a sound that is
        // gone; the other 3 play on until then.
        audio.PlaySpatialSoundFX(SoundFX.TrainEngine, 1, Vector3.Zero, loop: true)!.Node.Destroy();
        audio.PlayGlobalSoundFX(SoundFX.CleanupWater, loop: true);
        audio.PlayGlobalVO(VO.Circle, loop: true);

        audio.StopAllFX(delay: 3.5f);
        Run(3.4f);
        Assert.Equal(3, Playing.Count());
        Run(0.2f);
        Assert.Empty(Playing);
    }

    [Fact]
    public void AnEffectIsDroppedWhenEverySourceIsBusy()
    {
        // One effect for each source takes them all. The next one is dropped and does not cut off
        // another.
        foreach (var _ in audio.fxSources) audio.PlayGlobalSoundFX(SoundFX.CleanupWater);
        audio.PlayGlobalSoundFX(SoundFX.CowJump);

        Assert.False(audio.GlobalSoundFXIsPlaying(SoundFX.CowJump));
        Assert.Equal(audio.fxSources.Length, Playing.Count());
    }

    [Fact]
    public void EffectsFadeWithoutTouchingTheNextOneOnTheirSource()
    {
        var source = audio.fxSources[0];
        // The volume rises by 1 a second and falls by about 3 a second: 0.6 after 0.6 s, then 0.3
        // after 0.1 s of fading out, and silence after about 0.2 s.
        audio.PlayGlobalSoundFX(SoundFX.CleanupWind, loop: true, fadeIn: true);
        Run(0.6f);
        Assert.Equal(0.6f, source.Volume, tolerance: 0.03f);

        audio.StopGlobalSoundFX(SoundFX.CleanupWind, fadeOut: true);
        Run(0.1f);
        Assert.Equal(0.3f, source.Volume, tolerance: 0.06f);
        Run(0.15f);
        Assert.False(source.IsPlaying);

        audio.PlayGlobalSoundFX(SoundFX.CleanupWind, loop: true);
        audio.StopGlobalSoundFX(SoundFX.CleanupWind, fadeOut: true);
        // Stops the effect in mid-fade and frees its source. The fade left behind must not lower
        // or stop the next effect there during the second that follows.
        audio.StopAllGlobalFX();
        audio.PlayGlobalSoundFX(SoundFX.CleanupWater, volume: 0.5f, loop: true);
        Run(1);
        Assert.Equal((true, 0.5f), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void AMissingClipIsLoggedButNoneIsNot()
    {
        audio.PlayGlobalSoundFX(SoundFX.None);
        Assert.Null(audio.PlaySpatialSoundFX(SoundFX.None, 1, Vector3.Zero));
        Assert.Empty(Host.Problems);

        audio.PlayGlobalSoundFX(SoundFX.Reserved);
        Assert.Equal(1, Host.Excuse("Audio clip could not be loaded"));

        // No voices are found for "xx", so this logs the bad path and leaves the catalogue without
        // the line asked for next.
        audio.localizedVO[0].FillClipList("xx");
        audio.PlayGlobalVO(VO.Circle);
        Assert.Equal((1, 1), (Host.Excuse("Loading failed, bad path"), Host.Excuse("VO clip could not be loaded")));
    }

    [Fact]
    public void AVoiceCatalogueTakesEachLineFromTheFirstClipEndingInItsNameInLowerCase()
    {
        var folder = Assets.FullPath("Sounds/VO/ZZ/");
        Directory.CreateDirectory(folder);
        try
        {
            foreach (var clip in (string[])["a-x-star", "b-circle", "c-circle", "zz-Heart"])
                File.WriteAllBytes(Path.Combine(folder, clip + ".ogg"), []);

            var catalogue = new VOHolder { locale = "ZZ", voClips = [new("stale", VO.Red)] };
            catalogue.FillClipList("zz");
            // b-circle comes before c-circle and is taken, while zz-Heart fails on its capital H.
            // The stale entry is gone, since filling replaces the list.
            Assert.Equal([new("b-circle", VO.Circle), new("a-x-star", VO.Star)], catalogue.voClips);
            Assert.Null(catalogue.GetName(VO.Heart));

            catalogue.voClips.Add(new("d-circle", VO.Circle));
            Assert.Equal("b-circle", catalogue.GetName(VO.Circle));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("de", "DE")]
    [InlineData("fr", "EN")]
    [InlineData("", "EN")]
    public void TheVoiceFollowsTheConfiguredCountryOnceItIsKnown(string country, string locale)
    {
        // Adds a DE voice by its locale alone. "fr" has no voice and falls back to EN, as an empty
        // country does.
        audio.localizedVO = [.. audio.localizedVO, new VOHolder { locale = "DE" }];
        Run(0.5f);
        Assert.Equal("EN", audio.locale);

        var cachedConfiguration = Path.Combine(Host.DataFolder, AppConfig.CONFIG_FILE_NAME_JSON);
        // Written before AppConfig.Init, so that the country comes from the cached file and the
        // controller can follow it in the next frame.
        File.WriteAllText(cachedConfiguration, $$"""{ "info": { "country": "{{country}}" } }""");
        AppConfig.Init();
        AppConfig.Update();
        RunFrames();
        Assert.Equal(locale, audio.locale);
    }
}
