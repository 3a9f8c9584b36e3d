namespace Kordens.Engine.Timing;

/// <summary>Tweens, pauses and calls on one time line. Add the steps first, then set the whole up as any tween.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _latestStart;
    private float _shownAt;

    internal TweenSequence()
        : base(0) { }

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Then(Tween tween) => At(_latestStart = Seconds, tween);

    /// <summary>Adds a tween that starts together with the latest <see cref="Then"/>.</summary>
    public TweenSequence With(Tween tween) => At(_latestStart, tween);

    public TweenSequence At(float seconds, Tween tween)
    {
        tween.Holder = this;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= seconds) + 1, (seconds, tween));
        Seconds = MathF.Max(Seconds, seconds + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Pause(float seconds) => Then(Tweens.Idle(seconds));

    public TweenSequence Call(Action callback) => Then(Tweens.Idle(0).OnComplete(callback));

    /// <summary>
    /// Plays the whole again from its start, each step reading its starting state anew and calling back again, so that
    /// a sequence that is shown over and over is built once and makes no garbage.
    /// </summary>
    public TweenSequence Replay()
    {
        RestartStep();
        return Tweens.Play(this);
    }

    internal override void RestartStep()
    {
        base.RestartStep();
        _shownAt = 0;
        foreach (var (_, tween) in _steps)
            tween.RestartStep();
    }

    private protected override void Show(float position)
    {
        var time = position * Seconds;
        var forwards = time >= _shownAt;
        _shownAt = time;
        for (var i = 0; i < _steps.Count; i++)
        {
            var (start, tween) = _steps[forwards ? i : ^(i + 1)];
            if (forwards)
                tween.Seek(time - start);
            else if (time <= start + tween.TotalSeconds)
                tween.Rewind(time - start);
        }
    }
}
