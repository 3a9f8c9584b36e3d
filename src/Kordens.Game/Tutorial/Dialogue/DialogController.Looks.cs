/*
 * Switches the box's nodes and groups on and off without moving the dialogue's cursor. Message
 * fades are registered under PanelCanvasGroup, so showing or hiding the message first kills a fade
 * in progress. Taps pass two gates: the BlockTouch flags, which can be set again, and allowTouch,
 * which is only ever cleared.
 */
namespace Kordens.Game.Tutorial;

// The box's looks: its message, its captions, its bubble, and whether it takes taps.
public sealed partial class DialogController
{
    private const float TextFadeSeconds = 0.25f;

    /// <summary>The caption graphic of a caption number (1 to 17); 51 names caption 5.1.</summary>
    public Rig Caption(int number) =>
        TextSkeletonAnims[
            number switch
            {
                51 => 5,
                <= 5 => number - 1,
                _ => number,
            }
        ];

    public void ShowText()
    {
        // A fade left running would pull alpha back to 0 and then deactivate the message just
        // shown.
        Tweens.Kill(PanelCanvasGroup);
        PanelCanvasGroup.Alpha = 1;
        tempFixText.Node.SetActive(true);
        text.SetActive(true);
    }

    public void HideText()
    {
        Tweens.Kill(PanelCanvasGroup);
        PanelCanvasGroup.Alpha = 0;
        HideMessage();
    }

    public void HideTextFade()
    {
        Tweens.Kill(PanelCanvasGroup);
        // Starts from the present alpha, so a message at 0.5 fades on without a jump; its nodes
        // stay active until the end.
        Tweens
            .Between(PanelCanvasGroup.Alpha, 0, TextFadeSeconds, alpha => PanelCanvasGroup.Alpha = alpha)
            .Eased(Ease.OutQuart)
            .For(PanelCanvasGroup)
            .OnComplete(HideMessage);
    }

    private void HideMessage()
    {
        tempFixText.Node.SetActive(false);
        text.SetActive(false);
    }

    public void ShowTxtAnim() => TextSkeletonHolder.SetActive(true);

    public void HideTxtAnim() => TextSkeletonHolder.SetActive(false);

    /// <summary>
    /// Spares no caption, so one that should stay must be activated again afterwards.
    /// </summary>
    public void HideOtherTxtAnim()
    {
        foreach (var caption in TextSkeletonAnims)
            caption.Node.SetActive(false);
    }

    public void enableTouch() => (BlockTouch.Interactable, BlockTouch.BlocksHits) = (true, true);

    public void disableTouch() => (BlockTouch.Interactable, BlockTouch.BlocksHits) = (false, false);

    /// <summary>The box ignores every later tap, for the rest of its life.</summary>
    public void TurnOffTouch()
    {
        // OnPanelTouch returns early on this, so enableTouch cannot bring taps back.
        allowTouch = false;
        overlay.SetActive(false);
    }

    public void SetBG1() => ShowBackground(first: true);

    public void SetBG2() => ShowBackground(first: false);

    private void ShowBackground(bool first)
    {
        Bg_Dialog.SetActive(first);
        Bg_Dialog2.SetActive(!first);
    }

    public void SetTitle(string value) => title.Text = value;

    /// <summary>
    /// Lasts until the next SetDialog, which writes the manager's current message here.
    /// </summary>
    public void SetText(string value) => tempFixText.Text = value.Replace("<br>", "\n");
}
