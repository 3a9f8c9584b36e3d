/*
 * Plays particle effects written as JSON against a fake display, and checks how many particles
 * live, where they are drawn, what garbage they make and how faults are reported. Spawn wraps the
 * given fields in an effect with one emitter and puts it on the stage. The tests then move time on
 * with the test run and read either the emitter's count or the quads of the last frame.
 */
namespace Kordens.Engine.Tests.Drawing;

public sealed class ParticleTests : IDisposable
{
    private readonly FakeDisplay _display = new();
    private readonly TestRun _run;

    public ParticleTests()
    {
        _run = _display.Start();
        // The sprite has to be in the content before Spawn, as each effect here names it.
        _run.Content["art/race/dot.svg"] = FakeDisplay.Square(16);
        Stage.Spawn(new Node().With(new Camera()));
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(""" "bursts": [{ "count": 7 }, { "count": 2, "time": 0.5 }] """, 9)]
    [InlineData(""" "bursts": [{ "count": 7 }], "loop": true """, 21)]
    [InlineData(""" "bursts": [{ "count": 7 }], "delay": 3 """, 0)]
    [InlineData(""" "rate": 10.5 """, 10)]
    [InlineData(""" "rate": 5, "loop": true """, 12)]
    [InlineData(""" "rate": 1, "loop": true, "prewarm": true """, 9)]
    public void Rates_and_bursts_give_their_count_in_two_and_a_half_seconds(string fields, int count)
    {
        // A life of 9 outlasts the run, so births are what count. The emitter's own length shows
        // as one second: 10.5 a second without a loop gives 10, and a looping burst of 7 comes at
        // 0, 1 and 2 s for 21. Prewarmed, one a second with a life of 9 stays at 9.
        var effect = Spawn($"{fields}, \"life\": 9");
        _run.Seconds(2.5);
        Assert.Equal(count, effect.Emitters[0].Count);
    }

    [Fact]
    public void An_effect_ends_after_its_duration_and_starts_afresh_when_reactivated()
    {
        var effect = Spawn(""" "rate": 60, "duration": 0.5, "life": 1 """);
        _run.Seconds(effect.Duration - 0.1);
        Assert.True(effect.IsPlaying);
        // 0.1 s short of the end and then 0.05 s past it leave a few ticks of room on either side.
        _run.Seconds(0.15);
        Assert.False(effect.IsPlaying);

        effect.Play();
        _run.Tick(20);
        // At a rate of 60, one particle is born each tick, so 20 ticks give 20.
        Assert.Equal(20, effect.Emitters[0].Count);
        effect.Node.SetActive(false);
        effect.Node.SetActive(true);
        Assert.Equal((0, true), (effect.Emitters[0].Count, effect.IsEmitting));
    }

    [Theory]
    [InlineData("local", 540 + 175)]
    [InlineData("world", 540)]
    public void Particles_follow_or_stay_behind_and_fall_down_the_screen_however_the_emitter_is_turned(
        string space,
        float x
    )
    {
        var effect = Spawn($$""" "bursts": [{ "count": 1 }], "life": 9, "gravity": 200, "space": "{{space}}" """);
        effect.Node.LocalRotation = 120;
        effect.Node.LocalScale = new(-1, 1);
        _run.Tick();
        // The first tick gives birth to the particle, and only then does the node move. Two units
        // are 175 pixels on this screen, which the local particle follows and the world one does
        // not.
        effect.Node.Position = new(2, 0);
        _run.Seconds(1);

        _display.Frame();

        // Gravity of 200 over one second gives a fall of 200 / 2 = 100 pixels from the middle at
        // 960, down the screen despite the turned and mirrored node.
        Assert.Equal(0, Vector2.Distance(new(x, 960 + 100), Assert.Single(_display.Centres)), 2f);
    }

