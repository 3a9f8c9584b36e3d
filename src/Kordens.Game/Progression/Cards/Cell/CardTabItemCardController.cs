/*
 * Holds one CardItem and a set of CardMenuItemState flags, and draws the cell from both.
 * ShowCardOrEmpty leads either to ReloadContent or to SetEmptyContent, which swap the Normal and
 * Empty flags and leave the select and check flags alone. The mode setters change a flag first and
 * then switch the matching node from that flag, so the flags are what decides. PreLoad passes the
 * held card and its upgrade row on to the bar and the stars while the Normal flag is set. The cell
 * listens for locale changes and forced updates from OnWake until OnDestroy.
 */
using System.Text;

namespace Kordens.Game.Progression;

/// <summary>
/// One card of the card tab: a cell of the collection or a slot of the deck. It draws a card of the profile, or an
/// empty slot, and hands its taps to the screen.
/// </summary>
public sealed partial class CardTabItemCardController : Component
{
    public const float PictureWidth = 195;
    public const float PictureHeight = 247;

    private readonly LocalizedStringRefExtend _localizedRef = new();
    /// <summary>
    /// Scratch list of GrayScaleImage, kept between calls so that each call need not make a new
    /// one; empty outside that method.
    /// </summary>
    private readonly List<Visual> _images = [];
    /// <summary>
    /// Null only until the first card or empty slot is shown. An empty slot holds a CardItem of
    /// type None, so a null check alone does not tell whether there is a card.
    /// </summary>
    private CardItem? _dataShow;
    /// <summary>
    /// Until a row is set, Row is null, which the progress bar reads as a need of 0.
    /// </summary>
    private (string Id, TrapDesignContent? Row) _trapUpgradeContruct = ("", null);

    public required Node PanelTextLevel { get; init; }

    public required Label TxtLevel { get; init; }

    public required Label TxtNewLocalized { get; init; }

    public required Label TxtEmptyLocalized { get; init; }

    public required Picture ImageCardIcon { get; init; }

    /// <summary>The coloured window behind the picture, in the colour of the card's family.</summary>
    public required Picture ImageCardFace { get; init; }

    public required Node PnlCardUpgrade { get; init; }

    public required Node ContentNormal { get; init; }

    public required Node ContentEmpty { get; init; }

    public required Node ContentBar { get; init; }

    public required Label _txt_unlockAt { get; init; }

    public required Label _txt_Arena { get; init; }

    public required Picture ImageCheckIcon { get; init; }

    public required CardTabSelectImageController CardTabSelectImageScript { get; init; }

    public required Node ImageNewStatus { get; init; }

    public required CardTabItemEffectShaking CardTabItemEffectShakingScript { get; init; }

    /// <summary>The message of a card that a later arena gives; {0} is the arena's name.</summary>
    public required LocalizedStringRefExtend LocalizeunlockNotifyRef { get; init; }

    public required CardTabStarRageInterface _cardTabStarRageInterface { get; init; }

    public required Group _canvasGroupComponent { get; init; }

    /// <summary>
    /// Null until PullDataAndShow first looks it up among the children, which is why PreLoad calls
    /// it conditionally.
    /// </summary>
    public CardTabProgressBarInterface? _cardTabProgressBarInterface { get; private set; }

    public CardMenuItemState CardMenuItemStateEnum { get; private set; }

    public enumCardType _cardTypeShow { get; private set; }

    public bool _IsDraggable { get; set; }

    public bool IsDraggableObject => _IsDraggable;

    /// <summary>For the menu tutorial: the cell never takes the check mark, and may be chosen while in the deck.</summary>
    public bool allowFakeSelect { get; set; }

    /// <summary>The card is not owned, and its arena lies beyond the player's.</summary>
    public bool isLockArena { get; private set; }

    public UICardState? _masterController { get; private set; }

    public CardItem? getCardItemShow() => _dataShow;

    public (string Id, TrapDesignContent? Row) GetCardUpgradeContruct() => _trapUpgradeContruct;

    public bool CheckNotFoundStatus() => SaveManager.Instance.CheckNotFoundStatus(_dataShow);

    public bool CheckUpgradeStatus() => _dataShow?.CardState == enumCardState.Upgrade;

    public void SetMasterController(UICardState? screen) => _masterController = screen;

