using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>Everything at one letter: its printed bed, the barrier, the moles and stars, and the places of the cameras.</summary>
sealed class LetterSite(Word word, int id, LetterPlan plan, Color color)
{
    /// <summary>How far the letter's track runs past its last star.</summary>
    public const float EndOffset = 2.5f;

    const float BedWidth = 9.6f, RimWidth = 0.7f;
    const float BarrierLead = 9, TriggerLead = 11;
    const float ArrowSpacing = 4.4f;
    const float StarRadius = 3.3f;

    /// <summary>How much the finished letter swells as it pulses.</summary>
    const float Pulse = 1.07f;

    /// <summary>The camera looks down on a letter that is being written from this far off upright, in degrees.</summary>
    const float OverheadPitch = 80;

    /// <summary>What the overhead view leaves free of the letter below the strip and above the bottom edge, as shares of the height.</summary>
    const float StripGap = 0.01f, FootRoom = 0.02f;

    static readonly Vector3 TouchArea = new(62, 1, 54);
    static readonly Vector3[] Poppers = [new(-26, 0, 8), new(26, 0, 4), new(-24, 0, -13), new(25, 0, -15)];

    static readonly Mesh Disc = new Sculpt().Cylinder(Color.White, 0.5f, 0.001f, bevel: 0, sides: 28).ToMesh();

    static readonly Mesh Arrow = new Sculpt()
        .Extrude(Color.White, [(-1.1f, -0.8f), (0, -0.1f), (1.1f, -0.8f), (1.1f, 0), (0, 0.8f), (-1.1f, 0)], 0.002f, bevel: 0)
        .Turn(x: 90).ToMesh();

    readonly BezierPath path = word.bezierPath;

    public Letter Build()
    {
        // A letter appears when its turn comes, while the camera is still looking down at the one before.
        var root = plan.Plot.AddTo(word.Node, $"Letter {plan.Name}")
            .ShownNearby(170, isDue: () => word.IsLastLetter() || word.GetActiveLetterId() >= id);
        var nodes = plan.Shape.Route.Where(mark => mark.HasStar).Select(mark => AddNode(root, mark)).ToList();
        float start = path.ClosestDistance(nodes[0].Node.Position) - plan.Shape.Head;
        float end = path.ClosestDistance(nodes[^1].Node.Position) + plan.Shape.Tail;

        var rails = root.AddChild("Rails");
        rails.Add(new LoopScale
        {
            ignoreAxis = Axis.Y,
            targetScale = Pulse,
            loopTime = 0.4f,
            onStart = false,
            resetScaleOnStop = true,
        });
        var print = AddBed(rails, start, end);

        root.AddChild("Page", new(0, -TouchArea.Y / 2, 0)).Tagged(Tags.Touchable).AddCollider(TouchArea);
        root.AddOnPath("Barrier trigger", path, start - BarrierLead - TriggerLead).AddTrainTrigger(() => word.StartLetter(id));
        var (barrier, gate) = root.AddOnPath("Barrier", path, start - BarrierLead).AddBarrier();
        var shown = print.Positions.Select(point => point * new Vector3(Pulse, 1, Pulse)).Concat(barrier.Reach(root));
        return new()
        {
            name = plan.Name,
            letterNodes = nodes,
            customStartOffset = plan.Shape.Head,
            customEndOffset = plan.Shape.Tail,
            barierAnimator = gate,
            taskDisplayCamPos = AddCameraPose(root, pitch: 50, distance: 57, aimZ: -2.5f),
            overheadCamPos = AddOverheadPose(root, [.. shown]),
            letterRailParent = rails,
            railMaterial = TrackPaint.ForLetter(color),
            roadWidth = TrackPaint.Width,
            letterCompleteParticles = root.Add(new ParticleController
            {
                particles = [.. Poppers.Select(at => Effects.Confetti(root.AddChild("Popper", at).Scaled(7)))],
                delayBetweenActivation = 0.2f,
            }),
        };
    }

