namespace Kordens.Game.Foundation;

/// <summary>Where screens find shared templates, art and texts. A lookup of an unknown name gives null.</summary>
public sealed partial class ResourceManager : Singleton<ResourceManager>
{
    /// <summary>Builds the menu canvas, with its <see cref="GUI_MainMenuManager"/>.</summary>
    public Func<Node>? MainMenuPrefabCanvas { get; set; }

    /// <summary>Builds the container of a match, with its runner.</summary>
    public Func<Node>? ArenaContainerPrefabCanvas { get; set; }

    /// <summary>Builds the objects of the scripted first match.</summary>
    public Func<Node>? TutorialContainerPrefab { get; set; }

    /// <summary>Builds the Play button that a new player is shown after loading.</summary>
    public Func<Node>? TutorialButtonGroupPrefab { get; set; }

    /// <summary>The id of a character's rig and the name of its skin; null and "" for a type that has none.</summary>
    public string? GetSkeletonCharacter(enumCharacterType type, out string skinName) => RigOf(type, out skinName);

    /// <summary>As <see cref="GetSkeletonCharacter"/>, for templates that are built before the manager wakes.</summary>
    public static string? RigOf(enumCharacterType type, out string skinName)
    {
        (int? skeleton, skinName) = type switch
        {
            enumCharacterType.AnhDaVang => (0, "anh_da_vang"),
            enumCharacterType.AnhDaTrang => (0, "anh_da_trang"),
            enumCharacterType.AnhDaDen => (0, "anh_da_den"),
            enumCharacterType.CoDaVang => (1, "co_da_vang"),
            enumCharacterType.CoDaTrang => (1, "co_da_trang"),
            enumCharacterType.CoDaDen => (1, "co_da_den"),
            enumCharacterType.Banana => (2, "anh_da_vang"),
            enumCharacterType.Vexabelle => (3, "co_da_den"),
            enumCharacterType.StreamerGirl => (4, "co_da_den"),
            enumCharacterType.Ironaire => (5, "anh_da_den"),
            enumCharacterType.TigerWolf => (6, "anh_da_den"),
            _ => ((int?)null, ""),
        };
        return skeleton is { } index ? RacerRigs.Racers[index] : null;
    }

    /// <summary>The id of a pet's rig, or null for no pet.</summary>
    public string? GetSkeletonPet(enumPetType type, out string skinName)
    {
        skinName = "default";
        return type == enumPetType.MiniGhost ? RacerRigs.Pet : null;
    }

    /// <summary>Requests the shared texts; they are there from the next tick on.</summary>
    public void Initialize()
    {
        Localisation.LocaleChanged -= OnLocalizeChange;
        Localisation.LocaleChanged += OnLocalizeChange;
        OnLocalizeChange(Localisation.Locale);
    }

    public void OnLocalizeChange(Locale locale)
    {
        foreach (var text in SharedTexts)
            text.GetCacheString();
    }

    protected override void OnWake()
    {
        base.OnWake();

        // The quit box takes its texts once, and can be opened before the loading chain has got this far.
        OnLocalizeChange(Localisation.Locale);
    }
}
