/*
 * Checks the tables that carry a player upward: parameters, finishing places, arenas and ranks,
 * then the health bonuses, whose keys must follow the order of the arenas. Each step names its
 * table with In and then states its rules through Require and its kin, which are given only a
 * field and a message. The arena and rank steps depend on row order: the first keeps a running
 * total of the trophies that earlier arenas give, and the second compares each rank with the one
 * before it.
 */
using System.Globalization;

namespace Kordens.Tools.Checks;

/// <summary>The arenas, places and ranks make a climb that can't dead-end.</summary>
public sealed class ArenaTablesCheck : TableCheck
{
    private const int PlayableArenas = 5;

    /// <summary>How much more than the next arena asks the open ones must be able to give: losses drain the total.</summary>
    private const float FarmSlack = 1.5f;

    protected override void Check()
    {
        CheckParameters();
        CheckPlaces();
        CheckArenas();
        CheckRanks();

        In("CharacterHP");
        Require(
            Tables.CharacterHPBonus.Parser.Keys.SequenceEqual(Tables.Arena.ListArena()),
            "keys",
            "must be the arenas in their order, as bonuses add up down the table"
        );
    }

    private void CheckParameters()
    {
        In("ParamConfig");
        foreach (var key in typeof(DESIGN_PARAM).GetFields().Select(key => key.Name))
        {
            // The style makes the difference between whole and fractional: Integer refuses "2.5",
            // which Float takes for the speed, though both are parsed into a float.
            var style = key == DESIGN_PARAM.SPEED_RUN ? NumberStyles.Float : NumberStyles.Integer;
            var isNumber = float.TryParse(
                DesignContainer.GetDesignParam(key),
                style,
                CultureInfo.InvariantCulture,
                out var value
            );
            Require(isNumber && value > 0, key, "must be a positive number, and whole unless it is a speed");
        }
    }

    private void CheckPlaces()
    {
        In("RankReward");
        for (var place = 1; place <= GameContant.MAX_PLAYER; place++)
        {
            Require(Tables.RankReward.GetValue(place) is not null, place, "has no row");
            // A place may have no chest: the pattern then fails and only the row itself is
            // required.
            if (DesignContainer.GetChestReward(place) is not DesignContainer.NoChestID and var chest)
                RequireChest(place, chest);
        }
    }

    private void CheckArenas()
    {
        In("Arena");
        RequireAll(Enum.GetValues<enumArena>().Select(DesignContainer.ConvertArenaToID), Tables.Arena.ListArena());
        // Without a first arena the fee counts as 0, so the prize rule below can't throw; the line
        // above is what demands the arena.
        var firstFee = DesignContainer.GetArea(DesignContainer.FirstArenaID)?.Fee ?? 0;
        // The smallest percentage that any finishing place gets of the prize, as the division by
        // 100 below shows.
        var lowestShare = Enumerable.Range(1, GameContant.MAX_PLAYER).Min(DesignContainer.GetRankCoinReward);
        var farmBelow = 0;

        foreach (var (number, (id, arena)) in Tables.Arena.Parser.Index())
        {
            Require(id == DesignContainer.ConvertNumToArena(number), id, "is out of order");
            // The number counts from 0, so arenas 0 to 4 must be active and those from 5 on must
            // not.
            Require(
                arena.IsActive == number < PlayableArenas,
                $"{id}.IsActive",
                $"exactly the first {PlayableArenas} arenas have maps"
            );
            Require(
                number == 0 ? arena.TrophyUnlock == 0 : arena.TrophyUnlock > 0,
                $"{id}.TrophyUnlock",
                "the first arena, and no other, is open at 0"
            );
            // With 300 trophies to be had below, an arena may unlock at 200 at most, as 200 * 1.5
            // = 300. The first arena passes because its 0 is compared with a total of 0.
            Require(
                arena.TrophyUnlock * FarmSlack <= farmBelow,
                $"{id}.TrophyUnlock",
                $"the arenas below give only {farmBelow} trophies"
            );
            Require(arena.WinTrophy > 0, $"{id}.WinTrophy", "must be positive");
            Require(arena.LoseTrophy > 0, $"{id}.LoseTrophy", "must be positive");
            // With a MaxPrize of 1000 and a lowest share of 5, the last place gets 50, which must
            // cover the first arena's fee.
            Require(
                arena.MaxPrize * lowestShare / 100 >= firstFee,
                $"{id}.MaxPrize",
                "the last place must earn the first arena's fee"
            );
            RequireRange($"{id}.MinRank", arena.MinRank, arena.MaxRank, least: 1);
            Require(arena.MaxRank <= Tables.LevelDesign.Count(), $"{id}.MaxRank", "is above the highest rank");
            RequireText($"LOCATION_{id}_TXT");
            // Added only after the checks, so that an arena's own trophies never count towards
            // unlocking it.
            farmBelow += arena.TrophyFarm;
        }
    }

    private void CheckRanks()
    {
        In("LevelDesign");
        var ranks = Tables.LevelDesign.Parser;
        // The list pattern also fails on an empty table.
        Require(ranks is [{ Trophy: 0 }, ..], "rank 1", "must begin at 0 trophies");
        foreach (var (index, rank) in ranks.Index())
        {
            var field = $"rank {index + 1}";
            Require(Tables.RankFlag.Parser.ContainsKey(rank.Flag), field, $"\"{rank.Flag}\" is not in RankFlag");
            // Ranks at 100 and 250 trophies need a RequireTrophy of 150 in the second. As it must
            // be above 0, the totals must also rise from rank to rank.
            if (index > 0)
                Require(
                    rank.RequireTrophy > 0 && rank.RequireTrophy == rank.Trophy - ranks[index - 1].Trophy,
                    field,
                    "RequireTrophy must be the rise from the rank before"
                );
        }

        In("RankFlag");
        foreach (var picture in Tables.RankFlag.Parser.Values)
            RequireIcon($"ranks/{picture}");
    }
}
