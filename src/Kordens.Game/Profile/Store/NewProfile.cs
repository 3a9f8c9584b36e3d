/*
 * Builds the profile of a new player. Blank sets the identity, settings and starting balances,
 * then Create fills the lists from the design through the SaveGameHelper rules, which change the
 * same record in place. The cards are synced before the starting cards are set, and the battle
 * deck follows them.
 */
namespace Kordens.Game.Profile;

/// <summary>What a player starts with.</summary>
internal static class NewProfile
{
    private const string NamePrefix = "player_";
    /// <summary>
    /// Blank cuts this many characters off the id, so a shorter id would throw. An id that starts
    /// with "a1b2" gives "player_a1b".
    /// </summary>
    private const int IdDigitsInName = 3;

    public static UserData Create()
    {
        // The seeded dice still draw an id, so that a seed replays as it did; the id itself must be nobody else's.
        _ = Dice.Game.NewId();
        var data = Blank(Runtime.Current.Host.Device.NewUniqueId());
        SaveGameHelper.AddArena(data);
        SaveGameHelper.ReadChestDesign(data);
        SaveGameHelper.UpdateSyncCard(data);
        SaveGameHelper.SetDefaultCard(data, SaveGameHelper.StartingCards);
        SaveGameHelper.SetBattleDeck(data);
        // The character list is still empty, so this adds each of the design's characters once,
        // the basic ones already owned with their default skin. The boots and pets below are added
        // locked.
        SaveGameHelper.UpdateSyncCharacter(data);
        SaveGameHelper.UpdateSyncBoots(data);
        SaveGameHelper.UpdateSyncPet(data);
        SaveGameHelper.UpdateSyncAchievement(data);
        data.TrackingRetentionDay = SaveManager.DayOfLastSave(data);
        return data;
    }

    /// <summary>
    /// Lists not set here start empty for Create to fill. GameTut starts true, and while it stays
    /// so, unlocking an arena doesn't change which one is playing.
    /// </summary>
    private static UserData Blank(string id) =>
        new()
        {
            GameID = id,
            Meta = new GameMeta
            {
                ID = id,
                Version = SaveManager.DATA_VERSION,
                DeviceID = { Runtime.Current.Host.Device.Id },
                LastTime = TimeService.GetCurrentTimeStamp(),
                FirstTimeOpen = TimeService.GetCurrentTimeStampUTC(),
                UserName = NamePrefix + id[..IdDigitsInName],
                SkinID = "Skin_1",
                HasFinishGameplayTutorial = GameServices.Current.Settings.TutorialsDone,
                HasFinishMenuTutorial = GameServices.Current.Settings.TutorialsDone,
            },
            Setting = new GameSetting
            {
                IsSoundOn = true,
                IsMusicOn = true,
                IsNotification = true,
                Language = "eng",
            },
            CritData = new CriticalData
            {
                Level = 1,
                Coin = DesignContainer.GetDesignNumber(DESIGN_PARAM.COIN_DEFAULT),
                Gem = DesignContainer.GetDesignNumber(DESIGN_PARAM.GEM_DEFAULT),
            },
            ShopTrackData = new ShopTrackData { CurrentArenaWhenInitShop = DesignContainer.FirstArenaID },
            IsRandomCharacter = true,
            FirstGame = true,
            GameTut = true,
        };
}
