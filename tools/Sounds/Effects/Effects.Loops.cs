/*
 * Builds the sounds that repeat for as long as a machine, brush or stream runs. Each recipe fills
 * an exact length of one, two or three seconds and ends in Wrapped with that same length, so the
 * two must be changed together. TrainEngine, for example, puts four chuffs a quarter second apart
 * and repeats them after one second, and CandyArch plays 16 notes of 0.125 seconds; both come to
 * 2.
 */
using static TrundleBay.GameFrame.SoundFX;
using static TrundleBay.Sounds.Band;
using static TrundleBay.Sounds.Foley;
using static TrundleBay.Sounds.Instrument;
using static TrundleBay.Sounds.Synth;

namespace TrundleBay.Sounds;

static partial class Effects
{
    /// <summary>
    /// What plays for as long as something runs. To join without a click, every steady tone and tremolo makes a whole
    /// number of cycles in the loop's length.
    /// </summary>
    static Book Loops() => new()
    {
        [TrainEngine] = () =>
            ((Chuff(620) + Chuff(480).At(0.25) * 0.55 + Chuff(560).At(0.5) * 0.75 + Chuff(450).At(0.75) * 0.5).Repeated(2, 1)
             + RailJoint().At(0.37) * 0.3 + Noise(2).LowPass(170) * 0.8).Wrapped(2),

        [SoapDispenser] = () =>
            ((Whoosh(0.3, [900, 2600, 1500]) * 0.7 + Pop(190) * 0.6).Repeated(4, 0.5) + Bubbles(34, 2, 400, 1100) * 0.6)
            .Wrapped(2),
        [CleanupBrushEmpty] = () => (Motor(2, 70) * 0.35 + Noise(2).Tremolo(4, 0.6).Band(1100, 0.9).LowPass(3000)).Wrapped(2),
        [CleanupBrushTrain] = () =>
            ((Whoosh(0.27, [1200, 2800]) + Whoosh(0.28, [2400, 1000]).At(0.25)).Repeated(4, 0.5)
             + Motor(2, 62) * 0.2 + Bubbles(20, 2, 700, 1500) * 0.3).Wrapped(2),
        [CleanupWater] = () =>
            (Noise(3).Band(2600, 0.6).LowPass(6500) * 0.6 + Bubbles(210, 3, 700, 3000) * 0.45 + Bubbles(30, 3, 300, 700) * 0.35)
            .Wrapped(3),
        [CleanupWind] = () =>
            (Noise(3).Band([600, 850, 700, 950, 600], 2.2) + Noise(3).LowPass(1500) * 0.35 + Motor(3, 110) * 0.04).Wrapped(3),
        [CandyArch] = () =>
            (Play(Celesta, 0.125, "G5 B5 D6 G6 E6 D6 B5 D6 A5 D6 E6 A6 G6 E6 D6 B5") + Bubbles(16, 2, 600, 1400) * 0.25)
            .Wrapped(2),

        [BodoCraneMovement] = () => (Drive(98, 6) + Cogs(Knock(420), 6)).Wrapped(1),
        [BodoCraneRotation] = () => (Drive(117, 12) + Cogs(Knock(700), 12)).Wrapped(1),
        [BodoClawExtention] = () => Drive(233, 20).Wrapped(1),
        [GrundArmMovement] = () => (Drive(82, 9) + Noise(1).Band(1300, 1.5) * 0.3).Wrapped(1),
        [GrundArmRotation] = () => (Drive(98, 14) + Cogs(Clank(520, 0.06), 7)).Wrapped(1),
        [GrundArmExtension] = () => (Drive(165, 5) + Noise(1).Band(1900, 1.5) * 0.35).Wrapped(1),
    };

    /// <summary>One second of a motor that throbs under its load, with the whirr of its bearings.</summary>
    static Sound Drive(int pitch, int throbs) => Motor(1, pitch).Tremolo(throbs, 0.3) + Noise(1).Band(2400, 2) * 0.25;

    /// <summary>
    /// Spaces the teeth evenly over one second and starts half a gap late, so that no tooth begins
    /// at the seam. With 6 a second they start at 0.083, 0.25 and so on up to 0.917, and the gap
    /// across the seam is the same 0.167. The 1.0 matters: with a whole 1 the division would be
    /// between ints and give 0 for any count above one.
    /// </summary>
    static Sound Cogs(Sound tooth, int perSecond) => tooth.Repeated(perSecond, 1.0 / perSecond).At(0.5 / perSecond) * 0.25;

    /// <summary>
    /// Each drip draws its own pitch between the two bounds. The count is for the whole length, not
    /// for a second: 210 over 3 seconds makes 70 a second, so a longer loop needs a larger count to
    /// sound as dense.
    /// </summary>
    static Sound Bubbles(int count, double seconds, double lowest, double highest) =>
        Sprinkle(count, seconds, random => Drip(random.Between(lowest, highest)));
}
