/*
 * Lays the country in which the words stand: a ring of ground meshes, two belts of hills on either
 * side of the track, clouds, shrubs near the letters, and the planting rules handed to the
 * meadow's sower. AddTerrain makes one seeded Random and passes it to the shrubs, then to hills
 * and clouds side by side, so a draw added or removed early on shifts what comes later. AddMeadow
 * has a Random of its own and can be changed without moving the terrain. Positions come from
 * Railway.PlotAt and an offset to one side of the track.
 */
using TrundleBay.DrivingMissions;

namespace TrundleBay.Content;

/// <summary>The farmland round the ring of words: ground, hills and clouds, and the plants that the mission sows on it.</summary>
static class WriteCountry
{
    /// <summary>The mission's speeds and distances suit models this many times their usual size.</summary>
    public const float Scale = 3;

    /// <summary>A little below the track, with room between for roads, ponds and the letters' beds.</summary>
    public const float GroundLevel = -0.12f;

    /// <summary>
    /// The spacing of the ground's rows, and the least spacing of its columns along the track.
    /// </summary>
    const float GridStep = 14;
    const int ColumnsToAPatch = 6;

    public static Node AddTerrain()
    {
        var terrain = new Node("Terrain");
        var scatter = terrain.Add(new Scatter());
        var chance = new Random(1);
        AddGround(scatter);
        AddShrubs(terrain.Add(new Scatter { DrawDistance = 100 }), chance);
        foreach (int side in (int[])[-1, 1])
        {
            // Each side gets a low near belt and a larger far one; the offset's sign picks the
            // side.
            AddHills(scatter, side * (Railway.Margin + 50), size: new(52, 19, 42), Palette.Grass, chance);
            AddHills(scatter, side * (Railway.Margin + 190), size: new(105, 46, 70), Palette.FarHills, chance);
            for (float along = 0; along < Railway.Circumference; along += chance.Range(110, 190))
            {
                var plot = Railway.PlotAt(along);
                var at = plot.At(0, side * chance.Range(190, 330)).WithY(chance.Range(52, 90));
                Skyline.Cloud(terrain, at, chance.Range(9, 14)).Angles = new(0, plot.Yaw + side * 55, 0);
            }
        }

        return terrain;
    }

    public static MeadowSower AddMeadow()
    {
        var environment = new Node("Meadow");
        var trees = environment.Add(new Scatter { DrawDistance = 160 });
        var plants = environment.Add(new Scatter { DrawDistance = 76 });
        var chance = new Random(1);
        // The sower gets delegates, each of which carries the scatter it plants into: trees go to
        // the one drawn to 160, tufts and flowers to the one drawn to 76.
        return new()
        {
            objectSpawnMask = MeadowMask.Texture,
            grassScatter = 2.2f,
            flowerScatter = 2.2f,
            treePrefabs = [.. Nature.Trees.Select<Prop, Action<Vector3>>(tree => at => Plant(tree, trees, at, 1.45f))],
            grassPrefab = at => Plant(Nature.Tuft, plants, at, 1.4f),
            flowerPrefab = at => Plant(chance.Pick(Nature.Flowers), plants, at, 1.7f),
        };

        // Flowers look toward the oncoming train and up the page at once.
        void Plant(Prop prop, Scatter scatter, Vector3 at, float size)
        {
            float yaw = (Railway.Center - at).Yaw + chance.Range(0, 60);
            // The height passed in is dropped: plants root at -0.06, halfway between the ground
            // and zero. A tree comes out at 3 * 1.45 * 0.8 to 1.2, that is 3.48 to 5.22 times its
            // own size.
            prop.Place(scatter, at.WithY(GroundLevel / 2), yaw, Scale * size * chance.Range(0.8f, 1.2f));
        }
    }

    /// <summary>A flat patch of one colour on the ground; a higher <paramref name="coat"/>, up to 3, lies over a lower.</summary>
    public static void AddPatch(Node parent, Color color, Vector2 at, Vector2 size, int coat = 1) => parent
        .AddChild("Patch", new(at.X, LevelOf(coat), at.Y)).Scaled(new Vector3(size.X / 2, 0.001f, size.Y / 2))
        .Show(new Sculpt().Cylinder(color, 1, 1, bevel: 0, sides: 40));

