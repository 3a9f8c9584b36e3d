namespace Kordens.Game.Menu;

/// <summary>The parts of one inner tab of the avatar screen.</summary>
public sealed class UIMenuTag : Component
{
    public required Frame _rectTransform { get; init; }
    public required Frame _icon { get; init; }
    public required Label _text { get; init; }
}
