/*
 * Exercises a cloud that lives in a folder, seen from several make-believe devices. One
 * CloudFolder under a temporary root holds what the devices share, while each device has a folder
 * of its own beside it for its sign-in. Device builds the sign-in and database services over such
 * a folder, and building them again over the same one plays a restart. Answers arrive only while
 * the headless game ticks, so requests go through Wait, and the tests then compare the answers
 * with the files on disk.
 */
using Google.Protobuf;
using Kordens.Desktop.Services.LocalCloud;

namespace Kordens.Game.Tests.Desktop;

public sealed class LocalCloudTests : IDisposable
{
    /// <summary>
    /// Has the form of an accepted key: 32 lowercase hexadecimal digits. The refused keys below
    /// depart from it by a slash, by capitals or by climbing out of the folder.
    /// </summary>
    private const string GameID = "0123456789abcdef0123456789abcdef";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();
    private readonly Headless _game = Headless.Bare();
    private readonly TestTokens _tokens = new();
    private readonly CloudFolder _cloud;

    /// <summary>
    /// Built here because it needs both the root and the runtime, which the field initializers have
    /// made by now.
    /// </summary>
    public LocalCloudTests() => _cloud = new CloudFolder(Path.Combine(_root.FullName, "cloud"), _game.Runtime);

    public void Dispose()
    {
        // The cloud goes before the game whose runtime it was given, and the folder goes last,
        // when neither is left to use it.
        _cloud.Dispose();
        _game.Dispose();
        _root.Delete(recursive: true);
    }

    /// <summary>
    /// Each row breaks one rule. The first is well formed but comes with nobody signed in; the
    /// others are signed in and have a wrong node, key or record. The key with a slash is still 32
    /// characters long, so a check of length alone would let it through. The last record is
    /// MaxRecordBytes letters plus two quotes, two bytes over the limit.
    /// </summary>
    public static TheoryData<string, string, string, bool> HostileRequests =>
        new()
        {
            { "USER_DATA", GameID, "{}", false },
            { "../USER_DATA", GameID, "{}", true },
            { "OTHER_NODE", GameID, "{}", true },
            { "USER_DATA", "../../../outside", "{}", true },
            { "USER_DATA", "0123456789abcdef/123456789abcdef", "{}", true },
            { "USER_DATA", "0123456789ABCDEF0123456789ABCDEF", "{}", true },
            { "GAME_MAP", "..", "{}", true },
            { "SOCIAL_MAP", "someone-else", "{}", true },
            { "USER_DATA", GameID, "{not json", true },
            { "USER_DATA", GameID, $"\"{new string('x', CloudFolder.MaxRecordBytes)}\"", true },
        };

    [Theory]
    [MemberData(nameof(HostileRequests))]
    public void A_request_outside_the_rules_is_refused_and_touches_no_file(
        string node,
        string key,
        string json,
        bool signedIn
    )
    {
        var (auth, database) = Device("one");
        if (signedIn)
            SignIn(auth, "Ann");

        Assert.Equal(CloudOutcome.Faulted, Wait<CloudOutcome>(done => database.SetValue(node, key, json, done)));
        // Only a record that is stored is checked for its form.
        var isBadRecord = json != "{}";
        // A bad record comes with a good node and key from a signed-in user, so reading there
        // completes. In the other rows the node, key or missing sign-in is at fault, and reading
        // is refused just as writing is.
        Assert.Equal(
            isBadRecord ? CloudOutcome.Completed : CloudOutcome.Faulted,
            Wait<CloudOutcome>(done => database.ReadByKey(node, key, (outcome, _) => done(outcome)))
        );
        // Not even an empty folder may appear, so the refusal has to come before any directory is
        // made.
        Assert.False(Directory.Exists(Path.Combine(_root.FullName, "cloud", LocalCloudDatabase.Folder)));
        // Signing in writes to the device folder and to cloud/auth, so files are allowed there and
        // nowhere else. The search starts at the root, above the cloud, to catch a key that climbs
        // out with "..".
        Assert.All(
            Directory.EnumerateFiles(_root.FullName, "*", SearchOption.AllDirectories),
            file => Assert.Matches("/(one|cloud/auth)/", file)
        );
    }

