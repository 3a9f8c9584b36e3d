/*
 * Builds the arena choice screen: a carousel with its arrows, a title and a back button, all
 * driven by UIChoseArea. The carousel starts without cards; UIChoseArea adds them when it first
 * opens, following the profile's arenas, and only then lets the carousel collect its items.
 */
namespace Kordens.Game.Menu;

public static class ArenaChoiceLayout
{
    /// <summary>
    /// Counts positions in the profile's list, not arena ids.
    /// </summary>
    private const int PlayableArenas = 5;

    public static UIChoseArea Build()
    {
        var carousel = Carousel();
        var back = Buttons.WithIcon(Tone.Blue, "back", Localisation.Get("ARENA_CHOICE_BACK"), new(380, 140));
        var title = Panels.Ribbon(Labels.Title(Localisation.Get("ARENA_CHOICE_TITLE"), 64), 800);

        var screen = Screens.Modal(
            "ArenaChoice",
            Lights.Sunburst(1900, Color.White.WithAlpha(0.4f), degreesPerSecond: -3),
            carousel.At(0, -36),
            title.Anchored(Anchor.Top, y: -252),
            back.Named("Back").Anchored(Anchor.Bottom, y: 125)
        );
        // States go by position: 0 to 4 are playable and 5 is coming soon. Looks are found by
        // arena id, so their order is free, but Ar001 must stay because arenas without a look
        // borrow its own.
        var choice = screen.Add(
            new UIChoseArea
            {
                _scrollController = carousel,
                _ListAreaState = [.. Enumerable.Repeat(STATE_AREA.PLAYABLE, PlayableArenas), STATE_AREA.COMMING_SOON],
                ListArenaPnl =
                [
                    Look(enumArena.Ar000, "meadow", 0x2FA84A),
                    Look(enumArena.Ar001, "desert", 0xE0562A),
                    Look(enumArena.Ar002, "beach", 0x18A0D8),
                    Look(enumArena.Ar003, "jungle", 0xB4703E),
                    Look(enumArena.Ar004, "scifi", 0x9A5CF0),
                    Look(enumArena.Ar005, "candy", 0xE0489C),
                ],
            }
        );
        back.Clicked += choice.OnButtonBack;
        return choice;
    }

    private static ArenaPnl Look(enumArena arena, string board, int nameColor) =>
        new(arena, Sprite.Get($"ui/arena/board-{board}"), Color.FromRgb(nameColor));

    private static ScrollSelectController Carousel()
    {
        // The negative spacing makes cards of 780 overlap by 20 at full size, which puts their
        // middles 760 apart.
        var row = Layouts.Row(spacing: -20);
        var left = Arrow("arrow-left", x: -462).Named("Previous");
        var right = Arrow("arrow-right", x: 462).Named("Next");
        // The holder spans the window and is 1300 high, more than a card's 1190. Only the row is
        // handed over as content, so the arrows stay put while the cards slide.
        var carousel = Layouts
            .Holder("Carousel", row, left, right)
            .Sized(0, 1300)
            .FillingWindow(Axis.Horizontal)
            .Node.Add(
                new ScrollSelectController
                {
                    _content = row.Node.Frame,
                    _arowLeft = left.Node.Group,
                    _arowRigh = right.Node.Group,
                }
            );
        left.Clicked += carousel.OnButtonLeft;
        right.Clicked += carousel.OnButtonRight;
        return carousel;
    }

    private static ThemedButton Arrow(string icon, float x) => Buttons.Icon(icon, 124, Tone.Gold).At(x, 0);
}
