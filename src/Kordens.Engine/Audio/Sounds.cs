namespace Kordens.Engine.Audio;

/// <summary>Plays the effects of <c>content/sounds/</c> by name. They are silent until <see cref="TurnOn"/>.</summary>
public static class Sounds
{
    /// <summary>Raised with the name of every effect played while effects are on, also on a host without sound.</summary>
    public static event Action<string>? Played
    {
        add => State.Played += value;
        remove => State.Played -= value;
    }

    public static bool IsOn => State.IsOn;

    private static Bank State => Runtime.Get<Bank>();

    private static SoundSystem System => Runtime.Get<SoundSystem>();

    /// <summary>The first call also starts synthesising every effect in the background.</summary>
    public static void TurnOn()
    {
        State.Clips ??= System.Prepare(System.Library.EffectNames, System.Library.RenderEffect);
        State.IsOn = true;
    }

    /// <summary>Stops the effects that are playing and ignores further ones. Music goes on.</summary>
    public static void TurnOff()
    {
        State.IsOn = false;
        System.Mixer?.Stop(owner: null, Mixer.CutSeconds);
    }

    /// <param name="name">An unknown name is logged as an error.</param>
    /// <param name="volume">1 is the level of the recipe.</param>
    public static void Play(string name, float volume = 1) => Play(name, volume, owner: State);

    /// <summary>An effect to play again and again, and to stop when its owner goes.</summary>
    public static HeldSound Hold(string name) => new(name);

    internal static void Play(string name, float volume, object owner)
    {
        if (!IsOn)
            return;
        if (!State.Clips!.TryGetValue(name, out var clip))
        {
            Log.Error($"There is no sound named \"{name}\".");
            return;
        }

        System.Mixer?.PlayEffect(clip, owner, volume);
        State.Played?.Invoke(name);
    }

    private sealed class Bank
    {
        public OrderedDictionary<string, Task<SoundClip>>? Clips { get; set; }
        public bool IsOn { get; set; }
        public Action<string>? Played { get; set; }
    }
}

/// <summary>An effect reserved by one owner. See <see cref="Sounds.Hold"/>.</summary>
public sealed class HeldSound(string name)
{
    private bool _isReleased;

    public void Play(float volume = 1)
    {
        if (!_isReleased)
            Sounds.Play(name, volume, owner: this);
    }

    public void Stop() => Runtime.Get<SoundSystem>().Mixer?.Stop(this, Mixer.CutSeconds);

    /// <summary>Lets what is playing ring out, and ignores any further <see cref="Play"/>.</summary>
    public void Release() => _isReleased = true;
}
