using System.Runtime.InteropServices;

namespace Kordens.Engine.Audio;

/// <summary>
/// Silent frames to work on, outside the managed heap. Synthesis goes through hundreds of megabytes of them, which as
/// garbage would stay in the process long after. A frame is a stereo <see cref="Vector2"/>, or a mono float, or a
/// 16-bit sample of finished sound.
/// </summary>
internal sealed unsafe class Tape<TFrame>(int length) : IDisposable
    where TFrame : unmanaged
{
    private void* _memory = Allocate(length);

    /// <summary>Valid until the tape is disposed.</summary>
    public Span<TFrame> Frames => new(_memory, length);

    public void Dispose()
    {
        if (_memory is null)
            return;
        NativeMemory.Free(_memory);
        NativeBytesInUse.Freed((long)length * sizeof(TFrame));
        _memory = null;
    }

    private static void* Allocate(int length)
    {
        NativeBytesInUse.Allocated((long)length * sizeof(TFrame));
        return NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(TFrame));
    }
}
