namespace Kordens.Engine.Drawing;

/// <summary>
/// Packs the pixels of a batch of idle images on a worker, and then hands what the store has freed back to the system.
/// The main thread fills and finishes each batch.
/// </summary>
internal sealed class IdlePacking(IDevice device) : IJob
{
    private readonly List<SpriteImage> _images = [];
    private volatile bool _isRunning;
    private bool _returnsMemory;

    public bool IsRunning => _isRunning;

    public void Add(SpriteImage image)
    {
        image.BeginPacking();
        _images.Add(image);
    }

    /// <param name="returnsMemory">Whether enough was freed since the last batch to be worth handing back.</param>
    public void Start(Workers workers, bool returnsMemory)
    {
        _returnsMemory = returnsMemory;
        if (_images.Count == 0 && !returnsMemory)
            return;
        _isRunning = true;
        workers.Start(this);
    }

    public void Run()
    {
        try
        {
            foreach (var image in _images)
                image.Pack();
            if (_returnsMemory)
                device.ReturnFreedMemory();
        }
        finally
        {
            _isRunning = false;
        }
    }

    /// <summary>Once the worker is done, or will never start.</summary>
    public void Finish()
    {
        foreach (var image in _images)
            image.EndPacking();
        _images.Clear();
    }

    public override string ToString() => "the packing of idle art";
}
