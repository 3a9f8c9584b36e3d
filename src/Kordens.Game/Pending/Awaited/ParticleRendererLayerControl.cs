/*
 * Accepts a layer and a flag, and leaves its node unchanged.
 */
namespace Kordens.Game.MatchUi;

public sealed class ParticleRendererLayerControl : Component
{
    public void Initialize(int layer, bool forceZero) { }
}
