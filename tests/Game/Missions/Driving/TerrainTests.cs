/*
 * Builds a small ring of terrain around a movable target and checks what is laid out on it: stops,
 * stars, scenery, heights and ground textures. Build makes the terrain and runs a frame, MoveTo
 * shifts the target and lets the terrain follow, and ColumnsOf reads the layout. Columns belong to
 * the ring and wrap at its length, while world positions run on past it, so several checks convert
 * between the two. The last two tests need no terrain and cover a tree's shadow and a train cart.
 */
using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using static TrundleBay.DrivingMissions.TerrainObjectTypes;

namespace TrundleBay.Tests;

public sealed class TerrainTests : StageTest
{
    /// <summary>
    /// Serves as both the mesh length and the spawn length, so ground and objects cover the same 60
    /// columns, from 30 before the target to 29 after it.
    /// </summary>
    const int Window = 60;

    readonly Node target = new("Target");
    /// <summary>
    /// Three separate instances, so that a comparison by reference can tell them apart.
    /// </summary>
    readonly Texture[] textures = [new(1, 1), new(1, 1), new(1, 1)];

    [Theory]
    [InlineData(TerrainType.Ulma, 1000, 200)]
    [InlineData(TerrainType.Ulma, 1002, 200)]
    [InlineData(TerrainType.Vantor, 1000, 100)]
    public void StopsStandEvenlyOnClearFlatGround(TerrainType type, int length, int spacing)
    {
        var terrain = Build(type, length);

        // Gives 0, 200, 400 and so on. A length of 1002 does not divide by 200, and the spacing
        // must stay 200 all the same.
        var evenly = Enumerable.Range(0, terrain.activeStopCount).Select(stop => stop * spacing);
        var scenery = ColumnsOf(terrain, FlowerFront, FlowerBack, RockFront, RockBack, TreeFront);
        Assert.Equal(evenly, ColumnsOf(terrain, TerrainObjectTypes.TrainStop));
        // Without some hills, the flatness check below would pass on any ground.
        Assert.Contains(terrain.terrainData, height => height != 0);
        foreach (int stop in terrain.stopLocations)
        {
            // Covers 20 columns before the stop to 40 after it. For the stop at 0 this starts at
            // -20, so HeightAt has to accept columns below zero.
            Assert.All(Enumerable.Range(stop - 20, 61), column => Assert.Equal(0, terrain.HeightAt(column)));
            Assert.DoesNotContain(scenery, at => Math.Abs(at - stop) < 20);
        }
    }

    [Fact]
    public void EachRollReplacesTheStarsAndLowersACountThatDoesNotFit()
    {
        var terrain = Build();
        terrain.collectablesBetweenStops = 60;
        terrain.SpawnCollectables();
        Assert.Equal(1, Host.Excuse("Max count: 54"));
        // Brings column 50 into the window, so its star has a node. Steps of 3 from column 20 to
        // 179 make 54 stars, and 20 + 10 × 3 is 50.
        MoveTo(50);
        var shown = terrain.terrainObjects[50].objects.Single(thing => thing.type == CollectableStar).go!;

        terrain.collectablesBetweenStops = 7;
        terrain.SpawnCollectables();
        RunFrames();

        Assert.True(shown.IsDestroyed);
        // Integer division puts columns 0 to 199 in stretch 0, 200 to 399 in stretch 1, and so on
        // up to five stretches.
        var stretches = ColumnsOf(terrain, CollectableStar).CountBy(column => column / 200);
        Assert.Equal([7, 7, 7, 7, 7], stretches.Select(stretch => stretch.Value));
        Assert.All(ColumnsOf(terrain, CollectableStar), column => Assert.InRange(column % 200, 20, 179));
    }

