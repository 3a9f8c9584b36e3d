/*
 * Checks that SaveCloudManager stores a profile in the cloud database and loads it back, and how
 * it answers when that fails. Manager registers the in-memory database as the current service and
 * initializes the manager for a save method; tests then call Save or Load and tick until the
 * callback has come. Records sit under USER_DATA and the game's ID, in the CloudUserData form. The
 * last test stands apart and fixes the JSON of the small network records.
 */
using Google.Protobuf;

namespace Kordens.Game.Tests.Accounts;

public sealed class CloudSaverTests
{
    private const string GameID = "0123456789abcdef0123456789abcdef";

    private readonly MemoryCloud _cloud = new();

    [Fact]
    public void A_realtime_saver_keeps_the_profile_as_the_cloud_copy_does_and_loads_it_back_with_its_device()
    {
        using var game = Headless.Bare();
        var manager = Manager(enumSaveMethod.CloudRealtime);
        var profile = new UserData
        {
            GameID = GameID,
            Meta = new GameMeta { ID = GameID, DeviceID = { "pc-2", "pc-1" } },
        };
        var saved = new CloudDataSave
        {
            Meta = JsonFormatter.Default.Format(profile.Meta),
            Data = profile.ToByteArray(),
            LastSave = 77,
        };

        // Null means not answered yet, which keeps a missing callback apart from a refusal.
        bool? stored = null;
        manager.Save(GameID, saved, ok => stored = ok);
        game.Tick(2);
        CloudDataSave? loaded = null;
        manager.Load(GameID, copy => loaded = copy);
        game.Tick(2);

        Assert.True(stored);
        var record = CloudUserData.FromJson(_cloud.Get("USER_DATA", GameID)!);
        // LastSave is stored under the name Last_Time.
        Assert.Equal((saved.Meta, 77), (record.Meta, record.Last_Time));
        Assert.Equal(saved.Data, record.Data);
        // The copy handed to Save named no device. The loaded one has "pc-2", the first entry in
        // the profile's DeviceID list.
        Assert.Equal((saved.Meta, 77, "pc-2"), (loaded!.Meta, loaded.LastSave, loaded.LastDevice));
        Assert.Equal(saved.Data, loaded.Data);
    }

    [Theory]
    // the saver's method, what the store answers: stored, and a copy loaded
    [InlineData(enumSaveMethod.CloudRealtime, Answer.Fail, false, false)]
    [InlineData(enumSaveMethod.CloudRealtime, Answer.Cancel, false, false)]
    [InlineData(enumSaveMethod.CloudDocuments, Answer.Ok, false, false)]
    public void A_saver_that_fails_or_is_not_of_the_method_answers_so_on_a_later_tick(
        enumSaveMethod method,
        Answer answer,
        bool stored,
        bool loads
    )
    {
        using var game = Headless.Bare();
        var manager = Manager(method);
        // A readable profile is already stored, so a load that brings nothing back is due to the
        // answer or the method and not to an empty store.
        _cloud.Records[("USER_DATA", GameID)] = new CloudUserData { Data = new UserData().ToByteArray() }.ToJson();
        _cloud.Writes["USER_DATA"] = answer;
        _cloud.Reads["USER_DATA"] = answer;

        bool? saved = null;
        CloudDataSave? loaded = null;
        // A failed load answers with null, which is also the starting value of loaded, so a flag
        // has to show that the callback ran.
        var loadAnswered = false;
        manager.Save(GameID, new CloudDataSave(), ok => saved = ok);
        manager.Load(
            GameID,
            copy =>
            {
                loaded = copy;
                loadAnswered = true;
            }
        );
        // Neither call may answer before it returns; callers can rely on the callback coming on a
        // later tick.
        Assert.Null(saved);
        game.Tick(2);

        Assert.Equal((stored, loads, true), (saved!.Value, loaded is not null, loadAnswered));
        // Initialize leaves SaveMethod null for a method that it cannot serve.
        Assert.Equal(method == enumSaveMethod.CloudRealtime, manager.SaveMethod is not null);
    }

    [Fact]
    public void A_stored_copy_whose_profile_does_not_read_loads_as_none()
    {
        using var game = Headless.Bare();
        var manager = Manager(enumSaveMethod.CloudRealtime);
        // Three 0xFF bytes are the start of a number that never ends, so the protobuf parser
        // rejects them.
        _cloud.Records[("USER_DATA", GameID)] = new CloudUserData { Data = [0xFF, 0xFF, 0xFF] }.ToJson();

        var answered = false;
        // Starts out non-null, so the null checked below must have come from the callback.
        CloudDataSave? loaded = new();
        manager.Load(
            GameID,
            copy =>
            {
                loaded = copy;
                answered = true;
            }
        );
        game.Tick(2);

        Assert.True(answered);
        Assert.Null(loaded);
    }

    [Fact]
    public void The_network_records_write_their_members_in_order()
    {
        // The strings are compared whole, so the order and spelling of the members count as much
        // as their values.
        Assert.Equal("""{"url":"a"}""", new UrlModel("a").ToJson());
        Assert.Equal(
            """{"userID":"u","energy":3,"userState":1,"listTrap":"TP_1"}""",
            new UserPrayModel("u", 3, 1, "TP_1").ToJson()
        );
        Assert.Equal("""{"userID":"","energy":0,"userState":0,"listTrap":""}""", new UserPrayModel().ToJson());
        Assert.Equal("""{"turnID":2}""", new TurnPlayModel(2).ToJson());
        // The start time is beyond the range of a 32 bit integer. The trap list is not passed and
        // must be written as an empty string, not left out.
        Assert.Equal(
            """{"roomStartTime":5000000000,"roomID":"r","hostID":"h","roomState":1,"numUser":4,"listFullTrap":""}""",
            new RoomConfigModel(5_000_000_000, "r", "h", 1, 4).ToJson()
        );
    }

    private SaveCloudManager Manager(enumSaveMethod method)
    {
        GameServices.Current = new GameServices { CloudDatabase = _cloud };
        // A saver is set beforehand, so the null that a test expects for another method has to be
        // the work of Initialize.
        var manager = new SaveCloudManager { SaveMethod = new SaveCloudRealTime() };
        manager.Initialize(method);
        return manager;
    }
}
