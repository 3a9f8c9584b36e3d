/*
 * Builds the node tree of the cheat panel and ties its buttons to the components that act on them.
 * Build makes the fixed part once and returns it inactive, with an empty bot list. It hands the
 * panel two builders, one for a bot's row and one for the restore button, which the panel calls
 * later when it fills the list or first hides the interface. Labels and fields are made first
 * because the layout and the component must hold the same instances.
 */
namespace Kordens.Game.Cheats;

/// <summary>The race's cheat panel. Only testers see it, so its texts are not translated.</summary>
public static class CheatMenuLayout
{
    /// <summary>
    /// Sizes are before scaling: at 0.75 the panel of 1040 by 800 shows as 780 by 600.
    /// </summary>
    private const float Width = 1040;
    private const float RowHeight = 90;
    /// <summary>
    /// Four rows of 90 with gaps of 8 take 384, and a fifth would need 482, so longer lists rely on
    /// scrolling.
    /// </summary>
    private const float ListHeight = 480;
    private const float Scale = 0.75f;

    /// <summary>Below the progress bar and the place, and above the racers.</summary>
    private const float FromTop = 330;

    /// <param name="mapName">The HUD's label of the map, which only testers see.</param>
    public static CheatMenuUI Build(Label mapName)
    {
        mapName.FontSize = 40;
        var winRate = Labels.Caption("", 26).Sized(300, 100).Aligned(TextAlign.Left).Tinted(Color.White);
        var rank = Fields.Text("Place", new(180, 84), maxLength: 2).Named("RankField");
        var speed = Fields.Text("Speed", new(180, 84), maxLength: 3).Named("SpeedField");
        var finish = Small(Tone.Green, "Finish");
        var setSpeed = Small(Tone.Blue, "Speed");
        var close = Small(Tone.Red, "Close");
        var hide = Small(Tone.Orange, "Hide all UI");
        var rows = Layouts.Column(8).Named("Bots");
        var list = Lists.Vertical(rows).Sized(Width - 40, ListHeight);

        var panel = Panels
            .DarkInset(Width, 800)
            .Named("CheatPanel")
            .With(
                Layouts
                    .Column(
                        14,
                        Layouts.Row(40, mapName.Within(520).Aligned(TextAlign.Left), winRate),
                        Layouts.Row(12, rank, finish, speed, setSpeed),
                        Layouts.Row(12, close, hide),
                        list
                    )
                    .Pinned(Anchor.Top, y: -24)
            )
            .Scaled(Scale)
            .Pinned(Anchor.Top, y: -FromTop);
        // The panel clears and refills the frame of the rows column, so nothing but bot rows
        // should be put in it.
        var cheats = Layouts
            .Layer("Cheats", panel)
            .Inactive()
            .Node.Add(
                new CheatMenuUI
                {
                    RankCheatField = rank,
                    SpeedCheatField = speed,
                    BuildRow = BotRow,
                    _listBotContent = rows.Node.Frame,
                    _txtMapName = mapName,
                    _txtWinRate = winRate,
                    BuildRestore = RestoreButton,
                }
            );
        finish.Clicked += cheats.SetRank;
        setSpeed.Clicked += cheats.SpeedChange;
        close.Clicked += cheats.CloseCheat;
        hide.Clicked += cheats.DisableAllUI;
        return cheats;
    }

    private static BotBattleContainer BotRow()
    {
        var name = Labels.Caption("", 28).Within(150).Aligned(TextAlign.Left).Tinted(Color.White);
        // A button's position here is the index of the bot's card it receives, and the row hides
        // those past the bot's last card. Each card is 254 wide, so with the name and gaps the row
        // needs 942 of its 960.
        CheatUICard[] cards = [Card(0), Card(1), Card(2)];
        return Panels
            .Violet(Width - 80, RowHeight)
            .Named("BotRow")
            .With(Layouts.Row(10, [name, .. cards]).Anchored(Anchor.Center))
            .Node.Add(new BotBattleContainer { listCardUI = cards, _txtBotName = name });
    }

    /// <summary>
    /// The slot only goes into node names; the bot, card and level arrive later through AssignData.
    /// </summary>
    private static CheatUICard Card(int slot)
    {
        var label = Labels.Heading("", 22).Within(120);
        var deploy = Buttons.Blank(Tone.Cream, new(134, 72)).With(label).Named($"Deploy{slot}");
        var less = Buttons.Icon("minus", 56, Tone.Blue).Named($"Level{slot}-");
        var more = Buttons.Icon("plus", 56, Tone.Blue).Named($"Level{slot}+");
        var card = Layouts
            .Row(4, less, deploy, more)
            .Named($"Card{slot}")
            .Node.Add(new CheatUICard { _cardName = label });
        deploy.Clicked += card.OnButtonDeployCard;
        less.Clicked += card.OnButtonDesLvl;
        more.Clicked += card.OnButtonAddLvl;
        return card;
    }

    private static CheatRestoreButton RestoreButton()
    {
        var show = Small(Tone.Orange, "Show UI").Anchored(Anchor.TopRight, x: -150, y: -60);
        // A root of its own, one order above the HUD, stays visible when the HUD's node is
        // switched off. A press does nothing until the panel has set ShowUI.
        var root = Screens.Root("CheatRestore", CanvasOrders.Hud + 1, show).Add(new CheatRestoreButton());
        show.Clicked += root.OnButtonShow;
        return root;
    }

    /// <summary>
    /// The caption doubles as the node's name, so changing the text renames the node.
    /// </summary>
    private static ThemedButton Small(Tone tone, string text) => Buttons.Of(tone, text, new(220, 84)).Named(text);
}
