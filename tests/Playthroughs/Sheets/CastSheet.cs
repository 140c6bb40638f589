/*
 * Photographs the game's models by handing builder functions to ContactSheets, which calls them
 * afresh for each view or pose. One ContactSheets serves the trains, characters and effects, while
 * the scenery and screen kit sheets take the player itself.
 */
using TrundleBay.Content;

namespace TrundleBay.Playthroughs;

/// <summary>Contact sheets of everything that the scenes are furnished with.</summary>
public static class CastSheet
{
    public static void Play(Player player)
    {
        var sheets = new ContactSheets(player);
        TrainsSheet.Play(sheets);
        Characters(sheets);
        EffectsSheet.Play(sheets);
        ScenerySheet.Play(player);
        ScreenKitSheet.Play(player);
    }

    static void Characters(ContactSheets sheets)
    {
        sheets.Models("children", on => Children.Kabo(on), on => Children.Ysa(on));
        // With no states named, Poses builds a sample and takes each state whose motion lasts
        // longer than zero seconds.
        sheets.Poses("kabo", on => Children.Kabo(on).Animator);
        sheets.Poses("ysa", on => Children.Ysa(on).Animator, "Run", "WaveLeft", "Wink", "Cute01", "Cute02", "Giggle", "Hug");
        sheets.Poses("sign", YsaWithSign, "RaiseSign", "HoldSign", "ChangeSign", "LowerSign");
        // Six models make two columns and three rows. The mole's Peek is applied by the Advance(0)
        // in Stand, before the photograph.
        sheets.Models(
            "animals",
            on => Animals.Duck(on),
            on => Animals.Pig(on),
            on => Animals.Chicken(on),
            on => Animals.Sheep(on),
            on => Animals.Cow(on),
            on => Animals.Mole(on).Animator.Play("Peek"));
        sheets.Poses("duck", on => Animals.Duck(on).Animator);
        sheets.Poses("pig", on => Animals.Pig(on).Animator);
        sheets.Poses("chicken", on => Animals.Chicken(on).Animator);
        sheets.Poses("sheep", on => Animals.Sheep(on).Animator);
        sheets.Poses("cow", on => Animals.Cow(on).Animator);
        sheets.Poses("mole", on => Animals.Mole(on).Animator);
    }

    /// <summary>
    /// Runs once for each pose, so every new figure needs its own sign; Poses plays the states on
    /// the returned animator.
    /// </summary>
    static Animator YsaWithSign(Node parent)
    {
        var ysa = Children.Ysa(parent);
        Children.AddSign(ysa).Face.Add(new WorldLabel { Text = "7", FontSize = 0.3f, Color = Palette.Ink });
        return ysa.Animator;
    }
}
