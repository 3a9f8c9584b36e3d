/*
 * Gives testers buttons that put parts of the profile back to a starting state or nudge the
 * arenas' ladders. Many forward to the cheat tools, while the currency, special offer and ladder
 * resets edit the profile here and return early when there is none. Where the shop shows what was
 * changed here, an event makes it rebuild after the edit.
 */
namespace Kordens.Game.Cheats;

// Resets of the profile and the shop, the texts, the play count, and the arenas' ladders.
public sealed partial class DebugConsoleOptions
{
    /// <summary>
    /// The IDs are the keys by which the profile's arena data is looked up, so they have to match
    /// those stored there.
    /// </summary>
    private const string FirstLadder = "AR_001";
    private const string SecondLadder = "AR_002";
    private const float CounterSeconds = 0.5f;

    [OptionCategory("Reset"), OptionLabel("Rest Gold - Gem"), OptionSort(1)]
    public void ResetGoldGem()
    {
        if (Profile is not { } profile)
            return;

        // The balances are written directly, and the counters are then called with an amount of 0,
        // so that nothing is added to the emptied balances.
        profile.CritData.Coin = profile.CritData.Gem = 0;
        SaveGameHelper.AddGold_UI(0, instant: true, delay: 0, CounterSeconds);
        SaveGameHelper.AddGem_UI(0, instant: true, delay: 0, CounterSeconds);
    }

    /// <summary>
    /// Starts the special offers over. The shop is rebuilt, so that no offer on show is left without the run that it
    /// counts down.
    /// </summary>
    [OptionCategory("Reset"), OptionLabel("Rest Special Offer Flow"), OptionSort(1)]
    public void ResetSpecialOffer()
    {
        if (Profile is not { } profile)
            return;

        // Clearing comes before the event, so that the rebuilt shop starts from the empty flow.
        profile.SpecialOfferFlow.Clear();
        DispatchAll(EVENT_NAME.SCENE_SHOP_RELOAD);
    }

    [OptionCategory("Localize"), OptionLabel("Refresh"), OptionSort(1)]
    public void RefreshLocalize() => Localisation.Refresh();

    /// <summary>
    /// Shows -1 without a profile, which sets that case apart from a true count of 0.
    /// </summary>
    [OptionCategory("PlayTimes")]
    public int PlayTimes => Profile?.PlayTimes ?? -1;

    /// <summary>
    /// The lower bound of 0 turns a typed negative into 0 before it is stored.
    /// </summary>
    [OptionCategory("PlayTimes"), OptionLabel("Num PlayTimes"), OptionSort(1), OptionRange(0, int.MaxValue)]
    public int PlayTimeToAdd
    {
        get => _playTimeToAdd;
        set => _playTimeToAdd = value;
    }

    [OptionCategory("PlayTimes"), OptionLabel("Set PlayTimes"), OptionSort(2)]
    public void SetCheatPlayTime() => Cheats.AdPlayTime(PlayTimeToAdd);

    /// <summary>
    /// Without a label of its own, the button shows the method's name.
    /// </summary>
    [OptionCategory("Reset Default Chest Count")]
    public void ResetDefaultChestCount() => Cheats.ResetChestReward();

    [OptionCategory("Fake Online"), OptionLabel("Force Kick Player")]
    public void ForceKickPlayer() => Cheats.ForceKickPlayer();

    /// <summary>
    /// The answer goes to the log only; nothing on the page changes.
    /// </summary>
    [OptionCategory("Attribution"), OptionLabel("Check Attribution Status")]
    public void CheckStatusAdjust()
    {
        if (GameServices.Current.Attribution is null)
            Log.Info("=====> <color=red>The attribution service is disabled.</color>");
        else
            Log.Info("=====> <color=green>The attribution service is enabled.</color>");
    }

    [OptionCategory("DailyDeal"), OptionLabel("Reset Daily Deal")]
    public void ResetDailyDeal() => Cheats.ResetDailyDeal();

    /// <summary>
    /// Sends the same event as the special offer reset, but leaves the profile as it is.
    /// </summary>
    [OptionCategory("Re Init Shop Content"), OptionLabel("Re Show Shop Content")]
    public void ReShowShopContent() => DispatchAll(EVENT_NAME.SCENE_SHOP_RELOAD);

