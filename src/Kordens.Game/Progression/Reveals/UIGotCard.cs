namespace Kordens.Game.Progression;

/// <summary>
/// Shows the power points of one card that did not come from a chest, such as a card bought as a daily deal. The
/// points are in the profile before the screen opens; a tap once the bar has started to fill closes it.
/// </summary>
public sealed class UIGotCard : RevealScreen
{
    private const float LightOutSeconds = 0.25f;

    public required Group _light { get; init; }
    public required Node _rectReward { get; init; }
    public required CardReveal _cardReveal { get; init; }
    public required Label _txt_Hint { get; init; }

    public CardItem? _cardItem { get; private set; }
    public enumCardType _cardType { get; private set; }

    /// <summary>The points that the card received.</summary>
    public int _numCard { get; private set; }

    /// <summary>Opens the screen on a card that has just received <paramref name="numCard"/> points.</summary>
    public void Initialize(CardItem? cardItem, int numCard)
    {
        Initialize();
        Show(MoveDirection.NONE);
        (_numCard, _cardItem, _cardType) = (numCard, cardItem, cardItem?.CardType ?? enumCardType.None);
        CanTap = false;
        _cardReveal.Particles.SetAll(false);
        _rectReward.SetActive(false);
        _cardReveal._newCard.SetActive(false);
        _stateTouch = StateTouch.None;
        RememberTab();
        ShowReward();
    }

    public void ShowReward()
    {
        _rectReward.SetActive(true);
        _cardReveal.Particles.SetStatusPartGlow(true);
        _cardReveal.Particles.SetStatusPartCircle(true);
        _light.Node.SetActive(true);
        _light.Alpha = 1;
        _light.FadeTo(0, LightOutSeconds).OnComplete(() => _light.Node.SetActive(false));
        _cardReveal.Show(DesignContainer.ConvertTrapID(_cardType), _numCard);
        _txt_Hint.Text = Localisation.Get("CHEST_TAP_TO_CLOSE");
    }

    /// <summary>Closes the screen and stops the reveal, with all its flying icons.</summary>
    public void Hide()
    {
        ReturnToTab();
        SaveManager.Instance.SetDataDirty(false);
        DispatchAll(EVENT_NAME.MENU_CARD_UI_UPDATE_CARD_NOTIFY);
        Node.SetActive(false);
        _cardReveal.KillOldShowCard();
    }

    public override bool HandleBackKey()
    {
        Hide();
        return true;
    }

    protected override void OnTap()
    {
        DispatchAll(EVENT_NAME.MENU_CARD_UI_RELOAD_CARD_DESK_STATUS);
        Hide();
    }

    protected override void OnWake() => _cardReveal.Host = this;
}
