/*
 * Tests visual effects by running simulated time and then reading particles, meshes, colours and
 * sorting orders. AddEmitter and AddShadowUnder build the two set-ups that several tests share.
 * Components are attached to nodes first, and the expected state appears only after Run or
 * RunFrames has let them update. Expected numbers follow from the positions chosen in each test,
 * so moving a node means working them out again.
 */
using TrundleBay.Content;
using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

public sealed class EffectTests : StageTest
{
    /// <summary>
    /// The lifetime of 100 seconds outlasts the tests that use it, so a particle that disappears
    /// was ended by the component under test and not by age.
    /// </summary>
    static Emitter AddEmitter(int capacity = 20) => new Node("Emitter").Add(new Emitter
    {
        Look = Effects.Puff(new Node("Sample")).Look,
        Capacity = capacity,
        Lifetime = 100,
    });

    static MeshRenderer AddShadowUnder(Vector3 at)
    {
        var caster = new Node("Caster", at: at).Show(new Sculpt().Box(Color.White, 1, 1, 1));
        var patch = caster.Node.AddChild("Shadow").Add(new MeshRenderer { Material = GroundShadow.Round });
        patch.Node.Add(new CustomShadow { mr = patch });
        return patch;
    }

    [Fact]
    public void AHintSwingsBothWaysAndGlidesBack()
    {
        var blue = new Color(0, 0, 1);
        var model = new Node("Shape").Add(new MeshRenderer { Material = new(blue) });
        var hint = model.Node.Add(new MaterialColorHint { materialRenderer = model });
        float Red() => model.GetColor(Tone.Lit).R;

        hint.ShowContinousHint();
        Player.WaitUntil(() => Red() > 0.95f, "the hint's colour", 3);
        Player.WaitUntil(() => Red() < 0.05f, "the model's colour", 3);

        hint.ShowShortHint();
        Run(1);
        // The second request comes while the first may still be showing. After 0.8 seconds the
        // hint is no longer active, yet the colour needs more time to glide back, hence the
        // further three seconds. The material itself must stay blue throughout, because the hint
        // tints the renderer only.
        hint.ShowShortHint();
        Run(0.8f);
        Assert.False(hint.hintActive);
        Run(3);
        Assert.InRange(Red(), 0, 0.02f);
        Assert.Equal(blue, model.Material.Color);
    }

    [Fact]
    public void StaggeredEmittersStartOneAfterAnother()
    {
        List<Emitter> emitters = [AddEmitter(), AddEmitter(), AddEmitter()];
        new Node("Show").Add(new ParticleController { particles = emitters }).PlayParticlesWithDelay();
        Run(0.15f);
        // Checks fall at 0.15, 0.45 and 0.75 seconds, between the expected starts, so small timing
        // differences don't matter.
        for (int playing = 1; playing <= 3; playing++, Run(0.3f))
            Assert.Equal(playing, emitters.Count(emitter => emitter.IsPlaying));
    }

    [Theory]
    [InlineData(true, 10, 15), InlineData(false, 15, 10)]
    public void TheLooperEndsTheOldestParticlesOfANearlyFullEmitter(bool active, int left, float shortestLife)
    {
        var emitter = AddEmitter();
        emitter.Node.Add(new ParticleLooper()).SetParticlesActive(active);
        for (int i = 0; i < 15; i++)
        {
            emitter.Emit(Vector3.Zero);
            // Remaining lives run from 24 down to 10. With the looper active the five particles
            // with 10 to 14 seconds left are ended, which leaves ten with a minimum of 15;
            // inactive, it leaves the fifteen alone.
            emitter.Live[i].Remaining = 24 - i;
        }

        RunFrames(3);
        Assert.Equal(left, emitter.Count);
        Assert.Equal(shortestLife, emitter.Live.ToArray().Min(particle => particle.Remaining), 0.1f);
    }

    [Fact]
    public void TheOptimiserEndsOnlyWhatHasFallen()
    {
        var emitter = AddEmitter();
        emitter.Node.Add(new ParticleOptimiser { killPos = 0 });
        emitter.Emit(Vector3.Up);
        emitter.Emit(Vector3.Down);
        Run(0.6f);
        Assert.Equal(Vector3.Up, Assert.Single(emitter.Live.ToArray()).Position);
    }

