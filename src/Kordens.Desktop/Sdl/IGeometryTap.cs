using SDL;

namespace Kordens.Desktop.Sdl;

/// <summary>What a frame hands the SDL renderer, heard call by call, so that a measure can copy its shape.</summary>
internal unsafe interface IGeometryTap
{
    /// <summary>
    /// Just after the quads, four vertices each in order round the edge, were drawn with the texture as it is now set:
    /// its blend mode and the renderer's clip are those that they were drawn with.
    /// </summary>
    void Submitted(SDL_Texture* texture, ReadOnlySpan<Vertex> quads);
}
