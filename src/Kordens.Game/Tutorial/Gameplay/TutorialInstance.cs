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

    /// <summary>From the card's slot to the hand that points at it, so that all of the hand stays above the screen's edge.</summary>
    private static readonly Vector2 HandOnCard = new(40, -30);

    private const float CameraSmoothToBomb = 1;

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

    private void StopListening()
    {
        RemoveListener<int>(this, EVENT_NAME.TUT_GAMEPLAY, OnTutStateChange);
        RemoveListener<Node>(this, EVENT_NAME.TUT_GAMEPLAY_DEPLOY, OnTrapDeployTutorial);
        RemoveListener(this, EVENT_NAME.TUT_GAMEPLAY_TRAP_EXPLODE, OnTrapExplode);
        RemoveListener(this, EVENT_NAME.TUT_GAMEPLAY_FINISH_JUMP_SHORT, OnFinishJumpShort);
        RemoveListener(this, EVENT_NAME.TUT_GAMEPLAY_DIE_HOLE, OnPlayerDieByHole);
    }
}
