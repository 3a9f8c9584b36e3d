namespace Kordens.Game.Tutorial;

// Holding and freeing the racers, and the bots' part in the lesson.
public sealed partial class TutorialInstance
{
    // Where the bots are put behind the bomb, in their order, so that they run into it.
    private static readonly float[] BotPlacesBehindBomb = [20, 21.2f, 22, 23.1f];

    public void ResumeCharacterAnim()
    {
        foreach (var racer in _playerControllers)
            racer.ResumeCharacterSkeletonAnim();
    }

    public void FreezeChar()
    {
        foreach (var racer in _playerControllers)
            racer.FreezeTutorial();
    }

    public void UnlockMove()
    {
        foreach (var racer in _playerControllers)
            racer.UnFreezeTutorial();
    }

    /// <summary>The first and the fourth bot jump; those that are missing, or have no jump of their own, do not.</summary>
    private void MakeBotsJump()
    {
        var bots = Bots().ToList();
        foreach (var place in (int[])[0, 3])
        {
            if (place < bots.Count)
                bots[place].AIJump?.SetJumpNow();
        }
    }

    private void PlaceBotsBehind(Vector2 bomb)
    {
        var place = 0;
        foreach (var bot in Bots())
        {
            if (place == BotPlacesBehindBomb.Length)
                break;
            bot.Node.Teleport(bomb - new Vector2(BotPlacesBehindBomb[place++], 0));
        }
    }

    private IEnumerable<PlayerBotController> Bots() => _playerControllers.Skip(1).OfType<PlayerBotController>();
}
