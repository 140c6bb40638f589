using static TrundleBay.GameFrame.SoundFX;
using static TrundleBay.Sounds.Band;
using static TrundleBay.Sounds.Foley;
using static TrundleBay.Sounds.Instrument;
using static TrundleBay.Sounds.Synth;

namespace TrundleBay.Sounds;

static partial class Effects
{
    /// <summary>Bodo's shapes and Grund's heaps.</summary>
    static Book Cranes() => new()
    {
        [BodoShapePickup] = () => Knock(700) * 0.7 + Knock(950).At(0.05) * 0.7 + Pop(360).At(0.08),
        [BodoShapeDropInCart] = () => Knock(280) + Thud(140) * 0.6 + Knock(330).At(0.12) * 0.4 + Twinkle("F5 Bb5").At(0.1) * 0.4,
        [BodoShapeDropOnRoad] = () => Knock(520) * 0.5 + SlideWhistle(0.24, [760, 430]) * 0.35 + Thud(130).At(0.24),
        [BodoShapeFit] = () => Whoosh(0.38, [1100, 500]) * 0.4 + (Knock(380) + Knock(570).At(0.06)).At(0.36),
        [BodoShapeCorrect] = () => Play(Marimba, 0.07, "Bb4 D5 F5 Bb5") + Twinkle("F5 Bb5").At(0.21) * 0.4,

        // A soft puff that does not scold, since each number that has been counted also goes with it.
        [BodoShapeIncorrect] = () => Thud(170) * 0.6 + Noise(0.5).Band([1400, 350], 1.2).Struck().Normalised(),
        [BodoTracksAppear] = () => Ratchet(8, 0.085, [300, 720]) + Clank(620).At(0.7) * 0.6,
        [BodoFireworks01] = () => Firework(0.25, 900),
        [BodoFireworks02] = () => Firework(0.35, 1100),
        [BodoFireworks03] = () => Firework(0.2, 800) + Firework(0.3, 1200).At(0.3) * 0.7,
        [BodoFireworks04] = () => Firework(0.3, 1000) + Sparkle(0.9).At(0.4) * 0.15,

        // These start as the jaws meet, and as they part; an item then falls for a third of a second.
        [GrundItemPickup] = () => Clank(420, 0.18) * 0.7 + Rattle(7, 0.2) * 0.6 + Whoosh(0.3, [500, 1400]).At(0.15) * 0.5,
        [GrundItemDrop] = () => Clank(260, 0.2) * 0.35 + (Thud(135) + Rattle(5, 0.28).At(0.06).Shaped([0.8, 0.2])).At(0.33),
    };

    static Sound Rattle(int pieces, double seconds) => Sprinkle(pieces, seconds, random => Knock(random.Between(350, 900)));
}
