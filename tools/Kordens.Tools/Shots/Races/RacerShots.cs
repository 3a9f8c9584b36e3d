/*
 * Follows the player's racer through a single race and pictures its main poses in the order in
 * which they occur. Each step waits for a state or event, runs a little longer and shoots, through
 * the local ShootIn and ShootAfter. As the game only moves forward, the steps must keep the order
 * of the map and of the race. Jumps and hits are brought about by the code; the slope, pit and
 * treasure come from the map.
 */
namespace Kordens.Tools.Shots;

/// <summary>The player's racer through one race: a jump, a hit, a pit, a rebirth, the treasure and the podium.</summary>
internal sealed class RacerShots : IShotSet
{
    /// <summary>
    /// The hill, the pit and the treasure must stay in this order after the start, as Take waits
    /// for them in turn.
    /// </summary>
    private const string Map = """
        .......................................................................................
        .............................................../###\...................................
        ..................S.........................../#####\...................E....T.........
        ##################################################################~~~##################
        ##################################################################~~~##################
        #######################################################################################
        #######################################################################################
        """;

    public void Take(Studio studio)
    {
        using var game = Headless.Race(
            new RaceOptions
            {
                MapText = Map,
                Racers = 3,
                PausesBots = true,
            },
            studio.Options
        );
        var racer = game.Player;

        game.RunUntil(racer.InRun).Run(0.5);
        studio.Shoot("01-run");
        game.Hold(true).Tick(8);
        studio.Shoot("02-jump");
        // The jump is held until the racer runs again, so the roll is caught five ticks after
        // landing.
        game.RunUntil(() => racer.State == PlayerState.RUN).Hold(false).Tick(5);
        studio.Shoot("03-roll");
        // A third of the health wounds without knocking out, and the run goes on to the slope.
        racer.InjunDamage(racer.MaxHP / 3, enumCardType.Shuriken, "", -1);
        ShootAfter(0.1, "04-hit");
        game.RunUntil(() => racer.Controller.collisions.climbingSlope);
        ShootAfter(0.2, "05-slope");
        ShootIn(PlayerState.FALL_HOLE, 0.1, "06-pit");
        ShootIn(PlayerState.REBORN, 1.2, "07-rebirth");
        ShootIn(PlayerState.TAKE_TREASURE, 1.5, "08-treasure");
        // The full-health hit below needs a racer that can be hurt again, so this wait must come
        // before it.
        game.RunUntil(racer.CanBeDame);
        ShootAfter(0, "09-way-back");
        racer.InjunDamage(racer.MaxHP, enumCardType.Bomb, "", -1);
        ShootAfter(0.15, "10-knock-out");
        ShootIn(PlayerState.PUT_TREASURE, 0.5, "11-drop");
        ShootIn(PlayerState.WINING, 2, "12-podium");

        void ShootIn(PlayerState state, double afterSeconds, string name)
        {
            game.RunUntil(() => racer.HasPlayerState(state));
            ShootAfter(afterSeconds, name);
        }

        void ShootAfter(double seconds, string name)
        {
            game.Run(seconds);
            studio.Shoot(name);
        }
    }
}
