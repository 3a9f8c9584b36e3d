using System.Text;

namespace Kordens.Engine.Text;

/// <summary>A glyph with its left foot at <paramref name="Position"/>, enlarged from font units by <paramref name="Scale"/>.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Position, float Scale, Color? Color);

/// <summary>One line: which of the placed glyphs it holds, and its measures.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>
/// Sets letters in lines. Positions are in design pixels, from the start of a line's baseline; baselines lie below
/// the text's top at 0. Capitals are centred in their line, so a one-line text looks centred in a button.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>The part of the pair gap that neighbours get when they can't be kerned.</summary>
    private const float UnkernedGap = 0.7f;

    /// <summary>So that rounding never wraps a text which is given exactly its measured width.</summary>
    private const float WidthTolerance = 0.01f;

    /// <summary>
    /// The room that a label's first layout would otherwise take as it grew, made with the label: most labels of a
    /// race are made while it loads, and first shown in it.
    /// </summary>
    internal const int FirstRoom = 4;

    public List<PlacedGlyph> Glyphs { get; } = new(FirstRoom);

    public List<TextLine> Lines { get; } = new(1);

    /// <summary>Of all lines, with the outline at their ends.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The part of the height that is only the white above the first line and below the last.</summary>
    public float SpareHeight { get; private set; }

    /// <summary>Whether a word had to be cut because it alone is wider than a line.</summary>
    public bool CutsAWord { get; private set; }

    public void Arrange(ReadOnlySpan<Letter> letters, FontCut cut, float outline, float maxWidth)
    {
        Glyphs.Clear();
        Glyphs.EnsureCapacity(letters.Length);
        Lines.Clear();
        (Size, SpareHeight, CutsAWord) = (default, 0, false);
        while (!letters.IsEmpty)
            letters = letters[SetLine(letters, cut, outline, maxWidth + WidthTolerance)..];
    }

    /// <summary>Sets as many letters as fit, and returns how many it used up.</summary>
    private int SetLine(ReadOnlySpan<Letter> letters, FontCut cut, float outline, float maxWidth)
    {
        var start = Glyphs.Count;
        var (pen, width) = (0f, 0f);
        (int Letters, int Glyphs, float Width)? lastBreak = null;

        for (var i = 0; i < letters.Length; i++)
        {
            var letter = letters[i];
            var scale = letter.Size * cut.Unit;
            if (letter.Character.Value == '\n')
                return EndLine(letters[..(i + 1)], cut.Font, start, width);

            if (Rune.IsWhiteSpace(letter.Character))
            {
                // Ink narrows a space, so it gets some of that back.
                pen += (cut.Font.WordGap + outline) * scale;
                if (Glyphs.Count > start)
                    lastBreak = (i + 1, Glyphs.Count, width);
                continue;
            }

            var glyph = cut.GlyphOf(letter.Character);
            var isFirst = Glyphs.Count == start;
            var left = pen + (isFirst ? outline : GapBefore(glyph, letter, letters[i - 1], cut)) * scale;
            pen = left + glyph.Bounds.Width * scale;
            if (!isFirst && pen + outline * scale > maxWidth)
            {
                CutsAWord |= lastBreak is null;
                var end = lastBreak ?? (i, Glyphs.Count, width);
                Glyphs.RemoveRange(end.Glyphs, Glyphs.Count - end.Glyphs);
                return EndLine(letters[..end.Letters], cut.Font, start, end.Width);
            }

            width = pen + outline * scale;
            Glyphs.Add(new(glyph, new(left, letter.Rise), scale, letter.Color));
        }

        // Spaces at the very end count, so that a caret or a neighbour can be placed after them.
        return EndLine(letters, cut.Font, start, MathF.Max(width, MathF.Min(pen, maxWidth)));
    }

    private float GapBefore(Glyph glyph, Letter letter, Letter previous, FontCut cut) =>
        Rune.IsWhiteSpace(previous.Character) || previous.Size != letter.Size || previous.Rise != letter.Rise
            ? cut.Font.PairGap * UnkernedGap
            : cut.Gap(Glyphs[^1].Glyph, glyph);

    private int EndLine(ReadOnlySpan<Letter> letters, FontFile font, int start, float width)
    {
        var capital = 0f;
        foreach (var letter in letters)
            capital = MathF.Max(capital, letter.Size * font.CapitalSize);

        SpareHeight = capital * (font.Leading - 1);
        Lines.Add(new(start, Glyphs.Count, width, -(Size.Y + SpareHeight / 2 + capital)));
        Size = new(MathF.Max(Size.X, width), Size.Y + capital + SpareHeight);
        return letters.Length;
    }
}
