/*
 * Draws stages of nodes onto a fake display and checks the quads, image uploads and textures that
 * result. Most of the drawing tests give each view a red value as its mark and read the marks back
 * in drawing order. The display is not watched, so a frame waits for its art and uploads can be
 * checked straight after it. Tests of the image store also let many frames pass, as idle images
 * are first packed and later dropped, with their records kept for use again.
 */
namespace Kordens.Engine.Tests.Drawing;

public sealed class RendererTests : IDisposable
{
    private readonly FakeDisplay _display = new();
    private readonly TestRun _run;
    private readonly Camera _camera;
    /// <summary>
    /// Marked views share this sprite, so its list of images shows what the store holds for them.
    /// </summary>
    private readonly Sprite _square = Sprite.FromSvg(FakeDisplay.Square(100));

    public RendererTests()
    {
        _run = _display.Start();
        _camera = Stage.Spawn(new Node()).Add(new Camera());
    }

    /// <summary>The marks of the views drawn, back to front.</summary>
    private int[] Marks => [.. _display.Vertices.Chunk(4).Select(quad => (int)MathF.Round(quad[0].Color.X * 10))];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_camera_that_draws_no_world_still_gives_the_background_when_it_is_alone()
    {
        (_camera.DrawsWorld, _camera.Background) = (false, Color.White);

        // The fake display learns its background only when it is cleared, so a frame has to be
        // drawn even without a world.
        _display.Frame();

        Assert.Equal(Color.White, _display.Background);
    }

    [Fact]
    public void The_world_sorts_by_layer_then_order_then_age_and_nothing_comes_inside_a_group()
    {
        var front = Stage.Spawn(Marked(6, order: -50, layer: 1));
        // The orders 900 and -900 count only inside the group, where they put mark 2 before mark
        // 3. Outside, both stand at the group's order of 5, between marks 1 and 4.
        var group = new Node("", Marked(3, order: 900), Marked(2, order: -900));
        Stage.Spawn(group.With(new SortingGroup { SortingOrder = 5 }));
        var older = Stage.Spawn(Marked(4, order: 6));
        Stage.Spawn(Marked(5, order: 6));
        Stage.Spawn(Marked(1, order: 4));
        // Marks 4 and 5 have the same order, so age decides. Switching the older one off and on
        // must not make it the younger.
        older.SetActive(false);
        older.SetActive(true);

        _display.Frame();
        Assert.Equal([1, 2, 3, 4, 5, 6], Marks);

        group.Require<SortingGroup>().SortingOrder = 7;
        _display.Frame();
        // At order 7 the group moves as a whole past marks 4 and 5, but stays behind mark 6, whose
        // higher layer outweighs its order of -50.
        Assert.Equal([1, 4, 5, 2, 3, 6], Marks);

        // In the same layer as the rest, order -50 puts mark 6 at the very back.
        front.Require<SpriteView>().SortingLayer = 0;
        group.SetActive(false);
        _display.Frame();
        Assert.Equal([6, 1, 4, 5], Marks);
    }

