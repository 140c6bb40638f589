/*
 * Runs the gate, the lights and the animals' walk as one sequence. The green light blinks until
 * the train enters the trigger; then the light turns red, the gate shuts and, after a pause, the
 * animals set off. Each calls TurnOnGreenLight on arrival, and the call that finds them all
 * finished hands control back to the player. TrainStopTrigger reads the state to decide whether to
 * halt the train.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

public enum TrafficState { RED, GREEN, GREEN_ENDING }

/// <summary>A level crossing, which closes once as the train comes near and opens when its animals are over.</summary>
public sealed class AnimalCrossingController : Component
{
    const float BlinkSeconds = 0.5f;
    const float CrossingDelay = 1.5f;
    const float Hurry = 1.15f, AnimationHurry = 1.1f;

    public required Animator gate;
    public required Node redLight, greenLight;

    /// <summary>At least one, or the light would stay red.</summary>
    public required List<RoadAnimal> animals;

    public float defaultWalkAnimSpeed = 1;

    public TrafficState state { get; private set; } = TrafficState.GREEN_ENDING;

    /// <summary>Does nothing until the last animal has arrived.</summary>
    public void TurnOnGreenLight()
    {
        if (!animals.TrueForAll(static animal => animal.finishedMoving)) return;
        Signal(TrafficState.GREEN);
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellTrafficLight);
        OpenGate();
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellGateOpen);
        VerticalSpeedStick.instance?.EnableStick(true);
        PellGameController.instance?.SetState(PellGameState.PlayerControlled);
    }

    /// <summary>
    /// Hurries the whole list, not just the animal clicked, and repeated calls multiply: a speed of
    /// 4 becomes 4.6, then 5.29. An animal still waiting to walk keeps the speed, but StartMoving
    /// overwrites its animation rate.
    /// </summary>
    public void SpeedUpAnimals()
    {
        foreach (var animal in animals)
        {
            animal.speed *= Hurry;
            animal.animator.Speed *= AnimationHurry;
        }
    }

    protected override void OnCreate()
    {
        OpenGate();
        Run(GreenBlink());
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.HasTag(Tags.Train)) return;
        TurnOnRedLight();
        // The tag is checked first, so another collider cannot use up the single closing.
        Node.Require<Collider>().Enabled = false;
    }

    void TurnOnRedLight()
    {
        Signal(TrafficState.RED);
        CloseGate();
        After(CrossingDelay, CrossTheRoad);
    }

    void CrossTheRoad() => animals.ForEach(static animal => animal.MoveTo());

    void OpenGate() => gate.SetTrigger("Open");

    void CloseGate()
    {
        gate.SetTrigger("Close");
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.PellGateClose);
    }

    void Signal(TrafficState light)
    {
        state = light;
        redLight.SetActive(light == TrafficState.RED);
        greenLight.SetActive(light == TrafficState.GREEN);
    }

    IEnumerable<Wait> GreenBlink()
    {
        // The state is checked again after each wait, before the light is touched, so a pending
        // blink cannot relight green over red.
        for (bool lit = true; state == TrafficState.GREEN_ENDING; lit = !lit)
        {
            greenLight.SetActive(lit);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
