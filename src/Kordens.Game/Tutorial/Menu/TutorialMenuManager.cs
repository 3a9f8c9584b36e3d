namespace Kordens.Game.Tutorial;

/// <summary>
/// The menu tutorial: once per profile, on the first entry into the menu after the first match, it leads the player
/// one control at a time through the card tab's deck editor, back home, to Play and into the first arena. Everything but
/// the current control lies under a darkening layer; a hand points and the guide's box shows a caption for most steps.
/// Nothing of its progress is stored: a menu entered again before the end starts it afresh.
/// </summary>
public sealed partial class TutorialMenuManager : Component
{
    public const string ANIM_TOUCH = "touch";
    public const string ANIM_IDLE = "idle";

    public const int FirstStep = -1;
    public const int LastStep = 11;

    /// <summary>Each step sends the milestone of phase step + 8.</summary>
    private const int PhaseOfStep = 8;

    /// <summary>The darkening that takes every tap not aimed at a raised control.</summary>
    public required Node BlackOverlay { get; init; }

    /// <summary>Takes every tap while the next step is prepared, and during a card's flight.</summary>
    public required Node BlockTouchOverlay { get; init; }

    /// <summary>Shown only while the second step waits; a tap on it shortens the wait.</summary>
    public required Node QuickenOverlay { get; init; }

    /// <summary>The hand pointer, which is placed, turned, scaled and faded as one.</summary>
    public required Node Hand { get; init; }

    public required Rig HandAnim { get; init; }

    public required Group HandAnimCanvasGroup { get; init; }

    public required DialogController DialogControllerTut { get; init; }

    /// <summary>What carries the dialogue box, and the two places it goes to.</summary>
    public required Frame DialogHolder { get; init; }

    public required Frame DialogLocation1 { get; init; }

    public required Frame DialogLocation2 { get; init; }

    public required Frame TutorialUIListnerT1 { get; init; }

    public required IReadOnlyList<DialogConfig> listDialogConfigs { get; init; }

    public int currentStep { get; private set; } = FirstStep;

    public TouchType CurrentTouchType { get; private set; } = TouchType.NONE;

    /// <summary>Set by the first accepted tap of a step; later taps are ignored until the next target is set.</summary>
    public bool targetTap { get; private set; }

    /// <summary>The step after a tapped one waits for the screen it opened to say it is ready.</summary>
    public bool waitForReadyEvent { get; private set; }

    public bool IsTutMenuReady { get; private set; }

    /// <summary>A running count of the dialogue entries; the Play step takes the configuration at this index.</summary>
    public int currentDialogStep { get; private set; }

    public CardTabItemCardController? shurikenCardGO { get; private set; }

    public CardTabItemCardController? shieldCardGO { get; private set; }

    public CardTabItemCardController? slot1GO { get; private set; }

    public CardTabItemCardController? slot2GO { get; private set; }

    /// <summary>The shield tab's size, kept while its picture is stretched for the step that opens it.</summary>
    public Vector2 oldTabSize { get; private set; }

    public float timeRun { get; private set; }

    public bool needUpdateEquipCunningCard { get; private set; }

    /// <summary>The playback speed of the second step's caption, which shortening the wait doubles.</summary>
    public float text8TimeScale { get; private set; } = 1;

    private static GUI_MainMenuManager Menu => GameManagerController.UIMainMenu!;

    private static UICardState CardScreen => Menu.GetMenuState<UICardState>(SceneState.CARD)!;

    protected override void OnWake()
    {
        RemoveListener(this, EVENT_NAME.TUT_MENU_READY, OnTutMenuReady);
        AddListener(this, EVENT_NAME.TUT_MENU_READY, OnTutMenuReady);
        Log.Info($"SELECTED LOCALE: {Localisation.Locale}");
        DialogControllerTut.ShowText();
        text8TimeScale = DialogControllerTut.Caption(8).TimeScale;
    }

    protected override void OnUpdate()
    {
        UpdateEquipCunningCard();
        PressWithKeys();
        FollowTarget();
    }

    protected override void OnDestroy()
    {
        RemoveListener(this, EVENT_NAME.TUT_MENU_READY, OnTutMenuReady);
        RemoveListener(this, EVENT_NAME.TUT_MENU_DIALOG_TAP, OnDialogueOverlayTap);
        RemoveListener<Pointer>(this, EVENT_NAME.TUT_MENU_TAP, OnTargetTap);
    }

    private void OnTutMenuReady() => IsTutMenuReady = true;

    /// <summary>Finishes the tutorial at once, wherever it is, and leaves the menu as the normal end does.</summary>
    public void CheatFinishMenuTutorial()
    {
        StopRoutines();
        Tweens.Kill(HandAnimCanvasGroup);
        Tweens.Kill(Hand);
        needUpdateEquipCunningCard = false;
        QuickenOverlay.SetActive(false);
        Menu.BlockTouch(false);
        FinishStep();
        RestoreCardScreen();
        FinishTutorial();
        foreach (var raised in listObjectNeedToDisableOverrideSort)
        {
            if (!raised.IsDestroyed && raised.Get<Canvas>() is { } canvas)
                canvas.Enabled = false;
        }
    }

    /// <summary>Records the end in the profile and switches the tutorial off; the menu's next entry discards it.</summary>
    private void FinishTutorial()
    {
        TutorialUIListnerT1.Node.SetActive(false);
        SaveManager.Instance.MainData.Meta.HasFinishMenuTutorial = true;
        SaveManager.Instance.SetDataDirty(false);
        DialogControllerTut.Node.SetActive(false);
        BlackOverlay.SetActive(false);
        Node.SetActive(false);
    }

    /// <summary>Puts back what the steps change on the card tab, for an end that comes before they do it themselves.</summary>
    private void RestoreCardScreen()
    {
        BlockTouchOverlay.SetActive(false);
        Hand.SetActive(false);
        if (Menu.GetMenuState<UICardState>(SceneState.CARD) is not { } cards)
            return;

        foreach (var slot in cards._cardTabBattleDeckManager.GetListCardShow())
        {
            slot.DisableFakeContent();
            slot.allowFakeSelect = false;
        }
        foreach (var cell in cards._cardTabAllCardManager.GetListCardShow())
        {
            cell.allowFakeSelect = false;
            cell._canvasGroupComponent.Interactable = cell._canvasGroupComponent.BlocksHits = true;
        }
        if (cards.ShieldFake.IsActiveSelf)
        {
            cards.ShieldFake.SetActive(false);
            cards.ShieldTab.Frame.Clips = false;
            ShieldTabPicture(cards)?.Size = oldTabSize;
        }
        foreach (var copy in cards._rectTempCard.Node.Children.ToList())
        {
            if (copy.Name == FlyingCopyName)
                copy.Destroy();
        }
    }
}
