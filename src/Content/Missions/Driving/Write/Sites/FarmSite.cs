using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using static TrundleBay.Content.WriteCountry;

namespace TrundleBay.Content;

/// <summary>The farm at the end of a word: barn, windmill, and a yard with the animals whose name was written.</summary>
static class FarmSite
{
    // Along the track, from the farm's gate.
    const float HornAt = -30, ArrivalAt = -7;

    /// <summary>Turns a front toward the camera of an arriving train.</summary>
    const float Welcome = 35;

    public static WordEnding Build(Node word, Plot plot, AnimalTypes kind)
    {
        var root = plot.AddTo(word, "Farm");
        var yard = root.AddChild("Yard").ShownNearby();
        AddPatch(yard, Palette.Straw, new(11, 17), new(37, 27));
        AddPatch(yard, Palette.Sand, new(11, 17), new(35, 25), coat: 2);
        Buildings.Barn.Place(yard, new(19, 0, 27), Welcome, Scale * 1.25f);
        Buildings.Windmill(yard, new(42, 0, 21), Welcome + 20, Scale * 1.15f);
        Props.HayBale.Place(yard, new(4, 0, 26), Welcome, Scale);
        Props.HayBale.Place(yard, new(24, 0, 13), Welcome + 40, Scale);
        Nature.AppleTree.Place(yard, new(-1, 0, 35), 0, Scale * 1.5f);
        yard.AddFence([new(2, 30), new(-9, 20), new(-9, 9)]);
        yard.AddFence([new(16, 4.5f), new(30, 4.5f), new(30, 18)]);
        Herds.AddHerd(root, kind, new(7, 0, 10), Welcome);

        List<Emitter> confetti = [AddConfetti(yard, -3, 21), AddConfetti(yard, 19, 9), AddConfetti(yard, 10, 20)];
        var (horn, arrival) = (root.AddChild("Horn", new(HornAt, 0, 0)), root.AddChild("Arrival", new(ArrivalAt, 0, 0)));
        return root.Add(new WordEnding
        {
            colHorn = horn.AddTrainTrigger(() => root.Require<WordEnding>().PellShortHornTrigger()),
            col = arrival.AddTrainTrigger(() => root.Require<WordEnding>().ArrivalSequence()),
            particleController = root.Add(new ParticleController { particles = confetti }),
            wordSpelling = root.Add(new WordSpelling { wordVO = Spoken(kind) }),
            iconPicker = Herds.AddSign(yard, kind, new(-5, 0, 15), Welcome, scale: 8),
        });
    }

    static Emitter AddConfetti(Node yard, float x, float z) =>
        Effects.Confetti(yard.AddChild("Popper", new(x, 0, z)).Scaled(Scale));

    /// <summary>The words that have no voice line are spelled.</summary>
    static List<VO> Spoken(AnimalTypes kind) => kind switch
    {
        AnimalTypes.Pig => [VO.Pig],
        AnimalTypes.Duck => [VO.Duck],
        _ => [],
    };
}
