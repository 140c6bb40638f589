/*
 * Calls one callback on its running components and, in the same pass, drops those that no longer
 * want it.
 */
namespace TrundleBay.Engine;

[Flags]
enum Callback
{
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstRun = 1 << 2,
    Step = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    LateFrame = 1 << 6,
    Settle = 1 << 7,
    Disable = 1 << 8,
    Destroy = 1 << 9,
    Quit = 1 << 10,
}

/// <summary>The components that take one recurring callback, in the order of their first runs.</summary>
sealed class CallList(Callback callback)
{
    readonly List<Component> members = [];

    public void Add(Component component) => members.Add(component);

    public void Clear() => members.Clear();

    public void CallAll()
    {
        Stage.RunNewcomers();
        int kept = 0;
        // Count is read again each round, so a member added during a call is still reached.
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.IsRunning) member.Call(callback);
            // A member that is not running keeps its place while it wants the callback. If B of A,
            // B, C drops out, C moves to slot 1.
            if (member.Wants(callback)) members[kept++] = member;
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
