using Google.Protobuf;

namespace Kordens.Tools.Racing;

/// <summary>How closely a replay followed its recording.</summary>
/// <param name="SamePlaces">Every racer took the place that the recording gave it.</param>
/// <param name="EndDistance">
/// The furthest that a racer was, at its last replayed change of how it runs, from where that record saw it: how far
/// it had drifted off its recorded path by the end.
/// </param>
/// <param name="Drift">
/// The furthest that a racer was, at any replayed change of how it runs, from where the record saw it. Placings, as
/// at a rebirth, are not counted: the racer was moved there.
/// </param>
public sealed record ReplayFidelity(bool SamePlaces, double EndDistance, double Drift)
{
    public override string ToString() =>
        FormattableString.Invariant(
            $"places {(SamePlaces ? "same" : "DIFFER")}, end within {EndDistance:0.000}, drift up to {Drift:0.000}"
        );
}

/// <summary>Plays a recorded race back, with no autopilot: the recording moves every racer.</summary>
public static class ReplayRun
{
    /// <summary>How far, at most, a replayed racer may end from where it ended in the race.</summary>
    public const float EndTolerance = 0.1f;

    private const string NamePrefix = "player_";

    /// <summary>Plays back a recording made by <c>race --record</c>.</summary>
    /// <param name="recording">The file's bytes.</param>
    /// <param name="options">The machine; the seed changes nothing that the recording decides.</param>
    /// <param name="eachTick">Called after every tick of the replay, as for showing it in a window.</param>
    /// <exception cref="InvalidProtocolBufferException">The file is no recording.</exception>
    public static (RaceReport Report, ReplayFidelity Fidelity) Run(
        byte[] recording,
        HeadlessOptions options,
        Action<Runtime>? eachTick = null
    )
    {
        var record = RecordData.Parser.ParseFrom(recording);
        var setup = record.GameParam.Clone();
        setup.Mode = enumGameMode.Replay;

        using var game = Headless.Start(options with { ToleratesExceptions = true });
        if (eachTick is not null)
            game.Ticked += () => eachTick(game.Runtime);
        game.RunUntilLoaded();
        RaceProfile.Prepare(game.Profile, new RaceOptions { Arena = setup.ArenaID, Map = setup.MapID });
        game.Profile.Meta.ID = LocalPlayer(setup).UserID;
        game.Storage.Write(MultiplayerTimeline.FileName, recording);
        GameParamManager.Instance.SetGameParam(setup);
        MatchScene.Enter();
        game.RunUntilGo();

        var timeline = game.Runner.Timeline;
        _ = timeline.LoadTimeline() ?? throw new InvalidDataException("The recording could not be loaded.");
        var drift = DriftWatcher.Begin(game.Runner);
        timeline.StartTimeLine(isRecode: false, isReplay: true);
        var watcher = RaceWatcher.Begin();

        // The replay's steps fall on the race's, so the one of the recording's last stamp is the race's last.
        var end = record.TotalTime / 1000 - GameTime.TickSeconds / 2;
        game.RunUntil(() => timeline.m_ReplayTimer.Value >= end, mostSeconds: end + 60);

        var fidelity = Compare(record, game.Racers, drift);
        var report = RaceReport.Of(game, watcher, options.Seed);
        game.Runtime.Dispose();
        var exceptions = game.Log.Exceptions;
        return (report with { Errors = exceptions.Count, Faults = [.. exceptions.Take(1)] }, fidelity);
    }

    /// <summary>The player's own racer: a new profile names its player after its id; failing that, the first.</summary>
    private static PlayerData LocalPlayer(GameParam setup) =>
        setup.ListPlayers.FirstOrDefault(player =>
            player.UserID.Length >= 3 && player.UserName == NamePrefix + player.UserID[..3]
        ) ?? setup.ListPlayers[0];

    private static ReplayFidelity Compare(RecordData record, IReadOnlyList<ICharacter> racers, DriftWatcher drift)
    {
        var players = record.GameParam.ListPlayers;
        var places = new Dictionary<int, long>();
        foreach (var action in record.ListEvent)
        {
            if (action.KeyMethod == (int)enumCharEvent.SET_END_RAKING && action.Param.Count > 0)
                places[action.CharIndex] = action.Param[0];
        }

        var samePlaces = true;
        for (var i = 0; i < players.Count; i++)
        {
            var racer = (PlayerController)racers.First(racer => racer.UserID == players[i].UserID);
            samePlaces &= places.GetValueOrDefault(i, -1) == racer.EndRanking;
        }
        return new(samePlaces, drift.Last.Values.DefaultIfEmpty().Max(), drift.Largest);
    }

    /// <summary>Measures, at each replayed change of how a racer runs, how far it is from where it was recorded.</summary>
    private sealed class DriftWatcher : Component
    {
        public double Largest { get; private set; }

        /// <summary>By racer, at its latest replayed change.</summary>
        public Dictionary<string, double> Last { get; } = [];

        public static DriftWatcher Begin(GamePlayController runner) => runner.Node.Add(new DriftWatcher());

        protected override void OnEnable() =>
            AddListener<string, MovementChange>(this, MultiplayerTimeline.REPLAY_POSITION, Measure);

        protected override void OnDisable() =>
            RemoveListener<string, MovementChange>(this, MultiplayerTimeline.REPLAY_POSITION, Measure);

        private void Measure(string userID, MovementChange change)
        {
            if (change.Kind != enumChangePosition.All)
                return;
            if (MultiplayerManager.Existing?.GetPlayerControllerByID(userID) is not { } racer)
                return;
            var distance = Last[userID] = Vector2.Distance(racer.Position, change.Position);
            Largest = Math.Max(Largest, distance);
        }
    }
}
