/*
 * Drives races into the states that change the interface and pictures each one. Win follows one
 * race from countdown to time-out, with Fight and UsePowers as stages of it, while Lose, Cheats
 * and Pack each run a race of their own. Within a method the steps share one game, so each starts
 * from what the last one left and their order matters. Most waits are on a state of the game,
 * followed by a short run that lets the display catch up.
 */
namespace Kordens.Tools.Shots;

/// <summary>Every state of the race's interface, in a race on level ground.</summary>
public sealed class HudShots : IShotSet
{
    /// <summary>
    /// Shared by all the races here; Pack changes its own copy through "with" and leaves this one
    /// as it is.
    /// </summary>
    private static readonly RaceOptions Race = new()
    {
        MapText = Maps.Level(cells: 120),
        Racers = 6,
        PausesBots = true,
    };

    public void Take(Studio studio)
    {
        Win(studio);
        Lose(studio);
        Cheats(studio);
        Pack(studio);
    }

    /// <summary>The testers' panel, which only a build with the debug console shows.</summary>
    private static void Cheats(Studio studio)
    {
        using var game = Headless.Race(Race, studio.Options).WithCheats();
        CheatGameUtils.instance.EnableCheatUI();
        game.Run(1);
        studio.Shoot("hud/cheats");
    }

    /// <summary>Ten racers bunched on the first metres, the player and its rivals hit at once.</summary>
    private static void Pack(Studio studio)
    {
        using var game = Headless.Race(Race with { Racers = 10, PausesBots = false }, studio.Options);
        game.Run(1.2);
        // No time passes between these hits and the player's, so they all show together in the
        // picture.
        foreach (var bot in game.Bots.Take(4))
            bot.InjunDamage(bot.MaxHP / 4, enumCardType.Shuriken, game.Player.UserID, -1);
        game.Player.InjunDamage(game.Player.MaxHP / 5, enumCardType.Shuriken, game.Bots[0].UserID, -1);
        game.Run(0.35);
        studio.Shoot("hud/pack");
    }

    private static void Win(Studio studio)
    {
        // Booting and entering are separate steps here, so that the race can be stopped during its
        // countdown.
        using var game = Headless.BootForRace(Race, studio.Options).EnterRace(Race);
        game.RunUntil(() => GamePlayController.Existing is { _isAvailable: true }).Run(0.45);
        studio.Shoot("hud/countdown");
        game.Run(3.1);
        studio.Shoot("hud/go");

        // SpreadField adds to the speed each bot has when it is called, so it comes after the
        // start.
        SpreadField(game.RunUntilGo(pausesBots: true), ahead: 2).Run(3);
        Fight(game, studio);
        UsePowers(game, studio);

        // Three taps picture the treasure with the tapping under way; the 25 below carry on from
        // there.
        game.RunUntil(() => game.Player.RunBack).Run(1).Tap(3).Run(0.3);
        studio.Shoot("hud/treasure");
        game.Tap(25).Run(3);
        studio.Shoot("hud/homeward");

        game.RunUntil(() => game.Runner._isEndGame).Run(1.5);
        studio.Shoot("hud/cup");
        game.RunUntil(() => game.Hud._uiWinning._uiTimeOut.Node.IsActive).Run(1.5);
        studio.Shoot("hud/time-out");
    }

    private static void Lose(Studio studio)
    {
        using var game = Headless.Race(Race, studio.Options);
        game.Run(2);
        // Damage of the full MaxHP knocks the player out, which leads to the rebirth awaited next.
        game.Player.InjunDamage(game.Player.MaxHP, enumCardType.Bomb, game.Bots[0].UserID, -1);
        game.RunUntil(() => game.Player.HasPlayerState(PlayerState.REBORN)).Run(0.8);
        studio.Shoot("hud/rebirth");

        // Waits until the player is alive again, so that the return from being away is not mixed
        // with the rebirth.
        game.RunUntil(() => !game.Player.IsDie()).StayAway(seconds: 3).Run(0.5);
        studio.Shoot("hud/resume");
        game.Run(1);
        studio.Shoot("hud/catching-up");

        game.RunUntil(() => game.Hud.GroupButtonBottom.Node.IsActive).Run(0.5);
        studio.Shoot("hud/proceed");
    }

    /// <summary>Makes some bots faster than the player, and the rest ever slower.</summary>
    private static Headless SpreadField(Headless game, int ahead)
    {
        // With two ahead, the five bots of Win change speed by +1.2, +0.4, -0.4, -1.2 and -2.0, so
        // the first two pull away and the others spread out behind.
        foreach (var (index, bot) in game.Bots.Index())
            bot.SetSpeedRun(bot.SpeedRun + (ahead - index - 0.5f) * 0.8f);
        return game;
    }

    private static void Fight(Headless game, Studio studio)
    {
        // Bot 2 takes its full health and bot 1 a third, so one picture holds both a knock-out and
        // a wound.
        var (hurt, victim) = (game.Bots[1], game.Bots[2]);
        victim.InjunDamage(victim.MaxHP, enumCardType.Bomb, game.Player.UserID, -1);
        game.Run(0.4);
        hurt.InjunDamage(hurt.MaxHP / 3, enumCardType.Shuriken, game.Player.UserID, -1);
        game.Run(0.3);
        studio.Shoot("hud/knock-out");
    }

    private static void UsePowers(Headless game, Studio studio)
    {
        // Half the health goes first, to give the healing shield something to restore.
        game.Player.InjunDamage(game.Player.MaxHP / 2, enumCardType.Shuriken, game.Bots[0].UserID, -1);
        game.Run(1).Player.PowerUp.AddPower(enumCardType.HealingShield, 1);
        game.Run(1);
        studio.Shoot("hud/healing");

        // The giant waits for the healing shield to end, so that the two powers do not share a
        // picture.
        game.RunUntil(() => !game.Player.IsHealingShield).Player.PowerUp.AddPower(enumCardType.Godzilla, 1);
        game.Run(1.2);
        studio.Shoot("hud/giant");
    }
}
