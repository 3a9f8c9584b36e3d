/*
 * Runs a lone player over one course and pictures each obstacle as it takes effect, so the waits
 * in Take must follow the order in which the obstacles lie.
 */
namespace Kordens.Tools.Shots;

/// <summary>The player meeting each of the four obstacles.</summary>
public sealed class ObstacleShots : IShotSet
{
    private const string Course = "....www......!!......B..........X....";

    public void Take(Studio studio)
    {
        using var game = Headless.Race(new RaceOptions { MapText = Maps.Course(Course), Racers = 1 }, studio.Options);
        var player = game.Player;

        // Each obstacle is recognised by its effect on the player: here a speed below the desired
        // one, then lost health, then a jump.
        ShootAfter("pool", 0.6, () => player.SpeedRun < player.SpeedRunDes);
        ShootAfter("spikes", 0.1, () => player.CurrentHP < player.MaxHP);
        ShootAfter("bumper", 0.1, player.IsJump);

        var block = game.Runner._mapModel!.listObstacle.OfType<ObstacleBreakable>().Single();
        // The player comes to rest at the block, which is then broken by damage equal to all its
        // health.
        game.RunUntil(() => player.State == PlayerState.IDLE);
        block.OnInjure((int)block._totalHP);
        game.Run(0.25);
        studio.Shoot("obstacle-block");

        void ShootAfter(string name, double seconds, Func<bool> begins)
        {
            game.RunUntil(begins).Run(seconds);
            studio.Shoot($"obstacle-{name}");
        }
    }
}
