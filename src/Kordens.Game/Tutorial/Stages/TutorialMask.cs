namespace Kordens.Game.Tutorial;

/// <summary>
/// A tutorial step over a screen: an overlay with a highlight on one target and a pointing finger. A tap, drag or drop
/// on the highlight reaches the target itself, and the mask then moves to its next target.
/// </summary>
public class TutorialMask : Component, BaseTutorial, IPressTarget, IDragTarget
{
    public const string EVENT_TUTORIALMASK_NEXTSTEP = "TutorialMask.NextStep";

    private const float JumpPower = 2;
    private static readonly Vector2 FingerOffset = new(-120, 120);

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

    private TutorialMaskConfig.StepConfig Config(int step) => _stepConfigs[step];

    private Node? Target(int step) =>
        targetClicks is { } targets && step >= 0 && step < targets.Count ? targets[step] : null;

    private int TargetCount => targetClicks?.Count ?? 0;

    protected override void OnStart() => TurnOff();

    protected override void OnDestroy() => RemoveListener<object?>(this, EVENT_TUTORIALMASK_NEXTSTEP, OnNextStep);

    public virtual void Begin()
    {
        Reset();
        Init();
        hasBeginTutorial = true;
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

    private void StopJump()
    {
        myTween?.Kill();
        myTween = null;
        if (testMoving is not null)
            Tweens.Kill(testMoving);
    }

    /// <summary>The configuration's own list, lengthened with default steps to one for each target.</summary>
    private void LoadStepConfigs()
    {
        _stepConfigs = tutorialMaskConfig?.stepConfigs ?? [];
        while (_stepConfigs.Count < TargetCount)
            _stepConfigs.Add(defaultStepConfig);
    }

    public virtual void Step(int step)
    {
        Begin();
        StopJump();
        currentStep = step;
        UpdateStep();
    }

    public virtual void Stop()
    {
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
        Reset();
        DispatchAll(TutorialStage.EVENT_TUTORIALSTAGE_NEXTSTEP);
    }

    public virtual bool IsFinish() => false;

    public void SetFocusObject(Node? target)
    {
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
        if (target is null)
        {
            End();
            return;
        }

        (targetClicks ??= []).Add(target);
    }

    public void TestNextStepEvent(bool isDragStep) =>
        DispatchAll<object?>(EVENT_TUTORIALMASK_NEXTSTEP, Target(isDragStep ? currentStep + 1 : currentStep));

    protected override void OnUpdate()
    {
        if (!hasBeginTutorial)
            return;
        if (!hasCheckStep && !isAnimating && !isProcessingNextStep)
        {
            Log.Info("UpdateStep in Update !hasCheckStep && !isAnimating");
            UpdateStep();
        }
        else if (currentStep != checkStep)
        {
            checkStep = currentStep;
            hasCheckStep = false;
        }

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
        hasCheckStep = true;
        foreach (var picture in (ReadOnlySpan<Picture>)[maskCircle, maskCircleClick, pointingFinger])
            picture.Node.SetActive(true);
        maskCircle2.Node.SetActive(false);
        maskCircleClick2.Node.SetActive(false);
        UpdatePosition(currentStep);

        if (Target(currentStep + 1) is { } next)
        {
            var onAxis = Target(currentStep) is { } current && (current.Position.X == 0 || current.Position.Y == 0);
            var place = onAxis ? Centre(next) : next.Position;
            foreach (var circle in (ReadOnlySpan<Picture>)[maskCircle2, maskCircleClick2])
            {
                circle.Node.Position = place;
                circle.Node.LocalScale = new(Config(currentStep + 1).size);
            }

            LoadStepSprite(currentStep + 1);
        }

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

    private void LoadStepSprite(int step)
    {
        if (step >= _stepConfigs.Count)
            return;
        var config = Config(step);
        if (config.circleShape is { } circle)
            SetCircleShape(circle);
        if (config.fingerShape is { } finger)
            pointingFinger.Sprite = finger;
    }

    private void LoadDefaultSprite()
    {
        if (defaultCircleShape is { } circle)
            SetCircleShape(circle);
        if (defaultFingerShape is { } finger)
            pointingFinger.Sprite = finger;
    }

    private void SetCircleShape(Sprite shape) => (maskCircle.Sprite, maskCircle2.Sprite) = (shape, shape);

    private static Vector2 Centre(Node target) =>
        target.Get<Frame>() is { } frame ? frame.CanvasCenter : target.Position;

    /// <summary>Puts the highlight on the step's target, and the finger beside it when the step says so.</summary>
    private void UpdatePosition(int step)
    {
        if (isAnimating || Target(step) is not { } target)
            return;
        Log.Info("CURRENT STEP: " + currentStep);
        var config = Config(step);
        foreach (var circle in (ReadOnlySpan<Picture>)[maskCircle, maskCircleClick])
        {
            circle.Node.Position = Centre(target);
            circle.Node.LocalScale = new(config.size);
        }

        if (config.rotatePointingFinger != 0)
        {
            pointingFinger.Node.LocalRotation = config.rotatePointingFinger;
            pointingFinger.Node.LocalPosition = maskCircleClick.Node.LocalPosition + FingerOffset;
        }
    }

    private Tween JumpToNextTarget()
    {
        var local = maskCircleClick2.Node.LocalPosition;
        var goal = local.X == 0 || local.Y == 0 ? maskCircleClick2.Node.Position : Node.ToWorld(local + FingerOffset);
        var finger = pointingFinger.Node;
        var seconds = Vector2.Distance(finger.Position, goal) / Config(currentStep).jumpSpeed;
        StopJump();
        return myTween = finger.JumpTo(goal, JumpPower, seconds);
    }

    private void RunAnimationMoveTo()
    {
        isAnimating = true;
        maskCircle.Node.SetActive(false);
        maskCircleClick.Node.SetActive(false);
        maskCircle2.Node.SetActive(true);
        maskCircleClick2.Node.SetActive(true);
        JumpToNextTarget()
            .OnComplete(() =>
            {
                isAnimating = false;
                Log.Info("RunAnimationMoveTo CURRENT STEP += 1");
                currentStep++;
            });
    }

    private void RunAnimationDragRepeat()
    {
        isAnimating = true;
        maskCircle2.Node.SetActive(true);
        maskCircleClick2.Node.SetActive(true);
        JumpToNextTarget().Looped();
    }

    public void NextStepAnimation(StepAnimation type)
    {
        if (isAnimating)
            return;
        if (type == StepAnimation.Move)
            RunAnimationMoveTo();
        else if (type == StepAnimation.Drag)
            RunAnimationDragRepeat();
    }

    public void NextStep()
    {
        if (isProcessingNextStep)
            return;
        isProcessingNextStep = true;
        Log.Info("NextStep");
        if (isDrag)
            NextAfterDrag();
        else
            NextAfterStep();
        isProcessingNextStep = false;
    }

    private void NextAfterDrag()
    {
        StopJump();
        isAnimating = false;
        if (currentStep + 2 >= TargetCount)
        {
            End();
            return;
        }

        var nextIsGesture = Config(currentStep + 1).stepAnimation != StepAnimation.Tap;
        Log.Info(nextIsGesture ? "ISDRAG NEXTSTEP: CURRENT STEP += 1" : "ISDRAG NEXTSTEP: CURRENT STEP += 2");
        currentStep += nextIsGesture ? 1 : 2;
        Log.Info("Update Step NextStep NoAnimation");
        UpdateStep();
    }

    private void NextAfterStep()
    {
        if (currentStep >= TargetCount - 1)
        {
            End();
            return;
        }

        switch (Config(currentStep).stepAnimation)
        {
            case StepAnimation.Move:
                Log.Info("Update Step CurrentStep AnimationMove");
                UpdateStep();
                Log.Info("NextStepAnimation.Move NextStep");
                NextStepAnimation(StepAnimation.Move);
                break;
            case StepAnimation.Drag:
                Log.Info("Update Step CurrentStep AnimationDrag");
                UpdateStep();
                isDrag = true;
                Log.Info("NextStepAnimation.Drag NextStep");
                NextStepAnimation(StepAnimation.Drag);
                break;
            default:
                Log.Info("NEXTSTEP: CURRENT STEP += 1");
                currentStep++;
                Log.Info("Update Step NextStep NoAnimation");
                UpdateStep();
                break;
        }
    }

    public virtual void OnPointerClick(Pointer pointer)
    {
        if (pointer.PressedOn != maskCircleClick.Node)
        {
            Log.Info("NOT MASK");
            return;
        }

        if (Config(currentStep).stepAnimation == StepAnimation.Drag || Target(currentStep) is not { } target)
            return;
        if (!PassClick(target, pointer))
        {
            Log.Info("TARGET HAVE NO IPointerClickHandle. CAN'T PASS CLICK");
            End();
            return;
        }

        Log.Info("Click event passed");
        AwaitReport();
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (pointer.PressedOn != maskCircleClick.Node || Target(currentStep) is not { } target)
            return;
        var handlers = Handlers<IDragTarget>(target);
        if (handlers.Count == 0)
            Log.Info("TARGET HAVE NO IDragHandler. CAN'T DRAG");
        foreach (var handler in handlers)
            handler.OnDrag(pointer);
        Log.Info("Start drag");
        isDragFromPoint = true;
    }

    public virtual void OnEndDrag(Pointer pointer)
    {
        Log.Info("====OnEndDrag");
        if (!maskCircleClick2.Node.IsActive || !maskCircleClick2.Node.Frame.Contains(pointer.Position))
        {
            isDragFromPoint = false;
            return;
        }

        if (!isDragFromPoint || Target(currentStep) is not { } target)
            return;
        var handlers = Handlers<IDragTarget>(target);
        if (handlers.Count == 0)
        {
            Log.Info("TARGET HAVE NO IEndDragHandler. CAN'T DRAG");
            End();
            return;
        }

        Log.Info("End drag event passed");
        target.Get<Button>()?.Click();
        foreach (var handler in handlers)
            handler.OnEndDrag(pointer);
        AwaitReport();
    }

    /// <summary>
    /// Hands a tap to the target: a button is clicked once, and any other press target gets the click itself.
    /// </summary>
    private static bool PassClick(Node target, Pointer pointer)
    {
        if (target.Get<Button>() is { } button)
        {
            button.Click();
            return true;
        }

        var handlers = Handlers<IPressTarget>(target);
        foreach (var handler in handlers)
            handler.OnPointerClick(pointer);
        return handlers.Count > 0;
    }

    private static List<T> Handlers<T>(Node target)
    {
        List<T> found = [];
        foreach (var component in target.Components)
        {
            if (component is T handler && component.IsLive)
                found.Add(handler);
        }

        return found;
    }

    private void AwaitReport()
    {
        if (!needDispatchEvent)
        {
            NextStep();
            return;
        }

        _reportTimeout?.Kill();
        _reportTimeout = After(timeoutAfterSendingEvent, TimeoutAfterSendingEventHandle);
    }

    private void TimeoutAfterSendingEventHandle()
    {
        Log.Info("No event return after sending event correctly to target");
        NextStep();
    }

    /// <summary>A target reports that it has done what its step asked.</summary>
    public void OnNextStep(object? finished)
    {
        if (isDrag)
        {
            if (Target(currentStep + 1) is not { } next)
            {
                Log.Info("LIST SIZE EXCEPTION");
                return;
            }

            if (finished == next)
                NextStep();
        }
        else if (!isAnimating && finished == Target(currentStep))
        {
            NextStep();
        }

        _reportTimeout?.Kill();
        _reportTimeout = null;
        isAnimating = false;
    }
}