    static LetterNode AddNode(Node parent, Mark mark)
    {
        var node = parent.AddChild("Node", mark.Position).Tagged(Tags.LetterNode);
        var mole = Animals.Mole(node, height: 6);
        mole.Root.Add(new ScaleOutAndDisable());

        var star = node.AddChild("Star", new(0, 1.5f, 0), new(66, 0, 0)).SetActive(false);
        star.Add(Curves.Grow());
        var face = star.AddChild("Face");
        face.Add(new Sprite { Texture = Icons.Star, Height = 2.4f * StarRadius, OnTop = true });
        return node.Add(new LetterNode
        {
            collectableStar = star,
            moleAnimator = mole.Animator,
            textMesh = face.AddChild("Number", new(0, -0.25f, 0))
                .Add(new WorldLabel { FontSize = 3.8f, Color = Palette.Ink, DrawsOnTop = true, SortingOrder = 1 }),
            loopScale = face.Add(new LoopScale { targetScale = 1.35f, loopTime = 0.45f, onStart = false }),
            col = node.AddSphereCollider(StarRadius + 0.3f),
        });
    }

    static Node AddCameraPose(Node root, float pitch, float distance, float aimZ) =>
        root.AddChild("Pose", new Vector3(0, 0, aimZ) + Turn.Euler(pitch, 0, 0) * Vector3.Back * distance, new(pitch, 0, 0));

    /// <summary>
    /// High enough over the letter to show all of these points of it, below the strip of letters, while the strip's disc of
    /// the letter swells as it is said, and above the bottom edge. The picture's height fits the same view at every shape.
    /// </summary>
    static Node AddOverheadPose(Node root, List<Vector3> shown)
    {
        float top = 1 - 2 * (ProgressStrips.NodeStripReach(WordSpelling.SpokenScale) / Canvas.StandardHeight + StripGap);
        var (topRun, footRun) = (GroundRun(top), GroundRun(-1 + 2 * FootRoom));
        float highest = shown.Max(point => point.Z + point.Y * topRun);
        float height = (highest - shown.Min(point => point.Z + point.Y * footRun)) / (topRun - footRun);
        return root.AddChild("Pose", new(0, height, highest - height * topRun), new(OverheadPitch, 0, 0));

        // How far ahead the ground lies, per unit of the camera's height, where the picture shows it at this share of the
        // way from its middle to its top edge.
        static float GroundRun(float share)
        {
            float aside = MathF.Atan(share * MathF.Tan(WriteScene.FieldOfView / 2 * Maths.ToRadians));
            return 1 / MathF.Tan(OverheadPitch * Maths.ToRadians - aside);
        }
    }

    /// <summary>The letter in pale print, with arrows along the way that the track will go.</summary>
    /// <returns>The outline of the print.</returns>
    Mesh AddBed(Node rails, float start, float end)
    {
        const float Step = 0.5f;
        var strokes = plan.Shape.Print
            .Select(marks => new BezierPath([.. marks.Select(mark => mark.Waypoint)], Step).Vertices).ToList();
        if (strokes.Count == 0) strokes.Add([.. Between(start, end, Step).Select(along => rails.ToLocal(path.PointAt(along)))]);
        var arrows = Between(start, end, ArrowSpacing).Skip(1).SkipLast(1).Select(distance => (Arrow,
            Matrix4x4.CreateFromQuaternion(rails.Rotation.Inverted * path.RotationAt(distance))
            * Matrix4x4.CreateTranslation(rails.ToLocal(path.PointAt(distance)))));

        var rim = Thickened(strokes, BedWidth + 2 * RimWidth);
        Paint(1, Palette.White, rim);
        Paint(2, color.Lighter(0.68f), Thickened(strokes, BedWidth));
        Paint(3, color.Lighter(0.2f), Mesh.Merge(arrows));
        return rim;

        void Paint(int coat, Color paint, Mesh mesh) => rails.AddChild("Bed", new(0, WriteCountry.LevelOf(coat), 0))
            .Add(new MeshRenderer { Mesh = mesh, Material = new(paint) { Lit = false, TwoSided = true } });
    }

    static Mesh Thickened(List<IReadOnlyList<Vector3>> strokes, float width) => Mesh.Merge(strokes.SelectMany(line => new[]
    {
        (RailStrip.CreateRoadMesh(line, width), Matrix4x4.Identity),
        (Disc, Matrix4x4.CreateScale(width) * Matrix4x4.CreateTranslation(line[0])),
        (Disc, Matrix4x4.CreateScale(width) * Matrix4x4.CreateTranslation(line[^1])),
    }));

    /// <summary>Even steps of about a length, including both ends.</summary>
    static IEnumerable<float> Between(float from, float to, float step)
    {
        int steps = (int)MathF.Round((to - from) / step);
        return Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps));
    }
}
