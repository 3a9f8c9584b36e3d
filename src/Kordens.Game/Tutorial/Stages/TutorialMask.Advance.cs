/*
 * Raises currentStep through NextStep, which OnNextStep calls for a matching report and
 * AwaitReport calls at once or when its timer runs out. The isDrag flag picks the branch: a drag
 * spans two targets, the one at currentStep and the one after it. A tap step raises currentStep
 * here, while a move leaves that to the end of its jump.
 */
namespace Kordens.Game.Tutorial;

// Moving on to the next target: when the target reports its step done, or when its report is late.
public partial class TutorialMask
{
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
        // Cleared before UpdateStep because a looping drag has no completion to clear it, and
        // UpdatePosition and NextStepAnimation return while it is set.
        isAnimating = false;
        if (currentStep + 2 >= TargetCount)
        {
            End();
            return;
        }

        // The drag's end target is skipped only when its own step is a tap; otherwise it starts
        // the next gesture. From step 2 the next is 3 for a move or drag, and 4 for a tap.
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
                // currentStep stays on the drag's start; the flag sends the following NextStep to
                // NextAfterDrag and makes OnNextStep expect the target after it.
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

    private void AwaitReport()
    {
        if (!needDispatchEvent)
        {
            NextStep();
            return;
        }

        // Killing the earlier timer keeps one timeout pending, so an old one cannot advance a
        // later step.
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
