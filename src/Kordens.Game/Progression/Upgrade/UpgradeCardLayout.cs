/*
 * Builds the node tree of the upgrade screen and returns the UIUpgradeCard that drives it. Build
 * first makes the pieces that both the tree and the component need, then arranges them, attaches
 * the component with references to them, and connects the clicks last. Most labels and pictures
 * start empty, because the component fills them when it opens on a card. Stat, Flash and InfoPanel
 * make the parts that Build puts together.
 */
namespace Kordens.Game.Progression;

/// <summary>The upgrade screen: the card on show, its three stats, and the price under them.</summary>
public static class UpgradeCardLayout
{
    /// <summary>
    /// The width and height also set the size of the line's flash, which is 900 by 98 after the
    /// margins.
    /// </summary>
    private const float StatWidth = 940;
    private const float StatHeight = 118;
    private static readonly Vector2 CardSize = new(400, 520);

    public static UIUpgradeCard Build()
    {
        var back = Buttons.Back();
        var name = Labels.Title("", 66);
        var picture = Icons.Empty(330);
        var stars = CardTabStarRageInterface.Build(starSize: 62);
        var card = Cards.Frame(Tone.Blue, CardSize, picture.At(0, 24), footerHeight: 74);
        card.Footer.With(stars);
        // Created idle and switched off; the upgrade routine activates and restarts it.
        var fx = ParticleEffect.Create("menu/card-upgrade", playsWhenEnabled: false);
        fx.Node.SetActive(false);
        var level = Labels.Title("", 46);
        var hit = Labels.Body("", 38).Wrapped(420, 200);
        var power = Labels.Title("", 40).Stretched(30, 0, 10, 6).Shrinking();
        var powerBar = Bars.Progress(Tone.Green, 400, 66, power);
        // Loops because it runs for as long as the card can be upgraded, while the flashes of the
        // stat lines pass once.
        var flashPP = Flash("PowerFlash", new(400, 70), Palette.PaleGold, startX: -200, endX: 200, loops: true);
        var noteCard = NoteLayout.Counting(72);

        // ToArray is essential, as Stat creates nodes. A lazy sequence would run again for each
        // use below, and the buttons and boards would then belong to rows that are not on the
        // screen.
        var stats = Enumerable.Range(1, 3).Select(line => Stat(line, out _)).ToArray();
        var infoButtons = stats.Select(stat => stat.Info).ToArray();
        var info = InfoPanel(out var infoIcon, out var infoTitle, out var infoText, out var closeInfo);
        // Row heights come from GetStarPos, which also anchors the bubble, so moving a line there
        // moves both. Less 44, the rows lie at 42, -88 and -219.
        var statArea = Layouts
            .Holder(
                "Stats",
                [
                    .. stats.Select(
                        (stat, index) => (Element)stat.Row.At(0, UIUpgradeCard.GetStarPos(index + 1).Y - 44)
                    ),
                    info,
                ]
            )
            .Anchored(Anchor.Center, y: -190);

        var upgrade = Buttons.Blank(Tone.Green, new(470, 176)).Named("Upgrade");
        var upgradeText = Labels.Title(Localisation.Get("UPGRADE_BUTTON"), 54);
        var price = Labels.Title("", 50);
        // Coin and price share one node, so that hiding _rectCoin for a locked or finished card
        // removes both.
        var priceRow = Icons.Beside(Icons.Of("coin", 62), price);
        upgrade.Face.With(Layouts.Column(-4, upgradeText.Fitted(), priceRow).At(0, 2));
        var noteUpgrade = NoteLayout.Counting(64);
        upgrade.With(noteUpgrade.Node.Frame.Anchored(Anchor.TopRight, -16, -16));
        var use = Buttons.Blank(Tone.Blue, new(380, 176)).Named("Use");
        var useText = Labels.Title("", 56).Stretched(20, 0, 20, 0).Shrinking();
        use.Face.With(useText);
        var noteUse = NoteLayout.Counting(64);
        use.With(noteUse.Node.Frame.Anchored(Anchor.TopRight, -16, -16));
        // Built in each case; Initialize decides whether it is visible.
        var cheat = Buttons.Icon("plus", 110, Tone.Red).Named("CardCheat");

        var showcase = Layouts.Holder(
            "Showcase",
            Lights.Sunburst(760, Palette.PaleGold.WithAlpha(0.35f)).Untouchable(),
            card.Frame,
            fx,
            noteCard.Node.Frame.Anchored(Anchor.Center, 178, 238)
        );
        var sheet = Panels
            .Cream(500, 520)
            .With(
                Panels.Ribbon(level, 460, Tone.Blue).Scaled(0.8f).Anchored(Anchor.Top, y: 30),
                hit.At(0, 50),
                Layouts
                    .Holder(
                        "Power",
                        powerBar,
                        flashPP.Node.Frame,
                        Icons.Of("power-point", 96).Anchored(Anchor.Left, 0, 4)
                    )
                    .Sized(420, 80)
                    .Anchored(Anchor.Bottom, y: 86)
            );
        var screen = Screens.Modal(
            "UpgradeCard",
            Backdrops.Spotlight().At(0, 480).Untouchable(),
            back.Anchored(Anchor.TopLeft, 92, -250),
            name.Within(720).Anchored(Anchor.Top, 40, -250),
            showcase.Anchored(Anchor.Top, -262, -660),
            sheet.Anchored(Anchor.Top, 268, -660),
            statArea,
            Layouts.Row(40, use, upgrade).Anchored(Anchor.Bottom, y: 190),
            cheat.Anchored(Anchor.BottomLeft, 90, 400)
        );

        var boards = stats.Select(stat => stat.Board).ToArray();
        // The members are required, so leaving one out stops the build. The five Stat calls for
        // the sprites are different: they share one type, so a swap would compile and show the
        // wrong pictures. They must follow the order of the StatSprites parameters.
        var screenComponent = screen.Add(
            new UIUpgradeCard
            {
                _txt_CardName = name,
                _img_Card = picture,
                _txt_YouHit = hit,
                _txt_Level = level,
                _txt_Power = power,
                _img_Power = powerBar,
                _txt_CoinUpgrade = price,
                _rectCoin = priceRow.Node,
                _cardInfo_1 = boards[0],
                _cardInfo_2 = boards[1],
                _cardInfo_3 = boards[2],
                _flashPP = flashPP,
                _btUpgrade = upgrade,
                _btUse = use,
                _txt_Upgrade = upgradeText,
                _txt_Use = useText,
                _rectInfo = info,
                _iconInfo = infoIcon,
                _txt_CardInfo = infoTitle,
                _txt_CardInfoDes = infoText,
                _cardTabStarRageInterface_Controller = stars,
                _fxUpgrade = fx,
                _btCheat = cheat.Node,
                NoteAuto = [noteCard, noteUpgrade, noteUse],
                Sprites = new(Stat("capacity"), Stat("cooldown"), Stat("duration"), Stat("power"), Stat("distance")),
                Texts = new(),
            }
        );

        // Connected last, because the handlers are methods of the component just created.
        back.Clicked += screenComponent.OnButtonBack;
        upgrade.Clicked += screenComponent.OnButtonUpgrade;
        use.Clicked += screenComponent.ShowEditCardMenu;
        cheat.Clicked += screenComponent.OnButtonCardCheat;
        closeInfo.Clicked += screenComponent.OnClickCloseInfo;
        for (var line = 1; line <= infoButtons.Length; line++)
        {
            // A for loop has one variable for all its passes, so the lambdas would see its final
            // value, 4, and each button would ask for a line that does not exist. The copy gives
            // each button its own number.
            var shown = line;
            infoButtons[line - 1].Clicked += () => screenComponent.OnButtonInfo(shown);
        }

        return screenComponent;
    }

