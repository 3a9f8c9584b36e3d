/*
 * A component whose Initialize ignores the layer, so calling it changes nothing.
 */
namespace Kordens.Game.MatchUi;

public sealed class SpriteRendererLayerControl : Component
{
    public void Initialize(int layer) { }
}
