/*
 * Checks the look and reach of themed controls on a bare headless run: a button's face moves under
 * a press and returns, and a modal screen keeps the pointer from what lies beneath it. Both tests
 * share _run, which xUnit creates anew for each case along with the class and disposes after it.
 */
namespace Kordens.Game.Tests.Theme;

public sealed class ThemeTests : IDisposable
{
    private readonly Headless _run = Headless.Bare();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(80)]
    [InlineData(140)]
    [InlineData(200)]
    public void A_button_of_every_tone_sinks_under_a_press_and_comes_back_disabled(float height)
    {
        foreach (var tone in Enum.GetValues<Tone>())
        {
            var button = Buttons.Of(tone, "Buy", new(400, height));
            // The click disables the button, so one release tests both the return of the face to
            // its resting place and the change to the grey sprite.
            button.Clicked += () => button.Interactable = false;
            Stage.Spawn(Screens.Root("Root", (int)tone, button));
            var rest = button.Face.CanvasCenter;

            _run.Input.Press(Vector2.Zero);
            _run.Tick();
            Assert.True(button.Face.CanvasCenter.Y < rest.Y);

            _run.Input.Release(Vector2.Zero);
            _run.Tick();
            Assert.Equal(rest, button.Face.CanvasCenter);
            Assert.StartsWith("ui/kit/buttons/grey", button.Node.GetInChildren<Picture>()!.Sprite!.Id);
        }
    }

    [Fact]
    public void A_modal_screen_shields_the_whole_of_a_wide_window_until_it_is_closed()
    {
        ((VirtualDisplay)_run.Runtime.Host.Display).Size = new(2560, 1080);
        // The corner button lies outside the popup's own box, so what blocks it must be the modal
        // screen's shield.
        var corner = Buttons.Back().Pinned(Anchor.TopLeft);
        var popup = Popups.Frame("Title", new(800, 600));
        var modal = Screens.Modal("Modal", popup.Box);
        popup.Close.Clicked += () => modal.SetActive(false);
        Stage.Spawn(Screens.Root("Root", 0, corner, modal));
        _run.Tick();
        Assert.False(Pointers.CanReach(corner.Node));

        _run.Click("Close");

        Assert.True(Pointers.CanReach(corner.Node));
    }
}
