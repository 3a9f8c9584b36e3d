/*
 * Runs the steps of one stage in order and reports when they are done. A stage waits in OnWake for
 * one of three signals: its number announced as ready, its screen opened, or its data ready; each
 * leads to Begin if the number fits. A step with a dialogue runs that first, and OnFinalDialogue
 * then begins the mask; a step without one begins its mask directly. The mask's end signal comes
 * back to NextStep, which goes on to the next step or to End, where the stage's number is
 * dispatched.
 */
namespace Kordens.Game.Tutorial;

/// <summary>
/// One numbered stage of a layout's tutorial: a run of steps, each an optional dialogue followed by a mask. Its number
/// is made of the digits in its node's name.
/// </summary>
public sealed class TutorialStage : Component
{
    public const string EVENT_TUTORIALSTAGE_NEXTSTEP = "TutorialStage.NextStep";
    public const string EVENT_TUTORIALSTAGE_DATAREADY = "TutorialStage.DataReady";

    /// <summary>
    /// Kept so that OnFinalDialogue knows which dialogue to stop listening to.
    /// </summary>
    private DialogController? _listenedDialog;

    public required IReadOnlyList<TutorialMask?> stepTutorialMasks { get; init; }

    /// <summary>Empty, or one entry (possibly none) for each step.</summary>
    public IReadOnlyList<DialogController?> stepDialogs { get; init; } = [];

    public List<Action> OnStageEnter { get; init; } = [];

    public List<Action> OnStageEnd { get; init; } = [];

    /// <summary>The screen the stage belongs to; its open and data-ready signals are aimed at it.</summary>
    public Node? RelatedSceneObject { get; init; }

    public bool needToWaitData { get; init; }

    /// <summary>
    /// Stays at -1 until Begin sets it to 0.
    /// </summary>
    public int currentStep { get; private set; } = -1;

    public int StageNumber => NumberOf(Node.Name);

    /// <summary>All the decimal digits of a name, in order: "Tutorial_0_3" is stage 3.</summary>
    public static int NumberOf(string name)
    {
        var number = 0;
        foreach (var character in name)
        {
            // Digits are joined across the whole name: "Tutorial_1_2" goes from 0 to 1 to 12. A
            // name without digits gives 0.
            if (char.IsAsciiDigit(character))
                number = number * 10 + (character - '0');
        }

        return number;
    }

    protected override void OnWake()
    {
        if (TutorialManager.Instance is not { IsLive: true })
            return;
        AddListener<int>(this, TutorialManager.EVENT_TUTORIALMANGER_NEXTSTAGEREADY, CheckNextStage);
        if (RelatedSceneObject is not null)
            AddListener<object?>(RelatedSceneObject, EVENT_NAME.ON_AFTER_OPEN, OnGameSceneReady);
        // Masks hide themselves by switching off their pictures, so their nodes can be active from
        // the start; NextStep switches a node off once its step is over.
        foreach (var mask in stepTutorialMasks)
        {
            if (mask is not null && !mask.Node.IsActiveSelf)
                mask.Node.SetActive(true);
        }

        if (needToWaitData)
            AddListener<object?>(RelatedSceneObject, EVENT_TUTORIALSTAGE_DATAREADY, OnDataReady);
    }

    protected override void OnDestroy() => RemoveStageListeners();

    /// <summary>
    /// Stages count upwards: with 4 stored, stage 3 is completed, stage 4 is due and stage 5 has
    /// still to wait.
    /// </summary>
    public bool checkStageCompleted() => StageNumber < TutorialManager.StoredStage;

    private bool IsStoredStage => StageNumber == TutorialManager.StoredStage;

    public void CheckNextStage(int stageCheck)
    {
        if (stageCheck != StageNumber)
            return;
        // Removed before Begin, so a repeated announcement of the same number does not start the
        // stage twice.
        RemoveListener<int>(this, TutorialManager.EVENT_TUTORIALMANGER_NEXTSTAGEREADY, CheckNextStage);
        Begin();
    }

    public void OnDataReady(object? focus)
    {
        // The target has to be in place before Begin, because the first mask positions itself on
        // it. It is set even if this stage is not due yet.
        if (focus is Node target && stepTutorialMasks.Count > 0)
            stepTutorialMasks[0]?.SetFocusObject(target);
        if (IsStoredStage)
            Begin();
    }

    public void OnGameSceneReady(object? scene)
    {
        // A stage that waits for data is begun by OnDataReady instead, since its target may not be
        // known when the screen opens.
        if (checkStageCompleted() || needToWaitData)
            return;
        // Screens are matched by name, so another node of the same name also counts.
        if (scene is Node opened && opened.Name == RelatedSceneObject?.Name && IsStoredStage)
            Begin();
    }

