using System.Text.Json;

namespace Kordens.Tools.Soak;

/// <param name="Matches">Those in which the player got a place, by finishing or by a kick.</param>
/// <param name="Inputs">Without the autopilot's.</param>
/// <param name="Errors">Logged exceptions.</param>
/// <param name="Stuck">Times that ordinary play could not get home, or into a race.</param>
/// <param name="LedgerFaults">Times that the profile or the top bar differed from the <see cref="Ledger"/>.</param>
/// <param name="ErrorLines">Lines logged as errors, such as a file that could not be read.</param>
/// <param name="HeapGrowthPercent">Of the managed heap; null when the soak was too short to tell.</param>
/// <param name="NativeGrowthPercent">
/// Of the engine's native bytes, weighed alike. Told, not judged: the long run draws no frames, so the art store never
/// lets go of idle pixels as the game does, and the figure follows the art last loaded rather than the game's memory.
/// </param>
/// <param name="Reached">How often each part of the game was reached, by name; what was never reached is missing.</param>
public sealed record SoakReport(
    int Matches,
    int Inputs,
    int Errors,
    int Stuck,
    int LedgerFaults,
    int ErrorLines,
    double? HeapGrowthPercent,
    double? NativeGrowthPercent,
    IReadOnlyDictionary<string, int> Reached
)
{
    private const double MostGrowthPercent = 5;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    /// <summary>
    /// How much the last heap exceeds the least of those weighed before it, which is where the heap has settled: a drop
    /// after the first weighing would otherwise read as shrinkage and hide a leak as large. Null with fewer than two
    /// before it: a heap weighed once has not been seen to settle, and the content of an arena first raced after it
    /// (a sign-in that takes over an older copy moves the player back to a lower arena) would read as a leak.
    /// </summary>
    public static double? GrowthPercent(IReadOnlyCollection<long> before, long last) =>
        before.Count > 1 ? Math.Round(100.0 * (last - before.Min()) / before.Min(), 2) : null;

    public bool Passes() => Errors + Stuck + LedgerFaults == 0 && HeapGrowthPercent is null or < MostGrowthPercent;

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
