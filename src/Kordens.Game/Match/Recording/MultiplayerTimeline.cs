using Google.Protobuf;

namespace Kordens.Game.Match;

/// <summary>
/// The recorder of one match. Once started, it stores what the racers report, stamped in real milliseconds, and can
/// write it all to a file with the match's setup. Loaded from that file, it plays the records back at their times.
/// </summary>
public sealed partial class MultiplayerTimeline : Singleton<MultiplayerTimeline>
{
    public const string FileName = "Record.dat";

    private const double MillisecondsPerSecond = 1000;

    private readonly Dictionary<string, int> CharacterIndex = [];
    private List<TimelineEvent> m_listEvent = [];
    private List<SyncPosition> m_listPosition = [];
    private GameParam m_GameParam = new();
    private double m_TotalTime;
    private double m_TimeRecode;
    private bool m_IsActive;
    private bool m_IsRecode;

    /// <summary>On the recorder's node.</summary>
    public required ReplayTimerExtension m_ReplayTimer { get; init; }

    /// <summary>The length of the loaded recording, in milliseconds.</summary>
    public double TotalReplayTime { get; private set; }

    private bool IsStoring => m_IsActive && m_IsRecode;

    /// <summary>A position as a record stores it.</summary>
    public static long Vector3ToValue(Vector2 position) => PositionPacker.Pack(position);

    public static Vector2 ValueToVector3(long value) => PositionPacker.Unpack(value);

    /// <summary>Numbers the racers in the order that the setup has now, and keeps a copy of it.</summary>
    public void Initialize(GameParam gameParam)
    {
        m_GameParam = gameParam.Clone();
        m_IsActive = m_IsRecode = false;
        CharacterIndex.Clear();
        foreach (var (index, player) in m_GameParam.ListPlayers.Index())
            CharacterIndex.TryAdd(player.UserID, index);
    }

    /// <summary>The number by which records name a racer; 0 for one that is not in the setup.</summary>
    public int GetIndexCharacter(string charID) => CharacterIndex.GetValueOrDefault(charID);

    public string GetCharacterID(int index) => m_GameParam.ListPlayers[index].UserID;

    /// <summary>The position at which each racer, by its number, was last recorded.</summary>
    public IReadOnlyDictionary<int, Vector2> LastPositions() =>
        m_listPosition
            .GroupBy(record => record.CharIndex)
            .ToDictionary(racer => racer.Key, racer => ValueToVector3(racer.Last().Position));

    public void StartTimeLine(bool isRecode, bool isReplay)
    {
        m_IsRecode = isRecode;
        if (isRecode)
            BeginRecording();
        else if (isReplay)
            StartReplay();

        m_TotalTime = 0;
        m_TimeRecode = TimeService.GetMillisecondTimeStampUTC();
        m_IsActive = true;
    }

    /// <summary>Stops without writing. What was recorded is kept.</summary>
    public void StopTimeline()
    {
        m_IsActive = false;
        m_ReplayTimer.StopTimer();
    }

    /// <summary>Ends the recording and writes it over any earlier one.</summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    public void SaveTimeline()
    {
        StopHearingReports();
        var record = new RecordData
        {
            TimeRecode = TimeService.GetCurrentTimeStamp(),
            TotalTime = (float)m_TotalTime,
            GameParam = InRecordedOrder(GamePlayController.Instance.gameParam),
            ListEvent = { m_listEvent },
            ListPosition = { m_listPosition },
        };
        Runtime.Current.Host.Storage.Write(FileName, record.ToByteArray());
    }

    /// <summary>
    /// Reads the recording, and readies its playback for <see cref="StartTimeLine"/>. Nothing changes unless the whole
    /// file is good.
    /// </summary>
    /// <returns>The recorded setup, to play as the match's; null when there is no good recording.</returns>
    public GameParam? LoadTimeline()
    {
        RecordData record;
        try
        {
            if (Runtime.Current.Host.Storage.Read(FileName) is not { } bytes)
                return null;
            record = RecordData.Parser.ParseFrom(bytes);
        }
        catch (Exception failure) when (failure is IOException or InvalidProtocolBufferException)
        {
            Log.Error($"<>==### LoadData ==>: Error: {failure.Message}");
            return null;
        }

        var setup = record.GameParam ?? new GameParam();
        setup.Mode = enumGameMode.Replay;
        (m_listEvent, m_listPosition) = ([.. record.ListEvent], [.. record.ListPosition]);
        TotalReplayTime = record.TotalTime;
        ArmReplay(record.TotalTime);
        Log.Info($"ReplayPosition Total => {m_listPosition.Count} - {TotalReplayTime}");
        Initialize(setup);
        return m_GameParam;
    }

    /// <summary>Plays one recorded action back, as the text of its key and its numbers.</summary>
    public void ReplayEvent(int index)
    {
        if (index >= m_listEvent.Count || m_listEvent[index] is not { } action)
            return;
        if (action.CharIndex >= m_GameParam.ListPlayers.Count || !Enum.IsDefined((enumCharEvent)action.KeyMethod))
            return;

        var text = string.Join(',', [((enumCharEvent)action.KeyMethod).ToString(), .. action.Param.Select(Whole)]);
        DispatchAll(REPLAY_ACTION, GetCharacterID(action.CharIndex), text);
    }

    /// <summary>Plays one recorded position or change of movement back.</summary>
    public void ReplayPosition(int index)
    {
        if (index >= m_listPosition.Count || m_listPosition[index] is not { } record)
            return;
        if (record.CharIndex >= m_GameParam.ListPlayers.Count)
            return;

        var change = new MovementChange(
            (enumChangePosition)record.TypeChange,
            ValueToVector3(record.Position),
            record.Direction,
            record.SpeedRun,
            record.VelocityY
        );
        DispatchAll(REPLAY_POSITION, GetCharacterID(record.CharIndex), change);
    }

