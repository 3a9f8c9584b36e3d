/*
 * Deploys each trap card in a duel or race and checks its hits, its return to the pool and its
 * clean-up. The Cards table gives the rival's place and the expected number of hits, and the main
 * theory runs every row in both directions. NewTrapManager is reached through its singleton, so it
 * belongs to whichever game is running, and a duel must exist before the tests use it.
 * RunWellClear separates one use from the next.
 */
using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Traps;

public class TrapManagerTests
{
    /// <summary>Each card, where the rival runs for it to be hit, and the fewest and the most hits that it takes.</summary>
    private static readonly (enumCardType Card, float RivalLead, int Fewest, int Most)[] Cards =
    [
        (enumCardType.Bomb, -5, 1, 1),
        (enumCardType.SmartBomb, -5, 1, 1),
        (enumCardType.TimeBomb, -10, 1, 1),
        (enumCardType.Molotov, -12, 3, 3),
        (enumCardType.Beast, 6, 1, 1),
        (enumCardType.Shuriken, 6, 1, 1),
        (enumCardType.ShotGun, 3, 3, 6),
        (enumCardType.BananaGun, 6, 4, 4),
        (enumCardType.Throwingbottle, 6, 5, 5),
    ];

    private static NewTrapManager Manager => NewTrapManager.Instance;

    /// <summary>
    /// Nine cards in two directions make 18 cases.
    /// </summary>
    public static MatrixTheoryData<enumCardType, int> EveryCardBothWays => new(Cards.Select(row => row.Card), [1, -1]);

    [Theory]
    [MemberData(nameof(EveryCardBothWays))]
    public void A_card_hurts_the_rival_and_leaves_on_every_use_of_its_pooled_objects(enumCardType card, int direction)
    {
        var (_, lead, fewest, most) = Cards.Single(row => row.Card == card);
        using var duel = new Duel(direction);
        var used = new HashSet<BasicTrapController>();

        // Goes on playing the card until the pool hands out a trap seen before, then finishes that
        // round, so a reused object meets the same checks as a fresh one.
        for (var isReused = false; !isReused; )
        {
            // HP is refilled each round so that the hits of earlier rounds don't count.
            duel.Rival.CurrentHP = Duel.AmpleHP;
            duel.Place(lead).Game.Tick(2);
            var trap = duel.Play(card);
            isReused = !used.Add(trap);
            duel.Game.TryRunUntil(() => trap.trapState == TrapState.DESTROY, mostSeconds: 3);

            Assert.InRange(duel.Rival.HitsFrom(trap), fewest, most);
            Assert.Equal(Duel.AmpleHP, duel.Player.CurrentHP);
            // The course must be empty before the next round, or leftovers would hurt the rival
            // and be counted as hits of the next trap.
            RunWellClear(duel, trap);
            Assert.Empty(Manager.TrapControllers);
        }
    }

    [Fact]
    public void A_key_plays_the_card_in_its_slot()
    {
        using var duel = new Duel(1, race: new() { Deck = [enumCardType.Shuriken] }).Place(rivalLead: 5);

        duel.Game.Run(0.5).Press(Key.Digit1).Run(1);

        Assert.Equal(Duel.AmpleHP - DesignContainer.GetTrapDamage(enumCardType.Shuriken, 1), duel.Rival.CurrentHP);
    }

    [Fact]
    public void Clearing_gives_everything_back_at_once_whatever_its_state()
    {
        using var duel = new Duel(1).Place(rivalLead: 3);
        // Three waves of all the cards are 1.75, 0.25 and 0 seconds old when cleared, so traps are
        // caught in different stages, including just deployed.
        foreach (var seconds in new[] { 1.5, 0.25, 0 })
        {
            foreach (var row in Cards)
                duel.Play(row.Card);
            duel.Game.Run(seconds);
        }

        Manager.ClearAll();

        Assert.Empty(Manager.TrapControllers);
        Assert.Empty(Manager.SpawnedTrapTransforms);
        Assert.Equal(0, Manager.Pool_Trap_Container.TakenCount);
        // One more second would bring out any delayed work that still reaches for a trap already
        // given back.
        duel.Game.Run(1);
    }

    [Fact]
    public void Bots_find_a_trap_by_its_collider_and_a_power_card_deploys_nothing()
    {
        using var duel = new Duel(1).Place(rivalLead: 20);
        var bomb = duel.Play(enumCardType.Bomb);
        // Shield is a power and not a trap, so the bomb must remain the only entry.
        Manager.DeployCard(enumCardType.Shield, 1, duel.Centre, duel.Player.UserID, 1);

        Assert.Same(bomb, Assert.Single(Manager.TrapControllers));
        Assert.Same(bomb, Manager.GetTrapById(bomb.Node.Require<BoxArea>().Id));
        // The player's collider belongs to no trap, so the lookup gives null.
        Assert.Null(Manager.GetTrapById(duel.Player.Node.Require<BoxArea>().Id));
    }

    [Theory]
    [InlineData(enumCardType.Bomb)]
    [InlineData(enumCardType.TimeBomb)]
    [InlineData(enumCardType.Molotov)]
    [InlineData(enumCardType.Beast)]
    public void A_trap_that_falls_into_a_pit_is_lost(enumCardType card)
    {
        using var game = Headless.Race(
            "..................S....................E...T....\n"
                + string.Concat(Enumerable.Repeat(new string('#', 30) + "~~~~" + new string('#', 14) + "\n", 3))
                + new string('#', 48)
        );

        // The pit takes up columns 30 to 33, and 30.5 is the middle of the first one.
        Manager.DeployCard(card, 1, new Vector2(30.5f, 4) * GameContant.CELL_WIDTH, game.Player.UserID, 1);
        game.Run(0.7);

        Assert.All(Manager.TrapControllers, trap => Assert.Equal(TrapState.DISAPPEAR, trap.trapState));
    }

    /// <summary>Waits out the trap and the beast's gnawing, with both racers kept in the course and out of harm.</summary>
    private static void RunWellClear(Duel duel, BasicTrapController trap)
    {
        // Waits at least 4 seconds, which covers gnawing that goes on after the beast itself has
        // gone, and then for as long as the trap is out of the pool.
        for (var second = 0; second < 4 || Pools.IsTaken(trap.Node); second++)
        {
            Assert.True(second < 10, "The trap never left.");
            // The racers are put back 30 units behind the centre each second, because they keep
            // running and would otherwise meet the trap or leave the course.
            foreach (var racer in duel.Game.Racers)
                racer.Node.Teleport(duel.Centre - new Vector2(duel.Direction * 30, 0));
            duel.Game.Run(1);
        }
    }
}
