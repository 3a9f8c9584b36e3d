namespace Kordens.Game.Design;

/// <summary>Ranges by <see cref="AI_GLOBAL"/> key, with the minimum in X and the maximum in Y; zero for an absent key.</summary>
public sealed class AIGlobalParser(string fileName)
    : KeyedTable<Vector2>(fileName, row => DesignFile.ReadRow<AIGlobalMap>(row).ToVector());

public sealed record AIGlobalMap(float Min, float Max)
{
    public Vector2 ToVector() => new(Min, Max);
}

/// <summary>The keys of the ranges that all bots draw from.</summary>
public static class AI_GLOBAL
{
    /// <summary>Percent chance of taking a side route.</summary>
    public const string PER_CHOOSE_WAY = nameof(PER_CHOOSE_WAY);

    /// <summary>Radius within which a bot notices racers.</summary>
    public const string DETECT_PLAYER = nameof(DETECT_PLAYER);

    /// <summary>Radius within which a bot notices traps and obstacles.</summary>
    public const string DETECT_OBSTACLE = nameof(DETECT_OBSTACLE);

    /// <summary>Percent by which the pause between jumps varies.</summary>
    public const string JUMP_RATE = nameof(JUMP_RATE);

    /// <summary>Percent by which the pause between cards varies.</summary>
    public const string CARD_RATE = nameof(CARD_RATE);

    /// <summary>Fear added when a racer comes near. At 100 a bot is scared.</summary>
    public const string FEAR_PLAYER = nameof(FEAR_PLAYER);
    public const string FEAR_TRAP = nameof(FEAR_TRAP);
    public const string FEAR_DAMAGE = nameof(FEAR_DAMAGE);

    /// <summary>Fear lost each second, in hundredths.</summary>
    public const string FEAR_DELTA = nameof(FEAR_DELTA);

    /// <summary>Seconds from the start of the run before a bot may play its first card, so the pack can spread.</summary>
    public const string FIRST_CARD = nameof(FIRST_CARD);

    /// <summary>Seconds between two ticks of a behaviour tree.</summary>
    public const string DREVIK_RATE = nameof(DREVIK_RATE);

    /// <summary>The minimum is the win-rate threshold of the easy class.</summary>
    public const string REACH_EASY = nameof(REACH_EASY);

    /// <summary>The minimum is the win-rate threshold of the hard class.</summary>
    public const string REACH_HARD = nameof(REACH_HARD);

    /// <summary>The minimum is the distance at which another racer sets off a series of jumps.</summary>
    public const string FEAR_JUMP_DISTANCE = nameof(FEAR_JUMP_DISTANCE);

    /// <summary>Jumps in such a series.</summary>
    public const string FEAR_JUMP_NUM = nameof(FEAR_JUMP_NUM);

    /// <summary>Seconds that a long jump is held.</summary>
    public const string HOLD_JUMP_LONG = nameof(HOLD_JUMP_LONG);

    /// <summary>Seconds that a short jump is held.</summary>
    public const string HOLD_JUMP_SHORT = nameof(HOLD_JUMP_SHORT);
}
