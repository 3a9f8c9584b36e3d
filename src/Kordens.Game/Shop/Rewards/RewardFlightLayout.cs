/*
 * Builds the nodes for reward flights and wires them to their components. Group creates the layer
 * with its dimmer and crown start, and gives the GoldFlyingGroup its count tables from the tuning
 * content. That component calls Icon only when it has no spare icon left. PrepareReading names the
 * same record and path that Group loads, so both must change together.
 */
namespace Kordens.Game.Shop;

/// <summary>The flying icons of rewards, and the layer of the menu that they fly in.</summary>
public static class RewardFlightLayout
{
    public const string TuningPath = "reward-flights.json";

    /// <summary>An icon that is switched off until it flies.</summary>
    public static CoinRewardMove Icon()
    {
        // Enabling the icon does not start its trail, since playsWhenEnabled is false.
        var trail = ParticleEffect.Create("reward-trail", playsWhenEnabled: false);
        var picture = Icons.Empty(88);
        return Layouts
            .Holder("RewardIcon", trail, picture)
            .Untouchable()
            .Inactive()
            .Node.Add(new CoinRewardMove { _icon = picture, _par = trail });
    }

    /// <inheritdoc cref="ContentReaders.ReadOnce"/>
    internal static void PrepareReading(IContent content) => ContentReaders.ReadOnce<Tuning>(content, TuningPath);

    internal static GoldFlyingGroup Group()
    {
        var tuning = ContentJson.Load<Tuning>(TuningPath);
        var dimmer = Popups.Dimmer(alpha: 0.55f).Inactive();
        var crownStart = Layouts.Holder("CrownStart").At(0, 200);
        return Layouts
            .Layer("RewardFlights", dimmer, crownStart)
            .Untouchable()
            .Node.Add(
                new GoldFlyingGroup
                {
                    CoinThresholdDesign = tuning.Coins,
                    GemThresholdDesign = tuning.Gems,
                    _bg = dimmer.Node.Group,
                    _crow = crownStart.Node,
                }
            );
    }

    private sealed record Tuning(ObjectFlyingDesign Coins, ObjectFlyingDesign Gems);
}
