/*
 * Assembles the search and result screen as one node tree and wires up its component. Build makes
 * the cards first, hands their coin banks to the safe, and joins safe and arena in a hero frame
 * that Lobby scales to the room left by the cards. Podium and rewards are built into the same
 * tree, so one screen serves both modes. The clicks are connected last, because their handlers
 * belong to the finished component.
 */
namespace Kordens.Game.MatchUi;

/// <summary>The template of the search and result screen.</summary>
public static class FindMatchLayout
{
    public const string SafeRig = "search/safe";

    /// <summary>
    /// Back and the entering notice share this spot, since the one fades out before the other fades
    /// in. Back is 140 high, so its top edge is at -765, which is 35 below the end of Lobby's room.
    /// </summary>
    private const float FooterY = -835;

    public static UIFindMatchResult Build()
    {
        // The array matters: the query is lazy, and without it each later use would build new
        // cards, so that list, safe and Lobby would hold different ones.
        var cards = Enumerable.Range(0, GameContant.MAX_PLAYER).Select(_ => CardLayouts.Searching()).ToArray();
        var list = Layouts.Holder("Racers", [.. cards]);
        var arena = Arena(out var picture, out var name);
        var safe = Safe([.. cards.Select(card => card.CoinBank)]);
        // The top pivot lets Lobby place the hero by its upper edge and shrink it upwards. Up to
        // three rows of cards it keeps its height of 920; a fourth leaves only 916 of the 1540,
        // and it starts to shrink.
        var hero = Layouts.Holder("Hero", arena, safe.At(0, -300)).Sized(Screens.ColumnWidth, 920).Pivoted(Anchor.Top);

        var back = Buttons.WithIcon(Tone.Blue, "back", Localisation.Get("SEARCH_BACK"), new(380, 140));
        var entering = Entering();
        var podium = PodiumLayout.Build();
        var rewards = RewardLayout.Build(chestTarget: back.Node);

        var screen = Screens
            .Tab("FindMatch", list, hero, podium, back.Named("Back").At(0, FooterY), entering.At(0, FooterY), rewards)
            .Add(
                new UIFindMatchResult
                {
                    _listPlayer = cards,
                    _playerParent = list.Node.Group,
                    Lobby = new(hero, [.. cards.Select(card => card.Node.Frame)]),
                    ArenaPicture = arena.Node.Group,
                    loadingImage = picture,
                    txt_loading_name = name,
                    SafeIronCollectCoinFx_Script = safe,
                    _targetBack = back.Node.Group,
                    _rectEntering = entering.Node.Group,
                    Podium = podium,
                    Rewards = rewards,
                }
            );
        // The handler itself ignores clicks while the screen is closed or the fees are being
        // collected.
        back.Clicked += screen.OnButtonBack;
        rewards._rectPlay.Clicked += screen.OnButtonPlayAgain;
        return screen;
    }

    /// <summary>
    /// Only the picture and the name change with the arena, so only they are handed out, for
    /// ShowArena to fill.
    /// </summary>
    private static Frame Arena(out Picture picture, out Label name)
    {
        picture = Picture.Of(null).Sized(900, 760).At(0, -60);
        name = Labels.Title("", 72);
        return Layouts
            .Holder(
                "Arena",
                Lights.Sunburst(1500, Color.White.WithAlpha(0.4f), degreesPerSecond: -4),
                picture,
                Panels.Ribbon(name, 840).At(0, 370),
                Lights.Sparkle(56).At(-420, 170),
                Lights.Sparkle(30).At(-460, 80),
                Lights.Sparkle(48).At(430, 130),
                Lights.Sparkle(28).At(390, 220)
            )
            .Untouchable();
    }

    /// <summary>It stands on its node, with the pot's total at its feet and in front of the flying coins.</summary>
    private static SafeIronCollectCoinFX Safe(IReadOnlyList<SafeIronCollectCoinFX_CoinBank> banks)
    {
        // Glow, rays and mouth share this height. It does not follow the rig, so a new rig scale
        // needs a new value here.
        const float mouthY = 270;
        var rig = Rig.Create(SafeRig).Scaled(1.25f);
        var rays = Lights.Sunburst(1200, Palette.PaleGold.WithAlpha(0.6f), degreesPerSecond: 14).At(0, mouthY);
        rays.Blend = BlendMode.Additive;
        // Coins are children of this holder while they fly, so its place after the rig and before
        // the pot decides what they pass in front of.
        var mouth = Layouts.Holder("Mouth").At(0, mouthY);
        var total = Labels.GoldTitle("", 80).Stretched(110, 0, 50, 20).Shrinking();
        var pot = Panels.Violet(420, 140).With(total, Icons.Of("shop/g_coin_03", 190).Anchored(Anchor.Left, 20, 16));

        return Layouts
            .Holder(
                "Safe",
                Lights.Glow(1000, 900, Palette.Night.WithAlpha(0.45f)).At(0, mouthY),
                rays,
                rig,
                mouth,
                pot.At(20, -76)
            )
            .Untouchable()
            .Node.Add(
                new SafeIronCollectCoinFX
                {
                    ListEmitCoin = banks,
                    AnimSafeIron = rig,
                    txt_TotalCoinFee = total,
                    Mouth = mouth,
                }
            );
    }

    private static Picture Entering() =>
        Panels
            .Violet(760, 140)
            .With(
                Labels.GoldTitle("", 60).Saying("SEARCH_ENTERING").Stretched(110, 0, 40, 20).Shrinking(),
                Icons.Of("flag", 160).Anchored(Anchor.Left, x: 30, y: 16)
            );
}
