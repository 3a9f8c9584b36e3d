namespace Kordens.Game.Design;

/// <summary>The achievements, and the events that they count.</summary>
public static class AchievementParser
{
    /// <summary>A crown chest is opened.</summary>
    public const string chest_01 = nameof(chest_01);

    /// <summary>Any chest is opened.</summary>
    public const string chest_02 = nameof(chest_02);

    /// <summary>The second arena opens.</summary>
    public const string unlock_01 = nameof(unlock_01);

    /// <summary>The player knocks a rival out.</summary>
    public const string kill_01 = nameof(kill_01);

    /// <summary>Coins earned by knock-outs.</summary>
    public const string coin_02 = nameof(coin_02);

    /// <summary>The player's rank rises; set, not added.</summary>
    public const string rank_01 = nameof(rank_01);

    /// <summary>The second arena has no more trophies to give.</summary>
    public const string trophy_01 = nameof(trophy_01);

    /// <summary>The player wins a race.</summary>
    public const string top_01 = nameof(top_01);

    /// <summary>The player is first to take the treasure.</summary>
    public const string top_02 = nameof(top_02);

    /// <summary>A card reaches its highest level.</summary>
    public const string upgrade_01 = nameof(upgrade_01);

    public const string ACHIEVEMENT_001 = nameof(ACHIEVEMENT_001);
    public const string ACHIEVEMENT_002 = nameof(ACHIEVEMENT_002);
    public const string ACHIEVEMENT_003 = nameof(ACHIEVEMENT_003);
    public const string ACHIEVEMENT_004 = nameof(ACHIEVEMENT_004);
    public const string ACHIEVEMENT_005 = nameof(ACHIEVEMENT_005);
    public const string ACHIEVEMENT_006 = nameof(ACHIEVEMENT_006);
    public const string ACHIEVEMENT_007 = nameof(ACHIEVEMENT_007);
    public const string ACHIEVEMENT_008 = nameof(ACHIEVEMENT_008);
    public const string ACHIEVEMENT_009 = nameof(ACHIEVEMENT_009);
    public const string ACHIEVEMENT_010 = nameof(ACHIEVEMENT_010);

    /// <summary>The achievements, by the game's own ids.</summary>
    public static IReadOnlyList<string> Ids => AchievementIds;

    private static readonly string[] AchievementIds =
    [
        ACHIEVEMENT_001,
        ACHIEVEMENT_002,
        ACHIEVEMENT_003,
        ACHIEVEMENT_004,
        ACHIEVEMENT_005,
        ACHIEVEMENT_006,
        ACHIEVEMENT_007,
        ACHIEVEMENT_008,
        ACHIEVEMENT_009,
        ACHIEVEMENT_010,
    ];

    public static AchivementParser Achivement => Runtime.Get<AchivementParser>();
    public static QuestIDParser QuestIDs => Runtime.Get<QuestIDParser>();

    /// <summary>The games service's id of an achievement, from the settings; "" when it has none.</summary>
    public static string GetAchivemetID(string achieID) =>
        AchievementIds.Contains(achieID)
            ? GameServices.Current.Settings.Achievements.GetValueOrDefault(achieID) ?? ""
            : "";

    /// <param name="QuestID">The event that the achievement counts.</param>
    /// <param name="Value">Its target, as text.</param>
    public sealed record QuestMaps(string QuestID = "", string Value = "");

    public sealed class AchivementParser() : KeyedTable<QuestMaps>(Table)
    {
        public const string Table = "Achievement";

        /// <summary>The achievement ids in file order.</summary>
        public List<string> ListAchievement() => [.. Parser.Keys];
    }

    /// <summary>The list of the events that achievements can count.</summary>
    public sealed class QuestIDParser : DocumentTable
    {
        private readonly List<string> _keys = [];

        public QuestIDParser() => ReadMembers("Quest_ID", (key, _) => _keys.Add(key));

        public IReadOnlyList<string> GetList() => _keys;
    }
}
