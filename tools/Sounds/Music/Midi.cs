/*
 * Turns notes timed in seconds into the bytes of a one-track MIDI file, which Band saves for the
 * synthesiser. File gathers the settings, note-offs, note-ons and end mark as timed messages,
 * sorts them, and writes each one after its distance in ticks from the one before. There must be
 * at least one note, because the end mark is placed from the latest note end.
 */
namespace TrundleBay.Sounds;

/// <summary>Writes one player's notes as a standard MIDI file.</summary>
static class Midi
{
    // At the default tempo of 120, 500 ticks to a beat make a tick one millisecond.
    const int TicksPerBeat = 500;
    const int TicksPerSecond = 1000;
    /// <summary>
    /// Holds back the end mark so that the last notes can die away: a final note ending at 2
    /// seconds puts it at tick 5000.
    /// </summary>
    const double RingOutSeconds = 3;

    const byte NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, Program = 0xC0;
    const byte PanControl = 10, ReverbControl = 91;
    const byte DrumChannel = 9, BrushKit = 40;

    /// <summary><paramref name="pan"/> runs from -63, left, to 63, right.</summary>
    public static byte[] File(Instrument instrument, int pan, List<Note> notes)
    {
        // On the drum channel a key picks a drum and the program picks the kit.
        var (channel, program) = instrument == Instrument.Drums ? (DrumChannel, BrushKit) : (0, (int)instrument);
        var reverb = instrument is Instrument.Bass or Instrument.Tuba ? 10 : 55;
        List<(double Seconds, int[] Message)> events =
        [
            (0, [Program + channel, program]),
            (0, [Control + channel, PanControl, 64 + pan]),
            (0, [Control + channel, ReverbControl, reverb]),
            .. notes.Select(note => (note.End, new[] { NoteOff + channel, note.Key, 0 })),
            .. notes.Select(note => (note.Start, new[] { NoteOn + channel, note.Key, note.Velocity })),
            (notes.Max(note => note.End) + RingOutSeconds, [0xFF, 0x2F, 0]),
        ];

        List<byte> track = [];
        var now = 0;
        // The sort is stable, so messages at the same time keep the order above: settings come
        // first, and a key is released before it is struck again.
        foreach (var (seconds, message) in events.OrderBy(entry => entry.Seconds))
        {
            // Rounding the absolute time, not the distance, keeps rounding errors from adding up.
            var tick = (int)Math.Round(seconds * TicksPerSecond);
            track.AddRange([.. VariableLength(tick - now), .. message.Select(value => (byte)value)]);
            now = tick;
        }

        return
        [
            .. "MThd"u8, .. BigEndian(6, 4), .. BigEndian(0, 2), .. BigEndian(1, 2), .. BigEndian(TicksPerBeat, 2),
            .. "MTrk"u8, .. BigEndian(track.Count, 4), .. track,
        ];
    }

    /// <summary>
    /// Highest byte first: 500 in two bytes is 1, 244.
    /// </summary>
    static IEnumerable<byte> BigEndian(int value, int bytes) =>
        Enumerable.Range(1, bytes).Select(n => (byte)(value >> 8 * (bytes - n)));

    /// <summary>
    /// Seven bits to a byte, with the top bit set on all but the last: 500 becomes 0x83, 0x74.
    /// </summary>
    static IEnumerable<byte> VariableLength(int value)
    {
        for (int shift = 21; shift > 0; shift -= 7)
        {
            if (value >> shift > 0) yield return (byte)(value >> shift | 0x80);
        }

        yield return (byte)(value & 0x7F);
    }
}
