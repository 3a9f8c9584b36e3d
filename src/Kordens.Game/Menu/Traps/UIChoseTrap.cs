namespace Kordens.Game.Menu;

/// <summary>
/// Picks three cards without the card tab: a choice button for each card, and three slots that they fill in turn.
/// The menu can open it, though nothing in the game does; decks are edited on the card tab.
/// </summary>
public sealed class UIChoseTrap : UIMenuStateController, IBackKeyHandler
{
    public const int Slots = 3;

    /// <summary>One per card kind, in the order of the choice operations.</summary>
    public required Button[] _buttonChose { get; init; }

    /// <summary>The pictures of the choice buttons.</summary>
    public required Picture[] _buttonPictures { get; init; }

    public required Button[] _buttonLots { get; init; }
    public required Picture[] _listImages { get; init; }

    /// <summary>Shown while a slot is empty.</summary>
    public required Node _txt { get; init; }

    /// <summary>The card in each slot; <c>None</c> for an empty one.</summary>
    public enumCardType[] _listTrap { get; } = [enumCardType.None, enumCardType.None, enumCardType.None];

    /// <summary>The choice button that filled each slot.</summary>
    private readonly int[] _filledBy = [-1, -1, -1];

    public override void Initialize()
    {
        base.Initialize();
        Show(MoveDirection.TO_LEFT);
    }

    /// <summary>Nothing marks the chooser active, so it never is.</summary>
    public bool IsActive() => false;

    public bool HandleBackKey()
    {
        Hide(MoveDirection.TO_RIGHT);
        MainMenu.ShowGroupButton(true);
        MainMenu.ShowMenuState(SceneState.HOME, MoveDirection.TO_LEFT);
        return true;
    }

    public void OnButtonBomb() => Deloy(0, enumCardType.Bomb, true);

    public void OnButtonBombJump() => Deloy(1, enumCardType.SmartBomb, true);

    public void OnButtonShuriken() => Deloy(2, enumCardType.Shuriken, true);

    public void OnButtonShotgun() => Deloy(2, enumCardType.ShotGun, true);

    public void OnButtonThrowingbottle() => Deloy(2, enumCardType.Throwingbottle, true);

    public void OnButtonDash() => Deloy(3, enumCardType.Dash, true);

    public void OnButtonShield() => Deloy(4, enumCardType.Shield, true);

    public void OnButtonPush() { }

    public void OnButtonHealingShield() { }

    public void OnButtonPoision() { }

    public void OnButtonRocket() { }

    public void OnButtonSmartRocket() { }

    public void OnSlot1() => Deloy(0, enumCardType.None, false);

    public void OnSlot2() => Deloy(1, enumCardType.None, false);

    public void OnSlot3() => Deloy(2, enumCardType.None, false);

    /// <summary>Puts a card into the first empty slot, or, with <paramref name="add"/> false, empties slot <paramref name="index"/>.</summary>
    public void Deloy(int index, enumCardType type, bool add)
    {
        if (add)
            Fill(index, type);
        else
            Empty(index);

        _txt.SetActive(Array.IndexOf(_listTrap, enumCardType.None) >= 0);
    }

    protected override void OnWake() => _txt.SetActive(true);

    private void Fill(int button, enumCardType type)
    {
        var slot = Array.IndexOf(_listTrap, enumCardType.None);
        if (slot < 0)
            return;

        _listTrap[slot] = type;
        _filledBy[slot] = button;
        _buttonLots[slot].Interactable = true;
        _listImages[slot].Sprite = _buttonPictures[button].Sprite;
        _listImages[slot].Node.SetActive(true);
        _buttonChose[button].Interactable = false;
        _buttonPictures[button].Grey = true;
    }

    private void Empty(int slot)
    {
        var button = _filledBy[slot];
        _listTrap[slot] = enumCardType.None;
        _filledBy[slot] = -1;
        _buttonLots[slot].Interactable = false;
        _listImages[slot].Node.SetActive(false);
        if (button < 0)
            return;

        _buttonChose[button].Interactable = true;
        _buttonPictures[button].Grey = false;
    }
}
