namespace Kordens.Game.Shop;

/// <summary>A daily deal of power points for one of the player's cards, priced by the piece.</summary>
public sealed class DailyItemTypeCard : DailyDealPriceView
{
    public required Label _txt_NumberCard { get; init; }
    public required Label _txt_CoinNumber { get; init; }
    public required Label _txt_BarPercent { get; init; }
    public required ProgressBar _img_BarCore { get; init; }
    public required Picture _img_CardIcon { get; init; }
    public required Picture _CardFace { get; init; }

    /// <summary>The profile's card that is on sale.</summary>
    public CardItem? itemSell { get; private set; }

    public int _NumberOfCard { get; private set; }

    private static UserData Profile => SaveManager.Instance.MainData;

    public enumCardType GetCardType() => itemSell?.CardType ?? enumCardType.None;

    /// <summary>Shows a card deal: a stored one as it was drawn, or a new draw. False when no card can be offered.</summary>
    public bool Init(DailyDealCard? cardItem, bool forceType)
    {
        Begin();
        if (cardItem is null)
        {
            Log.Error("CardItem NULL. CHECK ASAP!");
            return false;
        }

        var arena = LivePlayer.ArenaNumber;
        _NumberOfCard = forceType ? cardItem.NumberOfCard : DrawQuantity(cardItem, arena);
        GameLibs.SetTextInt(_txt_NumberCard, _NumberOfCard, true);
        var (price, isGem) = forceType ? RestoredPrice(cardItem) : DrawnPrice(cardItem);
        if (!forceType)
            _DailyDealBuyData = new DailyDealBuyData();
        ShowPrice(price, isGem);

        itemSell = forceType
            ? Profile.ListCard.FirstOrDefault(card => card.CardType == DesignContainer.ConvertTrapType(cardItem.CardID))
            : DrawCard(cardItem.Rarity, arena);
        if (itemSell is null)
            return false;

        GameManagerController.Instance._ListCardDaily.Add(itemSell);
        UpdateCardNum();
        _DailyDealBuyData.DailyGiftType = DAILY_GIFT_TYPE.CARD;
        _DailyDealBuyData.Price = price;
        _DailyDealBuyData.Value = _NumberOfCard;
        _DailyDealBuyData.CardID = DesignContainer.ConvertTrapID(itemSell.CardType);
        return true;
    }

    /// <summary>Shows the card's picture and its points towards the next level, as the profile has them now.</summary>
    public void UpdateCardNum()
    {
        if (itemSell is null)
            return;

        var id = DesignContainer.ConvertTrapID(itemSell.CardType);
        _img_CardIcon.Sprite = ResourceManager.Instance.GetCardIcon(id);
        _CardFace.Sprite = Cards.Face(Cards.ToneOf(itemSell.CardType));
        var next = itemSell.Level == 0 ? 2 : itemSell.Level + 1;
        var need = DesignContainer.GetTrapUpgrade(id, next).Row?.DataUpgrade.PowerPoint ?? 0;
        _txt_BarPercent.Text = $"{itemSell.PowerPoint}/{need}";
        _img_BarCore.Value = need > 0 ? Math.Clamp((float)itemSell.PowerPoint / need, 0, 1) : 1;
    }

    /// <summary>The price of a number of pieces, to the nearest gem, halves to the even one.</summary>
    public static int GemPrice(float perPiece, int quantity) =>
        (int)MathF.Round(perPiece * quantity, MidpointRounding.ToEven);

    /// <summary>
    /// A quantity from the columns of an arena drawn at random up to the player's, inclusive; from the fifth arena on
    /// the columns of the fifth.
    /// </summary>
    private static int DrawQuantity(DailyDealCard row, int arena)
    {
        var (min, max) = Dice.Game.Range(0, arena + 1) switch
        {
            0 => (row.QuantityMinArena1, row.QuantityMaxArena1),
            1 => (row.QuantityMinArena2, row.QuantityMaxArena2),
            2 => (row.QuantityMinArena3, row.QuantityMaxArena3),
            3 => (row.QuantityMinArena4, row.QuantityMaxArena4),
            _ => (row.QuantityMinArena5, row.QuantityMaxArena5),
        };
        return Dice.Game.Range(min, max + 1);
    }

    private (int Price, bool? IsGem) RestoredPrice(DailyDealCard row) =>
        row.IsGem ? (GemPrice(row.CostGemPerPiece, _NumberOfCard), true)
        : row.IsCoin ? (row.CostCoinPerPiece * _NumberOfCard, false)
        : (0, null);

    private (int Price, bool? IsGem) DrawnPrice(DailyDealCard row)
    {
        var wallet = Profile.CritData;
        if (wallet.Gem >= row.MinGemRequire)
            return (GemPrice(row.CostGemPerPiece, _NumberOfCard), true);

        if (wallet.Coin < row.MinCoinRequire)
            Log.Info("Card deal không thỏa điều kiện cả gem và coin");
        return (_NumberOfCard * row.CostCoinPerPiece, false);
    }

    private void ShowPrice(int price, bool? isGem)
    {
        if (isGem is not { } gem)
            return;

        PriceIn(price, gem);
        _txt_CoinNumber.SetNumber(price);
    }

    private static CardItem? DrawCard(int rarity, int arena)
    {
        var offered = GameManagerController.Instance._ListCardDaily;
        var candidates = Profile
            .ListCard.Where(card =>
                card.Level > 0
                && DesignContainer.ConvertArenaToNum(
                    DesignContainer.GetArenaUnlock(DesignContainer.ConvertTrapID(card.CardType))
                ) <= arena
                && DesignContainer.GetRarity(card.CardType) == rarity
                && !offered.Contains(card)
            )
            .ToList();
        return candidates.Count == 0 ? null : Dice.Game.Pick(candidates);
    }
}
