/*
 * Holds the recipes for Ulma's ride and Pell's letters, most of them timed so that one part
 * answers another. In PellArmsUnfold a servo of 0.67 seconds meets its clank at 0.66, and the
 * second, of 0.6 from 0.76, meets its own at 1.35; a new length therefore needs a new offset.
 * Offsets add up when nested: the clank in UlmaCartClose comes at 0.55 + 0.06 = 0.61. In
 * PellFarmReward the bass steps at 0.3 against 0.15 for the others, so each of its notes spans two
 * of theirs, and its eighth starts at 2.1 with their fifteenth, the closing chord.
 */
using static TrundleBay.GameFrame.SoundFX;
using static TrundleBay.Sounds.Band;
using static TrundleBay.Sounds.Foley;
using static TrundleBay.Sounds.Instrument;
using static TrundleBay.Sounds.Synth;

namespace TrundleBay.Sounds;

static partial class Effects
{
    /// <summary>Ulma's ride and Pell's letters.</summary>
    static Book Rides() => new()
    {
        [UlmaDuckPickup] = () => Pop(380) + Flutter(4).At(0.04) * 0.5,
        [UlmaDuckDrop] = () => Tone(0.14, [620, 330, 260]).Struck() + Thud(160).At(0.03) * 0.6 + Twinkle("D6").At(0.1) * 0.3,
        [UlmaCartClose] = () => Ratchet(13, 0.04, [500, 640]) * 0.25 + (Knock(240) + Clank(880, 0.1).At(0.06) * 0.4).At(0.55),
        [UlmaTrafficLight] = () => Knock(650) * 0.5 + Bell(1175, 0.7).Repeated(2, 0.18),
        [UlmaStationArrival] = () => Play(Vibraphone, 0.24, "D5 B5 G5 - - -").InHall(0.2),
        [UlmaPassengerDisplayShow] = () => Whoosh(0.35, [600, 1800]) * 0.4 + Ratchet(5, 0.075, [520, 900]),
        [UlmaPassengerDisplayHide] = () => Whoosh(0.35, [1800, 600]) * 0.4 + Ratchet(5, 0.075, [780, 380]),
        [UlmaCollectablePickUp] = () => Pop(520) * 0.5 + Twinkle("D5 G5"),
        [UlmaCollectableCollected] = () => Play(Celesta, 0.06, "G5 B5 D6 -") + Knock(780) * 0.3,
        [UlmaAllStarsCollected] = () => Play(Harp, 0.045, "G4 A4 B4 D5 E5 G5 A5 B5 D6 - - - -")
            + Play(Glockenspiel, 0.14, ". . . G5 D5 G5+B4") * 0.7 + Sparkle(1).At(0.4) * 0.12,

        [PellGateOpen] = () => Knock(420) * 0.8 + Servo(0.55, [170, 260, 300]) * 0.45 + Knock(640).At(0.53) * 0.6,
        [PellGateClose] = () => Servo(0.5, [290, 240, 160]) * 0.45 + (Knock(300) + Knock(340).At(0.1) * 0.4).At(0.48),
        [PellTrafficLight] = () => Bell(880, 0.5) + Bell(1319, 0.8).At(0.15),
        [PellTrackLaying] = () => Knock(480) + Clank(1400, 0.09) * 0.3 + Crackle(0.12, 9) * 0.4,
        [PellGlassesOn] = () => SlideWhistle(0.4, [600, 560, 1200]) * 0.4 + (Tick(2600) + Knock(1100)).At(0.4),
        [PellGlassesOff] = () => Pop(450) + SlideWhistle(0.36, [1100, 600]).At(0.04) * 0.35,
        [PellArmsUnfold] = () => Servo(0.67, [190, 330]) * 0.5 + Clank(700, 0.12).At(0.66) * 0.7
            + Servo(0.6, [260, 440]).At(0.76) * 0.5 + Clank(930, 0.25).At(1.35) * 0.8,
        [PellStarSpawn] = () => Pop(440) * 0.7 + Play(Celesta, 0.2, "A5").At(0.03),
        [PellStarCollect] = () => Twinkle("A5 E6") + Play(Marimba, 0.07, "A4 E5") * 0.6,
        [PellTaskComplete] = () =>
            Play(Marimba, 0.09, "A4 C#5 E5 A5 . E5 A5+C#6") + Play(Glockenspiel, 0.09, ". . . A4 . E5 A5") * 0.5,
        [PellConfetti] = () => Popper(280) + Popper(360).At(0.22) * 0.8 + Popper(450).At(0.4) * 0.7 + Sparkle(1).At(0.3) * 0.1,

        // The music pauses for this one, so it is a little tune of its own.
        [PellFarmReward] = () => Play(Marimba, 0.15, "E5 A5 . E5 F#5 A5 . F#5 G#5 B5 E5 G#5 A5 . A5+C#6")
            + Play(Glockenspiel, 0.15, ". . . . . . . . G#4 B4 E5 G#5 A5 . A4") * 0.35
            + Play(Banjo, 0.15, ". C#4+E4 . C#4+E4 . D4+F#4 . D4+F#4 . D4+G#4 . D4+G#4 C#4+A4 . C#4+E4+A4 - -") * 0.5
            + Play(Bass, 0.3, "A2 E2 D2 F#2 E2 G#2 A2 A1") * 0.6,
    };

    /// <summary>
    /// Each beat lasts 0.06 seconds and the next starts after 0.065, which leaves a sliver of
    /// silence that keeps the beats apart. Flutter(4) starts its last beat at 0.195 and ends at
    /// 0.255. The animals' jumps use it as well, so a change here reaches the ducks and chickens.
    /// </summary>
    static Sound Flutter(int wingbeats) => Whoosh(0.06, [700, 1300]).Repeated(wingbeats, 0.065);
}
