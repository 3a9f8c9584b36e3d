/*
 * Holds the state of the upgrade screen and redraws it from the save and the design rows.
 * Initialize opens the screen on a card and hands over to ReloadCard, which also runs after an
 * upgrade or a tester's change. ReloadCard sets the levels, needs and price first, then the
 * buttons through DrawPoints, and ends with UpdateInfo, which relies on those fields. Some texts
 * arrive through callbacks, so _drawing marks which redraw of the points text is the latest one.
 */
using System.Globalization;

namespace Kordens.Game.Progression;

/// <summary>
/// One card of the collection: its level, points, price and stats, and the buttons that upgrade it, put it into the
/// deck, or go back to the card tab.
/// </summary>
public sealed partial class UIUpgradeCard : UIMenuStateController, IBackKeyHandler
{
    private const string BadgeKey =
        NOTIFY_SYSTEM_UI_CONSTANT.NOTI_MENU_UI_CARD + NOTIFY_SYSTEM_UI_CONSTANT.NOTI_UI_CARD_ITEM;
    private const string TooDear = "#FF7800";
    private const float LockedTextSize = 40;
    private const float DisabledButtonAlpha = 0.8f;
    private static readonly Vector2 InfoAtOpening = new(-185, 90);

    /// <summary>
    /// Kept by the screen and given a new key by Ask for each card, instead of being created again.
    /// </summary>
    private readonly LocalizedStringRefExtend _hitRef = new();
    private readonly LocalizedStringRefExtend _nameRef = new();
    /// <summary>
    /// Null until the first Initialize collects them; EnableButton treats null as nothing to tint.
    /// </summary>
    private List<Visual>? imgBTUpgrade;
    private List<Visual>? imgBTUse;

    /// <summary>
    /// Card, CardType and Row look everything up through this ID, so it must change before a
    /// reload.
    /// </summary>
    private string _cardID = "";
    private int _curLevel;
    /// <summary>
    /// Equal to _curLevel except in the Upgrade state, where it is one higher; UpdateInfo takes the
    /// gains from the difference.
    /// </summary>
    private int _upLevel;
    private enumCardState _cardState;
    private int _currPP;
    /// <summary>
    /// Points needed for the next level, or 0 when the design has no such row.
    /// </summary>
    private int _MaxPP;
    /// <summary>
    /// Points needed for the level after next. Refreshed in the Upgrade state alone, which is the
    /// one that can lead to the animation using it.
    /// </summary>
    private int _MaxNextPP;
    /// <summary>
    /// PayAndLevel charges this figure, so the player pays the price that was drawn.
    /// </summary>
    private int coinUpgrade;
    private bool _canUpgrade;
    /// <summary>
    /// True from the start of the show; while it is, UpdateInfo leaves the lit boards alone.
    /// </summary>
    private bool _isPlayUpgrade;
    /// <summary>
    /// Anchor of the info bubble, kept so that closing slides from the same place as opening.
    /// </summary>
    private Vector2 _posInfo;
    private int _drawing;

    /// <summary>0 idle, 1 asked for, 2 paid and animating, 3 the screen shows the new level.</summary>
    public int SequenceState { get; private set; }

    public bool IsPlayingUpgrade => _isPlayUpgrade;

    public required Label _txt_CardName { get; init; }

    public required Picture _img_Card { get; init; }

    public required Label _txt_YouHit { get; init; }

    public required Label _txt_Level { get; init; }

    public required Label _txt_Power { get; init; }

    public required ProgressBar _img_Power { get; init; }

    public required Label _txt_CoinUpgrade { get; init; }

    public required Node _rectCoin { get; init; }

    public required UICardInfo _cardInfo_1 { get; init; }

    public required UICardInfo _cardInfo_2 { get; init; }

    public required UICardInfo _cardInfo_3 { get; init; }

    public required UIFlash _flashPP { get; init; }

    public required ThemedButton _btUpgrade { get; init; }

    public required ThemedButton _btUse { get; init; }

    public required Label _txt_Upgrade { get; init; }

    public required Label _txt_Use { get; init; }

    public required Frame _rectInfo { get; init; }

    public required Picture _iconInfo { get; init; }

    public required Label _txt_CardInfo { get; init; }

    public required Label _txt_CardInfoDes { get; init; }

    public required CardTabStarRageInterface _cardTabStarRageInterface_Controller { get; init; }

