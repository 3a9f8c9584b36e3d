using System.Runtime.InteropServices;

namespace Kordens.Desktop.Sdl;

/// <summary>
/// SIGTERM, Ctrl+C and the hang-up of the terminal that started the game ask it to quit as the player would. They are
/// heard from before the window opens until the game has ended, so that none arrives while the game can't heed it,
/// and none cuts short the saving of a game that is already quitting.
/// </summary>
public static class QuitSignals
{
    private static volatile bool _isAsked;

    /// <summary>Whether a signal asked the game to quit. Any thread.</summary>
    public static bool IsAsked => _isAsked;

    /// <summary>Hears the signals until the result is disposed.</summary>
    public static IDisposable Listen() => new Listening();

    private static void Ask(PosixSignalContext signal) => signal.Cancel = _isAsked = true;

    private sealed class Listening : IDisposable
    {
        private readonly PosixSignalRegistration[] _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Ask),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Ask),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, Ask),
        ];

        public void Dispose()
        {
            foreach (var registration in _registrations)
                registration.Dispose();
        }
    }
}
