/*
 * Runs the game headless from its start and checks how it treats the profile file: damaged at
 * boot, rewritten on losing focus, or impossible to write. Outcomes are read from the in-memory
 * storage, the log and the texts on screen. The profile is reached through the SaveManager
 * singleton, so a game has to be started before a test touches it.
 */
namespace Kordens.Game.Tests.Profile;

public class ProfileAtBootTests
{
    [Theory]
    [InlineData("")]
    [InlineData("FF93C1077E")]
    [InlineData("0A20616263")]
    public void The_game_starts_on_a_damaged_file_and_keeps_it(string hex)
    {
        var damaged = Convert.FromHexString(hex);
        var storage = new MemoryStorage { Files = { [SaveManager.FileBinary] = damaged } };

        using var game = Headless.Boot(new() { Storage = storage });

        // The damaged bytes must survive unchanged under the numbered name, while the normal name
        // already holds a new profile with the live id.
        Assert.Equal(damaged, storage.Files["data.dat.unreadable-1"]);
        Assert.Equal(SaveManager.GetMainID(), UserData.Parser.ParseFrom(storage.Files[SaveManager.FileBinary]).GameID);
    }

    [Fact]
    public void The_game_id_is_logged_at_the_start_as_information_not_as_an_error()
    {
        using var game = Headless.Boot(services: new() { Settings = new() { DebugLog = true } });
        var line = $"<=^=> GameID: {SaveManager.Instance.MainData.GameID}";

        // Both levels are searched because a line logged twice, once at each level, would pass the
        // first check alone.
        Assert.Contains(line, game.Log.Lines(LogLevel.Info));
        Assert.DoesNotContain(line, game.Log.Lines(LogLevel.Error));
    }

    [Fact]
    public void Losing_focus_saves_only_once_the_loading_is_done()
    {
        using var game = Headless.Start().RunUntil(() => LoadingLogoController.Existing is not null);
        SaveManager.Instance.LoadData();
        // With the file gone, its reappearance is the sign that losing focus caused a save.
        game.Storage.Delete(SaveManager.FileBinary);

        game.Runtime.SetFocus(false);
        Assert.False(game.Storage.Exists(SaveManager.FileBinary));

        game.Runtime.SetFocus(true);
        game.RunUntilLoaded().Storage.Delete(SaveManager.FileBinary);
        game.Runtime.SetFocus(false);
        Assert.True(game.Storage.Exists(SaveManager.FileBinary));
    }

    [Fact]
    public void The_player_is_told_once_that_a_new_profile_has_begun_and_once_that_saves_fail()
    {
        var storage = new MemoryStorage { Files = { [SaveManager.FileBinary] = [0xFF] } };
        using var game = Headless.Home(options: new() { Storage = storage });
        var texts = ResourceManager.Instance;

        Assert.True(game.Shows(texts.LocalizeProfileSetAside.CacheString));
        game.Click("Confirm").Run(1);
        Assert.False(game.Shows(texts.LocalizeProfileSetAside.CacheString));

        storage.FailWrites = true;
        SaveManager.Instance.SaveData();
        game.Run(1);
        Assert.True(game.Shows(texts.LocalizeSavesFailing.CacheString));

        game.Click("Confirm").Run(1);
        SaveManager.Instance.SaveData();
        game.Run(1);
        Assert.False(game.Shows(texts.LocalizeSavesFailing.CacheString));
        // The second failure shows no message, yet the profile stays dirty, so the change is still
        // waiting to be written.
        Assert.True(SaveManager.Instance.IsDataDirty());
    }
}
