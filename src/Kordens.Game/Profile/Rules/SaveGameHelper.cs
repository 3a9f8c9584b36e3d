namespace Kordens.Game.Profile;

/// <summary>
/// The rules of the profile. Each changes the record it is given in place; the caller marks the profile dirty
/// unless the rule says that it does so itself.
/// </summary>
public static partial class SaveGameHelper
{
    /// <summary>Raised with the medal count and whether to show it at once.</summary>
    public const string UPDATE_CROW = "UpdateCrowCollect";

    private static UserData LiveProfile => SaveManager.Instance.MainData;

    private static DesignParseData Tables => DesignParseData.Instance;

    /// <summary>Adds a signed amount. The balance has no floor: check the price first.</summary>
    public static void AddCoin(UserData data, int value) => data.CritData.Coin += value;

    /// <inheritdoc cref="AddCoin"/>
    public static void AddGem(UserData data, int value) => data.CritData.Gem += value;

    /// <summary>The player's rank level.</summary>
    public static int GetCurrLevel(UserData data) => data.CritData.Level;

    /// <summary>Animates a counter of the top bar. The profile is not changed.</summary>
    /// <param name="value">The amount to add; with <paramref name="instant"/>, the new count.</param>
    /// <param name="instant">Show the count at once.</param>
    /// <param name="delay">Seconds before the count-up starts.</param>
    /// <param name="time">Seconds that it takes.</param>
    public static void AddGold_UI(int value, bool instant, float delay, float time) =>
        DispatchAll(EVENT_NAME.ADD_COIN_UI, value, instant, delay, time);

    /// <inheritdoc cref="AddGold_UI"/>
    public static void AddGem_UI(int value, bool instant, float delay, float time) =>
        DispatchAll(EVENT_NAME.ADD_GEM_UI, value, instant, delay, time);

    /// <inheritdoc cref="AddGold_UI"/>
    public static void AddTrophy_UI(int value, bool instant, float delay, float time) =>
        DispatchAll(EVENT_NAME.ADD_TROPHY_UI, value, instant, delay, time);

    /// <summary>
    /// Shows a player's name as plain text, cut short with "..." when longer than <paramref name="len"/>.
    /// </summary>
    public static void GetTextUserName(Label label, string name, int len)
    {
        label.IsRich = false;
        label.Text = name.Length > len ? name[..(len - 1)] + "..." : name;
    }

    /// <summary>Appends a new entry for every id that the list lacks, once each. True when there was one.</summary>
    /// <remarks>
    /// The start checks the profile with this in a frame of the loading screen. The lists are short, and sets of ids
    /// that are values would have their generic code compiled on the spot.
    /// </remarks>
    private static bool AddMissing<TEntry, TId>(
        IList<TEntry> entries,
        IEnumerable<TId> ids,
        Func<TEntry, TId> idOf,
        Func<TId, TEntry> create
    )
    {
        var had = entries.Count;
        foreach (var id in ids)
        {
            if (!Holds(entries, id, idOf))
                entries.Add(create(id));
        }
        return entries.Count > had;
    }

    private static bool Holds<TEntry, TId>(IList<TEntry> entries, TId id, Func<TEntry, TId> idOf)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (EqualityComparer<TId>.Default.Equals(idOf(entries[i]), id))
                return true;
        }
        return false;
    }
}
