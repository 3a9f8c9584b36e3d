/*
 * Sets labels in a column on a cream panel and saves two pages, one with the font's characters and
 * one with sample texts. Take passes the methods that make the labels, and Page calls them once
 * its run has started, since Glyphs reads the font through the current runtime.
 */
namespace Kordens.Tools.Shots;

/// <summary>Specimens of the typeface: every glyph in every weight, and texts from the smallest to the largest.</summary>
public sealed class TypeShots : IShotSet
{
    /// <summary>
    /// Leaves 25 on either side within the panel of 1050.
    /// </summary>
    private const float Width = 1000;

    private const string Paragraph =
        "Race to the treasure, grab it and carry it back before nine rivals catch you. Jump the pits & keep a shield "
        + "ready: a quick bomb (<color=red>35 damage</color>) can turn any lazy victory lap into a wild chase!";

    public void Take(Studio studio)
    {
        Page(studio, "type-glyphs", Glyphs);
        Page(studio, "type-in-use", Uses);
    }

    private static void Page(Studio studio, string name, Func<IEnumerable<Label>> labels)
    {
        using var run = Headless.Bare(studio.Options);
        var column = Layouts.Column(26);
        foreach (var label in labels())
        {
            label.Wraps = true;
            // Only the width is given; the height of 0 is left for Fitted to work out from the
            // wrapped text.
            column.With(label.Sized(Width, 0).Fitted());
        }

        Stage.Spawn(Screens.Root(name, 0, Backdrops.Sky(out _), Screens.Tab(name, Panels.Cream(1050, 1880), column)));
        run.Tick(2);
        studio.Shoot(name);
    }

    private static IEnumerable<Label> Glyphs()
    {
        var font = FontFile.Parse(Runtime.Current.Host.Content.ReadText(FontFile.Path));
        // Taken from the font file, so a glyph added there appears without a change here.
        var all = string.Concat(font.Glyphs.Keys);
        // Verbatim keeps characters such as < from being read as the start of a tag.
        return
        [
            Labels.Body(all, 62).Verbatim(),
            Labels.Heading(all, 62).Verbatim(),
            Labels.Title(all, 80).Verbatim(),
            Labels.GoldDisplay(all, 80).Verbatim(),
        ];
    }

    /// <summary>
    /// The samples mix sizes, nested tags, signs, accents and Cyrillic; the same paragraph closes
    /// the page at two sizes and alignments.
    /// </summary>
    private static IEnumerable<Label> Uses() =>
        [
            Labels.GoldDisplay("GO!", 520),
            Labels.Styled("-35 ×4 12,450", 130, TextStyles.FieryDisplay, Color.White),
            Labels.GoldDisplay("1<voffset=50><size=60>st</size></voffset> 05<size=60>m<size=130> 42<size=60>s", 130),
            Labels.Title("Victory! You brought it home.", 66),
            Labels.GoldTitle("Speed <color=green>+15%</color> Level 7/10", 50),
            Labels.Title("Captain Maple, Zoë, Đặng, Женя", 50),
            Labels.Title("Quests Leaders Avatar 3/5 Tap to open", 30),
            Labels.Heading("AVATAR Today's Crown Chest: player@example.com"),
            Labels.Body(Paragraph).Aligned(TextAlign.Left),
            Labels.Body(Paragraph, Labels.SmallestSize).Aligned(TextAlign.Right),
        ];
}
