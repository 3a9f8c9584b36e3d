/*
 * Checks how two scroll areas, one inside the other, share a drag or a turn of the wheel. The
 * outer area holds a 400 high banner above the inner area, which holds 3000 of rows in a window of
 * 1000. The outer offset can thus reach 1400 - 1000 = 400 and the inner one 3000 - 1000 = 2000.
 * Tests set or read the two offsets and expect movement that one area cannot use to pass to the
 * other.
 */
namespace Kordens.Engine.Tests.Ui;

/// <summary>A list whose lower part is a list of its own, as a page under a banner.</summary>
public sealed class NestedScrollTests : IDisposable
{
    private const int RestTicks = 30;
    private const int TicksToRest = 240;

    private readonly UiRun _ui = new();
    private readonly ScrollArea _outer;
    private readonly ScrollArea _inner;

    public NestedScrollTests()
    {
        var rows = UiRun.Block("Rows", 800, 3000).Pinned(Anchor.Top);
        _inner = Area("Inner", rows);
        var column = Layouts.Column(0, UiRun.Block("Banner", 800, 400), _inner).Pinned(Anchor.Top);
        _outer = _ui.Show(Area("Outer", column));
        _ui.Tick();
    }

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(0, 0, 300, 300, 0)]
    [InlineData(0, 0, 700, 400, 300)]
    [InlineData(400, 500, -300, 400, 200)]
    [InlineData(400, 500, -800, 100, 0)]
    public void A_drag_down_the_page_moves_the_banner_away_first_and_a_drag_back_brings_it_last(
        float outerStart,
        float innerStart,
        float pull,
        float outerEnd,
        float innerEnd
    )
    {
        (_outer.Offset, _inner.Offset) = (outerStart, innerStart);

        // Resting before the release takes away the speed, so no coasting blurs the sums. A pull
        // of 700 gives the outer area its 400 and the inner one 300; a pull of -800 from (400,
        // 500) uses up the inner 500, then takes 300 off the outer.
        _ui.Drag(Vector2.Zero, new(0, pull), restTicks: RestTicks);
        _ui.Tick(TicksToRest);

        Assert.Equal(outerEnd, _outer.Offset, tolerance: 1);
        Assert.Equal(innerEnd, _inner.Offset, tolerance: 1);
    }

    [Fact]
    public void The_wheel_over_the_page_scrolls_the_banner_away_before_the_page()
    {
        _ui.Input.Push(InputEvent.Wheel(Screen.Size / 2, -1));
        _ui.Tick(TicksToRest);
        var (outer, inner) = (_outer.Offset, _inner.Offset);

        Assert.True(outer > 0 && inner == 0, $"{outer} {inner}");
        for (var i = 0; i < 5; i++)
            _ui.Input.Push(InputEvent.Wheel(Screen.Size / 2, -1));
        _ui.Tick(TicksToRest);
        // Six notches in all travel 6 * outer. The first 400 go to the banner and the remainder to
        // the page.
        Assert.Equal((400f, 5 * outer + outer - 400), (_outer.Offset, _inner.Offset));
    }

    private static ScrollArea Area(string name, Element content) =>
        Layouts
            .Holder(name, content)
            .Sized(800, 1000)
            .Clipped()
            .Node.Add(new ScrollArea { Content = content.Node.Frame });
}
