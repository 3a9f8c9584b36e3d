namespace Kordens.Engine.Rigs;

internal interface INamedPart
{
    string Name { get; }
}

/// <summary>A joint. Its parent comes before it in the skeleton; -1 stands for the rig's origin.</summary>
internal sealed record Bone(string Name, int Parent, Pose Rest) : INamedPart;

/// <summary>A place on a bone that shows one picture at a time. Slots are drawn in order, back to front.</summary>
internal sealed record Slot(string Name, int Bone, int Picture) : INamedPart
{
    /// <summary>The picture index of a slot that shows nothing.</summary>
    public const int Empty = -1;

    public required Matrix3x2 Placement { get; init; }
    public required Color Tint { get; init; }
    public BlendMode? Blend { get; init; }

    /// <summary>Whether a skin may lack this slot's pictures, as a character may lack a tail.</summary>
    public bool IsOptional { get; init; }
}

/// <summary>Where a slot's picture lies on its bone, and how it is coloured and blended.</summary>
internal readonly record struct SlotLook(Matrix3x2 Placement, int Bone, Color Tint, BlendMode? Blend);

/// <summary>One look of a skeleton: a sprite for each picture name, and where its bones rest.</summary>
internal sealed class Skin(string name, Pose[] rest, string?[] spriteIds) : INamedPart
{
    private readonly Sprite?[] _sprites = new Sprite?[spriteIds.Length];

    public string Name => name;

    public Pose[] Rest => rest;

    public bool Has(int picture) => spriteIds[picture] is not null;

    public Sprite? SpriteOf(int picture) => spriteIds[picture] is { } id ? _sprites[picture] ??= Sprite.Get(id) : null;
}
