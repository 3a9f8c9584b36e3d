/*
 * Checks where a molotov lays its burning tiles and when they hurt. Each test plays the card in a
 * duel, waits for the trap to become ACTIVE, and then reads the tiles' places or the hits taken.
 * Places are measured from the duel's centre along the running direction, so both directions share
 * the same expected numbers.
 */
using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Traps;

public class MolotovTests
{
    [Fact]
    public void A_pooled_molotov_lays_out_the_strip_of_each_new_level()
    {
        using var duel = new Duel(1).Place(rivalLead: 20);
        var molotov = (TrapMolotov)duel.Play(enumCardType.Molotov);
        (int Level, float[] Places)[] strips =
        [
            (9, [-2.4f, -1.2f, 0, 1.2f, 2.4f]),
            (1, [-1.2f, 0, 1.2f]),
            (6, [-2.4f, -0.6f, 1.2f, 3]),
        ];

        foreach (var (level, places) in strips)
        {
            // The loop clears the traps and plays again until the pool returns the first molotov.
            // Going from level 9 to 1 to 6 takes one object from five tiles to three and then
            // four, so leftovers of an earlier strip would show.
            do NewTrapManager.Instance.ClearAll();
            while (duel.Place(20).Play(enumCardType.Molotov, level) != molotov);
            duel.Game.RunUntil(() => molotov.trapState == TrapState.ACTIVE);

            Assert.Equal(places, TilePlaces(duel, molotov));
        }
    }

    [Theory]
    [InlineData(1, "....#", true)]
    [InlineData(-1, "#....", true)]
    [InlineData(1, "#....", false)]
    [InlineData(-1, "....#", false)]
    public void The_strip_ends_at_a_wall_ahead_and_ignores_one_behind(int direction, string cells, bool isAhead)
    {
        using var duel = new Duel(direction, [cells]).Place(rivalLead: 20);
        var molotov = (TrapMolotov)duel.Play(enumCardType.Molotov);
        var halfBottle = molotov.controller.collider.Size.X / 2;

        duel.Player.Node.Teleport(duel.Centre + new Vector2(direction * 10, 0));
        molotov.Node.Teleport(molotov.Node.Position + new Vector2(isAhead ? direction * 0.6f : 0, 0));
        duel.Game.RunUntil(() => molotov.trapState == TrapState.ACTIVE);

        var middle = TilePlaces(duel, molotov).Average();
        // A wall ahead moves the middle of the strip back by half the bottle's width; a wall
        // behind leaves it at the centre.
        Assert.Equal(isAhead ? -halfBottle : 0, middle, tolerance: 0.05);
    }

    [Fact]
    public void A_tile_waits_for_the_ignition_and_then_burns_even_its_owner_once()
    {
        using var duel = new Duel(1).Place(rivalLead: 20);
        var molotov = (TrapMolotov)duel.Play(enumCardType.Molotov);
        duel.Pin(duel.Player, ahead: 0);

        // The run stops 0.05 seconds short of the ignition delay, so the pinned owner must still
        // be unhurt.
        duel.Game.RunUntil(() => molotov.trapState == TrapState.ACTIVE).Run(molotov.delayActive - 0.05);
        Assert.Equal(0, duel.Player.HitsFrom(molotov));

        duel.RunUntilGone(molotov);
        Assert.Equal(1, duel.Player.HitsFrom(molotov));
    }

    [Theory]
    [InlineData(2, "...###.")]
    [InlineData(3, ".#####.")]
    public void Only_tiles_with_ground_under_both_edges_burn(int tiles, string ledge)
    {
        // The middle cell of the row is the centre. "...###." has no ground behind it and loses
        // one tile, while ".#####." has two cells on each side and keeps three.
        using var duel = new Duel(1, [ledge]).Place(rivalLead: 20);
        duel.Player.Node.Teleport(duel.Centre + new Vector2(0, GameContant.CELL_WIDTH));
        var molotov = (TrapMolotov)duel.Play(enumCardType.Molotov);

        duel.Game.RunUntil(() => molotov.trapState == TrapState.ACTIVE);

        Assert.Equal(tiles, molotov.BurningTiles.Count());
    }

    /// <summary>
    /// Rounding to two decimals allows an exact comparison, and adding 0f turns a negative zero
    /// into plain zero.
    /// </summary>
    private static float[] TilePlaces(Duel duel, TrapMolotov molotov) =>
        [.. molotov.BurningTiles.Select(tile => MathF.Round(duel.Ahead(tile.Node), 2) + 0f)];
}
