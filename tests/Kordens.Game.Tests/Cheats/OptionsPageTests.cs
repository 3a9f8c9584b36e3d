#if DEBUG_CONSOLE
namespace Kordens.Game.Tests.Cheats;

public sealed class OptionsPageTests
{
    private static DebugConsoleOptions Page => DebugConsoleOptions.Current;

    private static OptionEntry Entry(string member) =>
        OptionsPage.Read(Page).SelectMany(group => group.Entries).Single(entry => entry.Member == member);

    [Fact]
    public void The_page_has_seventy_entries_in_twenty_six_categories_with_their_labels_and_order()
    {
        using var game = Headless.Home();
        var groups = OptionsPage.Read(Page);

        Assert.Equal(70, groups.Sum(group => group.Entries.Count));
        Assert.Equal(
            [
                "Tutorial",
                "UI",
                "Infinity",
                "No Cooldown",
                "Gold/Gem",
                "Trophy",
                "Win Game",
                "Speedup Game",
                "Chest",
                "AddChestCustom",
                "IAP Cycle Big Chest Cheat",
                "IAP Cycle Small Chest Cheat",
                "Winning Cycle Cheat",
                "Map Cheat",
                "DEBUG AI",
                "Reset",
                "Localize",
                "PlayTimes",
                "Reset Default Chest Count",
                "Fake Online",
                "Attribution",
                "DailyDeal",
                "Re Init Shop Content",
                "Shop Offer",
                "DailyQuest",
                "TEST ",
            ],
            groups.Select(group => group.Category)
        );
        Assert.Equal(
            ["Num Gold", "Num Gem", "Add Gold", "Add Gem"],
            groups.Single(group => group.Category == "Gold/Gem").Entries.Select(entry => entry.Label)
        );
        Assert.Equal(
            ["IAPCycleBigChest", "Num IAP Cycle Big Chest Add", "Set IAP Cycle Big Chest"],
            groups.Single(group => group.Category == "IAP Cycle Big Chest Cheat").Entries.Select(entry => entry.Label)
        );
        Assert.Equal(
            [OptionKind.ReadOnly, OptionKind.Choice, OptionKind.Text, OptionKind.Button],
            new[] { "PlayTimes", "ArenaID", "ChestID", "ResetWinRate" }.Select(member => Entry(member).Kind)
        );
        Assert.Equal("WIN LEVEL AR_002 ", Entry(nameof(DebugConsoleOptions.WinLevel_AR_002)).Label);
        Assert.Contains(groups, group => group.Category == "TEST ");
    }

    [Fact]
    public void A_fresh_page_shows_its_defaults()
    {
        using var game = Headless.Home();

        Assert.Equal(
            (100, 10, 1, 1, 1, enumArena.Ar001, enumChestType.Wood, enumArena.Ar000, "CH_WOOD"),
            (
                Page.GoldToAdd,
                Page.GemToAdd,
                Page.TrophyToAdd,
                Page.SlotToWin,
                Page.PlayerRank,
                Page.ArenaChestNumber,
                Page.EnumChestType,
                Page.ArenaID,
                Page.ChestID
            )
        );
        Assert.Equal(
            (1, 1, 1, 1, 1),
            (
                Page.IAPCycleBigChestToAdd,
                Page.IAPCycleSmallChestToAdd,
                Page.WinningCycleToAdd,
                Page.MapChoose,
                Page.PlayTimeToAdd
            )
        );
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(500, 499)]
    [InlineData(-3, 0)]
    public void A_cycle_position_is_stored_from_0_wrapped_by_the_rules_and_shown_again_from_1(int position, int index)
    {
        using var game = Headless.Home().WithCheats(out var console);
        var wrapped = game.Profile.Clone();
        SaveGameHelper.SetIAPChestCycleIndex(wrapped, index, isBigChest: true);
        Page.IAPCycleBigChestToAdd = position;

        Page.SetIAPCycleBigChest();

        Assert.Equal(wrapped.IapChestBigCycle, game.Profile.IapChestBigCycle);
        Assert.Equal(["IAPCycleBigChest"], console.Notified);
        Assert.Equal(SaveGameHelper.GetIAPChestCycleIndex(game.Profile, true) + 1, Page.IAPCycleBigChest);
    }

    [Fact]
    public void Numbers_step_by_one_within_their_range_and_the_map_stays_within_the_arena()
    {
        using var game = Headless.Home().WithCheats();
        var maps = ArenaMapsController.Instance.GetNumberOfMap(SaveGameHelper.GetHighestUnlockArea());

        Entry(nameof(DebugConsoleOptions.SlotToWin)).Step(-1);
        Assert.Equal(1, Page.SlotToWin);
        Entry(nameof(DebugConsoleOptions.MapChoose)).Step(+1);
        Assert.Equal(Math.Min(2, maps), Page.MapChoose);
        Page.MapChoose = 10;
        Assert.Equal(maps, Page.MapChoose);

        Page.SetMapToRun();
        Assert.Equal(maps, GameManagerController.Instance._cheatMapChoose);
    }

    [Fact]
    public void Resetting_a_ladder_puts_its_bots_half_way_up_and_its_score_at_0()
    {
        using var game = Headless.Home();
        var arena = SaveGameHelper.GetArenaData(game.Profile, "AR_001")!;
        (arena.WinRate, arena.CurrentLevel) = (3, 1);

        Page.ResetWinRate();

        Assert.Equal((0, (AIDesignParam.BotArena01.CountLevel() + 1) / 2), (arena.WinRate, arena.CurrentLevel));
    }

    [Fact]
    public void Resetting_gold_and_gems_empties_both_and_the_counters_show_it_at_once()
    {
        using var game = Headless.Home();

        Page.ResetGoldGem();
        game.Tick();

        Assert.Equal((0, 0), (game.Profile.CritData.Coin, game.Profile.CritData.Gem));
        Assert.Equal(("0", "0"), (game.Menu.Coins.Text.Text, game.Menu.Gems.Text.Text));
    }

    [Fact]
    public void F1_opens_the_page_whose_buttons_reach_the_cheats()
    {
        using var game = Headless.Home();
        var coins = game.Profile.CritData.Coin;

        game.Press(DebugConsole.OpenKey).Click(nameof(DebugConsoleOptions.EnableCheatUI));
        Assert.True(CheatGameUtils.instance.IsCheatUIEnabled());

        game.Click("GoldToAdd+").Click(nameof(DebugConsoleOptions.AddCheatGold)).Run(1);
        Assert.Equal(coins + 101, game.Profile.CritData.Coin);

        game.Press(DebugConsole.OpenKey);
        Assert.False(DebugConsoleGate.Console!.IsOpen);
    }

    [Fact]
    public void The_back_key_closes_an_open_console_and_only_then_reaches_the_game()
    {
        using var game = Headless.Home();

        game.Press(DebugConsole.OpenKey).Press(Key.Escape).Tick();
        Assert.False(DebugConsoleGate.Console!.IsOpen);
        Assert.False(GameManagerController.Instance._quitDialog._isActive);

        game.Press(Key.Escape).Tick();
        Assert.True(GameManagerController.Instance._quitDialog._isActive);
    }
}
#endif
