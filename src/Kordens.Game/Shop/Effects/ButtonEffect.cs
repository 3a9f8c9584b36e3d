namespace Kordens.Game.Shop;

/// <summary>How a <see cref="ButtonEffect"/> shows a press.</summary>
public enum ButtonFX
{
    None,
    Scale,
    Move_X,
    Move_Y,
    Move_XY,
}

public enum StateTouch
{
    None,
    Down,
    Up,
    Cancel,
    Exit,
}

/// <summary>Makes a button of any picture: it eases into a pressed pose, and clicks once it has eased back.</summary>
public class ButtonEffect : Component, IPressTarget
{
    /// <summary>How much longer than its animation the button stays deaf after a click.</summary>
    private const float RestSeconds = 0.05f;

    private float _startSize;
    private Vector2 _startPos;
    private Action? _callClick;

    public event Action? Clicked;

    public ButtonFX _type { get; set; }

    public float _timeFX { get; set; } = 0.1f;

    public Ease _ease { get; set; } = Ease.Linear;

    /// <summary>The pressed scale.</summary>
    public float _size { get; set; } = 1;

    /// <summary>The pressed offset.</summary>
    public Vector2 _pos { get; set; }

    public bool interactable { get; set; } = true;

    protected StateTouch _stateTouch { get; set; }

    protected virtual bool Listens => interactable && Group.AllowsUse(Node);

    /// <summary>Makes the button ready afresh, with an action that takes the place of <see cref="Clicked"/>.</summary>
    public void Initialize(Action? action = null) =>
        (_callClick, interactable, _stateTouch) = (action, true, StateTouch.None);

    /// <summary>The same, with another animation.</summary>
    public void Initialize(
        Action? action,
        ButtonFX type,
        float seconds,
        Ease ease,
        float size = 1,
        Vector2 offset = default
    )
    {
        Initialize(action);
        (_type, _timeFX, _ease, _size, _pos) = (type, seconds, ease, size, offset);
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (!Listens || _stateTouch != StateTouch.None)
            return;

        _stateTouch = StateTouch.Down;
        PlayAnim(back: false);
        OnPressed();
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (_stateTouch != StateTouch.Down)
            return;

        _stateTouch = StateTouch.Up;
        if (PlayAnim(back: true) is { } release)
            release.OnComplete(EndRelease);
        else
            EndRelease();
    }

    public void OnPointerExit(Pointer pointer)
    {
        if (_stateTouch != StateTouch.Down)
            return;

        _stateTouch = StateTouch.None;
        PlayAnim(back: true);
    }

    protected virtual void OnPressed() { }

    /// <summary>The button was let go, and is back in its resting pose.</summary>
    protected virtual void OnReleased()
    {
        if (!Listens)
            return;

        interactable = false;
        Routines.After(_timeFX + RestSeconds, Node, () => interactable = true);
        OnClick();
    }

    protected void OnClick()
    {
        Sounds.Play(SOUND_ID_CALL.SFX_BUTTON);
        (_callClick ?? Clicked)?.Invoke();
    }

    protected override void OnEnable() => _stateTouch = StateTouch.None;

    private void EndRelease()
    {
        if (_stateTouch != StateTouch.Up)
            return;

        _stateTouch = StateTouch.None;
        OnReleased();
    }

    private Tween? PlayAnim(bool back)
    {
        // The resting pose is read at the press, when any layout has placed the button.
        Tweens.Kill(Node, complete: !back);
        if (!back)
            (_startSize, _startPos) = (Node.LocalScale.X, Node.Frame.AnchoredPosition);

        var place = back ? _startPos : _startPos + _pos;
        var tween = _type switch
        {
            ButtonFX.Scale => Node.ScaleTo(back ? _startSize : _size, _timeFX),
            ButtonFX.Move_X => Node.Frame.SlideXTo(place.X, _timeFX),
            ButtonFX.Move_Y => Node.Frame.SlideYTo(place.Y, _timeFX),
            ButtonFX.Move_XY => Node.Frame.SlideTo(place, _timeFX),
            _ => null,
        };
        return tween?.Eased(_ease);
    }
}

/// <summary>A <see cref="ButtonEffect"/> that never locks, and can click as it goes down.</summary>
public sealed class ButtonEffectCustom : ButtonEffect
{
    /// <summary>Clicks on the press in place of the release.</summary>
    public bool FlagPushEvent { get; init; }

    protected override bool Listens => Group.AllowsUse(Node);

    protected override void OnPressed()
    {
        if (FlagPushEvent)
            OnClick();
    }

    protected override void OnReleased()
    {
        if (!FlagPushEvent)
            OnClick();
    }
}
