/*
 * Checks where nodes end up once anchors, stretches, lines, grids and window fillers have been
 * worked out. A test builds a tree, hangs it on the canvas of its own UiRun, lets a tick arrange
 * it, then compares sizes and positions with figures worked out by hand. Those figures assume a
 * canvas 1080 wide and 1920 high with its origin at the centre and y pointing up, so its edges lie
 * at x ±540 and y ±960.
 */
namespace Kordens.Engine.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly UiRun _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_template_built_inside_out_takes_its_shape_when_it_joins_a_canvas()
    {
        // The page's left edge lies at -540 + 40 = -500 and its top at 960 - 100 = 860. The
        // corner's centre is then x = -500 + 10 + 50 = -440 and y = 860 - 20 - 30 = 810.
        var corner = UiRun.Block("Corner", 100, 60).Pinned(Anchor.TopLeft, x: 10, y: -20);
        var page = Layouts.Holder("Page", corner).Stretched(40, 100, 0, 0);

        _ui.Root.With(page);

        Assert.Equal(new Vector2(1040, 1820), page.Size);
        Assert.Equal(new Vector2(-440, 810), corner.Node.Frame.CanvasCenter);
        Assert.Equal(new Vector2(10, -20), corner.Node.Frame.AnchoredPosition);
    }

    [Fact]
    public void A_new_parent_keeps_either_the_place_on_screen_or_the_offset_from_the_anchor()
    {
        var small = _ui.Show(Layouts.Holder("Small").Sized(200, 200).At(300, 0));
        var item = _ui.Show(UiRun.Block("Item").Anchored(Anchor.Top, y: -60)).Node;

        // Small's top edge is centred on (300, 100). Holding the item at (0, 900) therefore turns
        // its anchored offset into (-300, 800).
        item.SetParent(small.Node, keepWorld: true);
        Assert.Equal(new Vector2(0, 900), item.Position);
        Assert.Equal(new Vector2(-300, 800), item.Frame.AnchoredPosition);

        item.Frame.At(0, -10);
        // With keepWorld false the offset (0, -10) survives instead, and is now measured from the
        // canvas top: 960 - 10 = 950.
        item.SetParent(_ui.Root.Node, keepWorld: false);
        Assert.Equal(new Vector2(0, 950), item.Position);
    }

    [Fact]
    public void A_row_can_also_fill_the_window()
    {
        var row = _ui.Show(Layouts.Row(0, UiRun.Block("A")).FillingWindow(Axis.Horizontal));
        // With FitsContent on, the row would take its width from its content, so it is switched
        // off to leave the width to the window filler. The 10 by 10 size gives ArrangeAll
        // something to correct without a tick.
        row.FitsContent = false;
        row.Sized(10, 10);

        Layout.ArrangeAll(row.Node);

        Assert.Equal(1080, row.Node.Frame.Width);
    }

    [Fact]
    public void Nested_lines_settle_in_one_tick_and_close_up_round_an_inactive_child()
    {
        var (a, b, c) = (UiRun.Block("A", 100, 50), UiRun.Block("B", 60, 50), UiRun.Block("C", 20, 30));
        // The row is 100 + 20 + 60 = 180 wide and 50 high, and the column 50 + 10 + 30 = 90 high.
        // From the left edge at -90, A is centred at -40 and B at -90 + 100 + 20 + 30 = 60.
        var column = _ui.Show(Layouts.Column(10, Layouts.Row(20, a, b), c));
        Assert.Equal(new Vector2(180, 90), column.Node.Frame.Size);
        Assert.Equal([new(-40, 20), new(60, 20), new(0, -30)], new[] { a, b, c }.Select(item => item.Node.Position));

        a.Inactive();
        _ui.Tick();
        // Without A the row is only B's 60 wide, so B moves to the middle and no spacing is left
        // behind.
        Assert.Equal(new Vector2(0, 20), b.Node.Position);
    }

    [Fact]
    public void A_layout_added_on_the_way_to_another_arranges_from_the_next_tick()
    {
        var (a, b) = (UiRun.Block("A", 100, 50), UiRun.Block("B", 60, 50));
        var holder = _ui.Show(Layouts.Holder("Holder", Layouts.Row(20, a), b));

        // The holder had no layout of its own, only a row beneath it. The new line stacks that row
        // and B: width 100, height 50 + 10 + 50 = 110.
        holder.Node.Add(new LineLayout { Axis = Axis.Vertical, Spacing = 10 });
        _ui.Tick();

        Assert.Equal(new Vector2(100, 110), holder.Size);
    }

    [Fact]
    public void A_grid_leaves_a_moved_child_alone_until_its_children_change()
    {
        var cells = Enumerable.Range(0, 3).Select(i => UiRun.Block($"{i}", 80, 80).Node).ToArray();
        // Two columns and two rows measure 210 by 220. The third cell opens the second row, with
        // its centre at x = -105 + 50 = -55 and y = 110 - 100 - 20 - 50 = -60.
        var grid = _ui.Show(Layouts.Grid(2, new(100, 100), new(10, 20), cells[0], cells[1], cells[2]));
        Assert.Equal(new Vector2(-55, -60), cells[2].Position);

        cells[2].Position = new(400, 400);
        _ui.Tick();
        Assert.Equal(new Vector2(400, 400), cells[2].Position);

        // A new sibling order counts as a change of children, so the grid places its cells again
        // and the third takes the first slot, at y = 110 - 50 = 60.
        cells[2].MoveToFirstSibling();
        _ui.Tick();
        Assert.Equal(new Vector2(-55, 60), cells[2].Position);
        Assert.Equal(new Vector2(210, 220), grid.Node.Frame.Size);
    }

    [Fact]
    public void A_window_filler_covers_a_wide_window_from_inside_a_slid_and_scaled_parent()
    {
        var dimmer = UiRun.Block("Dimmer").FillingWindow();
        _ui.Display.Size = new(1920, 960);

        _ui.Show(Layouts.Holder("Popup", dimmer).Sized(400, 400).At(200, 50).Scaled(0.5f));

        // The canvas keeps its height of 1920, and a window twice as wide as high makes it 3840
        // wide. The filler must undo both the parent's offset and its half scale to reach those
        // edges.
        Assert.Equal(new Box(-1920, -960, 1920, 960), dimmer.Node.Frame.Rect.Transformed(dimmer.Node.WorldMatrix));
    }

    /// <summary>Changes made after the layout has settled, each of which a quiet tick's layout must still see.</summary>
    public static TheoryData<string> LateChanges => ["switched off", "text", "resized", "ignored", "joined", "window"];

    [Theory]
    [MemberData(nameof(LateChanges))]
    public void A_settled_row_still_follows_each_kind_of_change(string change)
    {
        var spacer = Layouts.Holder("Spacer").Sized(40, 10);
        var label = new Node("Label").Add(new Label { Text = "Go" }).Fitted();
        var block = UiRun.Block("Block", 100, 50);
        var row = _ui.Show(Layouts.Row(0, spacer, label, block));
        // The extra ticks let the row come to rest, so that the change below is the only thing
        // that can make it arrange again.
        _ui.Tick(3);
        var (before, labelWidth) = (row.Node.Frame.Width, label.Node.Frame.Width);

        // The spacing is 0, so a width changes by just the item's own: 40 for the spacer, 100 for
        // the block. The new text's width depends on the font, so NaN stands in and that case is
        // only checked for growth.
        var expected = change switch
        {
            "switched off" => Act(() => spacer.Node.SetActive(false), before - 40),
            "text" => Act(() => label.Text = "Go go go", float.NaN),
            "resized" => Act(() => block.Sized(130, 50), before + 30),
            "ignored" => Act(() => block.Node.Frame.IgnoresLayout = true, before - 100),
            "joined" => Act(() => row.With(UiRun.Block("More", 70, 10)), before + 70),
            _ => Act(() => _ui.Display.Size = new(1920, 960), before),
        };
        _ui.Tick();

        if (change == "text")
            Assert.True(label.Node.Frame.Width > labelWidth && row.Node.Frame.Width > before);
        else
            Assert.Equal(expected, row.Node.Frame.Width, 0.01f);
        Assert.Equal(Screen.CanvasSize, _ui.Root.Node.Frame.Size);
    }

    [Fact]
    public void A_window_filler_keeps_up_with_a_parent_that_slides_while_nothing_else_changes()
    {
        var dimmer = UiRun.Block("Dimmer").FillingWindow();
        var popup = _ui.Show(Layouts.Holder("Popup", dimmer).Sized(400, 400));
        _ui.Tick(3);

        // Only the parent moves here. The filler stays centred on the canvas only if its own
        // offset is worked out again to cancel (300, -100).
        popup.Node.LocalPosition = new(300, -100);
        _ui.Tick();

        Assert.Equal(Vector2.Zero, dimmer.Node.Position);
    }

    /// <summary>
    /// Pairs a change with the width it should lead to, so both fit in one switch arm. The width is
    /// an argument and is therefore evaluated before the change runs.
    /// </summary>
    private static float Act(Action change, float width)
    {
        change();
        return width;
    }
}
