namespace Kordens.Game.MatchUi;

/// <summary>The show at the finish line. The first racer home starts it; the music waits for the local player.</summary>
public sealed partial class CinematicEndGameController : Component
{
    private const float CatDelay = 0.7f;
    private const float BackgroundDelay = 1.7f;
    private const float WinLightDelay = 2.5f;
    private const float WinnersMusicDelay = 1.7f;
    private const float BackgroundAlpha = 0.85f;
    private const float GroundAlpha = 0.4f;
    private const float DarkenSeconds = 0.3f;

    private Vector2 _startPos;
    private bool _isPlayedEndDecor;
    private bool _isMainWin1st;

    public required CinematicRanking _1st { get; init; }
    public required CinematicRanking _2nd { get; init; }
    public required CinematicRanking _3rd { get; init; }

    /// <summary>Where the finishers gather to drop their chests.</summary>
    public required Node _4th { get; init; }

    /// <summary>The fireworks.</summary>
    public required IReadOnlyList<Node> _particles { get; init; }

    /// <summary>The confetti.</summary>
    public required Node _bongGiay { get; init; }

    /// <summary>Carries the darkening background along with the local player.</summary>
    public required Node _effectBGTrf { get; init; }

    public required SpriteView _BG { get; init; }

    /// <summary>Hangs down from its node.</summary>
    public required SpriteView _BGGround { get; init; }

    /// <summary>The soft edge of the night on the course's side, which darkens with it.</summary>
    public SpriteView? _BGEdge { get; init; }

    /// <summary>Readies the show for a new race.</summary>
    public void Initialize()
    {
        _1st.Initialize();
        _2nd.Initialize();
        _3rd.Initialize();
        InitializeTutorial();
    }

    /// <summary>Readies all but the podium.</summary>
    public void InitializeTutorial()
    {
        StopRoutines();
        _bongGiay.SetActive(false);
        ShowFireworks(false);
        _effectBGTrf.LocalPosition = Vector2.Zero;
        _BG.Node.SetActive(false);
        _BGGround.Node.SetActive(false);
        ResetPerformers();
        _isPlayedEndDecor = _isMainWin1st = false;
    }

    /// <summary>A racer has dropped its chest.</summary>
    /// <param name="MainWin1st">It is the local player, and has won.</param>
    /// <param name="IsMain">It is the local player.</param>
    public void PlayEndGameDecor(bool MainWin1st, bool IsMain)
    {
        if (MainWin1st)
            After(WinnersMusicDelay, PlayMusic);
        else if (IsMain)
            PlayMusic();
        if (_isPlayedEndDecor)
            return;

        (_isPlayedEndDecor, _isMainWin1st) = (true, MainWin1st);
        _startPos = MultiplayerManager.Instance.GetStartPos();
        _bongGiay.SetActive(true);
        After(CatDelay, BringInCat);
        After(BackgroundDelay, DarkenBackground);
        After(WinLightDelay, SwitchOnWinLight);
    }

    /// <summary>The fireworks for a local player who has won.</summary>
    public void PlayWin()
    {
        Sounds.Play(SOUND_ID_CALL.SFX_FIREWORK);
        ShowFireworks(true);
    }

    protected override void OnUpdate()
    {
        KeepFiresOnRockets();
        if (_BGEdge is not null)
            _BGEdge.Alpha = _BG.Alpha;
        if (!_isPlayedEndDecor || MultiplayerManager.Existing?.GetMainPlayer() is not { } player)
            return;

        _effectBGTrf.Position = player.Position;
        if (player.Position.X <= _startPos.X && _BG.Node.IsActiveSelf && !_BGGround.Node.IsActiveSelf)
            DarkenGround();
    }

    private static void PlayMusic() => MainMusic.Channel.Play(SOUND_CONTENT.KORDEN);

    private static void FadeIn(SpriteView shade, float alpha)
    {
        shade.Alpha = 0;
        shade.Node.SetActive(true);
        shade.FadeTo(alpha, DarkenSeconds).Eased(Ease.Linear);
    }

    private void ShowFireworks(bool shown)
    {
        foreach (var firework in _particles)
            firework.SetActive(shown);
    }

    private void DarkenBackground()
    {
        FadeIn(_BG, BackgroundAlpha);
        if (_isMainWin1st)
            DarkenGround();
    }

    private void DarkenGround()
    {
        _BGGround.Node.Teleport(_BGGround.Node.Position.WithY(_startPos.Y));
        FadeIn(_BGGround, GroundAlpha);
    }
}
