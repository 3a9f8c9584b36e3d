/*
 * Build assembles the race HUD from the inside out: it gets the parts from the other layouts,
 * hangs them under one root, and only then adds the controller that refers to them. The button
 * handlers come last because they are methods of that controller. The card bar and the top bar are
 * wrapped in sliding panels, so that each can leave by its own edge.
 */
namespace Kordens.Game.MatchUi;

/// <summary>The HUD's template. Of all it shows, only the card bar and the buttons after the race catch the pointer.</summary>
public static class HudLayout
{
    /// <summary>Keeps the tray clear of the edge when a wide window puts it in the corner.</summary>
    private const float CardBarScale = 0.96f;

    public static UIGamePlayManagerController Build()
    {
        var cardBar = CardBarLayout.Build().Scaled(CardBarScale);
        var cardPanel = Sliding(Layouts.Holder("CardPanel", cardBar), by: -360);
        // The carrier keeps the anchor at the bottom while the panel slides within it.
        var cardCarrier = Layouts.Holder("Cards", cardPanel).Anchored(Anchor.Bottom);
        var progress = ProgressLayout.Build();
        var topPanel = Sliding(progress, by: 380);
        var tapHint = PromptLayouts.TapHint();
        var countdown = PromptLayouts.Countdown();
        var banner = BannerLayout.Build();

        var proceed = Buttons.Primary("", new(620, 176)).Named("Proceed");
        proceed.Caption!.Saying("HUD_PROCEED").FontSize = 100;
        var photo = Buttons.Icon("camera", 136, Tone.Blue).Named("Photo").At(412, -6);
        var buttons = Layouts.Holder("Buttons", proceed, photo).Anchored(Anchor.Bottom, y: 250);

        var mapName = Labels.Title("", 30).Anchored(Anchor.Top, y: -200);
        var cheats = CheatMenuLayout.Build(mapName);

        // Later children are drawn over earlier ones, so the banner covers the cards and the cheat
        // menu covers the rest.
        var root = Screens.Root(
            "Hud",
            CanvasOrders.Hud,
            topPanel,
            cardCarrier,
            tapHint,
            countdown,
            banner,
            buttons,
            cheats
        );
        // The resume overlay is handed over as a method, so it isn't built along with the HUD.
        var hud = root.Add(
            new UIGamePlayManagerController
            {
                _uiElementSelectTrap = cardPanel,
                _uiElementTop = topPanel,
                _menuTrapPnl = cardCarrier,
                _uiSelectTrapEnergy = cardBar,
                _uiRuningProcess = progress,
                _uiReadyToGame = countdown,
                _uiWinning = banner,
                _txtMapName = mapName,
                GroupButtonBottom = buttons.Node.Group,
                CheatMenuUI = cheats,
                BuildResumeOverlay = PromptLayouts.ResumeOverlay,
                TapHint = tapHint,
            }
        );
        proceed.Clicked += hud.OnButtonProcess;
        photo.Clicked += hud.OnButtonPhoto;
        return hud;
    }

    /// <summary>
    /// With y pointing up, -360 drops the cards below the screen, and 380 lifts even the shield, at
    /// -288, past the top edge.
    /// </summary>
    private static AnimatedPanel Sliding(Element panel, float by) =>
        panel.Node.Add(new AnimatedPanel { HiddenOffset = new(0, by) });
}
