/*
 * Checks what chests hold, in three steps: the drawn contents of each chest in each arena, the
 * fixed contents and the scripted races that point to them, and the cycles that decide which chest
 * or rarity comes next. CheckDrawnContents collects chest ids from the enum, the shop and the
 * special offers and passes each row to CheckContents. CheckFixedContents reads Chest_Cheat first,
 * and CheckScriptedChest then looks up the keys of the races in it.
 */
namespace Kordens.Tools.Checks;

/// <summary>Every chest that can be had has contents, and the cycles let a player find every card.</summary>
public sealed class ChestTablesCheck : TableCheck
{
    protected override void Check()
    {
        CheckDrawnContents();
        CheckFixedContents();
        CheckCycles();
    }

    private void CheckDrawnContents()
    {
        In("RewardChest");
        var rewards = Tables._RewardChestItemDesignParse.Parse;
        // Union drops repeats, so a chest that is both in the shop and in an offer is checked
        // once.
        var chests = Enum.GetValues<enumChestType>()
            .Select(DesignContainer.ConvertChestID)
            .Except([DesignContainer.NoChestID])
            .Union(Tables._ShopDesignParse.Parse.GetShopChestItem().Select(pack => pack.IDPack))
            .Union(Tables._SpecialOfferParse.Parse.ARRAY.Select(offer => offer.Chest_ID));

        foreach (var chest in chests)
        {
            RequirePackable(chest);
            RequireText(chest);
            RequireIcon($"chests/{chest}");
            // Arenas that aren't open count too, so a new arena needs a row for each chest. Only
            // the first entry of a row's Data is checked.
            foreach (var arena in Tables.Arena.ListArena())
                CheckContents($"{chest} in {arena}", rewards.GetChestFollowType(chest, arena)?.Data[0]);
        }
    }

    private void CheckContents(string field, RewardChestItemDesign? contents)
    {
        // Require returns whether the rule held. The return is needed because the lines below read
        // the contents, which are null when the row is missing.
        if (!Require(contents is not null, field, "has no row"))
            return;

        Require(
            contents!.starCards.Count == DesignContainer.RarityCount,
            field,
            "starCards needs a range for each rarity"
        );
        // Coins and medals follow the same rule of min and max as the stars, so they join the same
        // loop.
        foreach (var (min, max) in contents.starCards.Append(contents.coin).Append(contents.medal))
            RequireRange(field, min, max);
    }

    private void CheckFixedContents()
    {
        In("Chest_Cheat");
        foreach (var (key, chest) in AIDesignParam.ChestAI.Parser)
        {
            // The key must have exactly one dash, and its second part must not be the sub id
            // CHEST_IN_GAME.
            Require(
                key.Split('-') is [_, not GameContant.CHEST_IN_GAME],
                key,
                "must be a chest id, \"-\" and a sub id"
            );
            // The try covers the whole loop, so a cell that can't be read becomes a fault of its
            // own key and the next chests are still checked.
            try
            {
                foreach (var (card, points) in chest.ReadCards())
                    Require(
                        DesignContainer.GetRarity(card) > 0 && points > 0,
                        key,
                        $"{points} points of \"{card}\" are no reward"
                    );
            }
            catch (FormatException failure)
            {
                Require(false, key, failure.Message);
            }
        }

        In("Scripted_Battle");
        Require(AIDesignParam.ScriptedBattle.Count() > 0, "Param", "has no row");
        foreach (var (index, battle) in AIDesignParam.ScriptedBattle.Parser.Index())
        {
            // Chests bought early as daily deals are taken from these columns by their kind.
            CheckScriptedChest(index, battle.Chest_ID_rank_1, enumChestType.Gold);
            CheckScriptedChest(index, battle.Chest_ID_rank_2, enumChestType.Silver);
            CheckScriptedChest(index, battle.Chest_ID_rank_3, enumChestType.Wood);
        }
    }

    private void CheckScriptedChest(int index, string key, enumChestType kind)
    {
        var id = DesignContainer.ConvertChestID(kind);
        // The chest must exist and be of the right kind: for a chest id X, a key X-3 passes if
        // Chest_Cheat has it, while Y-3 fails even if it does.
        Require(
            AIDesignParam.ChestAI.Parser.ContainsKey(key) && key.Split('-')[0] == id,
            $"race {index + 1}",
            $"\"{key}\" is no {id} of Chest_Cheat"
        );
    }

    private void CheckCycles()
    {
        In("WiningCycle");
        var marked = Tables._RewardWiningCycleDesignParse.Parse.ARR.SelectMany(position => position.Rarities());
        // Cards of rarity 0 or less are left aside. Except also drops repeats, so ten cards of an
        // unmarked rarity give one fault.
        foreach (var rarity in AllCards.Select(DesignContainer.GetRarity).Where(rarity => rarity > 0).Except(marked))
            Require(false, $"{rarity} stars", "is never marked, so races never give such a card");

        In("SmallMegaCycle");
        Require(DesignContainer.MaxPointSmallMegaCycle() > 1, "ARR", "needs a first position and one to come back to");
        In("BigMegaCycle");
        Require(DesignContainer.MaxPointBigMegaCycle() > 1, "ARR", "needs a first position and one to come back to");
    }
}
