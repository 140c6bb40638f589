/*
 * Holds the recipes for buttons, popups, rewards and the two children who run across the curtain.
 * Tunes are strings of steps of a given length, in which a dot takes up a step too; that is how
 * the glockenspiel's C6 in ProgressionStepComplete falls together with the marimba's second note.
 * Parts that play together need the same step, or a multiple of it, to stay in time.
 */
using static TrundleBay.GameFrame.SoundFX;
using static TrundleBay.Sounds.Band;
using static TrundleBay.Sounds.Foley;
using static TrundleBay.Sounds.Instrument;
using static TrundleBay.Sounds.Synth;

namespace TrundleBay.Sounds;

static partial class Effects
{
    /// <summary>Buttons, popups, the curtain and the children.</summary>
    static Book Screens() => new()
    {
        [UIClick] = () => Pop(420) + Knock(900) * 0.5,
        [SplashScreen] = () => SteamWhistle(0.16, 523, 659).Repeated(2, 0.2) * 0.5
            + (Play(Marimba, 0.14, "G4 A4 C5+E5+G5 - - -") + Play(Glockenspiel, 0.14, "G5 A5 C6 - - -") * 0.5).At(0.45),
        [IconScaleIn] = () => Pop(330) + Play(Marimba, 0.15, "G5").At(0.03) * 0.7,
        [PopupShow] = () => Whoosh(0.25, [500, 2200]) * 0.4 + Play(Marimba, 0.07, "C5 G5 C6").At(0.08),
        [PopupHide] = () => Whoosh(0.25, [2000, 450]) * 0.4 + Play(Marimba, 0.07, "G5 C5").At(0.05),
        [WinPopupFanfare] = () => Play(Trumpet, 0.11, "G4 G4 G4 C5+G4 - - E5+C5 - - G5+E5+C5 - - - - - -")
            + Play(Glockenspiel, 0.11, "G4 G4 G4 C5 - - E5 - - G5 C5 E5 G5") * 0.5
            + Play(Tuba, 0.11, ". . . C3 - . G2 - . C3 - - - - -") * 0.5,
        [ProgressionStepComplete] = () => Play(Marimba, 0.08, "G5 C6") + Play(Glockenspiel, 0.08, ". C6") * 0.4,
        [ProgressBarLevelUp] = () => Play(Harp, 0.05, "C4 E4 G4 C5 E5 G5 C6 - - -") + Play(Glockenspiel, 0.3, ". C5+G5") * 0.6,
        [StarClick01] = () => Twinkle("G5 C6"),
        [StarClick02] = () => Twinkle("A5 D6"),
        [StarClick03] = () => Twinkle("C6 E6"),
        [Confetti] = () => Popper(300),

        [KaboTransitionRun] = () => Footsteps(pitch: 330, every: 0.2),
        [KaboTransitionJump] = () => Boing(190) + Thud(130).At(0.55) * 0.5,
        [KaboTransitionCrossarm] = () => Whoosh(0.16, [700, 1600]) * 0.4 + Play(Pizzicato, 0.15, ". G3+E4 C4+G4"),
        [YsaTransitionRun] = () => Footsteps(pitch: 440, every: 0.18),
        [YsaTransitionJump] = () => Boing(270) + Thud(170).At(0.55) * 0.5,
        [YsaTransitionCrossarm] = () => Whoosh(0.16, [900, 2000]) * 0.4 + Play(Pizzicato, 0.15, ". C4+A4 F4+C5"),
        [KaboGrundHighFive] = () =>
            Noise(0.08).Struck().Band(1300, 1.2).Normalised().InHall() + Thud(190) * 0.5 + Twinkle("G5 C6").At(0.06) * 0.4,
        [YsaBodoHug] = () => Play(Harp, 0.08, "F4 A4 C5 F5 A5 - - -") + Play(Celesta, 0.4, ". A5+C6") * 0.5,
    };

    /// <summary>
    /// The notes start 0.07 seconds apart, and a sparkle at a tenth of its level begins at 0.05,
    /// just before the second. The cranes' and rides' recipes call this too, so a change is heard
    /// well beyond the star buttons.
    /// </summary>
    static Sound Twinkle(string notes) => Play(Glockenspiel, 0.07, notes) + Sparkle(0.3).At(0.05) * 0.1;

    /// <summary>Two seconds of left, right, left, right.</summary>
    static Sound Footsteps(double pitch, double every)
    {
        var scuff = Noise(0.06).Struck().Band(1800, 1) * 0.5;
        // One stride is two steps, the second lower by a fifth of the pitch so that the feet can
        // be told apart: 330 is followed by 264.
        var stride = Knock(pitch) + scuff + (Knock(pitch * 0.8) + scuff).At(every);
        // A stride lasts twice the step, and the cast drops any part of a stride. At 0.2 that
        // gives 5 strides of 0.4, a full 2 seconds; at 0.18 it turns 5.56 into 5 strides of 0.36,
        // or 1.8 seconds. A step longer than one second would give no strides.
        return stride.Repeated((int)(1 / every), 2 * every).LowPass(3000);
    }
}
