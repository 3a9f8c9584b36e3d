namespace Kordens.Engine.Physics;

public enum ContactPhase
{
    /// <summary>The first step on which the two touch.</summary>
    Enter,

    /// <summary>Every later step on which they still do.</summary>
    Stay,

    /// <summary>They have parted, or the other collider was disabled or destroyed.</summary>
    Exit,
}

/// <summary>One step's news about a pair of colliders, as seen from <paramref name="Own"/>.</summary>
public readonly record struct Contact(ContactPhase Phase, Collider Own, Collider Other)
{
    /// <summary>False when both colliders are solid.</summary>
    public bool IsTrigger => Own.IsTrigger || Other.IsTrigger;
}

/// <summary>
/// A component that hears, while it is live, of the contacts of the colliders on its own node (not of those on
/// children). Contacts are reported once a tick, after the fixed step, never inside the call that caused them. A
/// listener may move, disable or pool anything; a collider that is gone takes no further part in that step.
/// </summary>
public interface IContactListener
{
    /// <summary>
    /// Whether it wants a <see cref="ContactPhase.Stay"/> on every step that a pair touches; asked as it joins its node,
    /// and again at each <see cref="Node.ReviewContactListeners"/>. Saying no spares the tick a call for each pair at
    /// rest, and, when no listener on the node wants them, the whole news of those pairs.
    /// </summary>
    bool HearsStay => true;

    /// <summary>
    /// Whether it hears of the colliders on its node's parent, as of any other; asked as it joins its node, and again
    /// at each <see cref="Node.ReviewContactListeners"/>. A zone that a body carries round with it would otherwise meet
    /// the body on every step. When no listener on the node hears them, those pairs make no news at all, but for the
    /// exit of a pair that was entered while one did.
    /// </summary>
    bool HearsParent => true;

    void OnContact(Contact contact);
}
