/*
 * Exercises small components by placing them in a running headless game. Place gives a component a
 * node of its own on the stage; after that either ticks drive it or the test calls it directly.
 * Results are read from its fields, a label, the profile or the game log, and the tests that read
 * the log enable it first.
 */
namespace Kordens.Game.Tests.Cheats;

public sealed class TestComponentTests
{
    /// <summary>
    /// Callers fill the component's fields in its initializer, so they are set before it joins the
    /// node.
    /// </summary>
    private static T Place<T>(T component)
        where T : Component
    {
        Stage.Keep(new Node(typeof(T).Name)).Add(component);
        return component;
    }

    [Fact]
    public void The_loading_counter_loads_the_saves_and_stops_at_101_with_its_label_at_100()
    {
        using var game = Headless.Boot();
        var counter = Place(new TestRandomCard { percentPreloadDataText = Labels.Caption("") });

        game.Run(3);

        // The step runs one past the last percentage, while the label stays at 100.
        Assert.Equal(101, counter.loadingStep);
        Assert.Equal("100", counter.percentPreloadDataText.Text);
        Assert.True(counter.allowTouch && counter.NetworkAvailable);
    }

    [Theory]
    [InlineData("2500000", "2.5 million")]
    [InlineData("999", "999")]
    public void A_typed_number_is_shown_with_a_short_scale_name_and_other_text_leaves_it(string typed, string shown)
    {
        using var game = Headless.Boot();
        var input = Fields.Text("", new(300, 90), maxLength: 20);
        var example = Place(new ShortScaleExample { inputTarget = input, outputTarget = Labels.Caption("") });

        input.Text = typed;
        // Without a tick between the two texts the component would see only the second one and
        // never show the number.
        game.Tick();
        input.Text = "lots";
        game.Tick();

        Assert.Equal(shown, example.outputTarget.Text);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(7, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void A_table_run_logs_only_for_a_known_switch(int switchLog, bool logs)
    {
        using var game = Headless.Boot();
        var tester = Place(new TestThuatToanQuangVaoDay { switchLog = switchLog });
        Log.Enabled = true;
        // Counted before the run, so that lines already in the log do not pass for its output.
        var before = game.Log.Lines(LogLevel.Info).Count();

        tester.TestRandomCard();

        Assert.Equal(logs, game.Log.Lines(LogLevel.Info).Count() > before);
    }

    [Fact]
    public void The_fifth_run_adds_the_chest_cards_to_the_collection_without_marking_the_profile()
    {
        using var game = Headless.Boot();
        var points = game.Profile.ListCard.Sum(card => card.PowerPoint);
        var tester = Place(new TestThuatToanQuangVaoDay { switchLog = 5, WiningCycleChest = 3 });
        // Saving first clears the dirty flag, so the last assertion speaks only of the run.
        SaveManager.Instance.SaveData();

        tester.TestRandomCard();

        Assert.True(game.Profile.ListCard.Sum(card => card.PowerPoint) > points);
        // A WiningCycleChest of 3 leaves the profile's reward cycle at index 2.
        Assert.Equal(2, SaveGameHelper.GetRewardCycleIndex(game.Profile));
        Assert.False(SaveManager.Instance.IsDataDirty());
    }

    [Fact]
    public void The_recorder_draws_the_whole_path_of_a_racer_since_it_started()
    {
        using var game = Headless.Race(Maps.Flat, racers: 1);
        var line = Stage.Keep(new Node("Path")).Add(new PathLine());
        var recorder = Place(new RunRecorder { _lineRenderer = line, _target = game.Player.Node });

        game.Tick(90);

        Assert.Equal(recorder._path.Count, line.PositionCount);
        // The line must match the recorded path point for point, not only in length.
        Assert.Equal(recorder._path, Enumerable.Range(0, line.PositionCount).Select(line.GetPosition));
        Assert.True(recorder._path[^1].X > recorder._path[0].X, "The racer ran right.");
        // Ninety ticks give a point each, with room for one tick that records nothing.
        Assert.InRange(recorder._path.Count, 89, 90);
    }

    [Fact]
    public void The_compressor_trial_logs_both_forms_and_what_each_reads_back_as()
    {
        using var game = Headless.Boot();
        Log.Enabled = true;
        // Each axis covers 0 to 100, with 8 bits in the short form and 21 in the long one. Eight
        // bits give 255 steps, so 25 falls at 63.75, is stored as 64 and reads back as 64 / 255 *
        // 100 = 25.09804.
        var compressor = new VectorCompressor(new(0, 100), new(0, 100), new(0, 100), new(8, 8, 8), new(21, 21, 21));

        Place(new TestFunction { inVector3 = new(25, 50, 75), compressor = compressor });
        game.Tick();

        // Takes only the last four matching lines, so that earlier log output does not shift the
        // positions checked below.
        var lines = game.Log.Lines(LogLevel.Info).Where(line => line.Contains(": ")).TakeLast(4).ToList();
        Assert.Equal($"<color=red>res3: {compressor.Compress32(new(25, 50, 75))}</color>", lines[0]);
        Assert.Equal($"<color=blue>res4: {compressor.Compress64(new(25, 50, 75))}</color>", lines[1]);
        // Eight bits over 100 lose about a tenth; 21 bits keep the vector within a few hundred-thousandths.
        Assert.Equal("<color=green>out3: <25.09804, 50.19608, 74.90196></color>", lines[2]);
        // With 21 bits there are 2097151 steps: 50 falls at 1048575.5, goes up to 1048576 and
        // reads back as about 50.00002.
        Assert.Equal("<color=red>out4: <25.000011, 50.000023, 74.999985></color>", lines[3]);
    }
}
