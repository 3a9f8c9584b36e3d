/*
 * Checks the lookups of DesignContainer: converting ids, card levels, trophy ranks and hit points.
 * The conversions are tested without a game, while the other tests start a DesignGame with a small
 * table whose results can be worked out by hand. Many cases pin down the default that an unknown
 * or out-of-range input gives, since these lookups do not throw.
 */
using static Kordens.Game.Design.DesignContainer;

namespace Kordens.Game.Tests.Design;

public sealed class DesignContainerTests
{
    [Fact]
    public void Ids_convert_both_ways_and_unknown_ones_give_their_defaults()
    {
        // Going to the id and back covers each enum value, so a new member without a matching id
        // fails here.
        Assert.All(Enum.GetValues<enumCardType>(), card => Assert.Equal(card, ConvertTrapType(ConvertTrapID(card))));
        Assert.All(
            Enum.GetValues<enumCharacterType>(),
            type => Assert.Equal(type, ConvertCharacterType(ConvertCharacterID(type, isMain: false)))
        );

        Assert.Equal("None", ConvertTrapID((enumCardType)7));
        // Ids are case-sensitive.
        Assert.Equal(enumCardType.None, ConvertTrapType("tp_bomb"));
        Assert.Equal("n/a", ConvertChestID(enumChestType.IapChest));
        Assert.Equal("CF_003_B", ConvertCharacterID(enumCharacterType.CoDaDen, isMain: false));
        Assert.Equal("CM_004", ConvertCharacterID(enumCharacterType.Banana, isMain: false));
        Assert.Equal(enumCharacterType.NotUse, ConvertCharacterType("CM_004_B"));
        Assert.Equal("AR_000", ConvertNumToArena(7));
    }

    /// <summary>
    /// The number and the kind can differ: AR_006 has number 6 but kind Ar001. The unknown AR_009
    /// gets 0, the same number as AR_000.
    /// </summary>
    [Theory]
    [InlineData("AR_000", enumArena.Ar000, 0)]
    [InlineData("AR_003", enumArena.Ar003, 3)]
    [InlineData("AR_006", enumArena.Ar001, 6)]
    [InlineData("AR_009", enumArena.Ar001, 0)]
    public void An_arena_id_has_a_kind_and_a_number(string id, enumArena arena, int number) =>
        Assert.Equal((arena, number), (ConvertArenaByID(id), ConvertArenaToNum(id)));

    [Fact]
    public void A_cards_last_row_only_marks_its_top_level()
    {
        static string Row(int level) =>
            $"{{'TrapID': 'TP_Bomb', 'Data': {{'Level': {level}, 'Rarity': 2, 'DataInfoDeploy': {{'Power': {level}0}}}}}}";
        // The rows are out of order on purpose; the level decides which is last, not the position.
        using var game = new DesignGame(("TrapUpgrade", $"{{'ARR': [{Row(3)}, {Row(1)}, {Row(2)}]}}"));

        Assert.Equal(2, MaxLevelCard(enumCardType.Bomb));
        // Levels are clamped to 1 and 2, so the power of 30 in the marker row is never used.
        Assert.Equal([10, 10, 20, 20], Enumerable.Range(0, 4).Select(level => GetTrapDamage(enumCardType.Bomb, level)));

        Assert.Equal(
            (1, -1, 0),
            (MaxLevelCard(enumCardType.Dash), GetRarity("DH_Dash"), GetTrapDamage(enumCardType.Dash, 1))
        );
        Assert.Null(GetTrapUpgrade("DH_Dash", 1).Row);
    }

    /// <summary>
    /// A rank starts at exactly its Trophy value. Progress is the part of the next row's
    /// RequireTrophy gained since then: 85 gives (85 - 40) / 60 = 0.75. Below the first rank it is
    /// 0, at the last rank 1.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 0)]
    [InlineData(10, 1, 0.25)]
    [InlineData(40, 2, 0)]
    [InlineData(85, 2, 0.75)]
    [InlineData(500, 3, 1)]
    public void Trophies_give_a_rank_and_progress_to_the_next(int trophies, int rank, float progress)
    {
        using var game = new DesignGame(
            (
                "LevelDesign",
                "{'param': [{'Trophy': 0}, {'Trophy': 40, 'RequireTrophy': 40}, {'Trophy': 100, 'RequireTrophy': 60}]}"
            )
        );

        Assert.Equal(rank, GetCurrentRankFollowTrophy(trophies));
        Assert.Equal(progress, GetTrophyNeedUpRankPercent(trophies, rank));
    }

    [Fact]
    public void Hit_points_add_up_over_the_arenas_that_the_player_has_opened()
    {
        using var game = new DesignGame(
            ("CharacterHP", "{'AR_000': {'Value': 1}, 'AR_001': {'Value': '10'}, 'AR_002': {'Value': 100}}")
        );
        game.Reach("AR_001");

        // AR_002 is asked for but still locked, so only 1 + 10 is added; the value written as text
        // counts as a number.
        Assert.Equal(GetDesignNumber(DESIGN_PARAM.HP_PLAYER) + 11, GetCharacterMaxHP("AR_002"));
        // The arena bonus ignores locks and sums the rows up to the arena, 1 + 10 + 100. The exact
        // bonus looks for a row of AR_005 itself and gives 0 without one.
        Assert.Equal((111, 0), (GetBonusHP_Arena("AR_005"), GetExactlyBonusHP_Arena("AR_005")));
    }
}
