/*
 * Drives one player through card progression in a headless game, as a single long test: browsing
 * families, building a deck, upgrading the bomb and starting a race. The steps depend on their
 * order, since a click acts on the screen the step before left open. The HeadlessOptions object is
 * shared by both games, and through it the second one finds the deck and the bomb's level that the
 * first one saved.
 */
namespace Kordens.Game.Tests.Progression;

public sealed class CardJourneyTests
{
    /// <summary>A new player with a card's worth of points from a first chest, and two traps found.</summary>
    private static void AfterFirstChest(UserData profile)
    {
        profile.ListArena.First(arena => arena.ArenaID == "AR_001").IsLock = false;
        foreach (var type in (ReadOnlySpan<enumCardType>)[enumCardType.SmartBomb, enumCardType.Molotov])
            SaveGameHelper.AddPowerPoint(profile.ListCard.First(card => card.CardType == type), 1);
        var bomb = profile.ListCard.First(card => card.CardType == enumCardType.Bomb);
        // The amount comes from the row of level 2, the level being bought, so the bomb has the
        // points for one upgrade whatever the design asks.
        SaveGameHelper.AddPowerPoint(bomb, DesignContainer.GetTrapUpgrade("TP_Bomb", 2).Row!.DataUpgrade.PowerPoint);
    }

    [Fact]
    public void A_player_looks_round_builds_a_deck_upgrades_and_races_with_it_and_a_restart_keeps_it_all()
    {
        var options = new HeadlessOptions();
        enumCardType[] deck = [enumCardType.Molotov, enumCardType.Shield, enumCardType.SmartBomb];
        using (var game = Headless.Home(AfterFirstChest, options))
        {
            foreach (var family in CardCategory.All.Reverse())
                game.ShowFamily(family);
            game.ShowFamily(CardCategory.Weapon);

            var cells = game.Cards()._cardTabAllCardManager.GetListCardShow();
            game.Click(cells.First(cell => cell.isLockArena)).Run(0.3);
            Assert.Null(game.Menu.GetUIUpgradeCard());
            game.Click(cells.First(cell => cell.CheckNotFoundStatus() && !cell.isLockArena)).Run(0.8);
            Assert.Equal(enumCardState.Lock, game.UpgradeScreen().CardState);
            game.Click("Back").Run(0.8).ShowFamily(CardCategory.Trap);

            // The deck starts as Bomb, Shuriken, Shield. Molotov into slot 0 gives Molotov,
            // Shuriken, Shield; swapping slots 1 and 2 gives Molotov, Shield, Shuriken; the smart
            // bomb dropped on slot 2 then completes the expected deck.
            game.Click("Edit").Click(game.DeckSlot(0)).Click(game.CardCell(enumCardType.Molotov)).Run(1.1);
            game.Click(game.DeckSlot(1)).Click(game.DeckSlot(2)).Run(0.6);
            game.DragOnto(game.CardCell(enumCardType.SmartBomb), game.DeckSlot(2)).Run(1.1);
            game.Click("Confirm").Click("Deck2").Run(0.7).Click("Deck1").Run(0.7);
            Assert.Equal(deck, game.Profile.BattleDeck[0].ListCard);

            game.ShowFamilyOf(enumCardType.Bomb).Click(game.CardCell(enumCardType.Bomb)).Run(0.8);
            game.Click("Upgrade").Run(4).Click("Back").Run(0.8).Press(Key.Escape).Run(0.8);

            game.StartSearch(racers: 2).RunUntilGo();
            var player = GameParamManager.Instance.ListPlayers.First(racer => racer.UserID == game.Profile.Meta.ID);
            Assert.Equal(deck, player.ListCard.Select(card => card.CardType));
            // The upgraded bomb left the deck when Molotov took its slot, so the racer's cards are
            // still at level 1.
            Assert.All(player.ListCard, card => Assert.Equal(1, card.Level));
        }

        using var again = Headless.Home(options: options);
        Assert.Equal(deck, again.Profile.BattleDeck.Single(stored => stored.IsUsing).ListCard);
        Assert.Equal(2, again.Profile.ListCard.First(card => card.CardType == enumCardType.Bomb).Level);
    }
}
