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
            if (storage.Read(IdFile) is { } stored)
            {
                var text = Encoding.UTF8.GetString(stored).Trim();
                if (IsId(text))
                    return text;
                // Whatever else the file holds is kept beside the new id, and never goes into a key or a path.
                var spare = RecordFile.SpareName(storage, IdFile);
                storage.Rename(IdFile, spare);
                Log.Error($"{storage.PathOf(IdFile)} holds no device id, so it is kept as {spare} and a new id made");
            }
            storage.Write(IdFile, Encoding.UTF8.GetBytes(id));
        }
        catch (IOException failure)
        {
            Log.Error($"Could not keep the device id: {failure.Message}");
        }
        return id;
    }

    /// <summary>Whether the text is an id as this class makes them: 32 lower-case hexadecimal digits.</summary>
    private static bool IsId(string text) => text.Length == 32 && text.All(char.IsAsciiHexDigitLower);
}
