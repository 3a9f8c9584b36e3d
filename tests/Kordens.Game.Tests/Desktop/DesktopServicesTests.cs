/*
 * Tries the desktop services against a real socket on this machine and real files in a temporary
 * folder, with a headless game behind them. The constructor starts the listener, writes settings
 * that point to it, and makes the resulting services the current ones. Tests then play the server
 * by hand: the game sends a request, AcceptRequest picks it up, and the test answers, stays silent
 * or reads what was sent.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Kordens.Desktop.Data;
using Kordens.Desktop.Services;

namespace Kordens.Game.Tests.Desktop;

public sealed class DesktopServicesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Port 0 lets the system choose a free port, so runs side by side do not collide.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly Headless _game = Headless.Bare();
    private readonly DesktopServices _desktop;

    public DesktopServicesTests()
    {
        // The listener must be started before the settings are written, because only then does its
        // endpoint have the port that was chosen.
        _server.Start();
        File.WriteAllText(
            PathOf("settings.json"),
            $$"""{ "TimeHost": "http://{{_server.LocalEndpoint}}", "AttributionTokens": { "OPEN_EGYPT": "abc123" } }"""
        );
        _desktop = new DesktopServices(
            SettingsFile.Load(_folder.FullName, out _).ForGame([]),
            _folder.FullName,
            _game.Runtime
        );
        // The game finds its services through this static, so the tests reach them without passing
        // them along.
        GameServices.Current = _desktop.Services;
    }

    public void Dispose()
    {
        // The services go first, while the listener and the runtime they use are still there.
        _desktop.Dispose();
        _server.Dispose();
        _game.Dispose();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("200 OK", "1800000000", null)]
    [InlineData("200 OK", "<html>", "Getservertime Parse Error:")]
    [InlineData("503 Busy", "1800000000", "Get Server Time Error:")]
    public void The_clock_takes_only_a_good_reply_from_the_time_host(string status, string body, string? error)
    {
        using var request = StartClock();
        // The body is plain ASCII, so its length in characters is also its length in bytes, as
        // Content-Length requires.
        request
            .GetStream()
            .Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

        // The reply crosses a real socket, so this wait is in real time.
        SpinWait.SpinUntil(
            () => _game.Tick().Log.Lines(LogLevel.Error).Any() || TimeService.Instance.HasServerTime(),
            30_000
        );

        // After a bad reply the time has to come from the game's own clock.
        Assert.Equal(
            error is null ? 1_800_000_000 : _game.Clock.Now.ToUnixTimeSeconds(),
            TimeService.GetCurrentTimeStamp()
        );
        // When no error is expected both sides are "none". SingleOrDefault throws if there is more
        // than one error line.
        Assert.StartsWith(error ?? "none", _game.Log.Lines(LogLevel.Error).SingleOrDefault("none"));
    }

    [Fact]
    public void Without_ids_in_the_settings_the_games_service_knows_each_achievement_by_its_own()
    {
        Assert.Equal(AchievementParser.Ids, AchievementParser.Ids.Select(AchievementParser.GetAchivemetID).ToList());
        Assert.Equal("", AchievementParser.GetAchivemetID("ACHIEVEMENT_011"));
    }

    [Fact]
    public void A_time_host_that_never_answers_holds_nothing_up()
    {
        // The connection is kept open and unanswered for the whole test, as closing it would give
        // the game a failure to react to.
        using var request = StartClock();
        _game.Run(5);

        Assert.Equal(_game.Clock.Now.ToUnixTimeSeconds(), TimeService.GetCurrentTimeStamp());
    }

    [Fact]
    public void A_form_is_posted_with_its_fields_escaped()
    {
        // The value holds both characters that divide a form: sent bare, a&b=c would read as the
        // value a and a second field b.
        const string Body = "entry.1=a%26b%3Dc";
        var fields = new Dictionary<string, string> { ["entry.1"] = "a&b=c" };

        // Post must return without waiting for a reply, because the request is accepted only
        // further down on this same thread.
        _desktop.Services.Forms!.Post($"http://{_server.LocalEndpoint}/form", fields, _ => { });

        using var request = AcceptRequest();
        var sent = new StreamReader(request.GetStream());
        Assert.StartsWith("POST /form ", sent.ReadLine());
        // Skips the headers up to the blank line that ends them.
        while (sent.ReadLine() is { Length: > 0 }) { }
        // Exactly the expected length is read, since reading to the end would wait until the
        // sender closes the connection.
        var body = new char[Body.Length];
        sent.ReadBlock(body);
        Assert.Equal(Body, new string(body));
    }

    [Fact]
    public void Milestones_are_appended_to_local_files_with_a_token_only_where_one_is_set()
    {
        // The settings give a token for OPEN_EGYPT only, so both milestones go to the analytics
        // file and just one to the attribution file.
        Milestones.Send(FIREBASE_EVENT_TRACKER.FIRST_OPEN);
        Milestones.Send(FIREBASE_EVENT_TRACKER.OPEN_EGYPT);

        Assert.Equal(
            ["2026-03-02 09:00:00Z FIRST_OPEN", "2026-03-02 09:00:00Z OPEN_EGYPT"],
            File.ReadAllLines(PathOf("analytics.log"))
        );
        Assert.Equal(["2026-03-02 09:00:00Z abc123"], File.ReadAllLines(PathOf("attribution.log")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("/bin/true")]
    [InlineData("file:///bin/true")]
    public void Only_web_pages_are_opened(string? url) => Assert.False(_desktop.Services.Links!.Open(url));

    private string PathOf(string name) => Path.Combine(_folder.FullName, name);

    private TcpClient StartClock()
    {
        Stage.Spawn(new Node().With(new TimeService()));
        var request = AcceptRequest();
        // The reader is not disposed, as that would close the stream on which the test still has
        // to answer.
        Assert.StartsWith("GET /getservertimeweb ", new StreamReader(request.GetStream()).ReadLine());
        return request;
    }

    private TcpClient AcceptRequest()
    {
        // Polling first makes a request that never comes fail the test after 30 seconds, where
        // accepting at once would block without end.
        Assert.True(_server.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead));
        var request = _server.AcceptTcpClient();
        request.ReceiveTimeout = 30_000;
        return request;
    }
}
