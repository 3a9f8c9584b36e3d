/*
 * Leads the player through targetClicks, with currentStep as the index into both that list and
 * _stepConfigs. Begin clears the old state and shows the pictures; OnUpdate then calls UpdateStep,
 * which places the circles, starts the step's timeout and animation, and listens for the report
 * that the step was answered. The hasCheckStep flag keeps a step from being set up again on each
 * update, and isAnimating and isProcessingNextStep hold the set-up back. Clear undoes all of this
 * for Reset and TurnOff, and End tells the stage that the mask is done.
 */
namespace Kordens.Game.Tutorial;

/// <summary>
/// A tutorial step over a screen: an overlay with a highlight on one target and a pointing finger. A tap, drag or drop
/// on the highlight reaches the target itself, and the mask then moves to its next target.
/// </summary>
public partial class TutorialMask : Component, BaseTutorial, IPressTarget, IDragTarget
{
    public const string EVENT_TUTORIALMASK_NEXTSTEP = "TutorialMask.NextStep";

    /// <summary>
    /// Runs NextStep when a step with a timeout is not answered in time; null when the mask has
    /// been cleared.
    /// </summary>
    private Routine? _stepTimeout;
    private Routine? _reportTimeout;

    public TutorialMaskConfig? tutorialMaskConfig { get; init; }

    public required Picture overlay { get; init; }

    public required Picture maskCircle { get; init; }

    /// <summary>Lies on the highlight; input that lands on it is passed to the target.</summary>
    public required Picture maskCircleClick { get; init; }

    public required Picture maskCircle2 { get; init; }

    public required Picture maskCircleClick2 { get; init; }

    public required Picture pointingFinger { get; init; }

    /// <summary>
    /// One node for each step, in order. For a Drag step the entry after it is the place to drop
    /// on. While the list is null, Reset does nothing but log.
    /// </summary>
    public List<Node>? targetClicks { get; set; }

    public Sprite? defaultCircleShape { get; init; }

    public Sprite? defaultFingerShape { get; init; }

    /// <summary>After passing input on, wait for the target to report back before moving on.</summary>
    public bool needDispatchEvent { get; init; } = true;

    public float timeoutAfterSendingEvent { get; init; } = 10;

    public bool isTestMoving { get; init; }

    public Node? testMoving { get; init; }

    public Node? testButton { get; init; }

    public List<TutorialMaskConfig.StepConfig> _stepConfigs { get; private set; } = [];

    public int currentStep { get; private set; }

    /// <summary>
    /// The step number OnUpdate last saw; a difference from currentStep is how it notices that the
    /// step has changed.
    /// </summary>
    public int checkStep { get; private set; }

    public bool hasBeginTutorial { get; private set; }

    public bool hasCheckStep { get; private set; }

    public bool isAnimating { get; private set; }

    public bool isProcessingNextStep { get; private set; }

    public bool isTap { get; private set; }

    public bool isDrag { get; private set; }

    public bool isDragFromPoint { get; private set; }

    public bool isPaused { get; private set; }

    public Tween? myTween { get; private set; }

    public TutorialMaskConfig.StepConfig defaultStepConfig { get; } = new();

    /// <summary>
    /// Throws outside the list, unlike Target. A step for which Target gives a node is in range,
    /// because LoadStepConfigs makes this list at least as long as the targets.
    /// </summary>
    private TutorialMaskConfig.StepConfig Config(int step) => _stepConfigs[step];

    private Node? Target(int step) =>
        targetClicks is { } targets && step >= 0 && step < targets.Count ? targets[step] : null;

    private int TargetCount => targetClicks?.Count ?? 0;

    protected override void OnStart() => TurnOff();

    protected override void OnDestroy() => RemoveListener<object?>(this, EVENT_TUTORIALMASK_NEXTSTEP, OnNextStep);

    public virtual void Begin()
    {
        // Reset has to come first: its Clear hides the pictures that Init shows and sets
        // hasBeginTutorial to false.
        Reset();
        Init();
        hasBeginTutorial = true;
        // The test node jumps to and fro between the first two targets, so it needs both of them.
        if (isTestMoving && testMoving is { } moving && TargetCount >= 2)
        {
            moving.LocalPosition = targetClicks![0].LocalPosition;
            moving.SetActive(true);
            moving.JumpTo(Node.ToWorld(targetClicks[1].LocalPosition), JumpPower, 1).Looped(yoyo: true);
        }
    }

