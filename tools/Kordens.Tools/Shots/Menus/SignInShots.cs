/*
 * Pictures the sign-in screens, with a new game for each situation. A login that hangs gives the
 * waiting and timed-out pictures, and a cloud filled with another game for the same account gives
 * the conflict. The test account chooser and the service list are opened directly, without a
 * sign-in.
 */
namespace Kordens.Tools.Shots;

public sealed class SignInShots : IShotSet
{
    public void Take(Studio studio)
    {
        var outside = new Outside();
        outside.Social.LogIns = Answer.Hang;
        using (var game = Headless.Home(options: studio.Options, services: outside.Services()))
        {
            game.Click("Settings").Run(0.7).Click("Facebook").Run(1);
            studio.Shoot("signin/waiting");

            // One second has already passed since the click, so running the full time-out again is
            // sure to go beyond it.
            game.Run(SocialManagerController.LoginServicesTimeOut);
            studio.Shoot("signin/time-out");
        }

        var conflicting = new Outside();
        using (var game = Headless.Home(options: studio.Options, services: conflicting.Services()))
        {
            // The cloud's game is a clone of the local one with its own ID and 120 trophies, so
            // that the two differ. The ID is kept in two fields, and both are changed.
            var copy = game.Profile.Clone();
            copy.GameID = copy.Meta.ID = "0123456789abcdef0123456789abcdef";
            copy.CritData.Trophy = 120;
            var uid = MemoryAuth.UidOf(MemorySocial.Token);
            // The three records form a chain: the account leads to the game, the game back to the
            // account, and the game to its saved data. The uid and the game ID must be the same
            // throughout, or the lookup would not arrive at the copy.
            conflicting.Cloud.Records[("SOCIAL_MAP", uid)] = new SocialMap { gameID = copy.GameID }.ToJson();
            conflicting.Cloud.Records[("GAME_MAP", copy.GameID)] = new GameIDMap { authFacebook = uid }.ToJson();
            conflicting.Cloud.Records[("USER_DATA", copy.GameID)] = new CloudUserData
            {
                Data = Google.Protobuf.MessageExtensions.ToByteArray(copy),
            }.ToJson();
            game.Click("Settings").Run(0.7).Click("Facebook").Run(2);
            studio.Shoot("signin/conflict");
        }

        using (var game = Headless.Home(options: studio.Options))
        {
            TestAccountChooser.Ask("Facebook", _ => { });
            game.Run(1);
            studio.Shoot("signin/test-account");
        }

        using (var game = Headless.Home(options: studio.Options))
        {
            // One name has an accented letter and angle brackets, to show how the list draws such
            // text.
            TestServiceList.Show("Leaderboard", "Play Games", [("Ann", "1240"), ("Bob", "860"), ("Zoë <b>", "12")]);
            game.Run(1);
            studio.Shoot("signin/leaderboard");
        }
    }
}
