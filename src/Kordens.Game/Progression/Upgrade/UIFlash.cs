/*
 * Sweeps a picture by running slide, scale and fade tweens side by side while a separate countdown
 * decides when the cycle is over. Enabling the component starts a cycle from the fields, and
 * OnUpdate counts it down, then starts another or stops. Every change of state goes through the
 * long SetState, which kills the running tweens first.
 */
namespace Kordens.Game.Progression;

/// <summary>A short sweep of one picture: it slides, grows and fades, once or over and over.</summary>
public sealed class UIFlash : Component
{
    private const int Stopped = 0;
    private const int Playing = 1;

    private Frame? _rectTransform;
    private Picture? _img;

    /// <summary>The element that sweeps; the first child's when not set.</summary>
    public Frame? Target { get; init; }

    public float time { get; init; } = 0.5f;

    /// <summary>
    /// A rest after the sweep, not before it: it only lengthens the countdown that ends the cycle.
    /// </summary>
    public float delay { get; init; }

    public Ease _ease { get; init; } = Ease.Linear;

    public bool isLoop { get; init; }

    public bool isMove { get; init; } = true;

    public float startPosX { get; init; }

    public float endPosX { get; init; }

    public bool isScale { get; init; } = true;

    public float startScale { get; init; } = 1;

    public float endScale { get; init; } = 1;

    public bool isFade { get; init; } = true;

    public float startFade { get; init; } = 1;

    public float endFade { get; init; }

    public float _timeCount { get; private set; }

    public int _state { get; private set; }

    /// <summary>One cycle with these switches and this time; a loop goes on with the fields.</summary>
    public void Initialize(bool Move, bool Scale, bool Fade, float timeFx) =>
        SetState(Playing, Move, Scale, Fade, timeFx);

    public void SetState(int state) => SetState(state, isMove, isScale, isFade, time);

    /// <summary>
    /// Finds the target once, clears its tweens and, for Playing, starts a new cycle; any other
    /// state leaves the picture as the killed tweens left it.
    /// </summary>
    public void SetState(int state, bool move, bool scale, bool fade, float seconds)
    {
        _rectTransform ??= Target ?? Node.Children.FirstOrDefault()?.Frame;
        _img ??= _rectTransform?.Node.Get<Picture>();
        // Without a frame or picture the state stays as it was, so a component that never found
        // them remains Stopped and OnUpdate does nothing.
        if (_rectTransform is not { } rect || _img is not { } image)
            return;

        Tweens.Kill(rect);
        Tweens.Kill(image);
        if (state == Playing)
        {
            if (move)
            {
                rect.AnchoredPosition = rect.AnchoredPosition with { X = startPosX };
                rect.SlideXTo(endPosX, seconds).Eased(_ease);
            }

            // Scale and alpha go to their start values even when their switches are off; only the
            // x position is left alone without its switch.
            rect.Node.LocalScale = new(startScale);
            if (scale)
                rect.Node.ScaleTo(endScale, seconds).Eased(_ease);

            image.Alpha = startFade;
            if (fade)
                image.FadeTo(endFade, seconds).Eased(_ease);
            // With 0.5 seconds and a delay of 0.2, the tweens end at 0.5 and the cycle at 0.7.
            _timeCount = seconds + delay;
        }

        _state = state;
    }

    public void SetPosX(float x)
    {
        _rectTransform ??= Target ?? Node.Children.FirstOrDefault()?.Frame;
        _rectTransform?.AnchoredPosition = _rectTransform.AnchoredPosition with { X = x };
    }

    /// <summary>
    /// Replaces any cycle begun by Initialize before the node was enabled.
    /// </summary>
    protected override void OnEnable() => SetState(Playing);

    protected override void OnDisable() => SetState(Stopped);

    protected override void OnUpdate()
    {
        if (_state != Playing)
            return;

        _timeCount -= GameTime.Delta;
        if (_timeCount <= 0)
            SetState(isLoop ? Playing : Stopped);
    }
}
