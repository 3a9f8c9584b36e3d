/*
 * Accepts a character's events and position changes through static calls, so callers need no
 * instance; nothing is stored here.
 */
namespace Kordens.Game.Match;

public sealed class MultiplayerTimeline : Component
{
    public static void AddRecordTimeline(string charID, enumCharEvent key, params ReadOnlySpan<RecordValue> args) { }

    public static void SyncChangePosition(
        string charID,
        enumChangePosition kind,
        Vector2 position,
        int direction,
        float speed,
        float velocityY
    ) { }
}