    [Fact]
    public void PinnedParticlesFollowTheirMesh()
    {
        var emitter = AddEmitter(capacity: 2);
        var pins = emitter.Node.Add(new RainbowParticlesAttached { normalOffset = 10 });
        // Vertex 99 is not in the quad and is ignored, 0 and 2 fill the capacity of two, and 1
        // finds no room. The emitter moves only afterwards, so the expected positions prove that
        // pins are followed: corner x of -0.5 becomes 4.5.
        foreach (int vertex in new[] { 99, 0, 2, 1 }) pins.AddParticle(vertex, Mesh.FlatQuad);
        emitter.Node.Position = new(5, 0, 0);
        RunFrames();

        Assert.Equal(2, emitter.Count);
        AssertNear(new(4.5f, 0.1f, -0.5f), emitter.Live[0].Position);
        AssertNear(new(5.5f, 0.1f, 0.5f), emitter.Live[1].Position);
    }

    [Fact]
    public void AGarlandsSpansBowInTurn()
    {
        var garland = new Node("Garland").Add(new ChristmasGarland
        {
            points = [new("A"), new("B", at: new(1, 0, 0)), new("C", at: new(2, 0, 0))],
            material = Material.Flat(),
            axis = ChristmasGarland.CurveAxis.AXIS_Y,
        });
        RunFrames();

        var points = garland.Node.Require<Line>().Points;
        Assert.Equal(20, points.Length);
        // Two spans of ten points each: index 5 lies in the middle of the first, which bows up,
        // and 15 in the second, which bows down. Index 10 sits exactly on the middle anchor.
        Assert.True(points[5].Y > 0 && points[15].Y < 0);
        AssertNear(new(1, 0, 0), points[10]);
    }

    [Theory]
    [InlineData(1), InlineData(-1)]
    public void AShadowDrapesOverAStepAndFadesWithHeight(int stepSide)
    {
        new Node("Floor").AddCollider(new(20, 1, 20), new(0, -0.5f, 0));
        // The floor's top is at 0. The step is 5 wide around x = 3, so its edge is at 0.5 and its
        // top at 0.5; with stepSide -1 it is mirrored, which also tests that the triangles still
        // face up.
        new Node("Step").AddCollider(new(5, 0.5f, 20), new(3 * stepSide, 0.25f, 0));
        var shadow = AddShadowUnder(new(0, 2.5f, 0));
        RunFrames();

        var mesh = shadow.Mesh!;
        Assert.Equal(0.5f, shadow.Material.Alpha);
        AssertNear(new(3, 0.5f, 3), mesh.Bounds.Size);
        // The shadow floats 0.01 above what it covers, giving 0.51 on the step and 0.01 on the
        // floor. Vertices within 0.05 of the edge are left out, since they may belong to either
        // level.
        Assert.All(mesh.Positions.Where(at => at.X * stepSide > 0.55f), at => Assert.Equal(0.51f, at.Y, 0.001f));
        Assert.All(mesh.Positions.Where(at => at.X * stepSide < 0.45f), at => Assert.Equal(0.01f, at.Y, 0.001f));
        Assert.All(mesh.ComputeNormals().Normals, normal => Assert.True(normal.Y >= 0));
    }

    [Fact]
    public void AShadowCopesWithNoFootprintAndNoGround()
    {
        var shadow = AddShadowUnder(new(0, -5, 0));
        RunFrames();
        // With nothing below to fall on there is still a mesh, but one without extent.
        Assert.Equal(Vector3.Zero, shadow.Mesh!.Bounds.Size);
    }

    [Theory]
    [InlineData(10, 250), InlineData(10.5f, 187), InlineData(13, -125)]
    public void SpritesAndTheirShadowsAreOrderedByDepthAndMeshesKeepTheirOwnOrder(float z, int order)
    {
        // The order falls by 125 per unit of depth: z = 10 gives 250, 13 gives -125, and 10.5
        // gives 187.5, which loses its fraction. The shadow goes one below its sprite, while the
        // sign keeps the order it was given, whatever its depth.
        var sprite = new Node("Bush", at: new(0, 0, z)).Add(new Sprite());
        var shadow = sprite.Node.AddChild("Shadow").Add(new Sprite());
        sprite.Node.Add(new SpriteSorter());
        shadow.Node.Add(new ShadowSorter { spriteRenderer = sprite });
        var sign = sprite.Node.AddChild("Sign").Add(new MeshRenderer());
        sign.Node.Add(new MeshRendererSorter { orderInLayer = order + 1 });
        RunFrames();
        Assert.Equal((order, order - 1, order + 1), (sprite.SortingOrder, shadow.SortingOrder, sign.SortingOrder));
    }
}
