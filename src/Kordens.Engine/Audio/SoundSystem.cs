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
    public Dictionary<string, Task<SoundClip>> Prepare(IEnumerable<string> names, Func<string, SoundClip> render)
    {
        var clips = names.Distinct().Select(name => (name, clip: new Task<SoundClip>(() => render(name)))).ToList();
        if (Mixer is not null)
            new Thread(() => RunInTurn(clips)) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        return clips.ToDictionary();
    }

    public void Dispose()
    {
        _isStopping = true;
        _run.Host.Sound?.Stop();
    }

    private void RunInTurn(List<(string Name, Task<SoundClip> Clip)> clips)
    {
        foreach (var (name, clip) in clips.TakeWhile(_ => !_isStopping))
        {
            clip.RunSynchronously();
            if (clip.Exception is { } error)
                _run.Post(() =>
                    throw new InvalidDataException($"Could not synthesise \"{name}\".", error.InnerException)
                );
        }
    }
}
