namespace TrundleBay.Publisher;

/// <summary>Calls into the phone's Java side. Arguments are ints, bools, strings and handles.</summary>
public interface IJavaRuntime
{
    IJavaObject OpenClass(string name);
}

/// <summary>A handle on a Java class or object; disposing releases it. A call gives the object that it returns, if any.</summary>
public interface IJavaObject : IDisposable
{
    IJavaObject? ReadStaticField(string name);

    IJavaObject? Invoke(string method);

    IJavaObject? InvokeStatic(string method, params object?[] arguments);
}
