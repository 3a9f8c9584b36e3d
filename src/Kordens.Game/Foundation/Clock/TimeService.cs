using System.Globalization;

namespace Kordens.Game.Foundation;

/// <summary>
/// The game's clock: the time server's if one has answered, else the device's. Its stamps are seconds since 1970 on
/// the <em>local</em> wall clock, also those named UTC, because saved profiles hold them so. They move once a tick.
/// </summary>
public sealed partial class TimeService : GameService
{
    public const int DAY_SECONDS = 86400;
    public const int HOUR_SECONDS = 3600;
    public const int MINUTE_SECONDS = 60;

    /// <summary>The preference that, set to 1, keeps the clock from asking the server.</summary>
    public const string CHEAT_KEY = "CHEAT_LOCAL_TIME";

    /// <summary>
    /// The stamps are 32-bit, and the game adds to them the time zone, the time the run has lasted and timers of days
    /// or weeks: a server time later than this would make them overflow.
    /// </summary>
    private const int LatestServerStamp = int.MaxValue - 366 * DAY_SECONDS;

    private int _serverStamp;

    /// <summary>The real time at which the server's stamp held; null until the first tick after its reply.</summary>
    private double? _serverStampHeldAt;
    private double lastTimeSync;
    private int _localStamp;

    /// <inheritdoc cref="Singleton{T}.Existing"/>
    public static TimeService? Existing { get; private set; }

    /// <inheritdoc cref="Singleton{T}.Instance"/>
    public static TimeService Instance => Existing!;

    /// <summary>Seconds between two fetches while the server's time is known; 0 for none.</summary>
    public float TimeResyncServer { get; init; } = 180;

    private static TimeProvider DeviceClock => Runtime.Current.Host.Clock;

    public static bool NetworkAvailable() => GameServices.Current.Network?.IsReachable ?? true;

    public bool HasServerTime() => _serverStamp > 0;

    public override void Initialize()
    {
        (_serverStamp, _serverStampHeldAt) = (0, null);
        base.Initialize();
        GetServerTime();
    }

    /// <summary>Asks the time server, if there is one. A failed first fetch is not retried.</summary>
    public void GetServerTime()
    {
        lastTimeSync = GameTime.RealNow;
        if (GameServices.Current.TimeServer is not { } server || Preferences.GetInt(CHEAT_KEY) == 1)
            return;

        if (NetworkAvailable())
            server.Fetch(OnServerReply);
        else
            Log.Error("[GetServerTime] not network");
    }

    protected override void OnWake()
    {
        Existing = this;
        Stage.Keep(Node);
    }

    protected override void OnEnable() => Initialize();

    protected override void OnUpdate()
    {
        if (!HasServerTime())
        {
            _localStamp = ConvertTimeStamp(GetCurrentTimeStampUTC_Local());
            return;
        }

        _serverStampHeldAt ??= GameTime.RealNow;
        _localStamp = ConvertTimeStamp(_serverStamp + (int)Math.Ceiling(GameTime.RealNow - _serverStampHeldAt.Value));
        if (TimeResyncServer > 0 && GameTime.RealNow - lastTimeSync >= TimeResyncServer)
            GetServerTime();
    }

    protected override void OnDestroy() => Existing = null;

    private void OnServerReply(WebReply reply)
    {
        if (reply.Error is not null)
        {
            Log.Error($"Get Server Time Error:{reply.Error}");
        }
        else if (ParseStamp(reply.Body) is { } stamp)
        {
            if (stamp > LatestServerStamp)
            {
                Log.Error($"Getservertime Range Error:{stamp} leaves the game's stamps no room, so it is ignored.");
                return;
            }
            (_serverStamp, _serverStampHeldAt) = (stamp, null);
            Log.Info($"ServerTime : {stamp} remote:{ToDateTime(stamp)} local:{ToDateTime(ConvertTimeStamp(stamp))}");
        }
    }

    /// <summary>The reply's whole body as a 32-bit whole number; null, with the parser's reason logged, if it is not one.</summary>
    private static int? ParseStamp(string body)
    {
        try
        {
            return int.Parse(body, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Error($"Getservertime Parse Error:{failure.Message}");
            return null;
        }
    }
}
