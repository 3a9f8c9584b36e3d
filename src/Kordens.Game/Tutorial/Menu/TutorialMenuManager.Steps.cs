namespace Kordens.Game.Tutorial;

// The step machine and the step script.
public sealed partial class TutorialMenuManager
{
    private const float HandFadeSeconds = 0.1f;
    private const float HandShowSeconds = 0.2f;
    private const float TargetDelaySeconds = 0.25f;
    private const float PrepareDelaySeconds = 0.1f;
    private const float TabPictureShrink = 50;

    /// <summary>Prepares a step: its milestone, caption, dialogue box and touch type, and how its target is reached.</summary>
    public void OnTutMenuStepChangePrepare(int step)
    {
        HandAnimCanvasGroup.Alpha = 0;
        Hand.SetActive(true);
        HandAnimCanvasGroup.FadeAfresh(0, HandFadeSeconds).Eased(Ease.OutQuart);
        BlockTouchOverlay.SetActive(false);
        if (step is < FirstStep or > LastStep)
            return;

        Milestones.Send($"TUTORIAL_PHASE_{step + PhaseOfStep}");
        switch (step)
        {
            case -1:
                StartCaption(7, step);
                Hand.SetActive(false);
                CurrentTouchType = TouchType.NONE;
                DialogControllerTut.disableTouch();
                StartRoutine(TutorialRunDelay(step, null));
                currentDialogStep++;
                break;
            case 0:
                StartCaption(8, step);
                Hand.SetActive(false);
                DialogControllerTut.disableTouch();
                StartRoutine(TutorialRunDelay(step, null));
                currentDialogStep++;
                break;
            case 1:
                PrepareTapWithCaption(9, step);
                DialogControllerTut.disableTouch();
                waitForReadyEvent = true;
                break;
            case 2:
                PrepareTapWithCaption(10, step);
                foreach (var cell in CardScreen._cardTabAllCardManager.GetListCardShow())
                    cell.SetDisableCheckState();
                waitForReadyEvent = false;
                Target1 = CardScreen.EditBtn;
                break;
            case 3:
                PrepareTapWithCaption(11, step, isPosition2: true);
                SetCollectionSelectable(true);
                break;
            case 4:
                PrepareCardFlight(shurikenCardGO, slot1GO, step);
                break;
            case 5:
                ResetParticleLayer(shurikenCardGO?.Node);
                StartCaption(12, step);
                ShowDialog(resetToOriginal: true);
                DialogControllerTut.End();
                SetCollectionSelectable(true);
                currentDialogStep++;
                break;
            case 6:
                shieldCardGO = CardScreen.GetCardTypeInTab(enumCardType.Shield);
                DialogControllerTut.End();
                CurrentTouchType = TouchType.TAP;
                StartRoutine(TutorialRunDelay(step, shieldCardGO?.Node));
                break;
            case 7:
                PrepareCardFlight(shieldCardGO, slot2GO, step);
                break;
            case 8:
                ResetParticleLayer(shieldCardGO?.Node);
                SetDeckSelectable(false);
                SetCollectionSelectable(false);
                PrepareTapWithCaption(14, step);
                break;
            case 9:
                PrepareTapWithCaption(15, step);
                break;
            case 10:
                DialogControllerTut.dialogConfig = listDialogConfigs[currentDialogStep];
                waitForReadyEvent = true;
                PrepareTapWithCaption(16, step);
                break;
            case 11:
                PrepareTapWithCaption(17, step);
                break;
        }
    }

    /// <summary>Most steps: the box ended and begun afresh with a caption, and a control to tap.</summary>
    private void PrepareTapWithCaption(int caption, int step, bool isPosition2 = false)
    {
        DialogControllerTut.End();
        StartCaption(caption, step);
        ShowDialog(isPosition2);
        CurrentTouchType = TouchType.TAP;
        currentDialogStep++;
    }

    /// <summary>Steps 4 and 7: the chosen card stays in sight, and the deck slot is what to tap.</summary>
    private void PrepareCardFlight(CardTabItemCardController? chosen, CardTabItemCardController? slot, int step)
    {
        SetParticleLayer(chosen?.Node);
        SetShowNonClickable(chosen?.Node);
        SetDeckSelectable(true);
        SetCollectionSelectable(false);
        CurrentTouchType = TouchType.TAP;
        StartRoutine(TutorialRunDelay(step, slot?.Node));
    }

