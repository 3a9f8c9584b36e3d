namespace Kordens.Tools.Racing;

/// <summary>
/// Keeps the figures of one race, tick by tick, from its own start until every racer is home: has finished, or, in a
/// replay, been given its place.
/// </summary>
public sealed class RaceWatcher(IReadOnlyList<ICharacter> racers) : Component
{
    // FNV-1a, over 32-bit words.
    private const ulong HashBasis = 0xCBF29CE484222325;
    private const ulong HashPrime = 0x100000001B3;

    private readonly bool[] _wasDown = new bool[racers.Count];
    private readonly List<double> _arrivals = new(racers.Count);

    /// <summary>The game time watched so far.</summary>
    public double Seconds { get; private set; }

    /// <summary>When each finisher came home, the winner first.</summary>
    public IReadOnlyList<double> Arrivals => _arrivals;

    public bool IsEverybodyHome => _arrivals.Count == _wasDown.Length;

    /// <summary>Knock-outs and falls, of all racers.</summary>
    public int Deaths { get; private set; }

    /// <summary>By all racers.</summary>
    public int CardsPlayed { get; private set; }

    /// <summary>Of every racer's place, speed, state and health after each tick.</summary>
    public ulong Hash { get; private set; } = HashBasis;

    /// <summary>Starts watching the race in progress. The watcher goes with the match.</summary>
    public static RaceWatcher Begin()
    {
        var runner = GamePlayController.Instance;
        return runner.Node.Add(new RaceWatcher(runner.Roster.GetCharacterList()));
    }

    protected override void OnEnable() =>
        AddListener<string, int, List<RecordValue>>(this, MultiplayerTimeline.RECORD_ACTION, CountCard);

    protected override void OnDisable() =>
        RemoveListener<string, int, List<RecordValue>>(this, MultiplayerTimeline.RECORD_ACTION, CountCard);

    protected override void OnLateUpdate()
    {
        Seconds += GameTime.Delta;
        var home = 0;
        for (var i = 0; i < racers.Count; i++)
        {
            var racer = (PlayerController)racers[i];
            home += racer.IsFinish || racer.EndRanking > 0 ? 1 : 0;
            Deaths += racer.IsDie() && !_wasDown[i] ? 1 : 0;
            _wasDown[i] = racer.IsDie();
            Mix(racer);
        }

        while (_arrivals.Count < home)
            _arrivals.Add(Seconds);
        Enabled = !IsEverybodyHome;
    }

    private void CountCard(string racer, int action, List<RecordValue> values) =>
        CardsPlayed += action == (int)enumCharEvent.CHARACTER_DEPLOY_CARD ? 1 : 0;

    private void Mix(PlayerController racer)
    {
        Mix(racer.Position);
        Mix(racer.Velocity);
        Mix((uint)racer.State);
        Mix((uint)racer.CurrentHP);
    }

    private void Mix(Vector2 value)
    {
        Mix(BitConverter.SingleToUInt32Bits(value.X));
        Mix(BitConverter.SingleToUInt32Bits(value.Y));
    }

    private void Mix(uint word) => Hash = (Hash ^ word) * HashPrime;
}
