namespace TrundleBay.GameFrame;

/// <summary>Plays several emitters together or one after another, each with a sound.</summary>
public sealed class ParticleController : Component
{
    public required List<Emitter> particles;
    public SoundFX particleSound = SoundFX.None;
    public float delayBetweenActivation = 0.3f;

    /// <summary>Also switches the emitters' objects on.</summary>
    public void PlayParticlesAtOnce()
    {
        foreach (var emitter in particles)
        {
            emitter.Node.SetActive(true);
            Play(emitter);
        }
    }

    public void PlayParticlesWithDelay()
    {
        foreach (var (place, emitter) in particles.Index()) Run(PlayAfter(place * delayBetweenActivation, emitter));
    }

    /// <summary>In particles a second, for each emitter.</summary>
    public void SetRate(float rate)
    {
        foreach (var emitter in particles) emitter.Rate = rate;
    }

    public void PauseParticles() => particles.ForEach(static emitter => emitter.Pause());

    public void StopParticles() => particles.ForEach(static emitter => emitter.Stop());

    IEnumerable<Wait> PlayAfter(float seconds, Emitter emitter)
    {
        yield return Wait.Seconds(seconds);
        Play(emitter);
    }

    void Play(Emitter emitter)
    {
        emitter.Play();
        AudioController.instance?.PlayGlobalSoundFX(particleSound);
    }
}
