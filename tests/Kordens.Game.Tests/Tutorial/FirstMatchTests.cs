namespace Kordens.Game.Tests.Tutorial;

public sealed class FirstMatchTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_goes_from_Play_through_the_first_match_to_the_menu(bool withKeys)
    {
        using var game = Headless.FirstMatch();

        game.PlayFirstMatch(withKeys);

        Assert.True(game.Profile.Meta.HasFinishGameplayTutorial);
        Assert.Null(Stage.GetScene(GameContant.SCENE_POOL_LOCAL));
    }
}
