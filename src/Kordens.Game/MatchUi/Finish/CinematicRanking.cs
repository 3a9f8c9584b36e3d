namespace Kordens.Game.MatchUi;

/// <summary>One place of the podium: a pillar, sunk in the ground until its finisher stands on it.</summary>
public sealed class CinematicRanking : Component
{
    public const int DEFAULT_LAYER_ORDER = 49;

    private const float RiseSeconds = 0.5f;
    private const float BannerDelay = 0.75f;

    /// <summary>The place that it serves: 1, 2 or 3.</summary>
    public required int rank { get; init; }

    /// <summary>The pillar, centred on the node and filled from the top: only what is above ground is drawn.</summary>
    public required SpriteView _spriteRD { get; init; }

    /// <summary>How far it rises, in units before the node's scale.</summary>
    public required float Height { get; init; }

    /// <summary>The racer on it; null while it is empty.</summary>
    public ICharacter? _player { get; private set; }

    private float posY => Height / 2 * Node.LocalScale.Y;

    /// <summary>Sinks the pillar and waits for its finisher.</summary>
    public void Initialize()
    {
        StopRoutines();
        Tweens.Kill(Node);
        _player = null;
        _spriteRD.SortingOrder = DEFAULT_LAYER_ORDER;
        _spriteRD.FillAmount = 0;
        Node.LocalPosition = Node.LocalPosition.WithY(-posY);
        AddListener<int, ICharacter>(this, EVENT_NAME.ENDING_RANKING, ShowRanking);
    }

    protected override void OnDisable() => StopListening();

    private void ShowRanking(int place, ICharacter character)
    {
        if (place != rank || character.EndRanking != rank)
            return;

        _player = character;
        Node.MoveLocalYTo(posY, RiseSeconds).Eased(Ease.InOutQuart).OnUpdate(CarryRacer).OnComplete(StopListening);
        if (!character.IsMain())
            return;

        Sounds.Play(SOUND_ID_CALL.SFX_FINAL_RANK);
        After(BannerDelay, ShowBanner);
    }

    private void CarryRacer()
    {
        _spriteRD.FillAmount = Maths.Fraction(-posY, posY, Node.LocalPosition.Y);
        _player?.Node.Position = Node.Position + new Vector2(0, posY);
    }

    private void ShowBanner()
    {
        GamePlayController.Existing?.UIGameplayManager.ShowWinning(rank);
        Sounds.Play(SOUND_ID_CALL.SFX_WINNING_POPUP);
    }

    private void StopListening() => RemoveListener<int, ICharacter>(this, EVENT_NAME.ENDING_RANKING, ShowRanking);
}