    /// <summary>
    /// Board first, icon second, as Dress expects. Both are the same type, so the compiler would
    /// not notice an exchange.
    /// </summary>
    private static (Sprite?, Sprite?) Stat(string stat) =>
        (Sprite.Get($"ui/upgrade/board-{stat}"), Sprite.Get($"ui/icons/stats/{stat}"));

    /// <summary>
    /// Builds one stat row and returns the three parts Build needs: the row to place, the board to
    /// animate and the button to connect. Title, value, icons and board picture stay blank here,
    /// since they depend on the card and UpdateInfo supplies them.
    /// </summary>
    private static (Picture Row, UICardInfo Board, ThemedButton Info) Stat(int line, out Label value)
    {
        var title = Labels.Heading("", 40).Sized(300, 56).Aligned(TextAlign.Left);
        value = Labels.Title("", 48).Sized(360, 70).Shrinking();
        var icon = Icons.Empty(96);
        var small = Icons.Empty(40);
        var link = Icons.Of("arrow-up", 56).Tinted(Palette.Green).Untouchable();
        // Covers the row that also holds the info button, so it must not take touches itself.
        var board = Picture.Of(null).Stretched(-6).Untouchable();
        var flash = Flash(
            "Flash",
            new(StatWidth - 40, StatHeight - 20),
            Color.White,
            startX: -420,
            endX: 420,
            loops: false
        );
        var info = Buttons.Icon("info", 84, Tone.Blue).Named($"Info{line}");
        var row = Panels
            .SandInset(StatWidth, StatHeight)
            .With(
                board,
                flash.Node.Frame,
                info.Anchored(Anchor.Left, 60, 2),
                icon.Anchored(Anchor.Left, 170, 2),
                small.Anchored(Anchor.Left, 214, -30),
                title.Pinned(Anchor.Left, 236, 4),
                Bars.Well(380, 84).With(value, link.Anchored(Anchor.Right, -10, 2)).Pinned(Anchor.Right, -18, 0)
            )
            .Named($"Stat{line}");
        // Stays hidden until AnimateBoard brings it in through LinkIcon.
        link.Node.SetActive(false);
        var cardInfo = row.Node.Add(
            new UICardInfo
            {
                _txt_Title = title,
                _txt_value = value,
                _img_board = board,
                _linkIcon = link,
                _icon_1 = icon,
                _icon_2 = small,
                _flash = flash,
            }
        );
        return (row, cardInfo, info);
    }

