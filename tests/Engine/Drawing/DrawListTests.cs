/*
 * Checks which renderers end up in a draw list, how they are batched and in what order. Square
 * places a unit quad, Gather fills a new list for a picture of 1280 by 720, and DrawnDepths
 * reduces it to the Z of its instances. The camera stands at the origin and looks along +Z, so
 * that Z is the depth, and the tests tell their squares apart by it.
 */
namespace TrundleBay.Tests;

public sealed class DrawListTests : StageTest
{
    readonly Camera camera;

    /// <summary>
    /// At 90 degrees the view reaches as far up as it is deep. Layers = 1 takes in the squares'
    /// default layer but not layer 3.
    /// </summary>
    public DrawListTests() => camera = new Node("Camera").Add(new Camera { FieldOfView = 90, Far = 100, Layers = 1 });

    [Theory]
    [InlineData(0, 0, 5, 1, true)]
    [InlineData(0, 5.4f, 5, 1, true)]
    [InlineData(0, 5.6f, 5, 1, false)]
    [InlineData(-10, 0, 5, 1, false)]
    [InlineData(-10, 0, 5, -4, true)]
    [InlineData(0, 0, -5, 1, false)]
    [InlineData(0, 0, 101, 1, false)]
    [InlineData(0, 0, 5, 0, false)]
    public void OnlyWhatReachesIntoTheViewIsDrawn(float x, float y, float z, float scale, bool drawn)
    {
        // The view reaches 5 up at depth 5: a square at 5.4 begins at 4.9 and shows, one at 5.6
        // begins at 5.1 and doesn't. Sideways it reaches 8.9, so at -10 a square needs the scale
        // of -4, whose sign must not spoil its bounds.
        Square(new(x, y, z)).Node.Scaled(scale);
        Assert.Equal(drawn ? 1 : 0, Gather().Instances.Length);
    }

    [Fact]
    public void HiddenThingsAndOtherLayersAreLeftOut()
    {
        var squares = Enumerable.Range(1, 5).Select(z => Square(new(0, 0, z))).ToList();
        squares[0].Enabled = false;
        squares[4].Node.SetActive(false);
        squares[1].Node.DestroyNow();
        squares[3].Node.Layer = 3;

        // The squares stand at depths 1 to 5, and the four changes leave the one at 3.
        Assert.Equal([3f], DrawnDepths());
    }

    [Fact]
    public void CopiesShareABatchDespiteOverridesButMirroredOnesAndOwnMaterialsDoNot()
    {
        Square(new(0, 0, 1));
        // A negative scale turns the winding round, so this copy can't be drawn together with the
        // others.
        Square(new(0, 0, 2)).Node.Scaled(new Vector3(-1, 1, 1));
        Square(new(0, 0, 3)).OwnMaterial.Color = Color.Green;
        Square(new(0, 0, 4)).OverrideColor(Tone.Lit, Color.Red);

        var list = Gather();
        // The first batch holds the squares at 1 and 4, as a colour override travels with the
        // instance. The instances lie batch by batch, so the red one is second.
        Assert.Equal([(2, false), (1, true), (1, false)], list.Batches.ToArray().Select(batch => (batch.Count, batch.Mirrored)));
        Assert.Equal([Color.White, Color.Red, Color.White, Color.Green], list.Instances.ToArray().Select(each => each.Color));
        // Overriding the lit colour alone must carry the matching shade along.
        Assert.Equal(Material.ShadeOf(Color.Red), list.Instances[1].Shade);
    }

    [Fact]
    public void OpaqueThingsComeFirstThenLayersOrdersAndDepthThenWhatIsOnTop()
    {
        Square(new(0, 0, 9), new Material { OnTop = true });
        Square(new(0, 0, 8), Material.Flat()).SortingLayer = SortingLayer.Trail;
        Square(new(0, 0, 7), Material.Flat()).SortingOrder = 500;
        Square(new(0, 0, 5), Material.Flat());
        Square(new(0, 0, 6), Material.Flat());
        Square(new(0, 0, 4), new Material());
        Square(new(0, 0, 3), new Material());

        // Opaque squares run from near to far (3, 4) and flat ones from far to near (6, 5). Then
        // come the raised order, the later layer and the one on top.
        Assert.Equal([3f, 4, 6, 5, 7, 8, 9], DrawnDepths());
    }

