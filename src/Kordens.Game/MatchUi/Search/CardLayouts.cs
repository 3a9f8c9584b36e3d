/*
 * Builds the node trees of the racers' cards: one for the search, one for the podium and one for
 * the player's own result. Each template puts its labels and pictures on a white board, mounts the
 * board in a holder, and adds to the holder a component that is handed the parts it will fill or
 * animate. Names, levels and colours come later, through those components.
 */
namespace Kordens.Game.MatchUi;

/// <summary>The templates of the racers' cards. A card's node stays in place while its board slides.</summary>
internal static class CardLayouts
{
    /// <summary>A board's face lies this much above its middle, because of its lip and shadow.</summary>
    private const float FaceY = 8;

    /// <summary>
    /// Everything visible hangs on the board, because PlayerCard fades, flashes and slides only
    /// that.
    /// </summary>
    public static UIPlayerSearching Searching()
    {
        var avatar = Icons.Empty(150).At(0, FaceY);
        var waiting = Layouts.Holder("Waiting", Lights.Spinner(116), Icons.Of("avatar-unknown", 62).At(0, 2));
        var portrait = Layouts.Holder("Portrait", Panels.DarkInset(118, 112), waiting.Scaled(0.86f), avatar);

        var name = Labels.Title("", 44).Across(Anchor.Center, 64).Shrinking();
        var bank = Bank().Pinned(Anchor.Left, x: 18, y: -28);
        var nameArea = Layouts.Holder("Name", name, bank).Sized(0, 120).Pinned(Anchor.Left, x: 160, y: FaceY);

        var flag = Picture.Of(null).Sized(110, 130);
        var level = Labels.Title("", 46).At(0, 4);
        // Flag and level share one holder, so that setting its group's alpha to 0 hides both while
        // the seat is empty.
        var rank = Layouts.Holder("Rank", flag, level).Anchored(Anchor.TopRight, x: -58, y: -58).Scaled(0.94f);

        var board = Panels.White(516, 154).With(portrait.Anchored(Anchor.Left, x: 78, y: FaceY), nameArea, rank);
        return Mount(board)
            .Add(
                new UIPlayerSearching
                {
                    _img_Board = board,
                    _img_Avatar = avatar,
                    _img_Rank = flag,
                    _GroupRank = rank.Node.Group,
                    _txt_Name = name,
                    _txt_number = level,
                    rectName = nameArea,
                    animWatting = waiting.Node,
                    CoinBank = bank,
                }
            );
    }

    public static PodiumCard OnPodium()
    {
        // The bottom inset of 16 lifts the label's middle by 8, level with the board's face. The
        // badge is 98 wide (28 * 3.5) and starts at 16, so it ends at 114, and the left inset of
        // 122 leaves a gap of 8.
        var name = Labels.Title("", 40).Stretched(122, 0, 20, 2 * FaceY).Shrinking();
        var badge = LevelBadge(28, out var level).Pinned(Anchor.Left, x: 16, y: FaceY - 2);
        var board = Panels.White(336, 104).With(name, badge);
        return Mount(board)
            .Add(
                new PodiumCard
                {
                    _img_Board = board,
                    _GroupRank = badge.Node.Group,
                    _txt_Name = name,
                    _txt_number = level,
                }
            );
    }

    public static OwnResultCard Own()
    {
        var avatar = Icons.Of("avatar-unknown", 110);
        var place = Labels.GoldDisplay("", 144);
        // Avatar and place lie on the same spot. The plate sticks out 14 to the left of the board
        // and ends at 246, clear of the name, which starts at 276.
        var plate = Panels.Violet(260, 204).With(avatar.At(0, FaceY), place.At(0, FaceY)).Pinned(Anchor.Left, x: -14);
        var name = Labels.Title("", 72).Stretched(276, 0, 196, 2 * FaceY).Shrinking();
        var badge = LevelBadge(44, out var level).Pinned(Anchor.Right, x: -30, y: FaceY - 2);
        var board = Panels.White(900, 180).With(plate, name, badge);
        return Mount(board)
            .Add(
                new OwnResultCard
                {
                    _img_Board = board,
                    _img_Avatar = avatar,
                    _GroupRank = badge.Node.Group,
                    _txt_Name = name,
                    _txt_number = level,
                    _txt_new_rank = place,
                }
            );
    }

    /// <summary>
    /// The returned node is the holder's, so that Lobby can seat a card without disturbing the
    /// board's slide, which ends at x = 0 within the holder.
    /// </summary>
    private static Node Mount(Picture board) => Layouts.Holder("Card", board).Node;

    /// <summary>It says what its number is, which beside a podium would else be taken for a place.</summary>
    private static Picture LevelBadge(float fontSize, out Label level)
    {
        var caption = Labels.Caption("", fontSize).Saying("RESULT_LEVEL");
        level = Labels.Caption("", fontSize).Tinted(Color.White);
        var words = Layouts.Row(fontSize * 0.25f, caption.Fitted(), level.Fitted());
        // The well grows with the font, so a new font size also calls for new insets of the name
        // beside it.
        return Bars.Well(fontSize * 3.5f, fontSize * 1.8f).With(words.At(0, 2));
    }

    private static SafeIronCollectCoinFX_CoinBank Bank()
    {
        // The flying coins copy this picture's sprite and start from its position.
        var coin = Icons.Of("coin", 54).Anchored(Anchor.Left, x: 6, y: 2);
        var coins = Labels.Title("", 32).Stretched(38, 0, 14, 4).Shrinking();
        return Bars.Well(150, 46)
            .With(coins, coin)
            .Node.Add(new SafeIronCollectCoinFX_CoinBank { ImageCoin = coin, TextCoin = coins });
    }
}
