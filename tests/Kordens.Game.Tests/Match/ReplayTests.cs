/*
 * Checks recording and replay from whole races down to the stored values. The race tests record a
 * run, replay the bytes in a second game and compare places and end positions. The timeline tests
 * work within one game in a fixed order: StartTimeLine arms the recording, SaveTimeline writes it
 * to the game's storage, and LoadTimeline or the protobuf parser reads it back. The last tests pin
 * the packed form of a position and the clock that fires stamped listeners.
 */
using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Match;

public sealed class ReplayTests
{
    /// <summary>Faster than any racer runs, with boots and a dash.</summary>
    private const float RacerSpeed = 12;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_recorded_race_replayed_gives_every_racer_its_place_and_its_end(long seed)
    {
        // Filled by the callback below, which must have been called by the time RaceReport.Run
        // returns.
        byte[]? recording = null;
        var race = new RaceOptions
        {
            Arena = "AR_001",
            Map = 2,
            Racers = 4,
        };
        var raced = RaceReport.Run(race, new HeadlessOptions { Seed = seed }, recording: bytes => recording = bytes);

        // Seed 99 is none of the recorded seeds, so matching ends have to come from the recording
        // and not from equal random draws.
        var (replayed, fidelity) = ReplayRun.Run(recording!, new HeadlessOptions { Seed = 99 });

        Assert.Equal(0, replayed.Errors);
        Assert.True(fidelity.SamePlaces);
        Assert.Equal(raced.Finished, replayed.Finished);
        Assert.Equal(raced.WinnerSeconds!.Value, replayed.WinnerSeconds!.Value, tolerance: 2 * GameTime.TickSeconds);
        Assert.All(
            raced.Ends,
            end => Assert.InRange(Vector2.Distance(end.Value, replayed.Ends[end.Key]), 0, ReplayRun.EndTolerance)
        );
    }

    [Fact]
    public void A_recorded_Multiplay_match_replays_its_racers_along_their_sampled_places()
    {
        using var game = MultiplayTests.Multiplay(Maps.Flat);
        game.Runner.Timeline.StartTimeLine(isRecode: true, isReplay: false);
        game.Run(2);
        // Positions are copied out here, as the game that holds the racers is shut down before the
        // comparison.
        var ends = game.Racers.ToDictionary(racer => racer.UserID, racer => racer.Position);
        game.Runner.Timeline.SaveTimeline();
        var recording = game.Storage.Read(MultiplayerTimeline.FileName)!;
        // The bytes are already read from this game's storage, so it can be closed before
        // ReplayRun starts a game of its own.
        game.Runtime.Dispose();

        var (replayed, _) = ReplayRun.Run(recording, new HeadlessOptions());

        // A sample is reached when the next is taken, and the racers run at most this far between two.
        var lag = RacerSpeed * CHAR_EVENT.TIME_SYNC_POSITION;
        // The bound is 12 times the sample interval, with half as much again as room.
        Assert.All(ends, end => Assert.InRange(Vector2.Distance(end.Value, replayed.Ends[end.Key]), 0, lag * 1.5));
    }

    [Fact]
    public void What_racers_report_in_a_step_carries_that_steps_time()
    {
        using var game = Headless.Race(Maps.Flat, racers: 2);
        var (timeline, player) = (game.Runner.Timeline, game.Player);
        game.Run(1);
        timeline.StartTimeLine(isRecode: true, isReplay: false);
        var (steps, jumpStep) = (0, 0);
        // Must be subscribed before the counter below. While it runs, steps holds only the
        // finished steps, so a jump seen in the first step gives 0 + 1 = 1. In the other order the
        // result would be one too high. Once set, jumpStep keeps its value.
        game.Ticked += () => jumpStep = jumpStep == 0 && player.IsJump() ? steps + 1 : jumpStep;
        game.Ticked += () => steps++;
        game.Tick(2).Hold(true).Run(0.1).Hold(false);
        timeline.SaveTimeline();

        var record = RecordData.Parser.ParseFrom(game.Storage.Read(MultiplayerTimeline.FileName));
        var jump = record.ListEvent.First(action => action.KeyMethod == (int)enumCharEvent.ON_JUMP_INPUT_DOWN);
        // Zero would mean that no jump was seen, and the time check below would then compare
        // against nothing real.
        Assert.InRange(jumpStep, 1, 10);
        // KeyTime is in milliseconds: at 60 ticks a second, a jump in step 3 is stamped 50.
        Assert.Equal(jumpStep * GameTime.TickSeconds * 1000, jump.KeyTime, tolerance: 0.01);
    }

