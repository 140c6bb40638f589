/*
 * Measures the words, letters and track of the ride-and-write scene against numeric tolerances.
 * LaunchWords starts the scene and returns the controller's own words; PaveWords builds on it,
 * generating track for the later words and waiting until all have pieces. Positions along a path
 * are distances from its start, but a letter's startPoint counts from its word's startOffset, so
 * the offset is added before comparing it with endPoint or distIndexForPath. The tests of
 * Plausible, ReduceVerticesCount and the meadow need no scene.
 */
using TrundleBay.Content;
using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

/// <summary>What the mission needs of the scene's layout, and how the track is built along it.</summary>
public class RailwayTests : StageTest
{
    [Fact]
    public void EachWordEndsExactlyWhereTheNextBegins()
    {
        // The modulo joins the last word to the first, so the words form a closed ring. The ends
        // are compared exactly, without a tolerance.
        foreach (var (i, word) in Railway.Words.Index())
            Assert.Equal(word.Path.Vertices[^1], Railway.Words[(i + 1) % Railway.Words.Count].Path.Vertices[0]);
    }

    [Fact]
    public void AFingerNearAStarBelongsToItsStroke()
    {
        foreach (var word in LaunchWords())
        {
            foreach (var letter in word.letters)
            {
                var distances = letter.letterNodes.ConvertAll(node => node.pathDistanceValue);
                // Equal to its own sorted copy means that the nodes are listed in the order in
                // which the train reaches them.
                Assert.Equal(distances.Order(), distances);
                foreach (var node in letter.letterNodes)
                {
                    // With nodes at least 6 apart, the circles of radius 1.7 tried below stay at
                    // least 6 - 3.4 = 2.6 from each other.
                    Assert.DoesNotContain(letter.letterNodes, other => other != node && Gap(node, other) < 6);
                    for (int degrees = 0; degrees < 360; degrees += 30)
                    {
                        // Twelve fingers, one every 30 degrees, are put around the star; the
                        // nearest point of the path must lie within 4 of the star's own distance.
                        var finger = node.Node.Position + Turn.Euler(0, degrees, 0) * Vector3.Forward * 1.7f;
                        Assert.Equal(node.pathDistanceValue, word.bezierPath.ClosestDistance(finger), 4f);
                    }
                }
            }
        }

        static float Gap(LetterNode a, LetterNode b) => Vector3.Distance(a.Node.Position, b.Node.Position);
    }

    /// <summary>A later stroke within reach of a finger would carry the train past the rest of the letter.</summary>
    [Fact]
    public void AWobblyFingerNeverLeapsToALaterStroke()
    {
        const float Wobble = 1.5f, Slack = 3;
        foreach (var word in LaunchWords())
        {
            var path = word.bezierPath;
            foreach (var letter in word.letters)
            {
                for (float along = letter.letterNodes[0].pathDistanceValue; along < letter.endPoint; along += 0.5f)
                {
                    // Seven positions across the track, from 1.5 on one side to 1.5 on the other.
                    for (float aside = -Wobble; aside <= Wobble; aside += 0.5f)
                    {
                        var finger = path.PointAt(along) + path.RotationAt(along) * Vector3.Right * aside;
                        float found = path.ClosestDistance(finger);
                        // Only a leap forward fails. At 40 along the path a find of 42.9 passes
                        // and 43 does not, while any distance behind the finger is accepted.
                        Assert.True(found < along + Slack, $"{letter.name} of {word.Node}: {along} leaps to {found}.");
                    }
                }
            }
        }
    }

    [Fact]
    public void TheTrackBetweenLettersKeepsOffThem()
    {
        // The print of a letter reaches 5.5 from its strokes: the middle of other track keeps beyond that.
        const float Approach = 10, Clearance = 6.75f;
        foreach (var word in LaunchWords())
        {
            var path = word.bezierPath;
            foreach (var letter in word.letters)
            {
                var (from, to) = (letter.startPoint + word.startOffset, letter.endPoint);
                var strokes = Steps(from, to).Select(distance => path.PointAt(distance)).ToList();
                // The 10 units of track on either side run straight into the letter and are bound
                // to come near it, so they are left out.
                var elsewhere = Steps(0, from - Approach).Concat(Steps(to + Approach, path.Length));
                // Compares each sampled point of the other track with each sampled point of the
                // strokes and keeps the smallest distance.
                float gap = elsewhere.Min(distance => strokes.Min(point => Vector3.Distance(point, path.PointAt(distance))));
                Assert.True(gap > Clearance, $"Other track passes {gap} from {letter.name} of {word.Node}.");
            }
        }

        // Both the start and the count are cut to whole numbers: from 12.7 to 16.2 gives 12, 13
        // and 14. A span of -1 or less would make Range throw, so a letter needs its 10 units of
        // approach within the path.
        static IEnumerable<float> Steps(float from, float to) =>
            Enumerable.Range((int)from, (int)(to - from)).Select(i => (float)i);
    }

