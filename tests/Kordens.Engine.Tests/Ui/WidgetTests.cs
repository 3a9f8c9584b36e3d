/*
 * Checks an animated panel and a text field through the ticks and key strokes a player would
 * cause. The panel test interrupts a hide with a show and reads position, activity and alpha. The
 * field tests start from EditedField, which builds a field and clicks it so that it is already
 * taking text, then queue strokes that are handled in order on the next tick.
 */
namespace Kordens.Engine.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly UiRun _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_panel_shown_again_while_it_hides_ends_shown_in_its_place()
    {
        var panel = _ui.Show(
            UiRun.Block("Panel").At(0, 100).Node.Add(new AnimatedPanel { HiddenOffset = new(0, -500) })
        );

        panel.Hide();
        _ui.Tick(6);
        // Fully shown the panel is at 100 and fully hidden at 100 - 500 = -400, so this range
        // proves it is caught on the way.
        Assert.InRange(panel.Node.Position.Y, -399, 99);
        panel.Show();
        _ui.Tick(60);
        Assert.Equal((true, 100f, 1f), (panel.Node.IsActive, panel.Node.Position.Y, panel.Node.Group.Alpha));

        // With game time stopped the hide must still finish, so the animation cannot depend on
        // scaled time.
        GameTime.Scale = 0;
        panel.Hide();
        _ui.Tick(60);
        Assert.False(panel.Node.IsActive || panel.IsShown);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_at_the_caret_up_to_its_limit()
    {
        var field = EditedField();

        _ui.Input.Push(InputEvent.Typed("a\t😀c"));
        _ui.Input.Stroke(Key.Left);
        _ui.Input.Stroke(Key.Backspace);
        _ui.Input.Push(InputEvent.Typed("1234567"));
        _ui.Tick();

        // The tab is dropped, leaving a😀c. Left puts the caret before c, and Backspace removes the
        // emoji whole although it takes two chars. Two characters remain, so the limit of 5 admits
        // only 123.
        Assert.Equal("a123c", field.Text);
    }

    [Fact]
    public void A_text_field_keeps_the_keys_from_the_game_until_escape_ends_the_edit()
    {
        var field = EditedField();
        Assert.True(_ui.Input.WantsText);

        _ui.Input.Stroke(Key.Space);
        _ui.Input.Stroke(Key.Escape);
        _ui.Tick();
        // The escape that ends the edit is used up by the field and must not also count as a back
        // press; only the next one does.
        Assert.False(Controls.Touch.IsDown || Controls.BackReleased || field.IsEditing || _ui.Input.WantsText);

        _ui.Input.Stroke(Key.Escape);
        _ui.Tick(2);
        Assert.True(Controls.BackReleased);
    }

    private TextField EditedField()
    {
        var caret = UiRun.Block("Caret", 4, 40);
        var label = new Node("Text").Add(new Label()).Stretched().With(caret);
        var field = _ui.Show(
            UiRun
                .Block("Field")
                .With(label)
                .Node.Add(
                    new TextField
                    {
                        Label = label,
                        Caret = caret,
                        MaxLength = 5,
                    }
                )
        );
        _ui.Click(Vector2.Zero);
        return field;
    }
}
