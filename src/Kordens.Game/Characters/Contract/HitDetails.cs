namespace Kordens.Game.Characters;

/// <summary>What some cards add to a hit.</summary>
/// <param name="Point">Where a bullet struck, in the world; zero when that is not known.</param>
/// <param name="BiteDuration">Seconds for which the beast hangs on.</param>
/// <param name="BiteInterval">Seconds between its bites.</param>
public readonly record struct HitDetails(Vector2 Point = default, float BiteDuration = 0, float BiteInterval = 0)
{
    /// <summary>The text that a match record carries for these details.</summary>
    public override string ToString() =>
        this == default ? "null"
        : Point == default ? FormattableString.Invariant($"{BiteDuration},{BiteInterval}")
        : FormattableString.Invariant($"({Point.X}, {Point.Y})");
}
