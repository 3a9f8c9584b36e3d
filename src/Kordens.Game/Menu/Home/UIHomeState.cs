/*
 * Drives the home tab. Initialize puts the parts in their starting state, subscribes to crown and
 * quota announcements and fills in the player's name, rank, character, chests and quests. Show
 * redraws the character, fades the quest book in and may ask for a rating, while Hide unsubscribes
 * and fades the book out. The button handlers hand over to MainMenu and other managers. A
 * requested companion waits until the main character's animation calls back, through the method
 * that ShowCharacter passes along.
 */
namespace Kordens.Game.Menu;

/// <summary>The home tab: who the player is, what is waiting to be collected, and the way into a race.</summary>
public sealed partial class UIHomeState : UIMenuStateController, IBackKeyHandler
{
    /// <summary>
    /// Goes up with the first request for a companion; until then the end of a loop needs no look
    /// at the two panels.
    /// </summary>
    private bool isAddCharacter;

    public required Label _txt_Name { get; init; }
    public required Label _txt_Rank { get; init; }
    public required Picture _img_RankFlag { get; init; }
    public required Picture _img_Portrait { get; init; }
    public required CharacterUI _mainCharacter { get; init; }
    public required CharMainUI _charLeft { get; init; }
    public required CharMainUI _charRight { get; init; }

    /// <summary>Where the menu tutorial points.</summary>
    public required Node PlayBtn { get; init; }
    public required Node _posLeader { get; init; }
    public required Node _posStream { get; init; }

    private static UserData Profile => SaveManager.Instance.MainData;

    /// <summary>
    /// Checked by handlers that must not act while the menu is in another state.
    /// </summary>
    private static bool IsCurrent => MainMenu.GetCurrentMenuState() == SceneState.HOME;

    public override void Initialize()
    {
        base.Initialize();
        isAddCharacter = false;
        _charLeft.Hide();
        _charRight.Hide();
        _posStream.SetActive(false);
        _chestList.CloseAtOnce();

        // Listen first: the quota's countdown is announced while it is loaded.
        Listen();
        GameManagerController.Instance.LoadTimeCollect();

        ShowIdentity();
        ShowCharacter();
        LoadChestInfo();
        _questSkeleton.Reset();
        UpdateQuestNotify();
    }

    public override void Show(MoveDirection direction)
    {
        base.Show(direction);
        ShowCharacter();
        FadeQuestBook(1);
        CheckAndShowRatingDialog();
    }

    public override void Hide(MoveDirection direction)
    {
        base.Hide(direction);
        StopListening();
        FadeQuestBook(0);
    }

    /// <summary>
    /// True tells the caller that the key is used up, which is so only when it closed an open chest
    /// list.
    /// </summary>
    public bool HandleBackKey()
    {
        if (!_chestList.IsOpen)
            return false;

        CloseListChest();
        return true;
    }

    public void OnButtonPlay()
    {
        if (!IsCurrent)
            return;

        if (SaveGameHelper.CheckDeskCardReadyForPlay(Profile))
            MainMenu.AddChoseArea(Profile.IndexArenaPlaying);
        else
            MainMenu.AddDialog(
                ResourceManager.Instance.LocalizeNote.CacheString,
                Localisation.Get("HOME_NO_DECK"),
                DialogType.Warning
            );
    }

    public void OnButtonLeaderBoard()
    {
        if (!TimeService.NetworkAvailable())
            MainMenu.ShowNoNetworkAvailable();
        else if (!SocialManagerController.Instance.IsGooglePlayConnected())
            FlyHint(ResourceManager.Instance.LocalizedString_Social_Require_GP.CacheString, _posLeader);
        else
        {
            var achievements = VantryAchivementManager.Instance;
            // Achievements and trophies are reported before the board is opened, so that the
            // request for it follows the newest score.
            achievements.ReportALLAchievement();
            achievements.ReportLeaderBoard(Profile.CritData.Trophy);
            achievements.ShowLeaderBoard();
        }
    }

    public void OnButtonSetting()
    {
        if (IsCurrent)
            DispatchAll(EVENT_NAME.OPEN_SETTING_MENU);
    }

    public void OnButtonStream()
    {
        VideoStreamingManager.Instance.Initialize();
        VideoStreamingManager.Instance.StartStreamingCapture();
    }

    public void OnButtonAddLeft() => AskForCompanion(_charLeft);

    public void OnButtonAddRight() => AskForCompanion(_charRight);

    /// <summary>
    /// A countdown announced while the screen is inactive is stored but not drawn, so the last one
    /// is drawn here; before the first announcement this does nothing.
    /// </summary>
    protected override void OnEnable() => ShowQuotaTime();

    protected override void OnDestroy() => StopListening();

    private static void FlyHint(string text, Node from) => FlyingTextManager.Instance.AddNotice(text, from.Position);

    private static void CheckAndShowRatingDialog()
    {
        var meta = Profile.Meta;
        // Asks only after a win, and not once the game is rated or while no earlier time is stored
        // (a value below 1).
        if (meta.HasRatedGame || meta.LastTimeShowRating < 1 || !SaveManager.Instance._HasWonGame)
            return;

        var due = TimeService.AddHours(meta.LastTimeShowRating, GameContant.HOUR_RESET_RATING);
        if (TimeService.GetCurrentTimeStampUTC() >= due)
        {
            MainMenu.ShowRatingPopup();
            // Asking uses up the win, so the next dialog needs another one even when the hours
            // have passed.
            SaveManager.Instance._HasWonGame = false;
        }
    }

    private void ShowIdentity()
    {
        var level = Profile.CritData.Level;
        SaveGameHelper.GetTextUserName(_txt_Name, Profile.Meta.UserName, GUI_MainMenuManager.NameLength);
        GameLibs.SetTextInt(_txt_Rank, level, sv_SE: true);
        // Levels count from 1 and flags from 0, so level 1 takes flag 0.
        _img_RankFlag.Sprite = ResourceManager.Instance.GetRankFlag(level - 1);
    }

    private void ShowCharacter()
    {
        var character = SaveManager.Instance.GetCharacterUsing();
        _img_Portrait.Sprite = ResourceManager.Instance.GetCharacterIcon(character, isMain: true);
        _mainCharacter.Node.SetActive(true);
        _mainCharacter.LoadCharacterAnim(character, MainCharCompleteAnim);
    }

    /// <summary>
    /// Only marks the panel as waiting and swaps its button for the loading animation;
    /// MainCharCompleteAnim brings in the character.
    /// </summary>
    private void AskForCompanion(CharMainUI panel)
    {
        panel.isloading = isAddCharacter = true;
        panel._button.SetActive(false);
        panel._animLoading.SetActive(true);
    }

    /// <summary>Companions arrive at the end of a loop, so that they idle in step with the player's racer.</summary>
    private void MainCharCompleteAnim()
    {
        if (!isAddCharacter)
            return;

        foreach (var panel in (ReadOnlySpan<CharMainUI>)[_charLeft, _charRight])
        {
            if (panel.isloading)
                panel.SetCharacter(GameEnumDefine.GetRandomCharacterDefault());
        }
    }
}
