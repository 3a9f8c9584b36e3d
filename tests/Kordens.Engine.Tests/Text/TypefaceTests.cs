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
        Runtime.Get<ImageStore>().BeginFrame(frame: 60_000, waits: false);

        var lettering = Typeface.Current.LetteringOf(style with { });
        var glyph = lettering.Cut.GlyphOf(new Rune('7'));
        Assert.True(Assert.Single(lettering.FaceOf(glyph).Images).IsReady);
        Assert.True(Assert.Single(lettering.InkOf(glyph).Images).IsReady);
    }

    private sealed record WatchedDisplay(IGraphics? Graphics = null, bool IsWatched = true) : IDisplay
    {
        public Vector2 Size => new(540, 960);
    }
}
