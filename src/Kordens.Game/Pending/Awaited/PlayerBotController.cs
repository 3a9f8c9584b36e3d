namespace Kordens.Game.Match;

public sealed class PlayerBotController : PlayerController
{
    public void LoadDesignAI(string arenaID, int botIndex) { }

    public void PauseBot() { }
}
