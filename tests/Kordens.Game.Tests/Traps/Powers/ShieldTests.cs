/*
 * Checks how shields spend their time, hand over to one another and heal, by playing the cards in
 * a headless race and striking the racer with hits of a chosen size. Remaining time is measured by
 * running the game until the shield flag drops.
 */
using static Kordens.Game.Profile.enumCardType;

namespace Kordens.Game.Tests.Traps;

public sealed class ShieldTests
{
    [Theory]
    [InlineData(Shield, false)]
    [InlineData(Shield, true)]
    [InlineData(HealingShield, false)]
    [InlineData(HealingShield, true)]
    public void A_hit_costs_its_share_of_the_time_of_that_shield_alone(enumCardType card, bool back)
    {
        using var game = PowerRace.Running(racers: 2, back, deck: card);
        var (rival, duration) = (game.Bots[0], PowerRace.DurationOf(card));
        rival.DeployCard(card, 1);

        // A hit of half the shield's HP should take half its time and none of the racer's HP.
        game.Press(Key.Digit1).Hit((int)DesignContainer.GetHPShield(card, 1) / 2);
        Assert.Equal(game.Player.MaxHP, game.Player.CurrentHP);

        Assert.Equal(duration / 2, game.Time(() => game.RunUntil(() => !game.Player.IsShield)), tolerance: 0.1);
        // This wait begins after the player's shield has ended at half time, so another half means
        // that the rival's shield ran its full length.
        Assert.Equal(duration / 2, game.Time(() => game.RunUntil(() => !rival.IsShield)), tolerance: 0.1);
    }

    [Theory]
    [InlineData(Shield, Shield)]
    [InlineData(Shield, HealingShield)]
    [InlineData(HealingShield, Shield)]
    public void The_later_of_two_shields_keeps_protecting_and_keeps_the_time_bar(
        enumCardType first,
        enumCardType second
    )
    {
        using var game = PowerRace.Running();
        var showsBar = false;
        AddListener<bool>(null, EVENT_NAME.SHOW_TIME_SHIELD, shown => showsBar = shown);

        // The waits add up to the first duration plus 0.2 seconds, so the hit lands when only the
        // second shield is left.
        game.Play(first).Run(2).Play(second).Run(PowerRace.DurationOf(first) - 1.8).Hit(5);
        Assert.Equal(game.Player.MaxHP, game.Player.CurrentHP);
        Assert.True(showsBar);

        game.RunUntil(() => !game.Player.IsShield);
        Assert.False(showsBar);
    }

    [Fact]
    public void A_healing_shield_heals_once_for_every_second_begun_under_it()
    {
        using var game = PowerRace.Running();
        game.Hit(game.Player.MaxHP - 1);

        // In 1.5 seconds two seconds begin, which gives two heals. The hit then ends the shield,
        // and the next 3 seconds must add nothing to 1 + 2 heals.
        game.Play(HealingShield).Run(1.5).Hit(1000);
        game.Run(3);

        Assert.Equal(1 + 2 * (int)DesignContainer.GetValuePerSecond(HealingShield, 1), game.Player.CurrentHP);
    }
}
