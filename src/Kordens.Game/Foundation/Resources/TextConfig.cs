namespace Kordens.Game.Foundation;

/// <summary>One flying text.</summary>
public sealed record TextConfig(string text, Color color, float fontSize);