    [Theory]
    [InlineData(1100)]
    [InlineData(-1100)]
    public void OnlyTheWindowShowsAndItsGroundCanBeFelt(int end)
    {
        var terrain = Build();
        var firstStop = terrain.terrainObjects[0].objects[0].go!;
        // The end must be a multiple of 11, or the loop would step over it and never stop. A step
        // of 11 is also more than the regenThres of 10.
        for (int x = 0; x != end; x += 11 * Math.Sign(end))
        {
            MoveTo(x);
            // Casting half a column along tests the ground between two columns as well as the mesh
            // that physics sees.
            Assert.True(Physics.Cast(new(new(x + 0.5f, 9, 1), Vector3.Down), out var hit));
            Assert.Equal(terrain.HeightAt(x + 0.5f), hit.Point.Y, 0.001f);

            var things = terrain.terrainObjects.SelectMany((on, column) => on.objects.Select(thing => (column, thing)));
            foreach (var (column, thing) in things.Where(entry => entry.thing.type != Cloud))
            {
                // Place within the window, counted from its left edge. With x = 0, column 990
                // gives 1020, wrapped to 20, so it shows at world position -10.
                int place = Maths.Wrap(column - x + Window / 2, terrain.terrainLength);
                Assert.Equal(place < Window, thing.go?.IsActive ?? false);
                if (place < Window) Assert.Equal(x - Window / 2 + place, thing.go!.Position.X, 0.001f);
            }
        }

        // The same node must have been moved one lap on. The last x is 1089 either way, so the
        // station has left the window and keeps the place of its latest showing.
        Assert.Equal(1000 * Math.Sign(end), firstStop.Position.X);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1000)]
    public void TheGroundOnBothSidesOfTheTrainKeepsItsTextureAcrossFadePoints(int lap)
    {
        var terrain = Build();
        for (int x = 0; x < 1000; x += 11)
        {
            MoveTo(lap + x);
            foreach (int column in (int[])[x - 15, x + 15])
            {
                // The fade itself takes ten columns.
                if (Maths.Wrap(column - 100, 200) <= 11) continue;
                var material = terrain.mr.Material;
                // Each column has eight vertices, so column x - 15 starts at vertex 120. The
                // comparison with 0.5 is evaluated first, and FadeInverted then flips which
                // texture a strong red stands for.
                bool second = terrain.mr.Mesh!.Colors[8 * (column - x + Window / 2)].R > 0.5f != material.FadeInverted;
                var expected = textures[terrain.FindFadePoint(column).textureIndex];
                Assert.Same(expected, second ? material.OtherTexture : material.Texture);
            }
        }
    }

    [Theory]
    [InlineData(TerrainType.Ulma, 0, 9, "hillFactor")]
    [InlineData(TerrainType.Ulma, 12, 9, "3 keys")]
    [InlineData(TerrainType.Vantor, 50, 8, "fadePoints")]
    public void BrokenLimitsGiveOneClearError(TerrainType type, int hillFactor, int fadePoints, string complaint)
    {
        Build(type, hillFactor: hillFactor, fadePoints: fadePoints);

        // Build has already run a frame, and the complaint must have been logged exactly once.
        Assert.Equal(1, Host.Excuse(complaint));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(-0.5f)]
    public void ATreesShadowLiesOnTheSlope(float rise)
    {
        var pivot = new Node("Pivot", angles: new(90, 0, 0));
        var shadow = pivot.AddChild("Shadow");
        // Undoes the pivot's quarter turn, so on level ground the patch's up would be the world's
        // up.
        var patch = shadow.AddChild("Patch", angles: new(-90, 0, 0));

        pivot.Add(new TreeObject { shadow = shadow, shadowPivot = pivot, treePivot = pivot })
            .SetShadowRotation(TerrainGeneration.RotationAlongNormal(0, rise));

        // The expected up is a unit vector about 40 degrees from vertical, leaning away from the
        // side where the ground rises.
        AssertNear(new(-Math.Sign(rise) * 0.641f, 0.768f, 0), patch.Up, 0.01f);
    }

    [Fact]
    public void ACarWithNoGroundAndNoWayToCloseItsGapStillFinishesItsUpdate()
    {
        var (ahead, car) = (new Node("Ahead", at: new(2, 0, 0)), new Node("Car"));
        var ray = new RaycastPoints(car.AddChild("Start", Vector3.Up), car);
        var raycaster = car.Add(new TrainCartRaycaster { raycastPoints = [ray, ray, ray], cartBody = car, forwardCart = ahead });
        // Raised by 5, the cart ahead is at least 5 away however far the car moves along X,
        // against 2 at the start. The update must still return, after a short move forwards.
        ahead.Position = new(2, 5, 0);

        raycaster.UpdateCartPos();

        Assert.InRange(car.Position.X, 0.01f, 1);
    }

    /// <summary>
    /// Lists matching columns in rising order, each once even if it holds several matching things.
    /// </summary>
    static IEnumerable<int> ColumnsOf(TerrainGeneration terrain, params TerrainObjectTypes[] types) =>
        Enumerable.Range(0, terrain.terrainLength)
            .Where(column => terrain.terrainObjects[column].objects.Any(thing => types.Contains(thing.type)));

    void MoveTo(int x)
    {
        target.Position = new(x, 0, 0);
        // The target only changes position here; the terrain follows when frames run.
        RunFrames(2);
    }

    TerrainGeneration Build(TerrainType type = TerrainType.Ulma, int length = 1000, int hillFactor = 50, int? fadePoints = null)
    {
        // One template stands for all object types, so it carries the parts of a stop, a cloud and
        // a tree together. A move speed of 0 keeps clouds from drifting.
        var anything = new Template<Node>("Thing", root =>
        {
            root.Add(new Stop());
            root.Add(new MovingCloud { moveSpeed = 0 });
            return root.Add(new TreeObject { shadow = root, shadowPivot = root, treePivot = root }).Node;
        });
        // The count depends on the terrain type unless a test passes its own to break the limit.
        // Points lie at 100, 300, 500 and so on, with textures 0, 1, 2, 0, 1 in turn.
        int fadeCount = fadePoints ?? (type == TerrainType.Ulma ? 5 : 9);
        var ground = new Node("Terrain").Tagged(Tags.Ground);
        var terrain = ground.Add(new TerrainGeneration
        {
            terrainType = type,
            terrainLength = length,
            hillFactor = hillFactor,
            meshLength = Window,
            objectSpawnLength = Window,
            regenThres = 10,
            tTarget = target,
            mr = ground.Add(new MeshRenderer { Material = new() }),
            texturesTerrain = textures,
            fadePoints = [.. Enumerable.Range(0, fadeCount).Select(i => new FadePoint(100 + 200 * i, i, i % 3))],
            prefabsTerrainObject = [.. Enum.GetValues<TerrainObjectTypes>().Select(_ => anything)],
        });
        RunFrames();
        return terrain;
    }

    /// <summary>
    /// Lets the terrain place a stop without a real station behind it.
    /// </summary>
    sealed class Stop : Component, IRingStop
    {
        public void TakePlace(int stopId) { }
    }
}
