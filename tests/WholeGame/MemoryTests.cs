using System.Runtime.CompilerServices;
using TrundleBay.Content;
using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

public sealed class MemoryTests : StageTest
{
    /// <summary>Room for the odd sound that chance brings up late. The lightest scene weighs more.</summary>
    const long AllowedGrowth = 400_000;

    [Fact]
    public void SceneChangesLeaveNoOldSceneReachableAndMemoryLevel()
    {
        Host.FrameSeconds = 1 / 30f;
        Host.Launch();

        // Playing everything to its end fills the caches; the 28 scene changes after that must add nothing.
        long filled = VisitEveryScene(playground => playground.Finish(Player));
        VisitEveryScene(LeaveEarly);
        Assert.InRange(VisitEveryScene(LeaveEarly) - filled, long.MinValue, AllowedGrowth);
    }

    /// <returns>The bytes in use afterwards.</returns>
    long VisitEveryScene(Action<Playground> leave)
    {
        foreach (var playground in Playground.All.Where(playground => playground.Scene != TrundleBayGame.FirstScene))
        {
            SceneLoader.LoadNow(playground.Scene);
            Monkey.Rampage(Player, seconds: 10, spare: Ui.IsOver);
            Player.BreakOff(() => leave(playground), when: () => Travel.IsChangingScene);

            var nodes = NodesOfTheScene();
            Player.WaitOutCurtain();
            GC.Collect();
            Assert.Empty(nodes.Select(node => node.Target).OfType<Node>());
        }

        Host.LogLines.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    void LeaveEarly(Playground playground)
    {
        Player.LeaveParentsScreens();
        if (playground.Scene == nameof(Scenes.Intro)) Player.PressPlay();
        else Player.GoHome();
    }

    // In a method of its own, so that no node lingers on the caller's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> NodesOfTheScene() =>
        [.. Stage.Roots.Where(root => !root.Survives).SelectMany(Branch).Select(node => new WeakReference(node))];

    static IEnumerable<Node> Branch(Node node) => node.Children.SelectMany(Branch).Prepend(node);
}