    [Fact]
    public void A_record_is_kept_exactly_as_set_and_a_login_writes_its_own_entry()
    {
        var (auth, database) = Device("one");
        var user = SignIn(auth, "Ann");
        const string Json = """{"Meta":"x","Data":[1,2],"Last_Time":3}""";

        Assert.Equal(
            CloudOutcome.Completed,
            Wait<CloudOutcome>(done => database.SetValue("USER_DATA", GameID, Json, done))
        );
        // The key is the user's own id; a signed-in user who names another, such as "someone-else"
        // above, is refused.
        Assert.Equal(
            CloudOutcome.Completed,
            Wait<CloudOutcome>(done => database.SetValue("SOCIAL_MAP", user.UserId, "{}", done))
        );

        // Compared as text, so the order of the fields and the spacing must survive storage, not
        // just the values.
        Assert.Equal(Json, Wait<string?>(done => database.ReadByKey("USER_DATA", GameID, (_, text) => done(text))));
        // Swapping 0 for f keeps the key well formed but names no record, and the text is then
        // null.
        Assert.Null(
            Wait<string?>(done => database.ReadByKey("USER_DATA", GameID.Replace('0', 'f'), (_, text) => done(text)))
        );
        Assert.Empty(Directory.EnumerateFiles(_root.FullName, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_readable_copy_is_written_over_and_nothing_is_kept_aside()
    {
        var (auth, database) = Device("one");
        SignIn(auth, "Ann");
        // Data holds a real default save, because a stored copy counts as readable only if its
        // Data can be read as one; the damaged rows below include well-formed JSON that fails on
        // this alone.
        var copy = new CloudUserData { Meta = "{}", Data = SaveManager.DefaultData().ToByteArray() };

        // The first upload finds nothing in its place. The second finds the copy left by the
        // first, which is the case that could wrongly set a file aside.
        for (var upload = 1; upload <= 2; upload++)
        {
            copy.Last_Time = upload;
            Assert.Equal(
                CloudOutcome.Completed,
                Wait<CloudOutcome>(done => database.SetValue("USER_DATA", GameID, copy.ToJson(), done))
            );
        }

        Assert.Empty(Directory.EnumerateFiles(_root.FullName, "*.unreadable-*", SearchOption.AllDirectories));
        Assert.Empty(_game.Log.Lines(LogLevel.Error));
    }

    /// <summary>
    /// The first four rows are not a JSON object at all: cut short, control characters, an array,
    /// nothing. The last two are proper JSON objects whose Data is no readable save.
    /// </summary>
    [Theory]
    [InlineData("{\"Meta\":\"x\",\"Da")]
    [InlineData("\u0001\u00ff\u0013\u0000")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    [InlineData("""{"Meta":"x","Data":[8,1,255],"Last_Time":3}""")]
    [InlineData("""{"Meta":"x","Data":[],"Last_Time":3}""")]
    public void A_damaged_record_is_kept_aside_and_not_written_over(string damaged)
    {
        var (auth, database) = Device("one");
        SignIn(auth, "Ann");
        // The damage is put straight on disk, where the database keeps this record: a folder for
        // the node and a file named by the key.
        var record = Path.Combine(_root.FullName, "cloud", LocalCloudDatabase.Folder, "USER_DATA", GameID + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(record)!);
        var bytes = System.Text.Encoding.UTF8.GetBytes(damaged);
        File.WriteAllBytes(record, bytes);

        Assert.Equal(
            CloudOutcome.Completed,
            Wait<CloudOutcome>(done => database.SetValue("USER_DATA", GameID, "{}", done))
        );

        // Compared byte for byte, since the damaged content need not be sensible text.
        Assert.Equal(bytes, File.ReadAllBytes(record + ".unreadable-1"));
        Assert.Equal("{}", File.ReadAllText(record));
        Assert.Single(_game.Log.Lines(LogLevel.Error), line => line.Contains("USER_DATA/" + GameID));
    }

    [Theory]
    [InlineData("{\"Uid\":\"0123")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void A_damaged_kept_sign_in_signs_the_device_out_once_and_the_next_sign_in_keeps_it(string damaged)
    {
        // Written before Device runs, so the sign-in service meets the damage when it looks for a
        // kept user.
        var session = Path.Combine(PathOf("one"), "cloud-session.json");
        Directory.CreateDirectory(PathOf("one"));
        File.WriteAllText(session, damaged);

        var (auth, _) = Device("one");
        Assert.Null(auth.CurrentUser);
        // Signing out with nobody signed in has to be harmless: it may neither lose the copy set
        // aside nor log the damage again, which the last lines check.
        auth.SignOut();
        SignIn(auth, "Ann");

        Assert.Equal(damaged, File.ReadAllText(session + ".unreadable-1"));
        Assert.NotNull(new LocalCloudAuth(_cloud, _tokens, PathOf("one")).CurrentUser);
        Assert.Single(_game.Log.Lines(LogLevel.Error), line => line.Contains(session));
    }

    [Fact]
    public void A_damaged_games_record_is_kept_aside_and_the_next_score_starts_a_new_one()
    {
        Directory.CreateDirectory(PathOf("one"));
        // A kept name lets Authenticate succeed with mayAsk false, that is, without asking the
        // player.
        File.WriteAllText(Path.Combine(PathOf("one"), LocalGamesService.SessionFile), """{"Name":"Ann"}""");
        var games = new LocalGamesService(_cloud, _tokens, PathOf("one"));
        Assert.True(Wait<bool>(done => games.Authenticate(mayAsk: false, done)));
        // The file is named by PlayerId, so the damaged record can be planted only after the
        // sign-in.
        var record = Path.Combine(_root.FullName, "cloud", "games", games.PlayerId + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(record)!);
        File.WriteAllText(record, """{"Name":"Ann","Be""");

        Assert.True(Wait<bool>(done => games.PostScore(5, "", done)));

        Assert.Equal("""{"Name":"Ann","Be""", File.ReadAllText(record + ".unreadable-1"));
        Assert.Contains("\"Best\":5", File.ReadAllText(record));
        Assert.Single(_game.Log.Lines(LogLevel.Error), line => line.Contains(games.PlayerId));
    }

    [Fact]
    public void Two_devices_of_one_cloud_share_an_account_and_each_keeps_its_own_sign_in()
    {
        var (first, _) = Device("one");
        var (second, _) = Device("two");

        var onFirst = SignIn(first, "Ann");
        // Differs from the first name only in case, and must still reach the same account.
        var onSecond = SignIn(second, "ann");
        var restarted = new LocalCloudAuth(_cloud, _tokens, PathOf("one"));

        Assert.Equal(onFirst.UserId, onSecond.UserId);
        Assert.Matches("^[0-9a-f]{32}$", onFirst.UserId);
        Assert.Equal(onFirst, restarted.CurrentUser);
        var session = Path.Combine(PathOf("one"), LocalCloudAuth.SessionFile);
        // Windows has no Unix file modes, and asking for one there throws. Elsewhere only the
        // owner may read or write the session.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(session));
        // The secret belongs to the device alone, so neither the name nor the content of a file in
        // the shared cloud may contain it.
        var secret = System
            .Text.Json.JsonDocument.Parse(File.ReadAllText(session))
            .RootElement.GetProperty("Secret")
            .GetString()!;
        Assert.DoesNotContain(
            Directory.EnumerateFiles(Path.Combine(_root.FullName, "cloud"), "*", SearchOption.AllDirectories),
            file => file.Contains(secret) || File.ReadAllText(file).Contains(secret)
        );

        // Signing out must also undo what is on disk, or the next service over this folder would
        // find Ann again.
        restarted.SignOut();
        Assert.Null(new LocalCloudAuth(_cloud, _tokens, PathOf("one")).CurrentUser);
    }

    [Fact]
    public void A_games_service_code_signs_in_once_and_a_made_up_token_never()
    {
        var (auth, _) = Device("one");
        // A one-time code is spent by its first sign-in, so the same credential completes once and
        // then faults. The made-up token was never issued and faults at once.
        var code = _tokens.Issue(new TestAccount(Provider.GooglePlay, "Bob"), isOneTime: true);

        Assert.Equal(CloudOutcome.Completed, SignInWith(auth, new CloudCredential(Provider.GooglePlay, code)));
        Assert.Equal(CloudOutcome.Faulted, SignInWith(auth, new CloudCredential(Provider.GooglePlay, code)));
        Assert.Equal(CloudOutcome.Faulted, SignInWith(auth, new CloudCredential(Provider.Facebook, "made-up")));
    }

    private string PathOf(string device) => Path.Combine(_root.FullName, device);

    private (LocalCloudAuth Auth, LocalCloudDatabase Database) Device(string name)
    {
        Directory.CreateDirectory(PathOf(name));
        var auth = new LocalCloudAuth(_cloud, _tokens, PathOf(name));
        return (auth, new LocalCloudDatabase(_cloud, auth));
    }

    private CloudUser SignIn(LocalCloudAuth auth, string name)
    {
        // Not one-time, unlike the games service code, and always a Facebook account, so equal
        // names on two devices mean the same account.
        var token = _tokens.Issue(new TestAccount(Provider.Facebook, name), isOneTime: false);
        Assert.Equal(CloudOutcome.Completed, SignInWith(auth, new CloudCredential(Provider.Facebook, token)));
        return auth.CurrentUser!;
    }

    private CloudOutcome SignInWith(LocalCloudAuth auth, CloudCredential credential) =>
        Wait<CloudOutcome>(done => auth.SignIn(credential, (outcome, _) => done(outcome)));

    /// <summary>Makes a request and ticks until its answer, which crosses the worker thread, has come.</summary>
    private T Wait<T>(Action<Action<T>> request)
    {
        // The answer is stored before the flag is raised. The flag must still be down when the
        // request returns, so callers can rely on never being called back from inside their own
        // call.
        var answered = false;
        T answer = default!;
        request(value =>
        {
            answer = value;
            answered = true;
        });
        Assert.False(answered, "answered inside the call");
        // The condition itself ticks the game; the null test only turns the tick into a bool. The
        // flag is read after the tick, so an answer delivered by it ends the wait at once. After
        // ten seconds the test fails.
        Assert.True(SpinWait.SpinUntil(() => _game.Tick().Runtime is not null && answered, 10_000));
        return answer;
    }
}
