/*
 * Assembles the test advert's overlay and hands its moving parts, the bar, status, early note and
 * close button, to the screen component that runs them. The fixed wordings are fetched once during
 * the build, so a later change of language doesn't reach an overlay already built.
 */
namespace Kordens.Game.Shop;

/// <summary>The overlay of the test advert service: a labelled card with a bar, over a dark veil.</summary>
public static class TestVideoLayout
{
    private const float CardWidth = 940;
    private const float CardHeight = 1180;

    public static TestVideoScreen Build()
    {
        // Empty at first and placed inside the bar; the screen receives the same label to fill in.
        var status = Labels.Title("", 40);
        var bar = Bars.Progress(Tone.Gold, 760, 64, status);
        var close = Buttons.Of(Tone.Red, Localisation.Get("TEST_ADVERT_CLOSE"), new(400, 140)).Named("CloseAdvert");
        var early = Labels.Caption(Localisation.Get("TEST_ADVERT_EARLY"), 32);
        var video = Icons.Of("video", 330);
        video.Node.Add(new Pulse());

        // Offsets count from the card's edges. The inset starts 130 down and is 560 high, so it
        // ends at 690, 30 above the note at 720. From the bottom, the button spans 50 to 190,
        // leaving 24 below the early note at 214. Changing a height means moving its neighbours.
        var card = Panels
            .Blue(CardWidth, CardHeight)
            .With(
                Panels
                    .DarkInset(CardWidth - 120, 560)
                    .With(
                        Lights.Sunburst(760, Palette.PaleBlue.WithAlpha(0.25f)),
                        video,
                        Panels
                            .White(200, 64)
                            .Tinted(Palette.Red)
                            .With(Labels.Title(Localisation.Get("TEST_ADVERT_BADGE"), 34).At(0, 3))
                            .Pinned(Anchor.TopLeft, 24, -24)
                    )
                    .Clipped()
                    .Pinned(Anchor.Top, 0, -130),
                Panels.Ribbon(Labels.Title(Localisation.Get("TEST_ADVERT_TITLE"), 62), 640).Pinned(Anchor.Top, 0, 70),
                Labels
                    .Title(Localisation.Get("TEST_ADVERT_NOTE"), 38)
                    .Wrapped(CardWidth - 140, 120)
                    .Pinned(Anchor.Top, 0, -720),
                bar.Node.Frame.Pinned(Anchor.Bottom, 0, 270),
                early.Within(760).Pinned(Anchor.Bottom, 0, 214),
                close.Pinned(Anchor.Bottom, 0, 50)
            );
        // Fills the window and comes before the card in the root, so the card and its close button
        // lie above it.
        var shield = new Node("Shield").Add(new HitArea()).FillingWindow();
        var root = Screens.Root(
            "TestAdvert",
            CanvasOrders.TestAdvert,
            Popups.Dimmer(0.92f),
            shield,
            card.Scaled(0.96f)
        );
        var screen = root.Add(
            new TestVideoScreen
            {
                _bar = bar,
                _status = status,
                _earlyNote = early.Node,
                _close = close,
            }
        );
        close.Clicked += screen.Close;
        return screen;
    }

    /// <summary>Beats slowly, as a video that plays.</summary>
    private sealed class Pulse : Component
    {
        /// <summary>
        /// The yoyo runs each stretch back again, so a full beat takes 1.2 seconds.
        /// </summary>
        protected override void OnStart() => Node.ScaleTo(1.06f, 0.6f).Eased(Ease.InOutSine).Looped(yoyo: true);
    }
}
