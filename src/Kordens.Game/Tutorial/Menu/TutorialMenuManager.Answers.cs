namespace Kordens.Game.Tutorial;

// The player's answers: a tap on the box or on the raised control, or Space; and the second step's wait, which
// a tap hurries.
public sealed partial class TutorialMenuManager
{
    private const float CardWaitSeconds = 2;
    private const float QuickenSeconds = 0.75f;

    /// <summary>The only answer of the first step: a tap on the dialogue box.</summary>
    private void OnDialogueOverlayTap()
    {
        if (targetTap)
            return;

        targetTap = true;
        currentStep++;
        if (waitForReadyEvent)
            StartRoutine(WaitPrepareTutorial(currentStep));
        else
            DelayPrepareTutorial(currentStep);
        RemoveListener(this, EVENT_NAME.TUT_MENU_DIALOG_TAP, OnDialogueOverlayTap);
    }

    /// <summary>A tap on the catcher: passed on to the target once a step, then the step moves on.</summary>
    private void OnTargetTap(Pointer pointer)
    {
        if (targetTap)
            return;

        targetTap = true;
        PassTapOn(Target1);
        switch (currentStep)
        {
            case 3 or 6:
                DisableRaycastAfterClick(Target1);
                break;
            case 4:
                FlyCard(shurikenCardGO, slot1GO, slotIndex: 1);
                return;
            case 7:
                FlyCard(shieldCardGO, slot2GO, slotIndex: 2);
                return;
        }

        FinishStep();
        if (currentStep == 5)
        {
            CardScreen.ShieldFake.SetActive(false);
            CardScreen.ShieldTab.Frame.Clips = false;
            ShieldTabPicture(CardScreen)?.Size = oldTabSize;
        }
        else if (currentStep == 9)
            ResetCardMenu();

        if (currentStep >= LastStep)
        {
            FinishTutorial();
            return;
        }

        currentStep++;
        PrepareNextStep();
    }

    /// <summary>The second step's wait, run on every frame.</summary>
    public void UpdateEquipCunningCard()
    {
        if (!needUpdateEquipCunningCard)
            return;

        timeRun += GameTime.Delta;
        if (timeRun < CardWaitSeconds)
            return;

        DelayPrepareTutorial(1);
        QuickenOverlay.SetActive(false);
        needUpdateEquipCunningCard = false;
        timeRun = 0;
    }

    /// <summary>Shortens the second step's wait, and plays its caption faster.</summary>
    public void Quicken()
    {
        timeRun += QuickenSeconds;
        var caption = DialogControllerTut.Caption(8);
        if (caption is { Enabled: true, Node.IsActive: true })
            caption.TimeScale = text8TimeScale * 2;
    }

    /// <summary>Space is the same finger as a tap: it presses the highlighted control, or hurries the wait.</summary>
    private void PressWithKeys()
    {
        if (!Controls.WasReleased(Key.Space))
            return;
        if (needUpdateEquipCunningCard)
            Quicken();
        else if (IsPointing)
            DispatchAll(EVENT_NAME.TUT_MENU_TAP, Pointers.Current);
    }
}
