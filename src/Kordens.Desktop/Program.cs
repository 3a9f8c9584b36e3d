using Kordens.Desktop;
using Kordens.Desktop.Data;

try
{
    using var game = new DesktopGame(DataFolder.Locate());
    game.Play();
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine($"{DesktopGame.Title} can't start. {failure.Message}");
    return 1;
}
