namespace Kordens.Engine.Audio;

/// <summary>The music channels, which play the playlists of <c>content/music/playlists.json</c>.</summary>
public static class Music
{
    /// <summary>Starts synthesising the tunes in the background, in the order of their playlists.</summary>
    public static void Prepare() => Runtime.Get<Jukebox>();

    /// <summary>The channel of that name, made on first use.</summary>
    public static MusicChannel Channel(string name)
    {
        var channels = Runtime.Get<Jukebox>().Channels;
        return channels.TryGetValue(name, out var channel) ? channel : channels[name] = new MusicChannel();
    }
}

/// <summary>Plays one playlist at a time.</summary>
public sealed class MusicChannel
{
    /// <summary>How long a tune takes to make way for the next.</summary>
    public const float FadeOutSeconds = 0.35f;

    private const float MuteSeconds = 0.1f;

    internal MusicChannel() { }

    /// <summary>What is playing, muted or not; null when stopped.</summary>
    public string? Playlist { get; private set; }

    /// <summary>A muted channel goes on playing unheard, and stays muted through changes of playlist.</summary>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            Mixer?.SetVolume(this, Volume, MuteSeconds);
        }
    }

    private static Mixer? Mixer => Runtime.Get<SoundSystem>().Mixer;

    private float Volume => Muted ? 0 : 1;

    /// <summary>
    /// Fades out what was playing and loops a tune of the playlist: its next one, each time that it is started. Asking
    /// for the playlist that is playing changes nothing.
    /// </summary>
    public void Play(string playlist)
    {
        if (playlist == Playlist)
            return;
        if (Runtime.Get<Jukebox>().NextTune(playlist) is not { } tune)
        {
            Log.Error($"There is no playlist named \"{playlist}\".");
            return;
        }

        Stop();
        Playlist = playlist;
        Mixer?.PlayTune(tune, this, Volume);
    }

    public void Stop()
    {
        Playlist = null;
        Mixer?.Stop(this, FadeOutSeconds);
    }
}

/// <summary>The playlists of one run, and how far each has got.</summary>
internal sealed class Jukebox
{
    private readonly Dictionary<string, Queue<Task<SoundClip>>> _playlists = [];

    /// <remarks>Made in a frame of the loading screen, so without the generic code over tuples that it would compile.</remarks>
    public Jukebox()
    {
        var system = Runtime.Get<SoundSystem>();
        var playlists = system.Library.ReadPlaylists();
        var tunes = system.Prepare(playlists.Values.SelectMany(names => names), system.Library.RenderTune);
        foreach (var (playlist, names) in playlists)
            _playlists[playlist] = new Queue<Task<SoundClip>>(names.Select(name => tunes[name]));
    }

    public Dictionary<string, MusicChannel> Channels { get; } = [];

    public Task<SoundClip>? NextTune(string playlist)
    {
        if (!_playlists.TryGetValue(playlist, out var tunes) || !tunes.TryDequeue(out var tune))
            return null;
        tunes.Enqueue(tune);
        return tune;
    }
}
