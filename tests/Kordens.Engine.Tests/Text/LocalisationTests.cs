/*
 * Checks text lookup by key: the form a count selects, the delayed answers of a text reference,
 * and the announcement of a locale change with its fallback to English. xUnit builds a new
 * instance for each test case, so each starts with its own TestRun and the small English and
 * German tables the constructor writes into its content. The tests then work through the static
 * Localisation, whose state belongs to the run in progress, and Dispose ends that run.
 */
namespace Kordens.Engine.Tests.Text;

public sealed class LocalisationTests : IDisposable
{
    private readonly TestRun _run = new();

    public LocalisationTests()
    {
        _run.Content["texts/en/menu.json"] = """{ "PLAY": "Play", "QUIT": "Quit" }""";
        _run.Content["texts/en/shop.json"] = """{ "GEM": "Gem", "GEM.plural": "Gems" }""";
        _run.Content["texts/de/menu.json"] = """{ "PLAY": "Spielen" }""";
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("GEM", 0, "Gem")]
    [InlineData("GEM", 1, "Gem")]
    [InlineData("GEM", 2, "Gems")]
    [InlineData("PLAY", 5, "Play")]
    [InlineData("UNKNOWN", 1, "UNKNOWN")]
    public void A_key_gives_the_form_for_its_count(string key, int count, string text) =>
        Assert.Equal(text, Localisation.Get(key, count));

    [Fact]
    public void A_reference_answers_later_in_order_for_the_key_it_had_when_asked()
    {
        var answers = new List<string>();
        Action<string> answer = answers.Add;
        var reference = new TextReference { Key = "PLAY" };
        reference.Lookup(answer);
        // The first lookup is still waiting here, so the answer "Play" proves that the key was
        // taken when Lookup was called.
        reference.Key = "QUIT";
        reference.Lookup(answer);
        Assert.Empty(answers);

        _run.Tick();
        Assert.Equal(["Play", "Quit"], answers);

        // The same delegate was used in the lookups above, so neither first-use setup nor a new
        // closure falls inside the measured stretch.
        var before = GC.GetAllocatedBytesForCurrentThread();
        reference.Lookup(answer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        _run.Tick();
        Assert.Equal(["Play", "Quit", "Quit"], answers);
    }

    [Fact]
    public void Listeners_come_and_go_without_garbage_and_one_that_leaves_on_hearing_does_not_silence_the_rest()
    {
        var heard = new List<string>();
        Action<Locale> first = locale => heard.Add("first " + locale);
        Action<Locale> second = locale => heard.Add("second " + locale);
        Action<Locale> leaving = null!;
        leaving = _ =>
        {
            heard.Add("leaving");
            Localisation.LocaleChanged -= leaving;
        };
        Localisation.LocaleChanged += leaving;
        Localisation.LocaleChanged += first;
        Localisation.LocaleChanged += second;
        Localisation.LocaleChanged += second;
        // Of the two registrations of second, one goes and one stays, so it is heard once per
        // change.
        Localisation.LocaleChanged -= second;

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Leaving and joining again puts first behind second, which gives the order expected
        // below.
        Localisation.LocaleChanged -= first;
        Localisation.LocaleChanged += first;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Localisation.Locale = new("de");
        Localisation.Locale = Locale.English;

        Assert.Equal(["leaving", "second de", "first de", "second en", "first en"], heard);
    }

    [Fact]
    public void A_new_locale_is_announced_once_and_falls_back_to_English()
    {
        var heard = new List<string>();
        Assert.Equal("Play", Localisation.Get("PLAY"));
        // Reading inside the listener shows that the new texts are already in force when the event
        // is raised.
        Localisation.LocaleChanged += _ => heard.Add(Localisation.Get("PLAY"));

        Localisation.Locale = new("de");
        Localisation.Locale = new("de");

        Assert.Equal(["Spielen"], heard);
        Assert.Equal("Quit", Localisation.Get("QUIT"));
    }
}
