using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using static TrundleBay.DrivingMissions.VantorMissionState;

namespace TrundleBay.Content;

/// <summary>
/// Tells a child who cannot read what is wanted: the stuck animal has a glittering halo, the passenger whose turn it is
/// thinks of the sign of its pen, and Vantor is glad of every success.
/// </summary>
sealed class RescueCues : Component
{
    readonly MissionVantorController mission;
    readonly Locomotive engine;
    readonly Node spotlight = Cue("Spotlight"), thought = Cue("Thought");
    readonly Sprite portrait;

    int passengers;
    bool celebrated;

    public RescueCues(MissionVantorController mission, Locomotive engine)
    {
        (this.mission, this.engine) = (mission, engine);

        var halo = spotlight.AddChild("Halo", new(0, Strays.Height * 0.5f, 0.42f), new(16, 0, 0));
        halo.Show(new Sculpt()
            .Cylinder(Palette.Paper.WithAlpha(0.75f), 0.62f, 0.002f, bevel: 0, sides: 32).AlongZ()
            .Torus(Palette.Yellow, 0.62f, 0.03f, sides: 32).AlongZ(), new() { Lit = false, Blend = Blend.Alpha });
        halo.Add(Curves.Beckon());

        // Flattened against the halo, so that no twinkle covers the animal's face.
        var glitter = Effects.Glitter(halo, Vector3.Back * 0.1f);
        (glitter.Area, glitter.PlaysOnEnable) = (new(1.3f, 1.3f, 0), true);

        var bubble = thought.AddChild("Bubble", Vector3.Up * (Strays.Height + 0.68f));
        bubble.Add(new Sprite { Texture = Icons.Bubble, Height = 1.25f, FacesCamera = true, OnTop = true });
        portrait = bubble.Add(new Sprite { Height = 0.72f, FacesCamera = true, OnTop = true, SortingOrder = 1 });
        portrait.Pivot = new(0.5f, 0.36f);
        bubble.Add(Curves.Beckon());
    }

    /// <summary>After the mission's first run, which reads the level and clears the strip.</summary>
    protected override void OnFirstRun()
    {
        foreach (var disc in LoopingProgressDisplay.instance!.nodes)
            if (disc.stopId == VantorProgress.instance!.SortingStopId) disc.ShowIcon(Icons.Barn);
    }

    protected override void OnLateFrame()
    {
        var stuck = mission.missionState == ControllingCraneRescue ? mission.activeStop?.activeArea : null;
        Show(spotlight, stuck?.disembarkingAnimal);

        var leaver = mission.missionState == ControllingCraneSorting ? mission.activeDisembarkAnimal : null;
        Show(thought, leaver?.animalController);
        if (leaver is not null) portrait.Texture = Strays.Portraits[(int)leaver.animalType];

        if (mission.missionState == Empty && !celebrated) Celebrate();
        else if (mission.train.passengerCount != passengers) engine.Animator.SetTrigger("Happy");
        passengers = mission.train.passengerCount;
    }

    static Node Cue(string name)
    {
        var cue = new Node(name).SetActive(false);
        cue.Add(Curves.Grow());
        return cue;
    }

    static void Show(Node cue, RescueCharController? at)
    {
        if (at is not null) cue.Position = at.Node.Position;
        if (cue.IsActiveSelf == (at is not null)) return;

        cue.CancelTweens();
        cue.Scaled(at?.animator.Node.WorldScale.X ?? 1).SetActive(at is not null);
    }

    void Celebrate()
    {
        celebrated = true;
        mission.PlayConfettiParticles();
        engine.Animator.SetTrigger("Funny1");
    }
}