    /// <summary>
    /// The clock is read once a step, before the match steps, so that what the racers report in a step carries that
    /// step's time, which is when its replay is due.
    /// </summary>
    protected override void OnFixedStep() => UpdateTotalTime();

    /// <summary>While the game stands still no step runs, but the recording's time goes on.</summary>
    protected override void OnUpdate()
    {
        if (GameTime.IsStill)
            UpdateTotalTime();
    }

    private void UpdateTotalTime()
    {
        if (m_IsActive)
            m_TotalTime = TimeService.GetMillisecondTimeStampUTC() - m_TimeRecode;
    }

    protected override void OnDestroy()
    {
        StopHearingReports();
        RemoveListener<PlayerData>(this, BACKUP_PLAYER_INFO, BackupPlayerData);
        base.OnDestroy();
    }

    private static string Whole(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Puts every racer where its records first saw it, since the replay's start line is drawn afresh, and starts the
    /// clock.
    /// </summary>
    private void StartReplay()
    {
        var placed = new HashSet<int>();
        foreach (var record in m_listPosition)
        {
            if (record.CharIndex < m_GameParam.ListPlayers.Count && placed.Add(record.CharIndex))
            {
                var start = new MovementChange(enumChangePosition.Position, ValueToVector3(record.Position), 0, 0, 0);
                DispatchAll(REPLAY_POSITION, GetCharacterID(record.CharIndex), start);
            }
        }
        m_ReplayTimer.StartTimer(reset: true);
    }

    private void ArmReplay(float totalMilliseconds)
    {
        m_ReplayTimer.ResetAllListener();
        m_ReplayTimer.SetUseNormalisedEventTime(false);
        m_ReplayTimer.Duration = (float)(totalMilliseconds / MillisecondsPerSecond);
        for (var i = 0; i < m_listEvent.Count; i++)
            m_ReplayTimer.AddDiscreteListenerAction(Seconds(m_listEvent[i].KeyTime), i, ReplayEvent);
        for (var i = 0; i < m_listPosition.Count; i++)
            m_ReplayTimer.AddDiscreteListenerPosition(Seconds(m_listPosition[i].KeyTime), i, ReplayPosition);
    }

    private static float Seconds(float milliseconds) => (float)(milliseconds / MillisecondsPerSecond);

    /// <summary>
    /// The runner's setup, as it stands now, in the order in which the records number the racers: the runner shuffles
    /// its own list for the start after the recorder has numbered them.
    /// </summary>
    private GameParam InRecordedOrder(GameParam live)
    {
        var ordered = live.Clone();
        ordered.ListPlayers.Clear();
        foreach (var recorded in m_GameParam.ListPlayers)
            ordered.ListPlayers.Add(GameParamHelper.Find(live.ListPlayers, recorded.UserID) ?? recorded);
        return ordered;
    }

    private void BeginRecording()
    {
        m_listEvent.Clear();
        m_listPosition.Clear();
        AddListener<string, int, List<RecordValue>>(this, RECORD_ACTION, RecordTimeline);
        AddListener<string, Vector2>(this, SYNC_POSITION, RecordPosition);
        AddListener<string, MovementChange>(this, SYNC_CHANGE_POSITION, ChangePosition);
        AddListener<PlayerData>(this, BACKUP_PLAYER_INFO, BackupPlayerData);
    }

    private void StopHearingReports()
    {
        RemoveListener<string, int, List<RecordValue>>(this, RECORD_ACTION, RecordTimeline);
        RemoveListener<string, Vector2>(this, SYNC_POSITION, RecordPosition);
        RemoveListener<string, MovementChange>(this, SYNC_CHANGE_POSITION, ChangePosition);
    }

    private void RecordTimeline(string charID, int key, List<RecordValue> args)
    {
        if (!IsStoring)
            return;

        var action = new TimelineEvent
        {
            KeyTime = (float)m_TotalTime,
            KeyMethod = key,
            CharIndex = GetIndexCharacter(charID),
        };
        foreach (var value in args)
        {
            if (value.TryGetWhole(out var whole))
                action.Param.Add(whole);
            else
                Log.Error($"Add param error: {(enumCharEvent)key} - {value}");
        }
        m_listEvent.Add(action);
    }

    private void RecordPosition(string charID, Vector2 position) =>
        ChangePosition(charID, new(enumChangePosition.All, position, Direction: 0, Speed: 0, VelocityY: 0));

    private void ChangePosition(string charID, MovementChange change)
    {
        if (!IsStoring)
            return;

        var kind = change.Kind;
        m_listPosition.Add(
            new SyncPosition
            {
                KeyTime = (float)m_TotalTime,
                CharIndex = GetIndexCharacter(charID),
                TypeChange = (int)kind,
                Position = Vector3ToValue(change.Position),
                Direction = kind is enumChangePosition.All or enumChangePosition.Direction ? change.Direction : 0,
                SpeedRun = kind is enumChangePosition.All or enumChangePosition.Speed ? change.Speed : 0,
                VelocityY = kind is enumChangePosition.All or enumChangePosition.Velocity ? change.VelocityY : 0,
            }
        );
    }

    private void BackupPlayerData(PlayerData player)
    {
        if (CharacterIndex.TryGetValue(player.UserID, out var index))
            m_GameParam.ListPlayers[index] = player.Clone();
    }
}
