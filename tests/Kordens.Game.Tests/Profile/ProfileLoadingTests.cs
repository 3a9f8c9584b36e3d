/*
 * Checks what loading makes of a profile: a new one from an empty folder, an older one migrated
 * and completed, a live one kept on a later load, and a foreign copy compared, restored or turned
 * down. Most tests edit the saved profile through RestartWith, which writes the file, restarts and
 * loads. They then compare Data, the live object, with Saved, which is parsed afresh from the file
 * on each read.
 */
namespace Kordens.Game.Tests.Profile;

public sealed class ProfileLoadingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each theory row starts from
    /// its own new profile.
    /// </summary>
    private readonly ProfileRun _run = ProfileRun.NewPlayer();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_empty_data_folder_gets_a_new_profile()
    {
        var data = _run.Saved;
        // These must stay in enum order, because the owned cards are sorted with Order() before
        // the comparison. The same order is expected inside each battle deck.
        enumCardType[] startingCards = [enumCardType.Bomb, enumCardType.Shuriken, enumCardType.Shield];

        Assert.Equal(_run.Data, data);
        Assert.Matches("^[0-9a-f]{32}$", data.GameID);
        Assert.Equal(
            (data.GameID, "player_" + data.GameID[..3], 8),
            (data.Meta.ID, data.Meta.UserName, data.Meta.Version)
        );
        Assert.Equal([_run.Device.Id], data.Meta.DeviceID);
        Assert.Equal(_run.Clock.GetUtcNow().Day, data.TrackingRetentionDay);
        Assert.Equal(DesignContainer.GetDesignNumber(DESIGN_PARAM.COIN_DEFAULT), data.CritData.Coin);
        Assert.Equal(DesignContainer.GetDesignNumber(DESIGN_PARAM.GEM_DEFAULT), data.CritData.Gem);
        Assert.Equal(15, data.ListCard.Count);
        Assert.Equal(startingCards, data.ListCard.Where(card => card.Level == 1).Select(card => card.CardType).Order());
        Assert.Equal([true, false, false], data.BattleDeck.Select(deck => deck.IsUsing));
        Assert.All(data.BattleDeck, deck => Assert.Equal(startingCards, deck.ListCard));
        Assert.Equal("AR_000", Assert.Single(data.ListArena, arena => !arena.IsLock).ArenaID);
        Assert.Equal(6, data.ListCharacter.Count(character => character.State == enumItemState.Normal));
        Assert.True(data is { GameTut: true, IsRandomCharacter: true, DailyQuestTrackData: not null });
        // A new profile is in random mode, so only the range of the character can be checked, not
        // one value.
        Assert.InRange(_run.Store.GetCharacterUsing(), enumCharacterType.AnhDaVang, enumCharacterType.CoDaDen);
    }

    /// <summary>
    /// Each step resets one group of values, and a profile runs the step of its stored version and
    /// those after it. From version 5 the matches, chest and scripted battles survive, while
    /// first-open, days and purchases are cleared and the badge goes back to 1. Version 8 is
    /// current, so everything set by the edit is kept.
    /// </summary>
    [Theory]
    // version, matches, chest sub id, scripted battles, first-open sent, days, purchases, badge
    [InlineData(0, 0, "InGame", false, false, 0, 0, 1)]
    [InlineData(2, 0, "InGame", false, false, 0, 0, 1)]
    [InlineData(3, 9, "InGame", false, false, 0, 0, 1)]
    [InlineData(4, 9, "old", false, false, 0, 0, 1)]
    [InlineData(5, 9, "old", true, false, 0, 0, 1)]
    [InlineData(6, 9, "old", true, true, 0, 0, 1)]
    [InlineData(7, 9, "old", true, true, 5, 0, 1)]
    [InlineData(8, 9, "old", true, true, 5, 3, 2)]
    public void Migration_runs_from_the_stored_versions_own_step(
        int version,
        int matches,
        string subID,
        bool gameTut,
        bool firstOpen,
        int days,
        int purchases,
        int badge
    )
    {
        _run.RestartWith(old =>
        {
            old.Meta.Version = version;
            old.PlayTimes = 9;
            old.ListChest.Add(new Chest { SubID = "old" });
            old.TrackingFirstOpen = true;
            old.TrackingRetentionDayCount = 5;
            old.TrackingPurchaseSuccessCount = 3;
            old.FlagNewOfferAvailableBubble = 2;
        });

        var data = _run.Data;
        Assert.Equal(
            (8, matches, subID, gameTut),
            (data.Meta.Version, data.PlayTimes, data.ListChest[0].SubID, data.GameTut)
        );
        Assert.Equal((firstOpen, days), (data.TrackingFirstOpen, data.TrackingRetentionDayCount));
        Assert.Equal((purchases, badge), (data.TrackingPurchaseSuccessCount, data.FlagNewOfferAvailableBubble));
    }

    /// <summary>
    /// One race is enough to set both flags, whatever was stored. Without a race the flags stay as
    /// they were. The result is read from Saved without letting time pass, so the load itself has
    /// to write the correction.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false, false)]
    [InlineData(0, true, false, true, false)]
    [InlineData(1, false, false, true, true)]
    [InlineData(9, true, false, true, true)]
    public void A_profile_that_has_raced_has_done_both_tutorials(
        int races,
        bool gameplayDone,
        bool menuDone,
        bool gameplayAfter,
        bool menuAfter
    )
    {
        _run.RestartWith(old =>
        {
            old.PlayTimes = races;
            (old.Meta.HasFinishGameplayTutorial, old.Meta.HasFinishMenuTutorial) = (gameplayDone, menuDone);
        });

        Assert.Equal(
            (gameplayAfter, menuAfter),
            (_run.Saved.Meta.HasFinishGameplayTutorial, _run.Saved.Meta.HasFinishMenuTutorial)
        );
    }

    [Fact]
    public void An_older_profile_gains_what_it_lacks_and_keeps_its_progress()
    {
        // Saved returns a separate object, so this snapshot is untouched by the edits below and
        // can serve as the expected result.
        var full = _run.Saved;

        _run.RestartWith(old =>
        {
            old.ListArena.RemoveAt(1);
            old.ListArena[0].Trophy = 7;
            old.ListArena[0].IsActive = false;
            old.ListCard.RemoveAt(old.ListCard.Count - 1);
            old.ListCharacter.Clear();
            old.ListBoots.Clear();
            old.ListPet.Clear();
            old.ListAchivement.Clear();
            old.ShopTrackData = null;
            old.DailyQuestTrackData = null;
            old.Meta.FirstTimeOpen = 0;
        });

        // Only two things may differ from the first profile: the trophies, which are progress and
        // must be kept, and the shop data, which comes back empty. Repeated fields compare in
        // order, so the removed arena has to return at index 1. The standing clock lets the whole
        // profiles be equal.
        full.ListArena[0].Trophy = 7;
        full.ShopTrackData = new ShopTrackData();
        Assert.Equal(full, _run.Saved);
    }

    [Fact]
    public void Fields_of_a_later_version_survive_a_load_and_a_save()
    {
        byte[] undefinedField = [0x28, 0x07];
        _run.File = [.. undefinedField, .. _run.File];

        _run.Restart();
        _run.Store.SaveData();

        // The bytes went in at the front but are expected at the end, since protobuf keeps unknown
        // fields apart and writes them after the known ones.
        Assert.Equal(undefinedField, _run.File[^2..]);
    }

    /// <summary>
    /// The local copy is fixed at id "id", version 8, device A, time 100, and each row describes
    /// the server's copy. The rows set the criteria against each other: version 7 loses although
    /// its time of 200 is later, and version 9 wins although its time is only 50. Another device at
    /// the same version is a conflict whatever the time says, so time decides only when all else
    /// matches.
    /// </summary>
    [Theory]
    [InlineData("other", 8, "A", 100, enumStateVerify.GameIDConflict)]
    [InlineData("id", 7, "B", 200, enumStateVerify.LocalNew)]
    [InlineData("id", 9, "B", 50, enumStateVerify.ServerNew)]
    [InlineData("id", 8, "B", 200, enumStateVerify.DeviceConflict)]
    [InlineData("id", 8, "A", 50, enumStateVerify.LocalNew)]
    [InlineData("id", 8, "A", 200, enumStateVerify.ServerNew)]
    [InlineData("id", 8, "A", 100, enumStateVerify.None)]
    public void Copies_are_compared_by_id_then_version_then_device_then_time(
        string id,
        int version,
        string device,
        int time,
        enumStateVerify expected
    ) => Assert.Equal(expected, SaveManager.CompareDataMeta(Copy("id", 8, "A", 100), Copy(id, version, device, time)));

    [Fact]
    public void A_later_load_keeps_the_live_profile_and_uploads_it_only_when_newer()
    {
        var live = _run.Data;
        var uploads = 0;
        AddListener(this, CloudData.UPLOAD_DATA_TO_CLOUD, () => uploads++);

        _run.Store.LoadData();
        Assert.Equal(0, uploads);

        // This puts the live profile one step ahead of the saved one. On the load before, both
        // were equal and nothing was uploaded.
        live.Meta.LastTime++;
        _run.Store.LoadData();
        Assert.Equal(1, uploads);
        Assert.Same(live, _run.Data);
    }

    [Fact]
    public void A_restored_copy_is_completed_and_saved_as_this_device_s()
    {
        var remote = Copy("cloud", 7, "B", 100);
        remote.ListCard.Clear();
        remote.DailyQuestTrackData = null;

        _run.Store.RestoreData(remote);
        Assert.Equal([_run.Device.Id, "B"], _run.Data.Meta.DeviceID);
        // The restored copy reaches the file through the autosave, so just over ten seconds must
        // pass before Saved shows it.
        _run.Play(seconds: 10.1);

        Assert.Equal(("cloud", 15), (_run.Saved.Meta.ID, _run.Saved.ListCard.Count));
        Assert.NotNull(_run.Saved.DailyQuestTrackData);
    }

    /// <summary>
    /// A copy without battle decks fails verification. Comparing or restoring it throws before
    /// anything is replaced, so the live profile remains the same object.
    /// </summary>
    [Fact]
    public void An_incomplete_copy_is_neither_compared_nor_adopted()
    {
        var live = _run.Data;
        var cut = live.Clone();
        cut.BattleDeck.Clear();

        Assert.False(_run.Store.VerifyData(cut));
        Assert.Throws<ArgumentException>(() => _run.Store.CompareDataMeta(cut));
        Assert.Throws<ArgumentException>(() => _run.Store.RestoreData(cut));
        Assert.Same(live, _run.Data);
    }

    /// <summary>
    /// Builds a full, valid profile that differs from the live one only in its meta data. The clone
    /// keeps the live profile out of reach of later edits, and meta fields not set here fall back
    /// to their defaults.
    /// </summary>
    private UserData Copy(string id, int version, string device, int time)
    {
        var copy = _run.Data.Clone();
        copy.Meta = new GameMeta
        {
            ID = id,
            Version = version,
            DeviceID = { device },
            LastTime = time,
        };
        return copy;
    }
}
