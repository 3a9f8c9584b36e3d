/*
 * Builds a bot racer: Build makes a body under the bot prefab name, then puts the controller on
 * its node.
 */
namespace Kordens.Game.Match;

public sealed class PlayerBotController : PlayerController
{
    public static Node Build()
    {
        var body = RacerTemplates.Body(MapObjectManager.BOT_PLAYER_PREFAB_NAME);
        return body.Node.With(new PlayerBotController { Body = body });
    }

    public void LoadDesignAI(string arenaID, int botIndex) { }

    public void PauseBot() { }
}
