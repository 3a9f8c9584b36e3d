/*
 * Checks how tagged text is turned into letters with a size, a rise and a colour, and which
 * malformed tags stay visible as plain text. The font file is parsed once and shared by all tests,
 * while Read makes a new RichText for each text and returns its letters.
 */
using CsCheck;

namespace Kordens.Engine.Tests.Text;

public sealed class RichTextTests
{
    private static readonly FontFile Font = FontFile.Parse(ContentFolder.Locate().ReadText(FontFile.Path));

    [Theory]
    [InlineData("<color=green>+5</color> speed", "+5 speed")]
    [InlineData("one<br>two", "one\ntwo")]
    [InlineData("a</size></color>b", "ab")]
    [InlineData("a\r\nb", "a\nb")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<<size=9>a", "<a")]
    [InlineData("<size=>a<size=-90>b<size=1e99>", "<size=>a<size=-90>b<size=1e99>")]
    [InlineData("<color=mauve><color=#12>a<color", "<color=mauve><color=#12>a<color")]
    public void Good_tags_vanish_and_bad_ones_are_shown(string text, string shown) =>
        Assert.Equal(shown, RichText.WithoutTags(text, Font));

    /// <summary>
    /// Relative sizes start from the font size of 40, not from the enclosing tag: inside 50% (20),
    /// +10 gives 50 and not 30. Closing it returns to 20, and 2em then gives 80.
    /// </summary>
    [Theory]
    [InlineData("1<size=60>h<size=100>2", new float[] { 40, 60, 100 })]
    [InlineData("<size=52>x</size>3", new float[] { 52, 40 })]
    [InlineData("<size=50%>a<size=+10>b</size>c<size=2em>d", new float[] { 20, 50, 20, 80 })]
    public void A_size_holds_until_it_is_closed(string text, float[] sizes) =>
        Assert.Equal(sizes, Read(text).Select(letter => letter.Size));

    /// <summary>
    /// With size 20 in force, 0.2em is 4 pixels; 70m does not end in em, so its number counts as 70
    /// pixels.
    /// </summary>
    [Theory]
    [InlineData("4<size=20><voffset=0.2em>t", 4)]
    [InlineData("1<voffset=70m><size=50>s", 70)]
    [InlineData("<voffset=9>a</voffset>b", 0)]
    public void An_offset_counts_ems_of_the_present_size_or_else_pixels(string text, float rise) =>
        Assert.Equal(rise, Read(text)[^1].Rise, tolerance: 0.001f);

    [Fact]
    public void Colours_nest()
    {
        var letters = Read("<color=#FF0000>a<color=white>b</color>c</color>d");

        Assert.Equal<Color?>([new(1, 0, 0), Color.White, new(1, 0, 0), null], letters.Select(letter => letter.Color));
    }

    [Fact]
    public void No_jumble_of_tags_throws_or_gives_an_unusable_letter()
    {
        // The last piece is half a surrogate pair, so ill-formed UTF-16 is tried too.
        var pieces = "< > / = size <size= <color= <voffset= # - 0 99 e em \" \ud83d".Split(' ');

        Gen.Int[0, pieces.Length - 1]
            .Array[0, 12]
            .Select(picks => string.Concat(picks.Select(pick => pieces[pick])))
            .Sample(text => Read(text).All(letter => letter.Size > 0 && float.IsFinite(letter.Rise)), iter: 5000);
    }

    private static List<Letter> Read(string text)
    {
        var reader = new RichText();
        reader.Read(text, fontSize: 40, readsTags: true, Font);
        return reader.Letters;
    }
}
