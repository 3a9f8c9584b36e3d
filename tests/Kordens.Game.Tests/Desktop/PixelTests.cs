/*
 * Draws sprites into an offscreen picture of 200 by 200 pixels and checks the colours of chosen
 * pixels. The tests describe a sprite as a small SVG text, which Svg wraps and Sprite.FromSvg
 * loads; Show then puts it on the stage, ticks once and takes a screenshot. The camera sits over
 * the middle on a blue background, so a sprite of 100 by 100 covers the middle and blue shows
 * where nothing is drawn. The last test needs no picture: it runs SpriteCheck over faulty files.
 */
using Kordens.Desktop.Sdl;

namespace Kordens.Game.Tests.Desktop;

/// <summary>What the real renderer makes of sprites, on the GPU or in software, whichever this machine has.</summary>
public sealed class PixelTests : IDisposable
{
    private const string White = """<rect width="100" height="100" fill="#fff"/>""";

    private static readonly Color Blue = new(0, 0, 1);

    private readonly OffscreenGraphics _offscreen = new();
    private readonly Headless _run;
    private readonly Camera _camera;

    public PixelTests()
    {
        // The orthographic size is half the height of the view: 100 design pixels above and below
        // the centre fill the 200 of the display.
        _run = Headless.Bare(
            new()
            {
                Display = new VirtualDisplay { Size = new(200), Graphics = _offscreen.Graphics },
            }
        );

        // One design pixel of the world is one pixel of the picture.
        _camera = Stage
            .Spawn(new Node())
            .Add(new Camera { Background = Blue, OrthographicSize = 100 / Visual.WorldPixelsPerUnit });
    }

    public void Dispose()
    {
        _run.Dispose();
        _offscreen.Dispose();
    }

    /// <summary>
    /// At half alpha, normal blending halves the blue as it adds half the red, giving 800080, while
    /// additive leaves the blue whole, giving 8000FF. A flash of 0.5 takes red halfway to white,
    /// FF8080. Grey turns pure red into 4D, 77 of 255 or about 0.3.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Normal, false, 0, 1, "FF0000")]
    [InlineData(BlendMode.Normal, false, 0, 0.5f, "800080")]
    [InlineData(BlendMode.Additive, false, 0, 0.5f, "8000FF")]
    [InlineData(BlendMode.Normal, true, 0, 1, "4D4D4D")]
    [InlineData(BlendMode.Normal, false, 0.5f, 1, "FF8080")]
    public void Red_over_blue_blends_as_asked(BlendMode blend, bool grey, float flash, float alpha, string expected)
    {
        var red = Sprite.FromSvg(Svg(White.Replace("#fff", "#f00")));
        var picture = Show(
            new()
            {
                Sprite = red,
                Blend = blend,
                Grey = grey,
                Flash = flash,
                Alpha = alpha,
            }
        );
        AssertNear(Color.Parse(expected), picture[100, 100]);
    }

