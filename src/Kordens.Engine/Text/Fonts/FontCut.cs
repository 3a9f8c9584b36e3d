using System.Text;

namespace Kordens.Engine.Text;

/// <summary>The typeface in one weight: its glyphs and their spacing, each worked out on first use.</summary>
internal sealed class FontCut(FontFile font, FontWeight weight)
{
    private static readonly Rune Unknown = new('?');

    private readonly Dictionary<Rune, Glyph> _glyphs = [];
    private readonly Kerning _kerning = new(font);

    public FontFile Font => font;

    public FontPens Pens { get; } = font.Weights[weight];

    /// <summary>The length of a font unit at font size 1. Capitals are equally tall in every weight.</summary>
    public float Unit => font.CapitalSize / (FontFile.CapitalHeight + Pens.Stroke);

    /// <summary>Our own glyph, else one from a system font, else a question mark.</summary>
    public Glyph GlyphOf(Rune character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
            _glyphs[character] = glyph = Make(character);
        return glyph;
    }

    /// <summary>A glyph of its own, with its spacing worked out: for a text shown later, while loading.</summary>
    public Glyph PrepareGlyph(Rune character)
    {
        var glyph = GlyphOf(character);
        _kerning.Prepare(glyph);
        return glyph;
    }

    /// <inheritdoc cref="Kerning.Gap"/>
    public float Gap(Glyph first, Glyph second) => _kerning.Gap(first, second);

    private Glyph Make(Rune character) =>
        font.Glyphs.TryGetValue(character.ToString(), out var drawing)
            ? Glyph.From(character, drawing, Pens)
            : SystemGlyphs.Find(character, font, Pens) ?? Glyph.From(Unknown, font.Glyphs[Unknown.ToString()], Pens);
}
