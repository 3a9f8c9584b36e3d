/*
 * Exercises the controller that switches, preloads and covers scenes, on a stage where three empty
 * scenes are defined and "old" is loaded. Its work is spread over ticks, so the tests tick the
 * game before they look at the result. Note makes callbacks that write their names to _calls,
 * which gives the order of the stages.
 */
namespace Kordens.Game.Tests.Foundation;

public sealed class SceneControllerTests : IDisposable
{
    private readonly Headless _game = Headless.Bare();
    private readonly SceneController _switcher = new();
    private readonly List<string> _calls = [];

    public SceneControllerTests()
    {
        Stage.Keep(new Node().With(_switcher));
        foreach (var name in (string[])["old", "new", "other"])
            Stage.Define(name, _ => { });
        Stage.LoadNow("old");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// "unloaded" is reported only if the named scene was loaded: "other" is merely defined, and
    /// null names none.
    /// </summary>
    [Theory]
    [InlineData("old", "loaded unloaded done")]
    [InlineData("other", "loaded done")]
    [InlineData(null, "loaded done")]
    public void A_switch_reports_its_stages_and_refuses_another_while_it_loads(string? unload, string calls)
    {
        _switcher.SwitchToScene("new", Note("loaded"), unload, Note("unloaded"), Note("done"));
        // Asked for while "new" is still loading, this is dropped whole: its callback never
        // appears in _calls.
        _switcher.SwitchToScene("other", Note("second"));
        _game.Tick(20);

        Assert.Equal(calls.Split(' '), _calls);
        Assert.Equal("new", Stage.ActiveScene.Name);
        Assert.Equal(unload != "old", Stage.IsLoaded("old"));
        Assert.True(_switcher.Enabled);
    }

    [Fact]
    public void A_preloaded_scene_waits_for_the_switch_which_leaves_the_active_scene_alone()
    {
        _switcher.PreloadScene("new");
        Assert.False(_switcher.HasPreloadedScene());
        _game.RunUntil(_switcher.HasPreloadedScene).Tick(10);
        // Ready does not mean loaded: even ten more ticks leave the scene waiting for the switch.
        Assert.False(Stage.IsLoaded("new"));

        _switcher.SwitchToScene("new");
        _game.Tick(10);

        Assert.True(Stage.IsLoaded("new"));
        // Unlike a switch without preloading, which makes "new" the active scene, this one only
        // adds it.
        Assert.Equal("old", Stage.ActiveScene.Name);
        Assert.False(_switcher.HasPreloadedScene());
    }

    [Fact]
    public void The_screenshot_cover_is_up_from_the_next_tick_until_it_is_hidden()
    {
        _switcher.PrepareScreenshot();
        Assert.Null(Stage.Find<Canvas>());
        _game.Tick();
        Assert.NotNull(Stage.Find<Canvas>());

        _switcher.HideLoadingSplash();
        _game.Tick();
        Assert.Null(Stage.Find<Canvas>());
    }

    private Action Note(string call) => () => _calls.Add(call);
}
