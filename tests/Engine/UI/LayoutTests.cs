/*
 * Checks the path from a place on the screen to pixels: anchors and offsets give rectangles,
 * layouts position their children, and ScreenMesh.Collect turns what is visible into batches of
 * vertices. Places are given in design units, which are half a pixel on the starting display of
 * 1280 by 720. The mesh tests must call Collect before they read batches, vertices or coverage.
 */
namespace TrundleBay.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void RectanglesFollowTheirAnchorsWhenTheDisplayChanges()
    {
        var bar = Screen.AddRect("Bar", Place.AlongTop(200).Inset(left: 100, right: 300));
        // The position is that of the rectangle's centre, measured from the anchor. Half the size
        // inwards, (-40, 20), therefore puts the corner flush: its centre is at 1130 - 20 = 1110
        // and its left edge at 1090.
        var corner = bar.AddRect("Corner", Place.BottomRight(80, 40).At(-40, 20));
        Assert.Equal(new Rect(50, 620, 1080, 100), bar.ScreenRect);
        Assert.Equal(new Rect(1090, 620, 40, 20), corner.ScreenRect);

        // The height doubles while the width grows by half only. The scale follows the height,
        // from 0.5 to 1, and the bar takes up the rest by its anchors.
        Display.Resize(1920, 1440);
        RunFrames();

        Assert.Equal(new Rect(100, 1240, 1520, 200), bar.ScreenRect);
        Assert.Equal(new Rect(1540, 1240, 80, 40), corner.ScreenRect);
    }

    [Fact]
    public void AnchoredAndLocalPositionsAreOneThing()
    {
        var rect = Screen.AddRect("Runner", Place.Fill().At(0, -230));
        var local = rect.Node.LocalPosition;

        // Changing the anchors keeps the anchored position, so the node itself moves to the left
        // edge, 1280 units from the middle. Putting the local position back must then show up as
        // 1280 in the anchored one.
        rect.AnchorMin = rect.AnchorMax = new(0, 0.5f);
        Assert.Equal(new Vector3(-1280, -230, 0), rect.Node.LocalPosition);

        rect.Node.LocalPosition = local;
        Assert.Equal(new Vector2(1280, -230), rect.AnchoredPosition);
    }

    [Fact]
    public void MovingOneOffsetLeavesTheOppositeCorner()
    {
        var rect = Screen.AddRect("Gauge", Place.Fill(20).PivotedAt(0, 1));
        var max = rect.MaxOffset;

        // The pivot is the top left corner, so moving the left edge has to change the anchored
        // position as well as the size, or the right edge would move too.
        rect.MinOffset = new(500, 0);

        Assert.Equal((new Vector2(250, 0), max), (rect.ScreenRect.Min, rect.MaxOffset));
    }

    [Fact]
    public void AGridCentresItsRowsAndSkipsHiddenCells()
    {
        var grid = Screen.AddChild("Grid", Place.Center(200, 400), new GridLayout { CellSize = new(100) });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddRect("Cell", default)).ToList();
        // With the second cell hidden, three remain for rows of two. The last one stands alone and
        // is centred at x 0, and the hidden cell leaves no hole.
        cells[1].Node.SetActive(false);
        RunFrames();

        var positions = cells.Where(cell => cell.Node.IsActive).Select(cell => cell.AnchoredPosition);
        Assert.Equal([new(-50, 50), new(50, 50), new(0, -50)], positions);
    }

    [Fact]
    public void OnlyWhatShowsIsDrawnAndEachKindOfQuadHasItsOwnDrawCall()
    {
        var texture = new Texture(4, 4);
        Screen.AddShape(Color.White, Place.Center(200, 200));
        Screen.AddPicture(texture, Place.Center(100, 100)).FillAmount = 0.25f;
        // Its centre is 60 above the top edge and half its height is 50, so it lies wholly off the
        // screen and gets no vertices.
        Screen.AddShape(Color.White, Place.Top(100, 100).At(0, 60));
        Screen.AddShape(Color.White, Place.Fill()).Node.Add(new UiGroup { Alpha = 0 });
        var mesh = new ScreenMesh();

        mesh.Collect();

        Assert.Equal(
            [new ScreenBatch(null, ScreenShading.Shape, Display.Area, 0, 6), new(texture, ScreenShading.Picture, Display.Area, 6, 6)],
            mesh.Batches.ToArray());
        // The picture spans 615 to 665 pixels, and a quarter of its 50 is 12.5, so the fill ends
        // at 627.5.
        Assert.Equal(627.5f, mesh.Vertices[6..].ToArray().Max(vertex => vertex.Position.X));
    }

    /// <summary>
    /// The inside of a disc can be drawn with plain shading, apart from its smooth edge. Here the
    /// radius is 175 pixels, so the plain part's corners must lie 170 to 174 from the middle. A rim
    /// makes the disc a ring, with no plain part at all.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 0)]
    public void OnlyWhatLiesWellInsideALargeDiscIsPlainAndARingStaysEmpty(float rim, int plainBatches)
    {
        var disc = Screen.AddShape(Color.White, Place.Center(700, 700));
        (disc.CornerRadius, disc.RimWidth) = (Picture.Round, rim);
        var mesh = new ScreenMesh();

        mesh.Collect();

        var plain = mesh.Batches.ToArray().Where(batch => batch.Shading == ScreenShading.Plain).ToList();
        var corners = plain.SelectMany(batch => mesh.Vertices.Slice(batch.First, batch.Count).ToArray());
        float radius = disc.Rect.ScreenRect.Width / 2;
        Assert.Equal(plainBatches, plain.Count);
        Assert.All(corners, corner => Assert.InRange(Vector2.Distance(corner.Position, Middle), radius - 5, radius - 1));
    }

    /// <summary>
    /// Neither block covers the screen alone, so the two must be taken together. They may touch at
    /// 0.5, but a gap of a hundredth or a slightly transparent block lets the world show.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 1, true)]
    [InlineData(0.49f, 1, 1, false)]
    [InlineData(0.5f, 0.99f, 1, false)]
    [InlineData(0.5f, 1, 0.99f, false)]
    public void TheWorldIsHiddenOnlyByOpaqueBlocksThatLeaveNoGap(float width, float height, float alpha, bool hidden)
    {
        Screen.AddShape(Color.White, Place.Between(0.5f, 0, 1, 1));
        Screen.AddShape(Color.White, Place.Between(0, 0, width, height)).Node.Add(new UiGroup { Alpha = alpha });
        var mesh = new ScreenMesh();

        mesh.Collect();

        Assert.Equal(hidden, mesh.HidesWorld);
    }

    // The shape spans 389.75 to 890.25 pixels across and 209.75 to 510.25 up, so twice as many from 779.5 and 419.5.
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(100, 0, 1, true)]
    [InlineData(100, 20, 1, false)]
    [InlineData(100, 0, 0.99f, false)]
    public void OnlyAnOpaqueMiddleCoversPixelsAndOnlyThoseWhollyInside(float radius, float rim, float alpha, bool covers)
    {
        var shape = Screen.AddShape(Color.White.WithAlpha(alpha), Place.Center(1001, 601));
        (shape.CornerRadius, shape.RimWidth) = (radius, rim);
        var mesh = new ScreenMesh();
        var covered = new List<Rect>();

        mesh.Collect();
        // Coverage is asked for on a grid twice as fine as the display. The edge at 779.5 cuts
        // through a pixel, so the first one wholly covered starts at 780.
        mesh.CoveredPixels(new Vector2(2560, 1440), covered);

        if (!covers)
        {
            Assert.Empty(covered);
            return;
        }

        // Each corner of the block is a whole pixel that lies inside the rounded corner of the shape.
        var block = Assert.Single(covered);
        Assert.Equal(Vector2.Round(block.Min), block.Min);
        Assert.Equal(Vector2.Round(block.Max), block.Max);
        Assert.Equal(block.Center, new Vector2(1280, 720));
        Assert.InRange(block.Min.X, 780, 780 + radius);
        Assert.InRange(block.Min.Y, 420, 420 + radius);
        // With radius 100 the arc's centre is at (879.5, 519.5), and the block's corner may be at
        // most 99 away from it, a pixel inside the arc.
        if (radius > 0) Assert.InRange(Vector2.Distance(block.Min, new Vector2(779.5f + radius, 419.5f + radius)), 0, radius - 1);
    }

    [Fact]
    public void ASteadyScreenAllocatesNothing()
    {
        var list = Screen.AddScrollView(Place.Fill());
        list.Content.Node.Add(new ColumnLayout());
        list.Content.AddLabel("Some <u>words</u> and <color=red>слова</color>", 60, Color.White, default);
        Screen.AddLabel("Fitted", 300, Color.White, Place.Center(200, 100)).BestFit = true;
        var mesh = new ScreenMesh();
        Touches.Press(0, Middle);
        // The first frames and the first Collect may build layouts and grow buffers. Only what
        // comes after them is measured, with the finger still held so that touch handling counts
        // too.
        RunFrames(3);
        mesh.Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        mesh.Collect();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
