namespace Kordens.Game.Accounts;

/// <summary>The two-way mapping between the logins' authen ids and the game ids of profiles.</summary>
public interface IMappingSocial
{
    void Initialize(string? dataUrl, string SocialMap, string GameMap);

    /// <summary>
    /// Looks up which game id the login belongs to. <paramref name="gameID"/> and <paramref name="gameMaps"/> are the
    /// local profile's; the answer comes once, later, on the main thread.
    /// </summary>
    void Mapping(
        Provider pro,
        string authenID,
        string gameID,
        GameIDMap gameMaps,
        Action<CloudDataState, string, GameIDMap>? callback
    );

    /// <summary>Writes the game id's map and a social entry for each id in it; answers once all writes have ended.</summary>
    void UpdateMapping(string authenID, string gameID, GameIDMap gamesMaps, Action<bool>? onWritten = null);
}