    [Fact]
    public void A_visual_keeps_its_design_size_and_is_drawn_once_when_it_moves_between_world_and_interface()
    {
        var canvas = Stage.Spawn(new Node().With(new PlainOverlay()));
        // In the world the 2 is in units and comes to 175 pixels; under the overlay the same 2 is
        // two pixels.
        var holder = Stage.Spawn(new Node("", Marked(1)) { LocalPosition = new(2, 0) });

        _display.Frame();
        Assert.Equal(540 + 175, Assert.Single(_display.Centres).X, 0.01f);
        Assert.Equal(100, _display.Vertices[1].Position.X - _display.Vertices[0].Position.X, 0.01f);

        // Without keepWorld the local position stays 2, which is what the second half of the test
        // relies on.
        holder.SetParent(canvas, keepWorld: false);
        _run.Tick();
        _display.Frame();
        Assert.Equal(540 + 2, Assert.Single(_display.Centres).X, 0.01f);
        Assert.Equal(100, _display.Vertices[1].Position.X - _display.Vertices[0].Position.X, 0.01f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(400, 1000)]
    public void A_point_is_drawn_where_the_conversions_say_in_any_window(int width, int height)
    {
        // The size is set before the conversions are called, since they depend on the window.
        _display.Size = new(width, height);
        _camera.Node.Position = new(30, -4);
        var point = Stage.Spawn(Marked(1)).Position = new(32, 1);
        // Puts a second mark in the interface at the converted point, so both marks must land on
        // the same pixel.
        Stage.Spawn(new Node("", Marked(2)).With(new PlainOverlay())).Position = _camera.WorldToCanvas(point);
        _run.Tick();

        _display.Frame();

        var pixel = _camera.WorldToScreen(point);
        Assert.Equal(2, _display.Centres.Length);
        Assert.All(
            _display.Centres,
            centre => Assert.Equal(0, Vector2.Distance(centre, pixel.WithY(height - pixel.Y)), 0.01f)
        );
        Assert.Equal(0, Vector2.Distance(point, _camera.ScreenToWorld(pixel)), 0.001f);
        // The smaller ratio is 1, so the canvas has one side of exactly its design size and the
        // other at least that long.
        Assert.Equal(1, MathF.Min(Screen.CanvasSize.X / 1080, Screen.CanvasSize.Y / 1920), 0.001f);
    }

    [Fact]
    public void Pixels_follow_the_size_on_screen_and_none_are_made_out_of_view()
    {
        var node = Stage.Spawn(Marked(1));
        // 100 units to the side is far out of view, so no image may be made yet.
        node.Position = new(100, 0);
        _display.Frame();
        Assert.Empty(_display.Uploads);

        node.Position = Vector2.Zero;
        // Scale 1 makes an image 100 wide, which also serves 0.95; 4 makes 400 and 0.5 makes 50.
        // The four times larger window then shows 0.5 as 200.
        foreach (var scale in new[] { 1, 0.95f, 4, 0.5f })
        {
            // The negative width mirrors the square, and the image's size must follow the scale
            // without its sign.
            node.LocalScale = new(-scale, scale);
            _run.Tick();
            _display.Frame();
        }
        _display.Size *= 4;
        _display.Frame();

        // An upload includes a border on both sides, which is taken off to compare the art alone.
        Assert.Equal([100, 400, 50, 200], _display.Uploads.Select(size => size.Width - 2 * SpriteImage.Border));
    }

    [Fact]
    public void Art_dropped_after_long_unused_is_made_again_when_it_shows_again()
    {
        var node = Stage.Spawn(Marked(1));
        _display.Frame();
        _display.Frame();
        var first = Assert.Single(_square.Images);

        node.SetActive(false);
        // 700 frames out of use are enough for the store to drop the image, not just to pack it.
        for (var frame = 0; frame < 700; frame++)
            _display.Frame();
        Assert.Empty(_square.Images);

        node.SetActive(true);
        _display.Frame();

        Assert.True(Assert.Single(_square.Images).IsReady);
        Assert.Equal(2, _display.Uploads.Count);
        // An upload holds a hash of its pixels, so equality means the same picture and not only
        // the same size.
        Assert.Equal(_display.Uploads[0], _display.Uploads[1]);
        Assert.Single(_display.Centres);
    }

    [Fact]
    public void A_sprite_asked_for_at_new_sizes_makes_no_records_once_they_are_stocked()
    {
        var store = Runtime.Get<ImageStore>();
        // Fills the stock of records beforehand, so that Find can take one instead of making it.
        store.Restock();

        // As a screenshot does, so that each image is made here rather than on a worker; the first two make the
        // thread's canvas and the lists, and run the code once.
        store.BeginFrame(store.Frame + 1, waits: true);
        store.Find(_square, SpriteForm.Normal, 1);
        store.Find(_square, SpriteForm.Normal, 0.7f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var scale in new[] { 0.3f, 0.5f })
            store.Find(_square, SpriteForm.Normal, scale);

        // A new record alone would be over a hundred bytes each; a few bytes of the drawing's own are let through.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64);
        // The levels fit steps of the square root of two, rounded up: 0.7 is just under level -1
        // at 0.707, 0.5 is level -2, and 0.3 goes up to level -3 at 0.354.
        Assert.Equal([-3, -2, -1, 0], _square.Images.Select(image => image.Level).Order());
        Assert.All(_square.Images, image => Assert.True(image.IsReady));
    }

    [Fact]
    public void A_record_used_again_makes_the_same_image_as_a_new_one()
    {
        var node = Stage.Spawn(Marked(1));
        _display.Frame();
        var record = Assert.Single(_square.Images);
        node.SetActive(false);
        for (var frame = 0; frame < 700; frame++)
        {
            _display.Frame();
            // Waits for the workers after each frame, so that background work on the image is done
            // before the next one and the record is free by the end.
            Runtime.Get<Workers>().WaitUntilIdle();
        }

        var other = Sprite.FromSvg(FakeDisplay.Square(30));
        // Size, form and level all differ from the record's first use, so anything left over from
        // then would show in the comparison.
        Runtime.Get<ImageStore>().Find(other, SpriteForm.Flash, 2);
        Runtime.Get<Workers>().WaitUntilIdle();

        // An image made outside the store has a record of its own and serves as the measure.
        using var fresh = new SpriteImage(other, SpriteForm.Flash, Detail.LevelOf(other, 2));
        fresh.Run();
        var reused = Assert.Single(other.Images);
        // The same object has to come back, or the test would compare two new records.
        Assert.Same(record, reused);
        Assert.Equal(
            (fresh.Form, fresh.Level, fresh.Width, fresh.Height),
            (reused.Form, reused.Level, reused.Width, reused.Height)
        );
        Assert.True(reused.Pixels.SequenceEqual(fresh.Pixels));
    }

    [Fact]
    public void Art_of_earlier_screens_makes_room_before_it_splits_the_batch()
    {
        // Each screen brings five new sprites and hides them afterwards. Sixty images pass through
        // in all, yet each screen must fit one texture and one draw call, so hidden art has to
        // give up its place.
        for (var screen = 0; screen < 12; screen++)
        {
            _display.Size = new(540, 960);
            var views = Enumerable
                .Range(0, 5)
                .Select(_ => new SpriteView { Sprite = Sprite.FromSvg(FakeDisplay.Square(700)) });
            var root = Stage.Spawn(new Node("", [.. views.Select(view => new Node().With(view))]));
            _display.Frame();

            Assert.Equal((1, 1), (Runtime.Get<Renderer>().DrawCalls, _display.Textures));
            root.SetActive(false);
        }
    }

    [Fact]
    public void Art_that_packs_badly_does_not_pile_up_pages()
    {
        _display.Size = new(540, 960);
        for (var screen = 0; screen < 20; screen++)
        {
            // A new sprite each time rules out reuse. In this window of half the design size the
            // picture is about 1050 by 380 pixels, an awkward shape to place.
            var wide = Sprite.Solid(new(2100, 760), _ => { });
            var node = Stage.Spawn(new Node().With(new SpriteView { Sprite = wide }));
            _display.Frame();
            node.SetActive(false);
        }

        // Twenty such pictures may leave at most two textures alive, as only one is on show at a
        // time.
        Assert.InRange(_display.Textures, 1, 2);
    }

    [Fact]
    public void Textures_that_the_device_has_lost_are_made_and_filled_again()
    {
        Stage.Spawn(Marked(1));
        Stage.Spawn(new Node().With(new SpriteView { Sprite = Sprite.FromSvg(FakeDisplay.Square(1600)) }));
        _run.Tick();
        _display.Frame();
        var uploads = _display.Uploads.ToArray();

        // The fake display counts a texture down when it is disposed, so 0 means that none was
        // kept.
        Runtime.Get<Renderer>().ReleaseTextures();
        Assert.Equal(0, _display.Textures);
        _display.Frame();

        Assert.Equal(2, _display.Textures);
        // The same uploads in the same order, hashes included, show that both textures were filled
        // again in full.
        Assert.Equal([.. uploads, .. uploads], _display.Uploads);
    }

    [Fact]
    public void Art_left_idle_is_packed_and_drawn_again_from_the_same_pixels()
    {
        var badge = Sprite.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" width="300" height="200"><rect width="300" height="200" fill="#36c"/><circle cx="120" cy="90" r="70" fill="#fd3" stroke="#000" stroke-width="9"/></svg>"""
        );
        var node = Stage.Spawn(new Node().With(new SpriteView { Sprite = badge }));
        _display.Frame();
        var drawn = _display.Uploads[^1];

        node.SetActive(false);
        // 300 idle frames are enough to have the image packed but too few to have it dropped.
        // Waiting for the workers lets any packing they do finish.
        for (var frame = 0; frame < 300; frame++)
        {
            _display.Frame();
            Runtime.Get<Workers>().WaitUntilIdle();
        }
        var image = Assert.Single(badge.Images);
        Assert.True(image is { IsPacked: true, IsUnpacked: false });

        // With the textures gone the image has to be uploaded again, which forces its pixels to be
        // unpacked.
        Runtime.Get<Renderer>().ReleaseTextures();
        node.SetActive(true);
        _display.Frame();

        Assert.Equal(drawn, _display.Uploads[^1]);
        // The image found before is still the one in use: it was unpacked rather than made anew.
        Assert.True(image.IsUnpacked);
    }