    public required ParticleEffect _fxUpgrade { get; init; }

    public required Node _btCheat { get; init; }

    public required IReadOnlyList<RectNoteAuto> NoteAuto { get; init; }

    public required StatSprites Sprites { get; init; }

    public required UpgradeTexts Texts { get; init; }

    public string CardID => _cardID;

    public int CurrentLevel => _curLevel;

    public enumCardState CardState => _cardState;

    /// <summary>
    /// Looked up on each use, so that a change in the save shows at once; null means there is no
    /// card to draw or upgrade.
    /// </summary>
    private CardItem? Card => SaveManager.Instance.GetCard(DesignContainer.ConvertTrapType(_cardID));

    private enumCardType CardType => DesignContainer.ConvertTrapType(_cardID);

    /// <summary>Opens the screen on a card.</summary>
    public void Initialize(string CardID, int curlevel, enumCardState state)
    {
        // CardID is the parameter here, which hides the property of that name; the field still
        // holds the previous card.
        foreach (var badge in NoteAuto)
            badge.SetKey(useExactly: true, BadgeKey + CardID, "");
        NotifySystemUI_DataBase.Instance.HeyIAnountUpdateAllNow();

        SequenceState = 0;
        Initialize();
        _fxUpgrade.Node.SetActive(false);
        // Must come before ReloadCard, or UpdateInfo would keep boards that an earlier show left
        // lit.
        _isPlayUpgrade = false;
        imgBTUpgrade ??= _btUpgrade.Node.GetAllInChildren<Visual>();
        imgBTUse ??= _btUse.Node.GetAllInChildren<Visual>();

        _posInfo = InfoAtOpening;
        Show(MoveDirection.TO_LEFT);
        Ask(_hitRef, CardID.ToUpperInvariant() + "_" + "WOW_TXT", _txt_YouHit);

        _cardID = CardID;
        _img_Card.Sprite = ResourceManager.Instance.GetCardIcon(CardID);
        _rectInfo.Node.SetActive(false);
        ReloadCard(state, curlevel);
        if (CheatGameUtils.instance.IsCheatUIEnabled())
            EnableCardUpgradeCheat();
        else
            DisableCardUpgradeCheat();
    }

    /// <summary>Reads the card and its rows afresh, and redraws everything.</summary>
    public void ReloadCard(enumCardState state, int lvl)
    {
        // Leaves before a field is touched, so the screen keeps what it last drew.
        if (Card is not { } card)
            return;

        _currPP = card.PowerPoint;
        (_curLevel, _upLevel, _cardState) = (lvl, lvl, state);
        // The cost of a step sits in the row it leads to: at level 3, points and coins come from
        // row 4. A missing row counts as 0.
        _MaxPP = Row(lvl + 1)?.DataUpgrade.PowerPoint ?? 0;
        coinUpgrade = Row(lvl + 1)?.DataUpgrade.CoinUpgrade ?? 0;
        if (state == enumCardState.Upgrade)
        {
            // From level 3 the gains are shown for level 4, and the bar will end on the need in
            // row 5.
            _upLevel = lvl + 1;
            _MaxNextPP = Row(lvl + 2)?.DataUpgrade.PowerPoint ?? 0;
        }

        var notFound = SaveManager.Instance.CheckNotFoundStatus(card);
        _txt_Level.Text = string.Format(CultureInfo.InvariantCulture, Texts.LevelFormat, notFound ? 1 : lvl);

        _canUpgrade = false;
        EnableButtonUse(true);
        if (state == enumCardState.Upgrade)
        {
            _canUpgrade = true;
            _btUpgrade.Interactable = true;
            _flashPP.Node.SetActive(true);
            // The caller's state sets the look, but HasUpgrade decides whether a tap may pay.
            _canUpgrade = SaveGameHelper.HasUpgrade(card);
        }
        else
        {
            EnableButtonUse(state != enumCardState.Lock);
            _flashPP.Node.SetActive(false);
        }

        var isTooDear = SaveManager.Instance.MainData.CritData.Coin < coinUpgrade;
        _txt_CoinUpgrade.Color = isTooDear ? Color.Parse(TooDear) : Color.White;
        // Bars the payment without disabling the button, so that a tap can still answer with the
        // coin dialog.
        if (isTooDear)
            _canUpgrade = false;

        Ask(_nameRef, _cardID.ToUpperInvariant() + "_" + LOCALIZE_CONSTANT.TRAP_NAME, _txt_CardName);
        _btUpgrade.Node.SetActive(true);
        _btUse.Node.SetActive(true);
        var isInDeck = SaveGameHelper.CheckCardHaveUseInCurrentDesk(SaveManager.Instance.MainData, CardType);
        // Comes after the switches above because it has the last word: outside Max and Lock it
        // turns Use off for a card already in the deck.
        DrawPoints(state, isInDeck);

        (isInDeck ? Texts.Used : Texts.Use).GetCacheString(text => _txt_Use.Text = text);
        GameLibs.SetTextInt(_txt_CoinUpgrade, coinUpgrade, sv_SE: true);
        _cardTabStarRageInterface_Controller.UpdateDataAndShow(Row(_curLevel)?.Rarity ?? 0, nativeSize: true);
        UpdateInfo();
    }

