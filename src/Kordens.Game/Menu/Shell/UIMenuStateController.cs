namespace Kordens.Game.Menu;

/// <summary>The base of every menu screen: it enters and leaves with a fade and, given a direction, a short slide.</summary>
public abstract class UIMenuStateController : Component
{
    private bool _isLeaving;

    /// <summary>Seconds of the entrance; the exit takes half as long.</summary>
    public float _timeFX { get; init; } = 0.5f;

    /// <summary>The length of the slide.</summary>
    public float _moveX { get; init; } = 200;

    /// <summary>The alpha between <see cref="Initialize()"/> and <see cref="Show"/>.</summary>
    public float _alpha { get; init; } = 0.5f;

    /// <summary>True from the end of an entrance to the end of an exit.</summary>
    public bool _isActive { get; protected set; }

    /// <summary>Whether the node is switched off after an exit; otherwise it only stays transparent.</summary>
    public bool CanBeDisable { get; set; } = true;

    /// <summary>On screen, and not on its way out.</summary>
    public bool IsOpen => Node.IsActive && !_isLeaving;

    protected Frame _rectTransform => Node.Frame;

    protected Group _canvasGroup => Node.Group;

    protected float ExitSeconds => _timeFX / 2;

    protected static GUI_MainMenuManager MainMenu => GameManagerController.UIMainMenu!;

    public virtual void Initialize(int current) => Initialize();

    /// <summary>Puts the screen in its place, without switching it on.</summary>
    public virtual void Initialize()
    {
        Tweens.Kill(Node);
        _rectTransform.AnchoredPosition = Vector2.Zero;
        _canvasGroup.Alpha = _alpha;
        SetLeaving(false);
    }

    public virtual void Show(MoveDirection direction)
    {
        GameLibs.SetSafeActive(Node, true);
        SetLeaving(false);
        Fade(from: 0, to: 1, _timeFX).OnComplete(() => _isActive = true);
        if (direction != MoveDirection.NONE)
        {
            Tweens.Kill(Node);
            _rectTransform.AnchoredPosition = new(-Travel(direction), 0);
            _rectTransform.SlideXTo(0, _timeFX).Eased(Ease.OutBack);
        }

        GameManagerController.UIMainMenu?.UpdateShopNotify();
    }

    public virtual void Hide(MoveDirection direction)
    {
        SetLeaving(true);
        if (direction != MoveDirection.NONE)
        {
            Tweens.Kill(Node);
            _rectTransform.SlideXTo(Travel(direction), ExitSeconds);
        }

        Fade(from: 1, to: 0, ExitSeconds).OnComplete(EndExit);
    }

    private float Travel(MoveDirection direction) => direction == MoveDirection.TO_RIGHT ? _moveX : -_moveX;

    private Tween Fade(float from, float to, float seconds)
    {
        _canvasGroup.Settle(from);
        return _canvasGroup.FadeTo(to, seconds).Eased(Ease.Linear);
    }

    // A screen that is leaving, or has left but stays switched on, must not take clicks from the one that follows.
    protected void SetLeaving(bool isLeaving)
    {
        _isLeaving = isLeaving;
        _canvasGroup.BlocksHits = !isLeaving;
    }

    private void EndExit()
    {
        _isActive = false;
        if (CanBeDisable)
            Node.SetActive(false);
    }
}
