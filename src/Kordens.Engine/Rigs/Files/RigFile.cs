/*
 * Models a rig file as JSON records and lays one file over another. SkeletonLibrary calls Parse,
 * then Over for a file that extends another, so SkeletonReader sees a single merged file. Optional
 * values are nullable because null marks a value as not given, which lets Over take the parent's
 * instead.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kordens.Engine.Rigs;

/// <summary>A file of <c>content/rigs</c> as it is written; docs/content.md describes the fields.</summary>
internal sealed record RigFile
{
    /// <summary>
    /// Unknown fields, and nulls where the type forbids them, raise a JsonException instead of
    /// passing unnoticed. SkeletonLibrary turns it into a RigException that carries the JSON path.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public string? Extends { get; init; }
    /// <summary>
    /// Over does not take this from the parent, so a file that extends a template is not one itself
    /// unless it says so.
    /// </summary>
    public bool Template { get; init; }
    public string? Folder { get; init; }
    public float? Scale { get; init; }
    public float? Mix { get; init; }
    public float[]? Bounds { get; init; }
    public BoneEntry[] Bones { get; init; } = [];
    public SlotEntry[] Slots { get; init; } = [];
    public OrderedDictionary<string, SkinEntry> Skins { get; init; } = [];
    public OrderedDictionary<string, AnimationEntry> Animations { get; init; } = [];

    /// <inheritdoc cref="ContentJson.Prepare(ReadOnlySpan{Type})"/>
    public static void PrepareReading() => ContentJson.Prepare(Options, typeof(RigFile));

    public static RigFile Parse(string json) =>
        JsonSerializer.Deserialize<RigFile>(json, Options) ?? throw new JsonException("The file is empty.");

    /// <summary>This file laid over the one it extends: a known name is replaced in its place, a new one is appended.</summary>
    public RigFile Over(RigFile parent) =>
        this with
        {
            Folder = Folder ?? parent.Folder,
            Scale = Scale ?? parent.Scale,
            Mix = Mix ?? parent.Mix,
            Bounds = Bounds ?? parent.Bounds,
            Bones = Merge(parent.Bones, Bones, bone => bone.Name),
            Slots = Merge(parent.Slots, Slots, slot => slot.Name),
            Skins = new(Merge(parent.Skins, Skins, skin => skin.Key)),
            Animations = new(Merge(parent.Animations, Animations, animation => animation.Key)),
        };

    /// <summary>
    /// Assigning to a key that exists keeps its position, so a and b under a new b and c give a,
    /// new b, c. The entry is replaced whole, not field by field. Order matters because bones must
    /// follow their parents.
    /// </summary>
    private static T[] Merge<T>(IEnumerable<T> beneath, IEnumerable<T> above, Func<T, string> nameOf)
    {
        var merged = new OrderedDictionary<string, T>();
        foreach (var entry in beneath.Concat(above))
            merged[nameOf(entry)] = entry;
        return [.. merged.Values];
    }
}

internal abstract record PlacedEntry
{
    public required string Name { get; init; }
    public float[] At { get; init; } = [0, 0];
    public float Rotation { get; init; }
    public float[] Scale { get; init; } = [1, 1];
}

internal sealed record BoneEntry : PlacedEntry
{
    public string? Parent { get; init; }
}

internal sealed record SlotEntry : PlacedEntry
{
    /// <summary>
    /// When null, the slot hangs on the bone that shares its name.
    /// </summary>
    public string? Bone { get; init; }
    /// <summary>
    /// When null, the slot's own name is the picture; an empty name shows nothing.
    /// </summary>
    public string? Show { get; init; }
    public string? Tint { get; init; }
    public BlendMode? Blend { get; init; }
    public bool Optional { get; init; }
}

internal sealed record SkinEntry
{
    public string? Extends { get; init; }
    public string? Folder { get; init; }
    /// <summary>
    /// Rest positions by bone name, two numbers each; rotation and scale stay those of the bone.
    /// </summary>
    public Dictionary<string, float[]> Bones { get; init; } = [];
}

internal sealed record AnimationEntry
{
    public string? Extends { get; init; }
    public float? Length { get; init; }
    public float? Mix { get; init; }

    /// <summary>By "bone.move", "bone.rotate", "bone.scale", "slot.alpha" or "slot.show".</summary>
    public Dictionary<string, JsonElement[][]> Keys { get; init; } = [];

    public JsonElement[][]? Events { get; init; }

    /// <summary>
    /// UnionBy keeps the first entry of each key, so a timeline given here replaces the parent's
    /// timeline of that name with all its keys. Extends is left out because the caller has already
    /// followed the chain.
    /// </summary>
    public AnimationEntry Over(AnimationEntry parent) =>
        new()
        {
            Length = Length ?? parent.Length,
            Mix = Mix ?? parent.Mix,
            Keys = Keys.UnionBy(parent.Keys, timeline => timeline.Key).ToDictionary(),
            Events = Events ?? parent.Events,
        };
}
