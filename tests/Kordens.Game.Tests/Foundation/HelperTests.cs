/*
 * Covers helpers for tags, parsing, number and time texts, encryption, serialisation, messages and
 * geometry, and two that work over game ticks or on a spawned node: cached localised texts and
 * parked objects. Number texts depend on the thread's culture, so the constructor sets the
 * invariant one and Dispose restores the earlier one. The headless game supplies the log in which
 * some tests look for errors.
 */
using System.Globalization;
using Google.Protobuf;

namespace Kordens.Game.Tests.Foundation;

public sealed class HelperTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this still holds the culture that
    /// was set before the test.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly Headless _game = Headless.Bare();

    public HelperTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _game.Dispose();
    }

    /// <summary>
    /// The number runs from 0 to 20 without a leading zero or a space, the bare word also passes,
    /// and case matters.
    /// </summary>
    [Theory]
    [InlineData("Player", true)]
    [InlineData("Player_0", true)]
    [InlineData("Player_7", true)]
    [InlineData("Player_20", true)]
    [InlineData("Player_21", false)]
    [InlineData("Player_05", false)]
    [InlineData("Player_100", false)]
    [InlineData("Player_1x", false)]
    [InlineData("Player_x1", false)]
    [InlineData("Player_", false)]
    [InlineData("Player_ 1", false)]
    [InlineData("Player1", false)]
    [InlineData("Players", false)]
    [InlineData("player_1", false)]
    [InlineData(null, false)]
    public void Only_the_tags_that_racers_are_given_are_player_tags(string? tag, bool isPlayer) =>
        Assert.Equal(isPlayer, GameContant.IsPlayerTag(tag));

    [Fact]
    public void Data_parses_alike_where_the_decimal_sign_is_a_comma_and_only_one_family_logs_failures()
    {
        // A writable copy of the invariant culture with its two signs swapped. A parser that used
        // it would read "1.5" as 15, since the point now separates groups.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };

        Assert.Equal(
            (1.5f, 1.5f, 1234, 1234),
            ("1.5".ToFloat(), GameLibs.ToFloat("1.5"), "1,234".ToInt(), GameLibs.ToInt("1,234"))
        );
        // Unparsable text gives 0 in this family, and silently: the single error asserted below
        // comes from ToVector2.
        Assert.Equal((0, 0ul), ("12.5".ToInt(), "-5".ToLong()));
        Assert.Equal(Vector2.Zero, GameLibs.ToVector2("1,5", "2"));
        Assert.StartsWith("Parse To ToVector2 Error: ", Assert.Single(_game.Log.Lines(LogLevel.Error)));
    }

    /// <summary>
    /// 999,999 lies below the limit of 1,000,000 and stays whole, while FormatNumber cuts it to
    /// 999K and does not round up. With decimals the value goes down to the next thousandth, so
    /// 1.234567 gives 1.234 but -1.234567 gives -1.235. int.MinValue is included because its
    /// absolute value does not fit an int.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0", "0")]
    [InlineData(999_999, "999,999", "999,999", "999K")]
    [InlineData(1_234_567, "1 M", "1.234 M", "1.23M")]
    [InlineData(-1_234_567, "-1 M", "-1.235 M", "-1,234,567")]
    [InlineData(int.MinValue, "-2 B", "-2.148 B", "-2,147,483,648")]
    public void Large_numbers_are_shortened(int value, string whole, string withDecimals, string threeDigits)
    {
        Assert.Equal(whole, ShortScaleString.parseInt(value, 3, 1_000_000, useSymbol: true));
        Assert.Equal(withDecimals, ShortScaleString.parseDouble(value, 3, 1_000_000, useSymbol: true));
        Assert.Equal(threeDigits, ShortScaleString.FormatNumber(value));
    }

    [Fact]
    public void The_short_scale_has_names_and_ends_at_its_last_symbol()
    {
        Assert.Equal("1.5 million", ShortScaleString.parseFloat(1_500_000, 3, 0, useSymbol: false));
        // Past the last symbol the number in front simply grows: 1e40 is 10,000,000 times 1e33.
        Assert.Equal("10,000,000 D", ShortScaleString.parseDouble(1e40, 3, 0, useSymbol: true));
    }

    /// <summary>
    /// 90,005 seconds are 25 hours, 0 minutes and 5 seconds: hours are not folded into days, and a
    /// zero unit after the first one shown is kept as 00.
    /// </summary>
    [Theory]
    [InlineData(59, "59", "59<size=60>s")]
    [InlineData(60, "01:00", "01<size=60>m<size=100> 00<size=60>s")]
    [InlineData(90_005, "25:00:05", "25<size=60>h<size=100> 00<size=60>m<size=100> 05<size=60>s")]
    public void Time_texts_leave_out_leading_units(int seconds, string plain, string labelled)
    {
        var label = Labels.Title("");
        GameLibs.SetTimeText(label, seconds);
        Assert.Equal(plain, label.Text);
        GameLibs.SetTimeTextFormat(label, seconds, ["h", "m", "s"]);
        Assert.Equal(labelled, label.Text);
    }

    [Fact]
    public void The_cipher_needs_its_pass_phrase_from_the_settings()
    {
        Assert.Throws<InvalidOperationException>(() => GameLibs.Encrypt("text"));
        GameServices.Current = new() { Settings = new() { CipherPassPhrase = "a test phrase" } };

        // A fixed result catches a change in how key or text is processed, which a round trip
        // alone would miss because both directions would change together.
        Assert.Equal("jcosflTVJsxr2SwDYI/Ryw==", GameLibs.Encrypt("treasure"));
        Assert.Equal("", GameLibs.Decrypt(GameLibs.Encrypt("")));
    }

    [Fact]
    public void Serialised_objects_come_back_only_as_their_own_type()
    {
        var bytes = Q_Extension.SerializeObject(new Vector2(1, 2));

        Assert.Equal(new Vector2(1, 2), Q_Extension.DeserializeObject<Vector2>(bytes));
        Assert.Throws<InvalidCastException>(() => Q_Extension.DeserializeObject<Vector3>(bytes));
    }

    [Fact]
    public void Messages_of_any_type_convert_and_bad_bytes_are_logged()
    {
        var card = new CardItem { Level = 3 };
        var json = ProtoBufUtil.FromBinaryToJson(typeof(CardItem), card.ToByteArray());

        Assert.Equal(card.ToByteArray(), ProtoBufUtil.FromJsonToBinary(typeof(CardItem), json));
        // 0xFF announces a further byte that never comes, so no field can be read; the caller gets
        // null and the log one error.
        Assert.Null(ProtoBufUtil.Instance.ParseFrom(typeof(CardItem), [0xFF]));
        Assert.Contains("Has Exception:", Assert.Single(_game.Log.Lines(LogLevel.Error)));
        Assert.Contains(typeof(UserData), ProtoBufUtil.GetAllListIMessageTypeExcludeWellKnown());
        Assert.DoesNotContain(
            typeof(Google.Protobuf.WellKnownTypes.Any),
            ProtoBufUtil.GetAllListIMessageTypeExcludeWellKnown()
        );
    }

    /// <summary>
    /// The box spans 0 to 2 on both axes. The first segment lies on x + y = 0 and touches only the
    /// corner (0, 0); the second lies on x + y = -0.1 and misses it. The third crosses with both
    /// ends outside, and the fourth starts beyond the right side.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 1, -1, true)]
    [InlineData(-1, 0.9f, 0.9f, -1, false)]
    [InlineData(-1, 1, 3, 1, true)]
    [InlineData(3, 1, 5, 1, false)]
    public void A_segment_meets_a_rectangle_even_at_a_corner(float x0, float y0, float x1, float y1, bool meets) =>
        Assert.Equal(meets, CorvelUtil.CheckLineIntersectRectangle(new(x0, y0), new(x1, y1), new Box(0, 0, 2, 2)));

    [Fact]
    public void A_cached_text_is_delivered_at_once_and_a_forced_reload_follows_it_with_the_fresh_one()
    {
        var texts = new List<string>();
        var reference = new LocalizedStringRefExtend(nameof(ResourceManager.LocalizeOke));
        reference.GetCacheString(texts.Add);
        Assert.Empty(texts);
        _game.Tick();

        // The first request gave one text on the tick. This one is answered from the cache, and
        // the forced one twice, from the cache and again after the lookup, which makes four.
        reference.GetCacheString(texts.Add);
        reference.GetCacheString(texts.Add, forceReload: true);
        _game.Tick();

        Assert.Equal(["OK", "OK", "OK", "OK"], texts);
    }

    [Fact]
    public void A_new_key_is_looked_up_afresh_and_never_answered_with_the_old_text()
    {
        var texts = new List<string>();
        var reference = new LocalizedStringRefExtend(nameof(ResourceManager.LocalizeOke));
        reference.GetCacheString(texts.Add);
        _game.Tick();

        // A new key must drop the cached text: the next request stays unanswered until the tick,
        // and only the one after it is served at once.
        reference.Key = nameof(ResourceManager.LocalizeNo);
        reference.GetCacheString(texts.Add);
        Assert.Equal(["OK"], texts);
        _game.Tick();
        reference.GetCacheString(texts.Add);

        Assert.Equal(["OK", "No", "No"], texts);
    }

    [Fact]
    public void A_parked_object_is_hidden_until_it_returns_to_its_place()
    {
        var node = new Node { Position = new(3, 4) };
        var view = node.Add(new SpriteView());
        var helper = Stage.Spawn(node).Add(new GameFunctionHelper());

        helper.SetCustomActive(false);
        // Hiding twice must not record the parked place as the home, or (3, 4) would be lost when
        // the node is shown again.
        helper.SetCustomActive(false);
        Assert.False(view.Enabled);
        helper.SetCustomActive(true);

        Assert.Equal((new Vector2(3, 4), true), (node.Position, view.Enabled));
    }
}
