/*
 * Checks that lettering prepared in advance is ready at its first drawing, and what stands in for
 * a character the font lacks. Both tests run on the real content folder; the first also supplies a
 * display without graphics.
 */
using System.Text;

namespace Kordens.Engine.Tests.Text;

public sealed class TypefaceTests
{
    [Fact]
    public void Prepared_letters_have_their_pixels_however_late_they_are_first_drawn()
    {
        using var run = new TestRun(host =>
            host with
            {
                Content = ContentFolder.Locate(),
                Display = new WatchedDisplay(),
            }
        );
        var style = new TextStyle { Outline = 12 };

        Typeface.Prepare(style);
        Runtime.Get<Workers>().WaitUntilIdle();
        // Nothing may be loaded by waiting in this late frame, so the images must already hold
        // their pixels.
        Runtime.Get<ImageStore>().BeginFrame(frame: 60_000, waits: false);

        // The lookup uses an equal copy of the style, so it must match by value.
        var lettering = Typeface.Current.LetteringOf(style with { });
        var glyph = lettering.Cut.GlyphOf(new Rune('7'));
        Assert.True(Assert.Single(lettering.FaceOf(glyph).Images).IsReady);
        Assert.True(Assert.Single(lettering.InkOf(glyph).Images).IsReady);
    }

    [Fact]
    public void A_missing_character_comes_from_a_system_font_or_else_is_a_question_mark()
    {
        using var run = new TestRun(host => host with { Content = ContentFolder.Locate() });
        var cut = Typeface.Current.LetteringOf(TextStyle.Plain).Cut;

        // This code point is in a private-use plane, where a font is not expected to have a glyph.
        Assert.Equal(new Rune('?'), cut.GlyphOf(new Rune(0x10FFF0)).Character);

        Assert.SkipUnless(Directory.Exists("/usr/share/fonts/truetype/dejavu"), "No font is known to be installed.");
        Assert.Equal(new Rune('Ж'), cut.GlyphOf(new Rune('Ж')).Character);
    }

    private sealed record WatchedDisplay(IGraphics? Graphics = null, bool IsWatched = true) : IDisplay
    {
        public Vector2 Size => new(540, 960);
    }
}
