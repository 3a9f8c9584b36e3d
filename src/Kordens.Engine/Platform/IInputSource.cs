namespace Kordens.Engine.Platform;

/// <summary>What the player does with the mouse and the keyboard, in the order it happened.</summary>
public interface IInputSource
{
    /// <summary>True while a text field is being edited, so that the host turns key presses into typed text.</summary>
    bool WantsText { get; set; }

    /// <summary>Takes the oldest unread event; false when there is none.</summary>
    bool TryRead(out InputEvent input);
}
