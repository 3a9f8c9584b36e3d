using System.Runtime.InteropServices;

namespace Kordens.Engine.Audio;

/// <summary>
/// Silent frames to work on, outside the managed heap. Synthesis goes through hundreds of megabytes of them, which as
/// garbage would stay in the process long after. A frame is a stereo <see cref="Vector2"/>, or a mono float.
/// </summary>
internal sealed unsafe class Tape<TFrame>(int length) : IDisposable
    where TFrame : unmanaged
{
    private void* _memory = NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(TFrame));

    /// <summary>Valid until the tape is disposed.</summary>
    public Span<TFrame> Frames => new(_memory, length);

    public void Dispose()
    {
        NativeMemory.Free(_memory);
        _memory = null;
    }
}
