namespace Kordens.Game.Cheats;

// The running race: a finish in a chosen place, its speed, and a forced kick.
public sealed partial class CheatGameUtils
{
    private const int LastPlace = 10;
    private const float MainPlayerDelaySeconds = 1;
    private const float ReturnDelaySeconds = 2;

    /// <summary>
    /// Sends the first bots of the roster ahead so that the main player, sent a second later, finishes in place
    /// <paramref name="slot"/>.
    /// </summary>
    public void WinGameWithSlot(int slot)
    {
        if (
            MultiplayerManager.Existing?.GetMainPlayer() is not { } mainPlayer
            || Stage.Find(MapBuilder.EndMarker) is not { } end
            || Stage.Find(MapBuilder.StartMarker) is not { } start
        )
            return;

        var botsAhead = Math.Clamp(slot, 0, LastPlace) - 1;
        if (botsAhead <= 0)
        {
            PlayStepWin(mainPlayer, start.Position, end.Position);
            return;
        }

        foreach (var racer in MultiplayerManager.Instance.GetCharacterList())
        {
            if (botsAhead == 0)
                break;
            if (!racer.IsBot())
                continue;

            PlayStepWin(racer, start.Position, end.Position);
            botsAhead--;
        }

        Routines.After(
            MainPlayerDelaySeconds,
            mainPlayer.Node,
            () => PlayStepWin(mainPlayer, start.Position, end.Position)
        );
    }

    /// <summary>Puts the racer at the far marker at once, and back at the start two seconds later.</summary>
    public void PlayStepWin(ICharacter mainplayer, Vector2 _posStart, Vector2 _posEnd)
    {
        Teleport(mainplayer, _posEnd);
        Routines.After(ReturnDelaySeconds, mainplayer.Node, () => Teleport(mainplayer, _posStart));
    }

    public void LoseCheat() => WinGameWithSlot(LastPlace);

    public void SetTimeScale(int value) => GameTime.Scale = value;

    public void SetSpeed(int num) => GameTime.Scale = num;

    public void SpeedXOne() => SetTimeScale(1);

    public void SpeedXTwo() => SetTimeScale(2);

    public void SpeedXFive() => SetTimeScale(5);

    public void SpeedXTen() => SetTimeScale(10);

    /// <summary>Acts as after a long absence from a race, which kicks the player out as last.</summary>
    public void ForceKickPlayer() => GamePlayController.Existing?.ForceSuppendGame();

    private static void Teleport(ICharacter racer, Vector2 position)
    {
        racer.Node.Position = position;
        racer.Node.Snap();
    }
}
