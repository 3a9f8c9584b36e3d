/*
 * Checks how standings are shown while a race runs: the ranks themselves, the drawing order and
 * places of the pins on the progress line, and the badge beside the player. The ranking tests go
 * through RanksAt, which writes progress straight into the racers and refreshes the HUD, so no
 * racing is needed to get an order. The pin tests let the race run to a chosen point instead, and
 * the badge test feeds ranks to the badge by hand.
 */
namespace Kordens.Game.Tests.MatchUi;

public sealed class LiveRankTests
{
    [Fact]
    public void Racers_rank_by_progress_and_those_that_draw_level_keep_their_order()
    {
        using var game = Headless.Race(Maps.Flat, racers: 4);

        Assert.Equal([1, 2, 3, 4], RanksAt(game, 0, 0, 0, 0));
        // The third racer leads with 0.6 and so gets rank 1, then 0.3, 0.2 and 0.1 follow as ranks
        // 2, 3 and 4.
        Assert.Equal([4, 2, 1, 3], RanksAt(game, 0.1f, 0.3f, 0.6f, 0.2f));
        // With everyone at 0.7 the ranks of the previous call must stand, so this check depends on
        // the one before it.
        Assert.Equal([4, 2, 1, 3], RanksAt(game, 0.7f, 0.7f, 0.7f, 0.7f));
    }

    [Theory]
    [InlineData(0.1f, 0.3f, 0.6f, 0.2f)]
    [InlineData(0.9f, 0.2f, 0.1f, 0.5f)]
    public void Leaders_are_drawn_over_those_behind_them_and_the_player_over_all(params float[] progress)
    {
        using var game = Headless.Race(Maps.Flat, racers: 4);
        var line = game.Hud._uiRuningProcess;
        // Starts from the order 1, 2, 3, 4, so that the progress under test forces the pins to be
        // rearranged.
        RanksAt(game, 0.5f, 0.4f, 0.3f, 0.2f);

        RanksAt(game, progress);
        // The same progress again, so the drawing order is read after a refresh that changes no
        // rank.
        RanksAt(game, progress);

        // Later children are drawn on top, so this list runs from back to front. Single throws if
        // one of the last four nodes is not a marker's.
        var drawn = line
            ._lineContent.Node.Children.TakeLast(4)
            .Select(node => line.Markers.Single(marker => marker.Node == node)._observer)
            .ToList();
        Assert.Same(game.Player, drawn[^1]);
        // Leaving out the player, ranks must fall towards the front, as in 4, 3, 1 when the player
        // is second.
        Assert.Equal(
            drawn[..^1].Select(racer => racer.Ranking).OrderDescending(),
            drawn[..^1].Select(racer => racer.Ranking)
        );
    }

    [Fact]
    public void The_players_pin_follows_the_race_out_and_back_in_front_of_the_others_and_alone_turns_round()
    {
        using var game = Headless.Race(Maps.Flat, racers: 5);
        var line = game.Hud._uiRuningProcess;
        var pin = line.Markers.Single(marker => marker._observer == game.Player);

        // The half-way condition also holds at the start of a race, so the turn has to be awaited
        // first.
        game.RunUntil(() => game.Player.RunBack).RunUntil(() => game.Player.PercentRun < 0.5f);

        Assert.Equal(line._lineContent.Width / 2, pin.Node.Frame.AnchoredPosition.X, tolerance: 3);
        Assert.Same(pin.Node, line._lineContent.Node.Children[^1]);
        Assert.Equal((-1, false, false), (pin._img_Main.Node.LocalScale.X, pin._img_Top.IsLive, pin._img_After.IsLive));
        var rivals = line.Markers.Where(marker => marker != pin).ToList();
        // Without a rival on the way back, the unflipped portraits below would prove nothing.
        Assert.Contains(rivals, rival => rival._observer.RunBack);
        Assert.All(
            rivals,
            rival =>
                Assert.Equal(
                    (rival._observer.Ranking <= 3, 1),
                    (rival._img_Top.IsLive, rival.Portrait.Node.LocalScale.X)
                )
        );
    }

    [Fact]
    public void The_faces_of_a_pack_stand_side_by_side_on_the_line()
    {
        using var game = Headless.Race(Maps.Flat, racers: 3);

        game.RunUntil(() => game.Player.PercentRun > 0.5f);

        // With three racers no rank exceeds 3, so each rival has its _img_Top showing.
        var faces = game.Hud._uiRuningProcess.Markers.Select(pin =>
            pin._observer.IsMain() ? pin._img_Main : pin._img_Top
        );
        var places = faces.Select(face => face.Node.Position.X).Order().ToList();
        // Pairs each sorted place with its right neighbour: three faces give two gaps, each of
        // which must be 60 to 120 wide.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 60, 120));
    }

    /// <summary>
    /// The first number is the ticks between changes and the rest are the ranks in turn. The last
    /// ranks fall on both sides of the medal limit of 3.
    /// </summary>
    [Theory]
    [InlineData(30, 2, 6)]
    [InlineData(30, 5, 2, 6)]
    [InlineData(30, 5, 3, 1)]
    [InlineData(2, 1, 4, 2, 7)]
    [InlineData(2, 4, 3, 5, 1)]
    public void The_badge_ends_on_the_last_rank_alone_however_fast_it_changes(int ticksApart, params int[] ranks)
    {
        using var game = Headless.Race(Maps.Flat).Run(1);
        var badge = ((MainHPInfoController)game.Player.UIHpInfo!)._changeRanking;

        foreach (var rank in ranks)
        {
            badge.ChangeRanking(rank);
            game.Tick(ticksApart);
        }
        game.Run(0.5);

        // Ranks 1 to 3 show as a sprite and higher ones as text. Ending on 1 expects alphas of 1,
        // 0 and 0, ending on 6 expects 0, 0 and 1; the old sprite must be gone in both.
        var (last, medal) = (ranks[^1], ranks[^1] <= 3 ? 1f : 0f);
        Assert.Equal((medal, 0f, 1 - medal), (badge._rank_New.Alpha, badge._rank_Old.Alpha, badge._txt_Ranking.Alpha));
        Assert.StartsWith(
            $"{last}",
            last <= 3 ? Path.GetFileName(badge._rank_New.Sprite!.Id) : badge._txt_Ranking.Text
        );
        Assert.Equal(last == 1, badge._particle.IsLive);
    }

    /// <summary>
    /// Returns ranks in the order of game.Racers, not sorted. Zip stops at the shorter list, so
    /// racers without a given share keep their progress.
    /// </summary>
    private static int[] RanksAt(Headless game, params float[] progress)
    {
        foreach (var (racer, share) in game.Racers.Zip(progress))
            racer.TotalPerRun = share;
        game.Hud.UpdateObject(0);
        return [.. game.Racers.Select(racer => racer.Ranking)];
    }
}
