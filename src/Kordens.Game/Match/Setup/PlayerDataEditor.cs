/*
 * Turns racers laid out by hand into the entries that a match setup stores. ToEntry copies a row
 * and its cards into new messages, so one row can serve match after match. Name and level come
 * from the caller: FakeData passes the row's own UserName, while GameParamConfig draws a bot name.
 */
namespace Kordens.Game.Match;

/// <summary>A hand-made racer.</summary>
public sealed class PlayerDataEditor(string skinID, enumCharacterType characterType, IEnumerable<enumCardType> cards)
{
    private const int CardsInDeck = 3;
    private const int AmpleUses = 100;

    public PlayerDataEditor()
        : this(GameParamConfig.RacerSkinID, enumCharacterType.AnhDaVang, SaveGameHelper.StartingCards) { }

    /// <summary>
    /// Drawn once per row, so the entries made from it in successive matches share the id. The
    /// tutorial overwrites the first row's with the profile's id.
    /// </summary>
    public string UserID { get; set; } = Dice.Game.NewId();
    public string UserName { get; set; } = "New Player";
    public string AvatarURL { get; set; } = "";
    public enumCharacterType CharacterType { get; set; } = characterType;
    public string SkinID { get; set; } = skinID;
    public string BootID { get; set; } = "";
    public string PetID { get; set; } = "";

    /// <summary>
    /// May hold more than CardsInDeck: of five cards ToEntry takes the first three, and of two it
    /// takes both.
    /// </summary>
    public List<CardUsingEditor> CardUsing { get; set; } =
    [.. cards.Select(card => new CardUsingEditor(card, Level: 1, AmpleUses))];

    /// <summary>This racer's entry in a match setup, with its first three cards.</summary>
    public PlayerData ToEntry(string name, int level) =>
        new()
        {
            UserID = UserID,
            UserName = name,
            AvatarURL = AvatarURL,
            CharacterType = CharacterType,
            SkinID = SkinID,
            BootID = BootID,
            PetID = PetID,
            Level = level,
            Ranking = GameParamHelper.Unranked,
            ListCard = { CardUsing.Take(CardsInDeck).Select(card => card.ToEntry()) },
        };
}

/// <param name="NumAvailable">How often the card can be played in a match.</param>
public sealed record CardUsingEditor(enumCardType CardType, int Level, int NumAvailable)
{
    public CardUsing ToEntry() =>
        new()
        {
            CardType = CardType,
            Level = Level,
            NumAvailable = NumAvailable,
        };
}
