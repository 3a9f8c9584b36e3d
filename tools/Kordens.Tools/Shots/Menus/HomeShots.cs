/*
 * Takes the home screen's pictures in three separate games: a new player, a rich one, and one
 * midway whose rank-up and arena unlock are set off by hand. Clicks within a game form one
 * continuous path, with Escape closing a screen before the next is opened. ClickAndShoot does the
 * plain click, wait and picture rounds, while the celebrations are timed by hand to catch their
 * stages.
 */
namespace Kordens.Tools.Shots;

/// <summary>The home screen and the screens round it, for a new player and for one who has everything.</summary>
public sealed class HomeShots : IShotSet
{
    /// <summary>
    /// Seconds of game time run after a click, before the picture is taken.
    /// </summary>
    private const double Settle = 0.8;

    public void Take(Studio studio)
    {
        NewPlayer(studio);
        RichPlayer(studio);
        Celebrations(studio);
    }

    private static void NewPlayer(Studio studio)
    {
        using var game = Headless.Home(options: studio.Options);
        // The last click leads back out of the arena screen, so the picture called new is the home
        // screen itself.
        ClickAndShoot(game, studio, ("Play", "arena"), ("Next", "arena-locked"), ("Back", "new"));
        ClickAndShoot(game, studio, ("Settings", "settings"), ("Music", "settings-off"));
        game.Press(Key.Escape);
        ClickAndShoot(game, studio, ("TabAVATAR", "avatar"), ("BootsTag", "avatar-empty"), ("TabSOCIAL", "social"));
    }

    private static void RichPlayer(Studio studio)
    {
        using var game = Headless.Home(SampleProfiles.Rich, studio.Options).Run(3);
        studio.Shoot("home/rich");
        ClickAndShoot(game, studio, ("ShowChests", "chest-list"));
        game.Press(Key.Escape).Click("TabAVATAR").Run(Settle).Click("BootsTag").Run(Settle);
        ClickAndShoot(game, studio, ("CB_005", "rich-boots"));
        game.Click("PetTag").Run(Settle);
        ClickAndShoot(game, studio, ("CP_003", "rich-pets"), ("AvatarTag", "rich-racers"));

        // Changed in the running game's profile before Play is clicked, so that the arena screen
        // opens on this arena; each Next then moves one further.
        game.Profile.IndexArenaPlaying = 3;
        game.Press(Key.Escape);
        ClickAndShoot(game, studio, ("Play", "arena-jungle"), ("Next", "arena-scifi"), ("Next", "arena-soon"));
        // The cheats are switched on before the arena screen is closed and opened again, so that
        // it comes up with them.
        game.WithCheats();
        CheatGameUtils.instance.EnableCheatUI();
        game.Press(Key.Escape);
        ClickAndShoot(game, studio, ("Play", "arena-cheats"), ("Edit bots", "bot-editor"), ("Bots+", "bot-editor-row"));
    }

    private static void Celebrations(Studio studio)
    {
        using var game = Headless.Home(Midway, studio.Options).Run(2);
        studio.Shoot("home/midway");

        // Called directly, so no trophies have to be won. The pictures fall 0.65 and 1.65 seconds
        // in, and the 6 seconds after them let the celebration end before the unlock begins.
        game.Menu.AddPopUpRankUp(3);
        game.Run(0.65);
        studio.Shoot("home/rank-up-burst");
        game.Run(1);
        studio.Shoot("home/rank-up");
        game.Run(6);

        // The flag is set while the home screen is already up, so the arena screen is opened and
        // closed to come back to it with the flag in place.
        GameManagerController.Instance.IsUnlockNewArena = true;
        game.Click("Play").Run(Settle).Press(Key.Escape).Run(Settle);
        studio.Shoot("home/unlock-rattle");
        game.Run(0.5);
        studio.Shoot("home/unlock-burst");
        game.Run(3);
        studio.Shoot("home/unlock-no-coins");
    }

    /// <summary>Has just reached the second arena, with a few chests and crowns, and too few coins to enter it.</summary>
    private static void Midway(UserData profile)
    {
        profile.CritData.Coin = 25;
        profile.CurCrowCollect = 13;
        profile.IndexArenaPlaying = 1;
        // The arena being played is index 1, so it has to be unlocked as well.
        profile.ListArena[1].IsLock = false;
        profile.ListArena[1].Trophy = 180;
        // Two and a half periods ahead. Multiplying first keeps the half: a period of 100 gives
        // 250, whereas 5 / 2 worked out first in whole numbers would give 200.
        profile.TimeCollectChest = TimeService.GetCurrentTimeStamp() + ChestQuota.PeriodSeconds * 5 / 2;
        profile.ListChest.Add([new() { Type = enumChestType.Wood }, new() { Type = enumChestType.Silver }]);
    }

    /// <summary>
    /// Steps run in the order given, each from the screen the one before it opened, so a button
    /// must be reachable from there.
    /// </summary>
    private static void ClickAndShoot(Headless game, Studio studio, params (string Button, string Picture)[] steps)
    {
        foreach (var (button, picture) in steps)
        {
            game.Click(button).Run(Settle);
            studio.Shoot($"home/{picture}");
        }
    }
}
