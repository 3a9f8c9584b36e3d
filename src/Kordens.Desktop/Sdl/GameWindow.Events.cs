using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Kordens.Desktop.Sdl;

public sealed unsafe partial class GameWindow
{
    /// <summary>Passes on everything that has happened to the window since the last call.</summary>
    public void ReadEvents(Runtime runtime)
    {
        SyncTextInput();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (ToInput(happened) is { } input)
                Input.Push(input);
            React(happened.Type, runtime);
        }
    }

    /// <summary>Keys count by their place, so that the three cards lie side by side on every keyboard layout.</summary>
    private static Key? ToKey(SDL_Scancode place) =>
        place switch
        {
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_1 or SDL_SCANCODE_KP_1 => Key.Digit1,
            SDL_SCANCODE_2 or SDL_SCANCODE_KP_2 => Key.Digit2,
            SDL_SCANCODE_3 or SDL_SCANCODE_KP_3 => Key.Digit3,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_A => Key.A,
            SDL_SCANCODE_D => Key.D,
            SDL_SCANCODE_F1 => Key.F1,
            SDL_SCANCODE_O => Key.O,
            SDL_SCANCODE_P => Key.P,
            _ => null,
        };

    private InputEvent? ToInput(SDL_Event happened) =>
        happened.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(ToPixels(happened.motion.x, happened.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                InputEvent.PointerDown(ToPixels(happened.button.x, happened.button.y)),
            SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT => InputEvent.PointerUp(
                ToPixels(happened.button.x, happened.button.y)
            ),
            SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(
                ToPixels(happened.wheel.mouse_x, happened.wheel.mouse_y),
                happened.wheel.y
            ),
            // Only typing repeats. Escape held on after it ended an edit must not count as the back key too.
            SDL_EVENT_KEY_DOWN when happened.key.repeat && !Input.WantsText => null,
            SDL_EVENT_KEY_DOWN when ToKey(happened.key.scancode) is { } key => InputEvent.KeyDown(key),
            SDL_EVENT_KEY_UP when ToKey(happened.key.scancode) is { } key => InputEvent.KeyUp(key),
            SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text => InputEvent.Typed(text),
            SDL_EVENT_WINDOW_FOCUS_LOST => InputEvent.FocusLost,
            _ => null,
        };

    private void React(SDL_EventType type, Runtime runtime)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _isAskedToQuit = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                ReadSize();
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                Runtime.Get<Renderer>().ReleaseTextures();
                break;
            case SDL_EVENT_RENDER_DEVICE_LOST:
                // Nothing can be drawn from here on, and quitting at least saves.
                Log.Error("The graphics device is lost for good.");
                _isAskedToQuit = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                // The game measures how long the player was away, so its clock must be current when it hears.
                Advance(runtime);
                runtime.SetFocus(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <summary>From SDL's window coordinates, which count from the top and may be coarser than pixels.</summary>
    private Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Window);
        return new Vector2(x * density, Size.Y - y * density);
    }

    private void SyncTextInput()
    {
        if (Input.WantsText == (bool)SDL_TextInputActive(Window))
            return;
        if (Input.WantsText)
            SDL_StartTextInput(Window);
        else
            SDL_StopTextInput(Window);
    }
}
