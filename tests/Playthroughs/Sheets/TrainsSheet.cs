/*
 * Hands the contact sheets one callback per model or set of poses; each builds its engine or car
 * on the node it is given, and those for poses return an animator.
 */
using TrundleBay.Content;

namespace TrundleBay.Playthroughs;

/// <summary>The engines, their cars, and their motions.</summary>
static class TrainsSheet
{
    public static void Play(ContactSheets sheets)
    {
        sheets.Models(
            "engines",
            on => _ = new Ulma(on),
            on => _ = new Bodo(on),
            on => _ = new Grund(on),
            on => _ = new Pell(on),
            on => _ = new Vantor(on));
        sheets.Models(
            "cars",
            on => _ = new UlmaCart(on, Palette.Yellow),
            on => _ = new BodoCart(on),
            on => _ = new GrundTipper(on),
            on => _ = new VantorCoach(on),
            on => _ = new VantorBoomCar(on));
        sheets.Poses("pell", on => new Pell(on).Animator);
        // The whole engine is built, but only the animator of its arms is handed back.
        sheets.Poses("welding-arms", on => new Pell(on).Arms.Animator);
        sheets.Poses("digger", on => new Grund(on).Digger.Animator, "PickUp", "Release");
    }
}
