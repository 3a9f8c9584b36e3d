using System.Diagnostics;
using Kordens.Desktop.Sdl;
using SDL;
using static SDL.SDL3;

namespace Kordens.Tools.Bench;

/// <summary>
/// What a frame of the race costs with no game at all: one frame of the race, as it went to SDL, is kept call by call,
/// with its textures, clips, blend modes and triangles, and then drawn again with bare SDL calls.
/// </summary>
public sealed unsafe class RaceFloor : IGeometryTap
{
    /// <summary>Room for a busy frame, so that keeping one allocates nothing that would be counted against the game.</summary>
    private const int UsualVertices = 4 * 16384;

    private const int UsualCalls = 1024;

    /// <summary>Two triangles over each quad's four vertices.</summary>
    private const int IndicesPerQuad = 6;

    private readonly SDL_Renderer* _renderer;
    private readonly SdlGraphics _graphics;
    private readonly List<Call> _calls = new(UsualCalls);
    private Vertex[] _vertices = new Vertex[UsualVertices];
    private int[] _indices = SdlGraphics.IndicesOf(UsualVertices / 4);
    private int _vertexCount;

    public RaceFloor(GameWindow window, int mostFrames)
    {
        _renderer = window.SdlRenderer;
        _graphics = (SdlGraphics)window.Graphics;
        Frames = new Timings(mostFrames);
    }

    public Timings Frames { get; }

    /// <summary>In the frame kept last.</summary>
    public int Vertices => _vertexCount;

    /// <summary>In the frame kept last: one for each of the game's own.</summary>
    public int DrawCalls => _calls.Count;

    /// <summary>Forgets the frame kept, and keeps what is drawn from now until <see cref="EndKeeping"/>.</summary>
    public void BeginKeeping()
    {
        _calls.Clear();
        _vertexCount = 0;
        _graphics.Tap = this;
    }

    public void EndKeeping() => _graphics.Tap = null;

    void IGeometryTap.Submitted(SDL_Texture* texture, ReadOnlySpan<Vertex> quads)
    {
        SDL_Rect clip;
        SDL_GetRenderClipRect(_renderer, &clip);
        SDL_BlendMode blend;
        SDL_GetTextureBlendMode(texture, &blend);
        if (_vertexCount + quads.Length > _vertices.Length)
            Array.Resize(ref _vertices, 2 * (_vertexCount + quads.Length));
        quads.CopyTo(_vertices.AsSpan(_vertexCount));
        _calls.Add(new Call((nint)texture, clip, blend, _vertexCount, quads.Length));
        _vertexCount += quads.Length;
    }

    /// <summary>The frame kept, drawn again and presented. The textures must still be those of the game.</summary>
    public void DrawFrame()
    {
        var start = Stopwatch.GetTimestamp();
        SDL_SetRenderClipRect(_renderer, null);
        SDL_RenderClear(_renderer);
        foreach (var call in _calls)
            Draw(call);
        SDL_RenderPresent(_renderer);
        Frames.AddSince(start);
    }

    private void Draw(in Call call)
    {
        var texture = (SDL_Texture*)call.Texture;
        var clip = call.Clip;
        var indexCount = call.Count / 4 * IndicesPerQuad;
        if (_indices.Length < indexCount)
            _indices = SdlGraphics.IndicesOf(call.Count / 4);
        SDL_SetRenderClipRect(_renderer, &clip);
        SDL_SetTextureBlendMode(texture, call.Blend);
        fixed (Vertex* vertices = &_vertices[call.Start])
        fixed (int* indices = _indices)
            SDL_RenderGeometry(_renderer, texture, (SDL_Vertex*)vertices, call.Count, indices, indexCount);
    }

    private readonly record struct Call(nint Texture, SDL_Rect Clip, SDL_BlendMode Blend, int Start, int Count);
}
