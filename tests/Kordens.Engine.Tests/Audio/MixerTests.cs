/*
 * Checks the mixer by reading its output directly, so time passes only as samples are read and
 * most tests need no real clock. Effects are mostly constant levels, which lets the last sample of
 * a read show how many copies are sounding. The final test goes through the whole path of sounds
 * and music instead, with a fake loudspeaker that pulls samples from the source it is given.
 */
namespace Kordens.Engine.Tests.Audio;

public sealed class MixerTests
{
    private const int Rate = ISoundSource.SampleRate;

    private readonly Mixer _mixer = new();
    private readonly object _owner = new();

    [Fact]
    public void However_much_plays_at_once_the_output_stays_under_the_ceiling()
    {
        // A fixed seed makes the noise the same on each run.
        var random = new Random(1);
        var peak = 0f;
        for (var i = 0; i < 100; i++)
        {
            // Half a second of noise between -0.5 and 0.5, doubled by the volume. A new one starts
            // every 0.01 seconds, so without a limit about 50 would overlap.
            var noise = Enumerable.Range(0, Rate / 2).Select(_ => new Vector2(random.NextSingle() - 0.5f));
            _mixer.PlayEffect(Task.FromResult(new SoundClip([.. noise])), _owner, volume: 2);
            peak = Math.Max(peak, Read(0.01).Max(Math.Abs));
        }

        // The lower bound shows that the mix is still loud, since silence would also stay under
        // the ceiling; the small extra allows for rounding.
        Assert.InRange(peak, 0.8f, Mixer.Ceiling + 1e-5f);
    }

    [Fact]
    public void Copies_of_an_effect_do_not_pile_up()
    {
        var effect = Level(0.1f);
        _mixer.PlayEffect(effect, _owner, volume: 1);
        _mixer.PlayEffect(effect, _owner, volume: 1);
        // Two starts at the same moment sound as one: 0.1, not 0.2.
        Assert.Equal(0.1, Read(0.05)[^1], tolerance: 0.001);

        for (var i = 0; i < 8; i++)
        {
            _mixer.PlayEffect(effect, _owner, volume: 1);
            Read(0.05);
        }
        // Nine spaced starts at 0.1 each would give 0.9 if they added up, but the level stops at
        // 0.4, which is four copies. The clip lasts a second and only half a second is read, so
        // none has run out.
        Assert.Equal(0.4, Read(0.05)[^1], tolerance: 0.001);
    }

    [Fact]
    public void An_effect_does_not_start_again_within_its_gap()
    {
        var effect = Level(0.1f, gap: 0.12f);
        var copiesHeard = new List<double>();
        for (var i = 0; i < 5; i++)
        {
            _mixer.PlayEffect(effect, _owner, volume: 1);
            copiesHeard.Add(Math.Round(Read(0.05)[^1] / 0.1));
        }

        // Starts are tried at 0, 0.05, 0.10, 0.15 and 0.20 seconds. With a gap of 0.12 the second
        // and third are refused, the fourth is accepted, and the fifth comes only 0.05 after it.
        Assert.Equal([1, 1, 1, 2, 2], copiesHeard);
    }

    [Fact]
    public void A_tune_starts_when_it_is_ready_loops_and_outlasts_a_stop_of_the_effects()
    {
        var tune = new TaskCompletionSource<SoundClip>();
        _mixer.PlayTune(tune.Task, _owner, volume: 1);
        _mixer.PlayEffect(Level(0.1f), new object(), volume: 1);
        // A null owner stops the effects whoever owns them; the tune, still waiting for its clip,
        // must survive.
        _mixer.Stop(owner: null, Mixer.CutSeconds);
        Assert.Equal(0, Read(0.05)[^1]);

        // The clip is two samples long, so a full second at its level is possible only if it
        // loops.
        tune.SetResult(new SoundClip([new(0.5f), new(0.5f)]));
        Assert.Equal(0.5, Read(1)[^1], tolerance: 0.001);

        _mixer.Stop(_owner, seconds: 0.1f);
        var fade = Read(0.2);
        // Samples alternate between left and right, so skipping two compares neighbours in the
        // same channel: the fade must have no jump that could be heard as a click.
        Assert.All(fade.Zip(fade.Skip(2)), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.001));
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public void Effects_and_music_reach_the_loudspeaker_unless_switched_off()
    {
        var speaker = new Speaker();
        using var run = new TestRun(host => host with { Content = ContentFolder.Locate(), Sound = speaker });
        var channel = Music.Channel("test");

        Sounds.TurnOn();
        Assert.True(speaker.WaitUntilHeard(() => Sounds.Play("sfx_123")));
        Sounds.TurnOff();
        Sounds.Play("sfx_123");
        Assert.True(speaker.FallsSilent());

        Assert.True(speaker.WaitUntilHeard(() => channel.Play("MAIN_MENU")));
        channel.Muted = true;
        Assert.True(speaker.FallsSilent());
    }

    /// <summary>
    /// One second at a constant level in both channels.
    /// </summary>
    private static Task<SoundClip> Level(float level, float gap = SoundRecipe.DefaultGap) =>
        Task.FromResult(new SoundClip([.. Enumerable.Repeat(new Vector2(level), Rate)]) { Gap = gap });

    private float[] Read(double seconds) => Read(_mixer, seconds);

    private static float[] Read(ISoundSource source, double seconds)
    {
        // Two floats for each moment, left and right.
        var samples = new float[2 * (int)(seconds * Rate)];
        source.Read(samples);
        return samples;
    }

    private sealed class Speaker : ISoundOut
    {
        private ISoundSource _source = null!;

        public void Start(ISoundSource source) => _source = source;

        public void Stop() { }

        /// <summary>Synthesis runs on other threads, so this one wait is in real time.</summary>
        public bool WaitUntilHeard(Action play) =>
            SpinWait.SpinUntil(
                () =>
                {
                    // Played again on each try, since earlier calls may come before the sound has
                    // been made.
                    play();
                    return Read(_source, 0.02).Max() > 0.01f;
                },
                TimeSpan.FromMinutes(2)
            );

        /// <summary>
        /// Reads 0.3 seconds, which is 0.6 * Rate floats, and skips Rate / 4 of them, or 0.125
        /// seconds, to leave time for a fade; all the rest must be exactly zero.
        /// </summary>
        public bool FallsSilent() => Read(_source, 0.3).Skip(Rate / 4).All(sample => sample == 0);
    }
}
