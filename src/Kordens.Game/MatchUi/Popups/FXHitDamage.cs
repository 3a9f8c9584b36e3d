namespace Kordens.Game.MatchUi;

/// <summary>A damage number, which leaps up from a racer, follows it and fades. The overlay steps it.</summary>
public sealed class FXHitDamage : Component
{
    /// <summary>From the racer's feet up to where the number starts, in units.</summary>
    private const float dame_Y = 2.9f;

    private const float StartAlpha = 0.5f;
    private const float timeMove = 0.3f;
    private const float PosY = 110;

    /// <summary>Numbers take turns at these leaps, in design pixels, so that those of one brawl read apart.</summary>
    private static readonly Vector2[] Leaps =
    [
        new(0, PosY),
        new(125, PosY - 60),
        new(-110, PosY + 60),
        new(115, PosY + 70),
    ];

    private const float beginSize = 0.4f;
    private const float size = 1.4f;
    private const float timeScale = 0.1f;
    private const float timeScaleBack = 0.15f;

    // When the fade begins, and how long it takes.
    private const float timeNext = 0.6f;
    private const float timeEnd = 0.25f;

    private UIPlayerDameHPManager _hpManager = null!;
    private ICharacter _player = null!;
    private Vector2 _starPos;
    private float _age;
    private Vector2 _leap;

    public required Label _txt_Dame { get; init; }

    public void Initialize(UIPlayerDameHPManager overlay, ICharacter player, int dame, int turn)
    {
        _leap = Leaps[turn % Leaps.Length];
        (_hpManager, _player, _starPos, _age) = (overlay, player, player.Position, 0);
        _txt_Dame.SetNumber(dame);
        Step(0);
    }

    public void Step(float seconds)
    {
        _age += seconds;
        Node.Position = _hpManager.PointOver(_player.Node.IsActive ? _player.Position : _starPos, dame_Y);

        var grown = float.Lerp(beginSize, size, Ease.OutQuad.At(_age / timeScale));
        var scale = float.Lerp(grown, 1, Ease.InOutQuad.At((_age - timeScale) / timeScaleBack));
        var leapt = _leap * Ease.OutBack.At(_age / timeMove);
        _txt_Dame.At(leapt.X, leapt.Y).Scaled(scale);

        var faded = Ease.OutQuad.At((_age - timeNext) / timeEnd);
        _txt_Dame.Alpha = float.Lerp(StartAlpha, 1, Ease.OutQuad.At(_age / timeMove)) * (1 - faded);
        if (faded >= 1)
            _hpManager.Numbers.Return(this);
    }
}