    public void Init()
    {
        foreach (var picture in (ReadOnlySpan<Picture>)[overlay, maskCircle, maskCircleClick, pointingFinger])
            picture.Node.SetActive(true);
    }

    public virtual void Reset()
    {
        if (targetClicks is null)
        {
            Log.Info("Target Click Null");
            return;
        }

        // Loaded before UpdatePosition runs, so that each target already has a config by then.
        LoadStepConfigs();
        Clear();
        if (TargetCount > 0)
            UpdatePosition(0);
        LoadDefaultSprite();
    }

    /// <summary>Switches the mask off, as it is when its screen starts.</summary>
    public void TurnOff()
    {
        Clear();
        Log.Info("Tutorialmask: " + Node.Name + "-TurnOff");
    }

    private void Clear()
    {
        (hasBeginTutorial, hasCheckStep, isAnimating, isProcessingNextStep) = (false, false, false, false);
        (isTap, isDrag, isDragFromPoint, isPaused) = (false, false, false, false);
        (currentStep, checkStep) = (0, 0);
        StopJump();
        StopTimeouts();
        RemoveListener<object?>(this, EVENT_TUTORIALMASK_NEXTSTEP, OnNextStep);
        foreach (
            var picture in (ReadOnlySpan<Picture>)
                [overlay, maskCircle, maskCircleClick, maskCircle2, maskCircleClick2, pointingFinger]
        )
            picture.Node.SetActive(false);
        testMoving?.SetActive(false);
    }

    private void StopTimeouts()
    {
        _stepTimeout?.Kill();
        _reportTimeout?.Kill();
        (_stepTimeout, _reportTimeout) = (null, null);
    }

    /// <summary>The configuration's own list, lengthened with default steps to one for each target.</summary>
    private void LoadStepConfigs()
    {
        // The defaults are added to the configuration's own list and stay there: with three
        // targets and one authored step, the first call adds two entries and a later call adds
        // none. The added entries are one shared object, so a change to it would show in all of
        // them.
        _stepConfigs = tutorialMaskConfig?.stepConfigs ?? [];
        while (_stepConfigs.Count < TargetCount)
            _stepConfigs.Add(defaultStepConfig);
    }

    public virtual void Step(int step)
    {
        // Begin sets currentStep back to 0, so the wanted step can be assigned only after it.
        Begin();
        StopJump();
        currentStep = step;
        UpdateStep();
    }

    public virtual void Stop()
    {
        // Cuts the current step short and moves to the next one, rather than ending the mask;
        // before Begin there is no step to leave.
        if (!hasBeginTutorial)
            return;
        _stepTimeout?.Kill();
        StopJump();
        isAnimating = false;
        NextStep();
    }

    public virtual void Pause()
    {
        isPaused = true;
        SetPaused(true);
    }

    public virtual void Resume()
    {
        isPaused = false;
        SetPaused(false);
    }

    private void SetPaused(bool paused)
    {
        if (_stepTimeout is not null)
            _stepTimeout.IsPaused = paused;
        if (myTween is not null)
            myTween.IsPaused = paused;
    }

    public virtual void End()
    {
        Log.Info("Tutorial End");
        // The mask is cleared before the stage hears of it, because the stage may begin another
        // mask while handling the signal.
        Reset();
        DispatchAll(TutorialStage.EVENT_TUTORIALSTAGE_NEXTSTEP);
    }

    public virtual bool IsFinish() => false;

    public void SetFocusObject(Node? target)
    {
        // Replaces the current step's target and does not lengthen the list. Before Begin the
        // current step is 0, so a stage can set the first target this way.
        if (target is not null && targetClicks is { } targets && currentStep < targets.Count)
            targets[currentStep] = target;
    }

    public void SetCurrentStepFocusButton(Node? target)
    {
        if ((target ?? testButton) is not { } focus)
            return;
        SetFocusObject(focus);
        Reset();
        Step(currentStep);
    }

