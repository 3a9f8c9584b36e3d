namespace Kordens.Game.Match;

/// <summary>Hears of what a bot sees in its way. It lets all of it pass: the map's jump hints see to obstacles.</summary>
public sealed class BotHandleObstacle : Component
{
    public PlayerBotController? botController { get; private set; }

    public void Initialize(PlayerBotController bot) => botController = bot;

    public void HandleTrap(BasicTrapController trap) { }

    public void HandleObstacle(ObstacleController obstacle) { }

    public void HandleSpikeObstacle(ObstacleSpike spike) { }
}
