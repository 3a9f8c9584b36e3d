using System.Diagnostics.CodeAnalysis;

namespace Kordens.Engine.Rigs;

/// <summary>
/// An animated figure, in the world or under a canvas. A tick only moves its clock and raises its events; the pose
/// is worked out when it is drawn or a bone is asked for, so a rig that nobody sees costs next to nothing.
/// </summary>
/// <example>
/// <code>
/// var pet = Rig.Create("pet");
/// parent.AddChild(pet.Node);
/// pet.Play("jump");
/// pet.Queue("idle", loop: true);
/// </code>
/// </example>
public sealed partial class Rig : Visual
{
    private Skin _skin;
    private Sprite?[] _worn;

    /// <param name="skin">Null, or a name that the skeleton lacks, gives its first skin.</param>
    public Rig(Skeleton skeleton, string? skin = null) => Load(skeleton, skin);

    public Skeleton Skeleton { get; private set; }

    public string SkinName => _skin.Name;

    /// <summary>
    /// The alpha from which the figure is drawn opaque. Its parts fade one by one, so while it is see-through they show
    /// through each other; a lower value keeps that short.
    /// </summary>
    public float SolidFrom { get; set; } = 1;

    /// <summary>A rig of <c>content/rigs/<paramref name="id"/>.json</c> on a new, detached node.</summary>
    public static Rig Create(string id, string? skin = null) => new Node(id).Add(new Rig(Skeleton.Get(id), skin));

    /// <summary>Shows another skeleton, at rest and wearing nothing. Listeners, colour and time scale stay.</summary>
    [MemberNotNull(nameof(Skeleton), nameof(_skin), nameof(_worn), nameof(_pose), nameof(_mixedFrom))]
    public void Load(Skeleton skeleton, string? skin = null)
    {
        Skeleton = skeleton;
        _skin = skeleton.Skins[0];
        _worn = new Sprite?[skeleton.Slots.Length];
        _pose = new(skeleton);
        _mixedFrom = new(skeleton);
        SetSkin(skin ?? _skin.Name);
        Reset();
    }

    /// <summary>Changes the look, not the animation. False, and no change, when the skeleton has no such skin.</summary>
    public bool SetSkin(string name)
    {
        var index = Skeleton.IndexOf(Skeleton.Skins, name);
        if (index < 0)
            return false;

        _skin = Skeleton.Skins[index];
        _posed = null;
        return true;
    }

    /// <summary>Shows a sprite in place of the skin's whenever the slot shows anything; null takes it off.</summary>
    /// <exception cref="KeyNotFoundException">The skeleton has no such slot.</exception>
    public void Wear(string slot, Sprite? sprite)
    {
        var index = Skeleton.IndexOf(Skeleton.Slots, slot);
        _worn[index >= 0 ? index : throw new KeyNotFoundException($"The rig '{Skeleton}' has no slot '{slot}'.")] =
            sprite;
    }

    /// <summary>Null when the skeleton has no such bone.</summary>
    public RigBone? FindBone(string name) => Skeleton.HasBone(name) ? new RigBone(this, name) : null;
}
