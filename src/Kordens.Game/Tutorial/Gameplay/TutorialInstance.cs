namespace Kordens.Game.Tutorial;

/// <summary>
/// The script of the first match. Zones of the map, the player's jumps, a fall, the bomb's deploy and its blast raise
/// numbered steps; at each the script freezes or frees the racers, plays a caption, points the hand, moves the camera,
/// and at last marks the lesson done and leads the player to the menu.
/// </summary>
public sealed partial class TutorialInstance : Component
{
    public const string ANIM_TOUCH = "touch";
    public const string ANIM_HOLD = "hold";
    public const string ANIM_TEXT_1 = "text1";
    public const string ANIM_TEXT_2 = "text";
    public const string ANIM_TEXT_3 = "text_3";
    public const string ANIM_TEXT_4 = "text_4";
    public const string ANIM_TEXT_5 = "text5";
    public const string ANIM_TEXT_5_1 = "text5_01";
    public const string ANIM_TEXT_6 = "text1";

    /// <summary>The event of the hand's animation at which the guide taps with it.</summary>
    public const string HandBeat = "play";

    // Where the bots are put behind the bomb, in their order, so that they run into it.
    private static readonly float[] BotPlacesBehindBomb = [20, 21.2f, 22, 23.1f];

    /// <summary>From the card's slot to the hand that points at it, so that all of the hand stays above the screen's edge.</summary>
    private static readonly Vector2 HandOnCard = new(40, -30);

    private const float CameraSmoothAtStart = 0.5f;
    private const float CameraLeadAtStart = 2.5f;
    private const float CameraSmoothAtJumps = 0.15f;
    private const float CameraSmoothToBomb = 1;
    private const float RunPoseAfterFall = 0.3f;

    public static TutorialInstance? Instance { get; private set; }

    public required TutorialCameraFollow _tutorialCameraFollow { get; init; }

    public required DialogController DialogControllerTut { get; init; }

    public required Rig HandAnim { get; init; }

    /// <summary>Darkens all but the card bar; it has a group of its own.</summary>
    public required Node BlackOverlay { get; init; }

    public required Node WhiteOverlay { get; init; }

    /// <summary>Shown with the last caption but one; a tap on it hurries the end along.</summary>
    public required Node QuickenOverlay { get; init; }

    public required Group TutorialCanvasGroup { get; init; }

    /// <summary>The racers, the player first: the roster's own list, handed over when the race starts.</summary>
    public IReadOnlyList<PlayerController> _playerControllers { get; set; } = [];

    public int currentStep { get; private set; }

    public bool CanJump { get; set; }

    public bool IsJumpShort { get; private set; }

    public bool IsJumpHigh { get; private set; }

    /// <summary>While set, a racer whose movement is locked runs again once it stands on ground.</summary>
    public bool canBeUnlockMove { get; private set; } = true;

    /// <summary>The player fell and has not been put back yet.</summary>
    public bool hasDie { get; set; }

    public Vector2 rebornPos { get; private set; }

    public bool OnExplodeTrigger { get; private set; }

    public float flashInterval { get; init; } = 1;

    public float timeRun { get; private set; }

    public bool needUpdateAfterExplodeP1 { get; private set; }
    public bool needUpdateAfterExplodeP2 { get; private set; }
    public bool needUpdateFinishP1 { get; private set; }
    public bool needUpdateFinishP2 { get; private set; }

    /// <summary>Whether running racers raise dust: not at the high jump, nor after the blast.</summary>
    public bool ShowsRunDust => currentStep != 4 && currentStep < 9;

    private static TutorialGameplayController? Runner => TutorialGameplayController.Instance;

    private UISelectTrap_EnergyController? CardBar => Runner?._uiGamePlayManager._uiSelectTrapEnergy;

    public MainPlayerController? MainPlayer() => MainPlayerOf;

    private MainPlayerController? MainPlayerOf => _playerControllers is [MainPlayerController main, ..] ? main : null;

    protected override void OnWake()
    {
        Instance = this;
        StartTutorial();
    }

    protected override void OnDestroy()
    {
        StopListening();
        if (Instance == this)
            Instance = null;
    }

    protected override void OnUpdate() => UpdateEndPhases(GameTime.Delta);

    public void StartTutorial()
    {
        StopListening();
        AddListener<int>(this, EVENT_NAME.TUT_GAMEPLAY, OnTutStateChange);
        AddListener<Node>(this, EVENT_NAME.TUT_GAMEPLAY_DEPLOY, OnTrapDeployTutorial);
        AddListener(this, EVENT_NAME.TUT_GAMEPLAY_TRAP_EXPLODE, OnTrapExplode);
        AddListener(this, EVENT_NAME.TUT_GAMEPLAY_FINISH_JUMP_SHORT, OnFinishJumpShort);
        AddListener(this, EVENT_NAME.TUT_GAMEPLAY_DIE_HOLE, OnPlayerDieByHole);
        StoreCaptionSpeeds();
        DialogControllerTut.HideText();
        DialogControllerTut.ShowTxtAnim();
    }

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
            case 4 when hasDie:
                PutPlayerBack();
                break;
            case 4:
                EnterHighJump();
                break;
            case 5:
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
                PlayCaption(51);
                DialogControllerTut.Begin();
                DialogControllerTut.disableTouch();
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

