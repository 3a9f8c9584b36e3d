namespace Kordens.Game.Traps;

/// <summary>The time bomb's dial and the bar above it.</summary>
public sealed class TimeBombClock : Component
{
    /// <summary>Of the full bar, in design pixels.</summary>
    private const float BarWidth = 128;
    private const float RevealSeconds = 0.2f;
    private const float FadeSeconds = 0.5f;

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

    public void RevealBar() => Tweens.Between(0, 1, RevealSeconds, SetBarAlpha).Eased(Ease.Linear).For(this);

    /// <summary>Shows how much of the time is gone, from 0 to 1. At 1 the hand has turned once and the bar is hidden.</summary>
    public void Show(float elapsed)
    {
        elapsed = Maths.Clamp01(elapsed);
        _canvasBar.Node.SetActive(elapsed < 1);
        _fillbar.Size = _fillbar.Sprite!.Size.WithX(BarWidth * (1 - elapsed));
        _kim.Node.LocalRotation = -360 * elapsed;
    }

    public Tween FadeOut()
    {
        Tweens.Kill(this);
        _canvasBar.FadeTo(0, FadeSeconds);
        _fillbar.FadeTo(0, FadeSeconds);
        return Tweens.Between(1, 0, FadeSeconds, SetDialAlpha).For(this);
    }

    private void SetDialAlpha(float alpha) => Dial.Alpha = _kim.Alpha = alpha;

    private void SetBarAlpha(float alpha) => _canvasBar.Alpha = _fillbar.Alpha = alpha;
}
