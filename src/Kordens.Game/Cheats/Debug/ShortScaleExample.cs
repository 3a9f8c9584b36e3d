using System.Globalization;

namespace Kordens.Game.Cheats;

/// <summary>Shows a typed number as the counters would, with a short-scale name from one million on.</summary>
public sealed class ShortScaleExample : Component
{
    private const int Precision = 3;
    private const double StartShortScale = 1_000_000;

    public required TextField inputTarget { get; init; }
    public required Label outputTarget { get; init; }

    /// <summary>Leaves the output as it is while the input is not a number.</summary>
    protected override void OnUpdate()
    {
        if (double.TryParse(inputTarget.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            outputTarget.Text = ShortScaleString.parseDouble(value, Precision, StartShortScale, useSymbol: false);
    }
}
