/*
 * Checks which timed shop offer is showing as the game's clock moves, for characters and for pets
 * and boots. Each test builds a DesignGame on small offer tables, moves time, arena or ownership,
 * and reads the offer again through the static properties. Those take no game, so the DesignGame
 * must exist before they are read.
 */
using static Kordens.Game.Tests.Design.DesignGame;

namespace Kordens.Game.Tests.Design;

public sealed class SaleOfferTests
{
    /// <summary>
    /// The three times differ enough to tell whose time ends an offer. CM_004 gives way at hour 2,
    /// CF_004 by hour 4 although its own time is 5, and CM_005 holds until hour 9, which is
    /// CF_004's 5 hours.
    /// </summary>
    private static readonly (string, string) Characters = (
        "NonConsumable_Offer",
        """
        {'ARRAY': [
          {'Order': 1, 'ItemID': 'CM_004', 'NotBuyOfferTime': 2},
          {'Order': 2, 'ItemID': 'CF_004', 'NotBuyOfferTime': 5},
          {'Order': 3, 'ItemID': 'CM_005', 'NotBuyOfferTime': 1}]}
        """
    );

    /// <summary>
    /// Pet rows differ by arena, so a change of arena shows in the next pet. The boots last 9
    /// hours, longer than the pet test runs, and so stay on offer all through it.
    /// </summary>
    private static readonly (string, string) Consumables = (
        "Consumable_Item_Offer",
        """
        {'ARRAY': [
          {'ArenaID': 'AR_000', 'ID': 1, 'ItemID': 'CP_001', 'Type': 'Pet', 'HourDuration': 2, 'ReofferDuration': 1},
          {'ArenaID': 'AR_001', 'ID': 2, 'ItemID': 'CP_002', 'Type': 'Pet', 'HourDuration': 2},
          {'ArenaID': 'AR_000', 'ID': 1, 'ItemID': 'CB_001', 'Type': 'Boots', 'HourDuration': 9, 'ReofferDuration': 1}]}
        """
    );

    /// <summary>
    /// Each read asks the table again and keeps nothing, so a test sees the effect of its last
    /// change. Null means that nothing is on offer.
    /// </summary>
    private static string? Character => Tables._NonConsumableOfferDesignParse.Parse.GetNonConsumableOffer()?.ItemID;
    private static string? Pet => Tables._ConsumableOfferDesignParse.Parse.GetPetOffer()?.ItemID;
    private static string? Boots => Tables._ConsumableOfferDesignParse.Parse.GetShoeOffer()?.ItemID;

    /// <summary>
    /// Single makes the test fail at once if the profile does not hold the character exactly once.
    /// </summary>
    private static void Own(DesignGame game, string id) =>
        game.Profile.ListCharacter.Single(character => character.CharID == id).State = enumItemState.Normal;

    [Fact]
    public void Characters_take_turns_each_timed_by_the_one_before()
    {
        using var game = new DesignGame(Characters);
        Assert.Equal("CM_004", Character);

        // The hours are steps, not times since the start: the reads fall at hours 1, 2, 4, 8 and
        // 9, and the last one shows the turn going back to the first character.
        foreach (
            var (hours, offered) in new[] { (1, "CM_004"), (1, "CF_004"), (2, "CM_005"), (4, "CM_005"), (1, "CM_004") }
        )
        {
            game.Wait(hours);
            Assert.Equal(offered, Character);
        }
    }

    [Fact]
    public void Owned_characters_are_waited_out_and_skipped_until_none_is_left()
    {
        using var game = new DesignGame(Characters);
        Own(game, "CM_004");
        Own(game, "CF_004");
        Assert.Null(Character);

        game.Wait(hours: 2);
        Assert.Equal("CM_005", Character);
        // The profile holds the Order of the row on offer, here 3 for CM_005.
        Assert.Equal(3, game.Profile.CurrentCharacterOffer);

        Own(game, "CM_005");
        game.Wait(hours: 9);
        Assert.Null(Character);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_pet_stays_for_its_hours_and_after_a_pause_the_next_comes_from_the_new_arena()
    {
        using var game = new DesignGame(Consumables);
        Assert.Equal(("CP_001", "CB_001"), (Pet, Boots));

        // The arena changes while CP_001 is still on offer. It must run out its 2 hours all the
        // same, and only the pick after the 1 hour pause looks at the new arena.
        game.Reach("AR_001");
        game.Wait(hours: 2, seconds: -1);
        Assert.Equal("CP_001", Pet);

        game.Wait(seconds: 1);
        Assert.Null(Pet);
        game.Wait(hours: 1, seconds: -1);
        Assert.Null(Pet);

        game.Wait(seconds: 1);
        Assert.Equal(("CP_002", "CB_001"), (Pet, Boots));
    }

    [Fact]
    public void Bought_boots_are_hidden_until_the_next_offer()
    {
        using var game = new DesignGame(Consumables);
        Assert.NotNull(Boots);

        var track = game.Profile.ShopTrackData;
        track.HasBuyPreviousShoeOffer = true;
        Assert.Null(Boots);
        // Ending the offer where it began saves waiting out its 9 hours. What remains is the 1
        // hour pause before boots are offered again.
        track.EndTimeShoeOffer = track.BeginTimeShoeOffer;
        Assert.Null(Boots);

        game.Wait(hours: 1);
        // Boots is read twice, so the read that brings the new offer and the one after it must
        // agree.
        Assert.Equal(("CB_001", "CB_001"), (Boots, Boots));
    }

    [Fact]
    public void A_table_that_does_not_fit_the_profile_offers_nothing_and_says_so()
    {
        // Two misfits at once: no consumable row is for AR_002, and the profile has no CM_999.
        // Each of the two reads below must log one KeyNotFoundException, which makes the count of
        // 2.
        using var game = new DesignGame(
            Consumables,
            ("NonConsumable_Offer", "{'ARRAY': [{'Order': 1, 'ItemID': 'CM_999'}]}")
        );
        game.Reach("AR_002");

        Assert.Null(Pet);
        Assert.Null(Character);
        Assert.Equal(2, game.Run.Log.TakeExceptions().Count(line => line.Contains(nameof(KeyNotFoundException))));
    }
}
