/*
 * Runs the booted game to check what the back key does at home and in a race, and what the chest
 * countdown reports. Each test starts its own headless game and disposes of it, and Manager is
 * looked up anew at each use.
 */
namespace Kordens.Game.Tests.Foundation;

public sealed class GameManagerTests
{
    private static GameManagerController Manager => GameManagerController.Instance;

    [Fact]
    public void The_back_key_offers_to_quit_on_the_home_tab()
    {
        using var game = Headless.Boot();

        game.Press(Key.Escape).Tick();

        Assert.True(Manager._quitDialog._isActive);
    }

    [Fact]
    public void The_back_key_only_shows_a_notice_in_a_race()
    {
        using var game = Headless.Race(Maps.Flat);
        var notice = ResourceManager.Instance.LocalizeBackKeyBattle.CacheString;

        game.Press(Key.Escape).Tick();

        Assert.False(Manager._quitDialog._isActive);
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == notice);
    }

    [Fact]
    public void The_chest_countdown_tells_the_home_tab_each_second_and_ends_on_a_full_quota()
    {
        using var game = Headless.Boot();
        var told = new List<(int Chests, double Seconds)>();
        AddListener<int, double>(
            GameManagerController.UIMainMenu!.GetMenuState<UIHomeState>(SceneState.HOME),
            GameManagerController.UpdateTimeCollectChestKey,
            (chests, seconds) => told.Add((chests, seconds))
        );
        // Two seconds are left for the last missing chest, so the reports are 2, 1 and then the
        // full quota with 0. Running for five seconds also shows that nothing is told after the
        // end.
        game.Profile.TimeCollectChest = TimeService.GetCurrentTimeStamp() + 2;

        Manager.LoadTimeCollect();
        game.Run(5);

        var full = ChestQuota.Maximum;
        Assert.Equal([(full - 1, 2), (full - 1, 1), (full, 0)], told);
    }
}
