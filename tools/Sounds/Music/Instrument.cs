namespace TrundleBay.Sounds;

/// <summary>The players that a score can call on, by General MIDI program.</summary>
enum Instrument
{
    Celesta = 8,
    Glockenspiel = 9,
    MusicBox = 10,
    Vibraphone = 11,
    Marimba = 12,
    Xylophone = 13,
    Chimes = 14,
    Accordion = 21,
    Guitar = 24,
    Bass = 32,
    Pizzicato = 45,
    Harp = 46,
    Strings = 49,
    Trumpet = 56,
    Tuba = 58,
    Horn = 60,
    Bassoon = 70,
    Clarinet = 71,
    Flute = 73,
    Whistle = 78,
    Ocarina = 79,
    Banjo = 105,
    SteelDrum = 114,

    /// <summary>Not a program: its notes are the members of <see cref="Drum"/>.</summary>
    Drums = 128,
}

/// <summary>The keys of the brush kit.</summary>
enum Drum
{
    Kick = 36,
    Rim = 37,
    Tap = 38,
    Slap = 39,
    Tambourine = 54,
    Cowbell = 56,
    Bongo = 60,
    Conga = 63,
    Tick = 76,
    Tock = 77,
    Triangle = 81,
    Shaker = 82,
    Sleigh = 83,
}
