namespace Kordens.Game.MatchUi;

/// <summary>
/// The screen on both sides of a match: the search, where the racers join and pay, and the result, where the player is
/// paid. Play Again turns the one into the other.
/// </summary>
public sealed partial class UIFindMatchResult : UIMenuStateController, IBackKeyHandler
{
    private const float FadeInSeconds = 0.3f;
    private const float FadeOutSeconds = 0.15f;

    /// <summary>Between the arena's picture and the podium, and of the notice that the match is being entered.</summary>
    private const float SwapSeconds = 0.25f;

    /// <summary>The racers as they stood when the screen opened. The match goes on writing their places.</summary>
    private List<PlayerData> ListPlayerInput = [];

    public TypeSearching typeSearching { get; private set; }

    /// <summary>The way out. The won chest flies to it.</summary>
    public required Group _targetBack { get; init; }

    private static int Fee => DesignContainer.GetArea(GameParamManager.Instance.ArenaID)!.Fee;

    /// <summary>Prepares a mode. <see cref="SetSearching"/> or <see cref="SetResult"/> follows, and then <see cref="Show()"/>.</summary>
    public void InitializeUI(TypeSearching type)
    {
        typeSearching = type;
        Initialize();
        GameLibs.ShowCanvasGroup(ArenaPicture, instant: true);
        GameLibs.HideCanvasGroup(Podium.RankCanvasGroup, instant: true);
        _playerParent.Settle(1);
        HideCards();
        CopyPlayers();
        if (type == TypeSearching.Result)
            PrepareResult();
    }

    public override void Initialize()
    {
        RemoveEvent();
        base.Initialize();
        _canvasGroup.Settle(0);
        GameLibs.ShowCanvasGroup(_targetBack, instant: true);
        GameLibs.HideCanvasGroup(_rectEntering, instant: true);
        Rewards.Clear();
        goToGame = _lockGoBack = false;
    }

    public void Show()
    {
        ArmSafe();
        _canvasGroup
            .FadeAfresh(1, FadeInSeconds)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                _isActive = true;
                if (typeSearching == TypeSearching.Searching)
                    LayOutCards();
            });
    }

    public void Hide()
    {
        SetLeaving(true);
        _canvasGroup.FadeAfresh(0, FadeOutSeconds).OnComplete(HideComplete);
        MainMusic.Channel.Play(SOUND_CONTENT.MAIN_MENU);
    }

    public void ClearPlayers() => ListPlayerInput = [];

    private void HideComplete()
    {
        _isActive = false;
        HideCards();
        Node.SetActive(false);
    }

    private void CopyPlayers() => ListPlayerInput = [.. GameParamManager.Instance.ListPlayers];

    /// <summary>Calls off everything that is under way, so that none of it goes on behind another screen.</summary>
    private void RemoveEvent()
    {
        RemoveListener(this, UIPlayerSearching.SetJoinRoomKey, StartJoining);
        StopRoutines();
        Podium.StopRoutines();
        Rewards.RemoveEvent();
    }
}
