/*
 * Checks a single scroll area inside a page swiper: coasting, springing back, the wheel, and which
 * of the two takes a drag. The constructor puts a 3000 high row in a 1000 high list, so the offset
 * runs from 0 to 2000, and wraps the list in a layer with pages A and B. The row is also a Toggle,
 * which shows whether a drag was mistaken for a click. Tests move the pointer through UiRun, then
 * tick long enough for motion to end before reading the offset.
 */
namespace Kordens.Engine.Tests.Ui;

public sealed class ScrollTests : IDisposable
{
    private const int TicksToRest = 240;

    private readonly UiRun _ui = new();
    private readonly Toggle _row;
    private readonly ScrollArea _list;
    private readonly PageSwiper _pages;

    public ScrollTests()
    {
        _row = UiRun.Block("Row", 800, 3000).Pinned(Anchor.Top).Node.Add(new Toggle());
        _list = Layouts
            .Holder("List", _row)
            .Sized(800, 1000)
            .Clipped()
            .Node.Add(new ScrollArea { Content = _row.Node.Frame });
        _pages = _ui.Show(Layouts.Layer("Pages", _list).Node.Add(new PageSwiper { Pages = ["A", "B"], Current = "A" }));
    }

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(0, 800, 1200)]
    [InlineData(30, 300, 301)]
    public void A_flick_coasts_but_a_drag_that_rested_stays_put_and_neither_clicks(
        int restTicks,
        float least,
        float most
    )
    {
        // Both drags cover 300. Released at once, the list runs on to somewhere between 800 and
        // 1200; after 30 ticks of rest no speed is left.
        _ui.Drag(Vector2.Zero, new(0, 300), restTicks: restTicks);
        _ui.Tick(TicksToRest);

        Assert.InRange(_list.Offset, least, most);
        Assert.False(_row.IsOn);
    }

    [Fact]
    public void A_press_stops_a_coasting_list()
    {
        _ui.Drag(Vector2.Zero, new(0, 300));
        var caughtAt = _list.Offset;

        _ui.Click(Vector2.Zero);
        _ui.Tick(TicksToRest);

        // The comparison is exact, so the press has to stop the list before it coasts even one
        // step further.
        Assert.Equal(caughtAt, _list.Offset);
    }

    [Theory]
    [InlineData(0, -400, 0)]
    [InlineData(1900, 400, 2000)]
    public void Content_pulled_past_an_end_springs_back(float start, float pull, float end)
    {
        _list.Offset = start;

        _ui.Drag(Vector2.Zero, new(0, pull));
        // The pull must really go past the end first, below 0 or above 2000, or the spring would
        // have nothing to bring back.
        Assert.NotInRange(_list.Offset, 0, _list.MaxOffset);

        _ui.Tick(TicksToRest);
        Assert.Equal(end, _list.Offset);
    }

    [Theory]
    [InlineData(-300, "B")]
    [InlineData(-100, "A")]
    [InlineData(300, "A")]
    public void A_sideways_drag_on_the_list_goes_to_the_pages(float x, string page)
    {
        // The 40 of upward movement is less than the sideways part, so the list must not move at
        // all. A pull of -100 is too short to turn the page, and 300 asks for a page before A,
        // which does not exist.
        _ui.Drag(Vector2.Zero, new(x, 40));

        Assert.Equal((page, 0f), (_pages.Current, _list.Offset));
    }

    [Fact]
    public void Wheel_notches_add_up_and_stop_at_the_ends()
    {
        var one = OffsetAfter(-1);
        Assert.True(one > 0);
        // The offset carries over between calls: one notch, then two more, make three.
        Assert.Equal(3 * one, OffsetAfter(-1, -1), tolerance: 0.01);
        Assert.Equal(0, OffsetAfter(50));
    }

    [Fact]
    public void Dragging_and_coasting_make_no_garbage()
    {
        _row.With(Layouts.Column(10, UiRun.Block("A"), UiRun.Block("B")));
        var tick = () => _ui.Tick();
        // The first flick is a warm-up, so that one-time allocations fall outside the measured
        // one.
        Flick();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Flick();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Flick()
        {
            // Goes to the input directly with a delegate made beforehand, because UiRun.Drag
            // creates a new one on every call and that would be counted.
            _ui.Input.Drag(Vector2.Zero, new(0, 100), steps: 10, tick);
            _ui.Input.Release(new(0, 100));
            _ui.Tick(TicksToRest);
        }
    }

    private float OffsetAfter(params float[] notches)
    {
        foreach (var turn in notches)
            _ui.Input.Push(InputEvent.Wheel(Screen.Size / 2, turn));
        _ui.Tick(TicksToRest);
        return _list.Offset;
    }
}
