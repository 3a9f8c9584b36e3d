/*
 * Lets int, float, bool and string arguments go to AddRecordTimeline without a cast; each
 * conversion yields the default value.
 */
namespace Kordens.Game.Match;

public readonly struct RecordValue
{
    public static implicit operator RecordValue(int value) => default;

    public static implicit operator RecordValue(float value) => default;

    public static implicit operator RecordValue(bool value) => default;

    public static implicit operator RecordValue(string value) => default;
}
