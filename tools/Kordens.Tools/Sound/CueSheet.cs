using System.Runtime.InteropServices;
using Kordens.Tools.Racing;
using Kordens.Tools.Soak;

namespace Kordens.Tools.Sound;

/// <param name="Tick">Counted from the start of the sheet.</param>
/// <param name="Place">What the player had before them.</param>
/// <param name="Name">An effect, or a playlist that takes over.</param>
/// <param name="IsMusic">Whether it is a playlist.</param>
public sealed record Cue(int Tick, Place Place, string Name, bool IsMusic)
{
    public double Seconds => Tick * (double)GameTime.TickSeconds;
}

/// <summary>Everything that the real game played during a stretch of play.</summary>
public sealed class CueSheet
{
    private const int Racers = 10;
    private const double RestSeconds = 4;
    private const double MostSecondsOfAStage = 300;

    private readonly List<Cue> _cues = [];
    private string? _playlist;
    private int _ticks;

    private CueSheet(Headless game)
    {
        Sounds.Played += effect => _cues.Add(new Cue(_ticks, Whereabouts.Now, effect, IsMusic: false));
        game.Ticked += NoteTick;
    }

    public IReadOnlyList<Cue> Cues => _cues;

    /// <summary>From home through the search, a full field's race, the finish show and the result, and home again.</summary>
    public static CueSheet OfOneMatch(long seed = 1)
    {
        using var game = Headless.BootForRace(new RaceOptions { Map = null }, new HeadlessOptions { Seed = seed });
        GameParamManager.Instance._gameParamEditor.NumberPlayer = Racers;
        Autopilot.Engage(game.Input);
        var player = new OrdinaryPlay(game, new Dice(seed), new Journal(TextWriter.Null));
        var sheet = new CueSheet(game);

        game.Run(RestSeconds);
        StepUntil(Place.Race, player.StepTowardsRace);
        StepUntil(Place.Result, player.StepTowardsHome);
        StepUntil(Place.Home, player.StepTowardsHome);
        return sheet;

        void StepUntil(Place place, Action step)
        {
            var end = GameTime.RealNow + MostSecondsOfAStage;
            while (Whereabouts.Now != place)
            {
                if (GameTime.RealNow > end)
                    throw new TimeoutException($"The player never got from {Whereabouts.Now} to {place}.");
                step();
            }
            game.Run(2 * RestSeconds);
        }
    }

    /// <summary>What the player heard: the cues, played through the game's own mixer.</summary>
    /// <param name="clips">The sound of each effect and of each playlist, by name.</param>
    public SoundClip Mix(IReadOnlyDictionary<string, SoundClip> clips)
    {
        var (mixer, channel) = (new Mixer(), new object());
        var ready = clips.ToDictionary(clip => clip.Key, clip => Task.FromResult(clip.Value));
        var cuesByTick = _cues.ToLookup(cue => cue.Tick);
        var tickFrames = (int)Math.Round(ISoundSource.SampleRate * GameTime.TickSeconds);

        var frames = new Vector2[_ticks * tickFrames];
        for (var tick = 0; tick < _ticks; tick++)
        {
            foreach (var cue in cuesByTick[tick])
            {
                if (cue.IsMusic)
                {
                    mixer.Stop(channel, MusicChannel.FadeOutSeconds);
                    mixer.PlayTune(ready[cue.Name], channel, volume: 1);
                }
                else
                {
                    mixer.PlayEffect(ready[cue.Name], this, volume: 1);
                }
            }
            mixer.Read(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan(tick * tickFrames, tickFrames)));
        }
        return new SoundClip(frames);
    }

    private void NoteTick()
    {
        if (MainMusic.Channel.Playlist is { } playlist && playlist != _playlist)
            _cues.Add(new Cue(_ticks, Whereabouts.Now, _playlist = playlist, IsMusic: true));
        _ticks++;
    }
}
