/*
 * Builds the whole home screen and returns the UIHomeState that runs it. Build first makes the
 * parts through helpers, which return the frame to place and hand back the inner labels and
 * buttons through out parameters. It then stacks the frames, gives the state component the parts
 * it must change, and last connects the clicks to that component. The chest panels and the chest
 * sheet come from the other methods of this class.
 */
namespace Kordens.Game.Menu;

public static partial class HomeLayout
{
    /// <summary>The height of the pedestal's carpet, from the middle of the screen.</summary>
    private const float StageY = -110;

    /// <summary>
    /// Each call creates a new set of nodes and handlers, so the result should be kept rather than
    /// built again.
    /// </summary>
    public static UIHomeState Build()
    {
        var hero = CharacterUI.Create();
        var left = Companion("AddLeft", x: -390, out var addLeft);
        var right = Companion("AddRight", x: 390, out var addRight);
        var plate = NamePlate(out var portrait, out var name, out var flag, out var rank);
        var settings = Buttons.Icon("gear", 132).Named("Settings").Anchored(Anchor.TopRight, -92, -240);
        var quests = QuestButton(out var book, out var questNote).Anchored(Anchor.TopLeft, 104, -442);
        var leaders = SideButton("leaders", "HOME_LEADERS").Named("Leaders").Anchored(Anchor.TopRight, -104, -442);
        var stream = Buttons.Icon("video").Named("Stream").Anchored(Anchor.TopRight, -104, -640);
        var chests = ChestPanel(out var openBest, out var showList);
        var crowns = CrownPanel(out var openCrown);
        var list = ChestSheet(out var closeList, out var outsideList);
        var play = Buttons.Primary(Localisation.Get("HOME_PLAY"), new(636, 198)).Named("Play");

        // The order is the stacking order, from back to front: the spotlight lies behind the
        // figures, and the chest list comes last so that its dimmer covers everything else.
        var screen = Screens.Tab(
            "Home",
            Backdrops.Spotlight().At(0, StageY + 300).Untouchable(),
            left,
            right,
            Backdrops.Pedestal().At(0, StageY).With(hero),
            plate.Anchored(Anchor.TopLeft, 26, -238),
            settings,
            quests,
            leaders,
            stream,
            chests,
            crowns,
            play.Anchored(Anchor.Bottom, y: 320),
            list
        );
        screen.Add(new ArenaPictures());
        var home = screen.Add(
            new UIHomeState
            {
                _txt_Name = name,
                _txt_Rank = rank,
                _img_RankFlag = flag,
                _img_Portrait = portrait,
                _mainCharacter = hero,
                _charLeft = left,
                _charRight = right,
                PlayBtn = play.Node,
                _posLeader = leaders.Node,
                _posStream = stream.Node,
                _chestButton = chests,
                _chestList = list,
                _crownBar = crowns,
                _NoteQuest = questNote,
                _questSkeleton = book,
            }
        );

        // The handlers are methods of home, so they can be connected only once it exists.
        play.Clicked += home.OnButtonPlay;
        settings.Clicked += home.OnButtonSetting;
        quests.Clicked += home.OnButtonQuest;
        leaders.Clicked += home.OnButtonLeaderBoard;
        stream.Clicked += home.OnButtonStream;
        addLeft.Clicked += home.OnButtonAddLeft;
        addRight.Clicked += home.OnButtonAddRight;
        // This button is the whole chest panel; the small arrow on it opens the list instead.
        openBest.Clicked += home.OnButtonOpenChest;
        openCrown.Clicked += home.OnButtonOpenSuperChest;
        showList.Clicked += home.OnButtonShowChest;
        // The popup's own button and the dimmer around it close the list in the same way.
        closeList.Clicked += home.CloseListChest;
        outsideList.Clicked += home.CloseListChest;
        // The rows are in the order of ChestChoice.WonKinds, and these three indices rely on its
        // being gold, silver, wood. Another order would open the wrong kind, and fewer kinds would
        // throw here.
        list._listChest[0].Clicked += home.OnButtonOpenChestGold;
        list._listChest[1].Clicked += home.OnButtonOpenChestSilver;
        list._listChest[2].Clicked += home.OnButtonOpenChestWood;
        return home;
    }

    /// <summary>Placed by the middle of its left end.</summary>
    private static Frame NamePlate(out Picture portrait, out Label name, out Picture flag, out Label rank)
    {
        // The portrait, the flag and the texts start empty and are handed to UIHomeState.
        portrait = Icons.Empty(128);
        name = Labels.Title("", 50).Within(316).At(306, 8);
        rank = Labels.Title("", 54).Within(76).At(0, 4);
        // The rank is a child of the flag and so moves with it.
        flag = Icons.Empty(156).With(rank).At(530, -4);
        // Positions count from the left end: the portrait covers 0 to 140, the violet panel 80 to
        // 550, and the flag 452 to 608, so that it juts out past the panel.
        return Layouts.Holder(
            "NamePlate",
            Panels.Violet(470, 128).At(315, -2),
            Panels.Portrait(140, portrait).At(70, -2),
            name,
            flag
        );
    }

    private static ThemedButton SideButton(string icon, string captionKey) =>
        Buttons.Icon(icon, caption: Localisation.Get(captionKey));

    /// <summary>
    /// The animated book takes the place of the button's still icon, which is switched off but
    /// stays in the button. The note is added after the book, to the button rather than to its
    /// face.
    /// </summary>
    private static ThemedButton QuestButton(out Rig book, out RectNote note)
    {
        var button = SideButton("quests", "HOME_QUESTS").Named("Quests");
        book = Rig.Create(UIHomeState.QuestBookRig);
        note = NoteLayout.Plain();
        button.Icon!.Inactive();
        button.Face.With(book);
        return button.With(note.At(62, 66));
    }

    /// <summary>
    /// One place beside the hero, at the given distance from the middle. The add button and the
    /// spinner share the same spot, so CharMainUI receives the nodes of both, along with the figure
    /// and the caption, to switch between them.
    /// </summary>
    private static CharMainUI Companion(string buttonName, float x, out ThemedButton add)
    {
        add = Buttons.Icon("plus", 110, Tone.Green).Named(buttonName).At(0, 120);
        var figure = CharacterUI.Create(scale: 1.7f);
        var spinner = Lights.Spinner().At(0, 120);
        var info = Panels.Heading(Labels.Title(Localisation.Get("HOME_COMPANION"), 34), 240).At(0, -50);
        return Layouts
            .Holder("Companion", figure, add, spinner, info)
            .At(x, StageY + 60)
            .Node.Add(
                new CharMainUI
                {
                    _character = figure,
                    _button = add.Node,
                    _animLoading = spinner.Node,
                    _info = info.Node,
                }
            );
    }
}
