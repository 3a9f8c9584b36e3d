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

    private Routine? FlashEffect;
    private bool stopEffFlash;

    /// <summary>The base period of the flash, in seconds.</summary>
    public float _timeFlash { get; init; } = 0.5f;

    /// <summary>Starts the white pulse of a racer that can't be hurt.</summary>
    public void SetFlashEff()
    {
        FlashEffect?.Kill();
        stopEffFlash = false;
        FlashEffect = StartRoutine(FlashRoutine());
    }

    /// <summary>Makes the body opaque, and lets the flash end after its present pulse.</summary>
    public void ResetFlashEff()
    {
        SetColorAlpha(1);
        stopEffFlash = true;
    }

    private IEnumerator<Wait> FlashRoutine()
    {
        var swell = _timeFlash * SwellShare;
        var peak = FirstPeak;
        while (!stopEffFlash)
        {
            SetColorAlpha(FlashingAlpha);
            WashTo(peak, swell);
            yield return Wait.Seconds(_timeFlash * BeatShare);
            WashTo(0, swell);
            yield return Wait.Seconds(_timeFlash * BeatShare);

            if (_stateAlpha != AlphaState.Idle)
                (swell, peak) = (swell + GameTime.Delta * SwellSlowing, peak * PeakKept);
        }
        WashTo(0, FlashOutSeconds);
        SetColorAlpha(1);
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
        FlashEffect?.Kill();
        Wash.Kill();
        _characterAnim.Flash = 0;
    }
}
