/*
 * Resolves which game id a login belongs to from two nodes: one leads from an authen id to its
 * game id, the other from a game id to the authen ids linked to it. Mapping reads the social entry
 * first, then MapNewLogin or MapKnownLogin reads the game entry and reports a state. That path
 * only reads: storing the outcome takes a separate call to UpdateMapping, which writes both sides.
 * Results arrive through callbacks.
 */
namespace Kordens.Game.Accounts;

/// <summary>The account mapping, kept in the cloud database under <c>SOCIAL_MAP</c> and <c>GAME_MAP</c>.</summary>
public sealed class CloudRealtimeMapping : IMappingSocial
{
    /// <summary>The social fields in the order in which their entries are written.</summary>
    private static readonly Provider[] WriteOrder =
    [
        Provider.Facebook,
        Provider.GameCenter,
        Provider.GooglePlay,
        Provider.Email,
    ];

    /// <summary>
    /// Both nodes have default names until Initialize replaces them; a request already started
    /// stays with the node it began on.
    /// </summary>
    private CloudNode _socialMapping = new(GameContant.CLOUD_SOCIAL_MAP, "SocialID");
    private CloudNode _gameMapping = new(GameContant.CLOUD_GAME_MAP, "GameID");

    public void Initialize(string? dataUrl, string SocialMap, string GameMap)
    {
        CloudNode.Bind(dataUrl);
        _socialMapping = new(SocialMap, "SocialID");
        _gameMapping = new(GameMap, "GameID");
    }

    public void Mapping(
        Provider pro,
        string authenID,
        string gameID,
        GameIDMap gameMaps,
        Action<CloudDataState, string, GameIDMap>? callback
    )
    {
        SocialStatic.DEBUG(
            $"Mapping: {pro} - authenID:{authenID} - gameID:{gameID} - GameIDMap:{gameMaps.ToIndentedJson()}"
        );
        // With no callback the lookups still run, and their result goes only to the debug log.
        var report = callback ?? ((_, _, _) => { });
        CheckExistAuthenID(
            authenID,
            (state, social) =>
            {
                SocialStatic.DEBUG($"Mapping state:{state}");
                // Error is tested before the null record because a failed read also brings null;
                // in the other order, a network failure would pass for a login never seen before.
                if (state == CloudDataState.Error)
                    report(CloudDataState.Error, gameID, gameMaps);
                else if (social is null)
                    MapNewLogin(pro, authenID, gameID, gameMaps, report);
                else
                    MapKnownLogin(pro, authenID, gameID, social.gameID, gameMaps, report);
            }
        );
    }

    public void UpdateMapping(string authenID, string gameID, GameIDMap gamesMaps, Action<bool>? onWritten = null)
    {
        // Counts the game map's write first; each social write adds one before it starts. With
        // Facebook and Email linked the count reaches 3, and the third answer invokes onWritten.
        // This relies on answers coming after the loop, since an earlier one could bring the count
        // to zero too soon.
        var pending = 1;
        var allWritten = true;
        void Ended(bool written)
        {
            // One failure settles the result as false, but the other writes are neither stopped
            // nor undone.
            allWritten &= written;
            if (--pending == 0)
                onWritten?.Invoke(allWritten);
        }

        UpdateGameID(
            gameID,
            gamesMaps,
            state =>
            {
                SocialStatic.DEBUG($"UpdateGameID: {state}");
                Ended(state == CloudDataState.Success);
            }
        );
        foreach (var provider in WriteOrder)
        {
            // An empty id means that the provider is not linked, so there is no key to write
            // under.
            var socialID = gamesMaps[provider];
            if (socialID.Length == 0)
                continue;

            pending++;
            UpdateAuthenID(
                socialID,
                gameID,
                state =>
                {
                    SocialStatic.DEBUG($"UpdateAuthenID auth{provider}: {socialID} =>{state}");
                    // Only the signed-in user may write its own entry; the others are left as they are.
                    Ended(state == CloudDataState.Success || socialID != authenID);
                }
            );
        }
    }

    /// <summary>
    /// A stored value that does not parse brings no callback here, because answerUnreadable stays
    /// off; Mapping then reports nothing, and its caller needs a time-out.
    /// </summary>
    public void CheckExistAuthenID(string socialID, Action<CloudDataState, SocialMap?> callback) =>
        _socialMapping.Read(socialID, SocialMap.FromJson, callback);

    public void CheckExistGameID(string gameID, Action<CloudDataState, GameIDMap?> callback) =>
        _gameMapping.Read(gameID, GameIDMap.FromJson, callback);

    public void UpdateGameID(string gameID, GameIDMap gameIDs, Action<CloudDataState> callback) =>
        _gameMapping.Write(gameID, gameIDs.ToJson(), callback);

    public void UpdateAuthenID(string socialID, string gameID, Action<CloudDataState> callback) =>
        _socialMapping.Write(socialID, new SocialMap { gameID = gameID }.ToJson(), callback);

    /// <summary>
    /// Handles a login without a social entry by looking up the local game id. A map found gives
    /// CreateAuthenID, no map gives CreateNewData with the local map, and a failed read gives
    /// Error.
    /// </summary>
    private void MapNewLogin(
        Provider pro,
        string authenID,
        string gameID,
        GameIDMap gameMaps,
        Action<CloudDataState, string, GameIDMap> report
    ) =>
        CheckExistGameID(
            gameID,
            (state, cloudMap) =>
            {
                SocialStatic.DEBUG($"Mapping checkGameState:{state}");
                if (cloudMap is not null)
                {
                    // Extends the cloud's map instead of the local one, so links already stored
                    // for other providers survive. The change is in memory only.
                    cloudMap[pro] = authenID;
                    report(CloudDataState.CreateAuthenID, gameID, cloudMap);
                }
                else
                    report(
                        state == CloudDataState.NotData ? CloudDataState.CreateNewData : CloudDataState.Error,
                        gameID,
                        gameMaps
                    );
            }
        );

    /// <summary>
    /// The game id stored for the login wins over the local one: if the device holds A and the
    /// entry says B, B is looked up and reported. The local id is reported only when that lookup
    /// fails.
    /// </summary>
    private void MapKnownLogin(
        Provider pro,
        string authenID,
        string localGameID,
        string knownGameID,
        GameIDMap gameMaps,
        Action<CloudDataState, string, GameIDMap> report
    ) =>
        CheckExistGameID(
            knownGameID,
            (state, cloudMap) =>
            {
                SocialStatic.DEBUG($"Mapping checkGameState:{state}");
                if (cloudMap is not null)
                {
                    // The indexer answers an empty text for a provider without a field, which an
                    // empty authenID would match; HasField rules that out.
                    var listsThisLogin =
                        HasField(pro) && string.Equals(cloudMap[pro], authenID, StringComparison.Ordinal);
                    // A map that does not list this login gives Error, yet still carries the known
                    // game id and the cloud map, unlike a failed read.
                    report(listsThisLogin ? CloudDataState.Success : CloudDataState.Error, knownGameID, cloudMap);
                }
                else if (state == CloudDataState.NotData)
                    report(CloudDataState.CreateGameIDMap, knownGameID, gameMaps);
                else
                    report(CloudDataState.Error, localGameID, gameMaps);
            }
        );

    /// <summary>
    /// Must name the same providers as the indexer of GameIDMap.
    /// </summary>
    private static bool HasField(Provider provider) =>
        provider is Provider.Facebook or Provider.GooglePlay or Provider.GameCenter or Provider.Email;
}
