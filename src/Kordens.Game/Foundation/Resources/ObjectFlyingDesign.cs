/*
 * Turns an amount into an icon count through five thresholds that split amounts into six bands.
 */
namespace Kordens.Game.Foundation;

/// <summary>How many icons fly to a counter for an amount of coins or gems.</summary>
public sealed record ObjectFlyingDesign
{
    public required int NumberObjectLow { get; init; }
    public required float LowMedThreshold { get; init; }
    public required int NumberObjectLowMed { get; init; }
    public required float MediumThreshold { get; init; }
    public required int NumberObjectMedium { get; init; }
    public required float MediumHighThreshold { get; init; }
    public required int NumberObjectMediumHigh { get; init; }
    public required float HighThreshold { get; init; }
    public required int NumberObjectHigh { get; init; }
    public required float UltraHighThreshold { get; init; }
    public required int NumberObjectUltraHigh { get; init; }

    /// <summary>
    /// The first match from the top wins, so thresholds must ascend from LowMedThreshold to
    /// UltraHighThreshold, or a band becomes unreachable. A threshold belongs to the band above it:
    /// with LowMedThreshold 10 and MediumThreshold 50, 10 gives NumberObjectLowMed and 9 gives
    /// NumberObjectLow.
    /// </summary>
    public int CountFor(float amount) =>
        amount >= UltraHighThreshold ? NumberObjectUltraHigh
        : amount >= HighThreshold ? NumberObjectHigh
        : amount >= MediumHighThreshold ? NumberObjectMediumHigh
        : amount >= MediumThreshold ? NumberObjectMedium
        : amount >= LowMedThreshold ? NumberObjectLowMed
        : NumberObjectLow;
}
