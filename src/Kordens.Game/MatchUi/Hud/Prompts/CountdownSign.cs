namespace Kordens.Game.MatchUi;

/// <summary>One beat of the countdown: a word on a star, which pops up and is gone within a second.</summary>
public sealed class CountdownSign : Component
{
    private const float PopSeconds = 0.3f;
    private const float LeaveAt = 0.8f;
    private const float LeaveSeconds = 0.18f;
    private const float LeaveScale = 1.35f;
    private const float TurnDegrees = -30;

    private Tween? _beat;

    public required Picture Star { get; init; }
    public required Label Word { get; init; }
    public required ParticleEffect Sparks { get; init; }

    /// <summary>Holds the star and the word.</summary>
    public required Group Sign { get; init; }

    public void Clear()
    {
        _beat?.Kill();
        Sign.Alpha = 0;
    }

    public void Flash(string text, Color color)
    {
        _beat?.Kill();
        Word.Text = text;
        Star.Tinted(color).Rotated(0);
        Sign.Scaled(0).Alpha = 1;
        Sparks.Restart();
        _beat = Tweens
            .Sequence()
            .Then(Sign.Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack))
            .With(Star.Node.RotateTo(TurnDegrees, LeaveAt + LeaveSeconds))
            .At(LeaveAt, Sign.Node.ScaleTo(LeaveScale, LeaveSeconds))
            .At(LeaveAt, Sign.FadeTo(0, LeaveSeconds))
            .For(this);
    }
}
