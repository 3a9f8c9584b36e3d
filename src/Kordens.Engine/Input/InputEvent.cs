namespace Kordens.Engine.Input;

public enum Key
{
    Space,
    Digit1,
    Digit2,
    Digit3,
    Escape,
    Enter,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    D,
    F1,
    O,
    P,
}

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Typed,
    FocusLost,
}

/// <summary>One thing the player did.</summary>
/// <param name="Kind">Says which of the other values has a meaning.</param>
/// <param name="Position">Window pixels from the bottom left corner.</param>
/// <param name="Notches">Turn of the wheel; positive is away from the player.</param>
/// <param name="Key">The key that went down, repeated or came up.</param>
/// <param name="Text">The characters typed.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    float Notches = 0,
    Key Key = default,
    string Text = ""
)
{
    public static InputEvent FocusLost => new(InputKind.FocusLost);

    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp, position);

    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel, position, notches);

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Typed, Text: text);
}
