namespace Kordens.Game.Progression;

/// <summary>Slides and fades the copy of a panel in or out.</summary>
public sealed class CardTabEffectMoveAndFade : Component
{
    public float _timeFX { get; private set; } = 0.5f;

    public float _moveX { get; private set; } = 200;

    /// <summary>Kept with the others, though nothing reads it.</summary>
    public float _alpha { get; private set; } = 0.5f;

    /// <summary>Where a direction other than left and right puts the copy.</summary>
    public float _targetX { get; set; }

    public bool _isActive { get; private set; }

    /// <summary>The anchored x of the copy's place, where a slide in ends.</summary>
    public float _homeX { get; init; }

    public void SetDefaultValue(float timeFX, float moveX, float alpha) =>
        (_timeFX, _moveX, _alpha) = (timeFX, moveX, alpha);

    public void Show(MoveDirection direction, Group group, Frame? rect, Action? callBack) =>
        Enter(direction, group, rect, callBack, _timeFX, Ease.OutBack);

    public void ShowCustomPartOne(MoveDirection direction, Group group, Frame? rect, Action? callBack)
    {
        if (rect is null)
        {
            callBack?.Invoke();
            return;
        }

        Enter(direction, group, rect, callBack, _timeFX / 2, Ease.OutQuint);
    }

    public void Hide(MoveDirection direction, Group group, Frame? rect)
    {
        if (rect is not null && direction != MoveDirection.NONE)
            rect.SlideXTo(Outward(direction, sign: 1), _timeFX / 2);
        group.FadeTo(0, _timeFX / 2).OnComplete(Leave);
    }

    public void HideCustomPartOne(MoveDirection direction, Group group, Frame? rect)
    {
        if (rect is null)
            return;

        if (direction != MoveDirection.NONE)
            rect.SlideXTo(Outward(direction, sign: 1), _timeFX / 2);
        group.Alpha = 0;
        Leave();
    }

    private void Enter(
        MoveDirection direction,
        Group group,
        Frame? rect,
        Action? callBack,
        float fadeSeconds,
        Ease ease
    )
    {
        Tweens.Kill(group, complete: true);
        if (rect is not null)
            Tweens.Kill(rect, complete: true);

        group
            .FadeTo(1, fadeSeconds)
            .OnComplete(() =>
            {
                _isActive = true;
                callBack?.Invoke();
            });
        if (rect is null || direction == MoveDirection.NONE)
            return;

        rect.AnchoredPosition = rect.AnchoredPosition with { X = Outward(direction, sign: -1) };
        rect.SlideXTo(_homeX, _timeFX).Eased(ease);
    }

    /// <summary>To the right is +1 with sign 1, and to the left +1 with sign -1.</summary>
    private float Outward(MoveDirection direction, int sign) =>
        direction switch
        {
            MoveDirection.TO_RIGHT => _homeX + sign * _moveX,
            MoveDirection.TO_LEFT => _homeX - sign * _moveX,
            _ => _targetX,
        };

    private void Leave()
    {
        _isActive = false;
        Node.SetActive(false);
    }
}
