namespace Kordens.Game.Tests.Tutorial;

public sealed class MenuTutorialTests
{
    private static readonly string[] Phases = [.. Enumerable.Range(7, 13).Select(phase => $"TUTORIAL_PHASE_{phase}")];

    private readonly Milestones _milestones = new();

    private GameServices Services => new() { Analytics = _milestones };

    [Fact]
    public void Clicking_where_the_hand_points_leads_through_the_deck_editor_into_the_first_arena()
    {
        using var game = Headless.MenuTutorial(services: Services);
        var director = game.MenuTutorialDirector;
        var deck = game.Profile.BattleDeck.Single(deck => deck.IsUsing).ListCard.ToList();

        game.RunUntil(() => director.DialogControllerTut.TakesTaps).ClickAt(Vector2.Zero);
        for (var step = 1; step <= TutorialMenuManager.LastStep; step++)
        {
            game.TapPointed();
            if (step == 9)
                game.RunUntil(() => game.Menu._currentState == SceneState.HOME, mostSeconds: 1);
        }
        game.RunUntil(() => game.Menu.GetUIFindMatchResult() is { _isActive: true });

        Assert.True(game.Profile.Meta.HasFinishMenuTutorial);
        Assert.False(director.Node.IsActive);
        Assert.Equal(Phases, _milestones.Sent.Where(name => name.StartsWith("TUTORIAL_PHASE_")));
        Assert.Equal(deck, game.Profile.BattleDeck.Single(deck => deck.IsUsing).ListCard);
    }

    private sealed class Milestones : IAnalytics
    {
        public List<string> Sent { get; } = [];

        public void LogEvent(string name) => Sent.Add(name);
    }
}