    [Fact]
    public void Particles_left_behind_in_the_world_each_keep_the_place_where_they_were_born()
    {
        var effect = Spawn(
            """ "bursts": [{ "count": 1 }, { "count": 2, "time": 0.5 }], "life": 9, "space": "world" """
        );
        _run.Tick();
        // The first burst is already out at the old place; the two particles of the second come at
        // 0.5 s, after the move.
        effect.Node.Position = new(2, 0);
        _run.Seconds(1);

        _display.Frame();

        Assert.Equal([540, 540 + 175, 540 + 175], _display.Centres.Select(centre => MathF.Round(centre.X)));
    }

    /// <summary>The square is 16 pixels wide, so its corners lie 11.3 pixels from its centre.</summary>
    [Theory]
    [InlineData(10, 0, 1, 0)]
    [InlineData(10, 45, 1, 1)]
    [InlineData(12, 45, 1, 0)]
    [InlineData(20, 0, 3, 1)]
    [InlineData(-7, 0, 1, 1)]
    public void A_particle_is_drawn_while_any_corner_of_it_reaches_the_screen(
        float beyondEdge,
        float rotation,
        float scale,
        int drawn
    )
    {
        // An offset of 540 is the right edge of the screen. At 10 beyond it the square's half
        // width of 8 falls short, but turned by 45 degrees its corner reaches 1.3 pixels inside.
        // At scale 3 the half width is 24, enough for 20.
        Spawn(
            $$""" "bursts": [{ "count": 1 }], "life": 9, "offset": [{{540 + beyondEdge}}, 0], "rotation": {{rotation}}, "scale": {{scale}} """
        );
        _run.Tick();

        _display.Frame();

        Assert.Equal(drawn, _display.Centres.Length);
    }

    [Fact]
    public void Playing_and_drawing_make_no_garbage()
    {
        Spawn(
            """ "rate": 90, "loop": true, "bursts": [{ "count": 30 }], "speed": [0, 300], "alphaOverLife": [1, 0] """
        );
        // Lets lists and buffers reach their full size and the code run once before counting
        // starts.
        Play(200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(200);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Bursts_grown_within_the_room_made_for_them_make_no_garbage(float room)
    {
        var emitter = Spawn(""" "loop": true, "duration": 0.5, "life": 0.5, "bursts": [{ "count": 7 }] """).Emitters[0];
        Play(100);
        // The room has to be made before the scale goes up: at 3 a burst grows from 7 particles to
        // 21.
        emitter.MakeRoomForBursts(room);

        // Only the ticks count: drawing more sprites than ever before grows the batch, which is no fault of the emitter's.
        emitter.BurstScale = room;
        var before = GC.GetAllocatedBytesForCurrentThread();
        _run.Tick(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Each fault is reported by its path from the root of the file, down to the index in a list.
    /// The last burst is refused because its time of 5 lies past the end of the emitter's one
    /// second.
    /// </summary>
    [Theory]
    [InlineData(""" "rate": 1, "life": [1, 2, 3] """, "emitters[0].life")]
    [InlineData(""" "rate": 1, "lyfe": 1 """, "emitters[0].lyfe")]
    [InlineData(""" "rate": 1, "colors": ["gold"] """, "emitters[0].colors[0]")]
    [InlineData(""" "rate": 1, "scaleOverLife": [[1, 0], [0, 1]] """, "emitters[0].scaleOverLife")]
    [InlineData(""" "rate": 1, "duration": 0 """, "emitters[0].duration")]
    [InlineData(""" "bursts": [{ "count": 1, "time": 5 }] """, "emitters[0].bursts")]
    public void A_fault_in_the_file_names_its_field(string fields, string field) =>
        Assert.Equal(field, Assert.Throws<EffectException>(() => Spawn(fields)).Field);

    private ParticleEffect Spawn(string fields)
    {
        _run.Content["effects/test.json"] = $$"""{ "emitters": [{ "sprites": ["race/dot"], {{fields}} }] }""";
        return Stage.Spawn(ParticleEffect.Create("test").Node).Require<ParticleEffect>();
    }

    /// <summary>
    /// Ticks and draws in turn, so that both the simulation and the batch are exercised.
    /// </summary>
    private void Play(int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            _run.Tick();
            _display.Frame();
        }
    }
}
