/*
 * Loads small hand-written tables in a headless run and checks what the game reads from them and
 * what it logs. A run is made with the altered content first, then the static tables are read, and
 * the log is looked at last. Broken tables come in two kinds here: document tables keep their good
 * rows and log once, while grouped tables throw at every read.
 */
using System.Globalization;
using static Kordens.Game.Tests.Design.DesignGame;

namespace Kordens.Game.Tests.Design;

public sealed class TableLoadingTests
{
    /// <summary>
    /// The caller owns the run and must dispose it. The JSON may be written with single quotes.
    /// </summary>
    private static Headless With(string table, string json) =>
        Headless.Bare(new() { Content = Content((table, json)) });

    /// <summary>
    /// Rows are kept up to the first bad one: in the third case 'many' is no number, so a and b
    /// stay, and d is lost although it is sound. The last case shows that column names are matched
    /// by case, as 'Hp' does not count for 'HP'.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("[1, 2]", 0)]
    [InlineData("{'a': {'HP': 1}, 'b': {'HP': 2}, 'c': {'HP': 'many'}, 'd': {'HP': 4}}", 2)]
    [InlineData("{'a': {'HP': 1}, 'b': {'Hp': 2}}", 1)]
    public void A_broken_document_table_keeps_the_rows_before_the_fault_and_says_so_once(string json, int rows)
    {
        using var run = With("Pets", json);

        Assert.Equal(rows, Tables.Pets.Parser.Count);
        Assert.Null(Tables.Pets.GetValue("d"));
        // The table has been read more than once by now, so a single error line shows that the
        // failed load is not tried again.
        Assert.StartsWith(" <>==## Error PetsParser:  ", Assert.Single(run.Log.Lines(LogLevel.Error)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{'ARR': [{'Data': {'Level': 1}}]}")]
    [InlineData("{'ARR': 3}")]
    public void A_broken_grouped_table_fails_at_every_read(string json)
    {
        using var run = With("TrapUpgrade", json);

        Assert.ThrowsAny<Exception>(() => Tables._TrapDesignCardParse);
        // The second read must fail like the first and log its own error, hence the count of 2
        // below.
        Assert.ThrowsAny<Exception>(() => Tables._TrapDesignCardParse);
        Assert.Equal(
            2,
            run.Log.Lines(LogLevel.Error).Count(line => line.StartsWith(" <>==## Error TrapDesignParse:  "))
        );
    }

    [Fact]
    public void A_column_that_no_row_holds_leaves_the_table_empty_and_says_which()
    {
        // The content is built directly, not through the Content helper, so the quotes have to be
        // turned here. The row is sound but for the Amount it lacks, and still the table must come
        // out empty.
        var content = new MemoryContent(ContentFolder.Locate())
        {
            [$"{DesignFile.TablePath("Pets")}.json"] = "{'CP_001': {'HP': 1, 'Gem': 2, 'Coin': 3}}".Replace('\'', '"'),
        };
        using var run = Headless.Bare(new() { Content = content });

        Assert.Empty(Tables.Pets.Parser);
        Assert.EndsWith("Pets.json: No PetsMap in it has Amount.", Assert.Single(run.Log.Lines(LogLevel.Error)));
    }

    [Fact]
    public void Reading_a_file_draws_only_what_its_rows_draw_in_every_run_of_a_process()
    {
        var path = DesignFile.AssetPath(nameof(DrawingRow));
        var content = new MemoryContent(ContentFolder.Locate()) { [$"{path}.json"] = """{ "Size": 1 }""" };

        // The first run checks the record's columns afresh; the second finds them known.
        Assert.Equal(NextDrawAfterReading(), NextDrawAfterReading());

        // Each call starts a run with the same seed and reads the same single row, so the id it
        // returns shows how many draws the reading took. A spare DrawingRow made only to look at
        // its columns would shift that id in the one run that made it.
        string NextDrawAfterReading()
        {
            using var run = Headless.Bare(new() { Content = content, Seed = 7 });
            DesignFile.Read<DrawingRow>(path);
            return Dice.Game.NewId();
        }
    }

    [Fact]
    public void A_missing_plain_table_is_empty_and_no_error()
    {
        using var run = With("WiningCycle", "");

        // The same empty text that is an error for Pets simply gives no rewards here.
        Assert.Empty(DesignContainer.WantMoreCardInputReward(0));
        Assert.Empty(run.Log.Lines(LogLevel.Error));
    }

    [Fact]
    public void Columns_that_the_game_has_no_use_for_are_passed_over()
    {
        // The unused columns hold a number, a quoted number, a text and a null, so none of these
        // kinds may stop the row from being read.
        var content = Content(
            ("Arena", "{'A': {'WinLevel': 2, 'Fee': 7, 'LoseLevel': '1'}}"),
            ("Shop", "{'ARRAY': [{'IDGoogle': 'a.b', 'IDPack': 'P', 'PriceParameter': null, 'Value': 5}]}")
        );
        using var run = Headless.Bare(new() { Content = content });

        Assert.Equal(7, DesignContainer.GetArea("A")?.Fee);
        Assert.Equal(5, Tables._ShopDesignParse.Parse.GetGemItemBasedOnID("P")?.Value);
    }

    [Fact]
    public void A_repeated_key_keeps_its_later_row_at_its_first_place()
    {
        const string OtherColumns =
            "'TrophyUnlock': 0, 'TrophyFarm': 0, 'WinTrophy': 0, 'LoseTrophy': 0, 'MaxPrize': 0, 'KillPrize': 0, "
            + "'MinRank': 0, 'MaxRank': 0";
        // B comes first with a fee of 1 and again after A with a fee of 3. The list must be B, A,
        // and B must have the later values, which are quoted here and still read as a number and a
        // bool.
        using var run = With(
            "Arena",
            $"{{'B': {{'Fee': 1}}, 'A': {{'Fee': 2, {OtherColumns}}}, 'B': {{'Fee': '3', 'IsActive': 'true'}}}}"
        );

        Assert.Equal(["B", "A"], Tables.Arena.ListArena());
        Assert.True(Tables.Arena.GetValue("B") is { Fee: 3, IsActive: true });
    }

    [Fact]
    public void Numbers_read_the_same_bare_or_quoted_in_any_language()
    {
        using var run = With("Boots", "{'bare': {'Speed': 1.5, 'Cash': 2}, 'quoted': {'Speed': '1.5', 'Cash': '2'}}");
        var culture = CultureInfo.CurrentCulture;
        // This is the invariant culture with comma and point swapped, so code that parsed by the
        // current culture could take "1.5" for 15 or refuse it.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            Assert.Equal(1.5f, DesignContainer.GetSpeedBoots("quoted"));
            // Comparing whole rows covers Cash as well as Speed.
            Assert.Equal(Tables.Boots.GetValue("bare"), Tables.Boots.GetValue("quoted"));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even after a failure, or later
            // tests on the same thread would run with it.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>A record that draws from the game's dice as it is made, as a hand-made racer draws its id.</summary>
    public sealed record DrawingRow
    {
        /// <summary>
        /// The initializer runs whenever a row is made, so each instance costs one draw from the
        /// dice.
        /// </summary>
        public string Id { get; init; } = Dice.Game.NewId();
        public int Size { get; init; }
    }
}
