/*
 * Checks the show at the finish: the timing of its acts, who triggers which act, what the camera
 * takes in and what a reset cancels. Most tests run a real race until a racer reaches a certain
 * state, then read the parts of CinematicEndGameController. Bots are teleported next to the start
 * line to make them finish first. NightOf turns the dark backdrop into a world box, so that it can
 * be compared with the camera's view.
 */
namespace Kordens.Game.Tests.MatchUi;

public sealed class FinishShowTests
{
    /// <summary>
    /// A little over two ticks, because both ends of a measured delay are only known to the tick
    /// and rounding must not tip the result.
    /// </summary>
    private const double TwoTicks = 2.1 * GameTime.TickSeconds;

    [Fact]
    public void A_winning_player_gets_the_whole_show_in_order()
    {
        using var game = Headless.Race(Maps.Short);
        var show = Stage.Find<CinematicEndGameController>()!;
        var firstSeen = new Dictionary<string, double>();
        var cues = new Dictionary<string, Func<bool>>
        {
            ["confetti"] = () => show._bongGiay.IsActive,
            ["cat"] = () => show._djKitty.IsLive,
            ["background"] = () => show._BG.IsLive,
            ["ground"] = () => show._BGGround.IsLive,
            ["music"] = () => MainMusic.Channel.Playlist == SOUND_CONTENT.KORDEN,
            ["light"] = () => show._winLight.IsLive,
        };
        // Polls the cues once a tick. TryAdd keeps the first sighting, so a cue that stays on does
        // not move its time.
        game.Ticked += () =>
            cues.Where(cue => cue.Value()).ToList().ForEach(cue => firstSeen.TryAdd(cue.Key, GameTime.Now));
        // Sounds share the dictionary with the cues, under their own ids.
        Sounds.Played += sound => firstSeen.TryAdd(sound, GameTime.Now);

        // The extra three seconds outlast the latest delay below, 2.5 seconds after the confetti.
        game.RunUntil(() => game.Player.HasPlayerState(PlayerState.WINING)).Run(3);

        foreach (
            var (cue, delay) in new[]
            {
                ("cat", 0.7),
                ("background", 1.7),
                ("ground", 1.7),
                ("music", 1.7),
                ("light", 2.5),
            }
        )
            Assert.Equal(delay, firstSeen[cue] - firstSeen["confetti"], TwoTicks);
        Assert.Equal(
            0.75,
            firstSeen[SOUND_ID_CALL.SFX_WINNING_POPUP] - firstSeen[SOUND_ID_CALL.SFX_FINAL_RANK],
            TwoTicks
        );
        Assert.Contains(SOUND_ID_CALL.SFX_FIREWORK, firstSeen);
        Assert.All(show._particles, firework => Assert.True(firework.IsActive));
        Assert.Equal(CinematicEndGameController.ANIM_WIN_LIGHT_IDLE, show._winLight.Animation);
        // The base of the podium is read from _4th, and the winner stands one _1st height above
        // it.
        Assert.Equal(show._4th.Position.Y + show._1st.Height, game.Player.Position.Y, 0.01);
        Assert.Null(show._2nd._player);
    }

    [Fact]
    public void A_winning_bot_starts_the_show_but_music_and_ground_wait_for_the_player()
    {
        using var game = Headless.Race(Maps.Flat, racers: 2);
        var show = Stage.Find<CinematicEndGameController>()!;
        var bot = game.Bots[0];
        // Waits until the bot is on its way back, since only then does reaching the start line
        // finish its race.
        game.RunUntil(() => bot.RunBack && bot.HasPlayerState(PlayerState.RUN));
        bot.Node.Teleport(game.Runner.Roster.GetStartPos() + Vector2.UnitX);

        // In the show above the light comes last of the timed cues, so ground and music would have
        // started by now if the bot's win were enough for them.
        game.RunUntil(() => show._winLight.IsLive);
        Assert.False(game.Player.IsFinish);
        Assert.False(show._BGGround.IsLive);
        Assert.NotEqual(SOUND_CONTENT.KORDEN, MainMusic.Channel.Playlist);

        // The player's own arrival brings in ground and music, even behind a winner.
        game.RunUntil(() => game.Player.HasPlayerState(PlayerState.PUT_TREASURE)).Run(0.3);
        Assert.True(show._BGGround.IsLive);
        Assert.Equal(SOUND_CONTENT.KORDEN, MainMusic.Channel.Playlist);

        game.RunUntil(() => game.Player.HasPlayerState(PlayerState.WINING));
        // Places are filled in order of arrival, and with two racers the third stays empty. There
        // are no fireworks for a player who comes second.
        Assert.Equal([bot, game.Player, null], new[] { show._1st._player, show._2nd._player, show._3rd._player });
        Assert.DoesNotContain(show._particles, firework => firework.IsActive);
    }