    public void OnTrapDeployTutorial(Node trap)
    {
        var camera = _tutorialCameraFollow;
        camera.lookSmoothTimeX = CameraSmoothToBomb;
        camera.MoveToCenter(new Vector2(trap.Position.X, camera.Node.Position.Y));
        HideHand();
        BlackOverlay.SetActive(false);
        DialogControllerTut.enableTouch();
        DialogControllerTut.OnPanelTouch();
        CardBar?.DisableTouch();
        OnTutStateChange(8);
        PlaceBotsBehind(trap.Position);
    }

    public void OnTrapExplode()
    {
        if (OnExplodeTrigger)
            return;
        OnExplodeTrigger = true;
        Runner?._uiGamePlayManager._uiElementSelectTrap.Hide();
        OnTutStateChange(9);
    }

    public void OnFinishJumpShort()
    {
        if (!IsJumpShort)
            return;
        IsJumpShort = false;
        ResumeCharacterAnim();
        DialogControllerTut.enableTouch();
        DialogControllerTut.OnPanelTouch();
        HideHand();
    }

    /// <summary>Only the player's fall counts, and only in the lesson of the high jump, which then begins again.</summary>
    public void OnPlayerDieByHole()
    {
        if (MainPlayerOf is not { } player || !(player.IsDie() || player.Position.Y < 0))
            return;
        hasDie = true;
        if (currentStep == 4)
            OnTutStateChange(4);
    }

    public void ResumeCharacterAnim()
    {
        foreach (var racer in _playerControllers)
            racer.ResumeCharacterSkeletonAnim();
    }

    public void FreezeChar()
    {
        foreach (var racer in _playerControllers)
            racer.FreezeTutorial();
    }

    public void UnlockMove()
    {
        foreach (var racer in _playerControllers)
            racer.UnFreezeTutorial();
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
        canBeUnlockMove = false;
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
        needUpdateFinishP1 = true;
    }

    /// <summary>The first and the fourth bot jump; those that are missing, or have no jump of their own, do not.</summary>
    private void MakeBotsJump()
    {
        var bots = Bots().ToList();
        foreach (var place in (int[])[0, 3])
        {
            if (place < bots.Count)
                bots[place].AIJump?.SetJumpNow();
        }
    }

    private void PlaceBotsBehind(Vector2 bomb)
    {
        var place = 0;
        foreach (var bot in Bots())
        {
            if (place == BotPlacesBehindBomb.Length)
                break;
            bot.Node.Teleport(bomb - new Vector2(BotPlacesBehindBomb[place++], 0));
        }
    }

    private IEnumerable<PlayerBotController> Bots() => _playerControllers.Skip(1).OfType<PlayerBotController>();

    private void StartDialog() => After(GameContant.WAITING_TIME_DEFAULT, DialogControllerTut.Begin);

    private void FlashWhite()
    {
        var flash = WhiteOverlay.Group;
        Tweens.Kill(flash, complete: true);
        flash.Alpha = 1;
        WhiteOverlay.SetActive(true);
        Tweens.Between(1, 0, flashInterval, alpha => flash.Alpha = alpha).Eased(Ease.OutQuart).For(flash);
    }

    private void HighlightBehind(Node card)
    {
        BlackOverlay.SetParent(card, keepWorld: false);
        BlackOverlay.SiblingIndex = 0;
        BlackOverlay.LocalPosition = Vector2.Zero;
        BlackOverlay.SetActive(true);
        var shade = BlackOverlay.Group;
        Tweens.Kill(shade);
        Tweens.Between(shade.Alpha, 1, HighlightSeconds, alpha => shade.Alpha = alpha).Eased(Ease.OutQuart).For(shade);
    }

    private const float HighlightSeconds = 0.5f;

    private void StopListening()
    {
        RemoveListener<int>(this, EVENT_NAME.TUT_GAMEPLAY, OnTutStateChange);
        RemoveListener<Node>(this, EVENT_NAME.TUT_GAMEPLAY_DEPLOY, OnTrapDeployTutorial);
        RemoveListener(this, EVENT_NAME.TUT_GAMEPLAY_TRAP_EXPLODE, OnTrapExplode);
        RemoveListener(this, EVENT_NAME.TUT_GAMEPLAY_FINISH_JUMP_SHORT, OnFinishJumpShort);
        RemoveListener(this, EVENT_NAME.TUT_GAMEPLAY_DIE_HOLE, OnPlayerDieByHole);
    }
}
