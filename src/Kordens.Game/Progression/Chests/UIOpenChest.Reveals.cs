/*
 * Runs as a queue of counters: CountRewards fills one per kind from the totals and the card list,
 * and picks the first kind to show. GetReward then shows the kind held in _typeOpen, takes it off
 * its counter and picks the kind for the next tap. Each reveal also prepares a cell through
 * AddYouGot, so the summary holds just what was revealed. OnTap asks CountRemainItems before each
 * further reveal and moves to the summary once it reaches zero.
 */
namespace Kordens.Game.Progression;

// One reveal per tap, in the order crowns, gems, coins, each card, bonus coins, bonus gems; kinds with nothing are
// skipped. Everything was granted at the opening: the reveals only show it, and count the top bar up.
public sealed partial class UIOpenChest
{
    private const float CurrencyPopSeconds = 0.3f;
    /// <summary>
    /// Serves as both the starting scale and the starting alpha of the pop.
    /// </summary>
    private const float CurrencyHalfScale = 0.5f;
    private const int CurrencyIcons = 10;
    private const float CurrencyFlightSpeed = 0.5f;
    private const float CounterSeconds = 0.5f;

    /// <summary>The kinds of reveal, in the order in which they come.</summary>
    public enum TypeOpen
    {
        Medal,
        Currency_GOLD,
        Currency_GEM,
        Bonus_GOLD,
        Bonus_GEM,
        Card,
    }

    /// <summary>
    /// NextKind walks this array, so the sequence is decided here and not by the numeric values of
    /// TypeOpen. A kind left out of it would keep its counter above zero, and CountRemainItems
    /// would never reach the summary.
    /// </summary>
    private static readonly TypeOpen[] RevealOrder =
    [
        TypeOpen.Medal,
        TypeOpen.Currency_GEM,
        TypeOpen.Currency_GOLD,
        TypeOpen.Card,
        TypeOpen.Bonus_GOLD,
        TypeOpen.Bonus_GEM,
    ];

    /// <summary>
    /// The kind that the next call of GetReward will show; once a reveal has begun, it is already
    /// past the one on screen.
    /// </summary>
    public TypeOpen _typeOpen { get; private set; }
    /// <summary>
    /// Position of the next card in _listCardRewardGetFromDesign. Between reveals it and _numCard
    /// add up to the length of the list.
    /// </summary>
    public int _indexOpenCard { get; private set; }
    /// <summary>
    /// Counts reveals, not crowns: 1 while the crowns are still to be shown, otherwise 0. The gem,
    /// coin and bonus counters work the same way; only _numCard can exceed 1.
    /// </summary>
    public int _numMedal { get; private set; }
    public int _numCurrency_GEM { get; private set; }
    public int _numCurrency_GOLD { get; private set; }
    public int _numBonus_GOLD { get; private set; }
    public int _numBonus_GEM { get; private set; }
    public int _numCard { get; private set; }

    /// <summary>Reveals the next reward.</summary>
    public void GetReward()
    {
        // Blocks a further tap while this reward animates in; for a currency, ShowCurrencyReward
        // allows taps again when its fade ends.
        CanTap = false;
        Particles.RestartAll();
        Sounds.Play(SOUND_ID_CALL.SFX_CHEST_ITEM);
        Particles.SetIndexCurrentShowParticle(RarityParticles.DefaultSet);
        ShowHint("CHEST_TAP_FOR_MORE");

        switch (_typeOpen)
        {
            case TypeOpen.Medal:
                ShowMedals();
                break;
            case TypeOpen.Currency_GEM:
                PlayGetReward_GEM(_totalGemReward, isBonusItem: false);
                break;
            case TypeOpen.Currency_GOLD:
                PlayGetReward_GOLD(_totalCoinReward, isBonusItem: false);
                break;
            case TypeOpen.Card:
                ShowCard(_listCardRewardGetFromDesign[_indexOpenCard++]);
                break;
            case TypeOpen.Bonus_GOLD:
                // A bonus can follow directly on a card, whose reveal may still be running, so
                // that is stopped before the currency panel takes over.
                _cardReveal.KillOldShowCard();
                PlayGetReward_GOLD(_totalBonusGold, isBonusItem: true);
                break;
            case TypeOpen.Bonus_GEM:
                _cardReveal.KillOldShowCard();
                PlayGetReward_GEM(_totalBonusGem, isBonusItem: true);
                break;
        }

        _img_Currency.AtDesignSize();
        // Must come before NextKind, which would otherwise choose the same kind again. With crowns
        // and two cards the count goes 3, 2, 1, 0, and the kinds are Medal, Card, Card.
        CountOff(_typeOpen);
        _typeOpen = NextKind();
        ShowRemaining();
    }

