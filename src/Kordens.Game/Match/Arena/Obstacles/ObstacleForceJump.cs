namespace Kordens.Game.Match;

/// <summary>A bumper: it launches racers straight up, and bombs up and to one side.</summary>
public sealed class ObstacleForceJump() : ObstacleController(ObstacleType.FORCE_JUMP)
{
    private const float TintSeconds = 1;
    private const float RecoilSeconds = 0.45f;
    private static readonly Vector2 Recoil = new(-0.2f, 0.55f);

    public required SpriteView _sprite { get; init; }

    private ScalePunch? _recoil;

    /// <summary>Its y is the launch speed.</summary>
    public required Vector2 _vecMinForce { get; init; }

    /// <summary>The most sideways speed that a bomb is given, either way.</summary>
    public float _randX { get; init; } = 3;

    public override void Initialize(ObstacleType type, Vector2 pos)
    {
        base.Initialize(type, pos);
        ListenForBombs();
    }

    public override void SetColor(Color color, bool forceNow)
    {
        if (forceNow)
            _sprite.Color = color;
        else
            _sprite.TintTo(color, TintSeconds).OnComplete(OnComplete);
    }

    /// <summary>Only bombs are ignored from now on; racers are still launched.</summary>
    public override void Destroy() => StopListening<Node>(EVENT_NAME.COLLIDER_TRIGER_ENTER, OnObjectEntered);

    protected override void OnEnable() => ListenForBombs();

    protected override void OnDestroy() => base.Destroy();

    protected override void OnRacerEntered(ICharacter racer)
    {
        racer.AddForce(_vecMinForce);
        ShowLaunch();
    }

    private void ListenForBombs() => Listen<Node>(EVENT_NAME.COLLIDER_TRIGER_ENTER, OnObjectEntered);

    private void OnObjectEntered(ColliderEvent e, Node other)
    {
        if (!IsSetOffBy(e) || other.Get<TrapBomb>() is not { } bomb)
            return;

        ShowLaunch();
        var most = MathF.Abs(_randX);
        var sideways = Dice.Game.Range(-most, most);
        bomb.AddForce(new Vector2(sideways == 0 ? most / 2 : sideways, _vecMinForce.Y));
    }

    private void ShowLaunch()
    {
        EffectInGameManager.Existing?.AddFx_JumpObstacle(Node, Node.Position);
        Tweens.Kill(_sprite.Node, complete: true);
        (_recoil ??= new ScalePunch(_sprite.Node, Recoil)).Play(RecoilSeconds);
    }
}
