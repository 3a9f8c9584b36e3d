using System.Text.Json;

namespace Kordens.Engine.Drawing;

/// <summary>A fault in an effect file, at a field such as <c>emitters[0].life</c>.</summary>
public sealed class EffectException(string file, string path, string reason) : Exception($"{file}: {path}: {reason}")
{
    public string Field => path;

    public string Reason => reason;
}

/// <summary>The contents of a file in <c>content/effects</c>.</summary>
public sealed record EffectRecipe(EmitterRecipe[] Emitters)
{
    public const string Folder = "effects";
    public const string Extension = ".json";

    private static readonly JsonSerializerOptions Format = new(ContentJson.Format)
    {
        Converters =
        {
            new ShortForm<Spread>("a number or [min, max]", ReadSpread),
            new ShortForm<LifeCurve>("a list of numbers, or of [time, value] in rising time", ReadCurve),
        },
    };

    /// <inheritdoc cref="ContentJson.Prepare(ReadOnlySpan{Type})"/>
    internal static void PrepareReading() => ContentJson.Prepare(Format, typeof(EffectRecipe));

    /// <summary>The id of every effect there is.</summary>
    public static IEnumerable<string> Ids =>
        Runtime
            .Current.Host.Content.List(Folder, Extension)
            .Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    public static string FileOf(string id) => $"{Folder}/{id}{Extension}";

    /// <summary>The effect of that id, read once a run.</summary>
    /// <exception cref="EffectException">The file has a fault.</exception>
    public static EffectRecipe Get(string id)
    {
        var known = Runtime.Get<Shelf>();
        if (known.TryGetValue(id, out var recipe))
            return recipe;
        var file = FileOf(id);
        var read = known.ReadingAhead.Remove(id, out var reading)
            ? reading.GetAwaiter().GetResult()
            : Deserialize(Runtime.Current.Host.Content, file);
        return known[id] = Checked(file, read);
    }

    /// <summary>
    /// Starts reading these effects on a worker, so that their first <see cref="Get"/> only waits for what is left and
    /// checks the result. A faulty one fails there, as it would have without this.
    /// </summary>
    public static void ReadAhead(IEnumerable<string> ids)
    {
        var known = Runtime.Get<Shelf>();
        var content = Runtime.Current.Host.Content;
        foreach (var id in ids)
        {
            if (!known.ContainsKey(id) && !known.ReadingAhead.ContainsKey(id))
                known.ReadingAhead[id] = Task.Run(() => Deserialize(content, FileOf(id)));
        }
    }

    /// <summary>Main thread only, as it looks the sprites up.</summary>
    private static EffectRecipe Checked(string file, EffectRecipe? recipe)
    {
        if (recipe is not { Emitters.Length: > 0 })
            throw new EffectException(file, "emitters", "needs at least one emitter");

        foreach (var (index, emitter) in recipe.Emitters.Index())
        {
            if (emitter.Faults().FirstOrDefault() is ({ } field, { } reason))
                throw new EffectException(file, $"emitters[{index}].{field}", reason);
        }
        return recipe;
    }

    private static EffectRecipe? Deserialize(IContent content, string file)
    {
        try
        {
            return JsonSerializer.Deserialize<EffectRecipe>(content.ReadText(file), Format);
        }
        catch (JsonException error)
        {
            throw new EffectException(file, ContentJson.FieldOf(error), error.Message);
        }
    }

    private static Spread ReadSpread(JsonElement value)
    {
        var ends =
            value.ValueKind == JsonValueKind.Number ? new Vector2(value.GetSingle()) : ContentJson.ReadPair(value);
        return new Spread(ends.X, ends.Y);
    }

    private static LifeCurve ReadCurve(JsonElement list)
    {
        var steps = Math.Max(1f, list.GetArrayLength() - 1);
        Vector2[] keys =
        [
            .. list.EnumerateArray()
                .Select(
                    (key, i) =>
                        key.ValueKind == JsonValueKind.Number
                            ? new(i / steps, key.GetSingle())
                            : ContentJson.ReadPair(key)
                ),
        ];
        var rises = keys.Zip(keys.Skip(1)).All(pair => pair.First.X <= pair.Second.X);
        return keys.Length > 0 && rises ? new LifeCurve(keys) : throw new FormatException();
    }

    private sealed class Shelf : Dictionary<string, EffectRecipe>
    {
        public Dictionary<string, Task<EffectRecipe?>> ReadingAhead { get; } = [];
    }
}
