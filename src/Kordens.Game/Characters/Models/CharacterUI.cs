namespace Kordens.Game.Characters;

/// <summary>A figure on a menu screen, which reports each loop of its animation to whoever loaded it last.</summary>
public abstract class FigurePreview : Component
{
    protected FigurePreview(Rig figure) => figure.Completed += OnCompleteAnim;

    protected Action? _completeAnim { get; set; }

    public void OnCompleteAnim(string animation) => _completeAnim?.Invoke();

    /// <summary>Puts a preview on a new node, with its figure below it and unseen until the first load.</summary>
    protected static T Mount<T>(T preview, Rig figure, float scale)
        where T : FigurePreview
    {
        figure.Alpha = 0;
        figure.Node.LocalScale = new(scale);
        return new Node(typeof(T).Name, figure.Node).Add(preview);
    }
}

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
