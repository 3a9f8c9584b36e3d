namespace Kordens.Game.Menu;

/// <summary>A tab that only says that it is on its way.</summary>
public abstract class ComingSoonTab : SideTab
{
    /// <param name="name">As in the text keys.</param>
    /// <param name="exhibits">What stands on the stage, about 800 wide and 480 high.</param>
    protected static Node Screen(string name, params ReadOnlySpan<Element> exhibits)
    {
        var promise = Labels.Body(Localisation.Get($"COMING_SOON_{name}"), 44).Wrapped(660, 130);
        var banner = Panels.Ribbon(Labels.Title(Localisation.Get("COMING_SOON_FEATURE_TXT"), 62), 720, Tone.Gold);
        return Screens.Tab(
            name,
            Backdrops.Spotlight().At(0, 200),
            Labels.GoldDisplay(Localisation.Get($"MENU_TAB_{name}"), 130).At(0, 660),
            Backdrops.Pedestal().At(0, -40).With(exhibits),
            Panels.Cream(880, 280).At(0, -520).With(promise.At(0, -16), banner.Anchored(Anchor.Top, y: 10))
        );
    }
}
