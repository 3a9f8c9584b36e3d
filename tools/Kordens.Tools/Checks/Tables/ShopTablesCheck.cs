/*
 * Compares the shop's tables with one another and with the character enum, and checks prices,
 * amounts and arenas. Check runs five groups in turn, and none uses another's result. Each group
 * calls In before its requirements, because the base class files every fault under the table named
 * last. Items picks ids out of CharacterID by prefix, which lets the later groups ask for a pet,
 * boots or a character by kind.
 */
namespace Kordens.Tools.Checks;

/// <summary>Everything on sale exists, has a price, and is on offer in every arena.</summary>
public sealed class ShopTablesCheck : TableCheck
{
    /// <summary>
    /// A coin price of exactly this value hands the decision to the gem price; see RequirePrice.
    /// </summary>
    private const float NotSold = -1;

    protected override void Check()
    {
        CheckItems();
        CheckGear();
        CheckPacks();
        CheckCharacterOffers();
        CheckConsumableOffers();
    }

    private static IEnumerable<string> Items(string prefix) =>
        Tables.CharacterID.Parser.Where(id => id.StartsWith(prefix, StringComparison.Ordinal));

    private void CheckItems()
    {
        string[] characters =
        [
            .. Enum.GetValues<enumCharacterType>()
                .Except([enumCharacterType.NotUse])
                .Select(type => DesignContainer.ConvertCharacterID(type, isMain: true)),
        ];

        In("CharacterID");
        var ids = Tables.CharacterID.Parser;
        // CharacterID must hold exactly this union, so it is compared in both directions below: a
        // missing id is reported as having no row, a surplus one as belonging nowhere.
        string[] known = [.. characters, .. Tables.Boots.Parser.Keys, .. Tables.Pets.Parser.Keys];
        // The comparisons below work on sets and would not notice an id listed twice, so repeats
        // need this requirement of their own.
        RequireDistinct(ids);
        RequireAll(known, ids);
        RequireAll(ids, known, "is no character, and not in Boots or Pets");
        foreach (var id in ids)
            RequirePackable(id);
        foreach (var pet in Items("CP"))
            Require(DesignContainer.ConvertPetType(pet) != enumPetType.NoPet, pet, "has no rig");

        In("CharacterSkins");
        // Each character needs at least one skin row. Several rows for one character pass, so
        // CharID is not required to be distinct.
        RequireAll(characters, Tables.CharacterSkins.data.Select(skin => skin.CharID));
        RequireAll(Tables.CharacterSkins.data.Select(skin => skin.CharID), characters, "is no character");
    }

    private void CheckGear()
    {
        const string Needs = "needs an effect, an Amount and a price";

        In("Boots");
        // Adding the two prices means that one of them is enough: 0 coins and 5 gems pass, 0 and 0
        // fail. Speed and Amount must each be above zero.
        foreach (var (id, boots) in Tables.Boots.Parser)
            Require(boots is { Speed: > 0, Amount: > 0 } && boots.Coin + boots.Gem > 0, id, Needs);

        In("Pets");
        foreach (var (id, pet) in Tables.Pets.Parser)
            Require(pet is { HP: > 0, Amount: > 0 } && pet.Coin + pet.Gem > 0, id, Needs);
    }

