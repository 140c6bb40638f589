/*
 * Checks that the characters' triggers each lead to a visibly different pose and that the shown
 * meshes stay within a triangle budget. The table pairs a builder with a space-separated list of
 * triggers, and its keys become the theory's cases. Each case builds one animator and restarts it
 * before every trigger, collecting the poses in a set.
 */
using TrundleBay.Content;

namespace TrundleBay.Tests;

public sealed class CharacterTests : StageTest
{
    const int TriangleBudget = 4000;

    const string ChildTriggers = "CorrectResponse WrongResponse RotateR RotateL Jump Land Run Hint LadderIdle "
        + "LadderJumpDown Blink Wink WaveLeft WaveRight Smile CrossHands Win RaiseSign ChangeSign LowerSign "
        + "Cute01 Cute02 Giggle Walk Hug FistBump Cheer";

    const string AnimalTriggers = "Walk LookAround WingFlap InAir SitDown Stuck Jump CustomIdle01 CustomIdle02 JumpStart";

    /// <summary>
    /// Holds functions rather than animators, so a character is built when its case runs, not when
    /// the static table is filled.
    /// </summary>
    static readonly Dictionary<string, (Func<Animator> Build, string Triggers)> Cast = new()
    {
        ["Kabo"] = (() => Children.Kabo(null).Animator, ChildTriggers),
        ["Ysa"] = (() => Children.Ysa(null).Animator, ChildTriggers),
        ["Ysa with a sign"] = (YsaWithSign, ChildTriggers),
        ["Duck"] = (() => Animals.Duck(null).Animator, AnimalTriggers),
        ["Pig"] = (() => Animals.Pig(null).Animator, AnimalTriggers),
        ["Chicken"] = (() => Animals.Chicken(null).Animator, AnimalTriggers),
        ["Sheep"] = (() => Animals.Sheep(null).Animator, AnimalTriggers),
        ["Cow"] = (() => Animals.Cow(null).Animator, AnimalTriggers),
        ["Mole"] = (() => Animals.Mole(null).Animator, "Appear Disappear"),
    };

    public static TheoryData<string> Names => [.. Cast.Keys];

    static Animator YsaWithSign()
    {
        var ysa = Children.Ysa(null);
        Children.AddSign(ysa);
        return ysa.Animator;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryTriggerGivesAPoseOfItsOwnWithinTheBudget(string name)
    {
        var animator = Cast[name].Build();
        HashSet<string> poses = [];
        // "Nothing" goes first, so its pose is already in the set and a trigger that leaves the
        // character looking the same fails.
        foreach (string trigger in Cast[name].Triggers.Split(' ').Prepend("Nothing"))
        {
            animator.Restart();
            animator.SetTrigger(trigger);
            animator.Advance(0.15f);

            var shown = animator.Node.AllBelow<MeshRenderer>();
            // The joined world matrices of the shown parts serve as the pose's key; Add returns
            // false when an earlier trigger gave the same one.
            Assert.True(poses.Add(string.Concat(shown.Select(part => part.Node.WorldMatrix))), $"{trigger} shows nothing new.");
            Assert.InRange(shown.Sum(part => part.Mesh!.TriangleCount), 1, TriangleBudget);

            // Reaches whatever state follows, which fails if it is misnamed.
            animator.Advance(5);
        }
    }
}
