namespace Kordens.Game.Tests.Traps;

/// <summary>Races set up for trying powers.</summary>
internal static class PowerRace
{
    /// <summary>The player at full speed with the cards unlocked, on the way out or on the way back.</summary>
    public static Headless Running(int racers = 1, bool back = false, string? map = null, params enumCardType[] deck)
    {
        var game = Headless.Race(map ?? Maps.Level(90), racers, deck);
        return game.RunUntil(() =>
                !game.Runner._isLockControl && game.Racers.All(racer => racer.RunBack == back && racer.CanBeDame())
            )
            .Run(0.5);
    }

    public static float DurationOf(enumCardType card) => DesignContainer.GetTrapDuration(card, 1);

    extension(Headless game)
    {
        /// <summary>Gives the player a power without the card bar, and so whatever the locks and cool-downs.</summary>
        public Headless Play(params enumCardType[] cards)
        {
            foreach (var card in cards)
                game.Player.DeployCard(card, 1);
            return game;
        }

        public void Hit(int damage) => game.Player.InjunDamage(damage, enumCardType.None, "", -1);

        /// <summary>Puts a bot that far ahead of the player.</summary>
        public PlayerController PutAhead(float distance, int bot = 0)
        {
            var rival = game.Bots[bot];
            rival.Node.Teleport(game.Player.Position + new Vector2(distance * game.Player.Direction, 0));
            return rival;
        }

        public Headless Jump() => game.Hold(true).Run(0.3).Hold(false);
    }
}
