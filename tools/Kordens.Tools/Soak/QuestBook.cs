namespace Kordens.Tools.Soak;

/// <summary>What the ledger notes of the quests and gifts after each tick, to see what changed in the next.</summary>
public sealed record QuestBook(
    string Owner,
    int ResetAt,
    int Claimed,
    IReadOnlyList<QuestBook.Quest> Quests,
    int GiftTakenAt,
    string GiftID,
    int AdsRound,
    int Gems1,
    int Gems2
)
{
    public static QuestBook Of(UserData profile)
    {
        var track = profile.DailyQuestTrackData;
        return new(
            profile.GameID,
            track.TimeResetDailyQuest,
            track.QuestDoneCount,
            [
                .. track.CurrentDailyQuest.Select(quest => new Quest(
                    quest.QuestID,
                    quest.Value,
                    quest.TargetValue,
                    quest.ArenaID
                )),
            ],
            track.BeginTimeDailyGift,
            track.DailyGiftID,
            track.CurrentAdsGiftRound,
            track.GemAdsGift1,
            track.GemAdsGift2
        );
    }

    /// <param name="ArenaID">The arena for which it was priced.</param>
    public sealed record Quest(string QuestID, int Value, int Target, string ArenaID)
    {
        public bool IsFinished => Value >= Target;
    }
}
