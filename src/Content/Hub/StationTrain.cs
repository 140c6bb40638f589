using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Hub.TrainAnimationTrigger;

namespace TrundleBay.Content;

/// <summary>Gives an engine what it needs at the station.</summary>
static class StationTrain
{
    /// <summary>Slow enough to enjoy each arch with a finger held down.</summary>
    const float TopSpeed = 2.4f;

    /// <summary>Snow and drips are gone before the lift, where they would hide the holes.</summary>
    static readonly Spread DryingSeconds = (2.5f, 4.5f);

    public static Train Fit(Locomotive engine, TrainID id, BoltKit bolts)
    {
        var root = engine.Root;
        AddColliders(engine);
        var (water, snow) = (Effects.StuckWater(engine.Body), Effects.StuckSnow(engine.Body));
        water.Lifetime = snow.Lifetime = DryingSeconds;

        return root.Add(new Train
        {
            trainID = id,
            trainMaxSpeed = TopSpeed,
            missionDataList = [StationScene.MissionOf(id)],
            trainAnimator = engine.Animator,
            animationController = root.Add(new TrainAnimationController { animator = engine.Animator }),
            timedAnimations = root.Add(new TimedAnimations
            {
                trainAnimator = engine.Animator,
                triggers = [Happy, Funny1, Funny2, Giggle],
                min = 4,
                max = 9,
            }),
            movingObjectComponent = root.Add(new MovingObject()),
            cameraFollowPivot = engine.Hoist,
            wheelRotation = engine.Axles[0],
            particleManager = root.Add(new TrainParticleManager
            {
                rainbowParticleSystem = Effects.StuckRainbow(engine.Body),
                soapParticleSystem = Effects.StuckFoam(engine.Body),
                waterParticleSystem = water,
                snowParticleSystem = snow,
            }),
            fixItRandomizer = bolts.AddHoles(engine),
            customPartAnimator = (engine as Pell)?.Arms.Animator,
        });
    }

    static void AddColliders(Locomotive engine)
    {
        var root = engine.Root;
        root.Add(new Body { IsKinematic = true });

        // Small and in the middle, so that every engine sets off a zone at the same distance from its stop.
        root.Tagged(Tags.Train).AddTrigger(new(0.6f), center: new(0, 0.5f, 0));
        root.AddChild("Whole length").Tagged(Tags.TrainCollider)
            .AddTrigger(new(Vehicle.Width, engine.Height, engine.Length), center: new(0, engine.Height / 2, 0));

        // What the wash sprays lands on these two. The first, measured in head radii, sits back so that the face stays clear.
        engine.Face.Head.AddChild("Crown", new(0, 0.2f, 0.45f)).Tagged(Tags.TrainHeadCollider)
            .AddSphereCollider(0.85f, isTrigger: true).CatchesParticles = true;
        var (sill, back) = (0.35f, engine.Height * 0.8f);
        engine.Body.AddChild("Flanks", new(0, (sill + back) / 2, engine.Length * 0.12f))
            .AddTrigger(new(0.9f, back - sill, engine.Length * 0.6f)).CatchesParticles = true;
    }
}
