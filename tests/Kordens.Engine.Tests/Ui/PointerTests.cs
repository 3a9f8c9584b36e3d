/*
 * Checks which node a pointer reaches and which events it hears, in what order. Small components
 * at the end write a word to a shared list for each callback, so a whole gesture can be compared
 * as one string. Other tests ask Pointers directly what lies under a point, or use a Toggle as
 * proof that a click arrived. Points given to Drag, Click and Hit are measured from the centre of
 * the canvas, while raw input events take window pixels.
 */
namespace Kordens.Engine.Tests.Ui;

public sealed class PointerTests : IDisposable
{
    private readonly UiRun _ui = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(10, "down up click")]
    [InlineData(400, "down exit up")]
    public void A_press_clicks_only_if_it_ends_where_it_began(float x, string expected)
    {
        // The icon covers the centre but has no handlers, so the press has to climb to the button.
        // The button reaches 100 to either side: a release at 10 is still on it, one at 400 is
        // not.
        _ui.Show(UiRun.Block("Button").With(UiRun.Block("Icon", 50, 50)).Node.Add(new Presses(_heard)));

        _ui.Drag(Vector2.Zero, new(x, 0));

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void A_released_drag_gives_up_then_drop_then_end()
    {
        _ui.Show(UiRun.Block("Slot").At(400, 0).Node.Add(new Drops(_heard)));
        _ui.Show(UiRun.Block("Card").Node.With(new Presses(_heard)).Add(new Drags(_heard)));

        _ui.Drag(Vector2.Zero, new(400, 0));

        // The drag begins while the pointer is still over the card, so "begin" comes before
        // "exit". The slot hears the drop before the card hears the end.
        Assert.Equal("down begin exit up drop end", string.Join(' ', _heard));
        // IsDragging still holds after the tick that delivered the release.
        Assert.True(Pointers.IsDragging);
    }

    [Fact]
    public void Nested_canvases_are_hit_by_their_own_order_but_obey_the_groups_above()
    {
        // Later is added after the holder and would cover it by sibling order; the sorting order
        // of 1 lifts Raised above it.
        var raised = UiRun.Block("Raised").Node.Add(new Canvas { SortingOrder = 1 });
        var holder = _ui.Show(Layouts.Holder("Holder", raised));
        _ui.Show(UiRun.Block("Later"));
        Assert.Equal("Raised", Pointers.Hit(Vector2.Zero)?.Name);

        // The group sits on a node above the nested canvas and still applies to it, so the hit
        // falls through to Later.
        holder.Untouchable();
        Assert.Equal("Later", Pointers.Hit(Vector2.Zero)?.Name);
    }

    [Fact]
    public void A_group_that_is_not_interactable_disarms_its_buttons_and_still_shields()
    {
        var behind = _ui.Show(UiRun.Block("Behind").Node.Add(new Toggle()));
        var front = UiRun.Block("Front").Node.Add(new Toggle());
        _ui.Show(Layouts.Holder("Holder", front)).Node.Group.Interactable = false;

        _ui.Click(Vector2.Zero);

        // Front ignores the click but still takes the hit. Had it been passed over, Behind would
        // have switched on.
        Assert.False(front.IsOn || behind.IsOn);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(2560, 1080)]
    [InlineData(900, 2100)]
    public void A_corner_button_is_under_the_corner_pixel_of_any_window(int width, int height)
    {
        var toggle = _ui.Show(UiRun.Block("Corner", 40, 40).Pinned(Anchor.TopRight).Node.Add(new Toggle()));
        _ui.Display.Size = new(width, height);
        _ui.Tick();

        // Window pixels count from the bottom left, so this point lies two pixels inside the top
        // right corner.
        _ui.Input.Push(InputEvent.PointerDown(new(width - 2, height - 2)));
        _ui.Input.Push(InputEvent.PointerUp(new(width - 2, height - 2)));
        _ui.Tick(2);

        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void What_is_clipped_or_scaled_away_cannot_be_hit()
    {
        _ui.Show(Layouts.Holder("Window", UiRun.Block("Wide", 800, 100)).Sized(200, 200).Clipped());
        _ui.Show(UiRun.Block("Gone", 900, 900).Scaled(0));

        Assert.Equal("Wide", Pointers.Hit(new(90, 0))?.Name);
        // Wide reaches x = 400, but its holder cuts it off at 100. Gone was added last and would
        // cover both points if its scale were not 0.
        Assert.False(Pointers.IsOverInterface(new(110, 0)));
    }

    private sealed class Presses(List<string> heard) : Component, IPressTarget
    {
        public void OnPointerDown(Pointer pointer) => heard.Add("down");

        public void OnPointerUp(Pointer pointer) => heard.Add("up");

        public void OnPointerExit(Pointer pointer) => heard.Add("exit");

        public void OnPointerClick(Pointer pointer) => heard.Add("click");
    }

    private sealed class Drags(List<string> heard) : Component, IDragTarget
    {
        public void OnBeginDrag(Pointer pointer) => heard.Add("begin");

        public void OnEndDrag(Pointer pointer) => heard.Add("end");
    }

    private sealed class Drops(List<string> heard) : Component, IDropTarget
    {
        public void OnDrop(Pointer pointer) => heard.Add("drop");
    }
}
