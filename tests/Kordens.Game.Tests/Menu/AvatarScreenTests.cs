/*
 * Drives the avatar screen of a headless game by clicking its buttons, then compares the ticks,
 * the previews and the bonus texts with what was chosen. Open clicks a button and runs the game
 * for 0.7 seconds before anything is read. Ticked then names the tiles with an active check mark,
 * and is expected to give only the choice of the tab opened last. Every test builds its own game,
 * so only the restart test carries state from one game to another.
 */
namespace Kordens.Game.Tests.Menu;

public sealed class AvatarScreenTests
{
    private static UIAvatarState ScreenOf(Headless game) => game.Menu.GetMenuState<UIAvatarState>(SceneState.AVATAR)!;

    private static Headless Open(Headless game, string button) => game.Click(button).Run(0.7);

    private static IEnumerable<string> Ticked(Headless game) =>
        ScreenOf(game)
            .Node.GetAllInChildren<BasicItemAvatar>()
            .Where(item => item.Tile.Check.IsActive)
            .Select(item => item.Node.Name);

    [Fact]
    public void The_choices_show_at_once_and_survive_a_restart()
    {
        var options = new HeadlessOptions();
        // Both games get the same options object, their only link, so whatever the second one
        // shows must have been saved by the first.
        using (var game = Headless.Home(SampleProfiles.Rich, options))
        {
            Open(game, "TabAVATAR").Click("CF_004");
            Open(game, "BootsTag").Click("CB_002");
            Open(game, "PetTag").Click("CP_002");

            var screen = ScreenOf(game);
            Assert.Equal("Vexabelle", screen._txt_PlayerName.Text);
            // The speed bonus is shown times ten with at most one decimal, so 0.25 reads "+2.5",
            // while the pet's health bonus is shown as it is.
            Assert.EndsWith($"+{DesignContainer.GetSpeedBoots("CB_002") * 10:0.#}", screen._txt_SpeedValue.Text);
            Assert.EndsWith($"+{DesignContainer.GetHPPet("CP_002")}", screen._txt_HPValue.Text);
            // Running one second past the save interval lets the timer do the saving, as nothing
            // here saves explicitly.
            game.Run(SaveManager.AUTO_SAVE_TIME + 1);
        }

        using var again = Headless.Home(options: options);
        Assert.Equal(["CF_004"], Ticked(Open(again, "TabAVATAR")));
        Assert.Equal(["CB_002"], Ticked(Open(again, "BootsTag")));
        Assert.Equal(["CP_002"], Ticked(Open(again, "PetTag")));
        Assert.Equal(("CF_004", "CP_002"), (ScreenOf(again)._characterUI.CharacterName, ScreenOf(again)._petUI._petID));
    }

    [Fact]
    public void A_click_on_the_character_in_use_chooses_random_mode_which_is_then_not_drawn_again()
    {
        using var game = Headless.Home(SampleProfiles.Rich);

        // The first click puts CM_004 in use, so the second one falls on the character already
        // chosen and switches to random.
        Open(game, "TabAVATAR").Click("CM_004").Click("AvatarTag").Click("CM_004");
        Assert.Equal(["Random"], Ticked(game));
        Assert.True(game.Profile.IsRandomCharacter);

        // The draw is read once, and clicking Random five more times must keep giving that same
        // character.
        var drawn = SaveManager.Instance.GetCharacterUsing();
        for (var i = 0; i < 5; i++)
            Assert.Equal(drawn, DesignContainer.ConvertCharacterType(ScreenOf(game.Click("Random"))._currCharID));
    }

    [Fact]
    public void A_second_click_leaves_the_pet_at_home()
    {
        using var game = Headless.Home(SampleProfiles.Rich);
        Open(Open(game, "TabAVATAR"), "PetTag").Click("CP_001");
        Assert.True(ScreenOf(game)._petUI.Node.IsActive);

        // The same click that chose the pet now takes it back, so the tick, the preview and the
        // "+" bonus must all go.
        game.Click("CP_001");

        Assert.Empty(Ticked(game));
        Assert.False(ScreenOf(game)._petUI.Node.IsActive);
        Assert.DoesNotContain("+", ScreenOf(game)._txt_HPValue.Text);
    }

    [Fact]
    public void A_new_player_is_told_where_to_get_gear_and_escapes_to_home()
    {
        using var game = Open(Headless.Home(), "TabAVATAR");

        Assert.True(Open(game, "BootsTag").Shows(Localisation.Get("AVATAR_NO_BOOTS")));
        Assert.True(Open(game, "PetTag").Shows(Localisation.Get("AVATAR_NO_PETS")));
        // Going back to the avatars must also take down the message of the empty pet tab.
        Assert.False(Open(game, "AvatarTag").Shows(Localisation.Get("AVATAR_NO_PETS")));
        Assert.Equal(SceneState.HOME, game.Press(Key.Escape).Menu.GetCurrentMenuState());
    }
}
