/*
 * Compares tables of names with the rigs and yields a fault for each name that a rig lacks.
 * FindFaults pairs every racer rig with its row of skins, adds the companions' needs, and lets
 * each RigNeeds look up its own rig. The characters' texts and portraits follow, driven by the
 * enum instead of a table. The content argument is not used, since the lookups go through static
 * classes, and no rig is read until the result is enumerated.
 */
namespace Kordens.Tools.Checks;

/// <summary>The rigs of racers, pets, wings, giant and bulldozer have every skin, bone, animation and event that the game names.</summary>
public sealed class CastCheck : IContentCheck
{
    /// <summary>
    /// Each of these is asked for twice, as it stands and with "_chest" after it: "anim_run" also
    /// demands "anim_run_chest".
    /// </summary>
    private static readonly string[] WithChestVariant =
    [
        "anim_idle",
        "anim_run",
        "anim_jump",
        "anim_fall",
        "anim_die",
        "anim_hitting",
        "anim_landing",
        "anim_run_blame",
        "anim_run_sad",
    ];

    private static readonly string[] OtherAnimations =
    [
        "anim_dash",
        "anim_dash2",
        "anim_get_chest",
        "anim_goal0",
        "anim_goal1",
        "anim_goal_lose",
        "anim_idle_main_ui",
    ];

    /// <summary>By skeleton index.</summary>
    private static readonly string[][] RacerSkins =
    [
        ["anh_da_vang", "anh_da_trang", "anh_da_den", "other_player", "anh_da_trang_xam", "anh_da_den_xam"],
        ["co_da_vang", "co_da_trang", "co_da_den", "other_player", "co_da_trang_xam", "co_da_den_xam"],
        ["anh_da_vang"],
        ["co_da_den"],
        ["co_da_den"],
        ["anh_da_den"],
        ["anh_da_den"],
    ];

    /// <summary>
    /// Needs that are not set stay empty and demand nothing: the wings ask for one animation and no
    /// skins.
    /// </summary>
    private static readonly RigNeeds[] Companions =
    [
        new(RacerRigs.Pet)
        {
            Skins = [Skeleton.DefaultSkin, "CP_001", "CP_002", "CP_003"],
            Animations = ["idle", "jump", "win", "lose"],
        },
        new(RacerRigs.Wings) { Animations = ["animation"] },
        new(RacerRigs.Giant) { Animations = ["walk", "jump", "landing"] },
        new(PowerTemplates.BulldozerRig) { Animations = ["shock", "shock2"] },
    ];

    /// <summary>
    /// Zip pairs by position and stops at the shorter sequence, so RacerSkins must keep the order
    /// and the length of Racers; a racer without a row is not checked.
    /// </summary>
    public IEnumerable<Fault> FindFaults(IContent content) =>
        RacerRigs
            .Racers.Zip(RacerSkins, Racer)
            .Concat(Companions)
            .SelectMany(rig => rig.FindFaults())
            .Concat(FaultsOfCharacters());

    /// <summary>Every character has a name, a description, and a portrait both as the player and as a rival.</summary>
    private static IEnumerable<Fault> FaultsOfCharacters()
    {
        // Enum values without a model name need neither texts nor portraits.
        foreach (
            var type in Enum.GetValues<enumCharacterType>()
                .Where(type => CharacterHelper.GetCharacterModelName(type) is not null)
        )
        {
            var id = DesignContainer.ConvertCharacterID(type, isMain: true);
            string[] keys = [$"{id}_{LOCALIZE_CONSTANT.CHARACTER_NAME}", $"{id}_DESC"];
            foreach (var key in keys.Where(key => !Localisation.Has(key)))
                yield return new($"texts/{Locale.English}", key, "the game needs this text");

            // Both ids may be the same, and Distinct then keeps one missing file from being
            // reported twice.
            string[] portraits = [id, DesignContainer.ConvertCharacterID(type, isMain: false)];
            foreach (
                var sprite in portraits
                    .Distinct()
                    .Select(name => $"ui/icons/racers/{name}")
                    .Where(sprite => !Sprite.Exists(sprite))
            )
                yield return new($"art/{sprite}.svg", "file", "the game needs this portrait");
        }
    }

    /// <summary>
    /// Only the skins differ between racers. Each needs 25 animations: 9 plain, the same 9 with
    /// "_chest", and 7 others.
    /// </summary>
    private static RigNeeds Racer(string id, string[] skins) =>
        new(id)
        {
            Skins = skins,
            Bones = ["arm_6", "trap_phi_tieu_marker1", "trap_phi_tieu_marker2"],
            Slots = RacerRigs.Feet,
            Animations = [.. WithChestVariant, .. WithChestVariant.Select(name => $"{name}_chest"), .. OtherAnimations],
            Events = [("anim_goal0", "chest_drop")],
        };
}
