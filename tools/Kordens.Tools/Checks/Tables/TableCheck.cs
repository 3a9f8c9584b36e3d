/*
 * Gathers the faults of a check that reads the balancing tables. FindFaults empties the list, runs
 * the subclass's Check and returns what was added. Check names a table with In or InFile, then
 * calls the Require helpers, which all end in Require and file their faults under that name. A
 * failed requirement doesn't stop the check, so the lines after it still run on the bad data. The
 * list and the name belong to the instance, so two runs must not overlap on one.
 */
namespace Kordens.Tools.Checks;

/// <summary>A check of some balancing tables. It reads them through the game's own loaders.</summary>
public abstract class TableCheck : IContentCheck
{
    private readonly List<Fault> _faults = [];
    /// <summary>
    /// FindFaults does not reset this, so Check has to name a table before its first requirement.
    /// </summary>
    private string _file = "";

    protected static DesignParseData Tables => DesignParseData.Instance;

    /// <summary>The arenas that can be played.</summary>
    protected static IEnumerable<string> OpenArenas =>
        Tables.Arena.Parser.Where(arena => arena.Value.IsActive).Select(arena => arena.Key);

    protected static IEnumerable<enumCardType> AllCards => Enum.GetValues<enumCardType>().Except([enumCardType.None]);

    public IEnumerable<Fault> FindFaults(IContent content)
    {
        _faults.Clear();
        Check();
        // Returns a copy, because the next run clears the list.
        return [.. _faults];
    }

    protected abstract void Check();

    /// <summary>Names the table that the following faults lie in.</summary>
    protected void In(string table) => InFile(DesignFile.TablePath(table));

    protected void InFile(string path) => _file = path + ".json";

    protected bool Require(bool holds, object field, string problem)
    {
        if (!holds)
            _faults.Add(new(_file, $"{field}", problem));
        return holds;
    }

    /// <summary>
    /// A set difference: wanted A, B, B against present A, C gives one fault, for B. The surplus C
    /// goes unreported, so a caller that needs equal sets calls this twice with the sides swapped.
    /// </summary>
    protected void RequireAll<T>(IEnumerable<T> wanted, IEnumerable<T> present, string problem = "has no row")
        where T : notnull
    {
        foreach (var missing in wanted.Except(present))
            Require(false, missing, problem);
    }

    /// <summary>
    /// Gives one fault per repeated key, not one per extra row.
    /// </summary>
    protected void RequireDistinct<T>(IEnumerable<T> keys)
        where T : notnull
    {
        foreach (var (key, count) in keys.CountBy(key => key))
            Require(count == 1, key, $"occurs {count} times");
    }

    /// <summary>For an id that is packed into cells, where "-" separates the parts.</summary>
    protected void RequirePackable(string id) =>
        Require(id.Length > 0 && !id.Contains('-'), id, "an id can't be empty or hold \"-\"");

    /// <summary>
    /// The null test comes first, so that a missing id becomes a fault and never reaches the
    /// lookup.
    /// </summary>
    protected void RequireArena(object field, string? id) =>
        Require(id is not null && Tables.Arena.Parser.ContainsKey(id), field, $"\"{id}\" is no arena");

    protected void RequireChest(object field, string id) =>
        Require(
            DesignContainer.ConvertChestType(id) != enumChestType.NotUse,
            field,
            $"\"{id}\" is no chest that a race gives"
        );

    protected void RequireOneOf(object field, string value, params string[] allowed) =>
        Require(allowed.Contains(value), field, $"\"{value}\" is none of {string.Join(", ", allowed)}");

    /// <summary>
    /// Both bounds are inclusive: with least 1, 1 to 1 passes and 0 to 3 fails.
    /// </summary>
    protected void RequireRange(object field, float min, float max, float least = 0) =>
        Require(min >= least && max >= min, field, $"{min} to {max} must run upwards from at least {least}");

    protected void RequireText(string key) => Require(Localisation.Has(key), key, "has no text");

    protected void RequireIcon(string icon) =>
        Require(Sprite.Exists($"ui/icons/{icon}"), icon, "has no picture in art/ui/icons");
}
