namespace TrundleBay.Sounds;

/// <summary>The glockenspiel, which is synthesised because in the sound font the clang is louder than the note.</summary>
static class SteelBars
{
    const double RingSeconds = 1.1;

    public static Sound[] Record(int pan, List<Note> notes)
    {
        var take = new float[Sound.Count(notes.Max(note => note.Start) + RingSeconds) + 1];
        foreach (var note in notes)
        {
            var bar = Bar(note.Key) * Math.Pow(note.Velocity / 127.0, 2);
            var start = Sound.Count(note.Start);
            for (int i = 0; i < bar.Length; i++) take[start + i] += bar[i];
        }

        var sound = new Sound(take).InHall(0.08);
        return [sound * (1 - pan / 64.0), sound * (1 + pan / 64.0)];
    }

    // It sounds an octave above what is written.
    static Sound Bar(int key)
    {
        var pitch = 880 * Math.Pow(2, (key - 69) / 12.0);
        return Synth.Tone(RingSeconds, pitch).Struck()
            + Synth.Tone(0.25, pitch * 2.76).Struck() * 0.22
            + Synth.Tone(0.06, pitch * 5.4).Struck() * 0.12;
    }
}
