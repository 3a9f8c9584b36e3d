/*
 * Tests the soak, which plays the game by itself from a seed, and the ledger that audits the
 * profile as it plays. The soak tests check replay, reach, heap figures and the counting of late
 * errors. The ledger tests hook Audit to the game's Ticked event, change the profile by fair or
 * unfair means, let a tick or more pass and then count the mishaps of kind Ledger in the journal.
 * The chest tests compare grants with the design tables through ChestContents, and the last ones
 * cover cloud copies, sign-ins and saving.
 */
using Kordens.Tools.Racing;
using Kordens.Tools.Soak;

namespace Kordens.Game.Tests.Tools;

public sealed class SoakTests
{
    [Fact]
    public void A_seed_replays_input_for_input()
    {
        // Two whole soaks from the same seed must write the same trace, so anything random outside
        // the seed shows up here.
        Assert.Equal(Trace(), Trace());

        static string Trace()
        {
            var output = new StringWriter();
            new SoakRun(matches: 1, new HeadlessOptions { Seed = 7 }, new Journal(output, isTracing: true)).Play();
            // The text from the heap figures onwards is cut off, because memory use differs
            // between runs of the same seed.
            return output.ToString().Split("heap from")[0];
        }
    }

    [Fact]
    public void A_short_soak_reaches_the_main_parts_of_the_game()
    {
        // The fixed seed makes the ten matches repeatable, so a part that is no longer reached
        // points to a change in the game or the soak.
        var report = new SoakRun(matches: 10, new HeadlessOptions { Seed = 1 }, new Journal(TextWriter.Null)).Play();

        string[] main =
        [
            "fresh_profiles",
            "first_match_tutorials_finished",
            "menu_lessons_finished",
            "screens_opened",
            "card_visits",
            "chests_opened",
            "quests_claimed",
            "ad_gifts_taken",
            "shop_visits",
            "sign_ins",
            "restarts",
            "power_cuts",
            "clock_forward_across_noon",
            "clock_back_across_noon",
            "clock_forward_by_days",
            "clock_back_by_days",
        ];
        // Comparing the missing parts with an empty list makes a failure name them.
        Assert.Equal([], main.Where(part => !report.Reached.ContainsKey(part)));
    }

    /// <summary>
    /// Starting exactly at noon does not cross it, so 12:00 to 12:30 gives nothing. Going back 48
    /// hours from 13:00 passes both noon and midnight and also counts as days, and the names come
    /// in that order.
    /// </summary>
    [Theory]
    [InlineData("2026-05-01 11:59", "2026-05-01 12:01", "clock_forward_across_noon")]
    [InlineData("2026-05-01 12:01", "2026-05-01 11:59", "clock_back_across_noon")]
    [InlineData("2026-05-01 12:00", "2026-05-01 12:30", "")]
    [InlineData("2026-05-01 23:59", "2026-05-02 00:01", "clock_forward_across_midnight")]
    [InlineData(
        "2026-05-03 13:00",
        "2026-05-01 13:00",
        "clock_back_across_noon clock_back_across_midnight clock_back_by_days"
    )]
    public void A_move_of_the_clock_is_counted_by_its_way_and_the_hours_it_crosses(
        string from,
        string to,
        string crossed
    ) =>
        Assert.Equal(
            crossed,
            string.Join(' ', Fidget.Crossings(DateTimeOffset.Parse(from + "Z"), DateTimeOffset.Parse(to + "Z")))
        );

    /// <summary>
    /// With 20, 21, 11, 10, 11 before and 11 last, the least is 10 and the growth 10 percent. With
    /// 20 and 30 before, 11 is 9 below 20, which gives -45. One earlier heap or none is too few to
    /// measure from, so the result is null.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 20, 21, 11, 10, 11 }, 11, 10.0)]
    [InlineData(new long[] { 20, 20, 20 }, 21, 5.0)]
    [InlineData(new long[] { 20, 30 }, 11, -45.0)]
    [InlineData(new long[] { 20 }, 30, null)]
    [InlineData(new long[0], 11, null)]
    public void Heap_growth_is_measured_from_the_least_heap_before_the_last(
        long[] before,
        long last,
        double? percent
    ) => Assert.Equal(percent, SoakReport.GrowthPercent(before, last));