    /// <summary>
    /// The bonus flag changes only the reward kind, which makes AddYouGot place the cell in the
    /// bonus grid; panel, flight and counter are the same as for ordinary coins.
    /// </summary>
    public void PlayGetReward_GOLD(int numGold, bool isBonusItem) =>
        PlayCurrency(
            numGold,
            "COIN_ITEM_TXT",
            isBonusItem ? enumReward.BONUS_GOLD : enumReward.GOLD,
            ResourceManager.Instance._goldReward,
            ResourceManager.Instance._gold,
            GoldFlyingGroup.FlyObjectType.COIN
        );

    public void PlayGetReward_GEM(int numGem, bool isBonusItem) =>
        PlayCurrency(
            numGem,
            "GEM_ITEM_TXT",
            isBonusItem ? enumReward.BONUS_GEM : enumReward.GEM,
            ResourceManager.Instance._gemReward,
            ResourceManager.Instance._gem,
            GoldFlyingGroup.FlyObjectType.GEM
        );

    /// <summary>Pops a panel in; taps are taken again once it is whole.</summary>
    public void ShowCurrencyReward(Node rect, float time)
    {
        // Stops an earlier pop first, so that two tweens don't drive the same scale and alpha. The
        // scale and the fade are killed separately because one runs on the node and the other on
        // its group.
        Tweens.Kill(rect);
        Tweens.Kill(rect.Group);
        rect.Group.Alpha = CurrencyHalfScale;
        rect.LocalScale = new(CurrencyHalfScale);
        rect.ScaleTo(1, time).Eased(Ease.OutBack);
        rect.Group.FadeTo(1, time).OnComplete(() => CanTap = true);
    }

    /// <summary>How many reveals are left.</summary>
    public int CountRemainItems() =>
        _numMedal + _numCurrency_GEM + _numCurrency_GOLD + _numCard + _numBonus_GOLD + _numBonus_GEM;

    /// <summary>
    /// Needs the totals and the sorted card list in place, so KeepReward calls it last. 500 coins
    /// make one reveal, while three cards make three.
    /// </summary>
    private void CountRewards()
    {
        _indexOpenCard = 0;
        _numMedal = _totalMedalReward > 0 ? 1 : 0;
        _numCurrency_GOLD = _totalCoinReward > 0 ? 1 : 0;
        _numCurrency_GEM = _totalGemReward > 0 ? 1 : 0;
        _numBonus_GOLD = _totalBonusGold > 0 ? 1 : 0;
        _numBonus_GEM = _totalBonusGem > 0 ? 1 : 0;
        _numCard = _listCardRewardGetFromDesign.Count;
        ShowRemaining();
        // Reads the counters set above, so it has to follow them.
        _typeOpen = NextKind();
    }

    private void ShowMedals()
    {
        ShowCurrencyPanel();
        ShowText(_txt_CurrencyName, "CROWN_ITEM_TXT");
        _txt_CurrencyValue.Text = $"x{_totalMedalReward}";
        var crown = ResourceManager.Instance._crowReward;
        _img_Currency.Sprite = crown;
        // A rarity of -1 means no stars: Fill shows them only from 0 upwards.
        AddYouGot(enumReward.CROWN, crown, _totalMedalReward, pp: false, newCard: false, rarity: -1);
        // Crowns don't fly at their reveal. This flag lets BringCrownsHome fly them on closing,
        // provided the opener also set ShowAddCrow.
        _addCrow = true;
    }

