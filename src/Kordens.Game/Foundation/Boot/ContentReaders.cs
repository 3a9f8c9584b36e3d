using System.Runtime.CompilerServices;

namespace Kordens.Game.Foundation;

/// <summary>
/// The kinds of content file that the start and a match's set-up read, so that a thread can ready their reading, and
/// the working out of a map and of the tables of ids, which need no scene.
/// </summary>
public static class ContentReaders
{
    /// <summary>Any thread, at any time; it changes nothing that the game can see.</summary>
    /// <param name="content">The game's, which must allow reading from any thread.</param>
    public static void Prepare(IContent content)
    {
        var map = MapGrid.Parse(content.ReadText(new MapFile(DesignContainer.FirstArenaID, 1).Path));
        _ = JumpHints.Of(map).Count();
        ContentJson.Prepare(typeof(TrapTuning), typeof(ArenaTheme), typeof(CourseTuning));
        ReadOnce<TrapTuning>(content, TrapTuning.Path);
        ReadOnce<CourseTuning>(content, CourseTuning.Path);
        ReadOnce<ArenaTheme>(content, ArenaTheme.PathOf(DesignContainer.FirstArenaID));
        RewardFlightLayout.PrepareReading(content);
        DrevikLoader.PrepareReading();
        // Its tables of ids are built from generic code that is compiled on first use, much of it at once.
        RuntimeHelpers.RunClassConstructor(typeof(DesignContainer).TypeHandle);
        DesignFile.Prepare(
            typeof(LevelDesignMap),
            typeof(TrapDesignMap),
            typeof(SpecialOfferDesignMap),
            typeof(AIDesign),
            typeof(DesignParamaterConfig),
            typeof(MatchSettings),
            typeof(ArenaDesMap),
            typeof(AIBotLevel),
            typeof(AIGlobalMap),
            typeof(BotAIMap),
            typeof(BotItemMap)
        );
        DesignFile.ReadOnce<TrapDesignMap>(content, TrapDesignMap.Table);
        ProfileFile.PrepareCoding();
        ReadFirstTables(content);
        ReadMatchAssets(content);
    }

    /// <summary>
    /// The designer's assets and the bots' trees, which a match's set-up reads on the main thread. Not the match
    /// settings: their racers draw their ids from the game's dice as they are read.
    /// </summary>
    private static void ReadMatchAssets(IContent content)
    {
        DesignFile.ReadFileOnce<DesignParamaterConfig>(content, DesignParamController.AssetPath);
        if (DesignFile.ReadFileOnce<AIDesign>(content, AIDesign.AssetPath) is not { } bots)
            return;
        foreach (
            var tree in bots._listJumpAI.Select(jump => jump.AIScript).Append(bots._AI_Trap).OfType<ScriptableTree>()
        )
            DrevikLoader.ReadOnce(content, tree);
    }

    /// <summary>
    /// The tables that the loading steps and a match's set-up read first, each with rows of a kind of its own. The
    /// first row of a kind is many times as slow to read as the next.
    /// </summary>
    private static void ReadFirstTables(IContent content)
    {
        DesignFile.ReadRowsOnce<ArenaDesMap>(content, ArenaParser.Table);
        DesignFile.ReadOnce<TrapIDDesignMap>(content, TrapIDDesignMap.Table);
        DesignFile.ReadRowsOnce<AchievementParser.QuestMaps>(content, AchievementParser.AchivementParser.Table);
        DesignFile.ReadOnce<SpecialOfferDesignMap>(content, SpecialOfferDesignMap.Table);
        DesignFile.ReadRowsOnce<RankRewardMap>(content, RankRewarParser.Table);
        DesignFile.ReadOnce<RewardChestItemDesignMap>(content, RewardChestItemDesignMap.Table);
        DesignFile.ReadOnce<RewardWiningCycleDesignMap>(content, RewardWiningCycleDesignMap.Table);
        DesignFile.ReadRowsOnce<AIGlobalMap>(content, AIDesignParam.GlobalTable);
        DesignFile.ReadRowsOnce<AIBotLevel>(content, AIDesignParam.LadderTable);
    }

    /// <summary>
    /// Describing a type ahead is not enough: its reader makes code for each record and member, which is compiled at
    /// its first call. Reading a real file calls all of it, so the start's own reading compiles none.
    /// </summary>
    internal static void ReadOnce<T>(IContent content, string path) => _ = ContentJson.Parse<T>(content.ReadText(path));
}
