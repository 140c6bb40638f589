using TrundleBay.Ads;
using TrundleBay.Publisher;

namespace TrundleBay.Content;

/// <summary>Stands in for the phone's Java side, where the only class that does anything is the publisher's ad SDK.</summary>
public sealed class HouseJavaRuntime : IJavaRuntime
{
    readonly HouseAdSdk sdk = new();

    public IJavaObject OpenClass(string name) => name switch
    {
        Utils.ANDROID_PLAYER_CLASS => new Handle(null),
        Utils.ANDROID_NATIVE_BRIDGE_CLASS => new Handle(sdk),
        _ => throw new ArgumentException($"There is no Java class {name}.", nameof(name)),
    };

    /// <summary>What a class gives out is only ever passed around, so one handle serves for all of it.</summary>
    sealed class Handle(HouseAdSdk? sdk) : IJavaObject
    {
        public IJavaObject ReadStaticField(string name) => this;

        public IJavaObject Invoke(string method) => this;

        public IJavaObject InvokeStatic(string method, params object?[] arguments)
        {
            sdk?.Receive(method, arguments);
            return this;
        }

        public void Dispose() { }
    }
}
