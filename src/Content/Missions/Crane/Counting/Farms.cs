/*
 * Dresses the ground behind one stop with a fence, a planted field, a building or trees, and a
 * grazing animal, chosen by the stop's index. FarmStops calls Add for each stop with a node
 * already set back and turned, so all places here are local to that node. One Scatter per farm
 * takes the fence, crops and placed props, while the ridges, windmill and animals hang from the
 * farm node itself.
 */
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>What lies behind each stop. In a farm's space x runs along the line, and z away from it.</summary>
static class Farms
{
    const float FenceZ = 1.35f, HalfWidth = 5.5f;

    /// <summary>
    /// The animal stands between fence and crop: the first ridge begins at z = 3.3 - 0.39 = 2.91,
    /// and Pasture is at 2.2.
    /// </summary>
    static readonly Vector3 Yard = new(4.2f, 0, 5.2f), Pasture = new(-2.5f, 0, 2.2f), FirstRow = new(-3.4f, 0, 3.3f);
    static readonly Color Soil = Color.Lerp(Wood, Sand, 0.55f);

    static readonly Prop Maize = new("Maize", new Sculpt()
        .Lathe(GrassShade, [(0.035f, 0), (0.02f, 0.95f), (0, 1.05f)], sides: 4).FadeTo(Straw)
        .Add(Leaf()).At(0, 0.25f, 0).Mirror()
        .Add(Leaf()).Scale(0.75f).Turn(y: 30).At(0, 0.58f, 0).Around(2)
        .Ball(Yellow.Lighter(0.3f), 0.05f, 0.13f, 0.05f, sides: 5).Turn(z: -18).At(0.05f, 0.58f, -0.05f));

    /// <summary>
    /// The stalk starts at 0.3, inside the lobes, whose tops reach 0.16 + 0.17 = 0.33, so that no
    /// gap shows.
    /// </summary>
    static readonly Prop Pumpkin = new("Pumpkin", new Sculpt()
        .Ball(Orange, 0.23f, 0.17f, 0.15f, sides: 7).FadeTo(Orange.Lighter()).At(0, 0.16f, 0).Around(3)
        .Lathe(GrassShade, [(0.04f, 0.3f), (0.025f, 0.4f), (0, 0.4f)], sides: 4), new(0.7f));

    /// <summary>
    /// The head is a sculpt of its own, so that the last Turn and At tip petals and disc together
    /// toward the line.
    /// </summary>
    static readonly Prop Sunflower = new("Sunflower", new Sculpt()
        .Lathe(GrassShade, [(0.03f, 0), (0.02f, 0.9f)], sides: 4)
        .Add(Leaf()).Scale(0.7f).At(0, 0.3f, 0).Mirror()
        .Add(new Sculpt()
            .Dome(Yellow.Lighter(0.2f), 0.06f, sides: 4).Scale(1, 0.3f, 1.5f).At(0, 0, 0.14f).Around(9)
            .Dome(DarkWood, 0.1f, sides: 7).Scale(1, 0.5f, 1)).Turn(x: -65).At(0, 0.92f, -0.03f));

    /// <summary>The field lies to the left and the buildings to the right, which leaves plain grass behind the digger.</summary>
    public static void Add(Node farm, int index)
    {
        var props = farm.Add(new Scatter());
        Props.Fence(props, new(-HalfWidth, 0, FenceZ), new(HalfWidth, 0, FenceZ));
        switch (index)
        {
            case 0:
                AddField(farm, props, Maize);
                Buildings.Barn.Place(props, Yard, yaw: 25, scale: 0.55f);
                Props.HayBale.Place(props, Yard + new Vector3(-2, 0, 0.2f), yaw: 20, scale: 0.8f);
                Graze(Animals.Cow(farm, Pasture, height: 1.15f));
                break;
            case 1:
                AddField(farm, props, Sunflower);
                Buildings.Windmill(farm, Yard, yaw: 20, scale: 0.42f);
                Graze(Animals.Sheep(farm, Pasture, height: 1));
                break;
            case 2:
                AddField(farm, props, Pumpkin);
                Buildings.Cottage(Cream, Blue).Place(props, Yard, yaw: 30, scale: 0.75f);
                Graze(Animals.Pig(farm, Pasture, height: 0.95f));
                break;
            case 3:
                AddField(farm, props, Maize);
                Nature.AppleTree.Place(props, Yard, scale: 0.8f);
                Nature.AppleTree.Place(props, Yard + new Vector3(1.4f, 0, -1.8f), yaw: 40, scale: 0.7f);
                Graze(Animals.Chicken(farm, Pasture, height: 0.9f));
                break;
            // Index 4 and any beyond it get this same farm.
            default:
                AddField(farm, props, Sunflower);
                Buildings.Cottage(Paper, Coral).Place(props, Yard, yaw: 25, scale: 0.75f);
                Props.HayBale.Place(props, Yard + new Vector3(-1.8f, 0, 0.3f), yaw: -15, scale: 0.8f);
                Graze(Animals.Duck(farm, Pasture, height: 0.85f));
                break;
        }
    }

    static void Graze(Animal animal) => animal.Root.LocalAngles = new(0, -50, 0);

    /// <summary>Two ridges of earth along the line, with a crop on them.</summary>
    static void AddField(Node farm, Scatter props, Prop crop)
    {
        const int Rows = 2, Columns = 6;
        const float Width = 3.3f, RowGap = 0.9f, Ridge = 0.07f;
        // Centred on the ground, the box is half buried, which puts its top at Ridge, where the
        // crops stand.
        farm.AddPart("Field", FirstRow, new Sculpt()
            .Box(Soil, Width + 0.3f, 2 * Ridge, RowGap - 0.12f, round: Ridge, steps: 1).Repeat(Rows, z: RowGap));

        // The seed is fixed and fresh for each field, so all fields share one pattern of turns and
        // sizes. An extra draw would shift those after it.
        var chance = new Random(1);
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // Plants stand 3.3 / 6 = 0.55 apart, and odd rows shift by half of that. Row 0
                // runs from -1.51 to 1.24 and row 1 from -1.24 to 1.51, which balances the pair
                // about FirstRow.
                float along = Width * ((column + 0.25f + row % 2 * 0.5f) / Columns - 0.5f);
                var at = FirstRow + new Vector3(along, Ridge, row * RowGap);
                crop.Place(props, at, yaw: chance.Range(-30, 30), scale: chance.Range(0.85f, 1.1f));
            }
        }
    }

    /// <summary>It springs from the origin toward +x.</summary>
    static Sculpt Leaf() =>
        new Sculpt().Ball(GrassShade, 0.06f, 0.22f, 0.025f, sides: 4).FadeTo(Grass).Turn(z: -48).At(0.16f, 0.14f, 0);
}
