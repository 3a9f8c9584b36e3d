/*
 * Builds one arena card as a tree of elements and attaches the UIAreaItem that later fills it in.
 * Build creates the labels, bars and pictures first, nests them in holders, then gives the same
 * objects to the component, which writes their texts and switches the holders on and off. The
 * helpers return a finished group and pass out the label or button inside it that the component
 * must reach. The celebration is made last, since it is added to the finished board and takes the
 * nodes of groups that already exist.
 */
namespace Kordens.Game.Menu;

public static class ArenaCardLayout
{
    /// <summary>
    /// The picture, its window, both padlocks and the coming-soon art share this height, so they
    /// move together when it changes.
    /// </summary>
    private const float PictureY = 222;

    private static readonly Vector2 Size = new(780, 1190);
    private static readonly Vector2 PictureSize = new(660, 495);

    private static ResourceManager Texts => ResourceManager.Instance;

    public static UIAreaItem Build()
    {
        // Empty until InitializePlayable sets the arena's sprite; an arena that is coming soon
        // never gets that far.
        var picture = Picture.Of(null).Sized(PictureSize).At(0, PictureY);
        var name = Labels.Title("", 64);
        var plate = Panels.White(590, 140).At(0, 548);
        var title = Title(name);

        var trophies = Labels.Title("", 42);
        var bar = Bars.Progress(Tone.Blue, 480, 66, trophies);
        var progress = bar.With(Icons.Of("trophy", 108).Anchored(Anchor.Left, -14, 6)).At(24, -34);
        var hearts = Labels.Title("", 44);
        var bonus = Bars.Counter(Icons.Of("heart", 88), hearts, 170).At(222, 398);
        var prize = Stake("coin", Texts.PrizeAreaTextRef, Palette.Gold, out var coins).At(-214, -194);
        var win = Stake("trophy", Texts.WinRecordTextRef, Palette.Green, out var won).At(0, -194);
        var loss = Stake("trophy", Texts.LostRecordTextRef, Palette.Red, out var lost).At(214, -194);
        var entry = Entry(out var fee).At(0, -400);
        // Grouped so that one switch hides the stakes, progress and fee while the arena is locked.
        var info = Layouts.Holder("Info", progress, bonus, prize, win, loss, entry);

        var locked = Locked(out var needed);
        var playable = Layouts.Holder("Playable", picture, Window(), locked, info, title);
        var soon = ComingSoon();
        // UIAreaItem activates either the playable holder or the coming-soon one. The plate lies
        // outside both because it is tinted in either case.
        var board = Picture.Of(null).Sized(Size).With(Panels.Cream(700, 480).At(0, -308), plate, playable, soon);
        var card = board
            .Named("Arena")
            .Node.Add(
                new UIAreaItem
                {
                    _board = board,
                    _boardName = plate,
                    _commingSoonPnl = soon.Node,
                    _playablePnl = playable.Node,
                    _groupLock = locked.Node,
                    _groupInfo = info.Node,
                    _img_Background = picture,
                    _img_Process = bar,
                    _btFee = fee,
                    _txt_Name = name,
                    _txt_CurrTrophy = trophies,
                    _txt_WinTrophy = won,
                    _txt_LossTrophy = lost,
                    _txt_CoinPrize = coins,
                    _txt_HeartBonusArena = hearts,
                    _txt_Lock = needed,
                    UnlockArenaAnimationController_Component = Celebration(
                        board,
                        [bonus, progress, prize, win, loss, entry]
                    ),
                }
            );
        // The handler is a method of the card, so it can be attached only now. It checks the coins
        // itself, so a grey button still answers a click.
        fee.Clicked += card.OnButtonFee;
        return card;
    }

    /// <summary>
    /// Used for the arena's name and for the coming-soon heading, so that both sit on the same
    /// plate: 520 wide on 590 leaves 35 free on each side.
    /// </summary>
    private static Label Title(Label text) => text.Within(520).At(0, 560);

    /// <summary>
    /// The frame is 38 larger than the picture both ways, 698 by 533, and so reaches 19 beyond each
    /// edge.
    /// </summary>
    private static Picture Window() =>
        Picture.Of(Sprite.Get("ui/arena/window")).Sized(PictureSize + new Vector2(38)).At(0, PictureY);

