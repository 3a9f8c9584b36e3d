namespace Kordens.Engine.Input;

/// <summary>
/// Plays the player's part in tests and tools, by queueing the events that a window would. The game sees them over
/// the next ticks: a click or a key stroke takes two. Points are in canvas units.
/// </summary>
public static class InputScript
{
    extension(InputQueue input)
    {
        public void Press(Vector2 point) => input.Push(InputEvent.PointerDown(Screen.FromCanvas(point)));

        public void MoveTo(Vector2 point) => input.Push(InputEvent.PointerMove(Screen.FromCanvas(point)));

        public void Release(Vector2 point) => input.Push(InputEvent.PointerUp(Screen.FromCanvas(point)));

        public void Click(Vector2 point)
        {
            input.Press(point);
            input.Release(point);
        }

        /// <summary>Clicks the middle of an element, and throws if something else would get that click.</summary>
        public void Click(Node element)
        {
            var point = element.Frame.CanvasCenter;
            if (!Pointers.CanReach(element))
                throw new InvalidOperationException(
                    $"A click on {element} lands on {Pointers.Hit(point)?.ToString() ?? "nothing"}."
                );
            input.Click(point);
        }

        /// <summary>Clicks the button of that node name, and throws if the player could not.</summary>
        public void Click(string name) =>
            input.Click(
                Pointers.FindReachable(name) ?? throw new InvalidOperationException($"No \"{name}\" is within reach.")
            );

        public void Stroke(Key key)
        {
            input.Push(InputEvent.KeyDown(key));
            input.Push(InputEvent.KeyUp(key));
        }
    }
}
