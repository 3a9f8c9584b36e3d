/*
 * Checks the daily quests on the quest screen: claiming, replacing, the reset at noon, the texts
 * and the scale of the rows. Finish completes a quest through the quest manager, and Open goes to
 * the screen afterwards, so its row is built ready to claim. The tests then compare three views
 * that must agree: the manager's quest list, the rows on the screen and the balances in the
 * profile. Row objects are kept across a claim or a reset to tell a row that stayed from one that
 * was rebuilt.
 */
namespace Kordens.Game.Tests.Menu;

public sealed class QuestScreenTests
{
    private static QuestManager Quests => QuestManager.Instance;

    private static UIQuest Screen(Headless game) => game.Menu.GetUIQuest()!;

    private static Headless Open(Headless game) => game.Run(1.5).Click("Quests").Run(1);

    /// <summary>
    /// The position is looked up in the manager's current list when this is called, so it points to
    /// another quest once a claim has changed the list.
    /// </summary>
    private static void Finish(int position) =>
        QuestDoing.CheckQuest(Quests.ListDailyQuest[position].QuestID.ToLowerInvariant(), 1000, true, isCheat: true);

    [Fact]
    public void A_claim_pays_once_and_only_its_own_row_is_replaced_at_the_end()
    {
        using var game = Headless.Home();
        game.Run(1.5);
        Finish(0);
        Open(game);
        // Copied, because the screen's own list changes when the claimed row is replaced.
        var rows = Screen(game)._listDailyQuest.ToList();
        var record = game.Profile.DailyQuestTrackData.CurrentDailyQuest[0];
        var (coins, gems) = (game.Profile.CritData.Coin, game.Profile.CritData.Gem);

        game.Click("Quest");
        // Touches the claimed row once more without going through the pointer; the balance below
        // allows for one reward only.
        rows[0]._UIDailyQuest.OnTouch();
        game.Run(2);

        Assert.Equal(coins + record.CoinRewardValue, game.Profile.CritData.Coin);
        Assert.Equal(gems + record.GemRewardValue, game.Profile.CritData.Gem);
        var now = Screen(game)._listDailyQuest;
        // The two unclaimed rows must be the very same objects, moved up by one, with the new
        // quest behind them.
        Assert.Equal(rows.Skip(1), now.Take(2));
        Assert.Equal(Quests.ListDailyQuest.Select(q => q.QuestID), now.Select(row => row.QuestID));
        Assert.Equal($"{coins + record.CoinRewardValue}", game.Menu.Coins.Text.Text);
    }

    [Fact]
    public void The_seventh_claim_of_the_day_leaves_an_out_of_quest_row()
    {
        using var game = Headless.Home();
        game.Run(1.5);
        // Six claims are already on record, so the click below makes the seventh and no new quest
        // may follow it.
        game.Profile.DailyQuestTrackData.QuestDoneCount = 6;
        Finish(0);
        Open(game);

        game.Click("Quest").Run(1);

        var rows = Screen(game)._listDailyQuest;
        // The claimed quest's place is taken by a notice in the first row, while the manager
        // counts only the two real quests.
        Assert.Equal(
            [UIQuestItemType.NO_QUEST, UIQuestItemType.DAILY_QUEST, UIQuestItemType.DAILY_QUEST],
            rows.Select(row => row._uiQuestItemType)
        );
        Assert.Equal(2, Quests.GetNumberOfQuest());
    }

    [Fact]
    public void A_tap_in_the_tick_after_noon_pays_nothing_more_and_the_rows_are_rebuilt()
    {
        using var game = Headless.Home();
        game.Run(1.5);
        Finish(0);
        Open(game);
        // The row is held on to, since after the reset the screen no longer leads to it.
        var stale = Screen(game)._listDailyQuest[0]._UIDailyQuest;
        var reward = stale._dailyQuestData!.CoinRewardValue;
        var coins = game.Profile.CritData.Coin;

        game.Sleep(TimeSpan.FromHours(3));
        // Stops as soon as the quests are reset, before the screen has had time to rebuild, so the
        // tap lands on a row of the old day.
        game.RunUntil(() => Quests.IsReset);
        stale.OnTouch();
        game.Run(1);

        // The reset and the late tap together may bring the finished quest's reward only once.
        Assert.Equal(coins + reward, game.Profile.CritData.Coin);
        Assert.Equal(
            Quests.ListDailyQuest.Select(q => q.QuestID),
            Screen(game)._listDailyQuest.Select(row => row.QuestID)
        );
    }

    [Fact]
    public void Every_quest_of_the_table_shows_its_texts_with_its_target_and_arena()
    {
        using var game = Headless.Home();
        game.Run(1.5);
        // The whole table is loaded before the screen opens, so that a row is built for each
        // quest.
        Quests.GetAllDailyQuest();
        Open(game);

        var rows = Screen(game)._listDailyQuest.Select(row => row._UIDailyQuest).ToList();
        Assert.Equal(Quests.GetNumberOfQuest(), rows.Count);
        // An underscore would give away a key shown in place of its text, such as
        // LOCATION_AR_000_TXT.
        Assert.All(rows, row => Assert.DoesNotContain("_", row._TitleTxt.Text + row._DescriptionTxt.Text));
        Assert.All(rows, row => Assert.DoesNotContain("<arena>", row._DescriptionTxt.Text));
        var local = rows.First(row => row.GetQuestID() == QuestParser.Q_FINISH_1ST);
        Assert.Contains(Localisation.Get("LOCATION_AR_000_TXT"), local._DescriptionTxt.Text);
    }

    /// <summary>
    /// The shape decides, not the size: 1080 by 1440 and 768 by 1024 are both 3 to 4 and grow by
    /// 1.25. At 9 to 16 the factor is 1.1, while 2 to 3 and the wide window stay at 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1440, 1.25)]
    [InlineData(1080, 1920, 1.1)]
    [InlineData(1000, 1500, 1)]
    [InlineData(1920, 1080, 1)]
    [InlineData(768, 1024, 1.25)]
    public void The_rows_grow_on_some_window_shapes(float width, float height, float scale)
    {
        // German writes decimals with a comma, and the scale must come out the same under it.
        using var culture = new CultureScope("de-DE");
        Assert.Equal(scale, UIQuest.ContentScaleFor(new(width, height)));
    }

    private sealed class CultureScope : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor's body, so this holds the culture from
        /// before the change.
        /// </summary>
        private readonly System.Globalization.CultureInfo _before = System.Globalization.CultureInfo.CurrentCulture;

        public CultureScope(string name) =>
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(name);

        public void Dispose() => System.Globalization.CultureInfo.CurrentCulture = _before;
    }
}
