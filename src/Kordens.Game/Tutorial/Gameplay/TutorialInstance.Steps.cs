/*
 * Turns a step number into what the racers, the dialog, the hand and the camera do. Numbers arrive
 * through the TUT_GAMEPLAY event, or straight from the handlers of the bomb's deploy (8), its
 * blast (9), a fall (4) and the end timer (10). A caption started here shuts the input, and its
 * end opens it again and, at steps 3, 4 and 7, shows the hand. The state set here, such as
 * currentStep and the jump flags, steers those handlers in turn.
 */
namespace Kordens.Game.Tutorial;

// The numbered steps, which the map's zones, the player and the bomb raise: what each does as it begins.
public sealed partial class TutorialInstance
{
    private const float CameraSmoothAtStart = 0.5f;
    private const float CameraLeadAtStart = 2.5f;
    private const float CameraSmoothAtJumps = 0.15f;
    private const float RunPoseAfterFall = 0.3f;

    /// <summary>
    /// Neither order nor repeats are checked, and a number without a case still becomes
    /// currentStep, which the run dust, the hand and the fall handler read.
    /// </summary>
    public void OnTutStateChange(int step)
    {
        // The bots' zone may come at any time, and must not take the place of the lesson's own step.
        if (step != MapCells.BotZoneStep)
            currentStep = step;

        switch (step)
        {
            case 1:
                Milestones.Send(FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_1);
                PlayCaption(1);
                StartDialog();
                DialogControllerTut.disableTouch();
                break;
            case 2:
                EnterRivals();
                break;
            case 3:
                EnterShortJump();
                break;
            // A fall during step 4 sets hasDie and raises 4 again, so the retry lands here and not
            // in the first entry below.
            case 4 when hasDie:
                PutPlayerBack();
                break;
            case 4:
                EnterHighJump();
                break;
            case 5:
                // The flash after a fall only fades to clear and leaves its node active, so it is
                // switched off here.
                WhiteOverlay.SetActive(false);
                IsJumpHigh = false;
                ResumeCharacterAnim();
                DialogControllerTut.disableTouch();
                DialogControllerTut.OnPanelTouch();
                HideHand();
                CardBar?.DisableTouch();
                break;
            case 6:
                Runner?._uiGamePlayManager._uiElementSelectTrap.Show();
                CardBar?.DisableTouch();
                break;
            case 7:
                EnterCardLesson();
                break;
            case 8:
                DialogControllerTut.disableTouch();
                CardBar?.DisableTouch();
                UnlockMove();
                break;
            case 9:
                HideHand();
                PlayCaption(CaptionFiveOne);
                DialogControllerTut.Begin();
                DialogControllerTut.disableTouch();
                // Starts the end timer: step 10 follows once timeRun reaches 4 seconds, and each
                // Quicken takes 0.75 off the wait.
                needUpdateAfterExplodeP1 = true;
                break;
            case 10:
                EnterFinish();
                break;
            case MapCells.BotZoneStep:
                MakeBotsJump();
                break;
        }
    }

    private void EnterRivals()
    {
        Milestones.Send(FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_2);
        DialogControllerTut.End();
        var camera = _tutorialCameraFollow;
        (camera.MoveXDamp, camera.lookSmoothTimeX) = (CameraLeadAtStart, CameraSmoothAtStart);
        camera.InitializeFollow(MainPlayerOf);
        PlayCaption(2);
        DialogControllerTut.disableTouch();
        StartDialog();
    }

    private void EnterShortJump()
    {
        Milestones.Send(FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_3);
        _tutorialCameraFollow.lookSmoothTimeX = CameraSmoothAtJumps;
        (IsJumpShort, CanJump) = (true, true);
        FreezeChar();
        DialogControllerTut.disableTouch();
        PlayCaption(3);
        StartDialog();
    }

    private void EnterHighJump()
    {
        Milestones.Send(FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_4);
        // Keeps a racer that lands from running on by itself, which would undo the freeze below.
        canBeUnlockMove = false;
        // Taken as the step begins, since each later fall puts the player back at this spot.
        rebornPos = MainPlayerOf?.Position ?? Vector2.Zero;
        HandAnim.Play(ANIM_HOLD, loop: true);
        MainPlayerOf?.UnFreezeTutorial();
        FreezeChar();
        DialogControllerTut.disableTouch();
        CanJump = true;
        PlayCaption(4);
        DialogControllerTut.Begin();
        IsJumpHigh = true;
    }

    /// <summary>A fall into the pit: a white flash, and the player back where the lesson began, to try again.</summary>
    private void PutPlayerBack()
    {
        Milestones.Send(FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_4);
        // No caption plays on a retry, so no caption's end would bring the hand back.
        ShowHand(ANIM_HOLD);
        FlashWhite();
        FreezeChar();
        DialogControllerTut.disableTouch();
        hasDie = false;
        CanJump = true;
        MainPlayerOf?.PutBackTutorial(rebornPos, RunPoseAfterFall);
        IsJumpHigh = true;
    }

    private void EnterCardLesson()
    {
        Milestones.Send(FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_5);
        DialogControllerTut.disableTouch();
        CardBar?.EnableTouch();
        if (CardBar?._listDeploys is [var card, ..])
        {
            // Must be done before the caption ends, as ShowHand leaves the hand where it is at
            // step 7.
            PointHandAt(card.Node);
            HighlightBehind(card.Node);
        }
        FreezeChar();
        foreach (var bot in Bots())
            bot.RemoveModules();
        PlayCaption(5);
        DialogControllerTut.Begin();
    }

    private void EnterFinish()
    {
        HideHand();
        Milestones.Send(FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_6);
        DialogControllerTut.disableTouch();
        FreezeChar();
        MainPlayerOf?.FreezeTutorial();
        foreach (var racer in _playerControllers)
            racer.RemoveEvent();
        StartRoutine(FinishRoutine());
    }

    private IEnumerator<Wait> FinishRoutine()
    {
        PlayCaption(6);
        yield return Wait.Tick;
        // The vanish phase may still be running and adds to the same timeRun, so the 2 seconds
        // pass in about 1.5: both add for the first half second, then this one alone.
        needUpdateFinishP1 = true;
    }

    private void StartDialog() => After(GameContant.WAITING_TIME_DEFAULT, DialogControllerTut.Begin);
}
