namespace Kordens.Game.Characters;

public sealed partial class CharacterModelController
{
    private const float FlashingAlpha = 0.8f;
    private const float FirstPeak = 0.8f;
    private const float PeakKept = 0.95f;
    private const float SwellShare = 0.5f;
    private const float BeatShare = 0.6f;
    private const float SwellSlowing = 0.65f;
    private const float FlashOutSeconds = 0.2f;

    private bool stopEffFlash;

    /// <summary>
    /// Times the beats of the flash. It lasts while the body is in use, so that a flash starts no routine, and rests
    /// while no beat runs.
    /// </summary>
    private Routine? _flashTimer;

    private Countdown _beat;
    private FlashBeat _flashBeat;
    private float _swell;
    private float _peak;

    private enum FlashBeat
    {
        Off,
        Swelling,
        Fading,
    }

    /// <summary>The base period of the flash, in seconds.</summary>
    public float _timeFlash { get; init; } = 0.5f;

    private float BeatSeconds => _timeFlash * BeatShare;

    /// <summary>Starts the white pulse of a racer that can't be hurt, from its first beat.</summary>
    public void SetFlashEff()
    {
        stopEffFlash = false;
        (_swell, _peak) = (_timeFlash * SwellShare, FirstPeak);
        Swell();
        KeepFlashTimer();
    }

    /// <summary>Makes the body opaque, and lets the flash end after its present pulse.</summary>
    public void ResetFlashEff()
    {
        SetColorAlpha(1);
        stopEffFlash = true;
    }

    /// <summary>Starts the flash's timer unless it runs. A body that is made ready for a race starts it then.</summary>
    private void KeepFlashTimer()
    {
        if (_flashTimer is not { IsRunning: true })
            _flashTimer = StartRoutine(TimeFlash());
        RestFlashTimerWhileIdle();
    }

    private IEnumerator<Wait> TimeFlash()
    {
        while (true)
        {
            yield return Wait.Tick;
            if (_beat.Ends())
                Beat();
            RestFlashTimerWhileIdle();
        }
    }

    /// <summary>Between flashes the timer would only find that no beat is due; it wakes as a beat starts.</summary>
    private void RestFlashTimerWhileIdle() => _flashTimer?.IsPaused = !_beat.IsRunning;

    private void Swell()
    {
        SetColorAlpha(FlashingAlpha);
        WashTo(_peak, _swell);
        _beat.Start(BeatSeconds);
        _flashBeat = FlashBeat.Swelling;
    }

    /// <summary>A pulse swells and fades in two beats; after each, one that is still fading in slows and dims.</summary>
    private void Beat()
    {
        if (_flashBeat == FlashBeat.Swelling)
        {
            WashTo(0, _swell);
            _beat.Start(BeatSeconds);
            _flashBeat = FlashBeat.Fading;
            return;
        }

        if (_stateAlpha != AlphaState.Idle)
            (_swell, _peak) = (_swell + GameTime.Delta * SwellSlowing, _peak * PeakKept);
        if (!stopEffFlash)
        {
            Swell();
            return;
        }
        WashTo(0, FlashOutSeconds);
        SetColorAlpha(1);
        _flashBeat = FlashBeat.Off;
    }

    /// <summary>
    /// Each pulse plays the one wash again, so that a long pulse makes no garbage. It is made as the body is made
    /// ready for a race, so that a racer's first flash makes none either.
    /// </summary>
    private ReplayedTween<CharacterModelController> Wash =>
        field ??= Tweens.Replayed(
            this,
            static model => model._characterAnim.Flash,
            static (model, value) => model._characterAnim.Flash = value
        );

    private void WashTo(float flash, float seconds)
    {
        Wash.For(this);
        Wash.PlayTo(flash, seconds);
    }

    /// <summary>Also takes the white off, or a body stopped in mid-pulse would keep it.</summary>
    private void StopFlash()
    {
        _beat.Stop();
        RestFlashTimerWhileIdle();
        _flashBeat = FlashBeat.Off;
        Wash.Kill();
        _characterAnim.Flash = 0;
    }
}
