/*
 * Dresses the ground behind one stop with a fence, a field of crops, a building or trees, and an
 * animal. Add picks the set by the stop's index and puts the field on one side of the middle and
 * the rest on the other. Fence, crops and most scenery go through one Scatter made for that farm,
 * while the animals and the windmill are given the farm's node itself. The crops are static props,
 * modelled once and placed many times by AddField.
 */
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>What lies behind each stop of the counting mission. In a farm's space x runs along the line, and z away from it.</summary>
static class Farms
{
    /// <summary>
    /// A field centred on x = 3 has ridges 4.7 wide, from 0.65 to 5.35, so it stays within the
    /// fence's end at 5.5 and clear of the other half.
    /// </summary>
    const float FenceZ = 1.35f, HalfWidth = 5.5f;

    static readonly Color Soil = Color.Lerp(Wood, Sand, 0.3f);

    static readonly Prop Maize = new("Maize", new Sculpt()
        .Lathe(GrassShade, [(0.035f, 0), (0.02f, 0.95f), (0, 1.05f)], sides: 4).FadeTo(Straw)
        .Add(Leaf()).At(0, 0.25f, 0).Mirror()
        .Add(Leaf()).Scale(0.75f).Turn(y: 30).At(0, 0.58f, 0).Around(2)
        .Ball(Yellow.Lighter(0.3f), 0.05f, 0.13f, 0.05f, sides: 5).Turn(z: -18).At(0.05f, 0.58f, -0.05f));

    /// <summary>
    /// Three long balls turned about one middle cross each other, and their ends make the six
    /// lobes.
    /// </summary>
    static readonly Prop Pumpkin = new("Pumpkin", new Sculpt()
        .Ball(Orange, 0.23f, 0.17f, 0.15f, sides: 7).FadeTo(Orange.Lighter()).At(0, 0.16f, 0).Around(3)
        .Lathe(GrassShade, [(0.04f, 0.3f), (0.025f, 0.4f), (0, 0.4f)], sides: 4), new(0.7f));

    /// <summary>
    /// Petals and disc form a sculpt of their own, so that a single turn tips the whole flower
    /// toward -z, where the line runs.
    /// </summary>
    static readonly Prop Sunflower = new("Sunflower", new Sculpt()
        .Lathe(GrassShade, [(0.03f, 0), (0.02f, 0.9f)], sides: 4)
        .Add(Leaf()).Scale(0.7f).At(0, 0.3f, 0).Mirror()
        .Add(new Sculpt()
            .Dome(Yellow.Lighter(0.2f), 0.06f, sides: 4).Scale(1, 0.3f, 1.5f).At(0, 0, 0.14f).Around(9)
            .Dome(DarkWood, 0.1f, sides: 7).Scale(1, 0.5f, 1)).Turn(x: -65).At(0, 0.92f, -0.03f));

    public static void Add(Node farm, int index)
    {
        var props = farm.Add(new Scatter());
        Props.Fence(props, new(-HalfWidth, 0, FenceZ), new(HalfWidth, 0, FenceZ));
        switch (index)
        {
            case 0:
                AddField(farm, props, Maize, x: 3, columns: 8);
                Buildings.Barn.Place(props, new(-3.6f, 0, 5), yaw: -20, scale: 0.6f);
                Props.HayBale.Place(props, new(-1.4f, 0, 5), yaw: 20, scale: 0.8f);
                Graze(Animals.Cow(farm, new(-2.9f, 0, 2.6f), height: 1), yaw: -55);
                break;
            case 1:
                AddField(farm, props, Sunflower, x: -3, columns: 7);
                Buildings.Windmill(farm, new(4.2f, 0, 5.6f), yaw: 20, scale: 0.5f);
                Graze(Animals.Sheep(farm, new(3.4f, 0, 2.7f), height: 0.8f), yaw: 50);
                break;
            case 2:
                AddField(farm, props, Pumpkin, x: 3, columns: 7);
                Buildings.Cottage(Cream, Blue).Place(props, new(-3.8f, 0, 5), yaw: -25, scale: 0.8f);
                Graze(Animals.Pig(farm, new(-2.8f, 0, 2.5f), height: 0.75f), yaw: -50);
                break;
            case 3:
                AddField(farm, props, Maize, x: -3, columns: 8);
                Nature.AppleTree.Place(props, new(2.2f, 0, 5.2f), scale: 0.8f);
                Nature.AppleTree.Place(props, new(4.8f, 0, 4.2f), yaw: 40, scale: 0.9f);
                Graze(Animals.Chicken(farm, new(3.6f, 0, 2.3f), height: 0.7f), yaw: 40);
                break;
            // Any index but 0 to 3 lands here, so further stops repeat this farm instead of
            // failing.
            default:
                AddField(farm, props, Sunflower, x: 3, columns: 7);
                Buildings.Barn.Place(props, new(-4, 0, 5.2f), yaw: -30, scale: 0.6f);
                Props.HayBale.Place(props, new(-1.6f, 0, 4.4f), yaw: -15, scale: 0.8f);
                Graze(Animals.Duck(farm, new(-2.8f, 0, 2.3f), height: 0.65f), yaw: -40);
                break;
        }
    }

    /// <summary>
    /// Animals left of the middle get a negative yaw and those on the right a positive one, which
    /// turns a face that points to -z inward.
    /// </summary>
    static void Graze(Animal animal, float yaw) => animal.Root.LocalAngles = new(0, yaw, 0);

    /// <summary>Three ridges of earth along the line, with a crop on them.</summary>
    static void AddField(Node farm, Scatter props, Prop crop, float x, int columns)
    {
        const int Rows = 3;
        const float Width = 4.4f, RowGap = 1, FirstRow = 2.8f;
        farm.AddPart("Field", new(x, 0, FirstRow), new Sculpt()
            .Box(Soil, Width + 0.3f, 0.14f, RowGap - 0.12f, round: 0.07f, steps: 1).Repeat(Rows, z: RowGap));

        // Seeding with the column count gives a field the same turns and sizes on every run.
        // Fields with equal counts share them too.
        var chance = new Random(columns);
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                // Odd rows shift by half a spacing, so plants stand in the gaps of the row before.
                // With 8 columns the spacing is 0.55: even rows run from x - 2.06 to x + 1.79, odd
                // ones from x - 1.79 to x + 2.06.
                float along = x + Width * ((column + 0.25f + row % 2 * 0.5f) / columns - 0.5f);
                crop.Place(props, new(along, 0.07f, FirstRow + row * RowGap), chance.Range(-30, 30), chance.Range(0.85f, 1.1f));
            }
        }
    }

    /// <summary>It springs from the origin toward +x.</summary>
    static Sculpt Leaf() =>
        new Sculpt().Ball(GrassShade, 0.06f, 0.22f, 0.025f, sides: 4).FadeTo(Grass).Turn(z: -48).At(0.16f, 0.14f, 0);
}
