using System.Text;
using SkiaSharp;

namespace Kordens.Engine.Text;

/// <summary>Borrows characters that the typeface lacks, such as those of a player's name, from the machine's fonts.</summary>
internal static class SystemGlyphs
{
    /// <summary>The stem width of an ordinary font at our size. The pen makes up the rest of a weight.</summary>
    private const float UsualStem = 16;

    /// <summary>Any heavier and dense scripts would clog.</summary>
    private const float WidestPen = 7;

    /// <summary>Null when no font of this machine has an outline for the character.</summary>
    public static Glyph? Find(Rune character, FontFile font, FontPens pens)
    {
        using var typeface = Runtime.Get<SystemFonts>().Open(character);
        if (typeface is null)
            return null;

        var pen = Math.Clamp(pens.Stroke - UsualStem, 0, WidestPen);
        using var sized = new SKFont(typeface, (FontFile.CapitalHeight + pens.Stroke - pen) / font.CapitalSize);
        var path = sized.GetGlyphPath(sized.GetGlyph(character.Value));
        if (path is null || path.IsEmpty)
            return null;

        // Our baseline runs through the middle of the pen, and y is up.
        path.Transform(SKMatrix.CreateScaleTranslation(1, -1, 0, (pen - pens.Stroke) / 2));
        return new Glyph(character, [new(path, pen, IsSolid: true)]);
    }
}
