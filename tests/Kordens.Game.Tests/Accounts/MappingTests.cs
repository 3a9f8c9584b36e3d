/*
 * Checks CloudRealtimeMapping against an in-memory cloud: what a lookup answers for a login and a
 * game id, and what a write stores in which order. Each of these tests starts a bare headless game
 * and puts its MemoryCloud into the static GameServices.Current before it calls the mapping.
 * Answers come through callbacks, so the game is run on before they are read. The second class
 * starts two new players in turn and compares their game ids and their next roll of the game dice.
 */
namespace Kordens.Game.Tests.Accounts;

public sealed class MappingTests
{
    private const string Local = "0000000000000000000000000000000a";
    private const string Known = "0000000000000000000000000000000b";

    [Theory]
    // social entry of the login, map of the game id it names (or of the local one), provider: result, game id, Play Games field
    [InlineData(null, null, Provider.GooglePlay, CloudDataState.CreateNewData, Local, "")]
    [InlineData(null, "F", Provider.GooglePlay, CloudDataState.CreateAuthenID, Local, "P")]
    [InlineData(Known, "P", Provider.GooglePlay, CloudDataState.Success, Known, "P")]
    [InlineData(Known, "other", Provider.GooglePlay, CloudDataState.Error, Known, "other")]
    [InlineData(Known, null, Provider.GooglePlay, CloudDataState.CreateGameIDMap, Known, "")]
    [InlineData(Known, "P", Provider.None, CloudDataState.Error, Known, "P")]
    public void The_lookup_tells_what_is_known_of_the_login_and_of_its_game_id(
        string? socialEntry,
        string? mapField,
        Provider provider,
        CloudDataState result,
        string gameID,
        string playGamesField
    )
    {
        using var game = Headless.Bare();
        var cloud = new MemoryCloud();
        GameServices.Current = new GameServices { CloudDatabase = cloud };
        if (socialEntry is not null)
            cloud.Records[("SOCIAL_MAP", "P")] = new SocialMap { gameID = socialEntry }.ToJson();
        if (mapField is not null)
        {
            // Without a social entry the value goes to the Facebook field of the local map, so in
            // the second row "F" sits there while the answer gains "P" as its Play Games id. With
            // a social entry it goes to the Play Games field, where "P" matches the login and
            // "other" contradicts it.
            var map = socialEntry is null
                ? new GameIDMap { authFacebook = mapField }
                : new GameIDMap { authGooglePlay = mapField };
            cloud.Records[("GAME_MAP", socialEntry ?? Local)] = map.ToJson();
        }

        var answer = Lookup(game, provider, "P", Local);

        Assert.Equal((result, gameID, playGamesField), (answer.State, answer.GameID, answer.Map.authGooglePlay));
    }

    [Fact]
    public void A_failed_social_read_ends_the_lookup_without_reading_the_game_map()
    {
        using var game = Headless.Bare();
        var cloud = new MemoryCloud { Reads = { ["SOCIAL_MAP"] = Answer.Cancel } };
        GameServices.Current = new GameServices { CloudDatabase = cloud };

        Assert.Equal(CloudDataState.Error, Lookup(game, Provider.Facebook, "F", Local).State);
        // A lookup that went on to GAME_MAP after the cancelled read would count two.
        Assert.Equal(1, cloud.ReadCount);
    }

    [Fact]
    public void The_write_sets_the_game_map_then_each_login_in_order_and_answers_when_all_have_ended()
    {
        using var game = Headless.Bare();
        var cloud = new MemoryCloud();
        GameServices.Current = new GameServices { CloudDatabase = cloud };
        bool? written = null;

        new CloudRealtimeMapping().UpdateMapping(
            "e",
            Local,
            new GameIDMap
            {
                authEmail = "e",
                authGooglePlay = "p",
                authFacebook = "f",
                authGameCenter = "g",
            },
            ok => written = ok
        );
        game.Tick(2);

        // The order is fixed by the write and not by the initializer above, which names the email
        // first. The email is also passed as the login's own id, yet "e" is written once.
        Assert.Equal(
            [("GAME_MAP", Local), ("SOCIAL_MAP", "f"), ("SOCIAL_MAP", "g"), ("SOCIAL_MAP", "p"), ("SOCIAL_MAP", "e")],
            cloud.Written
        );
        Assert.True(written);
    }

    private static (CloudDataState State, string GameID, GameIDMap Map) Lookup(
        Headless game,
        Provider provider,
        string authenID,
        string gameID
    )
    {
        (CloudDataState, string, GameIDMap)? answer = null;
        new CloudRealtimeMapping().Mapping(
            provider,
            authenID,
            gameID,
            new GameIDMap(),
            (state, id, map) => answer = (state, id, map)
        );
        // The tuple starts as null, so a missing answer differs from one that reports an error;
        // Value throws if the callback never ran.
        game.RunUntil(() => answer is not null, mostSeconds: 1);
        return answer!.Value;
    }
}

public sealed class GameIdTests
{
    [Fact]
    public void Two_players_with_one_seed_get_their_own_game_ids_and_the_same_dice_after()
    {
        (string Id, int Next) NewPlayer()
        {
            using var run = Profile.ProfileRun.NewPlayer();
            return (run.Data.GameID, Dice.Game.Range(0, 1_000_000));
        }

        var first = NewPlayer();
        var second = NewPlayer();

        Assert.NotEqual(first.Id, second.Id);
        Assert.True(GameIds.IsGameID(first.Id));
        // Ids drawn from the same seeded dice would come out equal, so different ids with equal
        // next rolls show that the id has another source and leaves the dice in step.
        Assert.Equal(first.Next, second.Next);
    }
}
