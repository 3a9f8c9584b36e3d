using System.Reflection;

namespace Kordens.Game.Foundation;

/// <summary>
/// Reads the balancing tables that the loading steps leave to their first use, one a tick from the moment the home
/// screen shows, while the player looks at it. Otherwise the first opening of the shop, the quests or a chest would
/// read its tables, and make the readers for their rows, in its own frame.
/// </summary>
internal static class IdleTables
{
    private static readonly PropertyInfo[] Tables = typeof(DesignParseData).GetProperties(
        BindingFlags.Public | BindingFlags.Instance
    );

    /// <summary>A table that is read already costs nothing but its tick.</summary>
    public static IEnumerator<Wait> ReadTheRest()
    {
        foreach (var table in Tables)
        {
            yield return Wait.Tick;
            _ = table.GetValue(DesignParseData.Instance);
        }
    }
}
