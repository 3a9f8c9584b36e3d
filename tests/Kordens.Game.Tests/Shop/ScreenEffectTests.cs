/*
 * Puts button and firework effects on a bare headless run and checks when clicks come and what
 * stays on the stage afterwards. Spawn hangs the button on a white 100 by 100 node and adds one to
 * _clicks at each click, and the button tests read that count between steps of input and time.
 */
namespace Kordens.Game.Tests.Shop;

public class ScreenEffectTests
{
    private int _clicks;

    [Fact]
    public void A_button_clicks_after_easing_back_and_ignores_a_hasty_second_tap_or_a_release_outside()
    {
        using var run = Headless.Bare();
        var button = Spawn(new ButtonEffect { _type = ButtonFX.Move_Y, _pos = new(0, -10) });

        // The count is still zero right after the tap, because the click waits for the button to
        // ease back.
        run.Tick().ClickAt(Vector2.Zero);
        Assert.Equal(0, _clicks);
        run.RunUntil(() => _clicks == 1, mostSeconds: 0.15).ClickAt(Vector2.Zero).Run(0.5);
        // The press starts on the button but the release lands 400 away, far outside its 100
        // width, so the count stays at one.
        run.Drag(Vector2.Zero, new(400, 0)).Run(0.5);
        Assert.Equal((1, Vector2.Zero), (_clicks, button.Position));

        run.ClickAt(Vector2.Zero).Run(0.2);
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_push_button_clicks_as_it_goes_down_and_not_again()
    {
        using var run = Headless.Bare();
        Spawn(
            new ButtonEffectCustom
            {
                FlagPushEvent = true,
                _type = ButtonFX.Scale,
                _size = 0.9f,
            }
        );

        run.Tick().Input.Press(Vector2.Zero);
        run.Tick();
        // The pointer is still down here, so the press alone has raised the click.
        Assert.Equal(1, _clicks);

        run.Input.Release(Vector2.Zero);
        run.Run(0.3);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Fireworks_clear_up_after_themselves_and_can_be_let_off_again()
    {
        using var run = Headless.Bare();
        var show = new Node().Add(
            new UIEffectFirework { ParticleSystemFirework = "sparkle-burst", TuningNumberFirework = 3 }
        );
        Stage.Spawn(Screens.Root("Test", 0, show));
        var seen = new HashSet<Node>();
        // Collecting at each tick keeps nodes in the set after they have been removed. Two shows
        // of three sparkles therefore give 6 seen, while 0 children remain.
        run.Ticked += () => seen.UnionWith(show.Node.Children);

        for (var i = 0; i < 2; i++)
        {
            show.StartEffect();
            run.Run(5);
        }

        Assert.Equal((6, 0), (seen.Count, show.Node.Children.Count));
    }

    private Node Spawn(ButtonEffect button)
    {
        var node = Picture.Solid(Color.White).Sized(100, 100).Node.With(button);
        button.Clicked += () => _clicks++;
        Stage.Spawn(Screens.Root("Test", 0, node));
        return node;
    }
}
