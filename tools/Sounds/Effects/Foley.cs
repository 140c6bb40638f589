using static TrundleBay.Sounds.Synth;

namespace TrundleBay.Sounds;

/// <summary>The props that the effects are made with. Each peaks at about full level.</summary>
static class Foley
{
    /// <summary>A wooden block: the lower the pitch, the bigger.</summary>
    public static Sound Knock(double pitch) =>
        Ring(pitch, 0.05 + 25 / pitch, (1, 1), (2.3, 0.45), (3.9, 0.2)) + Tick(pitch * 4) * 0.3;

    public static Sound Clank(double pitch, double seconds = 0.3) =>
        Ring(pitch, seconds, (1, 1), (1.48, 0.7), (2.32, 0.55), (3.17, 0.4), (4.61, 0.25)) + Tick(3500) * 0.4;

    public static Sound Bell(double pitch, double seconds = 1) =>
        Ring(pitch, seconds, (1, 1), (1.004, 0.4), (2, 0.5), (2.41, 0.35), (3, 0.2), (4.1, 0.12));

    public static Sound Tick(double pitch) => Noise(0.014).Struck().Band(pitch, 2).Normalised();

    public static Sound Thud(double pitch) =>
        (Tone(0.2, [pitch * 1.7, pitch, pitch * 0.8], 1, 0.4, 0.15).Struck() + Noise(0.07).Struck().LowPass(700)).Normalised();

    /// <summary>A cork or a bubble; it rises.</summary>
    public static Sound Pop(double pitch) => Tone(0.09, [pitch, pitch * 1.7, pitch * 2.1], 1, 0.12).Struck();

    public static Sound Drip(double pitch) => Tone(0.04, [pitch, pitch * 1.5]).Struck();

    public static Sound Boing(double pitch) =>
        Tone(0.45, [pitch, pitch * 1.7, pitch * 2], 1, 0.4, 0.15).Vibrato(19, 0.12).Struck();

    public static Sound SlideWhistle(double seconds, Contour pitch) =>
        (Tone(seconds, pitch, 1, 0.06, 0.1) + Noise(seconds).Band(pitch, 12) * 0.9).Faded(0.02, seconds / 3);

    public static Sound Whoosh(double seconds, Contour pitch) =>
        Noise(seconds).Band(pitch, 1.8).LowPass(5000).Swelled().Normalised();

    public static Sound Hiss(double seconds) =>
        Noise(seconds).Band([4200, 3000], 1).LowPass(7000).Struck().Faded(0.02, 0.02).Normalised();

    /// <summary>One puff from a funnel.</summary>
    public static Sound Chuff(double pitch) =>
        Noise(0.26).Struck().Faded(0.012, 0.02).Band([pitch * 1.3, pitch * 0.7], 1.1).LowPass(3000).Normalised();

    /// <summary>A bogie passing over a joint in the rails.</summary>
    public static Sound RailJoint() => (Knock(190) + Knock(240).At(0.11) * 0.7).LowPass(1400);

    public static Sound Ratchet(int teeth, double every, Contour pitch) =>
        Sound.Mix(Enumerable.Range(0, teeth).Select(i => Knock(pitch.At((double)i / teeth)).At(i * every)));

    /// <summary>A small electric motor with its gears.</summary>
    public static Sound Motor(double seconds, Contour pitch) =>
        (Buzz(seconds, pitch).LowPass(1100) + Tone(seconds, pitch * 6) * 0.15).Normalised();

    /// <summary>A motor that starts, runs and stops.</summary>
    public static Sound Servo(double seconds, Contour pitch) => Motor(seconds, pitch).Tremolo(22, 0.25).Faded(0.04, 0.1);

    /// <summary>A steam whistle of several pipes, which scoop up to their notes as the pressure builds.</summary>
    public static Sound SteamWhistle(double seconds, params double[] pipes) =>
        (Sound.Mix(pipes.Select(pipe => SlideWhistle(seconds, Scoop(pipe)))) + Whoosh(seconds, 2400) * 0.35).Normalised();

    public static Sound AirHorn(double seconds, double brightness, params double[] trumpets) =>
        Sound.Mix(trumpets.Select(trumpet => Buzz(seconds, Scoop(trumpet), roughness: 0.003)))
            .LowPass(brightness).Faded(0.025, 0.07).Normalised();

    public static Sound Sparkle(double seconds) =>
        Sprinkle((int)(seconds * 18), seconds, random => Tone(0.22, random.Between(2600, 5200)).Struck()).Shaped([1, 0.7, 0.15]);

    public static Sound Crackle(double seconds, int sparks) =>
        Sprinkle(sparks, seconds, random => Tick(random.Between(1800, 5000))).Shaped([1, 0.7, 0.1]);

    /// <summary>A party popper, and its paper coming down.</summary>
    public static Sound Popper(double pitch) =>
        Pop(pitch) + Noise(0.09).Struck().Band(1500, 0.8) + Crackle(0.7, 40).At(0.05) * 0.25 + Hiss(0.5) * 0.12;

    /// <summary>A rocket far enough away not to frighten anyone.</summary>
    public static Sound Firework(double climb, double pitch) =>
        (SlideWhistle(climb, [pitch, pitch * 1.7, pitch * 2]).Vibrato(24, 0.015) * 0.2
         + (Thud(pitch / 9) + Noise(0.6).Struck().LowPass([1800, 300]) * 1.2 + Crackle(0.9, 38).At(0.15) * 0.4).At(climb))
        .InHall(0.25);

    /// <summary>A throat's buzz shaped by the three resonances of a mouth, which make the vowel.</summary>
    public static Sound Mouth(Sound throat, Contour first, Contour second, Contour third) =>
        (throat.Band(first, 4) + throat.Band(second, 6) * 1.3 + throat.Band(third, 7)).Normalised();

    static Contour Scoop(double pitch) => [pitch * 0.95, pitch, pitch, pitch, pitch, pitch, pitch * 0.985];

    // A struck body rings in several modes at once, and the higher ones die sooner.
    static Sound Ring(double pitch, double seconds, params (double Ratio, double Level)[] modes) =>
        Sound.Mix(modes.Select(mode => Tone(seconds / Math.Sqrt(mode.Ratio), pitch * mode.Ratio).Struck() * mode.Level))
            .Normalised();
}