    [Fact]
    public void A_bad_recording_loads_as_nothing_and_leaves_the_armed_one_alone()
    {
        using var game = Headless.Race(Maps.Flat, racers: 2);
        var timeline = game.Runner.Timeline;
        timeline.StartTimeLine(isRecode: true, isReplay: false);
        game.Run(1);
        timeline.SaveTimeline();
        var good = timeline.LoadTimeline();
        // Loading the good recording set this length. It is kept to show that the two failed loads
        // below do not overwrite it.
        var length = timeline.TotalReplayTime;

        // Two ways to fail, bytes that do not parse and a file that is not there, must both give
        // null and not throw.
        game.Storage.Write(MultiplayerTimeline.FileName, [0xFF, 0xFF, 0xFF]);
        Assert.Null(timeline.LoadTimeline());
        game.Storage.Delete(MultiplayerTimeline.FileName);
        Assert.Null(timeline.LoadTimeline());

        Assert.Equal(enumGameMode.Replay, good!.Mode);
        Assert.Equal(length, timeline.TotalReplayTime);
        // One matching line is enough, so this does not tell which of the two loads logged it.
        Assert.Contains(game.Log.Lines(LogLevel.Error), line => line.StartsWith("<>==### LoadData ==>: Error: "));
    }

    [Fact]
    public void A_plain_sample_replays_as_a_change_of_everything_with_no_speed()
    {
        using var game = Headless.Race(Maps.Flat, racers: 2);
        var (timeline, botID) = (game.Runner.Timeline, game.Bots[0].UserID);
        var heard = new List<(string, MovementChange)>();
        timeline.StartTimeLine(isRecode: true, isReplay: false);
        MultiplayerTimeline.SyncPosition(botID, new(3.5f, 2));
        timeline.SaveTimeline();
        timeline.LoadTimeline();
        EventSystemServiceStatic.AddListener<string, MovementChange>(
            null,
            MultiplayerTimeline.REPLAY_POSITION,
            (id, change) => heard.Add((id, change))
        );

        timeline.ReplayPosition(0);
        // The recording holds one sample from SyncPosition, so the two calls together may raise
        // only one event.
        timeline.ReplayPosition(1000);

        var (id, change) = Assert.Single(heard);
        Assert.Equal(botID, id);
        Assert.Equal(
            (enumChangePosition.All, 0, 0f, 0f),
            (change.Kind, change.Direction, change.Speed, change.VelocityY)
        );
        // Compared with a tolerance because the position has been packed into a whole number and
        // back.
        Assert.True(Vector2.Distance(new(3.5f, 2), change.Position) < 0.001f);
    }

    /// <summary>
    /// The stored numbers are fixed on purpose: a new packing could still pass a round trip and yet
    /// misread recordings that players already have.
    /// </summary>
    [Theory]
    [InlineData(100.5f, -20.25f, 9177773092827824127)]
    [InlineData(0f, 0f, -9223372034707292160)]
    [InlineData(-5000f, 5000f, -4294967296)]
    public void A_position_is_stored_as_recordings_already_written_hold_it(float x, float y, long stored)
    {
        Assert.Equal(stored, MultiplayerTimeline.Vector3ToValue(new(x, y)));
        // Coordinates are held within -4096 to 4096, so (-5000, 5000) is expected back as (-4096,
        // 4096).
        var held = new Vector2(Math.Clamp(x, -4096, 4096), Math.Clamp(y, -4096, 4096));
        Assert.InRange(Vector2.Distance(held, MultiplayerTimeline.ValueToVector3(stored)), 0, 0.00001f);
    }

    [Fact]
    public void The_replay_clock_fires_one_stamp_of_each_table_a_step_and_never_ends()
    {
        using var game = Headless.Bare();
        var timer = Stage.Spawn(new Node("Clock")).Add(new ReplayTimerExtension { Duration = 10 });
        var fired = new List<string>();
        // The same stamp with the same index is refused the second time. The same stamp with
        // another index is accepted, as the two listeners at 0.03 below show.
        Assert.Throws<ArgumentException>(() =>
        {
            timer.AddDiscreteListenerAction(12, 0, _ => { });
            timer.AddDiscreteListenerAction(12, 0, _ => { });
        });
        timer.ResetAllListener();
        // With this off, stamps count in seconds, not as parts of Duration.
        timer.SetUseNormalisedEventTime(false);
        timer.AddDiscreteListenerAction(0.03f, 3, index => fired.Add($"a{index}@{GameTime.Tick}"));
        timer.AddDiscreteListenerAction(0.03f, 1, index => fired.Add($"a{index}@{GameTime.Tick}"));
        foreach (var (stamp, index) in new[] { (0.05f, 0), (0.06f, 1), (0.07f, 2), (11f, 3) })
            timer.AddDiscreteListenerPosition(stamp, index, i => fired.Add($"p{i}@{GameTime.Tick}"));
        var start = GameTime.Tick;

        timer.StartTimer(reset: true);
        game.Run(12);

        var ticks = fired.Select(line => line.Split('@')).Select(part => $"{part[0]}+{long.Parse(part[1]) - start}");
        // A stamp fires on the first tick that reaches it, at 60 ticks a second: 0.03 is 1.8 ticks
        // and fires on tick 2, 0.06 is 3.6 and fires on tick 4. Listeners that share a stamp fire
        // in the order they were added, 3 before 1. The stamp at 11 lies past the Duration of 10
        // and still fires, on tick 660.
        Assert.Equal(["a3+2", "a1+2", "p0+3", "p1+4", "p2+5", "p3+660"], ticks);
        Assert.True(timer.IsRunning);
        // After 12 seconds the value is beyond Duration, so the clock neither stops nor wraps
        // there.
        Assert.True(timer.Value > 11.9f);
    }
}
