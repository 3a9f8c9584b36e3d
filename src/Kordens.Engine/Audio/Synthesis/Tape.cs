using System.Runtime.InteropServices;

namespace Kordens.Engine.Audio;

/// <summary>
/// Silent frames to work on, outside the managed heap. Synthesis goes through hundreds of megabytes of them, which as
/// garbage would stay in the process long after.
/// </summary>
internal sealed unsafe class Tape(int length) : IDisposable
{
    private void* _memory = NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(Vector2));

    /// <summary>Valid until the tape is disposed.</summary>
    public Span<Vector2> Frames => new(_memory, length);

    public void Dispose()
    {
        NativeMemory.Free(_memory);
        _memory = null;
    }
}
