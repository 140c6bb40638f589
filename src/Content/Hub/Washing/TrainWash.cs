using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Hub.NavigationUI;

namespace TrundleBay.Content;

/// <summary>
/// Five arches in a row: sweets stick, soap turns them to foam, brushes tickle, water rinses, and a snowy wind dries.
/// </summary>
sealed class TrainWash
{
    const float FirstArchZ = -10.6f, ArchSpacing = -3.05f;

    /// <summary>Square to the track, an arch would be seen edge on as the train comes up to it.</summary>
    const float ArchYaw = 22;

    readonly Node root;
    readonly CleaningArch rainbow, brushes;
    readonly List<Emitter> sprays = [];
    List<Vector3>? archVertices;

    public TrainWash(Node parent)
    {
        root = parent.AddChild("Wash");
        root.AddStretch("Washing station", WashingFromZ, WashingToZ).Add(new WashingStation());
        root.AddPart("Floor", new(0, 0, (WashingFromZ + WashingToZ) / 2), WashArches.Floor(WashingFromZ - WashingToZ));

        rainbow = AddArch("Rainbow", 0, TrainAnimationTrigger.Happy, WashArches.Rainbow);
        rainbow.onExit = TrainAnimationTrigger.Giggle;
        Soap = AddArch("Soap", 1, TrainAnimationTrigger.BubbleReact, WashArches.Soap);
        Soap.onExit = TrainAnimationTrigger.Funny2;
        brushes = AddArch("Brushes", 2, TrainAnimationTrigger.BubbleReact, WashArches.Brushes);
        brushes.onExit = TrainAnimationTrigger.Giggle;
        Water = AddArch("Water", 3, TrainAnimationTrigger.Water, WashArches.Shower);
        Dryer = AddArch("Dryer", 4, TrainAnimationTrigger.Wind, WashArches.Dryer);
        Dryer.onExit = TrainAnimationTrigger.Happy;

        Spray(rainbow, Effects.Rainbow, Tags.RainbowParticles);
        Spray(Water, Effects.Water, Tags.WaterParticles);
        AddBubbles();
        AddSpoutJets();
        AddBlizzard();
        root.Add(new SprayCatch { sprays = [.. sprays] });
    }

    /// <summary>It stands where the station does.</summary>
    public Node Root => root;

    /// <summary>In the order in which a train passes them.</summary>
    public IReadOnlyList<CleaningArch> Arches => [rainbow, Soap, brushes, Water, Dryer];

    /// <summary>Every vertex that the arches draw through their motions, in the space of <see cref="Root"/>.</summary>
    public IReadOnlyList<Vector3> ArchVertices => archVertices ??= [.. Arches.SelectMany(arch => Framing.Moving(arch.Node, root))];

    public CleaningArch Soap { get; }
    public CleaningArch Water { get; }
    public CleaningArch Dryer { get; }

    public void Bind(TrainSelectionController station)
    {
        Sounds(rainbow, station.PlayCandyArchSound, station.StopCandyArchSound);
        Sounds(Soap, station.PlaySoapSound, station.StopSoapSound);
        Sounds(brushes, station.PlayBrushSound, station.StopBrushSound);
        Sounds(Water, station.PlayWaterSound, station.StopWaterSound);
        Sounds(Dryer, station.PlayWindSound, station.OnWashingEnd);

        Soap.archStayEvent.Bind(station.RemoveRainbowParticlesFromActiveTrain);
        Soap.archStayEvent.Bind(station.RemoveWaterParticlesFromActiveTrain);
        Water.archStayEvent.Bind(station.RemoveSoapParticlesFromActiveTrain);
        Dryer.archStayEvent.Bind(station.RemoveWaterParticlesFromActiveTrain);
        Dryer.archStayEvent.Bind(station.RemoveSnowParticlesFromActiveTrain);

        static void Sounds(CleaningArch arch, Action start, Action stop)
        {
            arch.archEnterEvent.Bind(start);
            arch.archLeaveEvent.Bind(stop);
        }
    }

    /// <summary>One jet from above, and one from the camera's side, where it shows.</summary>
    void Spray(CleaningArch arch, Func<Node, Vector3, Emitter> effect, string tag)
    {
        var top = effect(arch.Node, new(0, WashArches.NozzleHeight, 0));
        top.Node.Tagged(tag);

        var side = effect(arch.Node, WashArches.SideNozzle);
        side.Node.Tagged(tag);
        (side.Area, side.Direction, side.Speed) = (new(0, 0.1f, 0.1f), new(0.55f, 1, 0), (2, 3.4f));
        sprays.AddRange(top, side);
    }

    CleaningArch AddArch(string name, int place, TrainAnimationTrigger reaction, Action<Node> build)
    {
        float z = FirstArchZ + place * ArchSpacing;
        var arch = root.AddStretch(name, z + 0.4f, z - 0.4f);
        arch.LocalAngles = new(0, ArchYaw, 0);
        build(arch);
        return arch.Add(new CleaningArch { onEnter = reaction });
    }

    void AddBubbles()
    {
        Effects.Bubbles(Soap.Node, new(0, 1.2f, 0)).Area = new(2, 1.6f, 0.6f);
        Effects.Bubbles(brushes.Node, new(0.6f, 0.6f, 0)).Rate = 4;
    }

    /// <summary>Only for show: they are too thin to hide the face, and nothing of them sticks.</summary>
    void AddSpoutJets()
    {
        var mouth = WashArches.SpoutMouth;
        Aim(Effects.Bubbles(Soap.Node, mouth), rate: 3);
        Aim(Effects.Water(Water.Node, mouth), rate: 14);

        static void Aim(Emitter jet, float rate) =>
            (jet.Area, jet.Direction, jet.Rate) = (new(0.3f, 0, 0.3f), WashArches.SpoutAim, rate);
    }

    /// <summary>The snow falls just past the dryer, which takes off whatever is on the near side of it.</summary>
    void AddBlizzard()
    {
        var wind = Effects.Wind(Dryer.Node, new(0, 1.3f, -0.4f));
        (wind.Rate, wind.Speed, wind.Area) = (22, (4, 6), new(1.8f, 1.8f, 0.6f));

        var snow = Effects.Snow(Dryer.Node, new(-0.2f, WashArches.NozzleHeight, -0.7f));
        snow.Node.Tagged(Tags.SnowParticles);
        (snow.Area, snow.Speed, snow.Lifetime) = (new(1.3f, 0, 0.7f), (1.6f, 2.2f), (1.2f, 1.4f));
        (snow.Rate, snow.HeadStart) = (26, 0);
        sprays.Add(snow);
    }
}