    /// <summary>
    /// Adds Normal without clearing Empty, so a cell that may have shown an empty slot has to come
    /// through ReloadContent. The card is stored before LoadDataInfoUI, which is given no card of
    /// its own. The bar is searched for among inactive children too, since the bar's content may be
    /// hidden at this moment.
    /// </summary>
    public void PullDataAndShow(CardItem card)
    {
        _dataShow = card;
        _cardTypeShow = card.CardType;
        _cardTabProgressBarInterface = Node.GetInChildren<CardTabProgressBarInterface>(includeInactive: true);
        LoadDataInfoUI();
        SetItemState(CardMenuItemState.Normal, isMerge: true);
    }

    public void SetEnableContent(CardItem card, UICardState? screen)
    {
        _masterController = screen;
        ReloadContent(card);
    }

    public void ReloadContent(CardItem card)
    {
        SetContentFlag(CardMenuItemState.Normal);
        PullDataAndShow(card);
    }

    public void SetEmptyContent()
    {
        SetContentFlag(CardMenuItemState.Empty);
        SetStatusContent();
        _dataShow = new CardItem { CardType = enumCardType.None };
        _cardTypeShow = enumCardType.None;
    }

    /// <summary>Shows a card, or an empty slot for no card.</summary>
    public void ShowCardOrEmpty(CardItem? card)
    {
        if (card is null or { CardType: enumCardType.None })
            SetEmptyContent();
        else
            ReloadContent(card);
    }

    public void EnableFakeContent() => ShowFake(true);

    public void DisableFakeContent() => ShowFake(false);

    /// <summary>
    /// Fetches the profile's card of the same type again, in case the held object has been replaced
    /// there. If the profile returns none, the cell keeps the card it has.
    /// </summary>
    public void ReloadCardDataItemShow()
    {
        if (_dataShow is not null && SaveManager.Instance.GetCard(_dataShow.CardType) is { } card)
            _dataShow = card;
    }

    public void ForceUpdataMyselfInfo()
    {
        ReloadCardDataItemShow();
        LoadDataInfoUI();
    }

    /// <summary>
    /// With isMerge the flag joins those already set: Normal merged with CheckMode gives both.
    /// Without it the new state replaces them all, the content flag included.
    /// </summary>
    public void SetItemState(CardMenuItemState state, bool isMerge) =>
        CardMenuItemStateEnum = isMerge ? CardMenuItemStateEnum | state : state;

    public void UnSetItemState(CardMenuItemState state) => CardMenuItemStateEnum &= ~state;

    /// <summary>
    /// A combined state matches only if all of its flags are set. With isOnlyState no other flag
    /// may be set either: a cell in Normal and CheckMode has Normal, but not as its only state.
    /// </summary>
    public bool HasState(CardMenuItemState state, bool isOnlyState = false) =>
        isOnlyState ? CardMenuItemStateEnum == state : (CardMenuItemStateEnum & state) == state;

    public void SetEnableSelectMode()
    {
        SetItemState(CardMenuItemState.SelectMode, isMerge: true);
        UpdateStatusSelectMode();
    }

    public void SetDisableSelectMode()
    {
        UnSetItemState(CardMenuItemState.SelectMode);
        UpdateStatusSelectMode();
    }

    public void SetEnableCheckState()
    {
        // Only the setting of the flag is skipped; the icon is still redrawn from whatever the
        // flags say.
        if (!allowFakeSelect)
            SetItemState(CardMenuItemState.CheckMode, isMerge: true);
        UpdateStatusCheckMode();
    }

    public void SetDisableCheckState()
    {
        UnSetItemState(CardMenuItemState.CheckMode);
        UpdateStatusCheckMode();
    }

    /// <summary>Greys every picture of the cell but the check mark, or gives them all their colour back.</summary>
    public void GrayScaleImage(bool enable)
    {
        Node.GetAllInChildren(_images);
        // The check mark is told apart by its node's name, so any picture in the cell whose node
        // shares that name keeps its colour too.
        foreach (var image in _images)
            image.Grey = enable && image.Node.Name != ImageCheckIcon.Node.Name;
        _images.Clear();
    }

    /// <summary>A card not found stays grey whatever is asked.</summary>
    public void SetStatusCanUseInEditMode(bool grey)
    {
        if (!CheckNotFoundStatus())
            GrayScaleImage(grey);
    }

