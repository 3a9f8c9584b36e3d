namespace Kordens.Game.Menu;

/// <summary>The parts of one inner tab of the avatar screen.</summary>
public sealed class UIMenuTag : Component
{
    public required Frame _rectTransform { get; init; }
    public required Frame _icon { get; init; }
    public required Label _text { get; init; }

    /// <summary>The name in quieter print, shown while <see cref="_text"/> is not.</summary>
    public required Label RestingCaption { get; init; }

    /// <summary>Covers the tab's plate while it rests: the dimmed plate alone would look disabled.</summary>
    public required Picture RestingFace { get; init; }
}
