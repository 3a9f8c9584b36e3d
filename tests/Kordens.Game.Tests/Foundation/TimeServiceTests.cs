/*
 * Tests the game's clock: server time carried on locally, the device clock as fallback, the reset
 * at noon and the written durations. The nested Server answers nothing by itself but stores each
 * callback, so a test replies when it likes and counts the requests. The constructor sets the zone
 * and the server before it spawns the service, because the first request is already waiting when a
 * test begins.
 */
namespace Kordens.Game.Tests.Foundation;

public sealed class TimeServiceTests : IDisposable
{
    private const int ServerTime = 1_800_000_000;
    private const int ZoneSeconds = 7 * TimeService.HOUR_SECONDS;

    private readonly Headless _game = Headless.Bare();
    private readonly Server _server = new();

    public TimeServiceTests()
    {
        _game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromSeconds(ZoneSeconds), null, null);
        GameServices.Current = new() { TimeServer = _server };
        Stage.Spawn(new Node().With(new TimeService()));
    }

    /// <summary>
    /// Plain UTC seconds, without the zone's offset, which the tests add where a stamp contains it.
    /// </summary>
    private int DeviceTime => (int)_game.Clock.Now.ToUnixTimeSeconds();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_servers_time_is_carried_on_locally_and_fetched_again_every_three_minutes()
    {
        Assert.Equal(0, TimeService.GetCurrentTimeStamp());
        _server.Requests[0](new WebReply($" {ServerTime}\n"));
        _game.Tick();
        // Despite its name this stamp includes the zone's seven hours, while the one ending in
        // _Local is the device's time without them.
        Assert.Equal(ServerTime + ZoneSeconds, TimeService.GetCurrentTimeStampUTC());
        Assert.Equal(DeviceTime, TimeService.GetCurrentTimeStampUTC_Local());

        // A jump of the device clock must not move the stamp: only the 180.5 seconds run and the
        // tick before them count, giving 181. The second request is left unanswered, and time goes
        // on regardless.
        _game.Clock.Now += TimeSpan.FromDays(3);
        _game.Run(180.5);
        Assert.Equal(ServerTime + ZoneSeconds + 181, TimeService.GetCurrentTimeStamp());
        Assert.Equal(2, _server.Requests.Count);

        // With this preference at 1, another 200 seconds, longer than the interval, bring no third
        // request.
        Preferences.Set(TimeService.CHEAT_KEY, 1);
        _game.Run(200);
        Assert.Equal(2, _server.Requests.Count);
    }

    /// <summary>
    /// 2147480000 fits an int but lies only 3,647 below its maximum, so adding the zone's 25,200
    /// seconds would overflow. "0" is ignored without a log entry, and an error outweighs a
    /// readable body. In each case no second request follows within 200 seconds.
    /// </summary>
    [Theory]
    [InlineData("0", null, null)]
    [InlineData("99999999999", null, "Getservertime Parse Error:Value was either too large or too small for an Int32.")]
    [InlineData("<html>", null, "Getservertime Parse Error:The input string '<html>' was not in a correct format.")]
    [InlineData(
        "2147480000",
        null,
        "Getservertime Range Error:2147480000 leaves the game's stamps no room, so it is ignored."
    )]
    [InlineData("1800000000", "503", "Get Server Time Error:503")]
    public void After_a_useless_first_reply_the_device_clock_stays_in_charge(string body, string? error, string? logged)
    {
        _server.Requests[0](new WebReply(body, error));
        _game.Run(200);

        Assert.Equal(DeviceTime + ZoneSeconds, TimeService.GetCurrentTimeStamp());
        Assert.Single(_server.Requests);
        Assert.Equal(logged is null ? [] : [logged], _game.Log.Lines(LogLevel.Error));
    }

    /// <summary>
    /// Noon itself already belongs to the next period: one second earlier the reset is still
    /// today's, at 12:00:00 it is tomorrow's.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02T11:59:59+07:00", "2026-03-02T12:00")]
    [InlineData("2026-03-02T12:00:00+07:00", "2026-03-03T12:00")]
    [InlineData("2026-03-03T01:00:00+07:00", "2026-03-03T12:00")]
    public void The_day_resets_at_local_noon(string now, string noon)
    {
        _game.Clock.Now = DateTimeOffset.Parse(now);
        _game.Tick();

        Assert.Equal(DateTime.Parse(noon), TimeService.ToDateTime(TimeService.NextMidNoon()));
    }

    /// <summary>
    /// The five texts stand in the order of the calls below. 90,061 is one day, hour, minute and
    /// second, which tells forms with days from those that count 25 hours. Under an hour, three
    /// forms change to spaced colons.
    /// </summary>
    [Theory]
    [InlineData(172800, "2d 0h|2 days 00:00:00|2d 00h|48:00:00|48h 00m 00s")]
    [InlineData(90061, "1d 1h|1 day 01:01:01|1d 01h|25:01:01|25h 01m 01s")]
    [InlineData(3725, "1h 2m|01:02:05|01:02:05|01:02:05|01h 02m 05s")]
    [InlineData(125, "2m 5s|02 : 05|02 : 05|02 : 05|0h 02m 05s")]
    [InlineData(5, "5s|00 : 05|00 : 05|00 : 05|0h 0m 05s")]
    public void Durations_are_written_in_five_forms(int seconds, string texts) =>
        Assert.Equal<string>(
            texts.Split('|'),
            [
                TimeService.TimeDurationToShortString(seconds),
                TimeService.TimeDurationToStringDay(seconds),
                TimeService.TimeDurationToStringDayShorten(seconds),
                TimeService.TimeDurationToString(seconds),
                TimeService.HoursDurationToString(seconds),
            ]
        );

    private sealed class Server : ITimeServer
    {
        public List<Action<WebReply>> Requests { get; } = [];

        public void Fetch(Action<WebReply> onReply) => Requests.Add(onReply);
    }
}
