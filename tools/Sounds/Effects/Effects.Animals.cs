/*
 * Maps each animal's sound to a recipe, a lambda that builds it only when it is called. The
 * helpers below make one call each from a length and mostly a base pitch, and the recipes join
 * them with +, delay them with At and scale them with *. Pitch contours are multiples of the base,
 * so one helper serves several sizes of animal. Flutter, which the duck and chicken jumps use, is
 * declared in another part of this class beside Ulma's ride, so a change to it is heard here too.
 */
using static TrundleBay.GameFrame.SoundFX;
using static TrundleBay.Sounds.Foley;
using static TrundleBay.Sounds.Synth;

namespace TrundleBay.Sounds;

static partial class Effects
{
    /// <summary>Every call is a buzzing throat behind a moving mouth.</summary>
    static Book Animals() => new()
    {
        [UlmaDuckQuack01] = () => Quack(0.2, 260),
        [UlmaDuckQuack02] = () => Quack(0.15, 290) + Quack(0.18, 265).At(0.2),
        [UlmaDuckQuack03] = () => Quack(0.27, 230),
        [UlmaDuckQuack04] = () => Quack(0.17, 280) + Quack(0.13, 265).At(0.21) * 0.8 + Quack(0.12, 245).At(0.38) * 0.6,
        [UlmaDuckQuack05] = () => Quack(0.12, 310) + Quack(0.22, 335).At(0.17),
        [DuckJump] = () => Quack(0.22, 300) + Flutter(3).At(0.1) * 0.2,
        [DuckJump02] = () => Quack(0.14, 250).Repeated(2, 0.19) + Flutter(4) * 0.2,
        [DuckJump03] = () => Quack(0.12, 320) + Quack(0.26, 275).At(0.17),

        [ChickenJump] = () => Cluck(380).Repeated(2, 0.15) + Squawk(0.32, 640).At(0.34),
        [ChickenJump02] = () => Cluck(420) + Cluck(380).At(0.14) + Cluck(450).At(0.3) + Cluck(390).At(0.43),
        [ChickenJump03] = () => Cluck(410) + Squawk(0.38, 720).At(0.13) + Flutter(5).At(0.1) * 0.2,

        [CowJump] = () => Moo(1, 150),
        [CowJump02] = () => Moo(0.7, 175),
        [CowJump03] = () => Moo(1.15, 130),

        [PigJump] = () => Oink(0.2, 170) + Oink(0.22, 155).At(0.28),
        [PigJump02] = () => Snort(0.14) + Oink(0.26, 200).At(0.18),
        [PigJump03] = () => Snort(0.11).Repeated(2, 0.16) + Oink(0.24, 260).At(0.34),

        [SheepJump] = () => Bleat(0.75, 290),
        [SheepJump02] = () => Bleat(0.55, 370),
        [SheepJump03] = () => Bleat(0.9, 245),

        [MoleShow] = () =>
            Sprinkle(14, 0.25, random => Tick(random.Between(500, 1600))) * 0.6 + Thud(150) * 0.4 + Pop(290).At(0.22),
        [MoleVOX01] = () => Squeak(0.1, [700, 900]) + Squeak(0.2, [900, 1150, 1000]).At(0.13),
        [MoleVOX02] = () => Squeak(0.07, [1050, 900]).Repeated(4, 0.1).Shaped([1, 0.6]),
        [MoleVOX03] = () => Squeak(0.3, [750, 680, 1150]),
        [MoleVOX04] = () => Squeak(0.14, [1000, 1120]) + Squeak(0.2, [850, 780]).At(0.18),
    };

    /// <summary>The bill opens and shuts on a harsh, nasal tone.</summary>
    static Sound Quack(double seconds, double pitch) => Mouth(
        Buzz(seconds, [pitch * 0.9, pitch * 1.05, pitch, pitch * 0.75], roughness: 0.05).HighPass(700).Faded(0.012, seconds / 3),
        [650, 1100, 1100, 800], [1200, 1750, 1700, 1500], [2400, 2700]);

