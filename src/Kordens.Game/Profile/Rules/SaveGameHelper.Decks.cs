namespace Kordens.Game.Profile;

public static partial class SaveGameHelper
{
    /// <summary>The cards that a new player owns, in the slots they fill in every deck.</summary>
    internal static readonly IReadOnlyList<enumCardType> StartingCards =
    [
        enumCardType.Bomb,
        enumCardType.Shuriken,
        enumCardType.Shield,
    ];

    private const int DeckCount = 3;

    /// <summary>Fills the profile up with starting decks. The very first deck is in use.</summary>
    public static void SetBattleDeck(UserData data)
    {
        for (var index = data.BattleDeck.Count; index < DeckCount; index++)
            data.BattleDeck.Add(new BattleDeck { IsUsing = index == 0, ListCard = { StartingCards } });
    }

    /// <summary>Chooses the deck in use. An index outside the list leaves none in use.</summary>
    public static void SetCurrentUseBattleCard(UserData data, int indexUse)
    {
        for (var index = 0; index < data.BattleDeck.Count; index++)
            data.BattleDeck[index].IsUsing = index == indexUse;
    }

    /// <summary>Swaps two slots of the deck in use. False when there is no such deck or slot.</summary>
    public static bool SetSwapCardInCurrentDesk(UserData data, int slotOne, int slotTwo)
    {
        if (DeckInUse(data)?.ListCard is not { } slots || !HasIndex(slots, slotOne) || !HasIndex(slots, slotTwo))
            return false;

        (slots[slotOne], slots[slotTwo]) = (slots[slotTwo], slots[slotOne]);
        return true;
    }

    /// <summary>
    /// Puts a card into a slot of the deck in use. False when it is in that deck already, or there is no such slot.
    /// </summary>
    public static bool SetCardDeployToDesk(UserData data, enumCardType idWant, int slot)
    {
        if (DeckInUse(data)?.ListCard is not { } slots || slots.Contains(idWant) || !HasIndex(slots, slot))
            return false;

        slots[slot] = idWant;
        return true;
    }

    /// <summary>Whether the deck in use holds that card.</summary>
    public static bool BattleDeckHaveCardType(UserData data, enumCardType cardType) =>
        DeckInUse(data)?.ListCard.Contains(cardType) ?? false;

    /// <inheritdoc cref="BattleDeckHaveCardType"/>
    public static bool CheckCardHaveUseInCurrentDesk(UserData data, enumCardType cardType) =>
        BattleDeckHaveCardType(data, cardType);

    /// <summary>Whether the deck in use holds the card with that id. An unknown id matches an empty slot.</summary>
    public static bool CheckCardHaveUseInCurrentDesk(UserData data, string cardTypeString) =>
        BattleDeckHaveCardType(data, DesignContainer.ConvertTrapType(cardTypeString));

    /// <summary>Whether the deck holds any card.</summary>
    public static bool BattleDeckHaveCard(BattleDeck battleDeck) =>
        battleDeck.ListCard.Any(type => type != enumCardType.None);

    /// <summary>Whether there is such a deck and it holds any card.</summary>
    public static bool CheckDeskCardReadyForUse(UserData data, int indexUse) =>
        HasIndex(data.BattleDeck, indexUse) && BattleDeckHaveCard(data.BattleDeck[indexUse]);

    /// <summary>Whether the player may start a match: the deck in use, or else the first, holds a card.</summary>
    public static bool CheckDeskCardReadyForPlay(UserData data) =>
        DeckInUse(data) is { } deck ? BattleDeckHaveCard(deck) : CheckDeskCardReadyForUse(data, 0);

    /// <summary>
    /// The slots of the deck in use at the player's card levels, 0 for an empty one; null with no deck in use.
    /// </summary>
    public static CardUsing[]? GetBattleCardUse(UserData data) =>
        DeckInUse(data)
            ?.ListCard.Select(type => new CardUsing { CardType = type, Level = GetCardLevel(data, type) })
            .ToArray();

    /// <summary>As <see cref="GetBattleCardUse"/>, with every slot but the first at level 0.</summary>
    public static CardUsing[]? GetBattleCardUseTutorial(UserData data)
    {
        var cards = GetBattleCardUse(data);
        foreach (var card in cards?.Skip(1) ?? [])
            card.Level = 0;
        return cards;
    }

    private static BattleDeck? DeckInUse(UserData data) => data.BattleDeck.FirstOrDefault(deck => deck.IsUsing);

    private static bool HasIndex<T>(IReadOnlyCollection<T> list, int index) => index >= 0 && index < list.Count;
}
