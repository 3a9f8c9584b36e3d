/*
 * Checks the panel where a player picks three cards for a match, through both its buttons and its
 * handler methods. Choices go into _listTrap, and the state of the choice buttons, their pictures
 * and the hint must follow that list.
 */
namespace Kordens.Game.Tests.Menu;

public sealed class TrapChooserTests
{
    [Fact]
    public void Three_choices_fill_the_slots_in_order_and_a_fourth_changes_nothing()
    {
        using var game = Headless.Home();
        var chooser = game.Menu.AddUISelectTrap();
        game.Run(1);

        foreach (var card in (string[])["TP_Bomb", "DH_Dash", "SH_Shield", "TP_SmartBomb"])
            game.Click($"Choose {card}");

        Assert.Equal([enumCardType.Bomb, enumCardType.Dash, enumCardType.Shield], chooser._listTrap);
        // Bomb, Dash and Shield sit at 0, 3 and 4. The refused fourth choice keeps its button
        // enabled and its picture in colour.
        Assert.Equal([false, true, true, false, false], chooser._buttonChose.Select(b => b.Interactable));
        Assert.Equal([true, false, false, true, true], chooser._buttonPictures.Select(p => p.Grey));
        Assert.False(chooser._txt.IsActive);
    }

    [Fact]
    public void Emptying_a_slot_frees_its_choice_and_shows_the_hint()
    {
        using var game = Headless.Home();
        var chooser = game.Menu.AddUISelectTrap();
        game.Run(1);
        chooser.OnButtonBomb();
        chooser.OnButtonShotgun();
        chooser.OnButtonDash();

        game.Click("Slot 2");

        // Slot 2 is index 1. It becomes None and the third card keeps its place, so slots do not
        // close up.
        Assert.Equal([enumCardType.Bomb, enumCardType.None, enumCardType.Dash], chooser._listTrap);
        Assert.True(chooser._buttonChose[2].Interactable);
        Assert.False(chooser._buttonPictures[2].Grey);
        Assert.True(chooser._txt.IsActive);
        Assert.False(chooser._buttonLots[1].Interactable);
    }
}
