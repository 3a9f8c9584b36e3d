namespace Kordens.Engine.Timing;

/// <summary>The places in a tick where a system can run, in order; component callbacks lie between them.</summary>
public enum TickPhase
{
    Operations,
    Input,

    /// <summary>After the components' fixed step.</summary>
    Contacts,

    /// <summary>After the components' update.</summary>
    Routines,
    Tweens,

    /// <summary>After animation, late update and destruction.</summary>
    Layout,
    EndOfTick,
}

/// <summary>A per-run object (see <see cref="Runtime.Get{T}"/>) that is stepped once a tick from its first use on.</summary>
public interface ITickSystem
{
    /// <summary>Read once, when the system is made.</summary>
    TickPhase Phase { get; }

    void Step();
}
