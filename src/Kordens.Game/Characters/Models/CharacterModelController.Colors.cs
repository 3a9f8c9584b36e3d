namespace Kordens.Game.Characters;

/// <summary>How a model's fill-phase counter moves.</summary>
public enum FillPhaseState
{
    Idle = 0,
    Rising = 1,
    Falling = 2,
    Decaying = 3,
}

/// <summary>How a model's alpha counter moves.</summary>
public enum AlphaState
{
    Idle = 0,
    Rising = 1,
    Falling = 2,
    Restoring = 3,
    FadingOut = 10,
}

// The two counters are not drawn. They only time the flash, which ends once the alpha counter has been restored.
public sealed partial class CharacterModelController
{
    private const float SlowestBlink = 0.01f;
    private const float FastestBlink = 8;
    private const float BlinkTimeMargin = 0.1f;
    private const float RiseFactor = 1.5f;
    private const float FallFactor = 3;
    private const float RestoreFactor = 3;
    private const float TintShare = 0.1f;

    private FillPhaseState _statePhase;
    private AlphaState _stateAlpha;
    private float _FillPhase;
    private float _alpha = 1;
    private Color _color = Color.White;

    /// <summary>A power shows something else in the body's place, so nothing but a fade may bring it back.</summary>
    private bool _isFadedOut;

    /// <summary>Each fade of the body plays this one again, so that powers that hide it make no tweens.</summary>
    private ReplayedTween<Rig>? _bodyFade;

    public float _ratePhase { get; init; } = 2;
    public float _minPhase { get; init; }
    public float _maxPhase { get; init; } = 0.6f;
    public float _rateAlpha { get; init; } = 2;
    public float _minAlpha { get; init; } = 0.4f;
    public float _maxAlpha { get; init; } = 1;

    /// <summary>Colours the body and its markers, and starts the alpha counter from this alpha.</summary>
    public void SetColor(Color color)
    {
        _alpha = color.A;
        Paint(color);
    }

    public void SetColorAlpha(float alpha) => Paint(_color.WithAlpha(alpha));

    /// <summary>Tints the body alone a little towards a colour.</summary>
    public void SetColorFlash(Color col) =>
        _characterAnim.Color = Color.Lerp(_color, col, TintShare).WithAlpha(_color.A);

    public void ChangeColorPhase(FillPhaseState state) => _statePhase = state;

    public void ChangeColorAlpha(AlphaState state) => _stateAlpha = state;

    /// <summary>One step of both counters.</summary>
    /// <param name="timeUpdate">The racer's step, in seconds.</param>
    /// <param name="tmDur">The immortal time that is left: the less, the quicker the blink.</param>
    public void UpdateChangeAlpha(float timeUpdate, float tmDur)
    {
        StepFillPhase(timeUpdate * _ratePhase);
        var blinkSpeed = _rateAlpha / (tmDur + BlinkTimeMargin);
        StepAlpha(timeUpdate, blinkSpeed > 0 ? MathF.Min(blinkSpeed, FastestBlink) : SlowestBlink);
    }

    /// <summary>Ends any flash and fades the body.</summary>
    public void DOFade(float value, float duration)
    {
        StopFlash();
        Tweens.Kill(_characterAnim);
        _isFadedOut = value == 0;
        _bodyFade ??= Tweens.Replayed(
            _characterAnim,
            static body => body.Alpha,
            static (body, alpha) => body.Alpha = alpha
        );
        _bodyFade.For(_characterAnim);
        _bodyFade.PlayTo(value, duration);
    }

    /// <summary>Makes the body opaque again, unless it was faded out; not its markers.</summary>
    public void ResetAnim()
    {
        if (!_isFadedOut)
            SkeletonUtil.SetColorAlpha(_characterAnim, 1);
    }

    /// <summary>Cuts every fade, flash and blink short, so that the next colour given stays.</summary>
    public void StopPainting()
    {
        StopFlash();
        Tweens.Kill(_characterAnim);
        _isFadedOut = false;
        (_statePhase, _stateAlpha, _FillPhase) = (FillPhaseState.Idle, AlphaState.Idle, 0);
    }

    /// <summary>Lets both counters run back to rest.</summary>
    public void Reset() => (_statePhase, _stateAlpha) = (FillPhaseState.Decaying, AlphaState.Restoring);

    private void Paint(Color color)
    {
        _color = color;
        _characterAnim.Color = _isFadedOut ? color.WithAlpha(_characterAnim.Alpha) : color;
        foreach (var marker in _shurikenMarker)
            marker.SetColor(color);
    }

    private void StepFillPhase(float step) =>
        _statePhase = _statePhase switch
        {
            FillPhaseState.Rising when Climbs(ref _FillPhase, step, _maxPhase) => FillPhaseState.Falling,
            FillPhaseState.Falling when Sinks(ref _FillPhase, step, _minPhase) => FillPhaseState.Rising,
            FillPhaseState.Decaying when Sinks(ref _FillPhase, step, 0) => FillPhaseState.Idle,
            _ => _statePhase,
        };

    private void StepAlpha(float seconds, float blinkSpeed)
    {
        switch (_stateAlpha)
        {
            case AlphaState.Rising when Climbs(ref _alpha, seconds * blinkSpeed * RiseFactor, _maxAlpha):
                _stateAlpha = AlphaState.Falling;
                break;
            case AlphaState.Falling when Sinks(ref _alpha, seconds * blinkSpeed * FallFactor, _minAlpha):
                _stateAlpha = AlphaState.Rising;
                break;
            case AlphaState.Restoring when Climbs(ref _alpha, seconds * _rateAlpha * RestoreFactor, 1):
                _stateAlpha = AlphaState.Idle;
                ResetFlashEff();
                break;
            case AlphaState.FadingOut when Sinks(ref _alpha, seconds * _rateAlpha, 0):
                _stateAlpha = AlphaState.Idle;
                break;
        }
    }

    /// <summary>Raises a counter, and tells whether it has reached the ceiling.</summary>
    private static bool Climbs(ref float counter, float step, float ceiling) =>
        (counter = MathF.Min(counter + step, ceiling)) == ceiling;

    /// <summary>Lowers a counter, and tells whether it has reached the floor.</summary>
    private static bool Sinks(ref float counter, float step, float floor) =>
        (counter = MathF.Max(counter - step, floor)) == floor;
}
