using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>
/// The flag-hung halt where both crane missions end. All of it hangs under the <see cref="Arrival"/>, whose origin is where
/// the engine's stops, on a line along z that is seen from -x. It reaches from x -2.6 to 4.6, and 4.5 either way along z from
/// the middle of its halt.
/// </summary>
public static class ArrivalStation
{
    /// <summary>When the fists meet, in seconds from the start of the arrival.</summary>
    public const float BumpMoment = BumpRunSeconds + BumpPauseSeconds + 0.7f;

    /// <summary>When Ysa throws her arms round Bodo, likewise.</summary>
    public const float HugMoment = 1.1f;

    const float BumpRunSeconds = 1.3f, BumpPauseSeconds = 0.45f;
    const float PavingHeight = 0.08f, PlatformHeight = 0.3f;

    /// <summary>Where Kabo's fist lands, from the arrival's origin.</summary>
    public static readonly Vector3 BumpPoint = new(-1.6f, 0.7f, 0.75f);

    const float HouseScale = 0.68f;
    static readonly Vector3 HousePlace = new(0, PlatformHeight, 3.5f);

    /// <summary>The station clock of an arrival, as a box in the world.</summary>
    public static Bounds Clock(Arrival arrival) => Buildings.StationClock
        .Transformed(Matrix4x4.CreateScale(HouseScale) * Matrix4x4.CreateTranslation(HousePlace))
        .Transformed(arrival.Node.Find("Halt")!.WorldMatrix);

    /// <summary>
    /// Ysa runs up along the train and hugs the engine round its neck, which leaves its face in view. The halt stands a little
    /// ahead of the engine, where the clock is not hidden by a strip of six discs at the top of the screen.
    /// </summary>
    public static Arrival WithHug(Node parent, float z, MissionHud hud) => Build(
        parent, z, hud, Children.Ysa, waitsAt: new(-1.5f, 1.3f), haltAhead: 1.6f,
        (CharAnim.Run, HugMoment, new(-0.66f, -0.3f)),
        (CharAnim.Hug, 2, null),
        (CharAnim.Walk, 0.6f, new(-1.3f, -0.62f)),
        (CharAnim.Cheer, 2.2f, null));

    /// <summary>Kabo runs up beside the engine and holds out his fist.</summary>
    public static Arrival WithFistBump(Node parent, float z, MissionHud hud) => Build(
        parent, z, hud, Children.Kabo, waitsAt: new(-0.8f, 2.5f), haltAhead: 0,
        (CharAnim.Run, BumpRunSeconds, new(-1.4f, 1.1f)),
        (CharAnim.Idle, BumpPauseSeconds, null),
        (CharAnim.FistBump, 1.5f, null),
        (CharAnim.Walk, 0.4f, new(-1.75f, 0.95f)),
        (CharAnim.Cheer, 2.2f, null));

    /// <summary>Gives a train the solid part, at this place along it, that sets off the level banner as it runs in.</summary>
    public static void AddBumper(Node train, float z)
    {
        var bumper = train.AddChild("Bumper", new(0, 0.6f, z));
        bumper.Add(new Body { IsKinematic = true });
        bumper.AddCollider(new(0.2f));
    }

    /// <param name="waitsAt">In x and z, as are the places of the script.</param>
    /// <param name="haltAhead">How far along the line, toward -z, the buildings stand from the engine's stop.</param>
    static Arrival Build(
        Node parent, float z, MissionHud hud, Func<Node, Vector3, float, Child> cast, Vector2 waitsAt, float haltAhead,
        params (CharAnim Anim, float Seconds, Vector2? To)[] script)
    {
        var root = parent.AddChild("Arrival", new(0, 0, z));
        AddHalt(root.AddChild("Halt", new(0, 0, -haltAhead), new(0, 90, 0)));
        AddBannerTrigger(root);

        // The model faces -z, and a greeter +z.
        var greeter = root.AddChild("Greeter", OnPaving(waitsAt), new(0, -90, 0));
        var child = cast(greeter, Vector3.Zero, 1.1f);
        child.Root.LocalAngles = new(0, 180, 0);

        var arrival = root.Add(new Arrival
        {
            arrivalTarget = root,
            completeBy = CompleteBy.ArrivalCharState,
            arrivalCharacter = greeter.Add(new ArrivalCharacter
            {
                characterController = child.Animator,
                animSequence = [.. script.Select(beat => new ActionData(beat.Anim, beat.Seconds, Mark(beat.To)))],
            }),
        });
        arrival.onBeginArrivalSequence.Bind(Effects.Confetti(root, new(1.2f, 0.6f, 2)).Play);
        arrival.onBeginArrivalSequence.Bind(Effects.Confetti(root, new(1.2f, 0.6f, -2)).Play);
        arrival.onComplete.Bind(hud.Loader.LoadSelection);
        return arrival;

        Node? Mark(Vector2? place) => place is { } at ? root.AddChild("Mark", OnPaving(at)) : null;
    }

