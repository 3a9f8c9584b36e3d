/*
 * Plays power cards in a headless race and checks that a power which has ended can serve the next
 * card of its kind without bringing anything over from its last use. PlayOut turns one use into a
 * list of per-tick snapshots, so two uses can be compared line by line. Oldest tells which of
 * several shields is at the front, and HealsOf measures healing from a fixed starting HP. The
 * order of plays matters throughout: the second play has to meet what the first one left behind.
 */
using static Kordens.Game.Profile.enumCardType;

namespace Kordens.Game.Tests.Traps;

/// <summary>A racer keeps the powers that have ended and plays the next card of their kind with one of them.</summary>
public sealed class ReusedPowerTests
{
    [Theory]
    [InlineData(Dash)]
    [InlineData(Push)]
    [InlineData(BulldozerShield)]
    [InlineData(Godzilla)]
    [InlineData(Shield)]
    [InlineData(HealingShield)]
    public void A_power_played_again_is_the_same_one_and_plays_as_it_did_the_first_time(enumCardType card)
    {
        using var game = PowerRace.Running(map: Maps.Level(cells: 600));

        // Both plays run in the same race, so the second starts from whatever state the first one
        // left.
        var (first, firstUse) = PlayOut(game, card);
        var (again, secondUse) = PlayOut(game, card);

        Assert.Same(first, again);
        // The lists must match entry by entry, so a second use that lasts even one tick longer
        // fails too.
        Assert.Equal(firstUse, secondUse);
    }

    [Fact]
    public void Two_shields_at_once_are_two_and_each_keeps_its_own_time_in_every_use()
    {
        using var game = PowerRace.Running();
        var duration = PowerRace.DurationOf(Shield);
        HashSet<PowerController> used = [];

        for (var round = 0; round < 2; round++)
        {
            var first = game.Play(Shield).Run(1).Play(Shield).Player.PowerUp.GetCurrentPowerByType(Shield)!;
            // The second shield comes one second after the first, which by then has its duration
            // less one second left.
            Assert.Equal(duration - 1, game.Time(() => game.RunUntil(() => Oldest(game) != first)), tolerance: 0.04);

            var second = Oldest(game)!;
            Assert.NotSame(first, second);
            // The second shield started one second later, so it outlasts the first by that second.
            Assert.Equal(1, game.Time(() => game.RunUntil(() => Oldest(game) is null)), tolerance: 0.04);
            used.UnionWith([first, second]);
        }

        // Two rounds put four shields in play, yet the set holds two, so the second round used the
        // objects of the first.
        Assert.Equal(2, used.Count);
    }

    [Fact]
    public void A_healing_shield_played_as_the_last_one_ends_heals_as_much_as_two_apart()
    {
        using var game = PowerRace.Running();
        var player = game.Player;
        // The extra 1.5 seconds let a late heal show up in the sum.
        var perUse = HealsOf(game, () => game.Play(HealingShield).RunUntil(() => !player.IsHealingShield).Run(1.5));

        var both = HealsOf(
            game,
            () =>
                game.Play(HealingShield)
                    .RunUntil(() => !player.IsHealingShield)
                    .Play(HealingShield)
                    .RunUntil(() => !player.IsHealingShield)
                    .Run(1.5)
        );

        // Without this, two plays that heal nothing would pass as 2 * 0 = 0.
        Assert.True(perUse > 0);
        Assert.Equal(2 * perUse, both);
    }

    [Fact]
    public void A_giant_played_while_the_last_one_fades_stays_in_sight()
    {
        using var game = PowerRace.Running();
        // The second giant starts as soon as the first one's flag drops, so the first one's fading
        // falls within the second's life and must not hide it.
        game.Play(Godzilla).RunUntil(() => !game.Player.IsGodzilla).Play(Godzilla).Run(1);

        var giant = (PowerGodzilla)game.Player.PowerUp.GetCurrentPowerByType(Godzilla)!;
        Assert.True(giant._visual.Node.IsActive);
        Assert.True(Pools.IsTaken(giant._visual.Node));
    }

    [Fact]
    public void A_giant_stomps_only_the_rivals_that_came_near_it_in_its_own_use()
    {
        using var game = PowerRace.Running(racers: 2);
        var rival = game.PutAhead(2.5f);
        // The rival is 2.5 ahead during the first use and 40 ahead in the second, so only a memory
        // of the first use could make the landing hit it.
        game.Play(Godzilla).Run(0.5).RunUntil(() => !game.Player.IsGodzilla);

        game.PutAhead(40);
        game.Play(Godzilla).Run(1).Jump();
        game.RunUntil(() => game.Player.Controller.collisions.below).Tick(4);

        Assert.Equal(rival.SpeedRunDes, rival.SpeedRun);
    }

    /// <summary>What the racer shows in each tick from the card until a while after its power has ended.</summary>
    private static (PowerController Power, List<string> Ticks) PlayOut(Headless game, enumCardType card)
    {
        var player = game.Player;
        var power = game.Play(card).Player.PowerUp.GetCurrentPowerByType(card)!;
        List<string> ticks = [];
        game.Ticked += Note;
        game.RunUntil(() => player.PowerUp.GetCurrentPowerByType(card) is null).Run(1.5);
        // Left subscribed, Note would go on adding the second play's ticks to the first list.
        game.Ticked -= Note;
        return (power, ticks);

        void Note() =>
            ticks.Add(
                $"{player.SpeedRun} {player.CurrentHP}/{player.MaxHP} {player.IsDash} {player.IsShield} "
                    + $"{player.IsHealingShield} {player.IsGodzilla} {game.Runner._isLockControl} "
                    + $"{player.PlayerModel.Node.LocalPosition} {player.PlayerModel._characterAnim.Alpha} "
                    + $"{player.PlayerModel._ghostTrail.IsEmitting} {Pools.Named("trap")!.TakenCount}"
            );
    }

    private static PowerController? Oldest(Headless game) => game.Player.PowerUp.GetCurrentPowerByType(Shield);

    /// <summary>The HP that the racer gains in the play, from 1 and far below its maximum.</summary>
    private static int HealsOf(Headless game, Action play)
    {
        (game.Player.MaxHP, game.Player.CurrentHP) = (10_000, 1);
        play();
        return game.Player.CurrentHP - 1;
    }
}
