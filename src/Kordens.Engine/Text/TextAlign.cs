namespace Kordens.Engine.Text;

/// <summary>Where a text lies in its box, row by row from the top left.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class TextAlignExtensions
{
    private const int Columns = 3;

    /// <summary>The point that text and box have in common: (0, 0) is the bottom left of both, (1, 1) the top right.</summary>
    public static Vector2 Point(this TextAlign align) => new((int)align % Columns / 2f, 1 - (int)align / Columns / 2f);
}
