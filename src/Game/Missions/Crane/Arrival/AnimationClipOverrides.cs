namespace TrundleBay.CraneMissions;

/// <summary>Motions of an animator, each paired with the one that is to take its place, if any.</summary>
public sealed class AnimationClipOverrides : List<(Motion Original, Motion? Replacement)>
{
    /// <summary>The replacement of the first motion of that name. A name that is not listed cannot be set.</summary>
    public Motion? this[string name]
    {
        get => Find(pair => pair.Original.Name == name).Replacement;
        set
        {
            int index = FindIndex(pair => pair.Original.Name == name);
            if (index >= 0) this[index] = (this[index].Original, value);
        }
    }

    public void ApplyTo(Animator animator)
    {
        foreach (var (original, replacement) in this)
            if (replacement is not null) animator.Replace(original.Name, replacement);
    }
}
