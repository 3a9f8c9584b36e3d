namespace Kordens.Engine.Timing;

/// <summary>Starts and kills tweens. <see cref="NodeTweens"/> has the shortcuts for moving, scaling and turning.</summary>
public static class Tweens
{
    private static List<Tween> All => Runtime.Get<Player>().All;

    public static Tween Between(float from, float to, float seconds, Action<float> set) =>
        Of((from, set), static ends => ends.from, static (ends, value) => ends.set(value), to, seconds);

    /// <summary>Takes a value to <paramref name="to"/> from what it is when the tween starts, after any delay.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        To(get, set, to, seconds, float.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        To(get, set, to, seconds, Color.Lerp);

    public static Tween To(Func<long> get, Action<long> set, long to, float seconds) =>
        To(get, set, to, seconds, static (from, to, t) => from + (long)Math.Round((to - from) * (double)t));

    /// <summary>Tweens any value; <paramref name="blend"/> gets the start, the end and the eased progress.</summary>
    public static Tween To<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        Of((get, set), static access => access.get(), static (access, value) => access.set(value), to, seconds, blend);

    /// <summary>
    /// A tween of a value of <paramref name="owner"/> that is played again for each new end with
    /// <see cref="ReplayedTween{TOwner, T}.PlayTo"/>, so that a value that pulses makes no garbage. It waits for its
    /// first end. With lambdas that capture nothing, it makes no garbage after this call.
    /// </summary>
    public static ReplayedTween<TOwner> Replayed<TOwner>(
        TOwner owner,
        Func<TOwner, float> get,
        Action<TOwner, float> set
    ) => new(owner, get, set);

    /// <summary>
    /// <inheritdoc cref="Replayed{TOwner}"/> Its values are those of a fresh tween that blends in the same way.
    /// </summary>
    public static ReplayedTween<TOwner, T> Replayed<TOwner, T>(
        TOwner owner,
        Func<TOwner, T> get,
        Action<TOwner, T> set,
        Func<T, T, float, T> blend
    ) => new(owner, get, set, blend);

    /// <summary>A tween that only takes time.</summary>
    public static Tween Idle(float seconds) => Between(0, 0, seconds, static _ => { });

    public static TweenSequence Sequence() => Play(new TweenSequence());

    /// <summary>A sequence that waits, built to be played with <see cref="TweenSequence.Replay"/>.</summary>
    public static TweenSequence ReplayedSequence() => new();

    /// <summary>Kills the tweens whose target is exactly <paramref name="target"/>, except those inside a sequence.</summary>
    public static void Kill(object target, bool complete = false)
    {
        var all = All;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (IsAimedAt(all[i], target))
                all[i].Kill(complete);
        }
    }

    public static bool IsTweening(object target)
    {
        foreach (var tween in All)
        {
            if (IsAimedAt(tween, target))
                return true;
        }
        return false;
    }

    /// <summary>Tweens a value of <paramref name="owner"/>. With lambdas that capture nothing, the tween is the only garbage.</summary>
    internal static Tween Of<TOwner, T>(
        TOwner owner,
        Func<TOwner, T> get,
        Action<TOwner, T> set,
        T to,
        float seconds,
        Func<T, T, float, T> blend
    ) => Play(new ValueTween<TOwner, T>(new(owner, get, set, blend), to, seconds));

    internal static Tween Of<TOwner>(
        TOwner owner,
        Func<TOwner, float> get,
        Action<TOwner, float> set,
        float to,
        float seconds
    ) => Of(owner, get, set, to, seconds, float.Lerp);

    internal static Tween Of<TOwner>(
        TOwner owner,
        Func<TOwner, Vector2> get,
        Action<TOwner, Vector2> set,
        Vector2 to,
        float seconds
    ) => Of(owner, get, set, to, seconds, Vector2.Lerp);

    private static bool IsAimedAt(Tween tween, object target) =>
        tween is { Holder: null, IsRunning: true } && target.Equals(tween.Target);

    internal static T Play<T>(T tween)
        where T : Tween
    {
        if (!tween.IsListed)
            All.Add(tween);
        tween.IsListed = true;
        return tween;
    }

    /// <summary>How a tween reads, writes and blends a value of its owner.</summary>
    private readonly record struct Access<TOwner, T>(
        TOwner Owner,
        Func<TOwner, T> Get,
        Action<TOwner, T> Set,
        Func<T, T, float, T> Blend
    );

    private sealed class ValueTween<TOwner, T>(Access<TOwner, T> access, T to, float seconds) : Tween(seconds)
    {
        private T _from = default!;

        private protected override void Begin() => _from = access.Get(access.Owner);

        private protected override void Show(float position) =>
            access.Set(access.Owner, access.Blend(_from, to, Ease.At(position)));
    }

    private sealed class Player : ITickSystem
    {
        public List<Tween> All { get; } = [];

        public TickPhase Phase => TickPhase.Tweens;

        public void Step()
        {
            for (int i = 0, count = All.Count; i < count; i++)
            {
                try
                {
                    All[i].Step();
                }
                catch (Exception exception)
                {
                    All[i].Kill();
                    Log.Exception(exception);
                }
            }
            All.RemoveAll(static tween => !(tween.IsListed = tween.IsRunning && tween.Holder is null));
        }
    }
}

/// <summary>A tween that can be played again, to a new end, each time that it is needed.</summary>
public class ReplayedTween<TOwner, T> : Tween
{
    private readonly TOwner _owner;
    private readonly Func<TOwner, T> _get;
    private readonly Action<TOwner, T> _set;
    private readonly Func<T, T, float, T> _blend;
    private T _from = default!,
        _to = default!,
        _start = default!;
    private bool _startsFromGiven;

    internal ReplayedTween(TOwner owner, Func<TOwner, T> get, Action<TOwner, T> set, Func<T, T, float, T> blend)
        : base(0) => (_owner, _get, _set, _blend) = (owner, get, set, blend);

    /// <summary>Takes the value from what it is at the start to <paramref name="to"/>, starting over if it runs.</summary>
    public ReplayedTween<TOwner, T> PlayTo(T to, float seconds) => Play(false, default!, to, seconds);

    /// <summary>Takes the value from <paramref name="from"/> to <paramref name="to"/>, starting over if it runs.</summary>
    public ReplayedTween<TOwner, T> PlayBetween(T from, T to, float seconds) => Play(true, from, to, seconds);

    private ReplayedTween<TOwner, T> Play(bool startsFromGiven, T from, T to, float seconds)
    {
        Restart();
        (_startsFromGiven, _start, _to, Seconds) = (startsFromGiven, from, to, MathF.Max(0, seconds));
        return Tweens.Play(this);
    }

    private protected override void Begin() => _from = _startsFromGiven ? _start : _get(_owner);

    private protected override void Show(float position) => _set(_owner, _blend(_from, _to, Ease.At(position)));
}

/// <inheritdoc cref="ReplayedTween{TOwner, T}"/>
public sealed class ReplayedTween<TOwner> : ReplayedTween<TOwner, float>
{
    internal ReplayedTween(TOwner owner, Func<TOwner, float> get, Action<TOwner, float> set)
        : base(owner, get, set, float.Lerp) { }
}
