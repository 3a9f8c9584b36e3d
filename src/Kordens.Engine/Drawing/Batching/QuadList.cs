namespace Kordens.Engine.Drawing;

/// <summary>
/// The quads of one frame, in runs of one texture and clip. The device gets none of them until the frame is complete:
/// writing to a texture that it has begun to draw with would make it finish all that drawing first.
/// </summary>
internal sealed class QuadList
{
    private const int UsualVertices = 4 * 4096;

    private readonly List<(ITexture Texture, PixelArea Clip, int Start)> _runs = [];
    private Vertex[] _vertices = new Vertex[UsualVertices];
    private int _count;

    /// <summary>The four vertices of one more quad, to be filled in.</summary>
    public Span<Vertex> Add(ITexture texture, PixelArea clip)
    {
        if (_runs is not [.., var last] || last.Texture != texture || last.Clip != clip)
            _runs.Add((texture, clip, _count));
        if (_count == _vertices.Length)
            Array.Resize(ref _vertices, 2 * _count);
        _count += 4;
        return _vertices.AsSpan(_count - 4, 4);
    }

    /// <summary>Draws and forgets the quads. Returns the number of calls that it took.</summary>
    public int Submit(IGraphics graphics)
    {
        var calls = _runs.Count;
        for (var i = 0; i < calls; i++)
        {
            var (texture, clip, start) = _runs[i];
            graphics.Draw(texture, _vertices.AsSpan(start..(i + 1 < calls ? _runs[i + 1].Start : _count)), clip);
        }
        Clear();
        return calls;
    }

    /// <summary>Forgets the quads without drawing them.</summary>
    public void Clear()
    {
        _runs.Clear();
        _count = 0;
    }
}