    public void SetPointingObject(Node? target)
    {
        // Null means there is nothing more to point at and ends the mask; a node becomes a further
        // step at the end of the list.
        if (target is null)
        {
            End();
            return;
        }

        (targetClicks ??= []).Add(target);
    }

    /// <summary>
    /// Sends the node a real answer would concern: the drop place, one entry further on, for a
    /// drag, and the current target otherwise.
    /// </summary>
    public void TestNextStepEvent(bool isDragStep) =>
        DispatchAll<object?>(EVENT_TUTORIALMASK_NEXTSTEP, Target(isDragStep ? currentStep + 1 : currentStep));

    protected override void OnUpdate()
    {
        if (!hasBeginTutorial)
            return;
        // True on the first update after Begin, which sets up step 0. While an animation or a
        // change of step is under way, the set-up waits.
        if (!hasCheckStep && !isAnimating && !isProcessingNextStep)
        {
            Log.Info("UpdateStep in Update !hasCheckStep && !isAnimating");
            UpdateStep();
        }
        else if (currentStep != checkStep)
        {
            // A change of step takes two updates: going from 0 to 1, this one records 1 and clears
            // the flag, and the next one runs UpdateStep.
            checkStep = currentStep;
            hasCheckStep = false;
        }

        // Placed again on each update, so the highlight follows a target that moves. The count is
        // checked first because Config throws once currentStep is past the end.
        if (
            currentStep < _stepConfigs.Count
            && Config(currentStep).stepAnimation == StepAnimation.Tap
            && !isProcessingNextStep
        )
            UpdatePosition(currentStep);
    }

    private void UpdateStep()
    {
        Log.Info("Update Step");
        LoadDefaultSprite();
        isDrag = false;
        // Stops OnUpdate from setting up the same step again.
        hasCheckStep = true;
        foreach (var picture in (ReadOnlySpan<Picture>)[maskCircle, maskCircleClick, pointingFinger])
            picture.Node.SetActive(true);
        maskCircle2.Node.SetActive(false);
        maskCircleClick2.Node.SetActive(false);
        UpdatePosition(currentStep);

        if (Target(currentStep + 1) is { } next)
        {
            // A current target at (0, 120) puts the second circle at the centre of the next one;
            // at (35, 120) it goes to the next one's plain position.
            var onAxis = Target(currentStep) is { } current && (current.Position.X == 0 || current.Position.Y == 0);
            var place = onAxis ? Centre(next) : next.Position;
            foreach (var circle in (ReadOnlySpan<Picture>)[maskCircle2, maskCircleClick2])
            {
                circle.Node.Position = place;
                circle.Node.LocalScale = new(Config(currentStep + 1).size);
            }

            LoadStepSprite(currentStep + 1);
        }

        // With no target at this step there is nothing to time or listen for, but the flag must
        // still be cleared or OnUpdate would keep holding back.
        if (Target(currentStep) is null)
        {
            isProcessingNextStep = false;
            return;
        }

        LoadStepSprite(currentStep);
        var config = Config(currentStep);
        if (config.enableTimeout)
        {
            Log.Info("INVOKED");
            _stepTimeout = After(config.timeout, NextStep);
        }

        // With step 0 as Drag and step 1 as Move, step 1 only plays the move animation: it adds no
        // listener, since the player is not asked to answer it. A Move step after any other kind
        // does listen.
        if (
            currentStep > 0
            && Config(currentStep - 1).stepAnimation == StepAnimation.Drag
            && config.stepAnimation == StepAnimation.Move
        )
        {
            Log.Info("NextStepAnimation.Move UpdateStep: Drag then Move");
            if (!isAnimating)
                RunAnimationMoveTo();
        }
        else
        {
            isTap = config.stepAnimation == StepAnimation.Tap;
            AddListener<object?>(this, EVENT_TUTORIALMASK_NEXTSTEP, OnNextStep);
            if (config.stepAnimation == StepAnimation.Drag)
            {
                isDrag = true;
                Log.Info("NextStepAnimation.Drag UpdateStep");
                if (!isAnimating)
                    RunAnimationDragRepeat();
            }
        }

        isProcessingNextStep = false;
    }
}
