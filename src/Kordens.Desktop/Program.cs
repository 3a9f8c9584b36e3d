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
    // A player who started the game from a desktop has no terminal to read.
    ErrorBox.Show(DesktopGame.Title, message);
    return 1;
}
