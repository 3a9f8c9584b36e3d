/*
 * Builds the field for an offline race. Initialize starts a routine that spawns one racer a tick,
 * readies it and enrols it in the roster, and after the last one tells the GamePlayController to
 * go on to the scenery step. The entry whose id is the main player's becomes the player and all
 * others become bots. Card events for the main character are passed on to the player's racer
 * alone.
 */
namespace Kordens.Game.Match;

/// <summary>The roster of a race against bots, which all run on this device.</summary>
public sealed class MultiplayerOfflineMamager : RacerRoster
{
    /// <summary>How far a racer may stand from its even place in the line, as a share of that place's distance.</summary>
    private const float StartJitter = 0.2f;

    /// <summary>
    /// Numbers the bots in spawn order from 0, without counting the player; LoadDesignAI receives
    /// it.
    /// </summary>
    private int _countBot;

    /// <inheritdoc cref="MatchSettings.BeginX"/>
    public required float BeginX { get; init; }

    /// <inheritdoc cref="MatchSettings.randRandom"/>
    public required float randRandom { get; init; }

    public override void Initialize(MapParam mapParam, GameParam gameParam)
    {
        _startPos = mapParam._start;
        _countBot = 0;
        Routines.Run(SpawnAll(mapParam, gameParam));
        AddListenerEnum<enumCardType, int>(this, enumCharEvent.MAIN_CHARACTER_DEPLOY_CARD, PassCardToPlayer);
    }

    protected override void OnDestroy() =>
        RemoveListenerEnum<enumCardType, int>(this, enumCharEvent.MAIN_CHARACTER_DEPLOY_CARD, PassCardToPlayer);

    private IEnumerator<Wait> SpawnAll(MapParam mapParam, GameParam gameParam)
    {
        var entries = gameParam.ListPlayers;
        for (var i = 0; i < entries.Count; i++)
        {
            var racer = Spawn(entries[i], mapParam, gameParam.ArenaID);
            racer.InitHPInfo();
            racer.SetStartPos(StartPlace(i, entries.Count));
            racer.InitPet();
            racer.ResetAll(stopAI: false);
            Enrol(racer);

            // The entry is announced a tick after its racer was enrolled, and before the next
            // racer spawns.
            yield return Wait.Tick;
            DispatchAll(MultiplayerTimeline.BACKUP_PLAYER_INFO, entries[i]);
        }
        Dispatch(GamePlayController.Instance, EVENT_NAME.SET_INIT_STEP, InitStep.Scenery);
    }

    private PlayerController Spawn(PlayerData entry, MapParam mapParam, string arenaID)
    {
        var isMain = entry.UserID == GameParamHelper.MainPlayerID;
        var template = isMain ? MapObjectManager.MAIN_PLAYER_PREFAB_NAME : MapObjectManager.BOT_PLAYER_PREFAB_NAME;
        var racer = MapObjectManager.Instance.SpawnCharacter(template)!.Require<PlayerController>();

        racer.Initialize(entry, mapParam);
        racer.SetPlayerType(isMain ? enumPlayerType.Main : enumPlayerType.Bot);
        if (racer is PlayerBotController bot)
            bot.LoadDesignAI(arenaID, _countBot++);
        return racer;
    }

    private Vector2 StartPlace(int index, int racers)
    {
        // The first racer has index 0, so it gets no jitter. With randRandom 10 and 5 racers,
        // index 3 falls 4.8 to 7.2 behind it and index 4 falls 6.4 to 9.6, so neighbours can swap
        // places.
        var stagger = Dice.Game.Range(1 - StartJitter, 1 + StartJitter) * (randRandom / racers * index);
        return _startPos - new Vector2(BeginX + stagger, 0);
    }

    private void PassCardToPlayer(enumCardType card, int level)
    {
        // A card that comes while there is no main player is dropped.
        if (GetMainPlayer() is { } player)
            DispatchEnum(player, enumCharEvent.CHARACTER_DEPLOY_CARD, card, level);
    }
}
