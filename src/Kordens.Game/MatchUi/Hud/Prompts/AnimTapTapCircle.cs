namespace Kordens.Game.MatchUi;

/// <summary>A ring whose halves fly apart, shrink and fade. It switches itself off when they have gone.</summary>
public sealed class AnimTapTapCircle : Component
{
    private const float LargestStartScale = 1.5f;
    private const float EndScale = 0.5f;
    private const float DurationScatter = 0.03f;

    /// <summary>The share of the flight after which the halves have faded.</summary>
    private const float FadeShare = 0.8f;

    private float _startScale;
    private float _seconds;
    private float _age;

    public required Picture _left { get; init; }

    /// <summary>The same picture as the left half, mirrored.</summary>
    public required Picture _right { get; init; }

    /// <summary>How far each half flies.</summary>
    public required float _MoveDist { get; init; }
    public required float _Duration { get; init; }

    public bool _IsUsable => !Node.IsActiveSelf;

    /// <summary>The longest that one flight can last.</summary>
    public float LongestSeconds => _Duration + DurationScatter;

    public void PlayAnimation()
    {
        _startScale = Dice.Looks.Range(1, LargestStartScale);
        _seconds = _Duration + Dice.Looks.Range(-DurationScatter, DurationScatter);
        _age = 0;
        Show();
        Node.SetActive(true);
    }

    protected override void OnUpdate()
    {
        _age += GameTime.Delta;
        Show();
        if (_age >= _seconds)
            Node.SetActive(false);
    }

    private void Show()
    {
        var flown = Maths.Clamp01(_age / _seconds);
        var scale = float.Lerp(_startScale, EndScale, Ease.OutQuad.At(flown));
        _left.At(-_MoveDist * flown, 0).Node.LocalScale = new(scale, scale);
        _right.At(_MoveDist * flown, 0).Node.LocalScale = new(-scale, scale);
        _left.Alpha = _right.Alpha = Maths.Clamp01(1 - flown / FadeShare);
    }
}