    /// <summary>
    /// Coat 1 lies at -0.09, coat 2 at -0.06 and coat 3 at -0.03. A coat of 4 would reach 0 and use
    /// up the gap that GroundLevel leaves.
    /// </summary>
    public static float LevelOf(int coat) => GroundLevel * (1 - coat / 4f);

    static void AddGround(Scatter scatter)
    {
        // Rounding down keeps the evenly spaced rows within the margin. The single rows added at
        // both ends stretch the ground far beyond it with few vertices.
        int beltRows = (int)(Railway.Margin / GridStep);
        var belt = Enumerable.Range(-beltRows, 2 * beltRows + 1).Select(row => row * GridStep);
        float[] rows = [-2 * Railway.Radius, .. belt, Railway.Radius];
        // Only whole patches are laid. The columns then share the circumference evenly, so their
        // real step is GridStep or slightly more and the ring closes without a remainder.
        int patches = (int)(Railway.Circumference / GridStep / ColumnsToAPatch), columns = patches * ColumnsToAPatch;
        for (int patch = 0; patch < patches; patch++)
        {
            // The extra column lies where the next patch begins, so neighbouring patches meet
            // without a gap.
            scatter.Add(Sheet.Weave(ColumnsToAPatch + 1, rows.Length, (column, row) =>
            {
                // The remainder brings the last edge back to the first: with 10 patches there are
                // 60 columns, and column 6 of patch 9 is 60 % 60 = 0, exactly the same point.
                float share = (float)((patch * ColumnsToAPatch + column) % columns) / columns;
                var at = Railway.PlotAt(share * Railway.Circumference).At(0, rows[row]);
                return new(at.WithY(GroundLevel), Vector3.Up, Landscape.MeadowColor(at.X / 5, at.Z / 5));
            }), Vector3.Zero);
        }
    }

    /// <summary>Round the letters, where trees would stand in the cameras' way.</summary>
    static void AddShrubs(Scatter scatter, Random chance)
    {
        const int Tries = 44;
        // Bush is listed three times to weight the pick toward it.
        Prop[] shrubs = [Nature.Bush, Nature.Bush, Nature.Bush, Nature.Rock];
        foreach (var word in Railway.Words)
        {
            // Starts with the pastures and grows with each shrub placed, so one distance test
            // keeps shrubs off both the herds and each other.
            List<Vector3> taken = [.. word.Pastures];
            foreach (var plot in word.Letters.SelectMany(letter => Enumerable.Repeat(letter.Plot, Tries)))
            {
                var at = plot.At(chance.Range(-56f, 56f), chance.Range(-36f, 42f));
                // A refused spot is not drawn again, so a letter gets at most 44 shrubs and fewer
                // where its ground is crowded.
                if (taken.Exists(other => Vector3.Distance(other, at) < 13) || !word.IsOpenGround(at, clearance: 6)) continue;
                taken.Add(at);
                chance.Pick(shrubs).Place(scatter, at, plot.Yaw + chance.Range(-50f, 50f), Scale * chance.Range(0.9f, 1.4f));
            }
        }
    }

    static void AddHills(Scatter scatter, float offRing, Vector3 size, Color color, Random chance)
    {
        var mesh = Nature.Hill(color, sides: 14).ToMesh();
        // Steps are measured along the track, but the hills stand on a circle of radius Radius -
        // offRing. The factor corrects for that: halfway to the centre the step along the track
        // doubles, so the hills there still stand about 1.3 widths apart.
        float pitch = size.X * 1.3f * Railway.Radius / (Railway.Radius - offRing);
        for (float along = 0; along < Railway.Circumference; along += pitch * chance.Range(0.8f, 1.2f))
        {
            var plot = Railway.PlotAt(along);
            // One mesh serves the whole belt, and the matrices apply in this order: size, turn,
            // then place. The base sinks to -1, below the ground's level, so no gap shows under a
            // hill.
            scatter.Add(mesh, Matrix4x4.CreateScale(size * new Vector3(1, chance.Range(0.6f, 1.3f), 1))
                * Matrix4x4.CreateRotationY(plot.Yaw * Maths.ToRadians)
                * Matrix4x4.CreateTranslation(plot.At(0, offRing + chance.Range(-8, 8)).WithY(-1)));
        }
    }
}
