namespace Kordens.Game.Progression;

/// <summary>
/// Opens one chest. The whole reward is granted as the screen opens; then the chest drops in, a tap opens it, each
/// further tap reveals one reward (crowns, gems, coins, each card, bonus coins, bonus gems), and a last tap on the
/// summary of everything closes the screen.
/// </summary>
public sealed partial class UIOpenChest : RevealScreen
{
    public const string ANIM_APPEAR = "anim_appear";
    public const string ANIM_OPEN = "anim_open";

    /// <summary>The quest that every opened chest counts for.</summary>
    public const string QuestOpenChest = "chest_02";

    /// <summary>The achievement that a crown chest counts for.</summary>
    public const string QuestOpenCrownChest = "chest_01";

    private const float FlashSeconds = 0.35f;
    private const float LightOutSeconds = 0.25f;

    /// <summary>The routines of this opening, so that a close or the next opening can stop them all.</summary>
    private readonly List<Routine> _routines = [];

    private readonly LocalizedStringRefExtend _localizedStringRef = new();

    public required Rig _animChest { get; init; }
    public required Skeleton _dataChestNormal { get; init; }
    public required Skeleton _dataChestSpecial { get; init; }
    public required ParticleEffect _partOpen { get; init; }
    public required Group _light { get; init; }
    public required Node _rectReward { get; init; }
    public required Node _rectRemaining { get; init; }
    public required Label _txt_remainingValue { get; init; }

    /// <summary>The chest beside the count of rewards still to come.</summary>
    public required Picture _img_Remaining { get; init; }
    public required Node _rectCurrency { get; init; }
    public required Label _txt_CurrencyName { get; init; }
    public required Label _txt_CurrencyValue { get; init; }
    public required Picture _img_Currency { get; init; }
    public required CardReveal _cardReveal { get; init; }

    /// <summary>"Tap to open!" and its like, under the reward.</summary>
    public required Label _txt_Hint { get; init; }

    /// <summary>The name of the chest, over it while it waits to be opened.</summary>
    public required Node _chestTitle { get; init; }
    public required Label _txt_ChestName { get; init; }

    /// <summary>0 appearing, 1 opening, 2 flash, 3 revealing, 4 summary, 5 closing.</summary>
    public int _state { get; private set; }
    public enumChestType _chestType { get; private set; }
    public string _arenaID { get; private set; } = "";
    public ShopData? _shopData { get; private set; }
    public bool _retainCurrentScreen { get; private set; }

    /// <summary>Set by the opener after <see cref="Initialize"/>: fly the crowns home on closing.</summary>
    public bool ShowAddCrow { get; set; }

    /// <summary>Set by the opener: this opening took a waiting chest out of the profile, rather than one made for it.</summary>
    public bool TookHeldChest { get; set; }

    /// <summary>The crowns have been revealed.</summary>
    public bool _addCrow { get; private set; }

    public int _totalMedalReward { get; private set; }
    public int _totalGemReward { get; private set; }
    public int _totalCoinReward { get; private set; }
    public int _totalBonusGold { get; private set; }
    public int _totalBonusGem { get; private set; }
    public List<CardItemDisplay> _listCardRewardGetFromDesign { get; private set; } = [];

    private RarityParticles Particles => _cardReveal.Particles;

    /// <summary>Opens the screen on a chest, and grants everything in it to the profile before showing anything.</summary>
    /// <param name="type">The kind of chest.</param>
    /// <param name="subID">"InGame" for contents drawn from the tables; another id names fixed contents.</param>
    /// <param name="Arena">The arena whose rewards apply.</param>
    /// <param name="chestUID">The pack id of a bought chest.</param>
    /// <param name="shopData">The pack of a bought chest, or null.</param>
    /// <param name="retainCurrentScreen">Opened over the screen in view, which it leaves as it was.</param>
    public void Initialize(
        enumChestType type,
        string subID,
        string Arena,
        string chestUID,
        ShopData? shopData,
        bool retainCurrentScreen
    )
    {
        KillRoutines();
        Initialize();
        Show(MoveDirection.NONE);
        ItemEndScale = 1;
        SetFitIpadResolution();

        (_shopData, _retainCurrentScreen, _chestType, _arenaID) = (shopData, retainCurrentScreen, type, Arena);
        (CanTap, _addCrow, _stateTouch) = (false, false, StateTouch.None);
        ClearStage();
        SetState(0);

        var reward = SaveGameHelper.AddChestReward(
            SaveManager.Instance.MainData,
            type,
            subID,
            Arena,
            chestUID,
            shopData
        );
        KeepReward(reward);
        RaiseQuests(type);
        RememberTab();
    }

