/*
 * Shows the countdown panel, flashes each beat on the sign and hands over to the runner. Initalize
 * comes first: it turns the panel on, wipes the sign and resets the runner's flags. ShowReady then
 * runs Count, which calls StartGame once GO has had its second.
 */
namespace Kordens.Game.MatchUi;

/// <summary>Counts 3, 2, 1, GO, and starts the race.</summary>
public sealed class UIReadyToGame : Component
{
    private const float LeadInSeconds = 0.5f;
    private const float GoSeconds = 1;
    private const float LingerSeconds = 1;

    private static readonly (string Text, Color Color, float Seconds)[] Beats =
    [
        ("3", Palette.Red, 1.05f),
        ("2", Palette.Orange, 1.05f),
        ("1", Palette.Gold, 1),
    ];

    public required CountdownSign _321Goo { get; init; }

    /// <summary>Readies the panel, and the runner's flags, for a new race.</summary>
    public void Initalize()
    {
        Node.SetActive(true);
        Node.Group.Alpha = 1;
        _321Goo.Clear();

        var runner = GamePlayController.Instance;
        // This flag is static, so a kick would carry over into the next match, and OpenMenu would
        // pass it to the menu again.
        GamePlayController._isKickedFromBattle = runner._isEndGame = false;
        runner._isInGameScene = true;
    }

    /// <summary>Starts the count, from the top if one is running. The race begins 4.6 seconds later.</summary>
    public void ShowReady()
    {
        // Without the stop, two counts would run side by side, each calling StartGame.
        StopRoutines();
        StartRoutine(Count());
        foreach (var racer in MultiplayerManager.Instance.GetCharacterList())
            racer.PlayOutLinePhase();
    }

    private IEnumerator<Wait> Count()
    {
        yield return Wait.Seconds(LeadInSeconds);
        foreach (var (text, color, seconds) in Beats)
        {
            _321Goo.Flash(text, color);
            Sounds.Play(SOUND_ID_CALL.SFX_123);
            yield return Wait.Seconds(seconds);
        }

        _321Goo.Flash(Localisation.Get("HUD_GO"), Palette.Green);
        Sounds.Play(SOUND_ID_CALL.SFX_GO);
        yield return Wait.Seconds(GoSeconds);
        GamePlayController.Instance.StartGame();
        // The race is already on here; the panel goes 5.6 seconds after the count began.
        yield return Wait.Seconds(LingerSeconds);
        Node.SetActive(false);
    }
}
