namespace Kordens.Engine.Input;

/// <summary>An input source that a window, a test or a tool pushes events into.</summary>
public sealed class InputQueue : IInputSource
{
    private readonly Queue<InputEvent> _events = new();

    public bool WantsText { get; set; }

    public void Push(InputEvent input) => _events.Enqueue(input);

    public bool TryRead(out InputEvent input) => _events.TryDequeue(out input);
}
