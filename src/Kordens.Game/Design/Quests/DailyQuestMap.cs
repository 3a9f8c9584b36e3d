namespace Kordens.Game.Design;

public sealed class DailyQuestDesignParse(string pathLoad) : TypedTable<DailyQuestMap>(pathLoad, "DailyQuest");

/// <summary>The daily quests. Targets and rewards follow the player's highest arena, and are 0 for an unknown quest.</summary>
public sealed class DailyQuestMap() : GroupedMap<DailyQuest>(row => row.QuestID)
{
    public DailyQuest? GetDailyQuestByID(string questID) => First(questID);

    public List<DailyQuest> GetAllDailyQuest() => [.. ARRAY];

    /// <summary>Distinct quests in random order; all of them when the table is too short.</summary>
    /// <param name="numberOfQuest">How many.</param>
    /// <param name="dice">By default the game's stream.</param>
    public List<DailyQuest> GetRandomDailyQuest(int numberOfQuest, Dice? dice = null)
    {
        dice ??= Dice.Game;
        var candidates = GetAllDailyQuest();
        List<DailyQuest> quests = [];
        while (quests.Count < numberOfQuest && candidates.Count > 0)
        {
            quests.Add(dice.Pick(candidates));
            candidates.Remove(quests[^1]);
        }
        return quests;
    }

    /// <summary>A random quest that the player doesn't have now; null when there is none.</summary>
    public DailyQuest? GetNewDailyQuestNotDuplicate(Dice? dice = null)
    {
        var current = LivePlayer.Profile.DailyQuestTrackData.CurrentDailyQuest;
        var candidates = ARRAY.Where(row => current.All(quest => quest.QuestID != row.QuestID)).ToList();
        return candidates.Count == 0 ? null : (dice ?? Dice.Game).Pick(candidates);
    }

    /// <summary>Draws a new target.</summary>
    public int GetTargetValueQuest(string questID, Dice? dice = null)
    {
        var terms = Terms(questID);
        return (dice ?? Dice.Game).Range(terms.QuantityMin, terms.QuantityMax);
    }

    /// <summary>The coins for reaching a target of <paramref name="number"/>.</summary>
    public int GetCoinValueByQuestID(string questID, int number) => number * Terms(questID).CoinPer;

    public int GetGemValueByQuestID(string questID) => Terms(questID).Gem;

    private QuestTerms Terms(string questID) => First(questID)?.TermsAt(LivePlayer.ArenaNumber) ?? default;
}

/// <param name="QuestID">A key of <see cref="QuestParser"/>; with "_TITLE" and "_DESC", also its text keys.</param>
/// <param name="IsTrackArena">Whether only races in the arena it was drawn for count.</param>
/// <param name="QuestType">"Single" (one event must reach the target), "InARow" (a miss resets it), or else amounts add up.</param>
[SpareColumns("Name", "Description")]
public sealed record DailyQuest(
    string QuestID,
    bool IsTrackArena,
    int GemArena1,
    int CoinPerArena1,
    int QuantityMinArena1,
    int QuantityMaxArena1,
    int GemArena2,
    int CoinPerArena2,
    int QuantityMinArena2,
    int QuantityMaxArena2,
    int GemArena3,
    int CoinPerArena3,
    int QuantityMinArena3,
    int QuantityMaxArena3,
    int GemArena4,
    int CoinPerArena4,
    int QuantityMinArena4,
    int QuantityMaxArena4,
    int GemArena5,
    int CoinPerArena5,
    int QuantityMinArena5,
    int QuantityMaxArena5,
    string QuestType = ""
)
{
    /// <summary>Arenas 1 to 4 read columns 2 to 5; every other arena reads column 1.</summary>
    public QuestTerms TermsAt(int arenaNumber) =>
        arenaNumber switch
        {
            1 => new(GemArena2, CoinPerArena2, QuantityMinArena2, QuantityMaxArena2),
            2 => new(GemArena3, CoinPerArena3, QuantityMinArena3, QuantityMaxArena3),
            3 => new(GemArena4, CoinPerArena4, QuantityMinArena4, QuantityMaxArena4),
            4 => new(GemArena5, CoinPerArena5, QuantityMinArena5, QuantityMaxArena5),
            _ => new(GemArena1, CoinPerArena1, QuantityMinArena1, QuantityMaxArena1),
        };
}

/// <param name="CoinPer">Coins for each unit of the target.</param>
/// <param name="QuantityMax">Never drawn, unless it is also the minimum.</param>
public readonly record struct QuestTerms(int Gem, int CoinPer, int QuantityMin, int QuantityMax);
