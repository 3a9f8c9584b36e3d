using Kordens.Desktop;
using Kordens.Desktop.Data;
using Kordens.Desktop.Sdl;

try
{
    using var game = new DesktopGame(DataFolder.Locate());
    game.Play();
    return 0;
}
catch (StartupException failure)
{
    var message = $"{DesktopGame.Title} can't start. {failure.Message}";
    Console.Error.WriteLine(message);
    // A script that reads the message must not be left waiting for somebody to close a box.
    if (!Console.IsErrorRedirected)
        ErrorBox.Show(DesktopGame.Title, message);
    return 1;
}
