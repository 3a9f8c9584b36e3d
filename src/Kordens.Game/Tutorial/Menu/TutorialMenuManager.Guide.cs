/*
 * Shows the guide's captions and dialogue box through delayed routines. A caption hides the
 * earlier text, shuts the menu to touches while it waits, then fades in and, for a step above 0,
 * starts that step's run. The box waits too, moves if asked, and only then begins its dialogue.
 * The hand's animation events drive the guide's gesture.
 */
namespace Kordens.Game.Tutorial;

// The guide's box and its captions: when they show, and where the box stands.
public sealed partial class TutorialMenuManager
{
    private const float CaptionDelaySeconds = 0.5f;
    private const float CaptionFadeSeconds = 0.5f;
    private const float DialogDelaySeconds = 0.25f;

    private void StartCaption(int caption, int step) => StartRoutine(DelayTxtSkeletonAnim(caption, step));

    private IEnumerator<Wait> DelayTxtSkeletonAnim(int number, int step)
    {
        DialogControllerTut.HideText();
        DialogControllerTut.HideOtherTxtAnim();
        Menu.BlockTouch(true);
        yield return Wait.Seconds(CaptionDelaySeconds);

        var caption = DialogControllerTut.Caption(number);
        caption.Node.SetActive(true);
        caption.Alpha = 0;
        SkeletonUtil.DOFade(caption, 1, CaptionFadeSeconds);
        // Touches come back one tick after the fade starts, not when the caption is fully visible.
        yield return Wait.Tick;

        Menu.BlockTouch(false);
        // Step 0 shows the caption alone. The target is looked up here, after the wait, not when
        // the caption was asked for.
        if (step > 0)
            StartRoutine(TutorialRunDelay(step, TargetOf(step)));
    }

    private void ShowDialog(bool isPosition2 = false, bool resetToOriginal = false) =>
        StartRoutine(DelayShowDialog(isPosition2, resetToOriginal));

    private IEnumerator<Wait> DelayShowDialog(bool isPosition2, bool resetToOriginal)
    {
        yield return Wait.Seconds(DialogDelaySeconds);
        if (isPosition2)
            SetDialogToPosition2();
        // Runs second, so with both flags set the box ends at its original place.
        if (resetToOriginal)
            ResetDialogToOriginalLocation();
        BeginDialog();
    }

    private void SetDialogToPosition2()
    {
        DialogHolder.AnchoredPosition = DialogLocation2.AnchoredPosition;
        DialogControllerTut.SetBG2();
    }

    private void ResetDialogToOriginalLocation()
    {
        DialogHolder.AnchoredPosition = DialogLocation1.AnchoredPosition;
        DialogControllerTut.SetBG1();
    }

    private void BeginDialog()
    {
        DialogControllerTut.BeginFast();
        DialogControllerTut.skeletonAnim.Play(ANIM_IDLE, loop: true);
    }

    /// <summary>The hand's event "play": the guide taps along once.</summary>
    public void State_Event(string name)
    {
        if (name != "play")
            return;

        var guide = DialogControllerTut.skeletonAnim;
        guide.Stop();
        guide.Play(ANIM_IDLE);
        guide.Play(ANIM_TOUCH);
    }
}