    [Fact]
    public void The_heap_weighed_for_the_game_leaves_out_the_files_it_has_written()
    {
        // 8 shifted left by 20 is 8,388,608 bytes. The file is made that large so that it stands
        // out from the noise of the heap.
        const int FileBytes = 8 << 20;
        var disk = new MemoryStorage();
        var before = SoakRun.GameHeap(disk);

        disk.Files["screenshot.png"] = new byte[FileBytes];

        // An eighth of the file, about one million bytes either way, is allowed for noise.
        // Counting the file would move the figure by eight times that.
        Assert.InRange(SoakRun.GameHeap(disk) - before, -FileBytes / 8, FileBytes / 8);
    }

    [Fact]
    public void An_exception_at_the_very_end_of_a_race_is_counted()
    {
        // Asking the runtime for the type ties an instance to the race, and its Dispose throws as
        // the runtime shuts down. The report must therefore be completed after the shutdown.
        var report = RaceReport.Run(new(), new(), _ => Runtime.Get<FaultyAtShutdown>());

        Assert.Equal(1, report.Errors);
    }

    [Fact]
    public void An_exception_at_the_very_end_of_a_soak_is_counted()
    {
        // With no matches to play, the trace is the way in: a line written while a runtime is
        // running makes the faulty object.
        var trace = new AtEachLine(() => Runtime.Get<FaultyAtShutdown>());

        var report = new SoakRun(matches: 0, new(), new Journal(trace, isTracing: true)).Play();

        Assert.Equal(1, report.Errors);
    }

    [Fact]
    public void The_ledger_accepts_a_match_and_notices_each_thing_that_was_not_earned()
    {
        using var game = Headless.Home();
        var journal = new Journal(TextWriter.Null);
        // Hooked up before anything is played, so the ledger sees the match from its start.
        game.Ticked += new Ledger(journal, []).Audit;
        game.StartSearch(racers: 2).RaceToResult().RunThroughRewards();
        // An honest match must pass first, or the count below could come from the match and not
        // from the slips.
        Assert.Equal(0, journal.Count(Mishap.Ledger));

        Action[] slips =
        [
            () => game.Profile.CritData.Coin--,
            () => game.Profile.CritData.Trophy++,
            () => game.Profile.ListChest.Add(new Chest()),
        ];
        // The ticks after each slip let the ledger see it alone. The final count of three also
        // shows that a mishap is told once and not again at later ticks.
        foreach (var slip in slips)
        {
            slip();
            game.Tick(2);
        }

        Assert.Equal(slips.Length, journal.Count(Mishap.Ledger));
    }

    [Fact]
    public void A_quest_paid_at_noon_while_a_full_search_waits_for_its_fee_is_not_taken_for_the_fee()
    {
        using var game = Headless.Home();
        var journal = new Journal(TextWriter.Null);
        game.Ticked += new Ledger(journal, []).Audit;
        // The quest is complete but not collected, so it is still to be paid when its day ends.
        var quest = game.Profile.DailyQuestTrackData.CurrentDailyQuest[0];
        (quest.Value, quest.State) = (quest.TargetValue, enumQuestState.Complete);

        // The lock on going back marks the moment when the search is full and the fee has yet to
        // be taken.
        game.StartSearch(racers: 2).RunUntil(() => game.MatchScreen._lockGoBack);
        // One second past the next noon is enough to change the daily quests, so the payment falls
        // into the wait for the fee.
        game.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(TimeService.NextMidNoon() + 1);
        game.RaceToResult().RunThroughRewards();

        // Proves that the quests did change at noon. Without the change the count of zero would
        // say nothing.
        Assert.NotEqual(quest, game.Profile.DailyQuestTrackData.CurrentDailyQuest[0]);
        Assert.Equal(0, journal.Count(Mishap.Ledger));
    }

    [Fact]
    public void A_daily_gift_is_booked_when_a_jump_of_the_clock_readies_the_next_one_in_the_same_tick()
    {
        using var game = Headless.Home();
        var journal = new Journal(TextWriter.Null);
        game.Ticked += new Ledger(journal, []).Audit;
        game.Click("Quests").Run(1);
        var coins = game.Profile.CritData.Coin;

        // No tick passes between the touch and the jump of the clock, so the ledger meets the paid
        // gift and the readied next one in a single audit.
        Stage.FindAll<UIDailyReward>().Single().OnTouch();
        game.Clock.Now += TimeSpan.FromDays(2);
        game.Tick(2);

        // Makes sure that the gift was paid, so the empty journal is not due to nothing having
        // happened.
        Assert.True(game.Profile.CritData.Coin > coins);
        Assert.Equal(0, journal.Count(Mishap.Ledger));
    }

