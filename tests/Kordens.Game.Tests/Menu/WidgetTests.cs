/*
 * Covers three small pieces that need little or no menu: a row that sizes itself to its children,
 * a text field that logs character codes, and the capture overlay. The first two run on a bare
 * stage with a hand-built screen. The overlay test starts the whole game with a fake games service
 * whose replies arrive through Routines, so it needs some ticks before it can count.
 */
namespace Kordens.Game.Tests.Menu;

public class WidgetTests
{
    [Fact]
    public void An_aligner_takes_the_width_of_its_two_children_and_lines_them_up()
    {
        using var run = Headless.Bare();
        var (first, second) = (Layouts.Holder("A").Sized(100, 10), Layouts.Holder("B").Sized(60, 10));
        var row = Layouts.Holder("Row", first, second).Node.Add(new AutoAlighContentScript());
        Stage.Spawn(Screens.Root("Test", 0, row));

        run.Tick(3);

        // The widths 100 and 60 plus a gap of 13 make 173. The positions are centres: 100 / 2 =
        // 50, and 100 + 13 + 60 / 2 = 143.
        Assert.Equal((173, 50, 143), (row.Node.Frame.Width, first.AnchoredPosition.X, second.AnchoredPosition.X));
    }

    [Fact]
    public void The_field_logger_lets_every_character_through_and_shows_its_code()
    {
        using var run = Headless.Bare();
        var (field, codes) = (Fields.Text("", new(400, 100), 10), Labels.Body(""));
        field.Node.Add(new InputFieldEventCheck { InputFieldComponent = field, m_TextComponent = codes });
        Stage.Spawn(Screens.Root("Test", 0, field));

        run.Tick().Click("TextField").Type("Hi");

        // Each character adds its decimal code and a hyphen: H is 72 and i is 105.
        Assert.Equal(("Hi", "72-105-"), (field.Text, codes.Text));
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void The_capture_overlay_needs_a_sign_in_and_a_device_that_can(bool signsIn, bool isSupported, int overlays)
    {
        var service = new GamesService(signsIn) { IsSupported = isSupported };
        using var game = Headless.Home(services: new() { GamesService = service });

        VideoStreamingManager.Instance.StartStreamingCapture();
        game.Tick(5);

        Assert.Equal(overlays, service.Overlays);
    }

    /// <summary>
    /// One object plays both the service and its capture part, so the test can set the conditions
    /// and count overlays in one place.
    /// </summary>
    private sealed class GamesService(bool signsIn) : IGamesService, IScreenCapture
    {
        public event Action<string>? OverlayStateChanged;

        public int Overlays { get; private set; }

        public bool IsActivated { get; private set; }

        public bool IsSupported { get; init; }

        public IScreenCapture Capture => this;

        public void Activate(GamesServiceOptions options) => IsActivated = true;

        /// <summary>
        /// Signing in succeeds only if Activate was called earlier, so a wrong order of calls
        /// leaves the overlay count at 0.
        /// </summary>
        public void Authenticate(bool mayAsk, Action<bool> onReply) =>
            Routines.After(0, () => onReply(IsActivated && signsIn));

        /// <summary>
        /// Reports full capabilities even when IsSupported is false, so in that case the caller has
        /// to go by IsSupported.
        /// </summary>
        public void GetCapabilities(Action<CaptureCapabilities?, string> onReply) =>
            Routines.After(0, () => onReply(new(true, true, true, CaptureModes.File, CaptureQualities.HD), "Success"));

        public void ShowOverlay()
        {
            Overlays++;
            OverlayStateChanged?.Invoke("Shown");
        }
    }
}