    /// <summary>
    /// Makes a strip of light that travels across a clipped holder, so the glow is cut off at the
    /// holder's edges. The glow takes 0.4 of the width: 160 for the power bar's 400, 360 for a stat
    /// line's 900.
    /// </summary>
    private static UIFlash Flash(string name, Vector2 size, Color color, float startX, float endX, bool loops)
    {
        var shine = Lights.Glow(size.X * 0.4f, size.Y, color.WithAlpha(0.9f)).Untouchable();
        var holder = Layouts.Holder(name, shine).Sized(size).Clipped().Untouchable();
        var flash = holder.Node.Add(
            new UIFlash
            {
                startPosX = startX,
                endPosX = endX,
                startScale = 0.8f,
                endScale = 1.2f,
                startFade = 1,
                endFade = 0.2f,
                time = 0.75f,
                isLoop = loops,
                _ease = Ease.OutQuad,
            }
        );
        // Starts off; ReloadCard turns on the one over the points, and AnimateBoard those of the
        // lines.
        holder.Node.SetActive(false);
        return flash;
    }

    /// <summary>
    /// Hands the icon, labels and close button back through out parameters, because the component
    /// fills them and Build connects the click.
    /// </summary>
    private static Frame InfoPanel(out Picture icon, out Label title, out Label text, out ThemedButton close)
    {
        icon = Icons.Empty(100);
        title = Labels.Heading("", 44).Sized(420, 60).Aligned(TextAlign.Left);
        text = Labels.Body("", 34).Wrapped(560, 130);
        close = Buttons.Close();
        var bubble = Panels
            .Bubble(700, 250, tailX: -300)
            .With(
                icon.Anchored(Anchor.TopLeft, 80, -78),
                title.Pinned(Anchor.TopLeft, 150, -48),
                text.Pinned(Anchor.TopLeft, 110, -112),
                close.Anchored(Anchor.TopRight, -10, -10)
            );
        // The holder is a small point that ShowInfo moves to a line's anchor; the bubble hangs
        // from it at a fixed offset and moves along.
        var panel = Layouts.Holder("Info", bubble.At(60, 170)).Sized(10, 10);
        // ShowInfo fades the panel through this group, so the panel has to carry one before the
        // first call.
        panel.Node.Add(new Group());
        return panel;
    }
}
