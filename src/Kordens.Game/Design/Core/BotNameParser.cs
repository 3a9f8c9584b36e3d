namespace Kordens.Game.Design;

/// <summary>The names that bots go by, in one column for each group of arenas.</summary>
public sealed class BotNameParser() : ListTable<BotNameMap>("bot_name", "Name")
{
    public int Count => Parser.Count;

    /// <summary>A row's name for an arena; "" for an arena without a column, such as the first.</summary>
    public string GetBootName(string arenaID, int index) =>
        arenaID switch
        {
            "AR_001" => Parser[index].Arena_1,
            "AR_002" => Parser[index].Arena_2,
            "AR_003" => Parser[index].Arena_3,
            "AR_004" or "AR_005" => Parser[index].Arena_4,
            _ => "",
        };
}

public sealed record BotNameMap(string Arena_1 = "", string Arena_2 = "", string Arena_3 = "", string Arena_4 = "");