    [Theory]
    [InlineData(0.37f)]
    [InlineData(1.13f)]
    [InlineData(2.9f)]
    public void Tiles_show_no_seams_and_soft_edges_no_dark_fringe(float zoom)
    {
        _camera.OrthographicSize /= zoom;
        // An odd offset, with the uneven zooms, puts tile edges between pixels, where seams would
        // show.
        _camera.Node.Position = new(0.123f, 0.456f);
        // At the smallest zoom the view spans 200 / 0.37, about 541 design pixels, so 1050 of
        // tiles more than cover it.
        Show(
            new()
            {
                Sprite = Sprite.FromSvg(Svg(White, """data-tile="true" """)),
                Mode = SpriteMode.Tiled,
                Size = new(1050),
            }
        );

        // The tiles from the first Show are still on the stage, so this is a white, soft-edged
        // circle over white. A pixel that isn't white betrays either a seam or a dark fringe.
        var picture = Show(new() { Sprite = Sprite.FromSvg(Svg("""<circle cx="50" cy="50" r="30" fill="#fff"/>""")) });

        for (var i = 0; i < 200 * 200; i++)
            AssertNear(Color.White, picture[i % 200, i / 200]);
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, 0.5f, "X..X")]
    [InlineData(FillMode.TopToBottom, 0.5f, "XX..")]
    [InlineData(FillMode.Clockwise, 0.25f, ".X..")]
    [InlineData(FillMode.Clockwise, 0.7f, ".XXX")]
    [InlineData(FillMode.CounterClockwise, 0.3f, "X...")]
    [InlineData(FillMode.Clockwise, 0, "....")]
    public void A_fill_uncovers_these_corners_clockwise_from_the_top_left(FillMode fill, float amount, string corners)
    {
        var picture = Show(
            new()
            {
                Sprite = Sprite.FromSvg(Svg(White)),
                Fill = fill,
                FillAmount = amount,
            }
        );
        // These points lie 30 across and 40 up or down from the centre, clear of the edges tested.
        // Clockwise fills start at the top: 0.7 sweeps 252 degrees, past the bottom left point at
        // about 217 but short of the top left one at 323.
        Color[] seen = [picture[70, 60], picture[130, 60], picture[130, 140], picture[70, 140]];
        Assert.Equal(corners, string.Concat(seen.Select(color => color.R > 0.5f ? 'X' : '.')));
    }

    [Fact]
    public void Sliced_borders_keep_their_size_and_side_and_flip_about_the_pivot()
    {
        var corner = Svg(
            """<rect width="10" height="20" fill="#fff"/>""",
            """data-slice="10 20 30 5" data-pivot="0 0" """
        );

        // Flipped about its top left pivot, the sprite reaches left from the centre of the
        // picture, over x 10 to 100 and y 100 to 150. The white corner, 10 by 20, must therefore
        // cover x 90 to 100 and y 100 to 120. Plain stretching to a height of 50 would end it at y
        // 110 and leave the first point blue.
        var picture = Show(
            new()
            {
                Sprite = Sprite.FromSvg(corner),
                Size = new(90, 50),
                FlipX = true,
            }
        );

        Assert.Equal(
            [Color.White, Blue, Blue, Blue],
            [picture[92, 117], picture[88, 117], picture[92, 122], picture[102, 117]]
        );
    }

    /// <summary>
    /// The slice row fails because its opposite borders, 60 and 60, add up to more than the width
    /// of 100.
    /// </summary>
    [Theory]
    [InlineData("""<rect width="9" height="9" clip-path="url(#gone)"/>""", "", "#gone")]
    [InlineData(White + "<text>Hi</text>", "", "text")]
    [InlineData(White, """data-slice="60 0 60 0" """, "data-slice")]
    [InlineData("<g>", "", "line 1")]
    [InlineData("", "", "draws nothing")]
    public void The_check_names_what_is_wrong_with_a_sprite(string body, string attributes, string expected)
    {
        var content = new MemoryContent { ["art/ui/bad.svg"] = Svg(body, attributes) };
        Assert.Contains(new SpriteCheck().FindFaults(content), fault => fault.ToString().Contains(expected));
    }

    private static string Svg(string body, string attributes = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100" {attributes}>{body}</svg>""";

    private static void AssertNear(Color expected, Color actual)
    {
        // Allows a distance of 0.02 on a scale of 0 to 1, about five steps of 255, for rounding
        // that differs between renderers. Alpha is not compared. The Assert.Equal runs only for
        // colours too far apart, to report both.
        var apart = Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B));
        if (apart > 0.02f)
            Assert.Equal(expected, actual);
    }

    private Screenshot Show(SpriteView view)
    {
        // The node is never removed, so a second Show in one test draws both sprites. The spawn
        // must come before the tick, which draws what the screenshot then takes.
        Stage.Spawn(new Node().With(view));
        _run.Tick();
        return Screenshot.Take()!;
    }
}
