using Kordens.Desktop;

namespace Kordens.Tools.Soak;

/// <summary>
/// The game's own handling of memory outside the managed heap, for a headless run whose memory should say something of
/// the game's: large blocks go back to the system when freed, and so do the free pages that the game hands back.
/// The managed heap's limits come with the runtime's settings, which the tools share with the game.
/// </summary>
public sealed class GameMemory(IDevice device) : IDevice
{
    public string Id => device.Id;

    public bool IsMemoryLow => device.IsMemoryLow;

    /// <summary>Has a run of <paramref name="options"/> treat memory as the game does. Once for the process.</summary>
    public static HeadlessOptions Apply(HeadlessOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        var adjust = options.AdjustHost;
        return options with
        {
            AdjustHost = host =>
            {
                var adjusted = adjust?.Invoke(host) ?? host;
                return adjusted with { Device = new GameMemory(adjusted.Device) };
            },
        };
    }

    public void ReturnFreedMemory()
    {
        device.ReturnFreedMemory();
        NativeHeap.ReturnFreePages();
    }

    public void Vibrate() => device.Vibrate();
}
