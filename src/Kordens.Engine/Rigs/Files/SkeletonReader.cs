/*
 * Builds a Skeleton from a merged rig file by resolving names to array positions. Read handles
 * bones, slots and clips before skins, because slots and clips collect the pictures for which each
 * skin then looks up sprites. Lookups search the file's entries and not the finished arrays, so an
 * index equals the position in the file. An instance gathers pictures for one rig and is meant for
 * a single Read.
 */
namespace Kordens.Engine.Rigs;

/// <summary>Turns the names of a rig file into indices. Every fault is a <see cref="RigException"/> that names its field.</summary>
internal sealed partial class SkeletonReader(string id, RigFile file, IContent content)
{
    /// <summary>
    /// Pictures in order of first use. A position here is the index that slots and swaps store and
    /// that each skin's sprites follow, so entries must not be moved or removed.
    /// </summary>
    private readonly List<string> _pictures = [];

    public Skeleton Read()
    {
        Bone[] bones = [.. file.Bones.Select(ReadBone)];
        Slot[] slots = [.. file.Slots.Select(ReadSlot)];
        Clip[] clips = [.. file.Animations.Keys.Select(ReadClip)];

        // Last, because only now is every picture known.
        Skin[] skins = file.Skins.Count == 0 ? [ReadSkin(Skeleton.DefaultSkin, [], bones)] : ReadSkins(bones);
        return new Skeleton(id, bones, slots, skins, clips)
        {
            IsTemplate = file.Template,
            Scale = file.Scale ?? 1,
            Bounds = ReadBounds(),
            Pictures = _pictures,
        };
    }

    private Box? ReadBounds() =>
        file.Bounds switch
        {
            null => null,
            [var left, var bottom, var right, var top] => new Box(new(left, bottom), new(right, top)),
            _ => throw Fault("bounds", "needs left, bottom, right and top"),
        };

    /// <summary>
    /// Parents come before their children, so a single pass from the front can place the bones. A
    /// root has parent -1. Because BoneIndex finds the first match, a name listed at 0 and again at
    /// 2 yields 0 for the second and fails.
    /// </summary>
    private Bone ReadBone(BoneEntry entry, int index)
    {
        var field = $"bones.{entry.Name}";
        var parent = entry.Parent is null ? -1 : BoneIndex(entry.Parent, field);
        if (parent >= index || BoneIndex(entry.Name, field) != index)
            throw Fault(field, "must be listed once, after its parent");
        return new(entry.Name, parent, ReadPose(entry, field));
    }

    private Slot ReadSlot(SlotEntry entry)
    {
        var field = $"slots.{entry.Name}";
        // White stays in force when the slot names no tint.
        var tint = Color.White;
        if (entry.Tint is not null && !Color.TryParse(entry.Tint, out tint))
            throw Fault(field, $"'{entry.Tint}' is not a colour");

        return new(entry.Name, BoneIndex(entry.Bone ?? entry.Name, field), PictureIndex(entry.Show ?? entry.Name))
        {
            Placement = ReadPose(entry, field).Matrix,
            Tint = tint,
            Blend = entry.Blend,
            IsOptional = entry.Optional,
        };
    }

    private Skin[] ReadSkins(Bone[] bones) =>
        [
            .. file.Skins.Keys.Select(name =>
                ReadSkin(name, Lineage(file.Skins, name, skin => skin.Extends, "skins"), bones)
            ),
        ];

    /// <summary>
    /// The lineage runs from the skin itself to its furthest ancestor. It is empty for the default
    /// skin, which leaves the bones' own rest poses and the file's folder.
    /// </summary>
    private Skin ReadSkin(string name, List<SkinEntry> lineage, Bone[] bones)
    {
        Pose[] rest = [.. bones.Select(bone => bone.Rest)];
        // Ancestors are applied first, so the nearest skin that moves a bone has the last word.
        foreach (var (boneName, at) in Enumerable.Reverse(lineage).SelectMany(skin => skin.Bones))
        {
            var field = $"skins.{name}.bones.{boneName}";
            var bone = BoneIndex(boneName, field);
            rest[bone] = rest[bone] with { Position = ReadPair(at, field) };
        }

        // Nearest folder first, with the file's own at the end; skins without a folder are
        // skipped.
        string[] folders = [.. lineage.Select(skin => skin.Folder).Append(file.Folder).OfType<string>()];
        return new(name, rest, [.. _pictures.Select(picture => FindSprite(picture, folders))]);
    }

    /// <summary>
    /// With the folder 'cat' and the picture 'head', this tries 'cat/head' and then plain 'head'.
    /// The result is null when neither exists, and Rig then draws nothing for that picture unless a
    /// sprite is worn in the slot.
    /// </summary>
    private string? FindSprite(string picture, string[] folders) =>
        folders
            .Select(folder => $"{folder}/{picture}")
            .Append(picture)
            .FirstOrDefault(sprite => content.Exists($"art/{sprite}.svg"));

    private int BoneIndex(string name, string field) => IndexOf(file.Bones, name, field, "bone");

    private int SlotIndex(string name, string field) => IndexOf(file.Slots, name, field, "slot");

    /// <summary>
    /// Registers a picture on first use and returns the same index afterwards. Calls made after the
    /// skins are read would add pictures for which no skin has a sprite.
    /// </summary>
    private int PictureIndex(string name)
    {
        if (name.Length == 0)
            return Slot.Empty;
        if (!_pictures.Contains(name))
            _pictures.Add(name);
        return _pictures.IndexOf(name);
    }

    private int IndexOf(PlacedEntry[] entries, string name, string field, string kind)
    {
        var index = Array.FindIndex(entries, entry => entry.Name == name);
        return index >= 0 ? index : throw Fault(field, $"there is no {kind} '{name}'");
    }

    /// <summary>The named entry, then the one it extends, and so on.</summary>
    private List<T> Lineage<T>(
        OrderedDictionary<string, T> entries,
        string name,
        Func<T, string?> parentOf,
        string field
    )
    {
        var lineage = new List<T>();
        for (var next = name; next is not null; next = parentOf(lineage[^1]))
        {
            // A valid chain holds at most as many entries as the table, so a longer one must be
            // circular. With two entries that extend each other, the fault comes once three have
            // been gathered.
            if (lineage.Count > entries.Count || !entries.TryGetValue(next, out var entry))
                throw Fault($"{field}.{name}.extends", $"'{next}' is missing or extends itself");
            lineage.Add(entry);
        }
        return lineage;
    }

    private Pose ReadPose(PlacedEntry entry, string field) =>
        new(ReadPair(entry.At, $"{field}.at"), entry.Rotation, ReadPair(entry.Scale, $"{field}.scale"));

    private Vector2 ReadPair(float[] numbers, string field) =>
        numbers is [var x, var y] ? new(x, y) : throw Fault(field, "needs two numbers");

    private RigException Fault(string field, string reason) => new(id, field, reason);
}
