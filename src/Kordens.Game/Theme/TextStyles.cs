namespace Kordens.Game.Theme;

/// <summary>The game's ways of setting text.</summary>
public static class TextStyles
{
    /// <summary>Ink round a title and its drop shadow, in hundredths of a capital's height.</summary>
    private const float Inking = 12;

    public static readonly TextStyle Body = TextStyle.Plain with { Weight = FontWeight.Body };

    public static readonly TextStyle Strong = TextStyle.Plain with { Weight = FontWeight.Label };

    /// <summary>White and inked. A label's colour tints the fill.</summary>
    public static readonly TextStyle Title = new()
    {
        Weight = FontWeight.Title,
        Gradient = Gradient(0xFFFFFF, 0xFFFFFF, 0xE2E4FF, 0xB4B8EA),
        Outline = Inking,
        Shadow = Inking,
        Ink = Palette.Ink,
    };

    /// <summary>A title too small for a bevel to show, with heavier ink so that it still stands out.</summary>
    public static readonly TextStyle SmallTitle = Title with { Gradient = null, Outline = 17 };

    public static readonly TextStyle GoldTitle = Title with
    {
        Gradient = Gradient(0xFFFBC4, 0xFFDD3C, 0xFFAE1E, 0xE0740F),
    };

    public static readonly TextStyle DisabledTitle = Title with
    {
        Gradient = Gradient(0xE4E2EE, 0xE4E2EE, 0xD5D4E2, 0xB9B7CC),
        Ink = Color.FromRgb(0x5E5A7A),
    };

    /// <summary>The heaviest weight, for large capitals and numerals.</summary>
    public static readonly TextStyle Display = Title with { Weight = FontWeight.Display };

    public static readonly TextStyle GoldDisplay = GoldTitle with { Weight = FontWeight.Display };

    /// <summary>White to flame, for damage.</summary>
    public static readonly TextStyle FieryDisplay = Display with
    {
        Gradient = Gradient(0xFFFFFF, 0xFFE45C, 0xFF8A2A, 0xE0481F),
    };

    /// <summary>
    /// Starts rasterising the letters of the common styles, so that no text appears late. Run it while loading: each
    /// style is a step of its own, as all of them together take longer than a frame may.
    /// </summary>
    public static IEnumerator<Wait> Prepare()
    {
        foreach (
            var style in (TextStyle[])[Body, Strong, Title, SmallTitle, GoldTitle, Display, GoldDisplay, FieryDisplay]
        )
        {
            Typeface.Prepare(style);
            yield return Wait.Tick;
        }
    }

    private static TextGradient Gradient(int top, int middle, int bottom, int bevel) =>
        new(Color.FromRgb(top), Color.FromRgb(middle), Color.FromRgb(bottom), Color.FromRgb(bevel));
}
