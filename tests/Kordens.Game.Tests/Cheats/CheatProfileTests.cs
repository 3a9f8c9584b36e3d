/*
 * Calls the cheats that change the player's profile and checks chests, currencies, shop windows
 * and quest times afterwards. Home starts a game at the menu with the cheats on, and its optional
 * callback gives the profile the values a test needs. The tests call CheatGameUtils directly and
 * then read game.Profile; where the menu should show the change too, they run the game for a
 * second first. The dirty flag of SaveManager tells whether a cheat marked the profile as changed.
 */
namespace Kordens.Game.Tests.Cheats;

public sealed class CheatProfileTests
{
    private static CheatGameUtils Cheats => CheatGameUtils.instance;

    private static Headless Home(Action<UserData>? adjust = null) => Headless.Home(adjust).WithCheats();

    [Fact]
    public void A_place_without_a_chest_adds_none_and_a_full_quota_adds_none_but_marks_the_profile()
    {
        using var game = Home();
        // Past the save that the start asks for, so that only the cheat can mark the profile.
        game.Run(11);
        var chests = game.Profile.ListChest.Count;

        // Place 5 earns no chest, so the call must leave both the chest list and the dirty flag as
        // they were.
        Cheats.AddChestCheat(5);
        Assert.Equal(chests, game.Profile.ListChest.Count);
        Assert.False(SaveManager.Instance.IsDataDirty());

        // None collected and a time a full set of quota periods ahead leave no chest to collect.
        // Place 1 would otherwise give one, so the unchanged count comes from the quota, yet the
        // profile is still marked.
        game.Profile.CurChestCollect = 0;
        game.Profile.TimeCollectChest =
            TimeService.GetCurrentTimeStamp() + ChestQuota.PeriodSeconds * ChestQuota.Maximum;
        Cheats.AddChestCheat(1);
        Assert.Equal(chests, game.Profile.ListChest.Count);
        Assert.True(SaveManager.Instance.IsDataDirty());
    }

    [Fact]
    public void Before_the_first_match_a_place_chest_comes_from_the_highest_open_arena()
    {
        using var game = Home();
        Assert.Equal("", GameParamManager.Instance.ArenaID);

        Cheats.AddChestCheat(1);

        // A new chest goes to the end of the list. Place 1 gives Gold, and the arena is the
        // highest unlocked one because no match has set another.
        var chest = game.Profile.ListChest[^1];
        Assert.Equal(
            (enumChestType.Gold, SaveGameHelper.GetHighestUnlockArea(), "Gold", GameContant.CHEST_IN_GAME),
            (chest.Type, chest.ArenaID, chest.ChestID, chest.SubID)
        );
    }

    /// <summary>
    /// The cheats are asked for Ar003 in all three cases. During the first battles the chest still
    /// comes from AR_000 with a tutorial SubID; after them it keeps AR_003 and the ordinary one.
    /// The custom chest keeps the ChestID it was given even in the first battles.
    /// </summary>
    [Theory]
    [InlineData(true, enumChestType.Wood, "CH_WOOD", "AR_000", "TUTORIAL_1")]
    [InlineData(true, enumChestType.Gold, "CH_CUSTOM", "AR_000", "TUTORIAL_2")]
    [InlineData(false, enumChestType.Silver, "CH_SILVER", "AR_003", GameContant.CHEST_IN_GAME)]
    public void Chests_of_a_kind_pass_the_quota_take_the_medals_and_in_the_first_battles_have_fixed_contents(
        bool firstBattles,
        enumChestType type,
        string chestID,
        string arena,
        string subID
    )
    {
        using var game = Home(profile =>
        {
            profile.GameTut = firstBattles;
            // Seven medals and a chest count of 0 make both effects visible: the medals drop to 0
            // and the count rises to the maximum.
            profile.CurCrowCollect = 7;
            profile.CurChestCollect = 0;
        });

        // The chest ID picks the cheat to call, so a new data row with any other ID ends up in
        // AddSilverChest.
        switch (chestID)
        {
            case "CH_CUSTOM":
                Cheats.AddCustomChest(type, enumArena.Ar003, chestID);
                break;
            case "CH_WOOD":
                Cheats.AddWoodChest(enumArena.Ar003);
                break;
            default:
                Cheats.AddSilverChest(enumArena.Ar003);
                break;
        }

        var chest = game.Profile.ListChest[^1];
        Assert.Equal((type, chestID, arena, subID), (chest.Type, chest.ChestID, chest.ArenaID, chest.SubID));
        Assert.Equal((0, ChestQuota.Maximum), (game.Profile.CurCrowCollect, game.Profile.CurChestCollect));
    }

