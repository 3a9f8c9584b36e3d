/*
 * Pictures the power cards, and a bar of three cards after one play, by running a short scripted
 * race for each picture. Take goes through the Scenes table and calls Shoot twice per entry, for
 * the way out and the way back. Shoot stages the race, waits for the right leg, sets the bot in
 * front of the player and hands the game to the scene's script. The picture shows the moment at
 * which that script stops.
 */
using static Kordens.Game.Profile.enumCardType;

namespace Kordens.Tools.Shots;

/// <summary>Each power at its most telling moment in a race, and the card bar in each of its states.</summary>
public sealed class PowerShots : IShotSet
{
    /// <summary>
    /// A digit key plays the card at that place in Deck, so the order of a deck matters: card-bar
    /// plays Shield and keeps Bomb and Dash.
    /// </summary>
    private static readonly (string Name, enumCardType[] Deck, Action<Headless> Play)[] Scenes =
    [
        ("dash", [Dash], game => game.Press(Key.Digit1).Run(0.5)),
        ("dash-in-the-air", [Dash], game => game.Hold(true).Run(0.3).Press(Key.Digit1).Run(0.6)),
        ("shield", [Shield], game => game.Press(Key.Digit1).Run(1.5)),
        ("healing-shield", [HealingShield], game => game.Press(Key.Digit1).Run(1.2)),
        ("push-wind-up", [Push], game => game.Press(Key.Digit1).Run(0.2)),
        ("push", [Push], game => RunOver(game, after: 0.03)),
        ("bulldozer", [BulldozerShield], game => RunOver(game, after: 0.2)),
        ("giant", [Godzilla], Stomp),
        ("giant-shielded", [Godzilla, Shield], game => game.Press(Key.Digit1).Press(Key.Digit2).Run(1)),
        ("card-bar", [Bomb, Shield, Dash], game => game.Press(Key.Digit2).Run(7)),
    ];

    public void Take(Studio studio)
    {
        foreach (var (name, deck, play) in Scenes)
        {
            Shoot(studio, name, deck, play, back: false);
            Shoot(studio, $"{name}-back", deck, play, back: true);
        }
    }

    private static void Shoot(Studio studio, string name, enumCardType[] deck, Action<Headless> play, bool back)
    {
        // The prefix goes on first, so that the filter and the picture use the same name.
        name = $"power/{name}";
        if (!studio.Wants(name))
            return;

        var race = new RaceOptions
        {
            MapText = Maps.Flat,
            Racers = 2,
            Deck = deck,
            PausesBots = true,
        };
        using var game = Headless.Race(race, studio.Options);
        game.RunUntil(() => game.Racers.All(racer => racer.RunBack == back && racer.CanBeDame())).Run(1.5);
        // Direction gives the offset its sign, so the bot lands ahead on either leg: at -1 the
        // offset is -4.5.
        game.Bots[0].Node.Teleport(game.Player.Position + new Vector2(4.5f * game.Player.Direction, 0));
        play(game);
        studio.Shoot(name);
    }

    /// <summary>
    /// Counts from the moment the bot is driven backwards, not from the key press, so the time the
    /// charge takes to arrive does not matter.
    /// </summary>
    private static void RunOver(Headless game, double after) =>
        game.Press(Key.Digit1).RunUntil(() => game.Bots[0].SpeedRun < 0).Run(after);

    private static void Stomp(Headless game) =>
        game.Press(Key.Digit1).Run(0.6).Hold(true).RunUntil(() => game.Bots[0].SpeedRun == 0).Run(0.15);
}