    public void Begin()
    {
        if (checkStageCompleted())
            return;
        AddListener(this, EVENT_TUTORIALSTAGE_NEXTSTEP, OnNextStep);
        foreach (var action in OnStageEnter)
            action();
        currentStep = 0;
        RunCurrentStep();
    }

    /// <summary>
    /// Only the upper end is checked, so the step must be 0 or more, as it is once Begin has run.
    /// DialogOf gives null for an empty or short list, and the step then goes straight to its mask.
    /// </summary>
    private TutorialMask? MaskOf(int step) => step < stepTutorialMasks.Count ? stepTutorialMasks[step] : null;

    private DialogController? DialogOf(int step) => step < stepDialogs.Count ? stepDialogs[step] : null;

    public void RunCurrentStep()
    {
        if (DialogOf(currentStep) is { } dialog)
        {
            ListenForDialogEnd(dialog);
            dialog.Begin();
        }
        else if (MaskOf(currentStep) is { } mask)
        {
            mask.Begin();
            AddListener(this, EVENT_TUTORIALSTAGE_NEXTSTEP, OnNextStep);
        }
    }

    // The box signals the end of its dialogue when its last message is tapped away; the stage takes either signal.
    private void ListenForDialogEnd(DialogController dialog)
    {
        _listenedDialog = dialog;
        AddListener(dialog, DialogController.EVENT_DIALOGCONTROLLER_FINALDIALOGUE, OnFinalDialogue);
        AddListener(dialog, DialogController.EVENT_DIALOGCONTROLLER_FINISH, OnFinalDialogue);
    }

    private void StopListeningForDialogEnd(DialogController dialog)
    {
        RemoveListener(dialog, DialogController.EVENT_DIALOGCONTROLLER_FINALDIALOGUE, OnFinalDialogue);
        RemoveListener(dialog, DialogController.EVENT_DIALOGCONTROLLER_FINISH, OnFinalDialogue);
    }

    public void OnFinalDialogue()
    {
        // Both signals are dropped on the first of them, so the second cannot begin the mask
        // again.
        if (_listenedDialog is { } dialog)
            StopListeningForDialogEnd(dialog);
        if (MaskOf(currentStep) is not { } mask)
            return;
        mask.Begin();
        AddListener(this, EVENT_TUTORIALSTAGE_NEXTSTEP, OnNextStep);
        DialogOf(currentStep)?.TurnOffTouch();
    }

    public void OnNextStep() => NextStep();

    public void NextStep()
    {
        // Taken off while the steps change; the next step adds it again when its mask begins, and
        // after the last step it stays off.
        RemoveListener(this, EVENT_TUTORIALSTAGE_NEXTSTEP, OnNextStep);
        if (MaskOf(currentStep) is { } mask && mask.Node.IsActiveSelf)
            mask.Node.SetActive(false);
        currentStep++;
        // The masks alone set the number of steps: with three of them, reaching step 3 ends the
        // stage, and dialogues beyond that are not run.
        if (currentStep < stepTutorialMasks.Count)
            RunCurrentStep();
        else
            End();
    }

    public void End()
    {
        // The start signals are dropped before the actions and the dispatch below, so nothing
        // those set off can start this stage again through them.
        RemoveStageListeners();
        RemoveListener(this, EVENT_TUTORIALSTAGE_NEXTSTEP, OnNextStep);
        foreach (var dialog in stepDialogs)
        {
            if (dialog is null)
                continue;
            StopListeningForDialogEnd(dialog);
            dialog.End();
        }

        foreach (var action in OnStageEnd)
            action();
        DispatchAll(TutorialManager.EVENT_TUTORIALMANGER_NEXTSTAGE, StageNumber);
    }

    /// <summary>
    /// Mirrors OnWake: a listener is removed with the same node, event and method it was added
    /// with, so a change to one method needs the same change in the other.
    /// </summary>
    private void RemoveStageListeners()
    {
        RemoveListener<int>(this, TutorialManager.EVENT_TUTORIALMANGER_NEXTSTAGEREADY, CheckNextStage);
        if (RelatedSceneObject is not null)
            RemoveListener<object?>(RelatedSceneObject, EVENT_NAME.ON_AFTER_OPEN, OnGameSceneReady);
        if (needToWaitData)
            RemoveListener<object?>(RelatedSceneObject, EVENT_TUTORIALSTAGE_DATAREADY, OnDataReady);
    }

    public void CheatResetStage() => Preferences.Set(TutorialManager.CurrentStageNumberKey, StageNumber);

    public static void ResetTutorialProgress() => TutorialManager.ResetTutorialProgress();
}