    [Fact]
    public void The_crown_cheat_shows_ten_medals_and_leaves_the_profile_alone()
    {
        using var game = Home(profile => profile.CurCrowCollect = 2);

        Cheats.AddCrowChest();
        game.Run(1);

        // Only the display changes: the bar shows 10 while the profile keeps its 2.
        Assert.Equal(10, game.Menu.GetMenuState<UIHomeState>(SceneState.HOME)!._crownBar.curCrow);
        Assert.Equal(2, game.Profile.CurCrowCollect);
    }

    [Fact]
    public void Currencies_trophies_and_the_play_count_change_as_asked()
    {
        using var game = Home();
        var (coins, gems, trophies) = (
            game.Profile.CritData.Coin,
            game.Profile.CritData.Gem,
            game.Profile.CritData.Trophy
        );

        // Negative amounts are accepted: gems drop by 5, while the play count ends at 0 and not
        // below it.
        Cheats.AddGoldCheat(250);
        Cheats.AddGemCheat(-5);
        Cheats.AddTrophyCheat(3);
        Cheats.AdPlayTime(-5);
        // Gives the coin counter in the menu time to show the new sum.
        game.Run(1);

        Assert.Equal(
            (coins + 250, gems - 5, trophies + 3),
            (game.Profile.CritData.Coin, game.Profile.CritData.Gem, game.Profile.CritData.Trophy)
        );
        Assert.Equal(0, game.Profile.PlayTimes);
        Assert.Equal($"{coins + 250}", game.Menu.Coins.Text.Text);
    }

    [Fact]
    public void Resetting_the_daily_deals_also_ends_every_offer_window_and_quests_renew_at_the_next_check()
    {
        using var game = Home(profile =>
        {
            // Fills one side of two different offer windows, so the comparison below shows that
            // the reset reaches beyond the daily deals.
            profile.ShopTrackData.BeginTimePetOffer = 100;
            profile.ShopTrackData.EndTimeCharacterOffer = 900;
            profile.ListDailyDeal.Add(new DailyDealItemData());
        });
        GameManagerController.Instance._ListCardDaily.Add(new CardItem());

        Cheats.ResetDailyDeal();
        Cheats.SetQuestDateToNext();

        // Compares the whole object by value, so a time left over from either offer would fail
        // here. Only the shop's arena is expected to be filled in.
        Assert.Equal(new ShopTrackData { CurrentArenaWhenInitShop = "AR_000" }, game.Profile.ShopTrackData);
        Assert.Empty(game.Profile.ListDailyDeal);
        Assert.Empty(GameManagerController.Instance._ListCardDaily);
        // The reset time lands 100 before the current UTC stamp, so it already lies in the past at
        // the next check.
        Assert.Equal(TimeService.GetCurrentTimeStampUTC() - 100, game.Profile.DailyQuestTrackData.TimeResetDailyQuest);
    }

    [Fact]
    public void Offer_and_gift_resets_end_their_windows_now()
    {
        using var game = Home(profile =>
        {
            var (shop, quests) = (profile.ShopTrackData, profile.DailyQuestTrackData);
            (shop.BeginTimeCharacterOffer, shop.EndTimeCharacterOffer) = (10, 99);
            (quests.BeginTimeDailyGift, quests.EndTimeDailyGift) = (20, 99);
            (quests.BeginTimeAdsGift, quests.EndTimeAdsGift) = (30, 99);
        });

        // Each reset moves the end of its window back to its beginning, from 99 to 10, 20 and 30,
        // so no length is left. The different beginnings would reveal a reset that used the wrong
        // window.
        Cheats.ResetCharacterOffer();
        Cheats.ResetDailyGift();
        Cheats.ResetAdsGift();

        var (shop, quests) = (game.Profile.ShopTrackData, game.Profile.DailyQuestTrackData);
        Assert.Equal((10, 20, 30), (shop.EndTimeCharacterOffer, quests.EndTimeDailyGift, quests.EndTimeAdsGift));
    }
}
