namespace Kordens.Game.MatchUi;

/// <summary>A one-line row that follows a racer's place during a match.</summary>
public sealed class UIPlayerInLeaderBoard : Component
{
    private PlayerController? _observer;
    private int _rank;

    public required Label _txt_Name { get; init; }

    public void Initialize(PlayerController player) => (_observer, _rank) = (player, 0);

    /// <param name="rank">0 for the leader.</param>
    public void UpdatePlayer(int rank)
    {
        if (_observer is null || rank + 1 == _rank)
            return;

        _rank = rank + 1;
        var row = _observer is MainPlayerController ? Node.Frame : null;
        DispatchAll(EVENT_NAME.HAVE_CHANGE_RANK, row);
        // A name comes from the player or from a sign-in, so it is shown as typed, never as mark-up.
        _txt_Name.IsRich = false;
        _txt_Name.Text = $"{_rank}. {_observer.UserName}";
    }
}