    /// <summary>With more blocks than vertices, a block still holds one.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(100)]
    [InlineData(100_000)]
    public void EveryLetterIsPavedInOrder(int? blocks)
    {
        foreach (var word in PaveWords(blocks))
        {
            foreach (var letter in word.letters)
            {
                // Starting 2 before the letter lets its first piece lie from 1.5 before the start
                // to 2 after it. From then on each piece must follow the last by 0.5 to 4, which
                // rules out gaps, doubles and pieces out of order.
                float reached = letter.startPoint + word.startOffset - 2;
                foreach (var piece in letter.letterRailParent.AllBelow<RailPart>(includeInactive: true))
                {
                    Assert.InRange(piece.distIndexForPath - reached, 0.5f, 4);
                    reached = piece.distIndexForPath;
                }

                // The last piece may stop up to 4.5 short of the letter's end but may not pass it.
                Assert.InRange(letter.endPoint - reached, 0, 4.5f);
            }
        }
    }

    /// <summary>
    /// The train runs on the path, so its rails must too; one piece that ends a little aside from the next shows the ground
    /// through the crack, and one that cuts a bend tighter than the path folds its inner rail back on itself.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(100)]
    public void TheTrackKeepsToThePathAndItsPiecesMeetEdgeToEdge(int? blocks)
    {
        // Where the art draws the rails, from the middle of the track, as a share of its width.
        const float InnerRail = 0.277f;
        foreach (var word in PaveWords(blocks))
        {
            var path = word.bezierPath;
            // The vertices are moved into world space, because pieces can only be compared with
            // each other and with the path in one common frame.
            var pieces = word.railTracks.ConvertAll(piece =>
                piece.meshRenderer.Mesh!.Positions.Select(point => Vector3.Transform(point, piece.Node.WorldMatrix)).ToArray());
            var ends = pieces.ConvertAll(edges => (edges[^2], edges[^1]));
            // A piece lists its vertices in pairs across the track, so the first two are its
            // starting edge and the last two its closing edge. Just one piece, the first of the
            // track, may start where no other ends; a crack anywhere would add a second.
            Assert.Single(pieces, edges => !ends.Exists(end => Meet(end, (edges[0], edges[1]))));

            foreach (var edges in pieces)
            {
                var middles = edges.Chunk(2).Select(edge => (edge[0] + edge[1]) / 2).ToList();
                // The distance of a rail from the middle: a track 4 wide has its rails 4 * 0.277 =
                // 1.108 out.
                float rail = InnerRail * Vector3.Distance(edges[0], edges[1]);
                foreach (var middle in middles)
                    AssertNear(path.PointAt(path.ClosestDistance(middle)), middle, tolerance: 0.02f);
                foreach (var (a, b, c) in middles.Zip(middles.Skip(1), middles.Skip(2)))
                {
                    // Rounding can take the dot product of two unit vectors just past 1, where
                    // Acos gives NaN; the clamp prevents that.
                    float turn = MathF.Acos(Math.Clamp(Vector3.Dot((b - a).Normalized, (c - b).Normalized), -1, 1));
                    // Half the distance from a to c, divided by the turn, is roughly the radius of
                    // the bend. With a and c 2 apart and a turn of 0.5 the radius is 2, so a rail
                    // less than 2 from the middle does not fold.
                    Assert.True(turn < Vector3.Distance(a, c) / 2 / rail, $"{word.Node} bends sharply at {b}.");
                }
            }
        }

        // Corners are matched side by side, so two edges that touch with left and right swapped do
        // not count as meeting.
        static bool Meet((Vector3, Vector3) end, (Vector3, Vector3) start) =>
            Vector3.Distance(end.Item1, start.Item1) < 1e-3f && Vector3.Distance(end.Item2, start.Item2) < 1e-3f;
    }

