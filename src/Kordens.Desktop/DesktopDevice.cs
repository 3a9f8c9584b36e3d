using System.Text;

namespace Kordens.Desktop;

/// <summary>A computer: it has a random id, made once and stored, and nothing to vibrate.</summary>
public sealed class DesktopDevice(IStorage storage) : IDevice
{
    private const string IdFile = "device.id";

    public string Id => field ??= LoadOrMakeId();

    public bool IsMemoryLow =>
        GC.GetGCMemoryInfo() is { HighMemoryLoadThresholdBytes: > 0 } memory
        && memory.MemoryLoadBytes > memory.HighMemoryLoadThresholdBytes;

    public void Vibrate() { }

    public void ReturnFreedMemory() => NativeHeap.ReturnFreePages();

    private string LoadOrMakeId()
    {
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (storage.Read(IdFile) is { Length: > 0 } stored)
                return Encoding.UTF8.GetString(stored).Trim();
            storage.Write(IdFile, Encoding.UTF8.GetBytes(id));
        }
        catch (IOException failure)
        {
            Log.Error($"Could not keep the device id: {failure.Message}");
        }
        return id;
    }
}
