namespace Kordens.Engine.Tests.Scenes;

public sealed class PausedTicksTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_paused_component_is_passed_over_and_comes_back_in_its_old_place()
    {
        Spawn("a");
        var (b, c) = (Spawn("b"), Spawn("c"));
        b.Pause();
        _run.Tick();
        Assert.Equal("a c", Take());

        var d = Spawn("d");
        b.Resume();
        _run.Tick();
        Assert.Equal("a b c d", Take());

        // A pause ends with the component's life. One that lives again before its list runs keeps its place in it,
        // and one that comes back later goes last, as it would have without the pause.
        b.Pause();
        _run.Tick();
        b.Enabled = false;
        b.Enabled = true;
        c.Pause();
        c.Enabled = false;
        _run.Tick();
        c.Enabled = true;
        _run.Tick();
        Assert.Equal("a c d a b d a b d c", Take());
    }

    [Fact]
    public void One_that_kept_its_place_in_one_list_and_lost_it_in_another_comes_back_to_each_place()
    {
        var (a, x, b) = (Spawn("a"), Spawn("x"), Spawn("b"));

        // Switched off after its update, it leaves only the later list; on again before the next update, it rejoins
        // that one at the end and keeps its place in the other.
        b.OnTick = () => x.Enabled = false;
        _run.Tick();
        a.OnTick = () => x.Enabled = true;
        _run.Tick();
        x.Pause();
        _run.Tick();
        x.Resume();
        _run.Tick();

        Assert.Equal("a x b a x b a b a x b", Take());
    }

    [Theory]
    [InlineData("a", "b", "a b d", "a b d")]
    [InlineData("a", "b c", "a b c d", "a b c d")]
    [InlineData("d", "b", "a d", "a b d")]
    [InlineData("d", "b c", "a d", "a b c d")]
    [InlineData("a", "d", "a d", "a d")]
    public void One_resumed_while_its_list_runs_is_called_this_tick_only_where_the_run_has_not_yet_passed(
        string resumer,
        string resumed,
        string thisTick,
        string nextTick
    )
    {
        var tickers = "a b c d".Split(' ').ToDictionary(name => name, Spawn);
        tickers["b"].Pause();
        tickers["c"].Pause();
        if (resumed == "d")
            tickers["d"].Pause();
        _run.Tick();
        Take();

        tickers[resumer].OnTick = () => Array.ForEach(resumed.Split(' '), name => tickers[name].Resume());
        _run.Tick();
        var first = Take();
        _run.Tick();

        Assert.Equal((thisTick, nextTick), (first, Take()));
    }

    private Ticker Spawn(string name) => Stage.Spawn(new Node()).Add(new Ticker(name, _calls));

    private string Take()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Ticker(string name, List<string> calls) : Component
    {
        /// <summary>Called once, at the next tick.</summary>
        public Action? OnTick { get; set; }

        public void Pause() => PauseTicks();

        public void Resume() => ResumeTicks();

        // A second list, so that a component can stand at different places in the two.
        protected override void OnLateUpdate() { }

        protected override void OnUpdate()
        {
            calls.Add(name);
            var onTick = OnTick;
            OnTick = null;
            onTick?.Invoke();
        }
    }
}
