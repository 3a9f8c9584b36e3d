namespace Kordens.Game.Theme;

/// <summary>Labels in the game's styles. Each is one centred line until told otherwise; capitals are 0.72 of the size.</summary>
public static class Labels
{
    /// <summary>The smallest size that reads well in a half-size window.</summary>
    public const float SmallestSize = 24;

    private const float SmallTitlesBelow = 40;

    /// <summary>White and inked: reads on anything.</summary>
    public static Label Title(string text, float size = 50) =>
        Styled(text, size, size < SmallTitlesBelow ? TextStyles.SmallTitle : TextStyles.Title, Color.White);

    public static Label GoldTitle(string text, float size = 50) =>
        Styled(text, size, TextStyles.GoldTitle, Color.White);

    /// <summary>Large capitals and numerals.</summary>
    public static Label Display(string text, float size = 120) => Styled(text, size, TextStyles.Display, Color.White);

    public static Label GoldDisplay(string text, float size = 120) =>
        Styled(text, size, TextStyles.GoldDisplay, Color.White);

    /// <summary>Bold ink, for names and headings on cream.</summary>
    public static Label Heading(string text, float size = 42) => Styled(text, size, TextStyles.Strong, Palette.Ink);

    /// <summary>Ink, for sentences on cream. Give it a box with <see cref="Wrapped"/>.</summary>
    public static Label Body(string text, float size = 40) => Styled(text, size, TextStyles.Body, Palette.Ink);

    /// <summary>Light and plain, for small text on violet and blue.</summary>
    public static Label Caption(string text, float size = 32) =>
        Styled(text, size, TextStyles.Strong, Palette.Lavender);

    public static Label Styled(string text, float size, TextStyle style, Color color) =>
        new Node("Label").Add(
            new Label
            {
                Text = text,
                FontSize = size,
                MinFontSize = Math.Min(size, SmallestSize),
                Style = style,
                Color = color,
                Align = TextAlign.Center,
                Wraps = false,
            }
        );

    extension(Label label)
    {
        /// <summary>One line that shrinks to stay within <paramref name="width"/>.</summary>
        public Label Within(float width) => label.Sized(width, label.FontSize * 1.5f).Shrinking();

        /// <summary>Lines that wrap in a box, and shrink if there are too many.</summary>
        public Label Wrapped(float width, float height)
        {
            label.Wraps = true;
            return label.Sized(width, height).Shrinking();
        }

        /// <summary>Shrinks the text to fit whatever frame the label has.</summary>
        public Label Shrinking()
        {
            label.AutoSize = true;
            return label;
        }

        public Label Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>Shows the text of a key, and follows a change of language.</summary>
        public Label Saying(string key)
        {
            label.Text = Localisation.Get(key);
            label.Node.Add(new LocalizedLabel(key));
            return label;
        }

        /// <summary>Shows tags as typed: for anything a player wrote.</summary>
        public Label Verbatim()
        {
            label.IsRich = false;
            return label;
        }
    }
}
