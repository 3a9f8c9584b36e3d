namespace Kordens.Game.MatchUi;

/// <summary>A knock-out's coin on its way to the counter, which hears of its arrival.</summary>
public sealed class FXMoveTarget : Component
{
    private const float _timeMove = 0.5f;

    /// <summary>False bends the flight, sideways first.</summary>
    public bool moveByLiner { get; init; } = true;

    public void Initialize(UIPlayerDameHPManager overlay, Vector2 from, int value)
    {
        Node.Teleport(from);
        Fly(overlay._moveTarget.Position)
            .OnComplete(() =>
            {
                DispatchAll(EVENT_NAME.PLAYER_KNOCK_OUT, value);
                overlay.Coins.Return(this);
            });
    }

    private Tween Fly(Vector2 target)
    {
        if (moveByLiner)
            return Node.MoveTo(target, _timeMove).Eased(Ease.InQuad);

        Node.MoveXTo(target.X, _timeMove).Eased(Ease.OutQuart);
        return Node.MoveYTo(target.Y, _timeMove).Eased(Ease.OutSine);
    }
}
