namespace Kordens.Engine.Audio;

/// <summary>The instruments that tunes and jingles share, each a stack of layers.</summary>
internal sealed class Instruments(IReadOnlyDictionary<string, SoundLayer[]> byName)
{
    public SoundLayer[] this[string name] => byName.Named(name, "instrument");
}

internal static class NamedParts
{
    /// <summary>Looks up something that one part of a sound file names in another.</summary>
    public static T Named<T>(this IReadOnlyDictionary<string, T> parts, string name, string kind) =>
        parts.TryGetValue(name, out var part) ? part : throw new FormatException($"There is no {kind} \"{name}\".");
}