    /// <summary>The bar, its text, the price and the buttons that go with the card's state.</summary>
    private void DrawPoints(enumCardState state, bool isInDeck)
    {
        if (state == enumCardState.Max)
        {
            _img_Power.SetTone(Tone.Red);
            _img_Power.Value = 1;
            ShowWord(Texts.Max, _txt_Power);
            _rectCoin.SetActive(false);
            EnableButtonUpgrade(false);
            _txt_Upgrade.Color = Palette.Disabled;
            return;
        }

        EnableButtonUpgrade(true);
        _txt_Upgrade.Color = Palette.PaleGold;
        if (state == enumCardState.Lock)
        {
            _img_Power.Value = 0;
            ShowWord(Texts.NotFound, _txt_Power);
            (_txt_Power.AutoSize, _txt_Power.FontSize) = (false, LockedTextSize);
            _rectCoin.SetActive(false);
            _btUpgrade.Node.SetActive(false);
            _btUse.Node.SetActive(false);
            return;
        }

        // Makes a word still on its way from ShowWord out of date, so it cannot overwrite the
        // fraction written below.
        _drawing++;
        _img_Power.SetTone(Tone.Green);
        _rectCoin.SetActive(true);
        // A need of 0 shows an empty bar instead of dividing by it. With 60 points of 50 the bar
        // stops at full, though the text is given both numbers.
        _img_Power.Value = _MaxPP < 1 ? 0 : Math.Clamp((float)_currPP / _MaxPP, 0, 1);
        _txt_Power.AutoSize = true;
        CardTabProgressBarInterface.ShowFraction(_txt_Power, _currPP, _MaxPP);
        EnableButtonUse(!isInDeck);
    }

    public void EnableButtonUpgrade(bool value) => EnableButton(_btUpgrade, imgBTUpgrade, value);

    public void EnableButtonUse(bool value)
    {
        EnableButton(_btUse, imgBTUse, value);
        _txt_Use.Color = value ? Color.White : Palette.Disabled;
    }

    public void EnableCardUpgradeCheat() => _btCheat.SetActive(true);

    public void DisableCardUpgradeCheat() => _btCheat.SetActive(false);

    private static void EnableButton(ThemedButton button, List<Visual>? images, bool value)
    {
        button.Interactable = value;
        // Greys the pictures inside the button as well, since Interactable is set on the button
        // alone.
        foreach (var image in images ?? [])
        {
            image.Grey = !value;
            image.Alpha = value ? 1 : DisabledButtonAlpha;
        }
    }

    private TrapDesignContent? Row(int level) => DesignContainer.GetTrapUpgrade(_cardID, level).Row;

    /// <summary>Shows a text unless the screen has been redrawn before it arrives.</summary>
    private void ShowWord(LocalizedStringRefExtend word, Label label)
    {
        // If this takes number 4 and a later redraw moves the counter to 5, the callback finds 4
        // and drops its text.
        var drawing = ++_drawing;
        word.GetCacheString(text =>
        {
            if (drawing == _drawing)
                label.Text = text;
        });
    }

    private static void Ask(LocalizedStringRefExtend reference, string key, Label label)
    {
        reference.Key = key;
        reference.GetCacheString(text => label.Text = text);
    }

    protected override void OnWake()
    {
        // The event is static and would keep a closed screen alive and called, so OnDestroy has to
        // remove the same handler.
        Localisation.LocaleChanged += OnLocaleChanged;
        Texts.Prepare();
    }

    protected override void OnDestroy() => Localisation.LocaleChanged -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale) => Texts.Prepare();
}
