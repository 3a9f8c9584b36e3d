/*
 * Builds match setups through GameParamManager and checks who is in them, in what order, and with
 * which cards, names and ids. Typically a test boots a game, adjusts the editor settings or the
 * content, calls one of the Input methods and then looks at ListPlayers and NumberPlayer. The
 * adjustments have to come before that call, as it fills the list from them. The last test goes
 * through the menu instead and follows a map that fails to build back to the home screen.
 */
using System.Text;
using Kordens.Tools.Soak;

namespace Kordens.Game.Tests.Match;

public sealed class MatchSetupTests
{
    private static GameParamManager Matches => GameParamManager.Instance;

    [Theory]
    [InlineData("AR_000", 2)]
    [InlineData("AR_001", null)]
    [InlineData("AR_004", null)]
    public void The_player_comes_first_and_the_bot_tables_fill_the_field(string arenaID, int? scripted)
    {
        using var game = Headless.BootForRace(new() { Arena = arenaID, Scripted = scripted });

        Matches.InputDateOffline(arenaID, 2, game.Profile);

        // A scripted race takes its row count from the tutorial table, by the AI_Mode of entry
        // race - 1 as races count from 1; otherwise the arena's level table is counted at its
        // StartLevel. The count stands for the whole field, the player included.
        var rows = scripted is { } race
            ? AIDesignParam.AIGameTut.Count(AIDesignParam.ScriptedBattle.GetValue(race - 1).AI_Mode)
            : AIDesignParam.GetLevelTable(arenaID)!.Count($"{AIDesignParam.AIBotLvl.GetValue(arenaID)!.StartLevel}");
        Assert.Equal((rows, rows), (Matches.NumberPlayer, Matches.ListPlayers.Count));
        Assert.Equal(enumGameMode.Offline, Matches.GameParamInput.gameParam.Mode);
        Assert.Equal(game.Profile.Meta.ID, Matches.ListPlayers[0].UserID);
        Assert.Equal(SaveGameHelper.StartingCards, Matches.ListPlayers[0].ListCard.Select(card => card.CardType));

        var arena = DesignContainer.GetArea(arenaID)!;
        Assert.All(Matches.ListPlayers.Skip(1), bot => Assert.InRange(bot.Level, arena.MinRank, arena.MaxRank));
        Assert.All(Matches.ListPlayers, racer => Assert.NotEmpty(racer.UserName));
        Assert.Distinct(Matches.ListPlayers.Select(racer => racer.UserID));
    }

    [Fact]
    public void Hand_made_racers_enter_before_generated_ones_and_ten_is_the_most()
    {
        using var game = Headless.Boot();
        var handMade = new PlayerDataEditor { BootID = "CB_002" };
        Matches._gameParamEditor.ListPlayers.Add(handMade);
        Matches._gameParamEditor.NumberPlayer = 12;

        Matches.InputDateOffline("AR_001", 1, game.Profile);

        // Of the 12 asked for, 10 remain. The player and the hand-made racer come first with 3
        // cards each, and the 8 generated bots have none.
        Assert.Equal([3, 3, 0, 0, 0, 0, 0, 0, 0, 0], Matches.ListPlayers.Select(racer => racer.ListCard.Count));
        Assert.Equal((handMade.UserID, "CB_002"), (Matches.ListPlayers[1].UserID, Matches.ListPlayers[1].BootID));
        Assert.NotEqual(handMade.UserName, Matches.ListPlayers[1].UserName);
    }

    [Fact]
    public void In_the_tutorial_the_player_runs_as_the_first_hand_made_racer()
    {
        using var game = Headless.Boot();
        var matches = GameParamManager.Instance;

        matches.InputDateOfflineTutorial(DesignContainer.FirstArenaID, mapID: 1, game.Profile);

        // Single would throw if the player's id stood on no entry or on two, so the player has to
        // take over the first racer's entry and not join as an extra one.
        Assert.Same(matches.ListPlayers[0], matches.ListPlayers.Single(racer => racer.UserID == game.Profile.Meta.ID));
        Assert.Equal(matches._tutParamEditor.NumberPlayer, matches.NumberPlayer);
        Assert.Equal(3, matches.ListPlayers[0].ListCard.Count);
    }

