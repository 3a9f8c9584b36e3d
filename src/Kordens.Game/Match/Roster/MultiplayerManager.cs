namespace Kordens.Game.Match;

/// <summary>How the rest of a match reaches its racers: it forwards to the roster of the match's mode.</summary>
/// <remarks>There is none outside a match, nor in the tutorial.</remarks>
public sealed class MultiplayerManager : Singleton<MultiplayerManager>
{
    /// <summary>Sent to all for each racer that is spawned. Carries (ICharacter).</summary>
    public const string EVENT_ADD_CHARACTER = nameof(EVENT_ADD_CHARACTER);

    public required IMultiplayer _MultiplayerOffline { get; init; }
    public required IMultiplayer _MultiplayerOnline { get; init; }

    /// <summary>The racers of this match, the player included.</summary>
    public int numPlayer { get; private set; }

    /// <summary>Before the set-up has chosen, the offline roster answers, with no racers.</summary>
    private IMultiplayer m_Multiplayer
    {
        get => field ?? _MultiplayerOffline;
        set;
    }

    /// <summary>The racer that carries an object tag; null for any other tag, and outside a match.</summary>
    public static ICharacter? RacerTagged(string tag) => Existing?.GetPlayerControllerByTag(tag);

    /// <inheritdoc cref="IMultiplayer.Initialize"/>
    public void Initialize(MapParam mapParam, GameParam gameParam)
    {
        numPlayer = gameParam.ListPlayers.Count;
        m_Multiplayer = gameParam.Mode == enumGameMode.Offline ? _MultiplayerOffline : _MultiplayerOnline;
        m_Multiplayer.Initialize(mapParam, gameParam);
    }

    public Vector2 GetStartPos() => m_Multiplayer.GetStartPos();

    public void ClearAll() => m_Multiplayer.ClearAll();

    public void ShowAllHP() => m_Multiplayer.ShowAllHP();

    public void UpdateManager(float timeUpdate) => m_Multiplayer.UpdateManager(timeUpdate);

    public void FixedUpdateManager(float timeUpdate) => m_Multiplayer.FixedUpdateManager(timeUpdate);

    public void LateUpdateManager(float timeUpdate) => m_Multiplayer.LateUpdateManager(timeUpdate);

    public ICharacter? GetMainPlayer() => m_Multiplayer.GetMainPlayer();

    public void StartGame() => m_Multiplayer.StartGame();

    public ICharacter? GetPlayerControllerByTag(string tag) => m_Multiplayer.GetPlayerControllerByTag(tag);

    public ICharacter? GetPlayerControllerByID(string userID) => m_Multiplayer.GetPlayerControllerByID(userID);

    public void PauseAllBot() => m_Multiplayer.PauseAllBot();

    public int GetPlayerInstanceID(string userID) => m_Multiplayer.GetPlayerInstanceID(userID);

    public void StopAllPlayers()
    {
        m_Multiplayer.StopAllPlayers();
        MultiplayerTimeline.Instance.StopTimeline();
    }

    public void StopAllPlayers_MainWinLast() => m_Multiplayer.StopAllPlayers_MainWinLast();

    public void SetAnimIdle() => m_Multiplayer.SetAnimIdle();

    public string GetPlayerNameObj(string userID) => m_Multiplayer.GetPlayerNameObj(userID);

    public void ShowAllBotInfo(bool enable) => m_Multiplayer.ShowAllBotInfo(enable);

    public void ResetPet() => m_Multiplayer.ResetPet();

    public IReadOnlyList<ICharacter> GetCharacterList() => m_Multiplayer.GetCharacterList();
}
