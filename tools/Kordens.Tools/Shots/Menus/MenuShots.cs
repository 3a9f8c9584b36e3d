/*
 * Pictures the menu in two games, one after the other: a new player's, with the offer, the shop
 * and flying rewards, and a rich player's card tab. The first game sits in its own block so that
 * it is disposed before the second starts.
 */
namespace Kordens.Tools.Shots;

/// <summary>The menu's bars, the tabs that are still to come, and what flies over them.</summary>
public sealed class MenuShots : IShotSet
{
    public void Take(Studio studio)
    {
        using (var game = Headless.Home(options: studio.Options))
        {
            game.Run(1.5);
            studio.Shoot("menu/new-offer");
            game.Click("TabSHOP").Run(1);
            studio.Shoot("menu/shop");
            ShowRewards(game);
            studio.Shoot("menu/rewards");
        }

        using var rich = Headless.Home(SampleProfiles.Rich, studio.Options);
        rich.Click("TabCARD").Run(1);
        studio.Shoot("menu/cards-rich");
    }

    /// <summary>
    /// Starts the coins and the text in the same moment and returns 0.55 seconds later, with both
    /// still in the air for the caller's picture.
    /// </summary>
    private static void ShowRewards(Headless game)
    {
        var (coin, target) = (ResourceManager.Instance._gold, game.Menu._coinTarget);
        GoldFlyingGroup.Instance.AddFlying(
            5000,
            0.5f,
            coin,
            new(0, -200),
            target,
            GoldFlyingGroup.FlyObjectType.COIN,
            null
        );
        FlyingTextManager.Instance.AddComingSoon(new(-500, -500));
        game.Run(0.55);
    }
}
