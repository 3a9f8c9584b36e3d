/*
 * Holds the scenes for the power cards and the way they are staged. Take calls this Shoot once per
 * direction for each PowerScene; it sets up a duel in the scene's arena, places the rival, and
 * lets the scene's script play the cards and choose the moment. Unlike the traps, these scenes
 * press the player's own keys and give one picture per direction.
 */
using static Kordens.Game.Profile.enumCardType;

namespace Kordens.Tools.Shots;

// Each power at its most telling moment.
public sealed partial class CardShots
{
    /// <summary>
    /// Lead and timing belong together: "push" stops a fixed 0.63 seconds after the key, so a
    /// different RivalLead would catch another moment of it. RunOver and Stomp wait on the rival's
    /// speed instead.
    /// </summary>
    private static readonly PowerScene[] PowerScenes =
    [
        new("dash", [Dash], "AR_003", RivalLead: 5.5f, game => game.Press(Key.Digit1).Run(0.5)),
        new(
            "dash-in-the-air",
            [Dash],
            "AR_001",
            RivalLead: 4,
            game => game.Hold(true).Run(0.3).Press(Key.Digit1).Run(0.6)
        ),
        new("shield", [Shield], "AR_000", RivalLead: 4, game => game.Press(Key.Digit1).Run(1.5)),
        new("healing-shield", [HealingShield], "AR_004", RivalLead: 4, game => game.Press(Key.Digit1).Run(1.2)),
        new("push-wind-up", [Push], "AR_002", RivalLead: 4, game => game.Press(Key.Digit1).Run(0.2)),
        new("push", [Push], "AR_002", RivalLead: 6.5f, game => game.Press(Key.Digit1).Run(0.63)),
        new("bulldozer", [BulldozerShield], "AR_001", RivalLead: 4.5f, RunOver),
        new("giant", [Godzilla], "AR_000", RivalLead: 5, Stomp),
        new(
            "giant-shielded",
            [Godzilla, Shield],
            "AR_003",
            RivalLead: 6,
            game => game.Press(Key.Digit1).Press(Key.Digit2).Run(1)
        ),
        new("cooling-down", [Bomb, Shield, Dash], "AR_000", RivalLead: 4, game => game.Press(Key.Digit2).Run(5)),
    ];

    private static void Shoot(Studio studio, PowerScene scene, string name, int direction)
    {
        if (!studio.Wants(name))
            return;

        using var duel = StageDuel(studio, direction, scene.Arena, scene.Deck);
        // The two seconds let the duel run on from its placing before the script starts.
        scene.Play(duel.Place(scene.RivalLead).Game.Run(2));
        studio.Shoot(name);
    }

    private static void RunOver(Headless game) =>
        game.Press(Key.Digit1).RunUntil(() => game.Bots[0].SpeedRun < 0).Run(0.2);

    /// <summary>
    /// The jump is held from 0.6 seconds after the card is played until the rival is brought to a
    /// standstill.
    /// </summary>
    private static void Stomp(Headless game) =>
        game.Press(Key.Digit1).Run(0.6).Hold(true).RunUntil(() => game.Bots[0].SpeedRun == 0).Run(0.15);

    private sealed record PowerScene(
        string Name,
        enumCardType[] Deck,
        string Arena,
        float RivalLead,
        Action<Headless> Play
    );
}
