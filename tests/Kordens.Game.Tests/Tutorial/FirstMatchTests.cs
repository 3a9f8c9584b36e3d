/*
 * Plays the tutorial's first match from start to menu and breaks into it at chosen steps with
 * falls, early presses, skipping and quitting. Helpers on Headless carry the match to a step,
 * after which a test acts through touches, keys or events and reads the lesson's step and death
 * flag. The milestones go to an analytics log that belongs to the test, which lets it check their
 * order and number even across two runs of the game.
 */
namespace Kordens.Game.Tests.Tutorial;

public sealed class FirstMatchTests
{
    private readonly Analytics _analytics = new();

    /// <summary>
    /// Each read makes new services around the same log, so a second game started in a test adds to
    /// the events of the first.
    /// </summary>
    private GameServices Services => new() { Analytics = _analytics };

    /// <summary>
    /// The order counts, because the log is compared with this list as a sequence.
    /// </summary>
    private static readonly string[] Milestones =
    [
        FIREBASE_EVENT_TRACKER.REGISTER,
        FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_1,
        FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_2,
        FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_3,
        FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_4,
        FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_5,
        FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_6,
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_goes_from_Play_through_the_first_match_to_the_menu(bool withKeys)
    {
        using var game = Headless.FirstRun(services: Services);
        Assert.False(game.Profile.Meta.HasFinishGameplayTutorial);
        if (withKeys)
            game.Press(Key.Space);
        else
            game.Click("Play");

        game.RunUntilFirstMatchRuns().PlayFirstMatch(withKeys);

        Assert.True(game.Profile.Meta.HasFinishGameplayTutorial);
        Assert.Null(Stage.GetScene(GameContant.SCENE_POOL_LOCAL));
        // Other events are filtered out first. What is left must be each milestone once and in
        // order, so a repeated phase fails.
        Assert.Equal(Milestones, _analytics.Events.Where(Milestones.Contains));
        Assert.Equal(SceneState.HOME, game.Menu.GetCurrentMenuState());
    }

    [Fact]
    public void The_roster_puts_the_player_first_at_its_fixed_start_and_the_bots_at_theirs_in_order()
    {
        using var game = Headless.FirstRun();
        var roster = TutorialMultiplayerManager.Instance!;
        // The racers join over time, so the test waits until the roster has the configured number.
        game.Click("Play")
            .RunUntil(() => roster.Racers.Count == GameParamManager.Instance.Settings.Tutorial.NumberPlayer);

        var racers = roster.Racers;
        Assert.IsType<MainPlayerController>(racers[0]);
        Assert.Equal((GameContant.GetPlayerTagByIndex(0), 4.5f), (racers[0].GetTag(), racers[0].Position.X));
        var bots = racers.Skip(1).ToList();
        Assert.Equal(roster.StartXPosBot.Take(bots.Count), bots.Select(bot => bot.Position.X));
        // Bots are numbered from 1, so 2 gives bots[1]. Numbers outside the range, here 0 and one
        // past the last, fall back to the first bot.
        Assert.Equal(bots[1], roster.GetBot(2));
        Assert.Equal(bots[0], roster.GetBot(0));
        Assert.Equal(bots[0], roster.GetBot(bots.Count + 1));
        // Tag index 0 is the player's, so index 3 belongs to the third bot, bots[2].
        Assert.Equal(bots[2], roster.GetPlayerControllerByTag(GameContant.GetPlayerTagByIndex(3)));
        Assert.Null(roster.GetPlayerControllerByTag("Player_99"));
    }

    [Fact]
    public void A_tapped_jump_falls_into_the_pit_and_the_player_tries_again_from_where_the_lesson_began()
    {
        using var game = Headless.FirstMatch(services: Services).PlayFirstMatchUntil(4);
        game.RunUntil(() => Headless.HandShows);
        // Taken when the hand appears, which is the point that a failed jump must lead back to.
        var start = game.Lesson.MainPlayer()!.Position;

        game.TapRace(withKeys: false).RunUntil(() => game.Lesson.hasDie);

        var player = game.Lesson.MainPlayer()!;
        Assert.Equal(start, player.Position);
        Assert.True(player.HasPlayerState(PlayerState.IDLE));
        Assert.True(game.Lesson.WhiteOverlay.IsActive && Headless.HandShows && game.Lesson.CanJump);
        // The phase is logged on first reaching the lesson and again when the player is put back
        // for another try.
        Assert.Equal(2, _analytics.Events.Count(name => name == FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_4));

        // A jump held for 0.8 seconds clears the pit, which shows that the lesson can still be
        // passed after a fall.
        game.HoldRace(withKeys: false, seconds: 0.8).RunUntilStep(5, mostSeconds: 5);
    }

    /// <summary>A quick touch and one of a tenth of a second fall short; a touch held to the top of the jump clears.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.1, false)]
    [InlineData(0.3, true)]
    [InlineData(0.8, true)]
    public void Only_a_held_jump_clears_the_pit_of_the_high_jump(double pressSeconds, bool clears)
    {
        using var game = Headless.FirstMatch().PlayFirstMatchUntil(4);
        game.RunUntil(() => Headless.HandShows);

        // Either outcome ends the wait: a fall sets hasDie, and a cleared pit brings step 5.
        game.HoldRace(withKeys: false, seconds: pressSeconds)
            .RunUntil(() => game.Lesson.hasDie || game.Lesson.currentStep >= 5, mostSeconds: 10);

        Assert.Equal(clears, !game.Lesson.hasDie);
    }

    [Fact]
    public void The_jump_waits_for_the_lessons_call_and_takes_only_one_press()
    {
        using var game = Headless.FirstMatch().PlayFirstMatchUntil(3);
        var player = game.Lesson.MainPlayer()!;

        // The hand isn't showing yet, so this press must do nothing.
        game.TapRace(withKeys: true).Run(0.3);
        Assert.False(player.IsJump());

        game.RunUntil(() => Headless.HandShows).TapRace(withKeys: true).Run(0.3);
        // The player has to land first, or the last check would only show that no jump starts in
        // mid-air.
        game.RunUntil(() => !player.IsJump() && !player.HasPlayerState(PlayerState.FALL));
        game.TapRace(withKeys: true).Run(0.1);
        Assert.False(player.IsJump());
    }

    [Fact]
    public void Only_the_players_fall_after_the_high_jump_begins_and_no_bots_zone_move_the_lesson()
    {
        using var game = Headless.FirstMatch(services: Services).PlayFirstMatchUntil(3);
        var lesson = game.Lesson;

        // The fall event is sent during step 3, before the high jump begins, so the lesson must
        // ignore it.
        DispatchAll(EVENT_NAME.TUT_GAMEPLAY_DIE_HOLE);
        // All bots but the first lose their modules here, and the lesson must not take that for
        // progress.
        foreach (var bot in lesson._playerControllers.OfType<PlayerBotController>().Skip(1))
            bot.RemoveModules();
        lesson.OnTutStateChange(MapCells.BotZoneStep);
        game.Tick();

        Assert.Equal(3, lesson.currentStep);
        Assert.False(lesson.hasDie);
        Assert.DoesNotContain(FIREBASE_EVENT_TRACKER.TUTORIAL_PHASE_4, _analytics.Events);
        // Playing on to the end shows that the stray signals left the lesson in working order.
        game.PlayFirstMatch();
    }

    [Fact]
    public void Skipping_the_first_match_clears_it_away_as_its_end_does_and_leads_to_the_menu()
    {
        using var game = Headless.FirstMatch().PlayFirstMatchUntil(7);

        // The cheat goes in at step 7, with the match under way, so there is a scene, a tutorial
        // instance and possibly traps to clear away.
        CheatGameUtils.instance.CheatPassTutorial();
        game.RunUntilMenuAfterFirstMatch();

        Assert.True(game.Profile.Meta.HasFinishGameplayTutorial);
        Assert.Null(Stage.GetScene(GameContant.SCENE_POOL_LOCAL));
        Assert.Null(TutorialInstance.Instance);
        Assert.Empty(NewTrapManager.Instance.TrapControllers);
    }

    [Fact]
    public void A_racer_that_brings_the_treasure_home_without_a_match_runner_finishes_with_no_place_and_no_reward()
    {
        using var game = Headless.FirstMatch().RunUntilStep(1);
        var coins = game.Profile.CritData.Coin;
        // Destroying the lesson leaves a race with nobody to rank the racers, hence the place of
        // -1 and the unchanged coins below.
        game.Lesson.Node.Destroy();
        var player = TutorialGameplayController.Instance!.MainPlayer()!;
        // One unit short of the end is enough for the racer to reach it and turn back. The second
        // teleport does the same near the start, so the test skips the long run both ways.
        player.Node.Teleport(TutorialGameplayController.Instance._mapModel!._MapParam._end - new Vector2(1, 0));

        game.RunUntil(() => player.RunBack);
        player.Node.Teleport(TutorialGameplayController.Instance._mapModel._MapParam._start + new Vector2(3, 0));
        game.RunUntil(() => player.IsFinish);

        Assert.Equal(-1, player.EndRanking);
        Assert.Equal(coins, game.Profile.CritData.Coin);
    }

    public static TheoryData<int> Steps => [.. Enumerable.Range(1, 11)];

    [Theory]
    [MemberData(nameof(Steps))]
    public void Quitting_at_any_step_and_starting_again_leaves_a_game_that_goes_on(int step)
    {
        // Both games get the same options object, so the second one meets what the first had saved
        // before it quit.
        var machine = new HeadlessOptions { FirstRun = true };
        // The first game is disposed at the end of this statement, before the second one starts.
        using (var game = Headless.FirstMatch(machine, Services).PlayFirstMatchUntil(step))
            game.Runtime.Quit();

        using var again = Headless.Start(machine, Services);
        again.RunUntil(() => LoadingLogoController.Existing is { DoneLoading: true });
        // After a quit at a late step the tutorial may already be saved as finished. The game then
        // goes to the menu by itself, with no first match to play.
        if (!again.Profile.Meta.HasFinishGameplayTutorial)
            again.Click("Play").RunUntilFirstMatchRuns().PlayFirstMatch();

        again.RunUntilLoaded().RunUntil(() => again.Menu.GetCurrentMenuState() == SceneState.HOME);
        Assert.True(again.Profile.Meta.HasFinishGameplayTutorial);
        // The log covers both games, so a registration repeated after the restart would make two
        // entries.
        Assert.Single(_analytics.Events, name => name == FIREBASE_EVENT_TRACKER.REGISTER);
    }

    private sealed class Analytics : IAnalytics
    {
        public List<string> Events { get; } = [];

        public void LogEvent(string name) => Events.Add(name);
    }
}
