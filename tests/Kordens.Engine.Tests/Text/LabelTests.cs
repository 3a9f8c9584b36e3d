/*
 * Checks how labels measure, break, align, colour and redraw their text. Tests either call Measure
 * on a label outside any scene, or spawn one with Show and draw it through the renderer into a
 * QuadRecorder. The recorder keeps the corners and colours of the last frame in drawing order, so
 * a test can tell ink from faces and compute the bounds of what was drawn. No ticks are run; a
 * changed label has to show its new state at the next Draw.
 */
namespace Kordens.Engine.Tests.Text;

public sealed class LabelTests : IDisposable
{
    private const string Sentence = "Race to the treasure and carry it back";

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly QuadRecorder _screen = new();
    private readonly TestRun _run;

    public LabelTests()
    {
        // The adjusted host keeps the run's clock, log and storage but reads its content from a
        // folder, so the run's in-memory content plays no part here.
        _run = new(host =>
            host with
            {
                Content = ContentFolder.Locate(),
                Display = new VirtualDisplay { Size = new(1080, 1920), Graphics = _screen },
            }
        );
        var camera = new Node("Camera");
        // 960 is half the screen's height, which makes a design pixel a screen pixel.
        camera.Add(new Camera { OrthographicSize = 960 / Visual.WorldPixelsPerUnit });
        Stage.Spawn(camera);
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Both texts have the same letters, so a difference in width comes from the pairs.
    /// </summary>
    [Fact]
    public void Pairs_are_kerned_by_their_shapes() => Assert.True(SizeOf("AVAV").X < SizeOf("AAVV").X - 3);

    [Fact]
    public void A_text_of_only_invisible_characters_ends_where_an_empty_one_does() =>
        Assert.Equal(new Node().Add(new Label()).End, new Node().Add(new Label { Text = "\u200B" }).End);

    [Fact]
    public void Lines_break_between_words_and_inside_only_those_too_long()
    {
        var line = SizeOf("treasure");

        // Two lines as wide as one word: the spaces at a break add no width. An exact fit doesn't
        // break, one pixel less splits the word, and at no width at all each of the 8 letters
        // still gets a line.
        Assert.Equal(line with { Y = 2 * line.Y }, SizeOf("treasure   treasure", line.X + 60));
        Assert.Equal(line, SizeOf("treasure", line.X));
        Assert.Equal(2 * line.Y, SizeOf("treasure", line.X - 1).Y);
        Assert.Equal(8 * line.Y, SizeOf("treasure", maxWidth: 0).Y, tolerance: 0.01);
        Assert.Equal(3 * line.Y, SizeOf("a\n\nb").Y, tolerance: 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Automatic_size_shrinks_a_text_into_its_area_and_lets_it_grow_back(bool wraps)
    {
        var area = Box.Around(Vector2.Zero, new(400, 90));
        var label = Show(
            new()
            {
                Text = Sentence,
                FontSize = 80,
                AutoSize = true,
                Wraps = wraps,
                Area = area,
            }
        );

        var drawn = DrawnBounds();
        // Being equal to its own intersection means lying wholly inside, give or take 8 pixels.
        // The width shows that the text wasn't shrunk too far, and the height tells one line from
        // several.
        Assert.Equal(drawn, drawn.Intersection(area.Grown(8)));
        Assert.True(drawn.Width > 300);
        Assert.Equal(wraps, drawn.Height > 60);

        // The sentence doesn't fit at 70, so the least size wins over the area.
        label.MinFontSize = 70;
        Assert.Equal(70, label.ShownFontSize, tolerance: 0.01);
        label.Text = "Go";
        Assert.Equal(80, label.ShownFontSize);
    }

    [Theory]
    [InlineData(TextAlign.TopLeft, -1, 1)]
    [InlineData(TextAlign.Center, 0, 0)]
    [InlineData(TextAlign.Right, 1, 0)]
    [InlineData(TextAlign.Bottom, 0, -1)]
    public void Capitals_lie_where_they_are_aligned(TextAlign align, int x, int y)
    {
        var area = Box.Around(new(50, 100), new(600, 400));
        var label = Show(
            new()
            {
                Text = "HI",
                Align = align,
                Area = area,
            }
        );

        // The signs move the text by half the free room. A text of 100 by 50 at the top left would
        // be centred at (50 - 250, 100 + 175), which is (-200, 275).
        var expected = area.Center + new Vector2(x, y) * (area.Size - label.PreferredSize) / 2;
        Assert.InRange(Vector2.Distance(expected, DrawnBounds().Center), 0, 1);
    }

    [Fact]
    public void All_ink_lies_behind_all_faces_and_only_faces_take_the_colour()
    {
        var style = new TextStyle { Outline = 12, Ink = Blue };
        Show(
            new()
            {
                Text = "A\nB<color=#FFF>C",
                Color = Red,
                Style = style,
            }
        );

        Draw();

        // Three inks, then three faces. The line break draws nothing, and the colour tag whitens
        // C's face but not its ink.
        Assert.Equal([Blue, Blue, Blue, Red, Red, Color.White], _screen.Colors);
    }

    [Fact]
    public void A_label_drawn_before_draws_the_letters_and_ink_of_its_new_text_and_style()
    {
        var label = Show(new() { Text = "AB" });
        Draw();
        Assert.Equal(2, _screen.Colors.Count);

        label.Style = new() { Outline = 12, Ink = Blue };
        Draw();
        Assert.Equal([Blue, Blue, Color.White, Color.White], _screen.Colors);

        label.Text = "A<color=#F00>BC";
        Draw();
        Assert.Equal([Blue, Blue, Blue, Color.White, Red, Red], _screen.Colors);
    }

    [Theory]
    [InlineData("area")]
    [InlineData("align")]
    [InlineData("auto size")]
    public void A_label_placed_anew_in_its_node_draws_its_letters_where_a_new_label_would(string change)
    {
        var kept = Show(Placed());
        Draw();
        Change(kept);
        Draw();
        // Copied, because the recorder clears and refills its list at the next draw.
        var corners = _screen.Corners.ToArray();

        kept.Node.SetActive(false);
        // The new label is changed before its first draw, so it can hold nothing left over from
        // the old placement.
        Change(Show(Placed()));
        Draw();

        Assert.Equal(_screen.Corners, corners);

        static Label Placed() =>
            new()
            {
                Text = "Kept\nin place",
                Area = Box.Around(Vector2.Zero, new(600, 400)),
                Align = TextAlign.Left,
                Style = new() { Outline = 12 },
            };

        void Change(Label label)
        {
            switch (change)
            {
                case "area":
                    label.Area = Box.Around(new(80, -120), new(600, 400));
                    break;
                case "align":
                    label.Align = TextAlign.BottomRight;
                    break;
                case "auto size":
                    (label.AutoSize, label.Area) = (true, Box.Around(Vector2.Zero, new(90, 400)));
                    break;
            }
        }
    }

    [Fact]
    public void A_name_is_shown_whole_whatever_it_holds()
    {
        Show(new() { Text = "<br>đЖ\U0001F600\U0010FFFD", IsRich = false });

        Draw();

        // Four characters of the tag shown as plain text, two letters and two characters beyond 16
        // bits, with one quad for each whole character.
        Assert.Equal(8, _screen.Colors.Count);
    }

    [Fact]
    public void A_number_that_changes_on_every_frame_makes_no_garbage()
    {
        var label = Show(
            new()
            {
                AutoSize = true,
                Style = new() { Outline = 12 },
            }
        );
        // The first count fills what is made once and kept; the second is measured and has to
        // reuse it. The range covers a minus sign and one to three digits.
        CountUp();

        var before = GC.GetAllocatedBytesForCurrentThread();
        CountUp();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("<size=30>x</size>149!", label.Text);

        void CountUp()
        {
            for (var number = -20; number < 150; number++)
            {
                label.SetNumber(number, "<size=30>x</size>", "!");
                Draw();
            }
        }
    }

    private static Label Show(Label label)
    {
        var node = new Node("Label");
        node.Add(label);
        Stage.Spawn(node);
        return label;
    }

    private static Vector2 SizeOf(string text, float maxWidth = float.PositiveInfinity) =>
        new Label { Text = text }.Measure(maxWidth);

    private static void Draw() => Runtime.Get<Renderer>().Draw(waitsForArt: true);

    /// <summary>In design pixels from the middle of the screen, y up.</summary>
    private Box DrawnBounds()
    {
        Draw();
        // Screen corners count from the top left with y down: (640, 860) becomes (100, 100). At
        // least one quad must have been drawn, or corners[0] throws.
        var corners = _screen.Corners.Select(corner => new Vector2(corner.X - 540, 960 - corner.Y)).ToList();
        return corners.Aggregate(new Box(corners[0], corners[0]), (box, corner) => box.Including(corner));
    }

    private sealed class QuadRecorder : IGraphics, ITexture
    {
        public List<Vector2> Corners { get; } = [];

        public List<Color> Colors { get; } = [];

        public ITexture CreateTexture(int width, int height) => this;

        public void Clear(Vector2 size, Color color)
        {
            Corners.Clear();
            Colors.Clear();
        }

        public void Draw(ITexture texture, ReadOnlySpan<Vertex> quads, PixelArea clip)
        {
            for (var i = 0; i < quads.Length; i++)
            {
                var (position, color, _) = quads[i];
                Corners.Add(position);
                // Four vertices make a quad, and the first one's colour stands for it, so there is
                // one colour for every four corners.
                if (i % 4 == 0)
                    Colors.Add(new(color.X, color.Y, color.Z, color.W));
            }
        }

        public byte[] ReadPixels() => [];

        public void Write(PixelArea area, ReadOnlySpan<byte> pixels) { }

        public void Dispose() { }
    }
}