    /// <summary>Opens the chest, acts as a tap, or waits; the key never leaves the screen early.</summary>
    public override bool HandleBackKey()
    {
        if (_state == 0)
            OpenChest();
        else if (_state is 3 or 4 && CanTap)
            OnTap();
        return true;
    }

    public void SetState(int state)
    {
        _state = state;
        switch (state)
        {
            case 0:
                Appear();
                break;
            case 1:
                Open();
                break;
            case 2:
                _light.Node.SetActive(true);
                _light.FadeTo(1, FlashSeconds).OnComplete(() => SetState(3));
                break;
            case 3:
                BeginReveals();
                break;
            case 4:
                BeginSummary();
                break;
        }
    }

    protected override void OnPress()
    {
        if (_state == 0)
            OpenChest();
    }

    protected override void OnTap()
    {
        if (_state == 3)
        {
            if (CountRemainItems() < 1)
                SetState(4);
            else
                GetReward();
        }
        else if (_state == 4)
        {
            DispatchAll(EVENT_NAME.MENU_CARD_UI_RELOAD_CARD_DESK_STATUS);
            Hide();
            _state = 5;
        }
    }

    protected override void OnWake()
    {
        _localizedStringRef.Table = LOCALIZE_CONSTANT.TABLE_STRINGUI;
        _cardReveal.Host = this;
        _animChest.EventRaised += OnChestEvent;
    }

    private void BeginReveals()
    {
        ListenToChest(false);
        _animChest.Node.SetActive(false);
        _partOpen.Node.SetActive(false);
        _rectReward.SetActive(true);
        Particles.SetStatusPartGlow(true);
        Particles.SetStatusPartCircle(true);
        _rectRemaining.SetActive(true);
        _light.FadeTo(0, LightOutSeconds).OnComplete(() => _light.Node.SetActive(false));
        GetReward();
    }

    private void BeginSummary()
    {
        _cardReveal.KillOldShowCard();
        _rectRemaining.SetActive(false);
        Particles.SetAll(false);
        _cardReveal._rectCard.SetActive(false);
        _rectCurrency.SetActive(false);
        GoldFlyingGroup.Existing?.DoKillListFlying();
        Track(StartRoutine(ShowYouGot()));
    }

    /// <summary>Hides what an earlier chest left on screen.</summary>
    private void ClearStage()
    {
        _partOpen.Stop();
        _partOpen.Clear();
        _partOpen.Node.SetActive(false);
        Particles.SetAll(false);
        _rectReward.SetActive(false);
        _rectYouGot.SetActive(false);
        _rectRemaining.SetActive(false);
        _cardReveal._newCard.SetActive(false);
        _cardReveal.Hide();
        ClearCells();
        (_totalMedalReward, _totalGemReward, _totalCoinReward, _totalBonusGold, _totalBonusGem) = (0, 0, 0, 0, 0);
    }

    private void KeepReward(RewardChest reward)
    {
        (_totalMedalReward, _totalGemReward, _totalCoinReward) = (reward.Medal, reward.Gem, reward.Coin);
        (_totalBonusGold, _totalBonusGem) = (reward.Bonus_Coin, reward.Bonus_Gem);
        _listCardRewardGetFromDesign = SaveManager.Instance.SortListCardReward(reward.ListCard);
        CountRewards();
    }

    private static void RaiseQuests(enumChestType type)
    {
        QuestDoing.CheckQuest(QuestOpenChest, 1);
        if (type != enumChestType.Crow)
            return;

        QuestDoing.CheckQuest(QuestOpenCrownChest, 1);
        QuestDoing.CheckQuest(QuestParser.Q_OPEN_CROWN_CHESTS.ToLowerInvariant(), 1);
    }

    // Not through the shared reference: it would hand the hint the text of the key before for a tick.
    private void ShowHint(string key)
    {
        _txt_Hint.Node.SetActive(true);
        _txt_Hint.Text = Localisation.Get(key);
    }

    /// <summary>Shows a text of the interface table through the screen's one shared reference.</summary>
    private void ShowText(Label label, string key)
    {
        var isNewKey = _localizedStringRef.Key != key;
        _localizedStringRef.Key = key;
        _localizedStringRef.GetCacheString(text => label.Text = text, forceReload: isNewKey);
    }

    private void Track(Routine routine) => _routines.Add(routine);

    private void KillRoutines()
    {
        foreach (var routine in _routines)
            routine.Kill();
        _routines.Clear();
        Routines.Kill(CardReveal.ShowCardRewardTag);
    }
}