    /// <summary>
    /// The value stays empty until ShowStakes writes it. Build places three of these 214 apart; at
    /// 204 wide, that leaves gaps of 10.
    /// </summary>
    private static Picture Stake(string icon, LocalizedStringRefExtend name, Color color, out Label value)
    {
        value = Labels.Title("", 50).Tinted(color);
        return Panels
            .SandInset(204, 176)
            .With(
                Labels.Heading(name.CacheString, 36).Within(180).At(0, 54),
                Icons.Of(icon, 58).At(0, 4),
                value.Within(180).At(0, -54)
            );
    }

    /// <summary>
    /// The caption starts empty, but the button must have one: ShowStakes writes the fee into it.
    /// </summary>
    private static Frame Entry(out ThemedButton fee)
    {
        fee = Buttons.WithIcon(Tone.Green, "coin", "", new(480, 164));
        return Layouts.Holder(
            "Entry",
            Labels.Heading(Texts.EntryFeeTextRef.CacheString, 40).Within(480).At(0, 78),
            fee.At(0, -34)
        );
    }

    private static Frame Locked(out Label needed)
    {
        // This padlock vanishes with the lock group, so the celebration has one of its own.
        var padlock = Rig.Create(UnlockArenaAnimationController.LockRig);
        padlock.Node.Add(new RigLoop(UnlockArenaAnimationController.ANIM_LOCKED));
        needed = Labels.GoldTitle("", 72);
        // Two translated pieces stand around the trophy and the number. Each is fitted to its
        // text, so the row closes up whatever their length.
        var goal = Layouts.Row(
            6,
            Labels.Heading(Localisation.Get("ARENA_LOCK_BEFORE"), 50).Fitted(),
            Icons.Of("trophy", 92),
            needed.Fitted(),
            Labels.Heading(Localisation.Get("ARENA_LOCK_AFTER"), 50).Fitted()
        );
        // Only the first text is coloured. The two are joined without a space, so any gap has to
        // come from the texts themselves.
        var hint =
            $"<color=green>{Texts.LocalizeArenaUnlockFirstText.CacheString}</color>"
            + Texts.LocalizeArenaUnlockSecondText.CacheString;
        // The window is added again after the night shade, so that the shade dims the picture but
        // not its frame.
        return Layouts.Holder(
            "Lock",
            Picture.Solid(Palette.Night.WithAlpha(0.5f)).Sized(PictureSize).At(0, PictureY),
            Window(),
            padlock.At(0, PictureY),
            Panels.SandInset(632, 190).At(0, -200).With(goal),
            Bars.Well(632, 190).At(0, -412).With(Labels.Title(hint, 46).Wrapped(480, 140).At(0, 2))
        );
    }

    /// <summary>
    /// Needs no out parameters, as nothing in it depends on the arena. It brings its own title
    /// because the arena's name is hidden with the playable holder.
    /// </summary>
    private static Frame ComingSoon() =>
        Layouts.Holder(
            "ComingSoon",
            Kit.Picture("backdrop/dusk").Sized(PictureSize).At(0, PictureY),
            Lights.Sunburst(PictureSize.Y, Color.White.WithAlpha(0.6f)).At(0, PictureY),
            Picture.Of(Sprite.Get("ui/arena/works")).At(0, PictureY - 10),
            Window(),
            Title(Labels.Title(Localisation.Get("ARENA_COMING_SOON"), 64)),
            Icons.Of("flag", 150).At(0, -196),
            Labels.Body(Localisation.Get("ARENA_COMING_SOON_NOTE"), 48).Wrapped(560, 210).At(0, -390)
        );

    private static UnlockArenaAnimationController Celebration(Picture board, Element[] contents)
    {
        // The padlock, fire and news start inactive, so a card that is merely opened shows none of
        // them.
        var padlock = Rig.Create(UnlockArenaAnimationController.LockRig).At(0, PictureY).Inactive();
        var fire = ParticleEffect.Create("menu/celebration").At(0, PictureY).Inactive();
        var news = Layouts
            .Holder(
                "News",
                Lights.Sunburst(460, Palette.Gold.WithAlpha(0.6f), degreesPerSecond: 20),
                Labels.GoldDisplay(Localisation.Get("ARENA_UNLOCKING"), 96).Within(620)
            )
            .At(0, -296)
            .Inactive();
        // They hang on the board rather than in the lock group, and so can be seen after that
        // group is switched off.
        return board
            .With(news, padlock, fire)
            .Node.Add(
                new UnlockArenaAnimationController
                {
                    AnimExplore = padlock,
                    FireExploreParticleSystem = fire,
                    News = news.Node,
                    ListTransformWillDoZoom = [.. contents.Select(element => element.Node)],
                }
            );
    }
}