    /// <summary>The target of a step that has a caption, looked up when its caption shows.</summary>
    private Node? TargetOf(int step) =>
        step switch
        {
            1 => Menu.CardTab.Node,
            2 => CardScreen.EditBtn,
            3 => shurikenCardGO?.Node,
            5 => CardScreen.ShieldTab,
            8 => CardScreen.ConfirmBtn,
            9 => Menu.HomeTab.Node,
            10 => Menu.GetMenuState<UIHomeState>(SceneState.HOME)?.PlayBtn,
            11 => Menu.GetUIChoseArea() is { _listAreas: [var first, ..] } ? first._btFee.Node : null,
            _ => null,
        };

    public IEnumerator<Wait> TutorialRunDelay(int step, Node? target)
    {
        yield return Wait.Seconds(TargetDelaySeconds);
        targetTap = false;
        SetTarget1(target);
        currentStep = step;
        OnTutMenuStepChangeRun(step);
    }

    /// <summary>Shows the hand and starts the step's interaction.</summary>
    public void OnTutMenuStepChangeRun(int step)
    {
        Hand.LocalScale = new Vector2(0.5f);
        HandAnimCanvasGroup.FadeAfresh(1, HandShowSeconds).Eased(Ease.OutQuart);
        Hand.ScaleTo(1, HandShowSeconds).Eased(Ease.OutQuart);
        if (step is < FirstStep or > LastStep)
            return;

        switch (step)
        {
            case -1:
                DialogControllerTut.enableTouch();
                BeginDialog();
                RunStepTutorial();
                break;
            case 0:
                BeginDialog();
                needUpdateEquipCunningCard = true;
                QuickenOverlay.SetActive(true);
                break;
            case 2:
                shurikenCardGO = CardScreen.GetCardTypeInTab(enumCardType.Shuriken);
                var slots = CardScreen._cardTabBattleDeckManager.GetListCardShow();
                (slot1GO, slot2GO) = (slots[1], slots[2]);
                RunStepTutorial();
                break;
            case 5:
                ShowShieldFake(CardScreen);
                CurrentTouchType = TouchType.TAP;
                if (ShieldTabPicture(CardScreen) is { } picture)
                {
                    oldTabSize = picture.Size;
                    picture.Size = oldTabSize with { Y = oldTabSize.Y - TabPictureShrink };
                }
                RunStepTutorial();
                break;
            default:
                RunStepTutorial();
                break;
        }
    }

    /// <summary>The shield tab's look-alike comes up in the look the tab has now, lowered behind the tab on show.</summary>
    private static void ShowShieldFake(UICardState cards)
    {
        if (cards.ShieldTab.Get<CardTabButtonGroupItem>() is { } tab)
            cards.ShieldFake.Get<CardTabButtonGroupItem>()?.CopyLook(tab);
        cards.ShieldFake.SetActive(true);
        // Raised over the darkening, the tab's foot would lie over the collection's rim: only the part that the
        // button spans shows, and the look-alike below fills in the rest.
        cards.ShieldTab.Frame.Clips = true;
    }

    /// <summary>The second part of the shield tab's button, which the step that opens the tab sizes, if it has one.</summary>
    private static Frame? ShieldTabPicture(UICardState cards) =>
        cards.ShieldTab.Children.Count > 1 ? cards.ShieldTab.Children[1].Frame : null;

    public void DelayPrepareTutorial(int step)
    {
        BlockTouchOverlay.SetActive(true);
        After(PrepareDelaySeconds, () => OnTutMenuStepChangePrepare(step));
    }

    public IEnumerator<Wait> WaitPrepareTutorial(int step)
    {
        while (!IsTutMenuReady)
            yield return Wait.Tick;
        IsTutMenuReady = false;
        OnTutMenuStepChangePrepare(step);
    }

    private void PrepareNextStep()
    {
        if (waitForReadyEvent)
            StartRoutine(WaitPrepareTutorial(currentStep));
        else
            OnTutMenuStepChangePrepare(currentStep);
    }

    private void SetCollectionSelectable(bool selectable)
    {
        foreach (var cell in CardScreen._cardTabAllCardManager.GetListCardShow())
        {
            cell.allowFakeSelect = selectable;

            // A card to pick must not look like one already taken, as the deck's own do in edit mode.
            if (selectable && !cell.CheckNotFoundStatus())
            {
                cell.SetDisableCheckState();
                cell.GrayScaleImage(false);
            }
        }
    }

    private void SetDeckSelectable(bool selectable)
    {
        foreach (var slot in CardScreen._cardTabBattleDeckManager.GetListCardShow())
            slot.allowFakeSelect = selectable;
    }
}
