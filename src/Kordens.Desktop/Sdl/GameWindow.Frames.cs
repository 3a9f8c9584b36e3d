using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Kordens.Desktop.Sdl;

public sealed unsafe partial class GameWindow
{
    private const int UnseenSleepMilliseconds = 50;
    private const float UsualRefreshRate = 60;

    /// <summary>A frame shorter than this part of a refresh was not held back by vsync.</summary>
    private const double ShortestFrameShare = 0.8;

    private readonly bool _isPaced;
    private readonly Stopwatch _clock = new();
    private TimeSpan _advancedTo;
    private TimeSpan _presentedAt;
    private bool _isAskedToQuit;

    private bool IsUnseen =>
        (SDL_GetWindowFlags(Window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED))
        != 0;

    /// <summary>
    /// Plays until the game quits. Closing the window, the signals of <see cref="QuitSignals"/> while they are heard,
    /// and losing the display all run its quit callbacks.
    /// </summary>
    public void Run(Runtime runtime)
    {
        while (!runtime.HasQuit)
        {
            ReadEvents(runtime);
            Advance(runtime);
            if (DisplayLoss.IsLost)
                QuitForLostDisplay(runtime);
            else if (_isAskedToQuit || QuitSignals.IsAsked)
                runtime.Quit();
            else if (IsUnseen)
                SDL_WaitEventTimeout(null, UnseenSleepMilliseconds);
            else
                DrawFrame();
        }
    }

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void DrawFrame()
    {
        if (!_clock.IsRunning)
            Show();
        Runtime.Get<Renderer>().Draw();
        SDL_RenderPresent(_canvas.Renderer);
        if (_isPaced)
            SleepIfEarly();
    }

    private void Show()
    {
        // Making the first texture takes longer than a frame; before the window shows, nobody sees the wait. It is
        // sized for the window as it is now, which showing it seldom changes.
        ReadSize();
        Runtime.Get<Renderer>().Prepare();
        SDL_ShowWindow(Window);
        ReadSize();
        _clock.Start();
    }

    private static void QuitForLostDisplay(Runtime runtime)
    {
        Log.Error("The display is lost.");
        runtime.Quit();
    }

    private void Advance(Runtime runtime)
    {
        var now = _clock.Elapsed;
        runtime.Advance((now - _advancedTo).TotalSeconds);
        _advancedTo = now;
    }

    /// <summary>Some drivers accept vsync and ignore it; the game must not spin a core on those.</summary>
    private void SleepIfEarly()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Window));
        var refresh = TimeSpan.FromSeconds(
            1 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate)
        );
        var spent = _clock.Elapsed - _presentedAt;
        if (spent < refresh * ShortestFrameShare)
            SDL_DelayNS((ulong)(refresh - spent).TotalNanoseconds);
        _presentedAt = _clock.Elapsed;
    }
}
