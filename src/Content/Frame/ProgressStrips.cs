using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>The look of the strips of discs at the top of the missions.</summary>
public static class ProgressStrips
{
    const float ShownY = -50, NodeStripHeight = 130;
    const float DiscSize = 76, RingWidth = 7;
    const float NodeScale = 1.15f;
    const float StopSpacing = 204;

    /// <summary>
    /// The looping strip shows the stop under the engine and two on either side. Discs shrink to nothing over the last half
    /// spacing before each end, so that none is ever seen cut off; the window stops short of the star meter.
    /// </summary>
    const float WindowReach = 2.5f * StopSpacing, Taper = StopSpacing / 2;

    const float MeterSize = 180, MeterOverhang = 70, MeterGap = 25, TrayEnd = 45;
    const float MeterInTray = MeterOverhang + MeterSize / 2;
    const float TrayWidth = TrayEnd + 2 * WindowReach + MeterGap + MeterInTray;

    /// <summary>From the tray's middle to the window's, which is where the engine rides.</summary>
    const float WindowX = TrayWidth / 2 - MeterInTray - MeterGap - WindowReach;

    /// <summary>Particles are sized for the world, where a unit is about this many of a canvas's.</summary>
    const float ParticleScale = 150;

    /// <summary>The scale of the node strip's discs, and the radius of each with its ring, in the strip's own units.</summary>
    public const float DiscScale = 1.3f, DiscRadius = DiscSize / 2 + RingWidth;

    /// <summary>
    /// How far below the top of the screen the node strip hangs from, and where the middle of its discs is, in canvas units.
    /// </summary>
    public const float NodeStripTop = -ShownY, NodeStripMiddle = NodeStripTop + NodeStripHeight / 2;

    /// <summary>How far below the top of the screen the node strip reaches, in canvas units, while a disc swells so many times.</summary>
    public static float NodeStripReach(float swell) => NodeStripMiddle + swell * DiscScale * DiscRadius;

    /// <summary>A disc for each stop or letter. It stays hidden until the mission shows it.</summary>
    /// <param name="spacing">The row's unit of length, in the strip's own units: neighbours stand one and a half apart.</param>
    public static ProgressDisplay AddNodeStrip(this UiElement parent, float spacing = ProgressDisplay.StandardNodeWidth)
    {
        var strip = parent.AddRect("Node strip", Place.Top(1200, NodeStripHeight).PivotedAt(0.5f, 1).At(0, ShownY));
        float line = ProgressDisplay.Pitch * spacing - DiscSize / 2;
        return strip.Node.Add(new ProgressDisplay
        {
            parentObj = strip.AddRect("Nodes", Place.Center(0, 0)).Node.Scaled(DiscScale),
            nodePrefab = new("Node", BuildNode),
            connectingLinePrefab = new("Line", root => BuildLine(root, line)),
            lastNodeSprite = Icons.Flag,
            nodeWidth = spacing,
        });
    }

