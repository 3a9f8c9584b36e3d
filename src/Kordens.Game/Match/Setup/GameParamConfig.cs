namespace Kordens.Game.Match;

/// <summary>Holds the current match setup, and builds the next one.</summary>
public sealed class GameParamConfig
{
    internal const string RacerSkinID = "Skin_1";

    private const int HighestBotLevelWithoutArena = 10;

    private readonly List<string> ListBotName = [];

    public GameParam gameParam { get; set; } = new();

    /// <summary>How many race in an arena, the player included; 0 when its bot table has nothing for the profile.</summary>
    /// <remarks>May start the arena's bot ladder, or set the profile back to a scripted race.</remarks>
    public static int GetNumPlayerByLevelArena(string arenaID, UserData profile, GameParamEditor parameters)
    {
        if (parameters is { gameTut: true, playTimes: not -1 })
            (profile.GameTut, profile.PlayTimes) = (true, parameters.playTimes - 1);

        var count =
            parameters.NumberPlayer > 0 ? parameters.NumberPlayer
            : parameters.gameTut || profile.GameTut ? CountInScriptedRace(profile.PlayTimes)
            : CountInArena(arenaID, profile);
        return Math.Min(count, GameContant.MAX_PLAYER);
    }

    /// <summary>Builds a normal match: the player as the profile has them, and then the bots.</summary>
    public void SerializeDataOffline(string arenaID, int mapID, UserData profile, GameParamEditor parameters)
    {
        Begin(arenaID, mapID, parameters);
        gameParam.ListPlayers.Add(MainPlayer(profile));
        AddRandomPlayer(parameters, GetNumPlayerByLevelArena(arenaID, profile, parameters));
    }

    /// <summary>Builds the tutorial, in which the player runs as the first hand-made racer.</summary>
    public void SerializeDataOfflineTutorial(string arenaID, int mapID, UserData profile, GameParamEditor parameters)
    {
        Begin(arenaID, mapID, parameters);
        parameters.ListPlayers[0].UserID = profile.Meta.ID;
        AddRandomPlayer(parameters, GetNumPlayerByLevelArena(arenaID, profile, parameters));
    }

    /// <summary>Takes a setup from its JSON form.</summary>
    public void SerializeData(string json) => gameParam = GameParam.Parser.ParseJson(json);

    private static int CountInScriptedRace(int gamesPlayed) =>
        AIDesignParam.AIGameTut.Count(AIDesignParam.ScriptedBattle.GetValue(gamesPlayed).AI_Mode);

    private static int CountInArena(string arenaID, UserData profile)
    {
        if (SaveGameHelper.GetArenaData(profile, arenaID) is not { } arena)
            return 0;

        var ladder = AIDesignParam.GetLevelTable(arenaID);
        var bots = ladder ?? AIDesignParam.AIGameTut;
        bots.CheckAndSetDefaultValue(arena);
        return bots.Count(ladder is null ? bots.GetAIMode() : FormattableString.Invariant($"{arena.CurrentLevel}"));
    }

    private static PlayerData MainPlayer(UserData profile) =>
        new()
        {
            UserID = profile.Meta.ID,
            UserName = profile.Meta.UserName,
            AvatarURL = profile.Meta.UserAvatar,
            CharacterType = SaveManager.Instance.GetCharacterUsing(),
            SkinID = RacerSkinID,
            BootID = SaveGameHelper.GetBootIDUsing(profile),
            PetID = SaveGameHelper.GetPetIDUsing(profile),
            Level = SaveGameHelper.GetCurrLevel(profile),
            Ranking = GameParamHelper.Unranked,
            ListCard = { SaveGameHelper.GetBattleCardUse(profile) ?? [] },
        };

    private void Begin(string arenaID, int mapID, GameParamEditor parameters)
    {
        ListBotName.Clear();
        gameParam = new GameParam
        {
            Mode = parameters.mode,
            ArenaID = arenaID,
            MapID = mapID,
        };
    }

    private void AddRandomPlayer(GameParamEditor parameters, int racers)
    {
        var players = gameParam.ListPlayers;
        foreach (var handMade in parameters.ListPlayers.Take(racers - players.Count))
            players.Add(handMade.ToEntry(GetBotName(), GetBotRankByArena()));
        while (players.Count < racers)
            players.Add(GenerateBot());
    }

    /// <summary>It gets its cards, boots and pet from the bot tables when it is spawned.</summary>
    private PlayerData GenerateBot() =>
        new()
        {
            UserID = Dice.Game.NewId(),
            UserName = GetBotName(),
            CharacterType = GameEnumDefine.GetRandomCharacterDefault(),
            SkinID = RacerSkinID,
            Level = GetBotRankByArena(),
            Ranking = GameParamHelper.Unranked,
        };

    /// <summary>A name that no racer of this setup has, as long as the arena's names last.</summary>
    private string GetBotName()
    {
        var table = DesignParseData.Instance.BotName;
        var column =
            gameParam.ArenaID == DesignContainer.FirstArenaID ? DesignContainer.GetDefaultArenaID() : gameParam.ArenaID;
        var names = Enumerable.Range(0, table.Count).Select(row => table.GetBootName(column, row)).ToList();
        var unused = names.FindAll(name => !ListBotName.Contains(name));

        var drawn = names.Count == 0 ? "" : Dice.Game.Pick(unused.Count > 0 ? unused : names);
        ListBotName.Add(drawn);
        return drawn;
    }

    private int GetBotRankByArena() =>
        DesignContainer.GetArea(gameParam.ArenaID) is { } arena
            ? Dice.Game.Range(arena.MinRank, arena.MaxRank + 1)
            : Dice.Game.Range(1, HighestBotLevelWithoutArena + 1);
}