    [Fact]
    public void The_night_falls_over_the_finish_and_not_over_a_racer_far_out_on_the_course()
    {
        using var game = Headless.Race(Maps.Level(cells: 200), racers: 2);
        var (show, bot, start) = (
            Stage.Find<CinematicEndGameController>()!,
            game.Bots[0],
            game.Runner.Roster.GetStartPos()
        );
        game.RunUntil(() => bot.RunBack && bot.HasPlayerState(PlayerState.RUN));
        bot.Node.Teleport(start + Vector2.UnitX);
        // Sixty units out, so that the camera on the player cannot have the finish in view.
        game.Player.Node.Teleport(start + new Vector2(60, 0));

        // Waits until the night is almost fully drawn, so that its area is the final one.
        game.RunUntil(() => show._BG.IsLive && show._BG.Alpha >= 0.85f);

        var view = CameraFollow.Instance.gameCamera.VisibleArea;
        Assert.True(NightOf(show).Max.X < view.Min.X, "The night covers the player far out on the course.");
    }

    /// <summary>
    /// The shapes run from a tall 3:7 to a wide 7:3, as either extreme can cut the stage or show
    /// the edge of the night.
    /// </summary>
    [Theory]
    [InlineData(540, 1260)]
    [InlineData(540, 960)]
    [InlineData(810, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void The_closing_shot_fills_the_window_with_the_stage_and_its_night(int width, int height)
    {
        using var game = Headless.Race(Maps.Short).Resize(new(width, height));
        var show = Stage.Find<CinematicEndGameController>()!;

        game.RunUntil(() => game.Player.HasPlayerState(PlayerState.WINING)).Run(3);

        var view = CameraFollow.Instance.gameCamera.VisibleArea;
        var start = game.Runner.Roster.GetStartPos();
        // The start line has to lie 25 to 35 percent up the view: in a view 10 units high, 2.5 to
        // 3.5 units above its lower edge.
        Assert.InRange((start.Y - view.Min.Y) / (view.Max.Y - view.Min.Y), 0.25f, 0.35f);
        Assert.True(
            view.Min.X < show._2nd.Node.Position.X - 1 && show._kittyEndPos.Position.X + 1 < view.Max.X,
            "The stage is cut."
        );
        // The gate stands on the start line, its outer pole some 1.7 units right of it.
        Assert.True(start.X + 1.7f < view.Max.X, "The gate is cut.");
        var night = NightOf(show);
        // Both are upright boxes, so holding two opposite corners means holding the whole view.
        Assert.True(night.Contains(view.Min) && night.Contains(view.Max), "The night leaves day at the edge.");
    }

    /// <summary>
    /// Area is in pixels around the node, so it is divided by the pixels per unit before the node's
    /// world position is added. The backdrop must have an area, or reading Value throws.
    /// </summary>
    private static Box NightOf(CinematicEndGameController show)
    {
        var area = show._BG.Area!.Value;
        var origin = show._BG.Node.Position;
        return new(origin + area.Min / Visual.WorldPixelsPerUnit, origin + area.Max / Visual.WorldPixelsPerUnit);
    }

    [Fact]
    public void A_reset_calls_off_the_acts_that_were_still_to_come()
    {
        using var game = Headless.Race(Maps.Flat);
        var show = Stage.Find<CinematicEndGameController>()!;
        show.PlayEndGameDecor(MainWin1st: true, IsMain: true);
        // Long enough to start the show, but the background follows the confetti by 1.7 seconds
        // and the light by 2.5, so both are still to come when the reset arrives.
        game.Run(1);

        show.Initialize();
        // Gives acts that were not called off time to start after all.
        game.Run(2);

        Assert.DoesNotContain(
            [show._bongGiay, show._djKitty.Node, show._BG.Node, show._winLight.Node],
            act => act.IsActive
        );
        Assert.NotEqual(SOUND_CONTENT.KORDEN, MainMusic.Channel.Playlist);
    }
}
