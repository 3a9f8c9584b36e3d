namespace Kordens.Tools.Shots;

/// <summary>A race that the player wins, with a pet: the start line, hit markers, the treasure and the finish show.</summary>
public sealed class FinishShots : IShotSet
{
    private const int Racers = 5;

    public void Take(Studio studio)
    {
        var race = new RaceOptions
        {
            MapText = Maps.Level(cells: 24),
            Racers = Racers,
            PausesBots = true,
            AdjustProfile = RaceProfile.WithPet("CP_003"),
        };
        using var game = Headless.Race(race, studio.Options);
        var player = game.Player;
        studio.Shoot("finish-1-start");

        game.Run(1);
        player.Node.Teleport(player.Position + new Vector2(7, 0));
        player.PlayerModel.AddShuriken();
        player.PlayerModel.AddShuriken();
        player.PlayerModel.AddShotgunFollow(player.Position);
        game.Run(1);
        studio.Shoot("finish-2-markers");

        game.RunUntil(() => player.RunBack).Run(1.5);
        studio.Shoot("finish-3-treasure");

        game.Tap(15).RunUntil(() => player.HasPlayerState(PlayerState.PUT_TREASURE)).Run(1.4);
        studio.Shoot("finish-4-chest-dropped");

        game.RunUntil(() => game.Racers.All(racer => racer.HasPlayerState(PlayerState.WINING))).Run(1.5);
        studio.Shoot("finish-5-podium");
        Dusk(studio);
    }

    /// <summary>A bot has won: the night falls over the finish, and the player far out on the course keeps the day.</summary>
    private static void Dusk(Studio studio)
    {
        using var game = Headless.Race(new RaceOptions { MapText = Maps.Level(cells: 90), Racers = 2 }, studio.Options);
        var (bot, start) = (game.Bots[0], game.Runner.Roster.GetStartPos());
        game.RunUntil(() => bot.RunBack && bot.HasPlayerState(PlayerState.RUN));
        bot.Node.Teleport(start + Vector2.UnitX);
        game.RunUntil(() => bot.IsFinish).Run(2.5);
        studio.Shoot("finish-6-day-far-out");

        game.Player.Node.Teleport(start + new Vector2(31, 0));
        game.Run(1.5);
        studio.Shoot("finish-7-dusk");
    }
}