    [OptionCategory("Shop Offer"), OptionLabel("Reset Character Offer")]
    public void ResetCharacterOffer() => Cheats.ResetCharacterOffer();

    [OptionCategory("Shop Offer"), OptionLabel("Reset Pet Offer")]
    public void ResetPetOffer() => Cheats.ResetPetOffer();

    [OptionCategory("Shop Offer"), OptionLabel("Reset Shoe Offer")]
    public void ResetShoeOffer() => Cheats.ResetShoeOffer();

    /// <summary>
    /// The buttons of this category have no sort keys, so they stand in the order of declaration,
    /// and moving a method moves its button.
    /// </summary>
    [OptionCategory("DailyQuest"), OptionLabel("Reset Daily Gift")]
    public void ResetDailyGift() => Cheats.ResetDailyGift();

    [OptionCategory("DailyQuest"), OptionLabel("Reset Ads Gift")]
    public void ResetAdsGift() => Cheats.ResetAdsGift();

    [OptionCategory("DailyQuest"), OptionLabel("Reset All Quest To Doing")]
    public void ResetAllQuestToDoing() => Cheats.ResetAllQuestToDoing();

    [OptionCategory("DailyQuest"), OptionLabel("Show All Quest")]
    public void ShowAllQuest() => Cheats.ShowAllQuest();

    [OptionCategory("DailyQuest"), OptionLabel("Set quest date to next")]
    public void SetQuestDateToNext() => Cheats.SetQuestDateToNext();

    /// <summary>
    /// The category's text is the grouping key, trailing space included; an entry spelled without
    /// the space would open a second group. The ID and the bot table have to belong to the same
    /// arena, as the table's size sets the level.
    /// </summary>
    [OptionCategory("TEST "), OptionLabel("RESET LEVEL AR_001")]
    public void ResetWinRate() => ResetLadder(FirstLadder, AIDesignParam.BotArena01);

    /// <summary>
    /// A win passes 1 and a loss -1 for the same ladder. Without a SaveManager the press does
    /// nothing.
    /// </summary>
    [OptionCategory("TEST "), OptionLabel("WIN LEVEL AR_001")]
    public void WinLevel() => SaveManager.Existing?.SetWinRate(1, FirstLadder);

    [OptionCategory("TEST "), OptionLabel("LOSE LEVEL AR_001")]
    public void LoseLevel() => SaveManager.Existing?.SetWinRate(-1, FirstLadder);

    /// <summary>
    /// Differs from the first ladder's reset only in its ID and table, and the middle level may
    /// differ with the table's size.
    /// </summary>
    [OptionCategory("TEST "), OptionLabel("RESET AR_002")]
    public void ResetWinRate_AR_002() => ResetLadder(SecondLadder, AIDesignParam.BotArena02);

    [OptionCategory("TEST "), OptionLabel("WIN LEVEL AR_002 ")]
    public void WinLevel_AR_002() => SaveManager.Existing?.SetWinRate(1, SecondLadder);

    [OptionCategory("TEST "), OptionLabel("LOSE LEVEL AR_002")]
    public void LoseLevel_AR_002() => SaveManager.Existing?.SetWinRate(-1, SecondLadder);

    /// <summary>
    /// Works only while the main menu is there; elsewhere the press is ignored.
    /// </summary>
    [OptionCategory("TEST "), OptionLabel("Show Rating Popup")]
    public void ShowRatingPopup() => GameManagerController.UIMainMenu?.ShowRatingPopup();

    /// <summary>Puts an arena's bots back at the middle of its ladder, with a score of 0. Marks nothing.</summary>
    private static void ResetLadder(string arenaID, BotAIParser table)
    {
        // An arena that the profile holds no data for is left alone, not created.
        if (Profile is not { } profile || SaveGameHelper.GetArenaData(profile, arenaID) is not { } arena)
            return;

        arena.WinRate = 0;
        // Integer division after adding 1 gives the middle, counted from 1: 5 levels give 3, and
        // an even 4 gives the lower middle, 2.
        arena.CurrentLevel = (table.CountLevel() + 1) / 2;
    }
}
