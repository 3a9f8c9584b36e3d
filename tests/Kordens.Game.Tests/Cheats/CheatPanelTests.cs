/*
 * Checks the cheat panel of a race by clicking its controls and reading back both its labels and
 * the race they act on. RaceWithPanel starts a flat race and switches the cheat UI on, after which
 * the tests reach the panel through the game's HUD. CheatGameUtils answers whether the cheat UI is
 * on while the HUD owns the panel, so hiding and closing are checked on both sides. Rows searches
 * the panel's node tree at each call and so reflects the rows of that moment.
 */
namespace Kordens.Game.Tests.Cheats;

public sealed class CheatPanelTests
{
    private static CheatGameUtils Cheats => CheatGameUtils.instance;

    /// <summary>
    /// The racers include the player, so 2 leaves a single bot and a name such as Level0+ points to
    /// one row. The tick lets the panel react to the switch before a test clicks it.
    /// </summary>
    private static Headless RaceWithPanel(int racers = 4)
    {
        var game = Headless.Race(Maps.Flat, racers).WithCheats();
        Cheats.EnableCheatUI();
        return game.Tick();
    }

    private static CheatMenuUI Panel(Headless game) => game.Hud.CheatMenuUI;

    private static List<BotBattleContainer> Rows(Headless game) =>
        Panel(game)._listBotContent.Node.GetAllInChildren<BotBattleContainer>();

    private static Headless TypeInto(Headless game, string field, string text) =>
        game.Click(field).Type(text).Press(Key.Enter);

    [Fact]
    public void The_panel_shows_the_map_the_ladder_and_each_bot_once_however_often_it_opens()
    {
        using var game = RaceWithPanel();
        // Opening a second time would double the rows if the panel added bots without replacing or
        // reusing the earlier ones.
        Cheats.DisableCheatUI();
        Cheats.EnableCheatUI();
        game.Tick();

        var arena = SaveGameHelper.GetArenaData(game.Profile, game.Runner.gameParam.ArenaID)!;
        Assert.True(Panel(game).IsInitialized);
        Assert.Equal(game.Bots.Select(bot => bot.UserName), Rows(game).Select(row => row._txtBotName.Text));
        // The map's node name can carry a "(Clone)" suffix, which the panel leaves out.
        Assert.Equal(game.Runner._mapModel!.Node.Name.Replace("(Clone)", ""), Panel(game)._txtMapName.Text);
        Assert.Equal(
            $"{game.Runner.gameParam.ArenaID}\n WinRate: {arena.WinRate}\n Lvl:{arena.CurrentLevel}",
            Panel(game)._txtWinRate.Text
        );
    }

    [Fact]
    public void Card_levels_stay_from_1_to_10()
    {
        using var game = RaceWithPanel(racers: 2);
        var card = Rows(game)[0].listCardUI[0];

        // Nine clicks span 1 to 10, so eleven reach the limit from any level in the range and then
        // press against it. The second loop does the same downwards.
        for (var i = 0; i < 11; i++)
            game.Click("Level0+");
        Assert.Equal($"{card._cardType} lvl 10", card._cardName.Text);
        for (var i = 0; i < 11; i++)
            game.Click("Level0-");
        Assert.Equal($"{card._cardType} lvl 1", card._cardName.Text);
    }

    [Fact]
    public void A_bot_plays_a_trap_card_at_the_level_shown()
    {
        using var game = RaceWithPanel(racers: 2);
        game.Bots[0].GetCardUsing()[0].CardType = enumCardType.Molotov;
        // The card type was changed after the panel had read the hand, so the panel is initialized
        // again to make Deploy0 play Molotov.
        Panel(game).Initialize();
        game.Tick().Click("Level0+").Click("Level0+");
        var traps = NewTrapManager.Instance.TrapControllers.Count;

        game.Click("Deploy0").Tick();

        // The new trap is the last in the list. Its damage is compared with the design value for
        // the level the row shows after two raises, not with a fixed number.
        var trap = NewTrapManager.Instance.TrapControllers[^1];
        Assert.Equal(traps + 1, NewTrapManager.Instance.TrapControllers.Count);
        Assert.Equal(
            (
                enumCardType.Molotov,
                DesignContainer.GetTrapDamage(enumCardType.Molotov, Rows(game)[0].listCardUI[0]._lvl)
            ),
            (trap.trapType, trap.damage)
        );
    }

    [Theory]
    [InlineData("2", 2)]
    [InlineData("two", null)]
    public void A_typed_place_finishes_the_race_there_and_other_text_is_ignored(string typed, int? place)
    {
        using var game = RaceWithPanel(racers: 3);

        TypeInto(game, "RankField", typed).Click("Finish");

        if (place is { } expected)
        {
            game.RunUntil(() => game.Player.IsFinish, mostSeconds: 30);
            Assert.Equal(expected, game.Player.EndRanking);
        }
        else
        {
            // Outlasts the one-second wait before the place cheat sends the player ahead, so a
            // player still racing means that the text was ignored.
            game.Run(1.5);
            Assert.False(game.Player.IsFinish);
        }
    }

    /// <summary>
    /// Text that is not a number leaves the scale at 1.
    /// </summary>
    [Theory]
    [InlineData("5", 5)]
    [InlineData("fast", 1)]
    public void A_typed_speed_sets_the_game_speed(string typed, float scale)
    {
        using var game = RaceWithPanel(racers: 2);

        TypeInto(game, "SpeedField", typed).Click("Speed");

        Assert.Equal(scale, GameTime.Scale);
    }

    [Fact]
    public void Hiding_the_interface_leaves_a_way_back_and_the_race_brings_it_back_at_the_end()
    {
        using var game = RaceWithPanel(racers: 2);

        game.Click("Hide all UI");
        Assert.False(game.Hud.Node.IsActive);
        Assert.False(Cheats.IsCheatUIEnabled());
        game.Click("Show UI");
        Assert.True(game.Hud.Node.IsActive);
        Assert.Null(Pointers.FindReachable("Show UI"));

        Cheats.EnableCheatUI();
        // Hides the HUD again, and this time nobody clicks Show UI, so only the end of the race
        // can bring it back.
        game.Tick().Click("Hide all UI");
        Cheats.WinGameWithSlot(1);
        game.RunUntil(() => game.Runner._isEndGame, mostSeconds: 30).Tick();
        Assert.True(game.Hud.Node.IsActive);
    }

    [Fact]
    public void Closing_the_panel_switches_the_cheat_controls_off()
    {
        using var game = RaceWithPanel(racers: 2);

        game.Click("Close");

        Assert.False(Panel(game).Node.IsActive);
        Assert.False(Cheats.IsCheatUIEnabled());
    }
}
