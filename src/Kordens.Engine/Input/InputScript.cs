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

        /// <summary>Presses and moves evenly, calling <paramref name="tick"/> after each event. It does not let go.</summary>
        public void Drag(Vector2 from, Vector2 to, int steps, Action tick)
        {
            input.Press(from);
            tick();
            for (var i = 1; i <= steps; i++)
            {
                input.MoveTo(Vector2.Lerp(from, to, (float)i / steps));
                tick();
            }
        }

        public void Stroke(Key key)
        {
            input.Push(InputEvent.KeyDown(key));
            input.Push(InputEvent.KeyUp(key));
        }
    }
}
