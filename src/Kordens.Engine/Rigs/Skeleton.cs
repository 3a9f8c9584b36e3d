namespace Kordens.Engine.Rigs;

/// <summary>The bones, skins and animations of one file of <c>content/rigs</c>, shared by every <see cref="Rig"/> that shows it.</summary>
public sealed class Skeleton
{
    /// <summary>The one skin of a file that lists none.</summary>
    public const string DefaultSkin = "default";

    private readonly Dictionary<string, Clip> _clips;

    internal Skeleton(string id, Bone[] bones, Slot[] slots, Skin[] skins, Clip[] clips)
    {
        (Id, Bones, Slots, Skins) = (id, bones, slots, skins);
        Parents = Array.ConvertAll(bones, bone => bone.Parent);
        Looks = Array.ConvertAll(slots, slot => new SlotLook(slot.Placement, slot.Bone, slot.Tint, slot.Blend));
        RestPose = RigPose.AtRest(this);
        foreach (var clip in clips)
            clip.IndexBoneCurves(Channels.OfBone(bones.Length));
        _clips = clips.ToDictionary(clip => clip.Name);
    }

    /// <summary>The ids of all rig files.</summary>
    public static IEnumerable<string> Ids => Library.Ids;

    /// <summary>The path below <c>content/rigs</c> without its extension.</summary>
    public string Id { get; }

    /// <summary>A template is only there to be extended, and need not have pictures of its own.</summary>
    public bool IsTemplate { get; internal init; }

    /// <summary>Round all that it ever draws, in design pixels; null when the file does not say.</summary>
    public Box? Bounds { get; internal init; }

    public IEnumerable<string> SkinNames => Skins.Select(skin => skin.Name);

    public IEnumerable<string> AnimationNames => _clips.Keys;

    internal Bone[] Bones { get; }
    internal Slot[] Slots { get; }
    internal Skin[] Skins { get; }

    /// <summary>The parent of each bone, side by side for placing a pose.</summary>
    internal int[] Parents { get; }

    /// <summary>What drawing needs of each slot, side by side.</summary>
    internal SlotLook[] Looks { get; }

    internal float Scale { get; init; }

    /// <summary>Where every pose starts before a clip moves it. Made with the skeleton, so that no frame makes it.</summary>
    internal RigPose RestPose { get; }

    /// <summary>Every picture name that a slot or an animation shows. A skin has a sprite for each.</summary>
    internal IReadOnlyList<string> Pictures { get; init; } = [];

    private static SkeletonLibrary Library => Runtime.Get<SkeletonLibrary>();

    /// <exception cref="KeyNotFoundException">There is no such file.</exception>
    /// <exception cref="RigException">The file is faulty.</exception>
    public static Skeleton Get(string id) => Library.Get(id);

    public static bool Exists(string id) => Library.Exists(id);

    /// <summary>Has these rigs read on a worker, for a screen that shows them soon. Unknown ids are left to <see cref="Get"/>.</summary>
    public static void ReadAhead(params IEnumerable<string> ids) => Library.ReadAhead(ids);

    /// <summary>The path of a rig inside the content folder.</summary>
    public static string FileOf(string id) => SkeletonLibrary.PathOf(id);

    public bool HasSkin(string name) => IndexOf(Skins, name) >= 0;

    public bool HasBone(string name) => IndexOf(Bones, name) >= 0;

    public bool HasSlot(string name) => IndexOf(Slots, name) >= 0;

    public bool HasAnimation(string name) => _clips.ContainsKey(name);

    public bool HasEvent(string animation, string name) => GetClip(animation).Events.Exists(cue => cue.Name == name);

    /// <summary>In seconds, at time scale 1.</summary>
    public float LengthOf(string animation) => GetClip(animation).Length;

    /// <summary>Each picture that a slot must be able to show, but that a skin has no sprite for.</summary>
    public IEnumerable<(string Skin, string Picture)> MissingPictures()
    {
        var needed = _clips
            .Values.SelectMany(clip => clip.Swaps)
            .Select(swap => (Slot: Slots[swap.Slot], swap.Picture))
            .Concat(Slots.Select(slot => (Slot: slot, slot.Picture)))
            .Where(use => !use.Slot.IsOptional && use.Picture != Slot.Empty)
            .Select(use => use.Picture)
            .Distinct();
        return from skin in Skins from picture in needed where !skin.Has(picture) select (skin.Name, Pictures[picture]);
    }

    public override string ToString() => Id;

    internal Clip GetClip(string name) =>
        _clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The rig '{Id}' has no animation '{name}'.");

    /// <summary>-1 when there is no part of that name.</summary>
    internal static int IndexOf(INamedPart[] parts, string name)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Name == name)
                return i;
        }
        return -1;
    }
}
