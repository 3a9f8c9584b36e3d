namespace Kordens.Tools.Driver;

// Each of these goes through the events that a window would send, and runs the ticks that they take.
public sealed partial class Headless
{
    private const int PressAndRelease = 2;

    /// <summary>For input that the methods here don't cover; see <see cref="InputScript"/>.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Clicks the button of that node name, waiting for it to come within the player's reach.</summary>
    public Headless Click(string name, double mostSeconds = 5) =>
        RunUntil(() => Pointers.FindReachable(name) is not null, mostSeconds, $"\"{name}\" can be clicked")
            .Click(Pointers.FindReachable(name)!);

    /// <summary>Clicks the middle of an element, and fails if something else would get that click.</summary>
    public Headless Click(Element element)
    {
        if (!Pointers.CanReach(element.Node))
        {
            var hit = Pointers.Hit(element.Node.Frame.CanvasCenter);
            throw new InvalidOperationException($"A click on {element.Node} lands on {hit?.ToString() ?? "nothing"}.");
        }
        return ClickAt(element.Node.Frame.CanvasCenter);
    }

    /// <summary>Clicks at a point of the canvas, whatever is there.</summary>
    public Headless ClickAt(Vector2 point)
    {
        Input.Click(point);
        return Tick(PressAndRelease);
    }

    /// <summary>Presses at one point of the canvas, moves evenly to another, and lets go.</summary>
    public Headless Drag(Vector2 from, Vector2 to, int ticks = 10)
    {
        Input.Drag(from, to, ticks, () => Tick());
        Input.Release(to);
        return Tick();
    }

    /// <summary>Presses a key and lets it go, two ticks in all.</summary>
    public Headless Press(Key key)
    {
        Input.Stroke(key);
        return Tick(PressAndRelease);
    }

    /// <summary>Touches the race briefly, a number of times.</summary>
    public Headless Tap(int times = 1)
    {
        for (var i = 0; i < times; i++)
            Press(Key.Space);
        return this;
    }

    /// <summary>Touches the race, or lets go of it, in the next tick.</summary>
    public Headless Hold(bool isDown)
    {
        Input.Push(isDown ? InputEvent.KeyDown(Key.Space) : InputEvent.KeyUp(Key.Space));
        return Tick();
    }

    /// <summary>Leaves the window for some real time, and comes back.</summary>
    public Headless StayAway(double seconds)
    {
        Runtime.SetFocus(false);
        Run(seconds);
        Runtime.SetFocus(true);
        return this;
    }

    /// <summary>Gives the window another size, in pixels. No tick is run.</summary>
    public Headless Resize(Vector2 size)
    {
        ((VirtualDisplay)_options.Display).Size = size;
        return this;
    }

    /// <summary>Types into the text field that is being edited.</summary>
    public Headless Type(string text)
    {
        Input.Push(InputEvent.Typed(text));
        return Tick();
    }
}
