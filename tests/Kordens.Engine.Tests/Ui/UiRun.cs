/*
 * Gives interface tests a running engine with a root canvas, an input queue and a display whose
 * size can be changed. Show hangs an element on the canvas, and Click and Drag feed the queue; all
 * three run the ticks needed, so a caller can check the outcome straight away. Dispose ends the
 * run.
 */
namespace Kordens.Engine.Tests.Ui;

/// <summary>A run with one canvas and a scripted player.</summary>
public sealed class UiRun : IDisposable
{
    private readonly TestRun _run;

    public UiRun()
    {
        // Input and Display have initializers, which run before this body, so the host receives
        // the same objects that tests later use.
        _run = new TestRun(host => host with { Input = Input, Display = Display, Content = ContentFolder.Locate() });
        Root = new Node("Canvas").Add(new Canvas());
        Stage.Spawn(Root.Node);
    }

    public InputQueue Input { get; } = new();
    public VirtualDisplay Display { get; } = new();
    public Canvas Root { get; }

    public static Picture Block(string name, float width = 200, float height = 200) =>
        Picture.Solid(Color.White).Named(name).Sized(width, height);

    public T Show<T>(T element)
        where T : Component
    {
        Root.With(element);
        Tick();
        return element;
    }

    public void Tick(int ticks = 1) => _run.Tick(ticks);

    public void Click(Vector2 point)
    {
        Input.Click(point);
        Tick(2);
    }

    /// <summary>Presses, moves evenly over some ticks, rests, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int ticks = 10, int restTicks = 0)
    {
        Input.Drag(from, to, ticks, () => Tick());
        // With no rest the release follows the last move directly, which leaves the speed that a
        // flick needs.
        Tick(restTicks);
        Input.Release(to);
        Tick();
    }

    public void Dispose() => _run.Dispose();
}
