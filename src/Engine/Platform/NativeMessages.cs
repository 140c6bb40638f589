using System.Collections.Concurrent;

namespace TrundleBay.Engine;

/// <summary>A component that hears what a native SDK sends to its object.</summary>
public interface INativeMessageReceiver
{
    void OnNativeMessage(string method, string message);
}

/// <summary>Carries named messages from a native SDK, on any thread, to a scene object at the start of the next frame.</summary>
public static class NativeMessages
{
    sealed record NativeMessage(string ObjectName, string Method, string Text);

    static readonly ConcurrentQueue<NativeMessage> Pending = [];

    public static void Post(string objectName, string method, string message = "") =>
        Pending.Enqueue(new(objectName, method, message));

    internal static void Deliver()
    {
        // What is posted in answer to a message waits for the frame after this one.
        for (int due = Pending.Count; due > 0 && Pending.TryDequeue(out var post); due--)
        {
            Stage.Guard(HandOver, post);
        }
    }

    static void HandOver(NativeMessage post)
    {
        if (Stage.Find(post.ObjectName)?.Get<INativeMessageReceiver>() is { } receiver)
            receiver.OnNativeMessage(post.Method, post.Text);
        else
            Log.Warning($"No object named {post.ObjectName} receives {post.Method}.");
    }

    internal static void Reset() => Pending.Clear();
}
