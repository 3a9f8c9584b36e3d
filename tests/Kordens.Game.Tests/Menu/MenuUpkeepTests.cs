/*
 * Follows the profile through the passing of time and races, and checks what the menu makes of it.
 * Each test prepares a profile, plays or sleeps through the headless game, and reads either the
 * profile, the stored save or the texts on screen. Several depend on the moment of reading, since
 * a change may fall due at the start of a race, on the return to the menu or at the next save.
 */
using System.Globalization;

namespace Kordens.Game.Tests.Menu;

/// <summary>What the menu does to the profile, and shows of it, as time and races go by.</summary>
public sealed class MenuUpkeepTests
{
    [Fact]
    public void A_race_wears_out_boots_and_pet_but_a_search_that_is_left_does_not()
    {
        using var game = Headless.Home();
        // The boots have one use left and the pet two, so a single race uses up the first but not
        // the second.
        var (boots, pet) = (game.Profile.ListBoots[0], game.Profile.ListPet[0]);
        (boots.State, boots.UseTime) = (enumItemState.Using, 1);
        (pet.State, pet.UseTime) = (enumItemState.Using, 2);

        game.StartSearch(racers: 4).Run(0.5).Press(Key.Escape).Run(1);
        Assert.Equal((1, 2), (boots.UseTime, pet.UseTime));

        // The uses are taken by the time the race starts: 1 becomes 0 and 2 becomes 1. The boots
        // still count as in use until the race is over.
        game.StartSearch(racers: 4).RunUntilGo();
        Assert.Equal((enumItemState.Using, 0, 1), (boots.State, boots.UseTime, pet.UseTime));

        // Back at the menu, boots with no uses left are locked, while the pet with one left stays
        // chosen.
        game.StayAway(seconds: 12).Click("Confirm");
        Assert.Equal((enumItemState.Lock, enumItemState.Using), (boots.State, pet.State));
    }

    [Fact]
    public void Reaching_the_menu_ends_the_first_run_in_the_save()
    {
        using var game = Headless.Home(profile => profile.FirstGame = true);

        // The stored file is read instead of the profile in memory, to prove that the change was
        // saved without the test asking for it.
        Assert.False(UserData.Parser.ParseFrom(game.Storage.Read("data.dat")).FirstGame);
    }

    [Fact]
    public void A_new_play_day_counts_at_the_menu_entry_that_first_saves_on_it_at_boot_and_after_a_match()
    {
        var monday = new HeadlessOptions();
        using (var first = Headless.Home(options: monday))
            first.Runtime.Quit();

        // The copied options differ only in the start time, so this game loads the first one's
        // save a day later.
        using var game = Headless.Home(options: monday with { StartTime = monday.StartTime.AddDays(1) });
        var profile = game.Profile;
        Assert.Equal((1, 3), (profile.TrackingRetentionDayCount, profile.TrackingRetentionDay));

        // This day passes inside a running game, so it can be counted only when the menu is
        // entered again after the match.
        game.Sleep(TimeSpan.FromDays(1)).StartSearch(racers: 2).RaceToResult();
        Assert.Equal((2, 4), (profile.TrackingRetentionDayCount, profile.TrackingRetentionDay));
    }

    [Fact]
    public void A_chest_of_the_quota_comes_back_while_home_and_its_pop_up_are_watched()
    {
        var most = 0;
        using var game = Headless.Home(profile =>
        {
            most = ChestQuota.Maximum;
            // The stamp lies 8 seconds beyond all periods but one. With a maximum of 4 that is
            // three periods and 8 seconds, so all four points are missing and the first returns
            // after 8 seconds, within the run of 10 below.
            profile.TimeCollectChest = TimeService.GetCurrentTimeStamp() + (most - 1) * ChestQuota.PeriodSeconds + 8;
        });
        var box = DialogParam.OneButton(DialogTypeBox.MaxChestCollectToday);
        game.Menu.AddDialog("", "", DialogType.MaxChestCollectToday, box);
        // The two places write the same count with different colour tags, so each search can match
        // only one of them.
        Assert.True(game.Shows($"<color=red>0</color>/{most}") && game.Shows($"<color=red>0<color=white>/{most}"));

        game.Run(10);

        Assert.Equal(1, game.Profile.CurChestCollect);
        Assert.True(game.Shows($"<color=#FFFC00>1<color=white>/{most}"));
        Assert.True(game.Shows($"<color=red>1</color>/{most}"));
    }

    [Fact]
    public void Trophies_from_a_race_open_an_arena_that_is_announced_once_and_can_be_entered()
    {
        using var game = Headless.Home(profile =>
            profile.CritData.Trophy = DesignContainer.GetArea("AR_001")!.TrophyUnlock - 1
        );
        game.SkipToResult(place: 1).RunThroughRewards().Click("Back").Run(8).Click("Play").Run(0.6);
        Assert.True(game.Menu.FindTopActiveMenu() is UIDialogController { Param.arenaID: "AR_001" });

        game.Click("Confirm").Run(3).Click("Fee AR_001").Run(0.5);
        Assert.Equal("AR_001", GameParamManager.Instance.ArenaID);

        // The second Play has to lead straight to the choice of arenas, because the new one has
        // been announced already.
        game.Press(Key.Escape).Run(1).Click("Play").Run(0.6);
        Assert.IsType<UIChoseArea>(game.Menu.FindTopActiveMenu());
    }

    [Fact]
    public void Bonuses_keep_their_decimal_point_on_a_machine_that_writes_commas()
    {
        var usual = CultureInfo.CurrentCulture;
        // A clone can be changed, while the culture of the machine may be read-only.
        var commas = (CultureInfo)usual.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        try
        {
            Assert.Equal("1.5", UIAvatarState.Points(1.5f));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when the assertion fails;
            // other tests would otherwise run with commas.
            CultureInfo.CurrentCulture = usual;
        }
    }
}
