/*
 * Checks when the player's profile is uploaded to the cloud and what the uploaded record looks
 * like. A headless game runs against the services in _outside, and Uploads counts the writes
 * recorded for USER_DATA. Signed signs a user in and switches cloud use on, in that order; tests
 * then mark the data dirty and run the clock to either side of AUTO_SAVE_TIME. The last two tests
 * need no sign-in: one reads the record's JSON, the other drives the services check.
 */
namespace Kordens.Game.Tests.Accounts;

public sealed class CloudCopyTests
{
    private readonly Outside _outside = new();

    private int Uploads => _outside.Cloud.Written.Count(write => write.Node == "USER_DATA");

    private Headless Signed(Action<Headless>? beforeUse = null)
    {
        var game = Headless.Home(services: _outside.Services());
        // The first menu has set the uploader up; a sign-in switches it on.
        _outside.Auth.CurrentUser = new CloudUser("u", "Ann", "", Provider.Facebook, "ann");
        beforeUse?.Invoke(game);
        CloudData.Instance.SetUseCloud(true);
        game.Run(1);
        return game;
    }

    [Fact]
    public void A_forced_mark_uploads_on_the_next_tick_and_once_only()
    {
        using var game = Signed();
        var before = Uploads;

        CloudData.SetIsDirty(true, force: true);
        game.Tick(2);
        Assert.Equal(before + 1, Uploads);

        game.Run(CloudData.AUTO_SAVE_TIME + 10);
        // Running past a full period shows that the upload cleared the mark; otherwise the
        // autosave would write again.
        Assert.Equal(before + 1, Uploads);
    }

    [Fact]
    public void An_unforced_mark_waits_for_the_period()
    {
        using var game = Signed();
        var before = Uploads;

        CloudData.SetIsDirty(true, force: false);
        // Stops 5 short of the period; the later run of 10 carries the clock 5 beyond it.
        game.Run(CloudData.AUTO_SAVE_TIME - 5);
        Assert.Equal(before, Uploads);

        game.Run(10);
        Assert.Equal(before + 1, Uploads);
    }

    [Fact]
    public void A_failed_upload_is_tried_again_at_the_next_period_and_not_every_tick()
    {
        using var game = Signed();
        _outside.Cloud.Writes["USER_DATA"] = Answer.Fail;
        CloudData.SetIsDirty(true, force: true);
        game.Run(5);
        // A failed write is not counted, so 0 here says that nothing was stored.
        Assert.Equal(0, Uploads);

        _outside.Cloud.Writes["USER_DATA"] = Answer.Ok;
        // The store works again, but 5 + (period - 10) is still 5 short of the period, so no
        // upload may happen yet. The next 10 cross it, and the mark has to have survived the
        // failure.
        game.Run(CloudData.AUTO_SAVE_TIME - 10);
        Assert.Equal(0, Uploads);
        game.Run(10);
        Assert.Equal(1, Uploads);
    }

    [Fact]
    public void With_cloud_use_off_marks_and_leaving_upload_nothing_but_the_store_can_still_ask()
    {
        using var game = Headless.Home(services: _outside.Services());
        _outside.Auth.CurrentUser = new CloudUser("u", "Ann", "", Provider.Facebook, "ann");

        CloudData.SetIsDirty(true, force: true);
        // Leaving the game is another moment that could upload, and with cloud use off it must
        // not.
        game.StayAway(1).Run(1);
        Assert.Equal(0, Uploads);

        // The event goes round the switch: it uploads although SetUseCloud was never called.
        DispatchAll(CloudData.UPLOAD_DATA_TO_CLOUD);
        game.Tick(2);
        Assert.Equal(1, Uploads);
    }

    [Fact]
    public void The_copy_holds_the_whole_profile_as_an_array_of_bytes()
    {
        var record = new CloudUserData
        {
            Meta = "{}",
            Data = [1, 2, 255],
            Last_Time = 9,
        };

        // The bytes are written as plain numbers, not as a Base64 string, and 255 shows that they
        // are unsigned.
        Assert.Equal("""{"Meta":"{}","Data":[1,2,255],"Last_Time":9}""", record.ToJson());
        Assert.Equal([1, 2, 255], CloudUserData.FromJson(record.ToJson()).Data);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("the database", false)]
    public void The_diagnostic_check_notes_whether_the_hosted_services_are_ready(string? missing, bool isChecked)
    {
        using var game = Headless.Bare(new HeadlessOptions { ToleratesExceptions = true });
        GameServices.Current = new GameServices { HostedServices = new Hosted(missing) };
        var diagnostics = new CloudDiagnostics();

        diagnostics.CloudCheck(force: false);
        game.Tick(2);

        Assert.Equal(isChecked, diagnostics.IsChecked);
    }

    private sealed class Hosted(string? missing) : IHostedServices
    {
        /// <summary>
        /// Answers from a routine rather than inside the call, which is why the test ticks before
        /// it looks. Null means that nothing is missing.
        /// </summary>
        public void CheckDependencies(Action<string?> onChecked) => Routines.After(0, () => onChecked(missing));
    }
}
