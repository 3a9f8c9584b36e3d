/*
 * Runs the tweens on the look-alikes used by the card and tab swaps. The owning effect adds a
 * component to the copy, sets its duration through SetDefaultValue, then starts moves that report
 * back through a callback. The first class takes an ease with each call; the second keeps one and
 * accepts a missing frame.
 */
namespace Kordens.Game.Progression;

/// <summary>Moves, scales or fades a card's copy, and calls back after a share of its time.</summary>
public sealed class CardTabAnimationSwapFade : Component
{
    public float _timeFX { get; private set; } = 0.5f;

    public float _targetX { get; set; }

    public void SetDefaultValue(float timeFX) => _timeFX = timeFX;

    public void ShowCustomEffectMove(Vector2 target, Node rect, Ease ease, Action? callback)
    {
        // Finishing the old tween first keeps two tweens from writing the same position.
        Tweens.Kill(rect, complete: true);
        rect.MoveTo(target, _timeFX).Eased(ease).OnComplete(callback);
    }

    public void ShowCustomEffectFade(Group group, Ease ease) =>
        group.FadeTo(0, _timeFX).Eased(ease).OnComplete(() => Node.SetActive(false));

    public void ShowCustomEffectScale(Vector2 scale, Node rect, Ease ease, Action? callback)
    {
        Tweens.Kill(rect, complete: true);
        rect.ScaleTo(scale, _timeFX).Eased(ease).OnComplete(callback);
    }

    /// <summary>
    /// The tween changes nothing and acts as a timer of _timeFX times the share: 0.5 with a share
    /// of 0.5 calls back after 0.25 seconds.
    /// </summary>
    public void CallActionAfterTime(float percentFromTimeFX, Action callback) =>
        Tweens.Between(0, 1, _timeFX * percentFromTimeFX, static _ => { }).For(Node).OnComplete(callback);
}

/// <summary>Moves a tab button's copy up or down.</summary>
public sealed class CardTabAnimationMoveUpAndDown : Component
{
    public float _timeFX { get; private set; } = 0.5f;

    public Ease _typeEase { get; private set; } = Ease.Linear;

    public float _targetX { get; set; }

    public void SetDefaultValue(float timeFX, Ease ease) => (_timeFX, _typeEase) = (timeFX, ease);

    public void ShowEffectMoveWithAction(float targetY, Frame? rect, Action? callback)
    {
        // Without a frame nothing moves, and the callback is not invoked.
        if (rect is null)
            return;

        Tweens.Kill(rect, complete: true);
        rect.SlideYTo(targetY, _timeFX).Eased(_typeEase).OnComplete(callback);
    }

    public void ShowEffectMove(float targetY, Frame? rect) => ShowEffectMoveWithAction(targetY, rect, null);

    public void CallActionAfterTime(float percentFromTimeFX, Action callback) =>
        Tweens.Between(0, 1, _timeFX * percentFromTimeFX, static _ => { }).For(Node).OnComplete(callback);
}
