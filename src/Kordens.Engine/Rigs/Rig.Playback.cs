namespace Kordens.Engine.Rigs;

public sealed partial class Rig
{
    private readonly Queue<(Clip Clip, bool Loops)> _queue = new();
    private Clip? _clip;
    private float _time;
    private int _nextEvent;
    private bool _isHeld;
    private bool _hasLooped;

    /// <summary>
    /// The clip's time of the next event, or of its end if that comes first: until then a step only moves the clock,
    /// without a look at the clip.
    /// </summary>
    private float _dueAt;

    /// <summary>Counts the changes of clip, so that a step can tell that a listener has replaced what it was playing.</summary>
    private int _take;

    /// <summary>
    /// An animation reached its end: on every loop, once when it does not loop, and never after it was replaced.
    /// Listeners get its name and may start another.
    /// </summary>
    public event Action<string>? Completed;

    /// <summary>The named animation was replaced or stopped, whether or not it had completed.</summary>
    public event Action<string>? Ended;

    /// <summary>The animation passed an event of this name.</summary>
    public event Action<string>? EventRaised;

    /// <summary>The animation that plays, or whose last pose is held; null at rest.</summary>
    public string? Animation => _clip?.Name;

    public bool IsLooping { get; private set; }

    /// <summary>An animation that does not loop has reached its end.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The speed of whatever plays; 0 freezes it.</summary>
    public float TimeScale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>Keeps playing while game time is slowed or paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Starts an animation from its beginning, in place of the one that plays and of all queued.</summary>
    /// <param name="mix">Seconds to blend from the present pose; by default what the rig's file says.</param>
    /// <exception cref="KeyNotFoundException">The skeleton has no such animation.</exception>
    public void Play(string animation, bool loop = false, float? mix = null)
    {
        var clip = Skeleton.GetClip(animation);
        _queue.Clear();
        SwitchTo(clip, loop, mix ?? clip.Mix);
    }

    /// <summary>Plays an animation when the one before it next completes; at once when there is nothing to wait for.</summary>
    public void Queue(string animation, bool loop = false)
    {
        var clip = Skeleton.GetClip(animation);
        if (_queue.Count == 0 && (_clip is null || IsFinished || _isHeld))
            SwitchTo(clip, loop, clip.Mix);
        else
            _queue.Enqueue((clip, loop));
    }

    /// <summary>Freezes on one pose of an animation, from 0 (its start) to 1 (its end), until another is played.</summary>
    public void Hold(string animation, float progress)
    {
        var clip = Skeleton.GetClip(animation);
        _queue.Clear();
        SwitchTo(clip, loops: false, mix: 0, heldAt: Maths.Clamp01(progress) * clip.Length);
    }

    /// <summary>Ends the animation, empties the queue and returns to the rest pose over <paramref name="mix"/> seconds.</summary>
    public void Stop(float mix = 0)
    {
        _queue.Clear();
        SwitchTo(null, loops: false, mix);
    }

    /// <summary>Back to the rest pose at once, without an event: for a rig that is used again.</summary>
    public void Reset()
    {
        _clip = null;
        Stop();
    }

    protected override void OnAnimate()
    {
        var delta = UsesRealTime ? GameTime.RealDelta : GameTime.Delta;
        var isMoving = _clip is not null && !IsFinished && !_isHeld;
        BeginStep(delta, isMoving ? delta * TimeScale : 0);
        if (isMoving && _timeStep > 0)
            Advance(_clip!, _timeStep);
        // A figure that stands still and has finished mixing steps again only when it is told to play.
        else if (!isMoving && _mixLeft == 0)
            PauseTicks();
    }

    private void Advance(Clip clip, float seconds)
    {
        _time += seconds;
        if (!HasReached(_dueAt))
            return;

        ReachDue(clip);
        _dueAt = NextDue();
    }

    private void ReachDue(Clip clip)
    {
        var take = _take;
        while (RaiseDueEvents(clip, take) && HasReached(clip.Length))
        {
            if (IsLooping)
                (_time, _nextEvent, _hasLooped) = (MathF.Max(0, _time - clip.Length), 0, true);
            else
                (_timeStep, _time, IsFinished) = (_timeStep - (_time - clip.Length), clip.Length, true);

            Completed?.Invoke(clip.Name);
            if (take == _take && _queue.TryDequeue(out var next))
                SwitchTo(next.Clip, next.Loops, next.Clip.Mix);
            if (take != _take || IsFinished)
                return;
        }
    }

    /// <returns>False when a listener has replaced the clip.</returns>
    private bool RaiseDueEvents(Clip clip, int take)
    {
        while (take == _take && _nextEvent < clip.Events.Count && HasReached(clip.Events[_nextEvent].Time))
        {
            var cue = clip.Events[_nextEvent++];
            EventRaised?.Invoke(cue.Name);
        }
        return take == _take;
    }

    private bool HasReached(float time) => _time + TickClock.Tolerance >= time;

    private float NextDue() =>
        _clip is not { } clip ? float.PositiveInfinity
        : _nextEvent < clip.Events.Count ? MathF.Min(clip.Events[_nextEvent].Time, clip.Length)
        : clip.Length;

    private void SwitchTo(Clip? clip, bool loops, float mix, float? heldAt = null)
    {
        var replaced = _clip;
        BeginMix(mix);
        (_clip, IsLooping, _time, _isHeld) = (clip, loops, heldAt ?? 0, heldAt.HasValue);
        (IsFinished, _hasLooped, _nextEvent) = (false, false, 0);
        _dueAt = NextDue();
        _take++;
        ResumeTicks();
        if (replaced is not null)
            Ended?.Invoke(replaced.Name);
    }
}
