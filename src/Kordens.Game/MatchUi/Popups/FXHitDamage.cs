namespace Kordens.Game.MatchUi;

/// <summary>A damage number, which leaps up from a racer, follows it and fades. The overlay steps it.</summary>
public sealed class FXHitDamage : Component
{
    /// <summary>From the racer's feet up to where the number starts, in units.</summary>
    private const float dame_Y = 2.9f;

    private const float StartAlpha = 0.5f;
    private const float timeMove = 0.3f;
    private const float PosY = 110;

    /// <summary>
    /// The leaps, in design pixels, of numbers that show at once over a racer and its neighbours: each rises above
    /// its own racer's head, a row above the last and a little aside, and never drifts over a neighbour in the pack.
    /// </summary>
    private static readonly Vector2[] Leaps =
    [
        new(0, PosY),
        new(18, PosY + 62),
        new(-18, PosY + 124),
        new(0, PosY + 186),
    ];

    /// <summary>About the width of a number of two digits, in design pixels.</summary>
    public const float Width = 110;

    /// <summary>A rival's numbers are smaller than the player's own, so that they read as someone else's.</summary>
    private const float RivalScale = 0.72f;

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
    private float _scale;

    /// <summary>The racer that was hit.</summary>
    public ICharacter Racer => _player;

    public required Label _txt_Dame { get; init; }

    /// <param name="shown">The racer's numbers that show already.</param>
    public void Initialize(UIPlayerDameHPManager overlay, ICharacter player, int dame, int shown)
    {
        _leap = Leaps[shown % Leaps.Length];
        _scale = player.IsMain() ? 1 : RivalScale;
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
        _txt_Dame.At(leapt.X * _scale, leapt.Y * _scale).Scaled(scale * _scale);

        var faded = Ease.OutQuad.At((_age - timeNext) / timeEnd);
        _txt_Dame.Alpha = float.Lerp(StartAlpha, 1, Ease.OutQuad.At(_age / timeMove)) * (1 - faded);
        if (faded >= 1)
            _hpManager.Numbers.Return(this);
    }
}