    [Theory]
    [InlineData("opaque", true)]
    [InlineData("see-through", false)]
    [InlineData("faded", false)]
    [InlineData("smaller", false)]
    [InlineData("turned", false)]
    [InlineData("clipped", false)]
    public void The_device_gets_nothing_that_an_opaque_picture_over_the_whole_window_hides(string cover, bool hides)
    {
        Stage.Spawn(Marked(1));
        Stage.Spawn(new Node("", Marked(2)).With(new Canvas { SortingOrder = 1 }));
        // Red of 0.9 reads back as mark 9. The picture lies over the world's mark 1 and the canvas
        // with mark 2, but under mark 4.
        var picture = Picture.Of(_square).FillingWindow();
        (picture.Color, picture.IsOpaque) = (new(0.9f, 0, 0), cover != "see-through");
        var holder = new Node("", picture.Node);
        Stage.Spawn(new Node("", holder).With(new Canvas { SortingOrder = 2 }));
        Stage.Spawn(new Node("", Marked(4)).With(new Canvas { SortingOrder = 3 }));
        // Each case breaks one condition for hiding, and only slightly: an alpha of 0.99, a width
        // of 1000 out of 1080, a turn of half a degree that bares the corners, or a clip 20 short
        // in height.
        switch (cover)
        {
            case "faded":
                holder.Add(new Group { Alpha = 0.99f });
                break;
            case "smaller":
                picture.Node.Remove(picture.Node.Get<WindowFit>()!);
                picture.Sized(1000, 1920);
                break;
            case "turned":
                picture.Node.LocalRotation = 0.5f;
                break;
            case "clipped":
                (holder.Frame.Clips, holder.Frame.Size) = (true, new(1080, 1900));
                break;
        }
        _run.Tick();

        _display.Frame();
        _display.Frame();

        // Mark 4 lies in front and is drawn in each case; only the two behind the picture may be
        // left out.
        Assert.Equal(hides ? [9, 4] : [1, 2, 9, 4], Marks);
    }

