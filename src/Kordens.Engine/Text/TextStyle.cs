namespace Kordens.Engine.Text;

/// <summary>How letters are painted, at any size. Lengths are in hundredths of a capital's height.</summary>
public sealed record TextStyle
{
    /// <summary>Body weight in the label's own colour, with nothing round it.</summary>
    public static TextStyle Plain { get; } = new();

    public FontWeight Weight { get; init; }

    /// <summary>The fill of the letters, which the label's colour multiplies; null for white.</summary>
    public TextGradient? Gradient { get; init; }

    /// <summary>The width of the ink on each side of a stroke.</summary>
    public float Outline { get; init; }

    /// <summary>How far the ink is dragged down below the letters.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of outline and shadow. The label's colour changes only its opacity.</summary>
    public Color Ink { get; init; } = Color.Black;

    internal bool HasInk => Outline > 0 || Shadow > 0;
}

/// <summary>Colours from the top of a capital to the baseline, and that of the rim which makes it look raised.</summary>
public sealed record TextGradient(Color Top, Color Middle, Color Bottom, Color? Bevel = null);

public enum FontWeight
{
    Body,
    Label,
    Title,

    /// <summary>For large capitals and numerals.</summary>
    Display,
}
