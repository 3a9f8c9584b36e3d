namespace Kordens.Engine.Audio;

/// <summary>A run's mixer, and the threads that synthesise for it. A host without sound has no mixer.</summary>
internal sealed class SoundSystem : IDisposable
{
    private readonly Runtime _run = Runtime.Current;
    private volatile bool _isStopping;

    public SoundSystem()
    {
        Library = new SoundLibrary(_run.Host.Content);
        if (_run.Host.Sound is { } speaker)
            speaker.Start(Mixer = new Mixer());
    }

    public SoundLibrary Library { get; }

    public Mixer? Mixer { get; }

    /// <summary>
    /// Synthesises clips one after another on a thread of their own. With no mixer nothing is synthesised, and the
    /// tasks never finish.
    /// </summary>
    /// <remarks>
    /// The synthesis thread walks the map it returns, which is not to be changed. It is built without tuples or
    /// key-value pairs, structs whose generic code the runtime would compile on the spot, in a frame of the loading
    /// screen.
    /// <para>
    /// The loops of synthesis are compiled fully optimised at their first call. Each runs over millions of frames in a
    /// few calls, and code compiled ahead, or counted and measured on its way to the best, would do most of that work
    /// slowly.
    /// </para>
    /// </remarks>
    public OrderedDictionary<string, Task<SoundClip>> Prepare(IEnumerable<string> names, Func<string, SoundClip> render)
    {
        var clips = new OrderedDictionary<string, Task<SoundClip>>();
        foreach (var name in names)
        {
            if (!clips.ContainsKey(name))
                clips.Add(name, new Task<SoundClip>(() => render(name)));
        }
        if (Mixer is not null)
            new Thread(() => RunInTurn(clips)) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        return clips;
    }

    public void Dispose()
    {
        _isStopping = true;
        _run.Host.Sound?.Stop();
    }

    private void RunInTurn(OrderedDictionary<string, Task<SoundClip>> clips)
    {
        foreach (var (name, clip) in clips)
        {
            if (_isStopping)
                break;
            clip.RunSynchronously();
            if (clip.Exception is { } error)
                _run.Post(() =>
                    throw new InvalidDataException($"Could not synthesise \"{name}\".", error.InnerException)
                );
        }
    }
}