    /// <summary>
    /// The length is fixed at 0.085 seconds and only the pitch varies: Cluck(380) rises from 304 to
    /// 437 and falls to 323. Recipes rely on that shortness. In ChickenJump02 the clucks start at
    /// 0, 0.14, 0.3 and 0.43, so each is over before the next begins; a longer cluck would close
    /// those gaps.
    /// </summary>
    static Sound Cluck(double pitch) => Mouth(
        Buzz(0.085, [pitch * 0.8, pitch * 1.15, pitch * 0.85], roughness: 0.05).Faded(0.005, 0.05),
        [500, 800, 600], [1000, 1350, 1150], 2600) * 0.8;

    /// <summary>The voice breaks upward, as a hen's does at the end of her clucking.</summary>
    static Sound Squawk(double seconds, double pitch) => Mouth(
        Buzz(seconds, [pitch * 0.6, pitch * 1.1, pitch * 1.08, pitch, pitch * 0.95, pitch * 0.8], 0.035).Faded(0.01, seconds / 2),
        [600, 1000, 950, 750], [1200, 1600, 1400], 2900);

    /// <summary>A hum through the nose that opens into "oo".</summary>
    static Sound Moo(double seconds, double pitch) => Mouth(
        Buzz(seconds, [pitch * 0.7, pitch * 0.85, pitch * 1.05, pitch * 1.06, pitch, pitch * 0.92, pitch * 0.68], 0.015)
            .LowPass([300, 500, 1800, 2200, 1500, 600]).Shaped([0.4, 0.6, 1, 1, 0.8]).Faded(0.04, seconds / 4),
        [220, 260, 520, 600, 480, 320], [700, 750, 950, 1000, 850, 700], 2300);

    /// <summary>From "o" to "i", in a very rough throat.</summary>
    static Sound Oink(double seconds, double pitch) => Mouth(
        (Buzz(seconds, [pitch * 0.6, pitch, pitch * 1.5, pitch * 0.9], 0.22) + Noise(seconds) * 0.25).Faded(0.015, seconds / 3),
        [480, 560, 420, 330], [850, 1000, 1900, 2100], 2700);

    /// <summary>
    /// Takes no pitch, because its buzz stays between 55 and 85 whatever the pig, and most of its
    /// character comes from the added noise, which a tremolo breaks up. It leads into an oink: in
    /// PigJump03 two snorts of 0.11 start at 0 and 0.16, the second ends at 0.27, and the oink
    /// follows at 0.34.
    /// </summary>
    static Sound Snort(double seconds) => Mouth(
        (Buzz(seconds, [55, 85, 60], 0.25) + Noise(seconds).Tremolo(48, 1) * 0.8).Faded(0.015, seconds / 3),
        [380, 520], [1100, 1400], 2400) * 0.8;

    /// <summary>A "b", then a flat "eh" that shakes.</summary>
    static Sound Bleat(double seconds, double pitch) => Mouth(
        Buzz(seconds, [pitch * 0.85, pitch * 1.04, pitch * 1.02, pitch, pitch * 0.97, pitch * 0.88], 0.03)
            .Vibrato(10.5, 0.045).Tremolo(10.5, 0.65).Faded(0.025, seconds / 3),
        [350, 760, 800, 800, 780, 760, 740, 650], [1200, 1750, 1800, 1750, 1700, 1650], 2750);

    /// <summary>
    /// Unlike the other calls this is a plain tone that passes through no Mouth. The caller gives
    /// the whole pitch contour in absolute values instead of a base to multiply, so [700, 900]
    /// glides from 700 to 900 over the given length. In MoleVOX02 four squeaks of 0.07 start 0.1
    /// apart, which leaves 0.03 between them.
    /// </summary>
    static Sound Squeak(double seconds, Contour pitch) =>
        Tone(seconds, pitch, 1, 0.35, 0.25, 0.08).Vibrato(14, 0.02).Faded(0.012, seconds / 2);
}
