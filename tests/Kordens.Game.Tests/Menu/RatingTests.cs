/*
 * Drives the rating prompt through a headless game: when it appears, how it closes, and where a
 * score leads. Four or more stars end at the store link and three open a feedback form, with both
 * paths finishing on the thank-you text. The tests that give a score start from Prompted, which
 * plugs the recording Web fake in as link opener and form poster, then read what it recorded.
 * xUnit builds a new class instance for each case, so the records start empty.
 */
namespace Kordens.Game.Tests.Menu;

public class RatingTests
{
    private const string Thanks = "Thank you for your feedback!";

    private readonly Web _web = new();

    [Theory]
    [InlineData(3, false, 0, false)]
    [InlineData(4, false, 0, true)]
    [InlineData(4, true, 0, false)]
    [InlineData(4, false, 1000, false)]
    public void The_first_prompt_comes_once_above_the_third_rank(int rank, bool hasRated, int askedAt, bool asks)
    {
        using var game = Headless.Home();
        (game.Profile.Meta.HasRatedGame, game.Profile.Meta.LastTimeShowRating) = (hasRated, askedAt);

        game.Menu.CheckAndShowRatingDialog(rank);

        Assert.Equal(asks, game.Shows("Love Vantry Kordens?"));
    }

    [Fact]
    public void A_prompt_that_opens_with_the_home_tab_closes_on_Escape_unrated()
    {
        // The stamp of 1 is not the 0 that marks a first prompt, and it lies so far back that the
        // range check below passes only if showing the prompt rewrote it.
        using var game = Headless.Home().Click("TabSHOP");
        (game.Profile.Meta.LastTimeShowRating, SaveManager.Instance._HasWonGame) = (1, true);

        Assert.True(game.Click("TabHOME").Shows("Love Vantry Kordens?"));
        Assert.False(game.Press(Key.Escape).Run(0.3).Shows("Love Vantry Kordens?"));

        Assert.False(game.Profile.Meta.HasRatedGame);
        Assert.InRange(TimeService.GetCurrentTimeStampUTC() - game.Profile.Meta.LastTimeShowRating, 0, 2);
    }

    [Theory]
    [InlineData("https://store.test/game")]
    [InlineData(null)]
    public void A_happy_player_is_sent_to_the_store_once(string? url)
    {
        using var game = Prompted(new() { StoreUrl = url });

        // The picks come 0.15 seconds apart, so each lands before the previous one has been acted
        // on. The last second lets the pending action run, and one opened link proves that the
        // earlier picks started none of their own.
        game.Click("Star2").Run(0.15).Click("Star5").Run(0.15).Click("Star4").Run(1);

        Assert.Equal([url], _web.Opened);
        Assert.Equal(url is null, game.Shows("That page is not available."));
        Assert.True(game.Profile.Meta.HasRatedGame);
        Assert.False(game.Click("Done").Run(0.3).Shows(Thanks));
    }

    [Theory]
    [InlineData("https://forms.test/post", null, 1, false)]
    [InlineData("https://forms.test/post", "503", 1, true)]
    [InlineData(null, null, 0, true)]
    public void Feedback_is_posted_once_and_a_failure_is_admitted(string? url, string? error, int posts, bool warns)
    {
        _web.Error = error;
        using var game = Prompted(new() { FeedbackUrl = url });
        game.Click("Star3").Run(1.1).Click("TextField").Type("Too many bombs");
        // Picking three stars is not yet a rating; the flag is set only after Confirm.
        Assert.False(game.Profile.Meta.HasRatedGame);

        // The second Confirm comes before the game is run on, so a form that accepted it would
        // post twice. The 0.6 seconds leave room for the fake's reply after 0.1.
        game.Click("Confirm").Click("Confirm").Run(0.6);

        var expected = new Dictionary<string, string>
        {
            ["entry.34939709"] = game.Profile.Meta.ID,
            ["entry.1396630830"] = game.Profile.Meta.UserName,
            ["entry.1382874016"] = "Too many bombs",
        };
        // Dictionaries are compared by content. With no address, posts is 0 and the expected
        // sequence is empty, yet the warning must still show.
        Assert.Equal(Enumerable.Repeat(expected, posts), _web.Posted);
        Assert.Equal(warns, game.Shows("Your feedback could not be sent."));
        Assert.True(game.Shows(Thanks) && game.Profile.Meta.HasRatedGame);
    }

    /// <summary>
    /// Opens the popup directly, past the rank and time conditions, and waits for it to settle. The
    /// caller owns the returned game and must dispose of it.
    /// </summary>
    private Headless Prompted(GameSettings settings)
    {
        var game = Headless.Home(
            services: new()
            {
                Settings = settings,
                Links = _web,
                Forms = _web,
            }
        );
        game.Menu.ShowRatingPopup();
        return game.Run(0.5);
    }

    private sealed class Web : ILinks, IWebForms
    {
        public string? Error { get; set; }

        public List<string?> Opened { get; } = [];

        public List<Dictionary<string, string>> Posted { get; } = [];

        public bool Open(string? url)
        {
            // A null address is recorded too, which lets the test see that the attempt was made
            // before it was refused.
            Opened.Add(url);
            return url is not null;
        }

        public void Post(string url, IReadOnlyDictionary<string, string> fields, Action<WebReply> onReply)
        {
            Posted.Add(fields.ToDictionary());
            Routines.After(0.1f, () => onReply(new("", Error)));
        }
    }
}
