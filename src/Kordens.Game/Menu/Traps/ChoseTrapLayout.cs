/*
 * Builds the card chooser's screen and wires its buttons to a UIChoseTrap. The pictures are made
 * first, then wrapped in buttons, and both go to the chooser, which greys, swaps and hides the
 * pictures as cards move in and out of the slots. Choice buttons, pictures and handlers are
 * matched by position alone, so their orders must agree.
 */
namespace Kordens.Game.Menu;

/// <summary>The card chooser: the cards to choose from in a grid, and the three slots of the deck under them.</summary>
public static class ChoseTrapLayout
{
    private const float CardSize = 230;
    private const float SlotSize = 250;

    /// <summary>The cards of the choice buttons, in their order; button 2 shows the shuriken.</summary>
    private static readonly string[] Choices = ["TP_Bomb", "TP_SmartBomb", "WP_Shuriken", "DH_Dash", "SH_Shield"];

    public static UIChoseTrap Build()
    {
        var back = Buttons.Back();
        // ToArray matters: a lazy query would build fresh pictures on each pass, and the chooser
        // would then change ones that are not on its buttons.
        var pictures = Choices
            .Select(id => Icons.Of(ResourceManager.Instance.GetCardIcon(id), CardSize * 0.74f))
            .ToArray();
        var choices = pictures.Select((picture, i) => Choice(picture, Choices[i])).ToArray();
        var slotPictures = Enumerable
            .Range(0, UIChoseTrap.Slots)
            .Select(_ => Icons.Empty(SlotSize * 0.7f).Inactive())
            .ToArray();
        var slots = slotPictures.Select(Slot).ToArray();
        var hint = Labels.Title(Localisation.Get("TRAPS_HINT"), 44);

        // Five cards in rows of three need 3 x 230 + 2 x 40 = 770 by 2 x 230 + 40 = 500, within
        // the 1000 by 620 tray.
        var screen = Screens.Modal(
            "ChoseTrap",
            Backdrops.Sky(out _),
            back.Anchored(Anchor.TopLeft, 92, -228).Scaled(0.86f),
            Panels.Ribbon(Labels.Title(Localisation.Get("TRAPS_TITLE"), 62), 640).Anchored(Anchor.Top, 0, -222),
            Panels
                .Tray(1000, 620)
                .With(Layouts.Grid(3, new(CardSize, CardSize), new(40, 40), [.. choices]))
                .Anchored(Anchor.Top, 0, -720),
            hint.Within(900).Anchored(Anchor.Top, 0, -1090),
            Panels.Violet(1000, 340).With(Layouts.Row(50, [.. slots])).Anchored(Anchor.Top, 0, -1320)
        );
        // An empty slot has nothing to give back; the chooser enables a slot when it fills it and
        // disables it again on emptying.
        for (var i = 0; i < slots.Length; i++)
            slots[i].Interactable = false;

        var chooser = screen.Add(
            new UIChoseTrap
            {
                _buttonChose = choices,
                _buttonPictures = pictures,
                _buttonLots = slots,
                _listImages = slotPictures,
                _txt = hint.Node,
            }
        );
        back.Clicked += () => chooser.HandleBackKey();
        // Same order as Choices, because each handler passes its button's index: OnButtonDash
        // passes 3, so the dash must stay fourth or the wrong button would be greyed.
        Action[] onChoice =
        [
            chooser.OnButtonBomb,
            chooser.OnButtonBombJump,
            chooser.OnButtonShuriken,
            chooser.OnButtonDash,
            chooser.OnButtonShield,
        ];
        for (var i = 0; i < choices.Length; i++)
            choices[i].Clicked += onChoice[i];
        slots[0].Clicked += chooser.OnSlot1;
        slots[1].Clicked += chooser.OnSlot2;
        slots[2].Clicked += chooser.OnSlot3;
        return chooser;
    }

    private static ThemedButton Choice(Picture picture, string cardID) =>
        Buttons.Around(Panels.Cream(CardSize, CardSize).With(picture)).Named($"Choose {cardID}");

    /// <summary>
    /// The plus comes before the picture, so a card shown in the slot lies over it.
    /// </summary>
    private static ThemedButton Slot(Picture picture, int slot) =>
        Buttons
            .Around(Panels.DarkInset(SlotSize, SlotSize).With(Icons.Of("plus", 70).Tinted(Palette.Lavender), picture))
            .Named($"Slot {slot + 1}");
}