    [Fact]
    public void AScatterFollowsItsNodeAndDrawsItsVisibleCopiesAndTheirShadowsInTwoBatches()
    {
        // Copies keep positions relative to the node: local 0 to 990 becomes -500 to 490, of which
        // 10 to 50 lie ahead and within the draw distance of 55.
        var scatter = new Node("Wood", at: new(0, 0, -500)).Add(new Scatter { DrawDistance = 55 });
        for (int z = 0; z < 1000; z += 10)
        {
            scatter.Add(Mesh.Quad, new Vector3(0, -1, z));
            scatter.AddShadow(new GroundShadow(), new(0, -1, z), yaw: 0, scale: 1);
        }

        // The five copies come first and their five shadows after them, one batch for each kind.
        Assert.Equal([10f, 20, 30, 40, 50, 10, 20, 30, 40, 50], DrawnDepths());
        Assert.Equal(2, Gather().Batches.Length);
    }

    [Fact]
    public void AMeshThatIsRebuiltIsCulledByItsNewShape()
    {
        var square = Square(Vector3.Zero);
        var mesh = square.Mesh = Mesh.Merge((Mesh.Quad, Matrix4x4.CreateTranslation(0, 0, -5)));
        // Gathering once with the mesh behind the camera means that bounds kept from this pass
        // would be out of date below.
        Assert.Empty(DrawnDepths());

        // Negating the positions moves the quad from -5 to 5, in front of the camera.
        mesh.Positions = [.. mesh.Positions.Select(position => -position)];
        Assert.Single(DrawnDepths());
    }

    // At a depth of 5 a unit is 72 pixels, so the square in the middle spans 604 to 676 across and 324 to 396 up. A strip along
    // the line of sight that starts behind the eye would seem to fit if its corners were projected naively.
    [Theory]
    [InlineData(0, 5, 0, false)]
    [InlineData(0.1f, 5, 0, true)]
    [InlineData(0, 0, 2, true)]
    public void WhatIsPaintedOverInFullIsLeftOutButNotWhatReachesPastOrBehindTheEye(float x, float z, float length, bool drawn)
    {
        // Turned by 90 degrees, the quad's own X runs along the line of sight, so a length of 2
        // around depth 0 reaches from -1 to 1.
        var square = length == 0 ? Square(new(x, 0, z)) : Square(new(x, 0, z), angles: new(0, 90, 0));
        if (length > 0) square.Node.Scaled(new Vector3(length, 0.1f, 1));

        // The painted area spans 600 to 680 across and 300 to 420 up. Moved by 0.1, or 7.2 pixels,
        // the square ends at about 683 and shows past the edge.
        Assert.Equal(drawn ? 1 : 0, Gather(new Rect(600, 300, 80, 120)).Instances.Length);
    }

    [Fact]
    public void WhatIsPaintedOverLeavesTheOthersInTheirOrder()
    {
        Square(new(0, 0, 1));
        Square(new(5, 0, 4));
        Square(new(-2, 0, 2), new Material());

        // At depth 1 the first square spans 460 to 820 across and 180 to 540 up, inside the
        // painted area. The others lie beside it, and 4 still comes before the nearer 2.
        Assert.Equal([4f, 2], DrawnDepths(new Rect(400, 100, 480, 520)));
    }

    /// <summary>
    /// Squares share Material.Paint unless told otherwise, which lets them share a batch.
    /// </summary>
    static MeshRenderer Square(Vector3 at, Material? material = null, Vector3 angles = default) =>
        new Node("Square", at: at, angles: angles).Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material ?? Material.Paint });

    DrawList Gather(params Rect[] paintedOver)
    {
        var list = new DrawList();
        list.Gather(camera, new(1280, 720), paintedOver);
        return list;
    }

    float[] DrawnDepths(params Rect[] paintedOver) =>
        [.. Gather(paintedOver).Instances.ToArray().Select(instance => instance.Matrix.Translation.Z)];
}