    /// <summary>
    /// In the first row 100 is rejected and the last step repeated: 20 + (20 - 19.9) = 20.1. The
    /// other rows keep jumps of 250 and 150, larger than the rejected 80, so the size of a jump
    /// alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 19.9f, 20.1f)]
    [InlineData(350, 100, 99.9f, 350)]
    [InlineData(250, 100, 99.9f, 250)]
    public void AMismeasuredPieceContinuesTheOnesBefore(float measured, float previous, float beforeThat, float kept) =>
        Assert.Equal(kept, Word.Plausible(measured, previous, beforeThat), 0.001f);

    /// <summary>
    /// The rows fit passes that keep every second point and add the last one if it was skipped.
    /// Three passes over 19 points leave steps of 8, giving 0, 8 and 16, and then the end, 18.
    /// </summary>
    [Theory]
    [InlineData(2, 1, new[] { 0, 1 })]
    [InlineData(5, 1, new[] { 0, 2, 4 })]
    [InlineData(6, 1, new[] { 0, 2, 4, 5 })]
    [InlineData(19, 3, new[] { 0, 8, 16, 18 })]
    public void ThinningKeepsBothEnds(int count, int times, int[] kept)
    {
        // X holds the point's index, so the result can be read back as the indices kept.
        var points = Enumerable.Range(0, count).Select(i => new Vector3(i, 0, 0)).ToList();
        Assert.Equal(kept, RailStrip.ReduceVerticesCount(points, times).Select(point => (int)point.X));
    }

    [Fact]
    public void ASerialisedTrackCanBeRebuiltAfterItIsCleared()
    {
        var word = LaunchWords()[0];
        word.roadCreator.SerialiseMesh();
        var piece = word.railTracks.Find(part => part.IsBig)!;
        // Both references are taken before clearing, which removes the pieces from the word's
        // tree. The copy must rebuild the mesh from what it stored itself.
        var (mesh, copy) = (piece.meshRenderer.Mesh!, piece.Node.Require<SerializeMesh>());
        word.roadCreator.ClearTracks();

        Assert.Empty(word.Node.AllBelow<RailPart>(includeInactive: true));
        Assert.Equal(mesh.Positions, copy.Rebuild().Positions);
        Assert.All(copy.Rebuild().Normals, normal => AssertNear(Vector3.Up, normal));
    }

    [Fact]
    public void EverySecondTreeGrowsExceptByAHerd()
    {
        // Two rows of trees: three in the first, and then from column 0 to 11.
        var mask = new Texture(MeadowSower.MaskWidth, 2);
        for (int column = 0; column < 12; column++) mask.SetPixel(column, 1, Color.Red);
        for (int column = 0; column < 3; column++) mask.SetPixel(column, 0, Color.White);
        // The herd must stand before the sowing starts. A column or row of the mask is 5 units, so
        // the trees due at x 45 and 55, which are 15 and 5 from the herd, stay away, while the one
        // at 35, 25 from it, grows.
        new Node("Herd", at: new(60, 0, 5)).Add(new InteractiveAnimals { animalType = AnimalTypes.Cow, animals = [] });

        List<Vector3> trees = [], plants = [];
        new MeadowSower { objectSpawnMask = mask, treePrefabs = [trees.Add], grassPrefab = plants.Add, flowerPrefab = plants.Add }
            .SpawnBackgroundObjects();
        // The alternation runs on across rows: the first row grows 0, skips 5 and grows 10, so the
        // second skips 0 and begins at 5.
        Assert.Equal([(0, 0), (10, 0), (5, 5), (15, 5), (25, 5), (35, 5)], trees.Select(at => ((int)at.X, (int)at.Z)));
        Assert.Equal(6, plants.Count);
    }

    /// <summary>The track of every word, the later ones in so many blocks, or at once.</summary>
    List<Word> PaveWords(int? blocks)
    {
        var words = LaunchWords();
        // The first word gets its track from the launch itself.
        foreach (var word in words.Skip(1))
        {
            if (blocks is { } count) word.roadCreator.GenerateTracksFromPath(count);
            else word.roadCreator.GenerateTracksFromPath();
        }

        // The pieces come over later frames, so the words are of no use to a caller before this
        // wait ends.
        Player.WaitUntil(() => words.TrueForAll(word => word.railTracks.Count > 0), "the tracks", patience: 120);
        return words;
    }

    /// <summary>
    /// Each call launches the scene again, and the frame run afterwards comes before the
    /// controller's instance is read.
    /// </summary>
    List<Word> LaunchWords()
    {
        Host.Launch(Scenes.PellRideAndWrite);
        RunFrames();
        return PellGameController.instance!.words;
    }
}