    [Fact]
    public void Bots_share_a_name_only_when_the_names_have_run_out()
    {
        var content = new MemoryContent(ContentFolder.Locate())
        {
            ["DesignResources/NewTool/bot_name.json"] = """
                { "Name": [{ "Arena_1": "Ann" }, { "Arena_1": "Ann" }, { "Arena_1": "Bo" }, { "Arena_1": "Cy" }] }
                """,
        };
        using var game = Headless.Boot(new() { Content = content });
        Matches._gameParamEditor.NumberPlayer = 7;

        Matches.InputDateOffline("AR_000", 2, game.Profile);

        var names = Matches.ListPlayers.Skip(1).Select(bot => bot.UserName).ToList();
        // Seven racers leave six bots for three different names, as Ann is listed twice. The first
        // three bots must use up all three names, and the other three have to repeat them.
        Assert.Equal(["Ann", "Bo", "Cy"], names.Take(3).Order());
        Assert.Equal(6, names.Count);
    }

    [Fact]
    public void The_shuffle_can_place_the_player_and_the_sort_keeps_equals_in_order()
    {
        using var game = Headless.Boot();
        Matches._gameParamEditor.NumberPlayer = 4;
        Matches.InputDateOffline("AR_001", 1, game.Profile);
        var players = Matches.ListPlayers;

        foreach (var position in (int[])[3, 0, 2])
        {
            GameParamHelper.ShuffleList(players, position);
            Assert.Equal(game.Profile.Meta.ID, players[position].UserID);
        }

        // The copy keeps the old order, as SortRanking reorders the list itself. Entry 2 gets rank
        // 1 and entry 1 rank 2; entries 0 and 3 are given no rank here, follow the ranked ones and
        // keep their order, which makes 2, 1, 0, 3.
        var before = players.ToArray();
        (before[1].Ranking, before[2].Ranking) = (2, 1);
        GameParamHelper.SortRanking(players);
        Assert.Equal([before[2], before[1], before[0], before[3]], players);
    }

    [Fact]
    public void A_setup_written_by_the_designers_tool_reads_back()
    {
        using var game = Headless.Boot();
        var tool = new FakeData
        {
            ArenaID = enumArena.Ar003,
            MapID = 2,
            ListPlayers = [new(), new()],
        };

        tool.GenerateJson();
        Matches.InputData(Encoding.UTF8.GetString(game.Storage.Files["onlineData.json"]));

        Assert.Equal(("AR_003", 2, 2), (Matches.ArenaID, Matches.MapID, Matches.NumberPlayer));
        Assert.Equal(tool.ListPlayers[1].UserID, Matches.ListPlayers[1].UserID);
    }

    [Fact]
    public void A_map_that_cannot_be_built_sends_the_player_home_with_the_fee_back()
    {
        var content = new MemoryContent(ContentFolder.Locate());
        // Replaces the first arena's maps from number 1 up to the first number that is missing, so
        // whichever of them the search picks contains the Q and cannot be built.
        for (var number = 1; content.Exists(new MapFile(DesignContainer.FirstArenaID, number).Path); number++)
            content[new MapFile(DesignContainer.FirstArenaID, number).Path] = Maps.Short.Replace('S', 'Q');
        using var game = Headless.Home(options: new() { Content = content });
        var coins = game.Profile.CritData.Coin;
        var said = new StringWriter();
        var journal = new Journal(said);
        game.Ticked += new Ledger(journal, []).Audit;

        // The fee has to be seen leaving first; otherwise equal coins at the end would also fit a
        // search that charged nothing.
        game.StartSearch(racers: 2).RunUntil(() => game.Profile.CritData.Coin < coins, mostSeconds: 20);
        game.RunUntil(() => game.Menu.FindTopActiveMenu() is UIDialogController { IsOpen: true }, mostSeconds: 20);
        game.Run(2);

        Assert.True(game.Shows(ResourceManager.Instance.LocalizeMatchSetUpFailed.CacheString));
        Assert.Equal(coins, game.Profile.CritData.Coin);
        Assert.Equal(coins, UserData.Parser.ParseFrom(game.Storage.Files[SaveManager.FileBinary]).CritData.Coin);
        Assert.False(Stage.IsLoaded(GameContant.SCENE_POOL_LOCAL));
        Assert.Contains(game.Log.Lines(LogLevel.Error), line => line.Contains("'Q' is not a map symbol"));
        Assert.True(journal.Count(Mishap.Ledger) == 0, said.ToString());

        // The menu must still work: once the dialog is confirmed, Play opens the arena choice.
        game.Click("Confirm").Click("Play").RunUntil(() => game.Menu.GetUIChoseArea() is { _isActive: true }, 2);
    }
}
