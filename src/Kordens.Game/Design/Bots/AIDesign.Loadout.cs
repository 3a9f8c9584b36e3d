namespace Kordens.Game.Design;

// A card spec is "what-level-count-arena": what is a card id, a category or "RD", and the arena's number limits random
// draws to the cards available there.
public sealed partial class AIDesign
{
    /// <summary>In a spec: any card, boots or pet, at random.</summary>
    public const string AnySpec = "RD";

    /// <summary>In a boots or pet spec: none.</summary>
    public const string NoneSpec = "N/A";

    /// <summary>The cards still to be drawn, by category. A category leaves when its last card does.</summary>
    private readonly OrderedDictionary<string, List<enumCardType>> _pools = [];

    /// <summary>
    /// A bot's three cards, each drawn for the arena of its own spec. A random card never repeats an earlier one; a
    /// named card may.
    /// </summary>
    public CardUsing[] GetCardUsingNew(string arenaID, string cardItem_1, string cardItem_2, string cardItem_3)
    {
        List<CardUsing> cards = [];
        foreach (var spec in (string[])[cardItem_1, cardItem_2, cardItem_3])
        {
            Refresh(PoolArena(spec, arenaID));
            RemoveCardFromRandPool(cards);
            cards.Add(GetCardItem(spec));
        }
        return [.. cards];
    }

    /// <summary>A bot's three cards, all drawn for one arena.</summary>
    public CardUsing[] GetCardUsing(string arenaID, string cardItem_1, string cardItem_2, string cardItem_3)
    {
        Refresh(arenaID);
        return [GetCardItem(cardItem_1), GetCardItem(cardItem_2), GetCardItem(cardItem_3)];
    }

    /// <summary>Takes one card out of the current pools. A spec that can't be met draws from a random category.</summary>
    public CardUsing GetCardItem(string cardItem)
    {
        var parts = cardItem.Split('-');
        var type = DesignContainer.ConvertTrapType(parts[0]);
        CheckType(type);
        if (type == enumCardType.None)
            type = GetCardRandom(parts[0]);
        if (type == enumCardType.None && _pools.Count > 0)
            type = GetCardRandom(Dice.Game.Pick(_pools.Keys));

        return new CardUsing
        {
            CardType = type,
            Level = Number(parts, 1),
            NumAvailable = Number(parts, 2),
        };
    }

    /// <summary>Fills the pools with the cards that are available up to an arena.</summary>
    public void Refresh(string arenaID)
    {
        var reached = ArenaNumber(arenaID);
        var available = _CardRates
            .Select(rate => rate.type)
            .Where(type => ArenaNumber(DesignContainer.GetArenaUnlock(DesignContainer.ConvertTrapID(type))) <= reached)
            .ToLookup(CardCategory.Of);

        _pools.Clear();
        foreach (var category in CardCategory.All.Where(available.Contains))
            _pools.Add(category, [.. available[category]]);
    }

    public void RemoveCardFromRandPool(IEnumerable<CardUsing> _listCard)
    {
        foreach (var card in _listCard)
            CheckType(card.CardType);
    }

    /// <summary>Takes a card out of its pool, if it is there.</summary>
    public void CheckType(enumCardType type)
    {
        var category = CardCategory.Of(type);
        if (_pools.TryGetValue(category, out var pool) && pool.Remove(type))
            ResetListCategory(pool, category);
    }

    /// <summary>Takes a random card of a category; <c>None</c> when it has none left, or is no category.</summary>
    public enumCardType GetCardRandom(string category) =>
        _pools.TryGetValue(category, out var pool) ? GetCard(pool, category) : enumCardType.None;

    /// <summary>Takes a random card out of a category's pool; <c>None</c> when it is empty.</summary>
    public enumCardType GetCard(List<enumCardType> listCard, string category)
    {
        if (listCard.Count == 0)
            return enumCardType.None;

        var type = Dice.Game.Pick(listCard);
        listCard.Remove(type);
        ResetListCategory(listCard, category);
        return type;
    }

    /// <summary>Stops drawing from a category whose pool is empty.</summary>
    public void ResetListCategory(List<enumCardType> listCard, string category)
    {
        if (listCard.Count == 0)
            _pools.Remove(category);
    }

    /// <summary>
    /// A bot's boots, or "". The cell holds an id, "N/A", "RD", or "a-b-p": with p percent chance (always, without p),
    /// the boots numbered from a + 1 to b + 1.
    /// </summary>
    public static string GetBootRandom(string bootItem) =>
        DesignParseData.Instance.Boots.Parser.ContainsKey(bootItem)
            ? bootItem
            : DrawItem(bootItem, "CB", LivePlayer.Profile.ListBoots);

    /// <summary>A bot's pet, or "". The cell is read as for <see cref="GetBootRandom"/>.</summary>
    public static string GetPetRandom(string petItem) =>
        DesignParseData.Instance.Pets.Parser.ContainsKey(petItem)
            ? petItem
            : DrawItem(petItem, "CP", LivePlayer.Profile.ListPet);

    private static string DrawItem(string spec, string prefix, IEnumerable<Items> items)
    {
        if (spec == AnySpec)
            return items.Where(item => item.IsActive).ToList() is { Count: > 0 } active
                ? Dice.Game.Pick(active).ItemID
                : "";
        if (spec.Split('-') is not [var low, var high, .. var rest])
            return "";

        var chance = rest is [var percent, ..] ? percent.ToFloat() / 100 : 1;
        return chance > Dice.Game.Fraction()
            ? $"{prefix}_{Dice.Game.Range(low.ToInt(), high.ToInt() + 1) + 1:000}"
            : "";
    }

    private static string PoolArena(string spec, string matchArena)
    {
        if (spec.Split('-') is [_, _, _, var number, ..])
            return "AR_" + number;

        Log.Error("[BOT Design] Card_1 error!!!!");
        return matchArena;
    }

    private static int ArenaNumber(string arenaID) => Number(arenaID.Split('_'), 1);

    private static int Number(string[] parts, int index) => index < parts.Length ? parts[index].ToInt() : 0;
}
