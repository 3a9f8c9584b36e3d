/*
 * Compares the card pools by rarity that DesignContainer builds with Grouped, a plain LINQ version
 * of the same rule, and checks how drawn cards are merged. Pools are compared with and without
 * maxed cards, and split by whether the player has the card. Rows and Grouped read the tables and
 * save of the running game, so a DesignGame must be alive when they are used.
 */
namespace Kordens.Game.Tests.Design;

/// <summary>
/// The chest roll's card pools and merging, written as loops, against the grouping they were first written as, on the
/// game's own card table.
/// </summary>
public sealed class CardPoolTests
{
    private static OrderedDictionary<string, List<TrapDesignContent>> Rows =>
        DesignGame.Tables._TrapDesignCardParse.Parse.Maps;

    /// <summary>
    /// A card's rarity is read from its first row. GroupBy keeps the cards of a group in table
    /// order, and the sort makes the rarities ascend, so the result fixes both orders.
    /// </summary>
    private static Dictionary<int, List<string>> Grouped(
        IEnumerable<KeyValuePair<string, List<TrapDesignContent>>> rows,
        bool removeMaxed
    ) =>
        rows.Where(card => !(removeMaxed && LivePlayer.HasMaxed(card.Key)))
            .GroupBy(card => card.Value[0].Rarity, card => card.Key)
            .Where(cards => cards.Key is >= 1 and <= DesignContainer.RarityCount)
            .OrderBy(cards => cards.Key)
            .ToDictionary(cards => cards.Key, cards => cards.ToList());

    private static void AssertSame(Dictionary<int, List<string>> expected, Dictionary<int, List<string>> actual)
    {
        // Keys are compared as a sequence, so rarities in the wrong order fail too.
        Assert.Equal(expected.Keys, actual.Keys);
        foreach (var (rarity, cards) in expected)
            Assert.Equal(cards, actual[rarity]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pools_keep_the_rarities_ascending_and_the_cards_in_table_order(bool someOwned)
    {
        using var game = new DesignGame();
        if (someOwned)
        {
            // Level 1 makes a card owned, while 99 is meant to put it past its top level, so that
            // removeMaxed has something to remove.
            game.SetLevel(1, enumCardType.Dash, enumCardType.ShotGun, enumCardType.Beast);
            game.SetLevel(99, enumCardType.Bomb, enumCardType.Push);
        }
        var found = SaveManager
            .Instance.GetListCardHaveCurrent()
            .Select(card => DesignContainer.ConvertTrapID(card.CardType))
            .ToHashSet();
        // With no owned cards, the comparison for have = true would match empty pools and prove
        // nothing.
        Assert.NotEmpty(found);

        foreach (var removeMaxed in new[] { false, true })
        {
            AssertSame(Grouped(Rows, removeMaxed), DesignContainer.GetDictionaryTrapID_RariryPair(Rows, removeMaxed));
            AssertSame(
                Grouped(Rows, removeMaxed),
                DesignContainer.GetDictionaryTrapID_RariryPair_NoFilter(removeMaxed)
            );
            foreach (var have in new[] { false, true })
            {
                AssertSame(
                    Grouped(Rows.Where(card => found.Contains(card.Key) == have), removeMaxed),
                    DesignContainer.GetDictionaryTrapID_RariryPairFilterPool(have, removeMaxed)
                );
            }
        }
    }

    [Fact]
    public void A_rarity_outside_one_to_five_stars_has_no_pool()
    {
        using var game = new DesignGame();
        var rows = Rows.Take(3).ToList();
        // The with expression copies the row, so the game's own table keeps its rarity. Rarities 0
        // and 6 lie just outside the accepted range.
        List<TrapDesignContent> odd = [rows[0].Value[0] with { Rarity = 0 }];
        List<TrapDesignContent> high = [rows[0].Value[0] with { Rarity = 6 }];
        rows.Add(new("Odd", odd));
        rows.Add(new("High", high));

        AssertSame(Grouped(rows, false), DesignContainer.GetDictionaryTrapID_RariryPair(rows, false));
    }

    [Fact]
    public void Merging_sums_each_card_once_in_the_order_it_first_appears()
    {
        List<CardItemAndPowerPointReward> drawn =
        [
            new("WP_Shotgun", 3),
            new("TP_Bomb", 1),
            new("WP_Shotgun", 4),
            new("DH_Dash", 0),
            new("TP_Bomb", 2),
        ];

        // Shotgun gives 3 + 4 = 7 and Bomb 1 + 2 = 3. Dash stays in the list although it has 0
        // points.
        Assert.Equal(
            [new("WP_Shotgun", 7), new("TP_Bomb", 3), new("DH_Dash", 0)],
            RewardChestItemDesignMap.MergeListCardReward(drawn)
        );
        Assert.Empty(RewardChestItemDesignMap.MergeListCardReward([]));
    }
}
