/*
 * Reads sound effects, tunes, instruments and playlists from JSON content and renders the first
 * two into clips. Names go in and out without folder or extension: the listings cut both off a
 * path, and the path methods put them back before a read. Both kinds of rendering share one set of
 * instruments, read when a render first needs it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kordens.Engine.Audio;

/// <summary>The sound files of the content, and their synthesis. Thread-safe.</summary>
/// <remarks>A faulty file gives a <see cref="JsonException"/> or a <see cref="FormatException"/>.</remarks>
public sealed class SoundLibrary(IContent content)
{
    public const string InstrumentsPath = "music/instruments.json";
    public const string PlaylistsPath = "music/playlists.json";

    private const string EffectsFolder = "sounds";
    private const string TunesFolder = "music/tunes";

    /// <summary>
    /// Strict matching is case-sensitive and rejects unknown properties, so files must spell names
    /// in camel case, and a misspelt one fails instead of being ignored.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter<Waveform>() },
    };

    /// <inheritdoc cref="ContentJson.Prepare(ReadOnlySpan{Type})"/>
    internal static void PrepareReading() =>
        ContentJson.Prepare(
            Json,
            typeof(OrderedDictionary<string, string[]>),
            typeof(Dictionary<string, SoundLayer[]>),
            typeof(SoundRecipe),
            typeof(Score)
        );

    /// <summary>
    /// Lazy lets one thread build the set while others wait for it. It also keeps an exception, so
    /// after a faulty instruments file every later render fails the same way.
    /// </summary>
    private readonly Lazy<Instruments> _instruments = new(() =>
        new Instruments(Read<Dictionary<string, SoundLayer[]>>(content, InstrumentsPath))
    );

    public IEnumerable<string> EffectNames => NamesIn(EffectsFolder);

    public IEnumerable<string> TuneNames => NamesIn(TunesFolder);

    public static string EffectPath(string name) => $"{EffectsFolder}/{name}.json";

    public static string TunePath(string name) => $"{TunesFolder}/{name}.json";

    /// <summary>The names of each playlist's tunes, in the order of the file.</summary>
    public OrderedDictionary<string, string[]> ReadPlaylists() =>
        content.Exists(PlaylistsPath) ? Read<OrderedDictionary<string, string[]>>(content, PlaylistsPath) : [];

    public SoundClip RenderEffect(string name) =>
        EffectRenderer.Render(Read<SoundRecipe>(content, EffectPath(name)), _instruments.Value);

    public SoundClip RenderTune(string name) =>
        TuneRenderer.Render(Read<Score>(content, TunePath(name)), _instruments.Value);

    /// <summary>
    /// The JSON literal null deserialises to null and ends in the FormatException; a file with no
    /// text at all already fails in the parser with a JsonException.
    /// </summary>
    private static T Read<T>(IContent content, string path) =>
        JsonSerializer.Deserialize<T>(content.ReadText(path), Json) ?? throw new FormatException($"{path} is empty.");

    /// <summary>
    /// Counts on listed paths starting with the folder and a slash: "sounds/door.json" loses 7
    /// characters in front and 5 behind, leaving "door".
    /// </summary>
    private IEnumerable<string> NamesIn(string folder) =>
        content.List(folder, ".json").Select(path => path[(folder.Length + 1)..^".json".Length]);
}
