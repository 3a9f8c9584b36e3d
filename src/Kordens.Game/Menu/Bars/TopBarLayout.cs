/*
 * Builds the top bar and exposes the parts that other code fills or listens to. Each counter
 * component is added to the node of the widget it drives and is given that widget's labels and
 * icon, so the layout itself keeps no running state. The constructor places the finished counters
 * in one panel, which slides upwards out of sight.
 */
namespace Kordens.Game.Menu;

/// <summary>The top bar: rank, name and trophies on the left, then coins and gems.</summary>
internal sealed class TopBarLayout
{
    private const float IconSize = 96;

    public TopBarLayout()
    {
        Trophies = Standing(Name);
        // The method passed last becomes Settled, which BalanceCounter calls when an animated
        // count ends, but not when a balance is set at once.
        Coins = Balance("coin", 290, AddCoins, GameManagerController.GetOldCoin).At(44, 0);
        Gems = Balance("gem", 262, AddGems, GameManagerController.GetOldGem).At(384, 0);
        Panel = Tabs.TopBar(Trophies, Coins, Gems)
            .Node.Add(new AnimatedPanel { HiddenOffset = new(0, Tabs.TopBarHeight), ShowEase = Ease.OutCubic });
    }

    public AnimatedPanel Panel { get; }

    /// <summary>
    /// Made by an initialiser, before the constructor body runs, because Standing needs it there to
    /// place it.
    /// </summary>
    public Label Name { get; } = Labels.Title("", 32).Verbatim().Within(236).Aligned(TextAlign.Left);

    public TrophyCounter Trophies { get; }

    public BalanceCounter Coins { get; }

    public BalanceCounter Gems { get; }

    public ThemedButton AddCoins { get; } = Buttons.Plus().Named("AddCoins");

    public ThemedButton AddGems { get; } = Buttons.Plus().Named("AddGems");

    private static BalanceCounter Balance(string iconName, float width, Button plus, Action settled)
    {
        var icon = Icons.Of(iconName, IconSize);
        var number = Labels.Title("");
        return Bars.Counter(icon, number, width, plus)
            .Node.Add(
                new BalanceCounter
                {
                    Text = number,
                    Icon = icon.Node.Frame,
                    Settled = settled,
                }
            );
    }

    /// <summary>
    /// The name is only placed here, not handed to the counter, since its text does not follow the
    /// trophies.
    /// </summary>
    private static TrophyCounter Standing(Label name)
    {
        var rank = Labels.Title("", 42).Within(58).At(0, 4);
        var flag = Icons.Empty(112).With(rank);
        var number = Labels.Title("", 38).Within(150);
        var progress = Bars.Progress(Tone.Blue, 222, 58, number);
        // The bar has already taken the number in, so this shifts it within the bar.
        number.At(14, 3);
        var cup = Icons.Of("trophy", 70);
        return Layouts
            .Holder("Standing", name.At(-300, 42), progress.At(-286, -16), cup.At(-386, -18), flag.At(-478, 4))
            .Node.Add(
                new TrophyCounter
                {
                    Icon = cup.Node.Frame,
                    _txt_Trophy = number,
                    _txt_Rank = rank,
                    _img_RankFlag = flag,
                    _trophy_Progress = progress,
                }
            );
    }
}
