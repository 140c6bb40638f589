/*
 * Puts the mission's scene together and hands its pieces to PellGameController, which runs it.
 * Build goes from what others need to what needs them: the track material and camera director, the
 * terrain, the words that use both, the train, the camera that follows it, and the HUD. The
 * controller comes near the end because its fields take those objects; the popup's button and the
 * star collecting are then attached to it. The helpers return what they make and keep no state
 * between calls.
 */
using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using static TrundleBay.Content.WriteCountry;

namespace TrundleBay.Content;

/// <summary>Pell's mission: five words round a ring of farmland.</summary>
public static class WriteScene
{
    /// <summary>Up and down the picture, in degrees, whatever the shape of the screen.</summary>
    public const float FieldOfView = 50;

    /// <summary>From the middle of the train to its nose, and to its welding torches.</summary>
    const float Nose = 2.6f, TorchReach = 4.6f;

    static readonly Color[] LetterColors = [Palette.Coral, Palette.Blue, Palette.Purple, Palette.Orange];

    public static void Build()
    {
        // Plain() makes a new material on each call, so this one instance must go both to the
        // camera, which fades it, and to the words' road creators. A second call would leave the
        // camera fading a material that no track wears.
        var plainTrack = TrackPaint.Plain();
        var director = AddCamera(plainTrack);
        var terrain = AddTerrain();
        // ToList builds the words now and once. Left lazy, the query would build their nodes again
        // whenever it was enumerated.
        var words = Railway.Words.Select((plan, index) => AddWord(plan, index, terrain, plainTrack)).ToList();
        var (train, pell) = AddTrain();
        // The first child is the "Model" node that AddTrain adds before anything else.
        var follower = AddFollowingCamera(director, train.Node.Children[0]);

        var hud = new MissionHud();
        // The card comes before the letters because their spotlight watches its popup.
        var card = new RewardCard(hud, Children.Ysa);
        WriteHud.AddLetters(hud.Canvas, card.PopUp);
        // Under the train, which stops low in the picture at a farm.
        hud.Canvas.AddLowLevelBanner(Scenes.PellRideAndWrite);
        WriteHud.AddGauge(hud.SafeArea);

        var mission = new Node("Mission").Add(new PellGameController
        {
            words = words,
            train = train,
            wheelRotation = pell.Axles[0],
            thirdPersonCam = follower.transposer,
            overheadCam = AddViewpoint(director, "Overhead camera", focus: 58),
            auxCamera = AddViewpoint(director, "Close camera", focus: 10),
            cameraBrain = director,
            cameraFollowUpdater = follower,
            endPoupIconPicker = Herds.AddSign(card.Studio, AnimalTypes.Pig, new(0.62f, 0, 0), yaw: 0, scale: 0.95f),
            homeButton = hud.Home,
            meadow = AddMeadow(),
        });
        card.PopUp.NextButton.onClick.Bind(mission.ContinueGame);
        AddStarCollecting(mission.Node);
    }

    static CameraDirector AddCamera(Material plainTrack)
    {
        var camera = new Node("Camera");
        // The copy leaves the Morning preset itself unchanged.
        var lighting = Lighting.Morning with { FogStart = 85, FogEnd = 680 };
        camera.Add(new Camera { FieldOfView = FieldOfView, Near = 2, Far = 640, Lighting = lighting });
        camera.Add(new FadeFromAbove { material = plainTrack });
        return camera.Add(new CameraDirector());
    }

    /// <summary>Off the train's right shoulder, where both its face and the track ahead show.</summary>
    static CameraFollowUpdater AddFollowingCamera(CameraDirector director, Node model)
    {
        // Viewpoints are made asleep. Only this one is woken here, so the scene opens with the
        // view that follows the train.
        var camera = AddViewpoint(director, "Following camera", focus: 14).SetActive(true);
        var escort = camera.Add(new Escort { Subject = model, Offset = new(12, 8.4f, -4.5f), Aim = new(0, 3.8f, 4), Lag = 0.4f });
        // The Escort's starting z of -4.5 is the middle of this range, (-0.5 - 8.5) / 2. Note that
        // the "min" is the number nearer zero, not the lower one.
        return camera.Add(new CameraFollowUpdater { transposer = escort, followOffsetMin = -0.5f, followOffsetMax = -8.5f });
    }

    /// <summary>
    /// The node is put to sleep before the viewpoint is added, so the component does not start out
    /// active.
    /// </summary>
    static Node AddViewpoint(CameraDirector director, string name, float focus) =>
        new Node(name).SetActive(false).Add(new Viewpoint { Director = director, FocusDistance = focus }).Node;

