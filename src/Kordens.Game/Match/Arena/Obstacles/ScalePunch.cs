namespace Kordens.Game.Match;

/// <summary>
/// A node's scale punch, made once and played again at each blow, so that an obstacle that is struck or sets off a
/// racer makes no garbage. It swings the scale as a punch tween of the node does, and <see cref="Tweens.Kill"/> of
/// the node stops it.
/// </summary>
public sealed class ScalePunch
{
    private readonly Node _node;
    private readonly Vector2 _amount;
    private readonly int _swings;
    private Vector2 _rest;
    private ReplayedTween<ScalePunch>? _tween;

    public ScalePunch(Node node, Vector2 amount, int swings = 3) => (_node, _amount, _swings) = (node, amount, swings);

    /// <summary>Swings the scale by up to the amount and lets it die away over <paramref name="seconds"/>.</summary>
    public void Play(float seconds)
    {
        // The scale to swing about is read when the punch starts, as the tween's starting value.
        _tween ??=
            (ReplayedTween<ScalePunch>)
                Tweens
                    .Replayed(this, static punch => punch.Begin(), static (punch, t) => punch.Show(t))
                    .Eased(Ease.Linear);
        _tween.For(_node);
        _tween.PlayTo(1, seconds);
    }

    private float Begin()
    {
        _rest = _node.LocalScale;
        return 0;
    }

    private void Show(float t) => _node.LocalScale = _rest + _amount * float.SinPi(t * _swings) * (1 - t);
}
