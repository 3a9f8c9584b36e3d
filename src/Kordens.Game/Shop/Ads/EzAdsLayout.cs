/*
 * Builds the adverts' test panel and wires its buttons. The buttons are made before the panel they
 * act on, so each entry holds a function that yields its handler once the panel exists.
 */
namespace Kordens.Game.Shop;

/// <summary>The adverts' test panel: a column of buttons over a log.</summary>
public static class EzAdsLayout
{
    public static EzAds Build()
    {
        var log = Layouts.Column(8);
        var buttons = new (string Name, Func<EzAds, Action> Handler)[]
        {
            ("Load interstitial", panel => panel.LoadIntertitial),
            ("Show interstitial", panel => panel.ShowIntertitial),
            ("Load reward", panel => panel.LoadReward),
            ("Show reward", panel => panel.ShowReward),
            ("Clear", panel => panel.OnClearDebug),
            ("Close", panel => panel.ClosePopup),
        };
        // The array fixes one set of buttons. A lazy query would build others when enumerated
        // again, and the clicks would be attached to buttons that aren't on the screen.
        var made = buttons.Select(entry => Buttons.Of(Tone.Violet, entry.Name, new(440, 100))).ToArray();
        var root = Screens.Root(
            "EzAds",
            CanvasOrders.TestAdvert,
            Popups.Dimmer(),
            Panels
                .Cream(1000, 1500)
                .With(
                    Layouts.Grid(2, new(440, 100), new(20, 20), [.. made]).Pinned(Anchor.Top, 0, -40),
                    Panels.SandInset(920, 1000).With(Lists.Vertical(log).Stretched(20)).Pinned(Anchor.Bottom, 0, 40)
                )
        );
        var panel = root.Add(new EzAds { _listContainer = log.Node.Frame });
        for (var i = 0; i < made.Length; i++)
            made[i].Clicked += buttons[i].Handler(panel);
        // Starts hidden; OpenPopup on the returned panel activates the same node.
        root.SetActive(false);
        return panel;
    }
}
