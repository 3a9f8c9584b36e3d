/*
 * Checks the rules that the store and SaveGameHelper apply to a loaded profile: characters, cards,
 * items with limited uses, logins, offers, goals and timed gifts. Each test starts from a new
 * player's profile, calls the rule and looks at the returned value or at the record in Data. The
 * helper's methods take the profile as an argument and change it in place, so both routes act on
 * the same live object.
 */
namespace Kordens.Game.Tests.Profile;

public sealed class ProfileStoreTests : IDisposable
{
    private readonly ProfileRun _run = ProfileRun.NewPlayer();

    private SaveManager Store => _run.Store;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_bought_character_is_chosen_until_random_mode_is()
    {
        Store.ChangeAvatarUsing("CM_004", out var refused);
        Assert.True(refused);

        Store.SetUnlockCharacter("CM_004", "CS_001");
        // Restart gives the run no chance to save, so the purchase has to be written first.
        Store.SaveData();
        _run.Restart();
        Assert.Equal(enumCharacterType.Banana, Store.GetCharacterUsing());
        Assert.Equal(enumItemState.Using, Store.GetListSkin("CM_004")![0].State);

        // Going back to random mode also releases the chosen character, whose state drops from
        // Using to Normal while it stays owned.
        Store.ChangeAvatarUsing("", out _);
        Assert.True(_run.Data is { IsRandomCharacter: true, Meta.CharType: enumCharacterType.NotUse });
        Assert.Equal(enumItemState.Normal, Store.GetAvatar("CM_004")!.State);
    }

    [Fact]
    public void A_chests_cards_are_merged_in_the_order_of_their_first_appearance()
    {
        // The two B rows add up to 8 and keep the first place, although A comes before B by name.
        var rows = Store.SortListCardReward([new("B", 5), new("A", 2), new("B", 3)]);

        Assert.Equal([("B", 8), ("A", 2)], rows.Select(row => (row.CardID, row._numPowerPointMerge)));
    }

    [Fact]
    public void Boots_and_pets_wear_out_separately()
    {
        Store.BuyBoots("CB_001", 5);
        Store.BuyBoots("CB_002", 1);
        Store.BuyPets("CP_001", 3);
        Assert.True(Store.GetSpeedBoots() > 0 && Store.GetHPPet() > 0);

        // The boots bought last are the ones worn, and their single use is gone after the first
        // call. The second call does not move on to CB_001, which keeps its 5 uses, while the pet
        // goes from 3 to 1.
        Store.SubUseTimeOnce();
        Store.SubUseTimeOnce();
        SaveGameHelper.ReloadStateItemUseTime(_run.Data);

        Assert.Equal(("", 0f, 1), (Store.GetBootID(), Store.GetSpeedBoots(), Store.GetPetUsing()!.UseTime));
        Assert.Equal(5, Assert.Single(_run.Data.ListBoots, boots => boots.State != enumItemState.Lock).UseTime);
    }

    [Theory]
    [InlineData(Provider.None, 0)]
    [InlineData(Provider.Email, 1, Provider.Email)]
    [InlineData(Provider.Facebook, 1, Provider.Email, Provider.Facebook)]
    [InlineData(Provider.GameCenter, 1, Provider.GameCenter)]
    [InlineData(Provider.GooglePlay, 2, Provider.Email, Provider.GameCenter, Provider.GooglePlay)]
    public void Email_and_game_center_logins_give_way_to_others(
        Provider first,
        int loginsLeft,
        params Provider[] linked
    )
    {
        foreach (var provider in linked)
        {
            Store.AddSocialBase(provider, $"uid at {provider}");
            // Links the same user id again under Facebook, which must not add a login: with Email
            // alone, one login is left and Email is still first.
            Store.AddSocialBase(Provider.Facebook, $"uid at {provider}");
        }

        Assert.Equal(first, Store.GetFirstProvider());
        Assert.Equal(loginsLeft, _run.Data.Meta.SocialMaps.Count);
    }

    [Fact]
    public void The_special_offer_is_announced_once_and_runs_out_for_good()
    {
        var announced = 0;
        // The listener has to be in place before the first fetch, because that fetch makes the
        // announcement.
        AddListener(this, EVENT_NAME.UPDATE_UI_NEW_OFFER_AVAIBLE_BUBBLE, () => announced++);

        var offer = Assert.Single(Store.FetchSpecialOffers());
        Assert.True(Store.IsFlagOfferAvailableBubbleEnable() && Store.IsDataDirty());

        // The duration is in hours. The offer is still there on its last second and gone one
        // second later. Its record stays in SpecialOfferFlow, which keeps it from starting over.
        _run.MoveClock(offer.SpecialOfferData!.FirstTimeDuration * 3600);
        Assert.Single(Store.FetchSpecialOffers());
        _run.MoveClock(1);
        Assert.Empty(Store.FetchSpecialOffers());
        Assert.Equal((1, 1), (announced, _run.Data.SpecialOfferFlow.Count));
    }

    [Fact]
    public void A_bought_special_offer_leaves_the_shop()
    {
        SaveGameHelper.GetSpecialOffer(_run.Data, Store.FetchSpecialOffers()[0].ID)!.IsBought = true;

        Assert.Empty(Store.FetchSpecialOffers());
    }

    /// <summary>
    /// Each goal is first reported at 4 in the given state, then settled with a value of 1. From
    /// Doing the 1 is stored. From Complete it is ignored: the achievement keeps its 4, and the
    /// quest ends at its target of 5.
    /// </summary>
    [Theory]
    [InlineData(enumQuestState.Doing, 1, 1)]
    [InlineData(enumQuestState.Complete, 4, 5)]
    public void Settling_a_complete_goal_ignores_the_reported_value(enumQuestState before, int achieved, int quested)
    {
        var achievement = _run.Data.ListAchivement[0];
        var quest = new DailyQuestData { QuestID = "Q", TargetValue = 5 };
        _run.Data.DailyQuestTrackData.CurrentDailyQuest.Add(quest);

        foreach (var (value, state) in new[] { (4, before), (1, enumQuestState.Success) })
        {
            SaveGameHelper.UpdateAchievement(_run.Data, achievement.ID, value, state);
            SaveGameHelper.UpdateQuest(_run.Data, quest.QuestID, value, state);
        }

        Assert.Equal((achieved, enumQuestState.Success), (achievement.Value, achievement.State));
        Assert.Equal((quested, enumQuestState.Success), (quest.Value, quest.State));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void The_daily_gift_and_the_ad_gifts_come_back_on_the_second_that_their_wait_ends(int late, bool ready)
    {
        var track = _run.Data.DailyQuestTrackData;
        // A negative lateness puts the end in the future: -1 means one second still to wait. At 0
        // the end equals the present second and already counts as ready.
        track.EndTimeDailyGift = track.EndTimeAdsGift = TimeService.GetCurrentTimeStampUTC() - late;

        Assert.Equal(
            (ready, ready),
            (SaveGameHelper.CheckDailyRewardReady(_run.Data), SaveGameHelper.CheckRewardAdsResetDaily(_run.Data))
        );
    }
}
