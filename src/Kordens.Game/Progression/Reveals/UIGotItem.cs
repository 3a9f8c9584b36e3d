namespace Kordens.Game.Progression;

/// <summary>
/// Presents a racer, a pair of boots or a pet that has just been bought: the racer in its light with its name and
/// story, the boots as a big picture, the pet hovering in a glow. A tap or the back key goes back.
/// </summary>
public sealed class UIGotItem : RevealScreen
{
    public enum BuyItemType
    {
        CHARACTER,
        SHOE,
        PET,
    }

    private const float Near = 0.1f;
    private const float TabletShape = 1.3333334f;
    private static readonly Vector2 TabletLight = new(1.325f, 0.987f);

    /// <summary>The light's y scale by screen shape, in the order in which shapes are tried.</summary>
    private static readonly (float Shape, float Tolerance, float LightY)[] TallLights =
    [
        (1.6666666f, Near, 1.125f),
        (2, 0, 1.245f),
        (2.0555556f, Near, 1.264f),
        (2.1666667f, Near, 1.305f),
    ];

    public required CharacterUI _CharacterUI { get; init; }
    public required Node _CharacterBG { get; init; }
    public required Node _AnhDen { get; init; }
    public required Node _TitleCharacterPnl { get; init; }
    public required Label _TxtTitleCharacter { get; init; }
    public required Label _TxtDescCharacter { get; init; }
    public required PetUI _PetUI { get; init; }
    public required Picture _ItemImg { get; init; }

    /// <summary>The ribbon of <see cref="_TxtTitle"/>.</summary>
    public required Node _TitlePnl { get; init; }
    public required Label _TxtTitle { get; init; }
    public required Label _TxtDesc { get; init; }

    /// <summary>"New racer!" and its like, over the title.</summary>
    public required Label _TxtKind { get; init; }
    public required ParticleEffect _ParticleGlow { get; init; }
    public required Node _LightAnimUnlockCharacterGO { get; init; }
    public required Label _txt_Hint { get; init; }

    public BuyItemType _buyItemType { get; private set; }
    public LocalizedStringRefExtend? LocalizeName { get; private set; }
    public LocalizedStringRefExtend? LocalizeDesc { get; private set; }

    /// <summary>Opens the screen on an item that has just been bought.</summary>
    /// <param name="itemType">What was bought.</param>
    /// <param name="itemID">A racer's id such as "CM_001", a pair of boots' "CB_" id, or a pet's "CP_" id.</param>
    public void Initialize(BuyItemType itemType, string itemID)
    {
        _buyItemType = itemType;
        Initialize();
        Show(MoveDirection.NONE);
        CanTap = false;

        // A press left over from the last item, closed by the back key while held, must not close this one.
        _stateTouch = StateTouch.None;
        PrepareLoad();
        SetFitIpadResolution();

        switch (itemType)
        {
            case BuyItemType.CHARACTER:
                ShowCharacter(itemID);
                break;
            case BuyItemType.SHOE:
                ShowShoe(itemID);
                break;
            case BuyItemType.PET:
                ShowPet(itemID);
                break;
        }

        _txt_Hint.Text = Localisation.Get("CHEST_TAP_TO_CLOSE");
        CanTap = true;
        RememberTab();
    }

    /// <summary>Hides every part.</summary>
    public void PrepareLoad()
    {
        foreach (
            var node in (ReadOnlySpan<Node>)
                [
                    _CharacterUI.Node,
                    _TitleCharacterPnl,
                    _PetUI.Node,
                    _ItemImg.Node,
                    _TxtDescCharacter.Node,
                    _TxtDesc.Node,
                    _TxtTitleCharacter.Node,
                    _TitlePnl,
                    _ParticleGlow.Node,
                    _AnhDen,
                    _CharacterBG,
                ]
        )
            node.SetActive(false);
    }

    /// <summary>Stretches the racer's light to the screen's shape, and keeps the racer its own size inside it.</summary>
    public void SetFitIpadResolution()
    {
        var size = Screen.Size;
        var shape = size.Y / size.X;
        var light = _LightAnimUnlockCharacterGO;
        if (MathF.Abs(shape - TabletShape) <= Near)
            light.LocalScale = TabletLight;
        else
        {
            foreach (var (tall, tolerance, lightY) in TallLights)
            {
                if (tolerance > 0 ? MathF.Abs(shape - tall) <= tolerance : shape == tall)
                {
                    light.LocalScale = light.LocalScale with { Y = lightY };
                    break;
                }
            }
        }

        _CharacterUI.Node.LocalScale = new(1 / light.LocalScale.X, 1 / light.LocalScale.Y);
    }

    public void LocalizeCharacterInfo(string charID)
    {
        LocalizeName = Request($"{charID}_NAME", _TxtTitleCharacter);
        LocalizeDesc = Request($"{charID}_DESC", _TxtDescCharacter);
    }

    public void LocalizePetInfo(string petID) => LocalizeName = Request($"{petID}_NAME", _TxtTitle);

    public void LocalizeShoeInfo(string shoeID) => LocalizeName = Request($"{shoeID}_NAME", _TxtTitle);

    /// <summary>Does nothing: the item is shown as the screen opens.</summary>
    public void ShowReward() { }

    public void Hide()
    {
        ReturnToTab();
        Node.SetActive(false);
    }

    public override bool HandleBackKey()
    {
        Hide();
        return true;
    }

    protected override void OnTap() => Hide();

    private void ShowCharacter(string itemID)
    {
        foreach (
            var node in (ReadOnlySpan<Node>)
                [
                    _CharacterBG,
                    _AnhDen,
                    _TitleCharacterPnl,
                    _CharacterUI.Node,
                    _TxtTitleCharacter.Node,
                    _TxtDescCharacter.Node,
                ]
        )
            node.SetActive(true);
        _CharacterUI.LoadCharacterAnim(DesignContainer.ConvertCharacterType(itemID), null, isShop: true, isMain: true);
        LocalizeCharacterInfo(itemID);
        _TxtKind.Text = Localisation.Get("GOT_ITEM_RACER");
    }

    private void ShowShoe(string itemID)
    {
        ShowPlain();
        _ItemImg.Node.SetActive(true);
        _ItemImg.Sprite = ResourceManager.Instance.GetBootIconBig(itemID);
        LocalizeShoeInfo(itemID);
        _TxtKind.Text = Localisation.Get("GOT_ITEM_BOOTS");
    }

    private void ShowPet(string itemID)
    {
        ShowPlain();
        _PetUI.Node.SetActive(true);
        _PetUI.LoadPetAnim(DesignContainer.ConvertPetType(itemID), itemID);
        LocalizePetInfo(itemID);
        _TxtKind.Text = Localisation.Get("GOT_ITEM_PET");
    }

    /// <summary>The glow and the title, for anything but a racer.</summary>
    private void ShowPlain()
    {
        _ParticleGlow.Node.SetActive(true);
        _ParticleGlow.Restart();
        _TitlePnl.SetActive(true);
        _TxtTitle.Node.SetActive(true);
    }

    private static LocalizedStringRefExtend Request(string key, Label label)
    {
        var reference = new LocalizedStringRefExtend(key);
        reference.GetCacheString(text => label.Text = text);
        return reference;
    }
}
