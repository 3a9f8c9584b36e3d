/*
 * Checks how queued mouse and key events become the single touch, the button clicks and the back
 * signal that a game reads. Each test queues events through _ui.Input and then runs ticks; Stages
 * notes the touch stage after each of them. The constructor puts one button into the card under
 * OnCard, and its clicks add up in _clicks.
 */
using Kordens.Engine.Tests.Ui;
using static Kordens.Engine.Input.TouchStage;

namespace Kordens.Engine.Tests.Input;

public sealed class ControlsTests : IDisposable
{
    private static readonly Vector2 OnCard = new(0, 0);
    private static readonly Vector2 OnRace = new(0, 500);

    private readonly UiRun _ui = new();
    private readonly Button _card;
    private int _clicks;

    public ControlsTests()
    {
        _card = _ui.Show(UiRun.Block("Card").Node.Add(new Button { Shortcut = Key.Digit1 }));
        _card.Clicked += () => _clicks++;
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Taps_inside_one_tick_each_arrive_as_a_press_and_then_a_release()
    {
        // All three taps are queued before the first tick, so each press and each release takes a
        // tick of its own: six stages, then None on the seventh.
        _ui.Input.Click(OnRace);
        _ui.Input.Stroke(Key.Space);
        _ui.Input.Click(OnRace);

        Assert.Equal([Began, Ended, Began, Ended, Began, Ended, None], Stages(7));
    }

    [Fact]
    public void Space_holds_one_touch_through_key_repeats_and_a_click_on_a_card()
    {
        _ui.Input.Push(InputEvent.KeyDown(Key.Space));
        _ui.Input.Push(InputEvent.KeyDown(Key.Space));
        _ui.Input.Click(OnCard);

        Assert.Equal([Began, Held, Held, Held, Held], Stages(5));
        // The click reached the card, but the touch is still the one that Space began, away from
        // the interface.
        Assert.False(Controls.Touch.IsOverInterface);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Space_begins_a_touch_while_the_mouse_rests_on_a_card()
    {
        _ui.Input.Press(OnCard);
        _ui.Tick();
        Assert.True(Controls.Touch.IsOverInterface);

        _ui.Input.Push(InputEvent.KeyDown(Key.Space));
        _ui.Input.Release(OnCard);

        Assert.Equal([Began, Held, Held], Stages(3));
        Assert.False(Controls.Touch.IsOverInterface);
    }

    [Fact]
    public void Losing_focus_releases_everything_without_clicking_or_going_back()
    {
        _ui.Input.Press(OnCard);
        _ui.Input.Push(InputEvent.KeyDown(Key.Escape));
        _ui.Input.Push(InputEvent.FocusLost);

        Assert.Equal([Began, Ended], Stages(2));
        Assert.False(Controls.BackReleased || Controls.IsHeld(Key.Escape) || _card.IsPressed);

        // The late release and key up belong to presses that the lost focus has already ended, so
        // neither may click or go back.
        _ui.Input.Release(OnCard);
        _ui.Input.Push(InputEvent.KeyUp(Key.Escape));
        _ui.Tick();
        Assert.False(Controls.BackReleased);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_shortcut_presses_its_button_only_while_a_finger_could()
    {
        Assert.Equal(1, ClicksAfterShortcut());

        _card.Interactable = false;
        Assert.Equal(1, ClicksAfterShortcut());

        _card.Interactable = true;
        _ui.Show(UiRun.Block("Cover"));
        Assert.Equal(1, ClicksAfterShortcut());
    }

    /// <summary>
    /// Returns the running total, not the clicks of this call: a result that stays at 1 means the
    /// shortcut did nothing.
    /// </summary>
    private int ClicksAfterShortcut()
    {
        _ui.Input.Stroke(Key.Digit1);
        _ui.Tick(2);
        return _clicks;
    }

    private List<TouchStage> Stages(int ticks)
    {
        List<TouchStage> stages = [];
        while (stages.Count < ticks)
        {
            _ui.Tick();
            stages.Add(Controls.Touch.Stage);
        }
        return stages;
    }
}
