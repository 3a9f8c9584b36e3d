namespace Kordens.Game.Menu;

/// <summary>The card of one arena: its prizes and entry fee, what unlocks it, or that it is yet to come.</summary>
public sealed class UIAreaItem : Component
{
    private const float FeeCountSeconds = 0.5f;

    private int _fee;

    /// <summary>The coins cover the fee, and no search has been started since they were counted.</summary>
    private bool _canGo;

    public required Picture _board { get; init; }
    public required Picture _boardName { get; init; }
    public required Node _commingSoonPnl { get; init; }
    public required Node _playablePnl { get; init; }
    public required Node _groupLock { get; init; }
    public required Node _groupInfo { get; init; }
    public required Picture _img_Background { get; init; }
    public required ProgressBar _img_Process { get; init; }
    public required ThemedButton _btFee { get; init; }
    public required Label _txt_Name { get; init; }
    public required Label _txt_CurrTrophy { get; init; }
    public required Label _txt_WinTrophy { get; init; }
    public required Label _txt_LossTrophy { get; init; }
    public required Label _txt_CoinPrize { get; init; }
    public required Label _txt_HeartBonusArena { get; init; }

    /// <summary>The trophies that unlock the arena.</summary>
    public required Label _txt_Lock { get; init; }
    public required UnlockArenaAnimationController UnlockArenaAnimationController_Component { get; init; }

    public string _areaID { get; private set; } = "";

    private static UserData Profile => SaveManager.Instance.MainData;

    private static GUI_MainMenuManager Menu => GameManagerController.UIMainMenu!;

    private ArenaDesMap Design => DesignContainer.GetArea(_areaID)!;

    public static string NameKey(string arenaID) =>
        string.Format(LOCALIZE_CONSTANT.ARENA_NAME, arenaID.ToUpperInvariant());

    public void Initialize(ArenaMap area, STATE_AREA state, Sprite board, Color colorName)
    {
        _board.Sprite = board;
        _boardName.Color = colorName;
        _commingSoonPnl.SetActive(state != STATE_AREA.PLAYABLE);
        _playablePnl.SetActive(state == STATE_AREA.PLAYABLE);
        if (state == STATE_AREA.PLAYABLE)
            InitializePlayable(area);
    }

    public void InitializePlayable(ArenaMap area)
    {
        _areaID = area.ArenaID;
        _fee = Design.Fee;
        _btFee.Named($"Fee {_areaID}");
        _txt_Name.Text = Localisation.Get(NameKey(_areaID));
        _img_Background.Sprite = ResourceManager.Instance.GetMapIconOrDefault(_areaID);
        UpdateCurrentTrophy(area.Trophy);
        ShowStakes(Design);

        _groupLock.SetActive(area.IsLock);
        _groupInfo.SetActive(!area.IsLock);
        UpdateAddCoin();
        AddListener<int, bool, float, float>(this, EVENT_NAME.ADD_COIN_UI, OnCoinsChanged);
    }

    /// <summary>Shows how many of the trophies that this arena can give have been won. A bar that is just full is red.</summary>
    public void UpdateCurrentTrophy(int curr)
    {
        var most = Design.TrophyFarm;
        _img_Process.SetTone(curr == most ? Tone.Red : Tone.Blue);
        _img_Process.Value = (float)curr / most;
        _txt_CurrTrophy.Text = $"{curr}/{most}";
    }

    /// <summary>Checks the profile's coins against the fee. A fee out of reach turns its button grey.</summary>
    public void UpdateAddCoin()
    {
        _canGo = Profile.CritData.Coin >= _fee;
        _btFee.SetTone(_canGo ? Tone.Green : Tone.Grey);
    }

    /// <summary>Stops following the coins. The card starts no search until it is filled again.</summary>
    public void RemoveEvent()
    {
        _canGo = false;
        RemoveListener<int, bool, float, float>(this, EVENT_NAME.ADD_COIN_UI, OnCoinsChanged);
    }

    public void OnButtonFee()
    {
        if (_canGo)
            StartSearch();
        else
            WarnIfShort();
        _canGo = false;
    }

    public void ShowEffectFirework() => UnlockArenaAnimationController_Component.ShowTime_Fire();

    protected override void OnDestroy() => RemoveEvent();

    private void OnCoinsChanged(int value, bool instant, float delay, float time) => UpdateAddCoin();

    private void ShowStakes(ArenaDesMap design)
    {
        GameLibs.SetTextInt(_txt_WinTrophy, design.WinTrophy, sv_SE: true);
        GameLibs.SetTextInt(_txt_CoinPrize, design.MaxPrize, sv_SE: true);
        GameLibs.SetTextInt(_btFee.Caption!, design.Fee, sv_SE: true);
        _txt_LossTrophy.SetNumber(design.LoseTrophy, prefix: design.LoseTrophy > 0 ? "-" : "");
        _txt_Lock.SetNumber(design.TrophyUnlock);
        _txt_HeartBonusArena.SetNumber(DesignContainer.GetExactlyBonusHP_Arena(_areaID), prefix: "+");
    }

    /// <summary>The fee leaves the top bar now, but the profile only when the match is entered.</summary>
    private void StartSearch()
    {
        if (!Menu.FindMatch(_areaID))
            return;

        SaveGameHelper.AddGold_UI(-_fee, instant: false, delay: 0, FeeCountSeconds);
        Profile.IndexArenaPlaying = DesignContainer.ConvertArenaToNum(_areaID);
    }

    private void WarnIfShort()
    {
        UpdateAddCoin();
        if (!_canGo)
            Menu.AddNotice(ResourceManager.Instance.LocalizeNotEnoughCoin, DialogType.WarningCoin);
    }
}
