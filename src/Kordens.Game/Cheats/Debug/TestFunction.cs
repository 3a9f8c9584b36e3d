using System.Globalization;

namespace Kordens.Game.Cheats;

/// <summary>
/// Tries a vector compressor on one vector when it starts: logs the vector packed into 32 and into 64 bits, and what
/// each reads back as, so that a layout's loss can be seen at a glance.
/// </summary>
public sealed class TestFunction : Component
{
    public Vector3 inVector3 { get; set; }
    public required VectorCompressor compressor { get; init; }

    protected override void OnStart()
    {
        var res3 = compressor.Compress32(inVector3);
        Colored("red", $"res3: {res3}");
        var res4 = compressor.Compress64(inVector3);
        Colored("blue", $"res4: {res4}");
        Colored("green", $"out3: {Shown(compressor.Decompress32(res3, VectorAxes.All))}");
        Colored("red", $"out4: {Shown(compressor.Decompress64(res4, VectorAxes.All))}");
    }

    private static void Colored(string color, string text) => Log.Info($"<color={color}>{text}</color>");

    private static string Shown(Vector3 vector) => vector.ToString("G", CultureInfo.InvariantCulture);
}
