using System.Runtime.InteropServices;
using System.Text;

namespace Kordens.Engine.Text;

/// <summary>
/// Lays out and paints a few letters on a worker, in a cut of its own, so that the first text on the screen does not
/// also pay for linking the code that does it: that takes longer than a frame.
/// </summary>
internal static class TextWarmUp
{
    private const int Letters = 4;
    private const float FontSize = 50;
    private const int Side = 32;

    /// <summary>Any thread. It shares nothing with the typeface that the game draws with.</summary>
    public static void Run(FontFile font)
    {
        var cut = new FontCut(font, FontWeight.Body);
        var text = string.Concat(font.Glyphs.Keys.Take(Letters));
        var reader = new RichText();
        reader.Read(text, FontSize, readsTags: false, font);
        new TextLayout().Arrange(CollectionsMarshal.AsSpan(reader.Letters), cut, outline: 0, float.PositiveInfinity);

        var glyph = cut.GlyphOf(Rune.GetRuneAt(text, 0));
        using var face = new Lettering(TextStyle.Plain, cut).FaceOf(glyph).ToBitmap(Side);
    }
}
