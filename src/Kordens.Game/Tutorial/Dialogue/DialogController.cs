namespace Kordens.Game.Tutorial;

/// <summary>
/// The tutorials' dialogue box: a speaker's name and one message at a time, which the player taps through. The
/// directors decide when it opens, closes, takes taps and moves on; the box knows its list, its cursor and its looks.
/// </summary>
public sealed partial class DialogController : Component, BaseTutorial
{
    public const string EVENT_DIALOGCONTROLLER_FINISH = "DialogController.DialogueFinish";

    /// <summary>Never raised by the box; the tutorial stages listen for it on theirs.</summary>
    public const string EVENT_DIALOGCONTROLLER_FINALDIALOGUE = "DialogController.FinalDialogue";

    private Routine? _timeoutWait;

    public DialogConfig? dialogConfig { get; set; }

    /// <summary>Advance by itself after the configuration's time-out without a tap.</summary>
    public bool isTimeout { get; set; }

    public required Label title { get; init; }

    public required Label tempFixText { get; init; }

    /// <summary>Shown and hidden with the message; nothing is written into it.</summary>
    public required Node text { get; init; }

    public required AnimatedPanel UiElement { get; init; }

    public required Group PanelCanvasGroup { get; init; }

    /// <summary>Catches the player's taps on the box while it is enabled.</summary>
    public required Group BlockTouch { get; init; }

    public required Node overlay { get; init; }

    public required Node Bg_Dialog { get; init; }

    public required Node Bg_Dialog2 { get; init; }

    /// <summary>The guide who speaks; the directors play its animations.</summary>
    public required Rig skeletonAnim { get; init; }

    public required Node TextSkeletonHolder { get; init; }

    /// <summary>The animated captions, in the order 1 to 5, 5.1, then 6 to 17. The directors play them.</summary>
    public required IReadOnlyList<Rig> TextSkeletonAnims { get; init; }

    public float textSpeed { get; private set; } = 0.02f;

    public bool isSkippable { get; private set; }

    public List<Dialog> dialogs { get; private set; } = [];

    public bool isInstantly { get; private set; }

    public float delayBeforeTypingText { get; private set; }

    public DialogManager manager { get; private set; } = new();

    public bool isOpen { get; private set; }

    public bool isFinish { get; private set; }

    public bool allowTouch { get; private set; } = true;

    public bool hasBeginTutorial { get; private set; }

    public bool isPaused { get; private set; }

    public bool isDialogReady { get; private set; }

    /// <summary>Whether a tap of the player's reaches the box now: taps allowed, the box open and its blocker on.</summary>
    public bool TakesTaps =>
        allowTouch && isOpen && !isFinish && BlockTouch.Enabled && BlockTouch.Interactable && BlockTouch.BlocksHits;

    protected override void OnStart()
    {
        isFinish = false;
        UiElement.Hide(instant: true);
        if (dialogConfig is { } config)
        {
            textSpeed = config.textSpeed;
            isSkippable = config.isSkippable;
            dialogs = config.dialogs;
            isInstantly = config.isInstantly;
            delayBeforeTypingText = config.delayBeforeTyingText;
            AddListener(this, EVENT_NAME.TUT_DIALOG_READY, OnDialogReady);
            manager = new DialogManager { ParentController = this };
            manager.setDialogs(dialogs);
        }
        else
        {
            manager = new DialogManager { ParentController = this };
            manager.SetFixedDialogs(SampleDialogs());
        }
    }

    protected override void OnUpdate()
    {
        // Space is the same finger as a tap, and only while a tap would reach the box.
        if (Controls.WasReleased(Key.Space) && TakesTaps)
            OnPanelTouch();
    }

    protected override void OnDestroy() => RemoveListener(this, EVENT_NAME.TUT_DIALOG_READY, OnDialogReady);

    private void OnDialogReady() => isDialogReady = true;

    public void Begin() => StartRoutine(Opening());

    public void BeginFast() => Begin();

    private IEnumerator<Wait> Opening()
    {
        Reset();
        yield return Wait.Tick;
        hasBeginTutorial = true;
        Next();
        if (isTimeout)
            RestartTimeout();
    }

    public void OnPanelTouch()
    {
        if (!allowTouch)
            return;
        Log.Info("OnPanelTouch");
        var finished = Next();
        if (isTimeout && !finished)
            RestartTimeout();
        DispatchAll(EVENT_NAME.TUT_MENU_DIALOG_TAP);
    }

    public void OnOverlayTouch() => OnPanelTouch();

    /// <summary>Opens the box, moves the cursor on, or finishes the dialogue; true when it finished.</summary>
    private bool Next()
    {
        if (!isFinish && !isOpen)
        {
            Open();
            return false;
        }

        if (!manager.IsFinished())
        {
            manager.Next();
            SetDialog();
            return false;
        }

        Dispatch(this, EVENT_DIALOGCONTROLLER_FINISH);
        Close();
        return true;
    }

    private void SetDialog()
    {
        title.Text = manager.Title;
        SetText(manager.Messages);
    }

    public void Open()
    {
        isOpen = true;
        SetDialog();
        UiElement.Show(isInstantly);
    }

    public void Close()
    {
        isFinish = true;
        StopTimeout();
        UiElement.Hide(isInstantly);
    }

    public void End()
    {
        isOpen = false;
        UiElement.Hide(isInstantly);
        StopTimeout();
        Log.Info("Dialog End");
        isFinish = true;
        Dispatch(this, EVENT_DIALOGCONTROLLER_FINISH);
    }

    public void Reset()
    {
        isPaused = false;
        isFinish = false;
        isOpen = false;
        UiElement.Hide(instant: true);
    }

    public bool IsFinish() => isFinish;

    public void Step(bool isSentence, int index)
    {
        if (manager.Step(isSentence, index))
            SetDialog();
    }

    public void Step(int index) { }

    public void Init() { }

    public void Stop()
    {
        if (hasBeginTutorial)
            isPaused = true;
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    private void RestartTimeout()
    {
        StopTimeout();
        var seconds = dialogConfig?.timeout ?? 0;
        _timeoutWait = After(seconds, OnPanelTouch);
    }

    private void StopTimeout()
    {
        _timeoutWait?.Kill();
        _timeoutWait = null;
    }

    private static List<Dialog> SampleDialogs() =>
        [
            new(null, null, Direction.Left, "MOM")
            {
                _sentences = ["Do you really want to di that ", "Please reconsider"],
            },
            new(null, null, Direction.Right, "SON")
            {
                _sentences = ["I don't want to but " + new string('A', 87), "There is no other way"],
            },
        ];
}
