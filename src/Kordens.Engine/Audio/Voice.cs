namespace Kordens.Engine.Audio;

/// <summary>One of the mixer's places for a playing clip. It is touched only under the mixer's lock.</summary>
internal sealed class Voice
{
    private readonly ClipReader _reader = new();
    private double _position;
    private float _speed;
    private float _level;
    private float _target;
    private float _slope;
    private bool _isEnding;

    /// <summary>Null while the voice is free. A clip that is still being synthesised starts when it is ready.</summary>
    public Task<SoundClip>? Clip { get; private set; }

    /// <summary>The held sound or music channel that started it, or the mixer's mark of a plain effect.</summary>
    public object? Owner { get; private set; }
    public bool Loops { get; private set; }
    public double PlayedSeconds => _position / StereoBuffer.Rate;
    public bool IsPlaying => Clip is not null && !_isEnding;

    public void Start(Task<SoundClip> clip, object owner, float volume, float speed, bool loops)
    {
        (Clip, Owner, Loops) = (clip, owner, loops);
        (_position, _speed, _level, _target, _isEnding) = (0, speed, volume, volume, false);
    }

    public void FadeTo(float volume, float seconds) => (_target, _slope) = (volume, 1f / StereoBuffer.Frames(seconds));

    public void FadeOut(float seconds)
    {
        FadeTo(0, seconds);
        _isEnding = true;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (Clip is { IsCompletedSuccessfully: true })
            Play(Clip.Result, output);
        else if (_isEnding || Clip is { IsCompleted: true })
            Clip = null;
    }

    private void Play(SoundClip clip, Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            if (_position >= clip.Length && Loops)
                _position -= clip.Length;
            if (_position >= clip.Length || (_isEnding && _level == 0))
            {
                Clip = null;
                return;
            }

            var index = (int)_position;
            var (here, next) = _reader.At(clip, index);
            _level = Math.Clamp(_target, _level - _slope, _level + _slope);
            frame += Vector2.Lerp(here, next, (float)(_position - index)) * _level;
            _position += _speed;
        }
    }
}
