namespace Kordens.Game.Traps;

/// <summary>The time bomb's dial and the bar above it. Its fades are made with it and played again at each use.</summary>
public sealed class TimeBombClock : Component
{
    /// <summary>Of the full bar, in design pixels.</summary>
    private const float BarWidth = 128;
    private const float RevealSeconds = 0.2f;
    private const float FadeSeconds = 0.5f;

    private ReplayedTween<TimeBombClock> _reveal = null!,
        _dialFade = null!;
    private ReplayedTween<SpriteView> _wellFade = null!,
        _fillFade = null!;

    public required SpriteView Dial { get; init; }

    /// <summary>The hand.</summary>
    public required SpriteView _kim { get; init; }

    /// <summary>The bar's well, with the fill below it in the tree.</summary>
    public required SpriteView _canvasBar { get; init; }
    public required SpriteView _fillbar { get; init; }

    /// <summary>A wound-up clock, with its bar still invisible.</summary>
    public void Reset()
    {
        Tweens.Kill(this);
        SetDialAlpha(1);
        SetBarAlpha(0);
        Show(0);
    }

    public void RevealBar() => _reveal.PlayBetween(0, 1, RevealSeconds).Eased(Ease.Linear);

    /// <summary>Shows how much of the time is gone, from 0 to 1. At 1 the hand has turned once and the bar is hidden.</summary>
    public void Show(float elapsed)
    {
        elapsed = Maths.Clamp01(elapsed);
        _canvasBar.Node.SetActive(elapsed < 1);
        _fillbar.Size = _fillbar.Sprite!.Size.WithX(BarWidth * (1 - elapsed));
        _kim.Node.LocalRotation = -360 * elapsed;
    }

    /// <summary>Called once the clock has faded out. The bomb sets it once.</summary>
    public Action? FadedOut { private get; set; }

    /// <summary>Fades the whole clock away, then calls <see cref="FadedOut"/>.</summary>
    public void FadeOut()
    {
        Tweens.Kill(this);
        _wellFade.PlayTo(0, FadeSeconds);
        _fillFade.PlayTo(0, FadeSeconds);
        _dialFade.PlayBetween(1, 0, FadeSeconds);
    }

    /// <summary>Makes the fades, once it is on its node: the bomb's template does it as the pool fills.</summary>
    internal void MakeFades()
    {
        _reveal = Fade(static clock => clock._fillbar.Alpha, static (clock, alpha) => clock.SetBarAlpha(alpha));
        (_wellFade, _fillFade) = (Fade(_canvasBar), Fade(_fillbar));
        _dialFade = Fade(static clock => clock.Dial.Alpha, static (clock, alpha) => clock.SetDialAlpha(alpha));
        _dialFade.OnComplete(() => FadedOut?.Invoke());
    }

    private ReplayedTween<TimeBombClock> Fade(Func<TimeBombClock, float> get, Action<TimeBombClock, float> set)
    {
        var fade = Tweens.Replayed(this, get, set);
        fade.For(this);
        return fade;
    }

    private static ReplayedTween<SpriteView> Fade(SpriteView picture)
    {
        var fade = Tweens.Replayed(picture, static it => it.Alpha, static (it, alpha) => it.Alpha = alpha);
        fade.For(picture);
        return fade;
    }

    private void SetDialAlpha(float alpha) => Dial.Alpha = _kim.Alpha = alpha;

    private void SetBarAlpha(float alpha) => _canvasBar.Alpha = _fillbar.Alpha = alpha;
}
