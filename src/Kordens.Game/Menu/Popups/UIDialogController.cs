/*
 * Runs the pop-up from opening to fade-out. Initialize stores Type and Param, fills the chosen box
 * and calls Show; Hide stops the answers at once, and Free releases the pop-up when the fade ends.
 * Type decides what the first button does, while Param's DialogTypeBox decides which box is seen,
 * so a caller must choose the two to match. Purchases started by the buttons live in the other
 * part of this class.
 */
namespace Kordens.Game.Menu;

/// <summary>A modal pop-up. It shows one of five boxes, and its first button does what its <see cref="Type"/> asks.</summary>
public sealed partial class UIDialogController : UIMenuStateController, IBackKeyHandler
{
    /// <summary>
    /// Null before the first opening, and also when Boxes has no entry for the requested key.
    /// </summary>
    private UIDialogBase? _box;
    /// <summary>
    /// True from Show until Hide. It keeps a second click during the fade from confirming, and so
    /// paying, twice.
    /// </summary>
    private bool _takesAnswer;

    public required IReadOnlyDictionary<DialogTypeBox, UIDialogBase> Boxes { get; init; }

    public DialogType Type { get; private set; } = DialogType.NONE;

    public DialogParam Param { get; private set; } = new();

    public DialogTypeBox DialogTypeBox => Param.DialogTypeBox;

    /// <summary>In use: from opening until it has faded out.</summary>
    public bool _isDirty { get; private set; }

    public void Initialize(string title, string mess, DialogType type, DialogParam? param)
    {
        // Hide only shrinks the last box and leaves it active, so it must be switched off before
        // another is shown.
        foreach (var box in Boxes.Values)
            box.Off();

        (Type, Param) = (type, param ?? new());
        // Must come before On, because the Buy box reads the drawn chest while it fills itself.
        if (
            DialogTypeBox == DialogTypeBox.Buy
            && type == DialogType.BuyShop
            && Param._ShopData is { IsChest: true } pack
        )
            DrawChest(pack);

        _box = Boxes.GetValueOrDefault(DialogTypeBox);
        // Must come before Show, because ShowEff takes its duration from the pop-up that On
        // stores.
        _box?.On(this, title, mess);
        Initialize();
        Show();
    }

    public void Show()
    {
        // Set before FadeTo, which copies _takesAnswer into the canvas group.
        _isDirty = _takesAnswer = true;
        FadeTo(1, _timeFX);
        _box?.ShowEff();
    }

    /// <summary>Closes the pop-up. While it fades it still shields the screen, but its buttons are dead.</summary>
    public void Hide()
    {
        if (!_takesAnswer)
            return;

        // Cleared before FadeTo, so the canvas stops reacting as the fade begins and a repeated
        // Hide returns early.
        _takesAnswer = false;
        FadeTo(0, ExitSeconds).OnComplete(Free);
        _box?.HideEff();
    }

    public void OnButton_1()
    {
        if (!_takesAnswer)
            return;

        Confirm();
        // The rating box still has its thank-you panel to show after sending, so it must stay
        // open.
        if (Type != DialogType.Rating)
            Hide();
    }

    public void OnButton_2()
    {
        if (_takesAnswer && Type == DialogType.BuyBoot)
            BuyBootsForGems();
        // Needs no guard here, since Hide checks _takesAnswer itself.
        Hide();
    }

    public void OnButtonClose()
    {
        if (!_takesAnswer)
            return;

        // Dismissing an arena announcement does the same as confirming it, so the player sees the
        // celebration either way.
        if (DialogTypeBox == DialogTypeBox.AnouNewArena)
            FunctionButtonUnlockArena();
        else if (DialogTypeBox == DialogTypeBox.Buy)
            CancelDailyDeal();
        Hide();
    }

    public bool HandleBackKey()
    {
        OnButtonClose();
        return true;
    }

    /// <summary>Brings the new arena's card into view and celebrates it.</summary>
    public void FunctionButtonUnlockArena()
    {
        if (MainMenu.GetUIChoseArea() is not { } arenas)
            return;

        var profile = SaveManager.Instance.MainData;
        var newest = SaveGameHelper.GetHighestUnlockArea();
        arenas.SlideToArena(profile.IndexArenaPlaying);
        // The effect takes a position in the arena list, not an ID, hence the search.
        arenas.PlayEffectCheerUnlock(profile.ListArena.ToList().FindIndex(arena => arena.ArenaID == newest));
    }

    // csharpier-ignore
    private void Confirm()
    {
        // Types without a case, such as NoInternet, do nothing here, so their first button just
        // closes the pop-up.
        switch (Type)
        {
            case DialogType.WarningCoin: MainMenu.OnButtonAddCoin(); break;
            case DialogType.WarningGem: MainMenu.OnButtonAddGem(); break;
            case DialogType.BuyCharacter: BuyCharacter(); break;
            case DialogType.BuyBoot: BuyBoots(); break;
            case DialogType.BuyPet: BuyPet(); break;
            case DialogType.BuyShop: PurchaseManager.Instance.BuyWithGemCoin(); break;
            case DialogType.BuyDaily: PurchaseManager.Instance.BuyWithGemCoinDaily(); break;
            case DialogType.WarningStopSearchGame: MainMenu.GetUIFindMatchResult()?.FunctionBackButton(); break;
            case DialogType.UnlockNewArena: FunctionButtonUnlockArena(); break;
            case DialogType.QuitGame: Quit(); break;
            case DialogType.Rating: (_box as UIDialogTypeRating)?.SendUserFeedBack(); break;
        }
    }

    private static void Quit()
    {
        Log.Info("Apllication Quit Game!!!");
        Runtime.Current.Quit();
    }

    private Tween FadeTo(float alpha, float seconds)
    {
        _canvasGroup.Interactable = _takesAnswer;
        return _canvasGroup.FadeAfresh(alpha, seconds);
    }

    private void Free()
    {
        Node.SetActive(false);
        _isDirty = false;
    }
}
