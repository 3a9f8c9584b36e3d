namespace Kordens.Tools.Racing;

/// <summary>The player and one rival who only runs, put in the middle of a level course to try a card on.</summary>
public sealed class Duel : IDisposable
{
    /// <summary>Enough to survive any card, so that every hit can be counted.</summary>
    public const int AmpleHP = 1000;

    private const int CellsEachSide = 45;

    /// <param name="direction">1 for the way out; -1 first runs both to the treasure.</param>
    /// <param name="middle">Rows of map for the middle of the course, in which the player stands at the centre.</param>
    /// <param name="race">The arena and the deck.</param>
    /// <param name="options">For a run that is drawn.</param>
    /// <param name="hasAmpleHP">False leaves the racers the HP of a real race.</param>
    public Duel(
        int direction,
        string[]? middle = null,
        RaceOptions? race = null,
        HeadlessOptions? options = null,
        bool hasAmpleHP = true
    )
    {
        var side = new string('.', CellsEachSide);
        var map = Maps.Course([.. (middle ?? ["."]).Select(row => side + row + side)]);
        Game = Headless.Race((race ?? new()) with { MapText = map, Racers = 2, PausesBots = true }, options);
        (Direction, Player, Rival) = (direction, Game.Player, Game.Bots[0]);

        var course = Stage.Find<MapModelDesign>()!._MapParam;
        Centre = new((course._start.X + course._end.X) / 2, Player.Position.Y);
        if (direction < 0)
            TurnAtTreasure(course._end.X);
        Game.RunUntil(() => Player.CanBeDame() && Rival.CanBeDame());
        if (hasAmpleHP)
            Player.MaxHP = Player.CurrentHP = Rival.MaxHP = Rival.CurrentHP = AmpleHP;
    }

    public Headless Game { get; }
    public int Direction { get; }
    public PlayerController Player { get; }
    public PlayerController Rival { get; }

    /// <summary>On the ground.</summary>
    public Vector2 Centre { get; }

    /// <summary>Puts the player at the centre, and the rival ahead of it or, for a negative lead, behind.</summary>
    public Duel Place(float rivalLead)
    {
        Player.Node.Teleport(Centre);
        Rival.Node.Teleport(Centre + new Vector2(Direction * rivalLead, 0));
        return this;
    }

    /// <summary>Plays a trap card for the player, whatever its deck, and returns the trap.</summary>
    public BasicTrapController Play(enumCardType card, int level = 1)
    {
        Player.DeployCard(card, level);
        return NewTrapManager.Instance.TrapControllers[^1];
    }

    public void Dispose() => Game.Dispose();

    private void TurnAtTreasure(float end)
    {
        foreach (var racer in Game.Racers)
            racer.Node.Teleport(Centre.WithX(end - 1));
        Game.RunUntil(() => Game.Racers.All(racer => racer.RunBack && racer.Position.X < end));
    }
}