    static Vector3 OnPaving(Vector2 place) => new(place.X, PavingHeight, place.Y);

    /// <summary>It reaches up to the stop itself, so that no train is too quick for it.</summary>
    static void AddBannerTrigger(Node root)
    {
        var gate = root.AddChild("Banner trigger", new(0, 0.6f, 1.5f));
        gate.AddTrigger(new(0.3f, 0.5f, 3));
        gate.Add(new ProgressNotificationTrigger());
    }

    /// <param name="halt">Turned so that x runs along the line and z away from the camera.</param>
    static void AddHalt(Node halt)
    {
        var props = halt.Add(new Scatter());
        Props.Platform(length: 9, width: 3.8f, PlatformHeight).Place(props, new(0, 0, 2.7f));
        Buildings.StationHouse(Cream, Blue).Place(props, HousePlace, scale: HouseScale);
        foreach (float side in (float[])[-1, 1])
        {
            Props.Lamp.Place(props, new(side * 3.2f, PlatformHeight, 1.4f));
            Props.Bench.Place(props, new(side * 2.75f, PlatformHeight, 2.9f));
            Nature.Bush.Place(props, new(side * 3.8f, PlatformHeight, 3.9f));
        }

        halt.AddPart("Paving", new(0, 0, -1.6f), Paving());
        halt.AddPart("Bunting", new(0, 2, 1.4f), Bunting(reach: 3.2f, flags: 17));
        Animals.Chicken(halt, new(2.3f, PlatformHeight, 1.5f), height: 0.6f).Root.LocalAngles = new(0, 25, 0);
        Animals.Duck(halt, new(-2.4f, PlatformHeight, 1.6f), height: 0.55f).Root.LocalAngles = new(0, -25, 0);
    }

    static Sculpt Paving()
    {
        const float Slab = 0.68f, Lap = 0.02f;
        var paving = new Sculpt();
        for (int along = -6; along <= 6; along++)
        {
            for (int across = -1; across <= 1; across++)
            {
                var color = (along + across) % 2 == 0 ? Cream : Color.Lerp(Cream, Wood, 0.25f);
                paving.Box(color, Slab + Lap, 2 * PavingHeight, Slab + Lap, round: 0.03f)
                    .At(along * Slab, 0, across * Slab);
            }
        }

        return paving;
    }

    /// <summary>A sagging string of pennants along x.</summary>
    static Sculpt Bunting(float reach, int flags)
    {
        const float Sag = 0.3f;
        Color[] colors = [Coral, Yellow, Blue, Green, Purple];
        Vector3[] knots = [.. Enumerable.Range(0, flags + 2).Select(i => Knot(2f * i / (flags + 1) - 1))];
        var bunting = new Sculpt().Tube(Paper, knots, 0.012f, smooth: 0, sides: 4);
        foreach (var (i, knot) in knots[1..^1].Index())
            bunting.Extrude(colors[i % colors.Length], [(-0.13f, 0), (0, -0.27f), (0.13f, 0)], 0.03f, bevel: 0.01f).At(knot);
        return bunting;

        Vector3 Knot(float fromMiddle) => new(fromMiddle * reach, Sag * (fromMiddle * fromMiddle - 1), 0);
    }
}
