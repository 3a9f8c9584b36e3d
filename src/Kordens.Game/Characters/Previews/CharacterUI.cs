namespace Kordens.Game.Characters;

/// <summary>A character on a menu screen, standing on its node.</summary>
public sealed class CharacterUI : FigurePreview
{
    public const string IdleAnimation = "anim_idle_main_ui";

    private const float FadeInSeconds = 0.3f;

    private CharacterUI(Rig figure)
        : base(figure) => _charAnim = figure;

    public Rig _charAnim { get; }

    /// <summary>The id of the character shown, such as "CM_001".</summary>
    public string CharacterName { get; private set; } = "";

    /// <summary>An empty preview. At scale 1 a character is about 175 design pixels tall.</summary>
    public static CharacterUI Create(float scale = RacerRigs.ShowcaseScale)
    {
        var figure = Rig.Create(RacerRigs.Racers[0]);
        return Mount(new CharacterUI(figure), figure, scale);
    }

    /// <summary>Fades a character in, wearing the boots that the profile has in use.</summary>
    /// <param name="type">The character; one without a rig changes nothing.</param>
    /// <param name="completeAnim">Called after each loop of the idle animation.</param>
    /// <param name="isShop">Leaves the boots off.</param>
    /// <param name="isMain">The local player's skin, and not a rival's.</param>
    public void LoadCharacterAnim(
        enumCharacterType type,
        Action? completeAnim = null,
        bool isShop = false,
        bool isMain = true
    )
    {
        if (ResourceManager.Instance.GetSkeletonCharacter(type, out var skin) is not { } rig)
            return;

        _completeAnim = completeAnim;
        CharacterName = DesignContainer.ConvertCharacterID(type, isMain: true);
        SkeletonUtil.SetData(_charAnim, Skeleton.Get(rig), skin, forceReload: false);
        _charAnim.SetSkin(CharacterHelper.GetCharSkinByType(type, isMain));
        _charAnim.Play(IdleAnimation, loop: true);
        SetBoots(isShop ? "" : SaveManager.Instance.GetBootUsing()?.ItemID);

        Tweens.Kill(_charAnim);
        SkeletonUtil.SetColorAlpha(_charAnim, 0);
        SkeletonUtil.DOFade(_charAnim, 1, FadeInSeconds);
    }

    /// <summary>An empty id takes the boots off.</summary>
    public void SetBoots(string? ID) => _charAnim.WearBoots(ID);
}