    /// <param name="icon">The picture of the reward, on the panel and in the summary.</param>
    /// <param name="flyingIcon">The icon of the counter that the reward flies to.</param>
    private void PlayCurrency(
        int amount,
        string nameKey,
        enumReward kind,
        Sprite icon,
        Sprite flyingIcon,
        GoldFlyingGroup.FlyObjectType flown
    )
    {
        // Repeated here because the PlayGetReward methods are public and can be called without
        // GetReward.
        CanTap = false;
        ShowCurrencyPanel();
        ShowText(_txt_CurrencyName, nameKey);
        AddYouGot(kind, icon, amount, pp: false, newCard: false, rarity: -1);
        _img_Currency.Sprite = icon;
        // The flown type only tells gems from coins, to pick the counter on the top bar; the
        // flight itself is given NONE.
        var isGem = flown == GoldFlyingGroup.FlyObjectType.GEM;
        var counter = isGem ? MainMenu._gemTarget : MainMenu._coinTarget;
        // The count-up is handed over as the flight's callback, so without a flying group neither
        // the flight nor the count-up takes place.
        GoldFlyingGroup.Existing?.AddFlying(
            CurrencyIcons,
            CurrencyFlightSpeed,
            flyingIcon,
            _img_Currency.Node.Frame.CanvasCenter,
            counter,
            GoldFlyingGroup.FlyObjectType.NONE,
            () => CountOnTopBar(amount, isGem)
        );
        _txt_CurrencyValue.Text = $"x{amount}";
    }

    // The amount is in the profile already; this only moves the counter.
    private static void CountOnTopBar(int amount, bool isGem)
    {
        if (isGem)
            SaveGameHelper.AddGem_UI(amount, instant: false, delay: 0, CounterSeconds);
        else
            SaveGameHelper.AddGold_UI(amount, instant: false, delay: 0, CounterSeconds);
    }

    /// <summary>
    /// Hides the card before popping the panel, as both belong to the same stage; ShowCard does the
    /// reverse.
    /// </summary>
    private void ShowCurrencyPanel()
    {
        _rectCurrency.SetActive(true);
        _cardReveal._rectCard.SetActive(false);
        ShowCurrencyReward(_rectCurrency, CurrencyPopSeconds);
    }

    private void ShowCard(CardItemDisplay row)
    {
        _rectCurrency.SetActive(false);
        var shown = _cardReveal.Show(row.CardID, row._numPowerPointMerge);
        // The picture, newness and rarity come from what the card reveal returns, so the summary
        // cell matches the card shown. The value is the row's power points, and pp turns on the
        // mark beside it.
        AddYouGot(enumReward.CARD, shown.Picture, row._numPowerPointMerge, pp: true, shown.IsNew, shown.Rarity);
    }

    /// <summary>
    /// A currency is revealed whole, so its counter drops to zero; cards go one at a time.
    /// </summary>
    private void CountOff(TypeOpen kind)
    {
        switch (kind)
        {
            case TypeOpen.Medal:
                _numMedal = 0;
                break;
            case TypeOpen.Currency_GEM:
                _numCurrency_GEM = 0;
                break;
            case TypeOpen.Currency_GOLD:
                _numCurrency_GOLD = 0;
                break;
            case TypeOpen.Card:
                _numCard--;
                break;
            case TypeOpen.Bonus_GOLD:
                _numBonus_GOLD = 0;
                break;
            case TypeOpen.Bonus_GEM:
                _numBonus_GEM = 0;
                break;
        }
    }

    private int Remaining(TypeOpen kind) =>
        kind switch
        {
            TypeOpen.Medal => _numMedal,
            TypeOpen.Currency_GEM => _numCurrency_GEM,
            TypeOpen.Currency_GOLD => _numCurrency_GOLD,
            TypeOpen.Card => _numCard,
            TypeOpen.Bonus_GOLD => _numBonus_GOLD,
            _ => _numBonus_GEM,
        };

    /// <summary>The first kind in the order that still has something to reveal; the last kind when none has.</summary>
    private TypeOpen NextKind()
    {
        foreach (var kind in RevealOrder)
        {
            if (Remaining(kind) > 0)
                return kind;
        }
        // Reached after the final reveal, when every counter is zero. The value is then only a
        // placeholder, since OnTap goes to the summary instead of calling GetReward.
        return RevealOrder[^1];
    }

    /// <summary>
    /// Called after CountOff, so the number leaves out the reward now on screen.
    /// </summary>
    private void ShowRemaining() => GameLibs.SetTextInt(_txt_remainingValue, CountRemainItems(), sv_SE: true);
}
