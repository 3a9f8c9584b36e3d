namespace Kordens.Engine.Drawing;

/// <summary>The colours at a quad's corners. One <see cref="Color"/> converts to four of the same.</summary>
public readonly record struct CornerColors(Color BottomLeft, Color BottomRight, Color TopRight, Color TopLeft)
{
    /// <summary>Whether all four corners have the same colour.</summary>
    public bool IsUniform => BottomLeft == BottomRight && BottomLeft == TopRight && BottomLeft == TopLeft;

    public static implicit operator CornerColors(Color color) => new(color, color, color, color);

    public static CornerColors Vertical(Color top, Color bottom) => new(bottom, bottom, top, top);

    public static CornerColors Horizontal(Color left, Color right) => new(left, right, right, left);
}

public enum BlendMode
{
    Normal,

    /// <summary>Adds its light to what is behind.</summary>
    Additive,
}

/// <summary>The way a partly filled sprite grows. The radial ones start at twelve o'clock.</summary>
public enum FillMode
{
    None,
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}
