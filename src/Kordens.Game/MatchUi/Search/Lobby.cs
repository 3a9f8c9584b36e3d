namespace Kordens.Game.MatchUi;

/// <summary>Shares the search screen between the arena's picture and as many cards as there are racers.</summary>
/// <param name="Hero">The picture and the safe, placed by its top edge. It shrinks to make room.</param>
/// <param name="Cards">The cards, in the order of joining.</param>
public sealed record Lobby(Frame Hero, IReadOnlyList<Frame> Cards)
{
    public const int Columns = 2;

    /// <summary>From under the top bar to just over the Back button.</summary>
    private const float Top = 810;
    private const float Bottom = -730;

    private static readonly Vector2 Pitch = new(524, 156);

    public void Seat(int racers)
    {
        var listHeight = (racers + Columns - 1) / Columns * Pitch.Y;
        var room = Top - Bottom - listHeight;
        var heroHeight = Math.Min(room, Hero.Height);
        var margin = (room - heroHeight) / 3;
        Hero.Scaled(heroHeight / Hero.Height).At(0, Top - margin);

        var listTop = Top - heroHeight - 2 * margin;
        for (var i = 0; i < racers; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var inRow = Math.Min(Columns, racers - row * Columns);
            Cards[i].At((column - (inRow - 1) / 2f) * Pitch.X, listTop - (row + 0.5f) * Pitch.Y);
        }
    }
}
