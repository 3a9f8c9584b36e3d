/*
 * Publishes one tick's touch, back key and key sets from the host's queued events. Step clears the
 * one-tick state, then applies events in arrival order until one must wait, which it parks in
 * _waiting to come first next tick. Key presses go to the text field being edited, or else into
 * the sets and on to Shortcuts. Pointer and Space share one Touch, and _touchIsKey tells which of
 * them began it.
 */
namespace Kordens.Engine.Input;

/// <summary>
/// Turns the host's events into the state of one tick. A control changes at most once a tick and later events wait
/// their turn, so the shortest click is still seen as a press and then a release.
/// </summary>
internal sealed class InputReader : ITickSystem
{
    private readonly PointerRouter _pointer = new();
    private InputEvent? _waiting;
    /// <summary>
    /// Shared by pointer and Space, since both drive the one touch.
    /// </summary>
    private bool _fingerChanged;
    private bool _touchIsKey;

    public TickPhase Phase => TickPhase.Input;

    public Pointer Pointer => _pointer.Pointer;

    public Touch Touch { get; private set; }

    public bool BackReleased { get; private set; }

    public KeySet Held { get; private set; }

    public KeySet Pressed { get; private set; }

    public KeySet Released { get; private set; }

    public void Step()
    {
        BeginTick();
        while (TakeNext() is { } input)
        {
            if (MustWait(input))
            {
                _waiting = input;
                break;
            }

            Apply(input);
        }

        _pointer.Follow();
    }

    private void BeginTick()
    {
        Pressed = Released = default;
        BackReleased = _fingerChanged = false;
        // Began becomes Held a tick later; Ended does not count as down, so it drops to None.
        Touch = Touch.IsDown ? Touch with { Stage = TouchStage.Held } : default;
        _pointer.BeginTick();
    }

    private InputEvent? TakeNext()
    {
        var waiting = _waiting;
        _waiting = null;
        return waiting ?? (Runtime.Current.Host.Input.TryRead(out var input) ? input : null);
    }

    /// <summary>
    /// With no field being edited, a queued down and up of A split: the down enters Pressed, the up
    /// finds A there and waits, so Released gets A next tick. Moves, wheel turns and typed text
    /// never stop the loop themselves.
    /// </summary>
    private bool MustWait(in InputEvent input) =>
        input.Kind switch
        {
            InputKind.PointerDown or InputKind.PointerUp => _fingerChanged,
            InputKind.KeyDown or InputKind.KeyUp when input.Key == Key.Space => _fingerChanged,
            InputKind.KeyDown or InputKind.KeyUp => Pressed.Contains(input.Key) || Released.Contains(input.Key),
            InputKind.FocusLost => _fingerChanged || !Pressed.IsEmpty || !Released.IsEmpty,
            _ => false,
        };

    private void Apply(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                PressPointer(Screen.ToCanvas(input.Position));
                break;
            case InputKind.PointerMove:
                _pointer.MoveTo(Screen.ToCanvas(input.Position));
                break;
            case InputKind.PointerUp:
                _pointer.Release(Screen.ToCanvas(input.Position));
                EndTouch(byKey: false);
                break;
            case InputKind.Wheel:
                PointerRouter.Turn(Screen.ToCanvas(input.Position), input.Notches);
                break;
            case InputKind.KeyDown:
                PressKey(input.Key);
                break;
            case InputKind.KeyUp:
                ReleaseKey(input.Key);
                break;
            case InputKind.Typed:
                TextField.Editing?.Type(input.Text);
                break;
            case InputKind.FocusLost:
                ReleaseEverything();
                break;
        }
    }

    private void PressPointer(Vector2 position)
    {
        _fingerChanged = true;
        var isOverInterface = _pointer.Press(position);

        // Clicking a card must not cut short a jump that Space is holding.
        if (!(isOverInterface && Touch.IsDown && _touchIsKey))
            BeginTouch(position, isOverInterface, byKey: false);
    }

    private void PressKey(Key key)
    {
        // Comes before the Held check so that key repeats reach the field; the key enters neither
        // Held nor Pressed.
        if (TextField.Editing is { } field)
        {
            field.Press(key);
            return;
        }

        if (Held.Contains(key))
            return;

        Held = Held.With(key);
        Pressed = Pressed.With(key);
        if (key == Key.Space)
        {
            _fingerChanged = true;
            BeginTouch(Vector2.Zero, isOverInterface: false, byKey: true);
        }

        Runtime.Get<Shortcuts>().Press(key);
    }

    private void ReleaseKey(Key key)
    {
        // Drops the release of a key whose press a field took, or that focus loss has already let
        // go.
        if (!Held.Contains(key))
            return;

        Held = Held.Without(key);
        Released = Released.With(key);
        BackReleased |= key == Key.Escape;
        if (key == Key.Space)
            EndTouch(byKey: true);
    }

    /// <summary>Nothing is clicked and nothing goes back: the player did not mean to let go.</summary>
    private void ReleaseEverything()
    {
        // Overwriting loses nothing, because MustWait holds focus loss back until Released is
        // empty.
        Released = Held;
        Held = default;
        _pointer.Cancel();
        EndTouch(_touchIsKey);
    }

    private void BeginTouch(Vector2 position, bool isOverInterface, bool byKey)
    {
        Touch = new(TouchStage.Began, position, isOverInterface);
        _touchIsKey = byKey;
    }

    /// <summary>
    /// Only the control that began the touch can end it: if Space takes over from the mouse, the
    /// button's release finds _touchIsKey true and the touch stays down until Space comes up.
    /// </summary>
    private void EndTouch(bool byKey)
    {
        _fingerChanged = true;
        if (Touch.IsDown && _touchIsKey == byKey)
            Touch = Touch with { Stage = TouchStage.Ended };
    }
}
