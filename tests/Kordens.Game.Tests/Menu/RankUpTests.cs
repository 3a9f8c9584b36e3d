/*
 * Checks the celebration of a new rank: that it plays in full, starts afresh for a second rank and
 * does not stay in the way after a race. WinTrophiesUpTo raises the rank and tells the menu, and
 * Popup finds the celebration, or null once it has gone. The run times place each check at a
 * chosen point of the animation.
 */
namespace Kordens.Game.Tests.Menu;

public sealed class RankUpTests
{
    private static PopupUpRankUp? Popup(Headless game) => game.Menu.Node.GetInChildren<PopupUpRankUp>();

    private static void WinTrophiesUpTo(Headless game, int rank)
    {
        // Adds trophies one by one until the rank is reached, so no threshold has to be known
        // here; nothing is added if the player is already there.
        while (DesignContainer.GetCurrentRankFollowTrophy(game.Profile.CritData.Trophy) < rank)
            game.Profile.CritData.Trophy++;
        // The trophies are already in the profile, so an addition of 0 serves only to make the
        // menu look at the new total.
        SaveGameHelper.AddTrophy_UI(0, instant: false, delay: 0, time: 0.1f);
        game.Run(0.2);
    }

    [Fact]
    public void A_new_rank_is_celebrated_in_full_and_then_the_rating_is_asked_for()
    {
        using var game = Headless.Home();
        List<string> heard = [];
        Sounds.Played += heard.Add;

        WinTrophiesUpTo(game, rank: 4);
        // The click in the middle must not shorten the celebration, which is still there two
        // seconds later.
        game.Run(2).ClickAt(new(0, -640)).Run(2);

        var popup = Popup(game)!;
        Assert.Equal([SOUND_ID_CALL.SFX_RANK_UP], heard);
        Assert.Equal(("4", Color.White), (popup.TextRankUp.Text, popup.ImgRankUp.Color));
        // The flags are numbered from 0, so rank 4 has flag 3.
        Assert.Equal(ResourceManager.Instance.GetRankFlagRankUp(3), popup.ImgRankUp.Sprite);

        game.RunUntil(() => Popup(game) is null, mostSeconds: 4);
        Assert.True(game.Menu.FindTopActiveMenu() is UIDialogController { Type: DialogType.Rating });
    }

    [Fact]
    public void A_second_rank_during_the_fade_out_gets_its_whole_celebration()
    {
        using var game = Headless.Home();
        WinTrophiesUpTo(game, rank: 2);
        // Waits until the pop-up is partly faded, so that the next rank arrives while it is on its
        // way out.
        game.Run(2).RunUntil(() => Popup(game)!.Node.Group.Alpha < 0.7f);

        WinTrophiesUpTo(game, rank: 3);
        game.Run(4);

        // Four seconds later the new rank must stand at full opacity, which it would not if the
        // old fade had gone on.
        Assert.Equal(("3", 1), (Popup(game)!.TextRankUp.Text, Popup(game)!.Node.Group.Alpha));
    }

    [Fact]
    public void A_celebration_cut_short_by_a_race_does_not_cover_the_menu_afterwards()
    {
        using var game = Headless.Home();
        WinTrophiesUpTo(game, rank: 2);

        // The canvas is hidden for a single tick, one second into the celebration, as a race would
        // hide it.
        game.Run(1).Menu.SetActiveMainCanvas(false);
        game.Tick().Menu.SetActiveMainCanvas(true);

        // Play can be reached only if no remains of the celebration lie over it.
        Assert.NotNull(Pointers.FindReachable("Play"));
    }
}
