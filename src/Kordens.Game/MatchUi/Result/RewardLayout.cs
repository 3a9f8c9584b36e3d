/*
 * Assembles the reward panels, the flying icons and the chest, and wires them into one
 * RewardChain. The helpers return the frame to show or hide, and pass out the inner labels and
 * pictures that the chain needs later. The amounts start empty, since RewardChain.Prepare writes
 * them for each match.
 */
namespace Kordens.Game.MatchUi;

/// <summary>The template of the result's lower half, where the rewards take turns.</summary>
internal static class RewardLayout
{
    private const float AreaY = -540;
    private const float IconX = -270;

    /// <summary>Enough for the prize, the bonus and the trophies all at once.</summary>
    private const int FlyingIcons = 16;

    public static RewardChain Build(Node chestTarget)
    {
        var prize = Reward("shop/g_coin_04", "RESULT_COINS", out var coins);
        var trophy = Reward("trophy", "RESULT_TROPHIES", out var trophies);
        var bonus = KillBonus(out var skull, out var bonusCoins);
        var play = PlayAgain(out var fee);
        var burst = ParticleEffect.Create("result/coin-burst").At(IconX, 40);
        // Prize and bonus share a column because they show together. Trophies and Play Again get
        // no offset of their own, as the chain shows them in turn at the same spot. The area's
        // node also serves as the point where the chest is held up.
        var area = Layouts.Holder("Area", burst, Layouts.Column(0, prize, bonus), trophy, play).At(0, AreaY);
        var chest = Chest();
        // Ten icons for the prize, three for the bonus and up to three for trophies make 16.
        // RewardChain.Fly takes idle icons and starts fewer if they run short, so raise this
        // number along with those counts.
        var icons = Enumerable.Range(0, FlyingIcons).Select(_ => RewardFlightLayout.Icon()).ToArray();

        // The icons land on the top bar, so they fly in the menu's layer above it.
        GoldFlyingGroup.Instance.With([.. icons]);

        // The chest comes after the area, and so flies in front of the panels.
        return Layouts
            .Holder("Rewards", area, chest)
            .Node.Add(
                new RewardChain
                {
                    _rectReward = area.Node,
                    _rectCoin = prize.Node,
                    _rectKillBonus = bonus.Node,
                    _rectTrophy = trophy.Node,
                    _rectPlay = play,
                    _txt_CoinWin = coins,
                    _txt_CoinKill = bonusCoins,
                    _txt_TrophyWin = trophies,
                    _txt_FeePlayAgain = fee,
                    _startCoin = burst,
                    _icon_CoinBonus = skull.Node,
                    _sp_Coin = ResourceManager.Instance._gold,
                    _sp_Trophy = Sprite.Get("ui/icons/trophy"),
                    _chestReward = chest,
                    ChestTarget = chestTarget,
                    listCoinTrophy = icons,
                }
            );
    }

    private static Frame Reward(string icon, string titleKey, out Label amount)
    {
        amount = Labels.GoldDisplay("", 132).Stretched(250, 20, 50, 20).Shrinking();
        var title = Panels.Heading(Labels.Title("", 44).Saying(titleKey), 300).Anchored(Anchor.Top, x: 100, y: -4);
        // The title key also names the node. The icon reaches from -405 to -135 and the panel from
        // -330 to 390, so the icon juts out 75 units on the left.
        return Layouts
            .Holder(
                titleKey,
                Lights.Sunburst(500, Palette.PaleGold.WithAlpha(0.8f), degreesPerSecond: 20).At(IconX, 0),
                Panels.Violet(720, 220).With(amount, title).At(30, -10),
                Icons.Of(icon, 270).At(IconX, 10)
            )
            .Sized(800, 270)
            .Untouchable();
    }

    /// <summary>
    /// The skull is passed out because the bonus coins take off from its node.
    /// </summary>
    private static Picture KillBonus(out Picture skull, out Label amount)
    {
        skull = Icons.Of("skull-coin", 84);
        amount = Labels.GoldTitle("", 60);
        var title = Labels.Title("", 46).Saying("RESULT_KILL_BONUS");
        return Bars.Well(640, 104).With(Layouts.Row(18, title.Fitted(), skull, amount.Fitted()).At(0, 4));
    }

    private static ThemedButton PlayAgain(out Label fee)
    {
        var button = Buttons.Primary(Localisation.Get("RESULT_PLAY_AGAIN"), new(760, 240)).Named("PlayAgain");
        // Relies on Primary having made a caption; a button without one would throw here.
        button.Caption!.FontSize = 108;
        fee = Labels.Title("", 50);
        return button.With(Bars.Counter(Icons.Of("coin", 96), fee, 210).Anchored(Anchor.Bottom, x: 16, y: 18));
    }

    /// <summary>
    /// The icon has no sprite yet: the chain sets it by the player's place just before the flight.
    /// Light and trail are separate effects, because ChestReward switches the light off when the
    /// chest leaves the middle, while the trail is restarted once per flight.
    /// </summary>
    private static ChestReward Chest()
    {
        var trail = ParticleEffect.Create("result/chest-trail");
        var light = ParticleEffect.Create("result/chest-light");
        var icon = Icons.Empty(380);
        return Layouts
            .Holder("Chest", trail, light, icon)
            .Untouchable()
            .Node.Add(
                new ChestReward
                {
                    _icon_ChestReward = icon,
                    _parLight = light,
                    _parFollow = trail,
                }
            );
    }
}
