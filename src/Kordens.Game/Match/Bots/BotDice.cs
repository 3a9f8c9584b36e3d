namespace Kordens.Game.Match;

/// <summary>The draws that bots make from their tuning. A range has its minimum in X and its maximum in Y.</summary>
internal static class BotDice
{
    public const float Percent = 0.01f;

    public static float Draw(this Vector2 range) => Dice.Game.Range(range.X, range.Y);

    public static bool Roll(float percent) => Dice.Game.Chance(percent * Percent);

    /// <summary>A range around <paramref name="middle"/>, reaching a drawn percentage of it to either side.</summary>
    public static Vector2 Window(float middle, Vector2 percentRange)
    {
        var reach = percentRange.Draw() * Percent * middle;
        return new(middle - reach, middle + reach);
    }
}
