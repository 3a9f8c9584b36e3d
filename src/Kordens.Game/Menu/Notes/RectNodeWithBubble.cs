/*
 * Lets a badge open with a speech bubble in place of its count. While _firstShow is set and the
 * menu tutorial is finished, the next SetNotifi hides the circle and starts ShowBubble; a later
 * negative count runs HideBubble, which shrinks the bubble and brings the circle back. HideBubble
 * and ResetBubble both go through StopBubble, so that no routine or tween works against the new
 * pose.
 */
namespace Kordens.Game.Menu;

/// <summary>The shop's badge, which announces a new offer with a speech bubble until the shop is visited.</summary>
public sealed class RectNodeWithBubble : RectNote
{
    private const float ShowTimeDelay = 0.75f;
    private const float ShowZoomTime = 0.4f;
    private const float TimeWaitShowIdleAnim = 1;
    private const float IdleLocalMoveY = 8;
    private const float IdleLocalMoveTime = 1;
    private const float HideZoomTime = 0.24f;

    private bool _firstShow;
    private bool _isBubbleUp;
    private Routine? _showing;

    /// <summary>Rests at its parent's origin, and grows from there.</summary>
    public required Node BubbleTransform { get; init; }

    public override void SetNotifi(int value)
    {
        base.SetNotifi(value);
        if (SaveManager.Instance.MainData.Meta.HasFinishMenuTutorial && _firstShow)
        {
            _firstShow = false;
            ResetBubble();
            // Must follow ResetBubble, which turns the circle on again.
            ImageCircle.Node.SetActive(false);

            // On the shared scheduler, so that it goes on while the tab bar is away.
            _showing = Routines.Run(ShowBubble());
        }
        else if (value < 0)
        {
            HideBubble();
        }
    }

    /// <summary>Makes the bubble pop up again with the next count.</summary>
    public void ResetFirstShow()
    {
        _firstShow = true;
        ResetBubble();
    }

    /// <summary>
    /// Changes only what the next count will do; a bubble already up stays.
    /// </summary>
    public void SetFirstShow() => _firstShow = SaveManager.Instance.IsFlagOfferAvailableBubbleEnable();

    protected override void OnStart() => SetFirstShow();

    protected override void OnEnable() =>
        AddListener(this, EVENT_NAME.UPDATE_UI_NEW_OFFER_AVAIBLE_BUBBLE, SetFirstShow);

    protected override void OnDisable() =>
        RemoveListener(this, EVENT_NAME.UPDATE_UI_NEW_OFFER_AVAIBLE_BUBBLE, SetFirstShow);

    /// <summary>
    /// The routine runs on the shared scheduler, not on this badge, so it has to be ended by hand.
    /// </summary>
    protected override void OnDestroy() => _showing?.Kill();

    private IEnumerator<Wait> ShowBubble()
    {
        yield return Wait.Seconds(ShowTimeDelay);
        _isBubbleUp = true;
        BubbleTransform.SetActive(true);
        BubbleTransform.ScaleTo(1, ShowZoomTime).Eased(Ease.OutBack);

        // Counted from the start of the zoom, so the bobbing between 0 and 8 begins 0.6 s after
        // the 0.4 s zoom has ended.
        yield return Wait.Seconds(TimeWaitShowIdleAnim);
        BubbleTransform.MoveLocalYTo(IdleLocalMoveY, IdleLocalMoveTime).Eased(Ease.Linear).Looped(yoyo: true);
    }

    private void HideBubble()
    {
        // During the first 0.75 s nothing is visible that could shrink; resetting at once also
        // keeps the waiting routine from raising the bubble later.
        if (!_isBubbleUp)
        {
            ResetBubble();
            return;
        }

        StopBubble();
        BubbleTransform.ScaleTo(0, HideZoomTime).Eased(Ease.InBack).OnComplete(ResetBubble);
    }

    private void StopBubble()
    {
        _isBubbleUp = false;
        _showing?.Kill();
        Tweens.Kill(BubbleTransform);
    }

    private void ResetBubble()
    {
        StopBubble();
        BubbleTransform.SetActive(false);
        BubbleTransform.LocalScale = Vector2.Zero;
        BubbleTransform.LocalPosition = Vector2.Zero;
        ImageCircle.Node.SetActive(true);
    }
}
