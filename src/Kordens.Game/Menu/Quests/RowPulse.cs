namespace Kordens.Game.Menu;

/// <summary>The slow swell of a row or slot that can be tapped, and the shine that sweeps across it.</summary>
public sealed class RowPulse
{
    private const float Seconds = 0.25f;
    private const float Swell = 1.02f;

    /// <summary>Seconds of one sweep; the shine goes on beyond the clip, so that it rests between sweeps.</summary>
    private const float ShineSeconds = 2.4f;

    private readonly Frame _row;
    private readonly Frame? _light;
    private readonly Frame? _lightPanel;
    private readonly Vector2 _lightStart;
    private readonly Vector2 _lightEnd;
    private Tween? _pulse;
    private Tween? _shine;

    /// <param name="row">What swells.</param>
    /// <param name="light">The shine, which sweeps from its own position to <paramref name="lightEnd"/>.</param>
    /// <param name="lightPanel">Clips the shine, and is hidden with it.</param>
    public RowPulse(Frame row, Frame? light = null, Frame? lightPanel = null, Vector2 lightEnd = default)
    {
        _row = row;
        _light = light;
        _lightPanel = lightPanel;
        _lightStart = light?.AnchoredPosition ?? default;
        _lightEnd = lightEnd;
    }

    public bool IsPulsing => _pulse is { IsRunning: true };

    /// <summary>Swells back and forth without end, from <paramref name="from"/> times the row's size.</summary>
    public void Start(float from = 1)
    {
        Stop();
        _row.Node.LocalScale = new(from);
        _pulse = _row.Node.ScaleTo(Swell, Seconds).Eased(Ease.Linear).Looped(yoyo: true);
        if (_lightPanel is not null)
            _lightPanel.Node.SetActive(true);
        Sweep();
    }

    /// <summary>Back to rest: no swell, no shine.</summary>
    public void Stop()
    {
        _pulse?.Kill();
        _shine?.Kill();
        _pulse = _shine = null;
        _row.Node.LocalScale = Vector2.One;
        if (_light is not null)
            _light.AnchoredPosition = _lightStart;
        _lightPanel?.Node.SetActive(false);
    }

    private void Sweep()
    {
        if (_light is null)
            return;

        _light.AnchoredPosition = _lightStart;
        _shine = _light.SlideTo(_lightEnd, ShineSeconds).Eased(Ease.Linear).Looped();
    }
}
