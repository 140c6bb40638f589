/*
 * Hands two sets of effects to ContactSheets, which builds each on its own stand, waits the given
 * seconds and takes one picture. The showers also get a crate to fall on, where Sticky answers
 * each particle hit with a particle from a second emitter.
 */
using TrundleBay.Content;

namespace TrundleBay.Playthroughs;

/// <summary>Contact sheets of the particle effects: the bursts in their first moments, the steady ones once under way.</summary>
static class EffectsSheet
{
    static readonly Vector3 Overhead = new(0, 2.2f, 0);

    public static void Play(ContactSheets sheets)
    {
        sheets.Effects(
            "bursts",
            height: 4.5f,
            seconds: 0.3f,
            on => Effects.Confetti(on, Vector3.Down).Play(),
            on => Effects.Sparkles(on).Play(),
            on => Effects.Puff(on).Play(),
            on => Sideways(Effects.Sparks(on)).Play(),
            on => Effects.Glitter(on).Play());
        // Eight effects make four columns and two rows; three seconds give the showers time to
        // reach their crates and leave a coat.
        sheets.Effects(
            "steady-effects",
            height: 4.5f,
            seconds: 3,
            on => Effects.Smoke(on),
            on => Effects.Dust(on).Rate = 5,
            on => Sideways(Effects.Wind(on, Vector3.Left * 2)).Rate = 28,
            on => Effects.Bubbles(on, Vector3.Down),
            on => RainOnCrate(Effects.Water(on, Overhead), Effects.StuckWater),
            on => RainOnCrate(Effects.Rainbow(on, Overhead), Effects.StuckRainbow),
            on => RainOnCrate(Effects.Water(on, Overhead), Effects.StuckFoam),
            on => RainOnCrate(Effects.Snow(on, Overhead), Effects.StuckSnow));
    }

    static Emitter Sideways(Emitter emitter)
    {
        emitter.Node.Rotate(new(0, 90, 0));
        return emitter;
    }

    static void RainOnCrate(Emitter shower, Func<Node, Emitter> stuck)
    {
        // The crate hangs on the shower's own node, so the negated offset puts it 2.2 units below
        // the emitter.
        var crate = shower.Node.AddPart("Crate", -Overhead, new Sculpt().Box(Palette.Coral, 1.2f, 1, 1, round: 0.1f));
        crate.AddTrigger(new(1.2f, 1, 1)).CatchesParticles = true;
        crate.Add(new Sticky(stuck(crate)));
        shower.Collides = true;
    }

    sealed class Sticky(Emitter coat) : Component
    {
        /// <summary>
        /// The hit is turned from world space into the coat's own space, so the mark appears where
        /// the particle landed.
        /// </summary>
        protected override void OnParticleHit(Emitter source, Vector3 point) => coat.Emit(coat.Node.ToLocal(point));
    }
}
