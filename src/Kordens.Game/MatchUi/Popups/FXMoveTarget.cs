namespace Kordens.Game.MatchUi;

/// <summary>A knock-out's coin on its way to the counter, which hears of its arrival.</summary>
public sealed class FXMoveTarget : Component
{
    private const float _timeMove = 0.5f;

    private UIPlayerDameHPManager _overlay = null!;
    private int _value;
    private Vector2 _from,
        _to;

    /// <summary>The share of the way flown, built at the coin's first flight and played again for each later one.</summary>
    private ReplayedTween<FXMoveTarget>? _flight;

    /// <summary>False bends the flight, sideways first.</summary>
    public bool moveByLiner { get; init; } = true;

    public void Initialize(UIPlayerDameHPManager overlay, Vector2 from, int value)
    {
        Node.Teleport(from);
        (_overlay, _value, _to) = (overlay, value, overlay._moveTarget.Position);
        (_flight ??= BuildFlight()).PlayTo(1, _timeMove);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _flight ??= BuildFlight();
    }

    // Also built at first use: a coin taken under a hidden counter has not woken yet.
    private ReplayedTween<FXMoveTarget> BuildFlight()
    {
        // The flight sets out from wherever the coin is when it starts.
        var flight = Tweens.Replayed(
            this,
            static coin =>
            {
                coin._from = coin.Node.Position;
                return 0;
            },
            static (coin, flown) => coin.Place(flown)
        );
        flight.Eased(Ease.Linear).For(Node).OnComplete(Arrive);
        return flight;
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
