namespace TrundleBay.Sounds;

/// <summary>Plays scores, and the jingles of the effects, on sampled instruments.</summary>
static class Band
{
    const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    public static IEnumerable<Recipe> Recipes() =>
        from track in Enum.GetValues<MusicTracks>()
        where track != MusicTracks.Empty
        let score = Score.Read(track.ToString())
        select new Recipe($"Music/{track}", Kind.Music, score.Loops, () => Play(score));

    /// <summary>A run of notes in the scores' notation, <paramref name="step"/> seconds each, at full level.</summary>
    public static Sound Play(Instrument instrument, double step, string notes)
    {
        var timed = Notation.Read(Notation.Words(notes), chords: [])
            .ConvertAll(note => note with { Start = note.Start * step, End = note.End * step - 0.005 });
        return Sound.Mix(Record(instrument, pan: 0, timed)).Normalised();
    }

    // Each staff is recorded alone and set to its written loudness, so the balance does not depend on the samples' levels.
    static Sound[] Play(Score score)
    {
        var stems = score.Staves.ConvertAll(staff =>
            Mastering.Levelled(Record(staff.Instrument, staff.Pan, score.Perform(staff)), staff.Decibels));
        return [Side(0), Side(1)];

        Sound Side(int channel)
        {
            var mix = Sound.Mix(stems.Select(stem => stem[channel])).HighPass(40);
            return score.Loops ? mix.Wrapped(score.Seconds) : mix;
        }
    }

    static Sound[] Record(Instrument instrument, int pan, List<Note> notes)
    {
        if (instrument == Instrument.Glockenspiel) return SteelBars.Record(pan, notes);

        using var scratch = new Scratch();
        File.WriteAllBytes(scratch["notes.mid"], Midi.File(instrument, pan, notes));
        Tool.FluidSynth.Run(
            "-niq", "--chorus=0", "--gain=0.5", $"--sample-rate={Sound.Rate}", "-T", "raw", "-O", "float",
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.45", "-o", "synth.reverb.damp=0.4",
            "-F", scratch["take.raw"], Tool.Installed(SoundFont, "fluid-soundfont-gm"), scratch["notes.mid"]);
        return Sound.ReadRaw(scratch["take.raw"], channels: 2);
    }
}
