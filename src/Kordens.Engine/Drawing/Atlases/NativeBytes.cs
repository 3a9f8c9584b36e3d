using System.Runtime.InteropServices;

namespace Kordens.Engine.Drawing;

/// <summary>Bytes outside the managed heap, which cost the garbage collector nothing. The owner frees them by hand.</summary>
internal readonly unsafe struct NativeBytes
{
    private readonly byte* _start;

    public NativeBytes(int length)
    {
        _start = (byte*)NativeMemory.Alloc((nuint)length);
        Length = length;
        NativeBytesInUse.Allocated(length);
    }

    public int Length { get; }

    /// <summary>Where the bytes start, for native code to write them.</summary>
    public nint Address => (nint)_start;

    public bool IsEmpty => _start is null;

    public Span<byte> Span => new(_start, Length);

    /// <summary>Frees the bytes: neither this nor any copy may be used afterwards.</summary>
    public void Free()
    {
        if (_start is null)
            return;
        NativeMemory.Free(_start);
        NativeBytesInUse.Freed(Length);
    }
}
