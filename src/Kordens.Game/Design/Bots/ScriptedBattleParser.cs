using System.Globalization;

namespace Kordens.Game.Design;

/// <summary>The first races of a new player, one row each.</summary>
public sealed class ScriptedBattleParser() : ListTable<ScriptedBattleMap>("Scripted_Battle", "Param")
{
    public int Count() => Parser.Count;

    /// <summary>The race that follows a number of finished ones; kept within the table.</summary>
    public ScriptedBattleMap GetValue(int games) => Nearest(games);
}

/// <param name="AI_Mode">A key of <see cref="AIDesignParam.AIGameTut"/>.</param>
/// <param name="Position">The player's index in the roster.</param>
/// <param name="Chest_ID_rank_1">The winner's chest: a key of <see cref="ChestAIParser"/>.</param>
[SpareColumns("Map_Index")]
public sealed record ScriptedBattleMap(
    string AI_Mode = "",
    int Position = 0,
    string Chest_ID_rank_1 = "",
    string Chest_ID_rank_2 = "",
    string Chest_ID_rank_3 = ""
);

/// <summary>Chests with fixed contents, keyed by chest id, "-" and sub id.</summary>
public sealed class ChestAIParser() : KeyedTable<ChestAIMap>("Chest_Cheat")
{
    /// <summary>The result of the last <see cref="GetCardReward"/>.</summary>
    public List<CardItemAndPowerPointReward> ListCard { get; private set; } = [];

    /// <summary>A chest's cards, without those that the player has at their highest level. Empty for an unknown key.</summary>
    public List<CardItemAndPowerPointReward> GetCardReward(string key) =>
        ListCard = [.. (GetValue(key)?.ReadCards() ?? []).Where(card => !LivePlayer.HasMaxed(card.CardID))];
}

/// <param name="Cards">Items of card id, "-" and points, separated by commas.</param>
[SpareColumns("ArenaID")]
public sealed record ChestAIMap(int Coin, int Medal, string Cards = "")
{
    /// <exception cref="FormatException">An item has no points.</exception>
    public List<CardItemAndPowerPointReward> ReadCards() =>
        [.. Cards.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(ReadCard)];

    private static CardItemAndPowerPointReward ReadCard(string item) =>
        item.Split('-') is [var id, var points, ..]
            ? new(id, int.Parse(points, CultureInfo.InvariantCulture))
            : throw new FormatException($"\"{item}\" has no points.");
}
