/*
 * Mixes each station clip from the foley props and from short jingles played by the band. The book
 * holds functions, so building it makes no sound: Recipes() wraps each entry in a recipe, and the
 * mixing waits until that recipe is run. Parts are placed by At in seconds and have to follow the
 * lengths beside them: the lift's thud at 1.45 lands just before its 1.5 second servo ends, so a
 * change to one needs a change to the other.
 */
using static TrundleBay.GameFrame.SoundFX;
using static TrundleBay.Sounds.Band;
using static TrundleBay.Sounds.Foley;
using static TrundleBay.Sounds.Instrument;
using static TrundleBay.Sounds.Synth;

namespace TrundleBay.Sounds;

static partial class Effects
{
    /// <summary>The tune-up and the hook-up.</summary>
    static Book Station() => new()
    {
        [TuneUpLiftUp] = () => Clank(210) * 0.6 + Servo(1.5, [80, 125, 140, 150]) * 0.6 + (Thud(110) + Hiss(0.4) * 0.3).At(1.45),
        [TuneUpLiftDown] = () => Hiss(1) * 0.4 + Servo(1.5, [145, 125, 105, 70]) * 0.6 + (Thud(90) + Clank(170) * 0.5).At(1.45),
        [TuneUpBoltPickUp] = () => Clank(1250, 0.16) * 0.6 + Pop(500),
        [TuneUpBoltRelease] = () => Clank(950, 0.14) + Clank(1010, 0.1).At(0.11) * 0.5 + Clank(980, 0.1).At(0.18) * 0.25,

        // The bolt makes its two turns under the soft ticking.
        [TuneUpBoltCorrect] = () => Ratchet(5, 0.04, [900, 1500]) * 0.6 + Twinkle("G5 D6").At(0.2)
            + Ratchet(16, 0.11, [760, 1100]).At(0.25) * 0.16,
        [TuneUpBoltFanfare] = () => Play(Marimba, 0.1, "C5 E5 G5 C6+E5 - G5 C6+E5+G5 - - -")
            + Play(Trumpet, 0.1, "C4 E4 G4 C5+E4 - G4 C5+E4+G4 - - - -") * 0.7
            + Play(Glockenspiel, 0.1, ". . . C5 . G4 C5 E5 G5") * 0.5,

        // The car floats down, lands after a second and a half, and rolls up to its engine in another half.
        [HookUpCart] = () => SlideWhistle(1.45, [1050, 860, 520]).Vibrato(5, 0.012) * 0.22
            + (RailJoint() * 0.6 + Noise(0.55).LowPass(300).Swelled() * 2).At(1.47)
            + (Thud(120) + Clank(340) + Clank(460).At(0.13) * 0.7 + Hiss(0.5).At(0.3) * 0.3).At(1.97),
        [HookUpTrafficLight] = () => Tick(1800) * 0.5 + Play(Vibraphone, 0.16, "E5 C6 - -"),
        [HookUpLight01] = () => Lamp("C5 -"),
        [HookUpLight02] = () => Lamp("E5 -"),
        [HookUpLight03] = () => Lamp("G5+C6 - - -"),
        [HookUpButton] = () => Thud(170) + Knock(600) * 0.6 + Bell(1047, 0.8).Repeated(2, 0.16).At(0.06) * 0.5,
    };

    /// <summary>
    /// Each word in the notes lasts 0.15 seconds and a dash holds the note, so "C5 -" sounds for
    /// about 0.3 seconds and "G5+C6 - - -" for about 0.6. The three lights thus climb a C major
    /// chord and rest on the last.
    /// </summary>
    static Sound Lamp(string notes) => Tick(2200) * 0.4 + Play(Vibraphone, 0.15, notes);
}
