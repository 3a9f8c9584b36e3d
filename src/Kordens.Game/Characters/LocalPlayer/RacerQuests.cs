/*
 * Passes a racer's deeds on to QuestDoing, and keeps what can only be judged at the end of a race
 * in QuestManager's fields. The reporters hold no state of their own, so one shared instance of
 * each kind is enough. In the base class, kills, falls into water and deaths with the treasure
 * gather during the race; Finished then reports and clears them, so it has to be the last call.
 * The subclass overrides the virtual methods and leaves that tally alone.
 */
namespace Kordens.Game.Characters;

/// <summary>Reports the local player's deeds in a race to the daily quests and the achievements.</summary>
internal class RacerQuests
{
    /// <summary>For a race against bots.</summary>
    public static readonly RacerQuests Offline = new();

    // Jumps are reported in mid-race, where lowering a key each time would make garbage.
    private static readonly string Bounce = QuestParser.Q_COUNT_BOUNCE.ToLowerInvariant();
    private static readonly string HighBounce = QuestParser.Q_COUNT_SUPER_BOUNCE.ToLowerInvariant();
    private static readonly string LowBounce = QuestParser.Q_COUNT_LOW_BOUNCE.ToLowerInvariant();

    private static QuestManager Tally => QuestManager.Instance;

    public virtual void Jumped(bool isHigh)
    {
        QuestDoing.CheckQuest(Bounce, 1);
        QuestDoing.CheckQuest(isHigh ? HighBounce : LowBounce, 1);
    }

    /// <summary>
    /// Three kills send Q_KILL three times with 1, but Q_KILL_IN_BATTLE once with 3, from
    /// CloseTally.
    /// </summary>
    public virtual void Killed(int prize)
    {
        QuestDoing.CheckQuest(AchievementParser.kill_01, 1);
        Count(QuestParser.Q_KILL);
        Tally._KillInBattle++;
        QuestDoing.CheckQuest(AchievementParser.coin_02, prize);
    }

    /// <summary>
    /// Marks a death only while the treasure is carried, and the mark then stays until the next
    /// treasure or the end of the race.
    /// </summary>
    public void Died() => Tally.HasDieWhenCarryChestBack |= Tally.IsCarryChestBack;

    public virtual void FellIntoWater() => Tally._FallWaterTimes++;

    public virtual void TookTreasure(bool isLeading)
    {
        if (isLeading)
        {
            QuestDoing.CheckQuest(AchievementParser.top_02, 1);
            Count(QuestParser.Q_FIRST_STEAL_CHEST);
        }
        (Tally.IsCarryChestBack, Tally.HasDieWhenCarryChestBack) = (true, false);
    }

    public virtual void Finished(int place)
    {
        if (place == 1)
            Won();
        var isOnPodium = place <= PlayerController.PodiumPlaces;
        // Both streaks are reported at every finish, so that a bad place can end them. A podium
        // place other than the first carries on the second streak and breaks the first.
        Streak(QuestParser.Q_FINISH_1ST_IN_A_ROW, goesOn: place == 1);
        Streak(QuestParser.Q_GET_3_TOP_POSITION_IN_A_ROW, goesOn: isOnPodium);
        if (isOnPodium)
            Count(QuestParser.Q_GET_3_TOP_POSITION);
        CloseTally();
    }

    private static void Won()
    {
        QuestDoing.CheckQuest(AchievementParser.top_01, 1);
        Count(QuestParser.Q_FINISH_1ST);
        if (!SaveGameHelper.BattleDeckHaveCardType(SaveManager.Instance.MainData, enumCardType.Shield))
            Count(QuestParser.Q_FINISH_1ST_WITHOUT_SHIELD);
    }

    /// <summary>
    /// Runs after the other reports of a finish. The fields are cleared last because the conditions
    /// above read them, and the next race has to start from zero.
    /// </summary>
    private static void CloseTally()
    {
        if (Tally._FallWaterTimes == 0)
            Count(QuestParser.Q_PLAY_BATTLE_WITHOUT_FALL_INTO_WATER);
        if (Tally.IsCarryChestBack && !Tally.HasDieWhenCarryChestBack)
            Count(QuestParser.Q_CARRY_CHEST_AND_NO_DIE);
        Count(QuestParser.Q_KILL_IN_BATTLE, Tally._KillInBattle);

        Tally._FallWaterTimes = Tally._KillInBattle = 0;
        Tally.IsCarryChestBack = Tally.HasDieWhenCarryChestBack = false;
    }

    private static void Count(string quest, int amount = 1) => QuestDoing.CheckQuest(quest.ToLowerInvariant(), amount);

    /// <summary>
    /// Sends 1 when the streak goes on, and 0 with forceNow when it breaks.
    /// </summary>
    private static void Streak(string quest, bool goesOn) =>
        QuestDoing.CheckQuest(quest.ToLowerInvariant(), goesOn ? 1 : 0, forceNow: !goesOn);
}

/// <summary>Counts only the achievements of a Multiplay race, and none of the daily quests.</summary>
internal sealed class AchievementsOnly : RacerQuests
{
    public static readonly AchievementsOnly Multiplay = new();

    public override void Jumped(bool isHigh) { }

    public override void Killed(int prize)
    {
        QuestDoing.CheckQuest(AchievementParser.kill_01, 1);
        QuestDoing.CheckQuest(AchievementParser.coin_02, prize);
    }

    public override void FellIntoWater() { }

    /// <summary>
    /// Leaves IsCarryChestBack unset, so the inherited Died, which copies that flag, adds no mark
    /// of its own in such a race.
    /// </summary>
    public override void TookTreasure(bool isLeading)
    {
        if (isLeading)
            QuestDoing.CheckQuest(AchievementParser.top_02, 1);
    }

    public override void Finished(int place)
    {
        if (place == 1)
            QuestDoing.CheckQuest(AchievementParser.top_01, 1);
    }
}