    [Fact]
    public void The_ledger_follows_a_sign_in_that_gives_the_profile_the_accounts_id_and_no_other_change()
    {
        using var game = Headless.Home();
        var journal = new Journal(TextWriter.Null);
        game.Ticked += new Ledger(journal, []).Audit;
        // Lets the ledger take in the profile under its old id before the sign-in changes it.
        game.Tick();

        CloudData.Instance.SyncDataToCloudNewGameID("account-id");
        game.Tick(2);
        Assert.Equal(0, journal.Count(Mishap.Ledger));

        // Here the id changes together with one coin. A new id must not excuse a change of
        // holdings, so one mishap is due.
        game.Profile.GameID = "someone-else";
        game.Profile.CritData.Coin++;
        game.Tick(2);
        Assert.Equal(1, journal.Count(Mishap.Ledger));
    }

    /// <summary>
    /// The slip serves both as the number of millions added to the bar and as the number of mishaps
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(300, 0)]
    [InlineData(1_234_567, 0)]
    [InlineData(1_234_567, 1)]
    public void The_top_bar_is_read_in_its_short_form_and_a_wrong_count_is_reported(int coins, int slip)
    {
        using var game = Headless.Home(profile => profile.CritData.Coin = coins);
        var journal = new Journal(TextWriter.Null);
        var ledger = new Ledger(journal, []);
        game.Ticked += ledger.Audit;
        game.Run(1);

        // With a slip of 1 the bar shows 2,234,567 against 1,234,567 held. A whole million is
        // large enough to survive the short form, where a few coins could vanish in the rounding.
        game.Menu.Coins.Set(coins + slip * 1_000_000);
        ledger.AuditTopBar(game.Menu);

        Assert.Equal(slip, journal.Count(Mishap.Ledger));
    }

    [Theory]
    [InlineData("won")]
    [InlineData("crown")]
    [InlineData("deal")]
    [InlineData("free deal")]
    [InlineData("gift")]
    public void The_ledger_books_a_chest_from_each_opener(string opener)
    {
        using var game = Headless.Home(
            profile =>
            {
                // The crowns are full and a Wood chest is waiting, so the first two openers need
                // just a click.
                profile.CurCrowCollect = CrownChestBar.CrownsPerChest;
                profile.ListChest.Add(ChestChoice.Of(enumChestType.Wood, "AR_001", "Wood"));
            },
            services: new() { VideoAds = new ScriptedVideoAds() }
        );
        var journal = new Journal(TextWriter.Null);
        game.Ticked += new Ledger(journal, []).Audit;

        switch (opener)
        {
            case "won":
                game.Click("Chests");
                break;
            case "crown":
                game.Click("CrownChest");
                break;
            case "deal":
                game.OpenShop().ClickInShop("Deal 2").Run(0.7).Click("Confirm").Run(1);
                break;
            case "free deal":
                game.OpenShop();
                var deal = game.Profile.ListDailyDeal[0];
                (deal.Name, deal.Reward, deal.RewardType) = ("CH_SILVER", "CH_SILVER", "Chest");
                // The shop is already built with the old deal, so it has to be reloaded and opened
                // again before the button offers the silver chest.
                DispatchAll(EVENT_NAME.SCENE_SHOP_RELOAD);
                game.Click("TabHOME").Run(1).OpenShop().ClickInShop("Deal 0").Run(1);
                break;
            default:
                game.Run(1.5).Click("Quests").Run(1);
                // The four gifts are taken in order, and the check after the switch demands that a
                // chest is open at the end.
                for (var round = 1; round <= 4; round++)
                    game.Click($"AdsGift {round}").Run(1.5);
                break;
        }
        game.Tick(2);

        // An opener that did nothing would also leave the journal empty, so the open chest has to
        // be proved.
        Assert.True(game.Menu.GetUIOpenChest() is { IsOpen: true }, "A chest has opened.");
        Assert.Equal(0, journal.Count(Mishap.Ledger));
    }

    [Fact]
    public void The_ledger_tells_a_waiting_chest_that_was_opened_and_stayed_a_cycle_moved_wrong_and_a_chest_from_nowhere()
    {
        using var game = Headless.Home(profile =>
            profile.ListChest.Add(ChestChoice.Of(enumChestType.Wood, "AR_001", "Wood"))
        );
        var output = new StringWriter();
        var journal = new Journal(output);
        // A faulty opening that leaves the chest waiting and moves the cycle on twice, before the ledger looks.
        var waiting = game.Profile.ListChest[0];
        // Handlers of an event run in the order in which they were added, so this one must be
        // hooked up before the ledger's Audit.
        game.Ticked += () =>
        {
            // While the chest is in the list there is nothing to do. Once it has gone it is put
            // back, and the handler falls quiet again.
            if (game.Profile.ListChest.Contains(waiting))
                return;
            game.Profile.ListChest.Add(waiting);
            // The opening itself moves the cycle from 0 to 1 and this moves it to 2, hence the (2,
            // 0, 0) in the message below.
            game.Profile.RewardWinningCycle++;
        };
        game.Ticked += new Ledger(journal, []).Audit;

        game.Click("Chests").Tick(2);
        // No Silver chest was ever added to the list, so this opening has nothing behind it.
        game.Menu.ShowOpenChestWithArenaID(enumChestType.Silver, "AR_001", "CH_SILVER", null);
        game.Tick(2);

        Assert.Contains("A waiting Wood chest was opened, and no waiting one left.", output.ToString());
        Assert.Contains("left the cycles at (2, 0, 0), not (1, 0, 0)", output.ToString());
        Assert.Contains("A waiting Silver chest was opened, and no waiting one left.", output.ToString());
    }

    [Theory]
    [InlineData(enumChestType.Gold, "InGame")]
    [InlineData(enumChestType.Wood, "2")]
    public void A_grant_that_the_chests_rows_do_not_allow_is_told_with_what_differed(enumChestType type, string subID)
    {
        using var game = Headless.Home(profile =>
            profile.ListChest.Add(ChestChoice.Of(type, "AR_001", type.ToString(), subID))
        );
        // Taken before the click, since the check needs the levels and cycles from which the chest
        // was rolled.
        var before = ChestRollState.Of(game.Profile);
        game.Click("Chests").Tick(2);
        var grant = ChestGrant.Of(game.Menu.GetUIOpenChest()!);
        var chest = new ChestOpened(type, DesignContainer.ConvertChestID(type), "AR_001", subID);
        // The untouched grant must pass, so that the differences found below come from the
        // tampering.
        Assert.Empty(ChestContents.Differences(chest, before, grant, offerID: null));

        var (card, points) = grant.Cards.First();
        // A card still at level 0 that the chest did not give, used below to slip in a card from
        // nowhere.
        var unfound = before.Levels.First(level => level.Value == 0 && !grant.Cards.ContainsKey(level.Key)).Key;
        (ChestGrant Grant, string Told)[] tampered =
        [
            (grant with { Coins = grant.Coins + 1000 }, "coins"),
            (grant with { Medals = grant.Medals + 10 }, "crowns"),
            (grant with { Gems = 5 }, "5 gems, which no chest holds"),
            (grant with { BonusCoins = 5 }, "5 bonus coins, not 0"),
            (grant with { Cards = With(card, points + 100) }, card),
            (grant with { Cards = With(unfound, 1) }, unfound),
        ];
        // Each entry spoils one part of the grant, and at least one of the texts must name that
        // part.
        foreach (var (wrong, told) in tampered)
            Assert.Contains(
                ChestContents.Differences(chest, before, wrong, offerID: null),
                text => text.Contains(told)
            );

        // Works on a copy, so the entries do not spoil each other's cards. The indexer replaces
        // the points of a card already granted and adds one that was not.
        Dictionary<string, int> With(string id, int value) => new(grant.Cards) { [id] = value };
    }

    [Theory]
    [InlineData("fresh")]
    [InlineData("collected")]
    public void Every_grant_that_the_game_rolls_passes_the_check_of_its_chests_rows(string cards)
    {
        using var game = Headless.Home(profile =>
        {
            if (cards == "fresh")
                return;
            // Some cards of each rarity found, some at their top level, some never found.
            foreach (var (card, index) in profile.ListCard.Select((card, index) => (card, index)))
                card.Level = (index % 3) switch
                {
                    0 => 0,
                    1 => 1,
                    _ => DesignContainer.MaxLevelCard(card.CardType),
                };
        });
        var profile = game.Profile;
        var tables = DesignParseData.Instance;
        var offers = tables._SpecialOfferParse.Parse.ARRAY.Where(offer => offer.Chest_ID != "");
        // One entry for each reward row that has data, in the arena of its first entry, and one
        // for each special offer with a chest. Rows outside the four types named here are rolled
        // as shop chests.
        List<(ChestOpened Chest, ShopData? Pack)> chests =
        [
            .. from row in tables._RewardChestItemDesignParse.Parse.ARRAY
            where row.Data.Count > 0
            let won = DesignContainer.ConvertChestType(row.id)
            let type = won is enumChestType.Wood or enumChestType.Silver or enumChestType.Gold or enumChestType.Crow
                ? won
                : enumChestType.IapChest
            select (new ChestOpened(type, row.id, row.Data[0].arena, GameContant.CHEST_IN_GAME), (ShopData?)null),
            .. from offer in offers
            select (
                new ChestOpened(enumChestType.SpecialOfferChest, offer.Chest_ID, "AR_001", GameContant.CHEST_IN_GAME),
                (ShopData?)
                    new ShopData
                    {
                        ID = offer.IDPack,
                        SpecialOfferData = new()
                        {
                            Offer_ChestID = offer.Chest_ID,
                            Offer_GoldPackID = offer.Gold_Pack_ID,
                            Offer_GemPackID = offer.Gem_Pack_ID,
                        },
                    }
            ),
        ];
        // These two checks guard against tables that yield no such chests, for which the loop
        // would find no faults.
        Assert.Contains(chests, chest => chest.Chest.Type == enumChestType.IapChest);
        Assert.Contains(chests, chest => chest.Chest.Type == enumChestType.SpecialOfferChest);

        // The longest of the three cycles sets how far the loop goes. Both ends are included, so a
        // length of 10 would give the 11 positions from 0 to 10.
        var length = Math.Max(
            DesignContainer.MaxPointRewardWinningCycle(),
            Math.Max(DesignContainer.MaxPointBigMegaCycle(), DesignContainer.MaxPointSmallMegaCycle())
        );
        List<string> faults = [];
        foreach (var (chest, pack) in chests)
        foreach (var position in Enumerable.Range(0, length + 1))
        {
            (profile.RewardWinningCycle, profile.IapChestSmallCycle, profile.IapChestBigCycle) = (
                position,
                position,
                position
            );
            // Must come before AddChestReward, which moves the cycles in the profile.
            var before = ChestRollState.Of(profile);
            var reward = SaveGameHelper.AddChestReward(
                profile,
                chest.Type,
                chest.SubID,
                chest.ArenaID,
                chest.ChestID,
                pack
            );
            // A card can appear in several entries of the reward, so its points are added up:
            // entries of 3 and 4 become 7.
            var grant = new ChestGrant(
                reward.Coin,
                reward.Gem,
                reward.Medal,
                reward.Bonus_Coin,
                reward.Bonus_Gem,
                reward
                    .ListCard.GroupBy(card => card.CardID)
                    .ToDictionary(card => card.Key, card => card.Sum(entry => entry.PowerPoint))
            );
            var cycles = (profile.RewardWinningCycle, profile.IapChestSmallCycle, profile.IapChestBigCycle);
            // The offer's ID matters for special offer chests, and other types are checked with
            // null.
            var offerID = chest.Type == enumChestType.SpecialOfferChest ? pack?.ID : null;
            // Faults are gathered over all chests and positions instead of stopping at the first.
            // A wrong cycle is added as one more text, and an empty text stands for a right one
            // and is filtered out.
            faults.AddRange(
                ChestContents
                    .Differences(chest, before, grant, offerID)
                    .Append(cycles == ChestContents.CyclesAfter(chest, before) ? "" : $"the cycles at {cycles}")
                    .Where(fault => fault != "")
                    .Select(fault => $"{chest} at {position}: {fault}")
            );
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void The_ledger_books_the_coins_and_points_that_a_card_upgrade_spends()
    {
        using var game = Headless.Home(profile =>
        {
            // The profile gets the points of the row for level 2 and exactly its price in coins,
            // so the upgrade can be paid once.
            var row = DesignContainer.GetTrapUpgrade(DesignContainer.ConvertTrapID(enumCardType.Bomb), 2).Row!;
            SaveGameHelper.AddPowerPoint(Bomb(profile), row.DataUpgrade.PowerPoint);
            profile.CritData.Coin = row.DataUpgrade.CoinUpgrade;
        });
        var journal = new Journal(TextWriter.Null);
        game.Ticked += new Ledger(journal, []).Audit;

        game.ShowFamilyOf(enumCardType.Bomb).Click(game.CardCell(enumCardType.Bomb)).Run(0.8).Click("Upgrade").Run(4);

        // Shows that the upgrade went through, so there really was spending to book.
        Assert.Equal(2, Bomb(game.Profile).Level);
        Assert.Equal(0, journal.Count(Mishap.Ledger));

        static CardItem Bomb(UserData profile) => profile.ListCard.First(card => card.CardType == enumCardType.Bomb);
    }

    [Fact]
    public void The_ledger_takes_over_a_cloud_copy_of_what_it_has_held_and_of_nothing_else()
    {
        using var game = Headless.Home();
        var journal = new Journal(TextWriter.Null);
        game.Ticked += new Ledger(journal, []).Audit;
        // A clone is independent of the live profile, so it keeps the holdings from before the
        // match.
        var beforeTheMatch = game.Profile.Clone();
        game.StartSearch(racers: 2).RaceToResult().RunThroughRewards();

        // The ledger has already seen these holdings, so going back to them is accepted although
        // the match's gains are lost.
        SaveManager.Instance.RestoreData(beforeTheMatch);
        game.Tick(2);
        Assert.Equal(0, journal.Count(Mishap.Ledger));

        var madeUp = game.Profile.Clone();
        // Five more coins make a total that the ledger has not held, which must be told once.
        madeUp.CritData.Coin += 5;
        SaveManager.Instance.RestoreData(madeUp);
        game.Tick(2);
        Assert.Equal(1, journal.Count(Mishap.Ledger));
    }

    [Fact]
    public void After_a_sign_in_by_name_only_that_accounts_copies_and_this_devices_own_are_taken_over()
    {
        using var game = Headless.Home();
        var (journal, accounts, everBooked) = (
            new Journal(TextWriter.Null),
            new TestAccounts(),
            new HashSet<Holdings>()
        );
        // The ledger shares the everBooked set with the test, which can thus add holdings as if
        // another player had earned them.
        game.Ticked += new Ledger(journal, everBooked, accounts).Audit;
        var own = game.Profile.GameID;

        // Each copy has been booked before, as the soak's uploads of either player are.
        void SignInAndBring(string? account, string owner)
        {
            accounts.Chosen = account;
            // The length of the owner's id is added to the coins, so each copy differs from the
            // profile it replaces: "ann-id" adds 6 and "fresh-id" adds 8.
            var copy = game.Profile.Clone();
            (copy.GameID, copy.CritData.Coin) = (owner, copy.CritData.Coin + owner.Length);
            // Booking the holdings first leaves the owner as the one possible objection to the
            // copy.
            everBooked.Add(Holdings.Of(copy));
            SaveManager.Instance.RestoreData(copy);
            game.Tick(2);
        }

        // The first copy carries this device's own id and is allowed under any name. The next ones
        // tie "ann-id" to Ann and "bob-id" to Bob, and Ann's second visit must still match.
        SignInAndBring("Ann", own);
        SignInAndBring("Ann", "ann-id");
        SignInAndBring("Bob", "bob-id");
        SignInAndBring("Ann", "ann-id");
        // A wiped machine, whose next profile chose no account.
        SignInAndBring(null, "fresh-id");
        Assert.Equal(0, journal.Count(Mishap.Ledger));

        // The holdings are booked, but the id belongs to Ann while Bob is signed in, so this copy
        // alone is a mishap.
        SignInAndBring("Bob", "ann-id");
        Assert.Equal(1, journal.Count(Mishap.Ledger));
    }

    [Fact]
    public void The_points_that_the_card_visit_gives_survive_a_power_cut_after_the_next_autosave()
    {
        // Both games are given the same options, which is how the second finds what the first has
        // saved.
        var options = new HeadlessOptions();
        long held;
        // Running past one autosave first means that the gift has to be picked up by the next.
        using (var game = Headless.Home(options: options).Run(SaveManager.AUTO_SAVE_TIME + 1))
        {
            new CardPlay(game, new Dice(1), new Journal(TextWriter.Null), () => null).GiveAnUpgradeIfNone();
            held = Holdings.Of(game.Profile).CardPoints;
            game.Run(SaveManager.AUTO_SAVE_TIME + 1);
        }

        using var restarted = Headless.Home(options: options);
        // Without points to lose, the comparison below would hold as 0 against 0.
        Assert.True(held > 0);
        Assert.Equal(held, Holdings.Of(restarted.Profile).CardPoints);
    }

    [Fact]
    public void Visits_to_the_settings_sign_in_and_out_of_the_local_cloud_and_keep_the_books()
    {
        // Declared before the game, so it is disposed after it and outlives the game's last calls.
        using var cloud = new LocalCloudDevice();
        using var game = Headless.Start(new(), run => cloud.Services(run, new())).RunUntilLoaded();
        var (journal, accounts) = (new Journal(TextWriter.Null), new TestAccounts());
        var ledger = new Ledger(journal, [], accounts);
        game.Ticked += ledger.Audit;
        var visit = new SignInVisit(game, new Dice(3), journal, accounts);
        var (signIns, signOuts) = (0, 0);
        for (var i = 0; i < 16; i++)
        {
            var wasSignedIn = LocalDataSave.Instance.IsFacebookProvider();
            visit.Make();
            // A visit may end with screens still open. Up to four presses of the back key lead
            // home, where the next visit can start.
            for (var back = 0; back < 4 && !OrdinaryPlay.IsHome; back++)
                game.Press(Key.Escape).Run(0.5);
            // A visit counts when it has changed the state: it is a sign-out if the player was
            // signed in before, and otherwise a sign-in.
            if (LocalDataSave.Instance.IsFacebookProvider() != wasSignedIn)
                _ = wasSignedIn ? signOuts++ : signIns++;

            // So that each upload differs from the one before.
            var card = game.Profile.ListCard[i % game.Profile.ListCard.Count];
            SaveGameHelper.AddPowerPoint(card, 1);
            // The points were added behind the game's back, so the ledger has to be told or it
            // would report them.
            ledger.BookCardGift(card.CardType, 1);
        }

        // Two sign-ins and a sign-out prove that the seed led the visits out and back in again. A
        // change to how the dice are used may call for another seed.
        Assert.True(signIns >= 2 && signOuts >= 1, $"{signIns} sign-ins, {signOuts} sign-outs");
        Assert.Equal(0, journal.Count(Mishap.Ledger));
    }

    [Fact]
    public void After_a_cloud_copy_the_books_cap_trophies_by_its_arenas()
    {
        var farm = 0;
        using var game = Headless.Home(profile =>
        {
            // The trophy limit of the first arena. It is read inside the callback, and the profile
            // starts with both its total and the arena's own count at that limit.
            farm = DesignContainer.GetArea(profile.ListArena[0].ArenaID)!.TrophyFarm;
            profile.CritData.Trophy = profile.ListArena[0].Trophy = farm;
        });
        var journal = new Journal(TextWriter.Null);
        game.Ticked += new Ledger(journal, []).Audit;
        // Gives the ledger a first look at these holdings, so that the copy below counts as held.
        game.Tick();

        // The same holdings, but none of them farmed in the first arena.
        var copy = game.Profile.Clone();
        // The total stays at the limit while the arena's own count returns to zero, so the next
        // match can earn trophies there again.
        copy.ListArena[0].Trophy = 0;
        SaveManager.Instance.RestoreData(copy);
        game.StartSearch(racers: 2).RaceToResult().Run(3);

        // Growth past the limit shows that the game goes by the arena's count. A ledger that still
        // capped by the old count would report the gain.
        Assert.True(game.Profile.CritData.Trophy > farm);
        Assert.Equal(0, journal.Count(Mishap.Ledger));
    }

    /// <summary>
    /// Stands in for a service that fails while the runtime is shutting down, after play has ended.
    /// </summary>
    private sealed class FaultyAtShutdown : IDisposable
    {
        public void Dispose() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Calls the action for lines written while a runtime is running. The text itself is dropped,
    /// since the test reads the report and not the trace.
    /// </summary>
    private sealed class AtEachLine(Action whileRunning) : StringWriter
    {
        public override void WriteLine(string? value)
        {
            // Lines may also be written before the runtime starts or after it ends, when there is
            // nothing for the action to ask.
            if (Runtime.Running is not null)
                whileRunning();
        }
    }
}