    private void CheckPacks()
    {
        In("Shop");
        var shop = Tables._ShopDesignParse.Parse;
        RequireDistinct(shop.ARRAY.Select(pack => pack.IDPack));
        foreach (var pack in shop.GetShopGemItem().Concat(shop.GetShopChestItem()))
            CheckPack(pack.IDPack, pack.Price, pack.Value);

        In("GoldConvert");
        // Asks for at least one row per open arena. A row for a closed arena is not reported,
        // since the comparison runs in this direction only.
        RequireAll(OpenArenas, Tables.GoldConvert.Parser.Select(pack => pack.ArenaID));
        foreach (var pack in Tables.GoldConvert.Parser)
            CheckPack(pack.IDPack, pack.Quantity, pack.TotalCoin);

        In("Special_Offer");
        foreach (var offer in Tables._SpecialOfferParse.Parse.ARRAY)
        {
            var id = offer.IDPack;
            CheckPack(id, offer.Sale_Price, offer.Value);
            RequireArena(id, offer.Area);
            // The chest has to be found for every offer, while the two pack ids below have a way
            // to pass without a lookup.
            Require(shop.GetGemItemBasedOnID(offer.Chest_ID) is not null, id, "Chest_ID is not in Shop");
            Require(
                offer.Gold_Pack_ID == "" || shop.FindCoinDesignByID(offer.Gold_Pack_ID) is not null,
                id,
                "Gold_Pack_ID is no coin pack of Shop"
            );
            Require(
                offer.Gem_Pack_ID == "" || shop.FindGemDesignByID(offer.Gem_Pack_ID) is not null,
                id,
                "Gem_Pack_ID is no gem pack of Shop"
            );
        }
    }

    /// <summary>
    /// The pack's id doubles as the key of its text, so it must be packable and also known to
    /// Localisation. The three requirements are independent, and one bad pack can give three
    /// faults.
    /// </summary>
    private void CheckPack(string id, float price, float amount)
    {
        RequirePackable(id);
        RequireText(id);
        Require(price > 0 && amount > 0, id, "must cost and give something");
    }

    private void CheckCharacterOffers()
    {
        In("NonConsumable_Offer");
        var offers = Tables._NonConsumableOfferDesignParse.Parse.ARRAY;
        // With as many wanted numbers as rows, covering 1 to Count also rules out repeats. Three
        // rows with the Orders 1, 2 and 2 leave 3 uncovered, and the fault names 3.
        RequireAll(Enumerable.Range(1, offers.Count), offers.Select(offer => offer.Order), "no row has this Order");
        RequireAll(offers.Select(offer => offer.ItemID), Items("CM").Concat(Items("CF")), "is no character");
        foreach (var offer in offers)
            RequirePrice(offer.ItemID, offer.CoinPrice, offer.GemPrice);
    }

    private void CheckConsumableOffers()
    {
        In("Consumable_Item_Offer");
        var offers = Tables._ConsumableOfferDesignParse.Parse.ARRAY;
        // The key is the pair, so a pet row and a boots row may share an ID, but two rows of one
        // type may not.
        RequireDistinct(offers.Select(offer => (offer.Type, offer.ID)));
        // Each type is held against the open arenas separately; otherwise a pet row would hide
        // that an arena has no boots row.
        foreach (var type in (string[])[ConsumableOffer.PetType, ConsumableOffer.BootsType])
            RequireAll(
                OpenArenas,
                offers.Where(offer => offer.Type == type).Select(offer => offer.ArenaID),
                $"has no {type} row"
            );

        foreach (var offer in offers)
        {
            var field = $"{offer.Type} {offer.ID}";
            RequireOneOf(field, offer.Type, ConsumableOffer.PetType, ConsumableOffer.BootsType);
            // The type picks the prefix that the item must have. Anything but the pet type is
            // compared with the boots, so a row of unknown type is reported above and may be
            // reported here too.
            RequireOneOf(field, offer.ItemID, [.. Items(offer.Type == ConsumableOffer.PetType ? "CP" : "CB")]);
            RequireArena(field, offer.ArenaID);
            RequireRange(field, offer.MinQuantity, offer.MaxQuantity, least: 1);
            RequirePrice(field, offer.CoinPerPiece, offer.GemPerPiece);
            Require(offer is { ID: not 0, HourDuration: > 0 }, field, "needs an ID and an HourDuration");
        }
    }

    /// <summary>
    /// Only one of the two prices is looked at. Coins -1 with gems 5 tests 5 and passes; coins 0
    /// with gems 5 tests 0 and fails, because 0 is not NotSold.
    /// </summary>
    private void RequirePrice(string field, float coins, float gems) =>
        Require((coins == NotSold ? gems : coins) > 0, field, "has no price");
}
