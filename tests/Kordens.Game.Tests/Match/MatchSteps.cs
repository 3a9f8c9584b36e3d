using Kordens.Tools.Racing;

namespace Kordens.Game.Tests.Match;

/// <summary>The ways through a match that its tests share.</summary>
internal static class MatchSteps
{
    extension(Headless game)
    {
        /// <summary>Lets the autopilot run the player home, playing no card.</summary>
        public void RunHomeByAutopilot()
        {
            Autopilot.Engage(game.Input).PlaysCards = false;
            game.RunUntil(() => game.Player.IsFinish);
        }

        /// <summary>The ranks are sorted a few ticks after the scene has gone.</summary>
        public void RunUntilCleared() => game.RunUntil(() => !Stage.IsLoaded(GameContant.SCENE_POOL_LOCAL)).Run(0.2);
    }
}
