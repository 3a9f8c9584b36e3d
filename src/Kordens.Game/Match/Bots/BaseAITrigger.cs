namespace Kordens.Game.Match;

/// <summary>A trigger that a map places for bots.</summary>
public abstract class BaseAITrigger : Component
{
    /// <summary>It is meant for racers on their way to the treasure.</summary>
    public bool IsHead { get; init; }

    /// <summary>It is meant for racers on their way back.</summary>
    public bool IsTail { get; init; }
}

/// <summary>An end of an area in which bots play cards at another rate.</summary>
public sealed class BoostActionsTrigger : BaseAITrigger;
