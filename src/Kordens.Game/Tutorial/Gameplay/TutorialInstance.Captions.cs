namespace Kordens.Game.Tutorial;

// The captions that tell the player what to do, the hand that shows it, and the flash and shade over the race.
public sealed partial class TutorialInstance
{
    /// <summary>How long the input stays shut before a caption shows.</summary>
    private const float CaptionDelaySeconds = 0.5f;

    /// <summary>How long the shade takes to darken the race round the bomb card.</summary>
    private const float HighlightSeconds = 0.5f;

    /// <summary>The number by which the box knows caption 5.1.</summary>
    private const int CaptionFiveOne = 51;

    private float text5_1TimeScale = 1;
    private float text6TimeScale = 1;

    /// <summary>Where the hand points while it asks for a jump, on the tutorial's layer.</summary>
    public Vector2 HandOnRace { get; init; }

    /// <summary>Hurries the last two captions along, and the end with them.</summary>
    public void Quicken()
    {
        var hurried = DialogControllerTut.Caption(CaptionFiveOne);
        if (hurried.Node.IsActiveSelf)
            hurried.TimeScale = text5_1TimeScale * 2;
        var last = DialogControllerTut.Caption(6);
        if (last.Node.IsActiveSelf)
            last.TimeScale = text6TimeScale * 2;
        timeRun += QuickenSeconds;
    }

    private const float QuickenSeconds = 0.75f;

    /// <summary>Hides the hand as the player jumps, and has the guide press with them.</summary>
    public void ShowJumpGesture()
    {
        HideHand();
        GuideShows(IsJumpHigh ? ANIM_HOLD : ANIM_TOUCH);
    }

    /// <summary>The guide makes a gesture once, and then stands at ease again.</summary>
    private void GuideShows(string gesture)
    {
        var guide = DialogControllerTut.skeletonAnim;
        guide.Play(gesture);
        guide.Queue(TutorialDialogLayout.GuideIdle, loop: true);
    }

    private void StoreCaptionSpeeds()
    {
        text5_1TimeScale = DialogControllerTut.Caption(CaptionFiveOne).TimeScale;
        text6TimeScale = DialogControllerTut.Caption(6).TimeScale;
    }

    private void PlayCaption(int caption) => StartRoutine(DelayTxtSkeletonAnim(caption));

    private IEnumerator<Wait> DelayTxtSkeletonAnim(int caption)
    {
        BlockPlayer(true);
        DialogControllerTut.HideOtherTxtAnim();
        yield return Wait.Seconds(CaptionDelaySeconds);

        if (AnimationOf(caption) is not { } animation)
            yield break;
        if (caption == CaptionFiveOne)
            QuickenOverlay.SetActive(true);
        var graphic = DialogControllerTut.Caption(caption);
        graphic.Node.SetActive(true);
        graphic.Completed -= OnAnimationEnd;
        graphic.Completed += OnAnimationEnd;
        graphic.Play(animation);
    }

    private static string? AnimationOf(int caption) =>
        caption switch
        {
            1 => ANIM_TEXT_1,
            2 => ANIM_TEXT_2,
            3 => ANIM_TEXT_3,
            4 => ANIM_TEXT_4,
            5 => ANIM_TEXT_5,
            CaptionFiveOne => ANIM_TEXT_5_1,
            6 => ANIM_TEXT_6,
            _ => null,
        };

    private void OnAnimationEnd(string animation)
    {
        BlockPlayer(false);
        if (currentStep is 3 or 7)
            ShowHand(ANIM_TOUCH);
        else if (currentStep == 4)
            ShowHand(ANIM_HOLD);
        foreach (var caption in (int[])[1, 2, 3, 4, 5, 6])
            DialogControllerTut.Caption(caption).Completed -= OnAnimationEnd;
    }

    private void BlockPlayer(bool blocked)
    {
        MainPlayerOf?.GetMainPlayerTouchController().BlockInput = blocked;
        if (blocked)
            CardBar?.DisableTouch();
        else
            CardBar?.EnableTouch();
    }

    private void ShowHand(string animation)
    {
        if (currentStep != 7)
            HandAnim.Node.Position = HandOnRace;
        HandAnim.Node.SetActive(true);
        HandAnim.Play(animation, loop: true);
        HandAnim.EventRaised -= State_Event;
        HandAnim.EventRaised += State_Event;
    }

    private void HideHand()
    {
        HandAnim.Node.SetActive(false);
        HandAnim.EventRaised -= State_Event;
    }

    private void PointHandAt(Node card)
    {
        HandAnim.Node.Position = card.Position;
        HandAnim.Node.LocalPosition += HandOnCard;
    }

    /// <summary>The guide taps as the hand does.</summary>
    private void State_Event(string name)
    {
        if (name == HandBeat)
            GuideShows(ANIM_TOUCH);
    }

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
}
