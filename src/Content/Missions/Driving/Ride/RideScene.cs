using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>Ulma's ride round the bay. The camera looks along +z, and the first station is at the origin.</summary>
public static class RideScene
{
    const float StartX = -4.5f;

    /// <summary>The first levels take two stretches of stars, the later ones three.</summary>
    static readonly CollectableDifficultyData[] Levels = [new(12, 6), new(16, 8), new(20, 10), new(36, 12), new(45, 15)];

    public static void Build()
    {
        // At a station, even at 4:3, it holds all from the tail of the second cart to the last of the ducks that wait ahead
        // of the first, which it follows: so it stands ahead of that cart, and looks wider on narrower screens.
        var camera = new RingCamera(
            new(StartX, 0.8f, -5.35f), height: 1.78f, pitch: 12, restZoom: -3, views: (48, 33), ahead: 1.65f);
        var ducks = Ducks.Kind();
        var train = new RingTrain(StartX, engineAhead: FarmTrain.EngineAhead);
        var ulma = FarmTrain.Couple(train, ducks);

        var director = new Node("Mission");
        var mission = director.Add(new UlmaMissionController
        {
            characterUlma = ulma,
            progress = director.Add(new CollectableProgress { difficultyLevels = Levels }),
            cartRaycasters = train.Cars,
            cartRotationCurve = RingTrain.TiltCurve,
            wheelRotation = train.Root.GetBelow<Hub.WheelRotation>(),
            touchStartParticles = train.TouchBurst,
            confetti = train.Confetti,
            cameraFollower = camera.Follower,
            cameraZoom = camera.Zoom,
            canvas = camera.Canvas,
            followPoint = train.Root,
        });
        camera.Follower.SetTarget(train.Root, Axis.Z);

        var country = new RingCountry
        {
            Type = TerrainType.Ulma,
            ColumnsBetweenStops = 200,

            // Short of the next station, which must not count its ducks before the carts have drawn their wishes.
            ObjectWindow = 196,
            Stop = new("Station", root => DuckStation.Build(root, ducks)),
            Star = new("Star", Star),
        };
        country.Build(train.Root);
        AddHud(mission, country.StopSpacing);
    }

    static void AddHud(UlmaMissionController mission, float stationSpacing)
    {
        var hud = new MissionHud();
        hud.Home.onClick.Bind(mission.TrackMissionExit);
        var strip = hud.Canvas.AddLoopingStrip(TerrainGeneration.STOP_COUNT_ULMA);
        (strip.spacing, strip.lastZPos) = (stationSpacing, 0);

        // Stars come thick and fast here, and must not hide the meter that they fill.
        strip.starCollectedParticles.Burst /= 3;
        var gauge = hud.SafeArea.AddSpeedGauge(shown: false);
        (gauge.ride, gauge.reverseSpeedModifier) = (mission, mission.reverseSpeedModifier);

        // Under the ducks on the platform.
        hud.Canvas.AddLowLevelBanner(Scenes.UlmaCountAndRide);
    }

    static Node Star(Node root)
    {
        var star = root.AddChild("Star", new(0, 1.15f, 0));
        var face = star.AddChild("Face");
        face.Rock(degrees: 9, Rng.Range(0.6f, 0.8f));
        face.Add(Curves.Grow());
        star.Add(new StepSmoother());
        star.Add(new UlmaProgressCollectable
        {
            sprite = face.Add(new Sprite { Texture = Icons.Star, Height = 1, SortingOrder = 1 }),
            trigger = star.AddTrigger(new(0.7f, 1.2f, 0.7f)),
        });
        return root;
    }
}