    static Word AddWord(WordPlan plan, int index, Node terrain, Material plainTrack)
    {
        var root = new Node(plan.Text);
        var builder = new RoadCreator { railMaterial = plainTrack, roadWidth = TrackPaint.Width, terrain = terrain };
        // The letters start empty because each LetterSite is given the word itself, which must
        // exist first. The loop below fills the list in the plan's order, so a letter's id is also
        // its index.
        var word = root.Add(new Word
        {
            bezierPath = plan.Path,
            roadCreator = root.Add(builder),
            wordStartPoint = root.AddOnPath("Start", plan.Path, 20),
            wordEndPoint = FarmSite.Build(root, plan.Farm, plan.Animal),
            letters = [],
            trackOffset = TorchReach,
            endOffset = LetterSite.EndOffset,
        });
        foreach (var (id, letter) in plan.Letters.Index())
        {
            // Neighbouring letters differ in colour and each word starts one colour further on:
            // letter 3 of word 1 gets (1 + 3) % 4 = 0, coral.
            var color = LetterColors[(index + id) % LetterColors.Length];
            word.letters.Add(new LetterSite(word, id, letter, color).Build());
        }

        Wayside.AddBridge(root, plan.Start);
        CrossingSite.Build(root, plan.Crossing, plan.Animal, Buildings.Cottages[index % Buildings.Cottages.Count]);
        foreach (var (i, pasture) in plan.Pastures.Index())
        {
            // A point on the track 12 before the one nearest the pasture: if that is at 60, this
            // is at 48. The line from it to the pasture sets the herd's yaw.
            var watched = plan.Path.PointAt(plan.Path.ClosestDistance(pasture) - 12);
            // The first pasture holds the word's own animal and the next ones those of the
            // following words, wrapping round after the last.
            var kind = Railway.Words[(index + i) % Railway.Words.Count].Animal;
            Herds.AddHerd(root, kind, pasture, (pasture - watched).Yaw);
        }

        return word;
    }

    static (TrainPell, Pell) AddTrain()
    {
        // The tag must sit on the node with the body and collider, since the stops' triggers react
        // to it.
        var root = new Node("Train").Tagged(Tags.Train);
        var model = root.AddChild("Model");
        root.Add(new Body { IsKinematic = true });
        root.AddSphereCollider(Nose);

        // The mission drives its train along +z, and Pell faces -z.
        var pell = new Pell(model.AddChild("Facing", angles: new(0, 180, 0)).Scaled(Scale));
        pell.Root.Require<GroundShadow>().SortingLayer = SortingLayer.Effects;
        pell.Root.Require<GroundShadow>().Offset = Vector3.Zero;
        // Pell is three times as large, so a third of the smoke per unit of distance leaves the
        // same number of puffs per length of train.
        pell.Smoke.RateOverDistance /= Scale;
        foreach (var axle in pell.Axles) axle.wheelSize /= Scale;
        // The compass reads the heading of its own node, so it belongs on the model. On "Facing",
        // which is turned by 180 degrees, it would report the opposite direction.
        model.Add(new WheelCompass { vehicle = pell });

        // As a child of the model this camera spot travels with the train. LookAt takes a point in
        // the world, so the model's own coordinates are converted first.
        var closeUp = model.AddChild("Close-up", new(1.3f, 4.6f, 10.6f));
        closeUp.LookAt(model.ToWorld(new(0, 2.4f, 0.8f)));
        return (root.Add(new TrainPell
        {
            setUpCamPos = closeUp,
            armAnimator = pell.Arms.Animator,
            pellAnimator = pell.Animator,
            welderSparks = [.. pell.Arms.Torches.Select(torch => Effects.Sparks(torch.AddChild("Arc").Scaled(1.6f)))],
        }), pell);
    }

    static void AddStarCollecting(Node mission)
    {
        const float EffectScale = 5;
        // Stars are collected within the same 2.6 that AddTrain gives the train's collider.
        mission.Add(new NodeCollector { reach = Nose });
        mission.Add(new LetterNodeParticles
        {
            collecttionParticles = Effects.Sparkles(mission).Scaled(EffectScale),
            collecttionParticlesCopy = Effects.Sparkles(mission).Scaled(EffectScale),
            activeParticles = Effects.Glitter(mission).Scaled(EffectScale),
        });
    }
}
