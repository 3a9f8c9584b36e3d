namespace Kordens.Game.MatchUi;

/// <summary>A knock-out's coin on its way to the counter, which hears of its arrival.</summary>
public sealed class FXMoveTarget : Component
{
    private const float _timeMove = 0.5f;

    private UIPlayerDameHPManager _overlay = null!;
    private int _value;
    private Vector2 _from,
        _to;

    /// <summary>The share of the way flown, built with the coin and played again for each flight.</summary>
    private ReplayedTween<FXMoveTarget> _flight = null!;

    /// <summary>False bends the flight, sideways first.</summary>
    public bool moveByLiner { get; init; } = true;

    public void Initialize(UIPlayerDameHPManager overlay, Vector2 from, int value)
    {
        Node.Teleport(from);
        (_overlay, _value, _to) = (overlay, value, overlay._moveTarget.Position);
        _flight.PlayTo(1, _timeMove);
    }

    protected override void OnWake()
    {
        base.OnWake();

        // The flight sets out from wherever the coin is when it starts.
        _flight = Tweens.Replayed(
            this,
            static coin =>
            {
                coin._from = coin.Node.Position;
                return 0;
            },
            static (coin, flown) => coin.Place(flown)
        );
        _flight.Eased(Ease.Linear).For(Node).OnComplete(Arrive);
    }

    private void Place(float flown) =>
        Node.Position = moveByLiner
            ? Vector2.Lerp(_from, _to, Ease.InQuad.At(flown))
            : new(
                float.Lerp(_from.X, _to.X, Ease.OutQuart.At(flown)),
                float.Lerp(_from.Y, _to.Y, Ease.OutSine.At(flown))
            );

    private void Arrive()
    {
        DispatchAll(EVENT_NAME.PLAYER_KNOCK_OUT, _value);
        _overlay.Coins.Return(this);
    }
}