    /// <summary>The stops of a ring passing under a little engine, and the star meter. It waits above the screen.</summary>
    /// <param name="stops">How many the ring has.</param>
    /// <param name="customIcon">What a disc can be made to show.</param>
    public static LoopingProgressDisplay AddLoopingStrip(this UiElement parent, int stops, Texture? customIcon = null)
    {
        var strip = parent.AddRect("Looping strip", Place.Top(1200, 180).PivotedAt(0.5f, 1));
        strip.AnchoredY = LoopingProgressDisplay.HiddenY;
        var tray = strip.AddTrim(Palette.Ink.WithAlpha(0.3f), Place.Center(TrayWidth, 140).At(-WindowX, 0));
        var window = tray.AddChild("Window", Place.Center(2 * WindowReach, 140).At(WindowX, 0), new Clip());
        window.AddTrim(Palette.White, Place.Center(2 * WindowReach, 18));

        // Two laps, so that a disc is out of sight when it jumps from one end to the other.
        var nodes = Enumerable.Range(1 - stops, 2 * stops)
            .Select(place => AddStop(window, place, Maths.Wrap(place, stops))).ToList();
        window.AddIcon(Icons.LittleEngine, Place.Center(128, 112).At(0, 8));

        var meter = tray.AddRect("Star meter", Place.Right(MeterSize, MeterSize).At(-MeterOverhang, 0));
        meter.AddShadow(Picture.Round, spread: 14, drop: 4);
        meter.AddTrim(Palette.White, Place.Fill());
        meter.AddTrim(Palette.Purple, Place.Fill(10));
        meter.AddIcon(Icons.PlainStar, Place.Fill(24), Palette.Ink.WithAlpha(0.55f));
        var star = meter.AddIcon(Icons.PlainStar, Place.Fill(24), Palette.Yellow);
        (star.FillDirection, star.FillAmount) = (FillDirection.Up, 0);

        var sparks = meter.AddRect("Sparks", Place.Center(0, 0)).Node.Scaled(ParticleScale);

        // At the top of the screen, confetti has to be thrown downward to be seen.
        var confetti = Effects.Confetti(sparks);
        confetti.Direction = Vector3.Down;
        var display = strip.Node.Add(new LoopingProgressDisplay
        {
            nodes = nodes,
            nodeSpacing = StopSpacing,
            endPosMultiplier = stops + 1,
            customIcon = customIcon ?? Icons.Star,
            starDisplay = star,
            starTarget = meter,
            starCollectedParticles = Effects.Sparkles(sparks),
            levelUpParticles = confetti,
        });
        strip.Node.Add(new TaperedEnds(nodes, NodeScale));
        return display;
    }

    /// <summary>Shrinks the discs that near an end of the window, after the strip has scrolled them.</summary>
    sealed class TaperedEnds(List<LoopingProgressNode> nodes, float fullScale) : Component
    {
        protected override void OnLateFrame()
        {
            foreach (var node in nodes)
            {
                float room = WindowReach - MathF.Abs(node.Node.LocalPosition.X);
                node.Node.LocalScale = new(fullScale * Maths.Clamp(room / Taper, 0, 1));
            }
        }
    }

    static ProgressNode BuildNode(Node root)
    {
        var (_, shadow, disc, icon, letter) = AddDisc(UiRect.Of(root));

        // White alone is hard to read on a lit disc.
        (letter.OutlineWidth, letter.OutlineColor) = (0.3f, Palette.Ink);

        // The strip gives this picture its texture's own size.
        icon.Node.Scaled(0.62f * DiscSize / Icons.Flag.Size.X);
        return root.Add(new ProgressNode { nodeImage = disc, nodeShadow = shadow, iconSlot = icon, textMeshField = letter });
    }

    /// <summary>It reaches into the discs on either side, a quarter of a disc's width into each.</summary>
    static UiRect BuildLine(Node root, float length)
    {
        var line = UiRect.Of(root);
        line.AddTrim(Palette.White, Place.Center(length, 16));
        return line;
    }

    static LoopingProgressNode AddStop(UiElement window, int place, int stopId)
    {
        var stop = window.AddRect($"Stop {stopId}", Place.Center(0, 0).At(place * StopSpacing, 0));
        var (ring, shadow, disc, icon, label) = AddDisc(stop);
        var node = stop.Node.Scaled(NodeScale).Add(new LoopingProgressNode
        {
            stopId = stopId,
            nodeBackground = ring,
            nodeImage = disc,
            nodeShadow = shadow,
            iconSlot = icon,
            textMeshField = label,
        });
        node.Dim();
        return node;
    }

    static (Picture Ring, Picture Shadow, Picture Disc, Picture Icon, Label Letter) AddDisc(UiRect rect)
    {
        rect.Size = new(DiscSize);
        var ring = rect.AddTrim(Palette.White, Place.Fill(-RingWidth));
        var shadow = rect.AddTrim(Palette.White, Place.Fill());
        var disc = rect.AddTrim(Palette.White, Place.Fill().Inset(left: 2, right: 2, bottom: 7));
        var icon = rect.AddIcon(Icons.Flag, Place.Center(64, 64).At(0, 2));
        icon.Enabled = false;
        return (ring, shadow, disc, icon, rect.AddLabel("", 54, Palette.White, Place.Fill(-10).At(0, 3)));
    }
}
