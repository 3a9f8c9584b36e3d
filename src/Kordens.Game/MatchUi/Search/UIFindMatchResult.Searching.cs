/*
 * Drives the search from the empty seats to the match scene. SetSearching notes the fee, shows the
 * arena and listens for the join event; LayOutCards brings in the cards, and the event starts
 * SetJoinRoom, which fills the seats one by one. Then GoToGame opens the safe, and once that is
 * done EnterGameScene pays the fee and enters the match.
 */
namespace Kordens.Game.MatchUi;

// Nobody is really searched for: the racers are those of the match setup, shown one by one.
public sealed partial class UIFindMatchResult
{
    private const float ShortestJoinSeconds = 0.1f;
    private const float LongestJoinSeconds = 1;
    private const float FullHouseSeconds = 1;
    private const float SafeFadeSeconds = 0.5f;

    private readonly LocalizedStringRefExtend _localizedLoadingNameRef = new();

    /// <summary>The fee that the top bar has shown leaving, but that the profile still holds.</summary>
    private int _coinFee;
    /// <summary>
    /// Set when the safe starts, and from then on FunctionBackButton does nothing. Initialize and
    /// CallOff clear it.
    /// </summary>
    private bool goToGame;

    /// <summary>One for each racer that a match can have.</summary>
    public required IReadOnlyList<UIPlayerSearching> _listPlayer { get; init; }
    public required Group _playerParent { get; init; }
    public required Lobby Lobby { get; init; }
    public required Group ArenaPicture { get; init; }
    public required Picture loadingImage { get; init; }
    public required Label txt_loading_name { get; init; }
    public required Group _rectEntering { get; init; }
    public required SafeIronCollectCoinFX SafeIronCollectCoinFx_Script { get; init; }

    public void SetSearching()
    {
        (typeSearching, _coinFee) = (TypeSearching.Searching, Fee);
        ShowArena(GameParamManager.Instance.ArenaID);
        Lobby.Seat(ListPlayerInput.Count);
        MainMenu._movingController.vectorMove = MainMenu._vectorMove;
        MainMusic.Channel.Play(SOUND_CONTENT.SEARCHING);
        // RemoveEvent takes this off again, both in InitializeUI and on Play Again, so that a
        // second search does not start joining twice.
        AddListener(this, UIPlayerSearching.SetJoinRoomKey, StartJoining);
    }

    /// <summary>Takes the fee from the profile, and switches to the match as soon as its scene is ready.</summary>
    private IEnumerator<Wait> EnterGameScene()
    {
        GameParamManager.Instance.PayFee(_coinFee);
        _coinFee = 0;

        // The loading spinner is about to take its place.
        GameLibs.HideCanvasGroup(_rectEntering, instant: false);
        // The safe began the preload when its door had opened. At least one tick passes here, even
        // if the scene is ready.
        do yield return Wait.Tick;
        while (!SceneController.Instance.HasPreloadedScene());

        MatchScene.Enter(onReady: () => SafeIronCollectCoinFx_Script.DoFade(0, SafeFadeSeconds));
    }

    private void ShowArena(string arenaID)
    {
        loadingImage.Sprite = ResourceManager.Instance.GetMapLoading("LOADING_" + arenaID);
        _localizedLoadingNameRef.Key = UIAreaItem.NameKey(arenaID);
        _localizedLoadingNameRef.GetCacheString(name => txt_loading_name.Text = name, forceReload: true);
    }

    /// <summary>
    /// The second value caps the pot. With a fee of 105 and four racers it is 420, while each bank
    /// shoots eleven coins worth 10, which makes 440; the cap takes up the difference.
    /// </summary>
    private void ArmSafe() => SafeIronCollectCoinFx_Script.SetFirstPreload(_coinFee, _coinFee * ListPlayerInput.Count);

    /// <summary>
    /// Goes through all cards, not just those in use, because the list of racers may have changed
    /// since they were shown.
    /// </summary>
    private void HideCards()
    {
        foreach (var card in _listPlayer)
        {
            card.StopSliding();
            card.Node.SetActive(false);
        }
    }

    private void LayOutCards()
    {
        var racers = ListPlayerInput.Count;
        for (var i = 0; i < racers; i++)
        {
            _listPlayer[i].Node.SetActive(true);
            // Cards of one row share a delay number: racers 0 and 1 get 0, racers 2 and 3 get 1.
            _listPlayer[i].Initialize(numberDelay: i / Lobby.Columns, endPlayer: i == racers - 1);
        }

        // Needs at least one racer. The player in seat 0 is shown at once, and SetJoinRoom
        // therefore begins with seat 1.
        if (ListPlayerInput[0].IsMain())
            _listPlayer[0].SetJoinRoom(ListPlayerInput[0]);
    }

    private void StartJoining() => StartRoutine(SetJoinRoom());

    private IEnumerator<Wait> SetJoinRoom()
    {
        // A pause follows the last racer too: four racers make three pauses, 0.3 to 3 seconds in
        // all, before the full house is held for another second.
        for (var i = 1; i < ListPlayerInput.Count; i++)
        {
            _listPlayer[i].SetJoinRoom(ListPlayerInput[i]);
            yield return Wait.Seconds(Dice.Looks.Range(ShortestJoinSeconds, LongestJoinSeconds));
        }

        _lockGoBack = true;
        GameLibs.HideCanvasGroup(_targetBack, instant: false)!.Eased(Ease.Linear);
        yield return Wait.Seconds(FullHouseSeconds);
        GoToGame();
    }

    private void GoToGame()
    {
        // Set before the safe opens, so that no press of Back can interrupt the collecting.
        goToGame = true;
        SafeIronCollectCoinFx_Script.ShowTime(onDone: () => StartRoutine(EnterGameScene()));
        MainMenu.SubUseTimeSetItemOfCharacter();
        FadeIn(_rectEntering);
    }

    private static void FadeIn(Group group)
    {
        // Starting from 0 before the node is activated keeps the group from flashing up at its old
        // alpha.
        group.Settle(0);
        group.Node.SetActive(true);
        group.FadeTo(1, SwapSeconds);
    }
}
