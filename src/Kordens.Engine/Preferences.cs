/*
 * Keeps string pairs in a dictionary held by the run's Store, which loads them from its file when
 * constructed. Getters look only at that dictionary; a change goes there first, and then the whole
 * of it is written as JSON. Numbers are kept as culture-invariant text.
 */
using System.Globalization;
using System.Text.Json;

namespace Kordens.Engine;

/// <summary>
/// A small key-value store that outlives the run. Every change is handed at once to the <see cref="StorageWriter"/>,
/// so that no frame waits for the disk.
/// </summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static Dictionary<string, string> Values => Runtime.Get<Store>().Values;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public static void Remove(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    /// <summary>
    /// Text that doesn't parse gives the fallback, as a missing key does: "1.5" read through
    /// GetInt, for example.
    /// </summary>
    private static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// A failed write is logged by RecordFile and nothing more; the value stays in memory and goes
    /// out with the next save.
    /// </summary>
    private static void Save() =>
        Runtime.Get<Store>().File.Write(() => JsonSerializer.SerializeToUtf8Bytes(Values), onFailed: () => { });

    private sealed class Store
    {
        public RecordFile File { get; } = new(FileName);

        public Dictionary<string, string> Values { get; }

        public Store() => Values = File.Read(Decode) ?? [];

        /// <summary>
        /// Throwing on a JSON null makes RecordFile set the file aside at the next save instead of
        /// overwriting it.
        /// </summary>
        private static Dictionary<string, string> Decode(byte[] bytes) =>
            JsonSerializer.Deserialize<Dictionary<string, string>>(bytes)
            ?? throw new InvalidDataException("The preferences are null.");
    }
}
