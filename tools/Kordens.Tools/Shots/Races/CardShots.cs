/*
 * Pictures each card being used in a duel between the player and one rival. Take goes through the
 * attack scenes and then the power scenes, each with direction 1 and then -1, and the type of the
 * scene selects the Shoot overload. Both overloads get their race from StageDuel and dispose of it
 * before the next. An attack scene yields two pictures, one with the card on its way and one just
 * after it has hurt its victim.
 */
using Kordens.Tools.Racing;

namespace Kordens.Tools.Shots;

/// <summary>Each card in a race, traps on their way and as they strike: on the way out, and ending in "-back".</summary>
public sealed partial class CardShots : IShotSet
{
    /// <summary>
    /// Seconds must end before the card strikes, and so depends on RivalLead: the shotgun has 0.14
    /// seconds at a lead of 4, the molotov 1.15 at 12.
    /// </summary>
    private static readonly Scene[] Scenes =
    [
        new("bomb", enumCardType.Bomb, "AR_000", RivalLead: 5.5f, Seconds: 0.36f),
        new("smart-bomb", enumCardType.SmartBomb, "AR_002", RivalLead: 5.5f, Seconds: 0.36f),
        new("time-bomb", enumCardType.TimeBomb, "AR_001", RivalLead: 9, Seconds: 0.75f),
        new("molotov", enumCardType.Molotov, "AR_003", RivalLead: 12, Seconds: 1.15f),
        new("beast", enumCardType.Beast, "AR_000", RivalLead: 5.5f, Seconds: 0.55f),
        new("shuriken", enumCardType.Shuriken, "AR_001", RivalLead: 5.5f, Seconds: 0.25f),
        new("shotgun", enumCardType.ShotGun, "AR_001", RivalLead: 4, Seconds: 0.14f),
        new("banana-gun", enumCardType.BananaGun, "AR_004", RivalLead: 5.4f, Seconds: 0.4f),
        new("bottles", enumCardType.Throwingbottle, "AR_004", RivalLead: 3, Seconds: 0.55f),
    ];

    public void Take(Studio studio)
    {
        foreach (var scene in Scenes)
        {
            Shoot(studio, scene, $"trap/{scene.Name}", direction: 1);
            Shoot(studio, scene, $"trap/{scene.Name}-back", direction: -1);
        }
        foreach (var scene in PowerScenes)
        {
            Shoot(studio, scene, $"power/{scene.Name}", direction: 1);
            Shoot(studio, scene, $"power/{scene.Name}-back", direction: -1);
        }
    }

    private static void Shoot(Studio studio, Scene scene, string name, int direction)
    {
        // The name without "-hit" decides for both pictures.
        if (!studio.Wants(name))
            return;

        using var duel = StageDuel(studio, direction, scene.Arena, scene.Card);
        var game = duel.Place(scene.RivalLead).Game.Run(2);

        // What is dropped is soon out of its owner's view, so the rival drops it in the player's way.
        var (owner, victim) =
            CardCategory.Of(scene.Card) == CardCategory.Trap ? (duel.Rival, duel.Player) : (duel.Player, duel.Rival);
        // Deploying the card directly, not by a key, works for the rival as well as for the
        // player.
        owner.DeployCard(scene.Card, lvl: 1);

        game.Run(scene.Seconds);
        studio.Shoot(name);
        // The strike is recognised by the victim's lost health, waited for at most 3 seconds; six
        // more ticks let the hit show.
        game.RunUntil(() => victim.CurrentHP < victim.MaxHP, mostSeconds: 3).Tick(6);
        studio.Shoot($"{name}-hit");
    }

    /// <summary>
    /// With params, an attack scene can pass its single card and a power scene its whole deck.
    /// </summary>
    private static Duel StageDuel(Studio studio, int direction, string arena, params enumCardType[] deck) =>
        new(direction, race: new() { Arena = arena, Deck = deck }, options: studio.Options, hasAmpleHP: false);

    /// <param name="Seconds">From the play to the first picture.</param>
    private sealed record Scene(string Name, enumCardType Card, string Arena, float RivalLead, float Seconds);
}
