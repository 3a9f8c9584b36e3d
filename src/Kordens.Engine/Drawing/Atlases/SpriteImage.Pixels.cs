namespace Kordens.Engine.Drawing;

/// <summary>
/// How the pixels are kept: outside the managed heap, unpacked while the image is in use, and packed by
/// <see cref="PixelRuns"/> once it has been idle for a while, so that the art of the screens not shown takes little room.
/// The packed form is made once and kept; the unpacked one is made again from it whenever the image is needed.
/// </summary>
internal sealed partial class SpriteImage : IDisposable
{
    private const int BytesPerPixel = 4;

    private NativeBytes _unpacked;
    private NativeBytes _packed;

    /// <summary>Set by the thread that makes the pixels; from then on only the main thread changes them.</summary>
    private volatile bool _isReady;

    private bool _isPacking;
    private bool _isDisposed;

    public bool IsReady => _isReady;

    public bool IsUnpacked => _isReady && !_unpacked.IsEmpty;

    public bool IsPacked => _isReady && !_packed.IsEmpty;

    /// <summary>Disposed, with no worker packing it, so that its pixels are freed and nothing else holds it.</summary>
    public bool IsFree => _isDisposed && !_isPacking;

    /// <summary>The bytes that its pixels take, packed and unpacked.</summary>
    public int Size => _unpacked.Length + _packed.Length;

    /// <summary>
    /// Rows of premultiplied RGBA, top first. When only the packed form is there, it is unpacked first, which only the
    /// main thread may do.
    /// </summary>
    public Span<byte> Pixels
    {
        get
        {
            if (_unpacked.IsEmpty)
                Unpack();
            return _unpacked.Span;
        }
    }

    private int ByteCount => Area * BytesPerPixel;

    /// <summary>Main thread. Until <see cref="EndPacking"/>, a worker may <see cref="Pack"/>, and disposing waits for it.</summary>
    public void BeginPacking() => _isPacking = true;

    /// <summary>
    /// Makes the packed form, unless there is one. Any thread, between <see cref="BeginPacking"/> and
    /// <see cref="EndPacking"/>.
    /// </summary>
    public void Pack()
    {
        if (_packed.IsEmpty && !_unpacked.IsEmpty)
            _packed = PixelRuns.Pack(_unpacked.Span);
    }

    /// <summary>Main thread, once the worker is done; finishes a disposal that came meanwhile.</summary>
    public void EndPacking()
    {
        _isPacking = false;
        if (_isDisposed)
            Free();
    }

    /// <summary>Frees the unpacked pixels, which the packed ones stand for. Main thread.</summary>
    /// <returns>The bytes freed.</returns>
    public int DropUnpacked()
    {
        if (_packed.IsEmpty || _unpacked.IsEmpty || _isPacking)
            return 0;
        _unpacked.Free();
        _unpacked = default;
        return ByteCount;
    }

    public void Dispose()
    {
        _isDisposed = true;
        if (!_isPacking)
            Free();
    }

    private NativeBytes NewPixels() => new(ByteCount);

    /// <summary>Hands newly made pixels to the main thread.</summary>
    private void Publish(NativeBytes pixels)
    {
        _unpacked = pixels;
        _isReady = true;
    }

    private void Unpack()
    {
        var pixels = NewPixels();
        PixelRuns.Unpack(_packed.Span, pixels.Span);
        _unpacked = pixels;
    }

    private void Free()
    {
        _unpacked.Free();
        _packed.Free();
        (_unpacked, _packed, _isReady) = (default, default, false);
    }
}