    [Fact]
    public void Each_corner_gets_its_own_colour_tinted_and_premultiplied()
    {
        var (red, green, blue) = (new Color(1, 0, 0), new Color(0, 1, 0, 0.5f), new Color(0, 0, 1));
        // The tint is multiplied in first, then the colour by its alpha. Green has alpha 0.5 * 0.5
        // = 0.25 and so becomes (0, 0.25, 0, 0.25); blue is halved by the tint and again by alpha,
        // to 0.25.
        Stage.Spawn(new Node().With(new Filled(new(red, green, blue, Color.White)) { Color = new(1, 1, 0.5f, 0.5f) }));
        Stage.Spawn(new Node().With(new Filled(green) { SortingOrder = 1 }));

        _display.Frame();

        Vector4[] gradient =
        [
            new(0.5f, 0, 0, 0.5f),
            new(0, 0.25f, 0, 0.25f),
            new(0, 0, 0.25f, 0.5f),
            new(0.5f, 0.5f, 0.25f, 0.5f),
        ];
        Assert.Equal(
            [.. gradient, .. Enumerable.Repeat(new Vector4(0, 0.5f, 0, 0.5f), 4)],
            _display.Vertices.Select(corner => corner.Color)
        );
    }

    /// <summary>
    /// The mark goes into red as tenths, so it must stay from 0 to 10 and the view opaque, or Marks
    /// would read another number back.
    /// </summary>
    private Node Marked(int mark, int order = 0, int layer = 0) =>
        new Node().With(
            new SpriteView
            {
                Sprite = _square,
                Color = new(mark / 10f, 0, 0),
                SortingOrder = order,
                SortingLayer = layer,
            }
        );

    private sealed class Filled(CornerColors colors) : Visual
    {
        protected override void Draw(Batch batch) => batch.Fill(new Box(0, 0, 100, 100), colors);
    }

    /// <summary>
    /// Renders the visuals below its node in the order the tree gives them, without sorting, so
    /// that tests see plain interface drawing.
    /// </summary>
    private sealed class PlainOverlay : Overlay
    {
        protected override void Draw(Batch batch) =>
            Node.GetAllInChildren<Visual>().ForEach(visual => visual.Render(batch));
    }
}
