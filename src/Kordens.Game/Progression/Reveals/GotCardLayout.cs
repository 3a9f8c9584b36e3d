/*
 * Builds the single-card reveal and attaches the UIGotCard that drives it. The parts are made
 * first, because the component must hold the very instances placed on the screen.
 */
namespace Kordens.Game.Progression;

public static class GotCardLayout
{
    public static UIGotCard Build()
    {
        var particles = RevealLayouts.Particles();
        var cardReveal = RevealLayouts.CardPanel(particles, isSingleReward: true);
        // Light and card share this inactive holder, so UIGotCard.ShowReward brings both into view
        // by switching on one node.
        var reward = Layouts
            .Holder("Reward", particles, cardReveal)
            .At(0, RevealLayouts.RewardY)
            .Untouchable()
            .Inactive();
        var title = Panels
            .Ribbon(Labels.Title(Localisation.Get("GOT_CARD_TITLE"), 76), 720)
            .Anchored(Anchor.Top, y: -250);
        var hint = RevealLayouts.Hint();
        var light = RevealLayouts.Light();

        var screen = RevealLayouts.Screen("GotCard", title, reward, hint, light);
        return screen.Add(
            new UIGotCard
            {
                _light = light,
                _rectReward = reward.Node,
                _cardReveal = cardReveal,
                _txt_Hint = hint,
            }
        );
    }
}
