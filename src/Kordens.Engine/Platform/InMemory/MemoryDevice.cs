/*
 * Simulates a machine in memory: callers set its id and memory state, and vibrations are only
 * counted.
 */
namespace Kordens.Engine.Platform;

/// <summary>A make-believe device for headless runs.</summary>
public sealed class MemoryDevice : IDevice
{
    public string Id { get; set; } = "headless";

    public bool IsMemoryLow { get; set; }

    public int Vibrations { get; private set; }

    public void ReturnFreedMemory() { }

    public void Vibrate() => Vibrations++;
}