    /// <summary>
    /// Changes the held CardItem itself, so whoever shares that object sees the card as Normal as
    /// well. The notice goes out only when a New card was really cleared; further clicks return
    /// early.
    /// </summary>
    public void ClearStatusNewWhenYouClickCard()
    {
        if (_dataShow is not { CardState: enumCardState.New } card)
            return;

        card.CardState = enumCardState.Normal;
        ImageNewStatus.SetActive(false);
        DispatchAll(EVENT_NAME.MENU_CARD_UI_UPDATE_CARD_NOTIFY);
    }

    /// <summary>Redraws the bar and the stars. Runs in every tick for the deck's cells, and makes no garbage.</summary>
    public void PreLoad()
    {
        // An empty slot has no Normal flag, so its None card never reaches the bar or the stars.
        if (!HasState(CardMenuItemState.Normal))
            return;

        _cardTabProgressBarInterface?.UpdateDataAndShow(this);
        _cardTabStarRageInterface.UpdateDataAndShow(_trapUpgradeContruct);
    }

    public void UpdateItem(float seconds) => PreLoad();

    public Tween DOFade(float alpha, float duration)
    {
        // Ends a fade still running on this group, so that two tweens do not pull the same alpha
        // in different directions.
        Tweens.Kill(_canvasGroupComponent);
        return _canvasGroupComponent.FadeTo(alpha, duration).Eased(Ease.Linear);
    }

    public void ResetTabCard(UICardState? screen)
    {
        if (screen is null)
            return;

        screen._cardTabAllCardManager.ReloadListCardItem(screen._cardTabAllCardManager.CurrentTabMenuShow);
        screen._cardTabAllCardManager.CheckModeEditPreload();
    }

    public void DebugState()
    {
        var text = new StringBuilder();
        (CardMenuItemState Flag, string Name)[] names =
        [
            (CardMenuItemState.Empty, "HasState EMPTY __ "),
            (CardMenuItemState.Normal, "HasState NORMAL __ "),
            (CardMenuItemState.CheckMode, "HasState CHECK_MODE __ "),
            (CardMenuItemState.EditMode, "HasState EDIT_MODE __ "),
            (CardMenuItemState.SelectMode, "HasState SELECT_MODE__ "),
        ];
        foreach (var (flag, name) in names)
        {
            if (HasState(flag))
                text.Append(name);
        }

        Log.Info(CorvelUtil.CreateRichTextColorString(text.ToString(), "FF0000"));
    }

    protected override void OnWake()
    {
        _localizedRef.Table = LOCALIZE_CONSTANT.TABLE_STRINGUI;
        Localisation.LocaleChanged += OnLocaleChanged;
        LocalizeunlockNotifyRef.GetCacheString();
        AddListener(this, EVENT_NAME.MENU_CARD_UI_FORCE_CARD_UPDATE_INFO_ITSELF, ForceUpdataMyselfInfo);
    }

    protected override void OnDestroy()
    {
        // The event would otherwise keep a reference to the destroyed cell and go on calling it.
        Localisation.LocaleChanged -= OnLocaleChanged;
        RemoveListener(this, EVENT_NAME.MENU_CARD_UI_FORCE_CARD_UPDATE_INFO_ITSELF, ForceUpdataMyselfInfo);
    }

    private void OnLocaleChanged(Locale locale) => LocalizeunlockNotifyRef.GetCacheString();

    /// <summary>
    /// Normal and Empty exclude each other, so both are cleared before one is set. Normal with
    /// CheckMode becomes Empty with CheckMode: the modes outlive a change of content.
    /// </summary>
    private void SetContentFlag(CardMenuItemState content)
    {
        UnSetItemState(CardMenuItemState.Normal | CardMenuItemState.Empty);
        SetItemState(content, isMerge: true);
    }

    /// <summary>
    /// Switches nodes only. The held card and the flags stay as they are, so a cell faked as empty
    /// still counts as Normal and goes on updating its bar.
    /// </summary>
    private void ShowFake(bool isEmpty)
    {
        ContentEmpty.SetActive(isEmpty);
        ContentNormal.SetActive(!isEmpty);
        ContentBar.SetActive(!isEmpty);
    }

    private void UpdateStatusSelectMode()
    {
        if (HasState(CardMenuItemState.SelectMode))
            CardTabSelectImageScript.SetEnableSelect();
        else
            CardTabSelectImageScript.SetDisableSelect();
    }

    private void UpdateStatusCheckMode() => ImageCheckIcon.Node.SetActive(HasState(CardMenuItemState.CheckMode));
}
