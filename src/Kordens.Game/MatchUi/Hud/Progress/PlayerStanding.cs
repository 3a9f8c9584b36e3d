namespace Kordens.Game.MatchUi;

/// <summary>The player's own race on the top bar: the shield with the place, and the fill of the progress line.</summary>
public sealed class PlayerStanding : Component
{
    private const float PunchSeconds = 0.3f;
    private static readonly Vector2 Punch = new(0.3f);

    private int _rank;
    private bool _isHomeward;

    public required ProgressBar Line { get; init; }

    /// <summary>Holds the number and its ordinal.</summary>
    public required Node Place { get; init; }
    public required Label Number { get; init; }
    public required Label Ordinal { get; init; }
    public required Label FieldSize { get; init; }

    public void Initialize(int racers) => FieldSize.Text = Localisation.Format("HUD_FIELD_SIZE", racers);

    public void Show(ICharacter player)
    {
        if (player.Ranking != _rank)
            ShowRank(player.Ranking);
        if (player.RunBack != _isHomeward)
            Turn(player.RunBack);
        Line.Value = _isHomeward ? 1 - player.PercentRun : player.PercentRun;
    }

    private void ShowRank(int rank)
    {
        _rank = rank;
        Number.SetNumber(rank);
        Ordinal.Text = HudParts.Ordinal(rank);
        Tweens.Kill(Place, complete: true);
        Place.PunchScale(Punch, PunchSeconds, swings: 1);
    }

    /// <summary>On the way home the line fills again, in gold, from the treasure's end.</summary>
    private void Turn(bool isHomeward)
    {
        _isHomeward = isHomeward;
        Line.SetTone(isHomeward ? Tone.Gold : Tone.Green);
        Line.Node.LocalScale = new(isHomeward ? -1 : 1, 1);
        Line.Node.Snap();
    }
}
