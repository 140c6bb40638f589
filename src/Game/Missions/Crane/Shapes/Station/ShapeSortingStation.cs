/*
 * Prepares the sorting round for the present intro level. The first run trims tasks, spots and
 * shapes to the level, deals the shapes over shuffled spots and starts a timed coroutine for each.
 * The last of these also rolls the arm in, whose arrival starts the first task or, on level 0, the
 * demonstration.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>Sets out as many loose shapes as the level has, one by one, and then rolls the arm in.</summary>
public sealed class ShapeSortingStation : Component
{
    /// <summary>How far toward -z the arm rolls.</summary>
    public const float ArmTravel = 5.27f;

    const float shapeEnableDelay = 0.5f, ArmSeconds = 1;

    /// <summary>One for each shape. The intro drops both from the end.</summary>
    public required List<Node> shapePositions;

    public required List<SortingShape> shapes;
    public required MovingObject armMover;

    /// <summary>The cube that the arm fetches by itself on the first level.</summary>
    public required SortingShape tutorialCube;

    bool doOnboarding;

    public SortingShape? GetMatchingShape(Shape kind) => shapes.Find(shape => shape.shapeType == kind);

    protected override void OnFirstRun() => ShowShapes();

    void ShowShapes()
    {
        int level = BodoIntro.Level;
        if (level != BodoIntro.Over)
        {
            // Level 1 keeps two tasks and two shapes; once the intro is over, nothing is cut.
            TaskDisplay.instance?.KeepTasks(level + 1);
            while (shapes.Count > level + 1) RemoveLastShape();
        }

        doOnboarding = level == 0;
        tutorialCube.Node.SetActive(false);
        if (doOnboarding)
        {
            // Added at the end without a spot, so the loop below leaves it where it is. It shows
            // after 1 s, before the arm arrives at 1.5 s.
            shapes.Add(tutorialCube);
            Run(EnableShape(tutorialCube, shapeEnableDelay * 2, last: false));
        }

        Node[] spots = [.. shapePositions];
        Rng.Fork().Shuffle(spots);
        foreach (var (i, spot) in spots.Index())
        {
            // A rejected shape reappears at originalPos, so that must follow the shuffle too.
            shapes[i].Node.Position = shapes[i].originalPos = spot.Position;
            shapes[i].Node.SetActive(false);
            Run(EnableShape(shapes[i], shapeEnableDelay * (i + 1), last: i == spots.Length - 1));
        }
    }

    void RemoveLastShape()
    {
        shapePositions.RemoveAt(shapePositions.Count - 1);
        shapes[^1].Node.SetActive(false);
        shapes.RemoveAt(shapes.Count - 1);
    }

    IEnumerable<Wait> EnableShape(SortingShape shape, float activationDelay, bool last)
    {
        yield return Wait.Seconds(activationDelay);
        shape.scaler.Enabled = true;
        shape.Node.SetActive(true);
        if (!last) yield break;

        armMover.completionCallback.AddListener(OnArmArrived);
        armMover.DoMovementTween(armMover.Node.Position + Vector3.Back * ArmTravel, ArmSeconds, Ease.OutCubic, isLocal: false);
    }

    void OnArmArrived()
    {
        if (SortingArmController.instance is not { } arm || TaskDisplay.instance is not { } tasks) return;
        // Takes the arm's present position as its resting place, so the roll must be over.
        arm.EnableArm();
        if (!doOnboarding)
        {
            tasks.DisplayTask();
            return;
        }

        // The arm rejects a kind that isn't asked for, so the cube needs a present task before it
        // is dropped.
        tasks.PreviewFirstTask();
        arm.Demonstrate(tutorialCube);
        tutorialCube.colorHint.ShowShortHint();
        tutorialCube.target.ShowHint();
        tutorialCube.target.TryDisplayHint();
    }
}
