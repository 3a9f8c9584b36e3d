namespace Kordens.Game.Foundation;

/// <summary>
/// A component that others reach by its class, from when it wakes until it is destroyed. A second one that wakes takes
/// the place of the first. Overrides of <see cref="OnWake"/> and <see cref="OnDestroy"/> must call the base.
/// </summary>
/// <typeparam name="T">The deriving class.</typeparam>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>For a caller that may run while there is none: during the boot, between matches, on the way down.</summary>
    public static T? Existing { get; private set; }

    /// <summary>For a caller that runs only while there is one.</summary>
    public static T Instance => Existing!;

    protected override void OnWake() => Existing = (T)this;

    protected override void OnDestroy()
    {
        if (Existing == this)
            Existing = null;
    }
}
