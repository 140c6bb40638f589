/*
 * Builds the horn, brake and passing-train clips from whistles, air horns, noise and ratchets. A
 * short and a long call share one helper per train, which fixes the pitches and takes only the
 * length, so both keep the same voice. In a long call the last blast starts after the earlier ones
 * have ended: Ulma's 0.32 second blast leaves a gap of 0.06 before the next at 0.38. The hall is
 * put on the whole call, after its blasts are joined.
 */
using static TrundleBay.GameFrame.SoundFX;
using static TrundleBay.Sounds.Foley;
using static TrundleBay.Sounds.Synth;

namespace TrundleBay.Sounds;

static partial class Effects
{
    /// <summary>Horns and brakes. Ulma has a steam whistle, Bodo a deep horn, Grund a lorry's honk and Pell a beep.</summary>
    static Book Trains() => new()
    {
        [HornShortUlma] = () => UlmaHorn(0.42).InHall(),
        [HornLongUlma] = () => (UlmaHorn(0.32) + UlmaHorn(1).At(0.38)).InHall(),
        [HornShortBodo] = () => BodoHorn(0.38).InHall(),
        [HornLongBodo] = () => (BodoHorn(0.3) + BodoHorn(0.9).At(0.38)).InHall(),
        [HornShortGrund] = () => GrundHorn(0.15).Repeated(2, 0.2).InHall(),
        [HornLongGrund] = () => (GrundHorn(0.15).Repeated(2, 0.2) + GrundHorn(0.75).At(0.42)).InHall(),
        [PellHornShort] = () => (AirHorn(0.12, 2600, 554, 698) + AirHorn(0.2, 2600, 659, 831).At(0.16)).InHall(),

        [TrainSwipe] = () => Whoosh(0.7, [300, 1300, 500]) + Ratchet(9, 0.075, [420, 560]) * 0.25,
        [UlmaBrakeSqueek] = () => Squeal(0.85, 1500) + Hiss(0.7).At(0.7) * 0.9,
        [UlmaBrakeFast] = () => Squeal(0.5, 1800) + Crackle(0.45, 22) * 0.4,
        [GrundTrainPassBy] = () =>
            (Chuff(700).Repeated(22, 0.18) + RailJoint().Repeated(8, 0.5) * 0.7 + Noise(4).LowPass(260) * 1.5)
                .Shaped([0.25, 0.7, 1, 0.5, 0.15, 0])
            + (SteamWhistle(0.3, 440, 554) + SteamWhistle(0.7, 415, 523).At(0.36)).At(0.9) * 0.7,
    };

    /// <summary>
    /// The pipes are D5, F sharp 5 and A5, a D major chord.
    /// </summary>
    static Sound UlmaHorn(double seconds) => SteamWhistle(seconds, 587, 740, 880);

    /// <summary>
    /// F3, B flat 3 and D4; the low cut-off of 1100 hertz keeps the buzz dark.
    /// </summary>
    static Sound BodoHorn(double seconds) => AirHorn(seconds, 1100, 175, 233, 294);

    /// <summary>
    /// Two trumpets a major third apart, with more overtones let through than in Bodo's horn.
    /// </summary>
    static Sound GrundHorn(double seconds) => AirHorn(seconds, 1900, 311, 392);

    /// <summary>
    /// The pitch bends up by 3% and then sinks to 92%: 1500 goes to 1545 and ends at 1380.
    /// </summary>
    static Sound Squeal(double seconds, double pitch) =>
        (Tone(seconds, [pitch, pitch * 1.03, pitch * 0.92], 1, 0.25).Vibrato(31, 0.008).Tremolo(11, 0.35) * 0.5
         + Noise(seconds).Band(pitch, 5) + Noise(seconds).LowPass(400)).Faded(0.06, seconds / 2);
}
