namespace TrundleBay.Engine;

/// <summary>Whatever lies under this object shows, and takes touches, only inside its rectangle.</summary>
public sealed class Clip : UiElement;
