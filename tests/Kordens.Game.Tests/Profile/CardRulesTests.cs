/*
 * Checks the rules for upgrading cards and for editing and using battle decks, against a new
 * player's profile. ProfileRun supplies the profile and store, the SaveGameHelper calls change
 * them, and the tests read the cards and decks back. Each test has its own run, disposed of after
 * it. The static import lets card types such as Dash stand without their enum's name.
 */
using static Kordens.Game.Profile.enumCardType;

namespace Kordens.Game.Tests.Profile;

public sealed class CardRulesTests : IDisposable
{
    private readonly ProfileRun _run = ProfileRun.NewPlayer();

    private UserData Data => _run.Data;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_found_card_stays_new_until_it_can_be_upgraded()
    {
        var card = _run.Store.GetCard(Dash)!;
        // The row for level 2 holds the price of going from level 1 to 2.
        var need = DesignContainer.GetTrapUpgrade("DH_Dash", 2).Row!.DataUpgrade.PowerPoint;

        SaveGameHelper.AddPowerPoint(card, need - 1);
        Assert.False(SaveGameHelper.HasUpgrade(card));
        // One point short, this call must change neither the level nor the New mark.
        SaveGameHelper.SetUpLevel(card);
        Assert.Equal((1, enumCardState.New), (card.Level, card.CardState));

        SaveGameHelper.AddPowerPoint(card, 1);
        Assert.Equal(enumCardState.Upgrade, card.CardState);

        SaveGameHelper.SetUpLevel(card);
        // The points are spent: exactly the price was held, so 0 remain.
        Assert.Equal((2, 0, enumCardState.Normal), (card.Level, card.PowerPoint, card.CardState));
    }

    [Fact]
    public void The_last_upgrade_is_reported_and_none_follows_it()
    {
        var card = _run.Store.GetCard(Bomb)!;
        var achievement = _run.Reports(AchievementParser.upgrade_01);
        var quest = _run.Reports(QuestParser.Q_UPGRADE_CARD_TIME);
        var top = DesignContainer.MaxLevelCard(Bomb);
        SaveGameHelper.AddPowerPoint(card, 1_000_000);

        // From level 1 it takes top - 1 upgrades to reach the top, so the last three attempts must
        // do nothing, though points are plentiful.
        for (var attempt = 0; attempt < top + 2; attempt++)
            SaveGameHelper.SetUpLevel(card);

        Assert.Equal((top, enumCardState.Max), (card.Level, card.CardState));
        // One report each, in spite of the many upgrades before the last.
        Assert.Single(achievement);
        Assert.Single(quest);
    }

    [Fact]
    public void Editing_touches_only_the_deck_in_use_and_refuses_doubles_and_bad_slots()
    {
        SaveGameHelper.SetCurrentUseBattleCard(Data, 1);

        // Three refusals: Bomb is already in this deck, -1 lies before the first slot, and 3 lies
        // past the last of three.
        Assert.False(SaveGameHelper.SetCardDeployToDesk(Data, Bomb, 1));
        Assert.False(SaveGameHelper.SetCardDeployToDesk(Data, Dash, -1));
        Assert.False(SaveGameHelper.SetSwapCardInCurrentDesk(Data, 0, 3));
        Assert.True(SaveGameHelper.SetCardDeployToDesk(Data, Dash, 1));
        Assert.True(SaveGameHelper.SetSwapCardInCurrentDesk(Data, 0, 2));

        // Bomb, Shuriken, Shield becomes Bomb, Dash, Shield, and swapping the ends gives this
        // order. The first deck keeps the starting one.
        Assert.Equal([Shield, Dash, Bomb], Data.BattleDeck[1].ListCard);
        Assert.Equal([Bomb, Shuriken, Shield], Data.BattleDeck[0].ListCard);
        Assert.True(SaveGameHelper.CheckCardHaveUseInCurrentDesk(Data, "DH_Dash"));
    }

    [Fact]
    public void A_match_takes_the_deck_at_the_players_levels()
    {
        _run.Store.GetCard(Shield)!.Level = 4;
        Data.BattleDeck[0].ListCard[1] = None;

        // An empty slot still yields an entry, at level 0, so positions match the deck. The
        // tutorial's version does not take over Shield's level 4.
        Assert.Equal([1, 0, 4], SaveGameHelper.GetBattleCardUse(Data)!.Select(card => card.Level));
        Assert.Equal([1, 0, 0], SaveGameHelper.GetBattleCardUseTutorial(Data)!.Select(card => card.Level));
    }

    [Fact]
    public void With_no_deck_in_use_the_first_decides_whether_a_match_may_start()
    {
        SaveGameHelper.SetCurrentUseBattleCard(Data, 5);
        Assert.Null(SaveGameHelper.GetBattleCardUse(Data));
        Assert.True(SaveGameHelper.CheckDeskCardReadyForPlay(Data));

        // The braces add to the list that BattleDeck creates for itself; they do not replace it.
        Data.BattleDeck[0] = new BattleDeck { ListCard = { None, None, None } };
        Assert.False(SaveGameHelper.CheckDeskCardReadyForPlay(Data));
    }
}
