/*
 * Checks when the profile is written and that no existing file is lost on the way. Changes are
 * made through the store or directly on Data, then time passes, focus is lost or the run restarts,
 * and the file's bytes are compared. Failures are switched on in the in-memory storage, which
 * outlives a restart together with the log, so kept files and error counts add up within a test.
 */
namespace Kordens.Game.Tests.Profile;

public sealed class ProfileSavingTests : IDisposable
{
    private const string FirstKept = "data.dat.unreadable-1";
    /// <summary>
    /// Just over the ten seconds between autosaves, so that playing this long includes one.
    /// </summary>
    private const double AutosavePeriod = 10.1;

    private readonly ProfileRun _run = ProfileRun.NewPlayer();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_autosave_writes_only_marked_changes_and_a_forced_one_at_once()
    {
        var coins = _run.Data.CritData.Coin;

        _run.Store.AddCoin(1);
        _run.Play(seconds: 9);
        Assert.Equal(coins, _run.Saved.CritData.Coin);
        _run.Play(seconds: 1.1);
        Assert.Equal(coins + 1, _run.Saved.CritData.Coin);

        // A direct change does not mark the profile dirty, so a whole period passes without a
        // write. The forced save below then writes the entire profile, this coin included, which
        // gives coins + 2.
        _run.Data.CritData.Coin++;
        _run.Play(AutosavePeriod);
        Assert.Equal(coins + 1, _run.Saved.CritData.Coin);

        _run.Store.SetDataDirty(forceSave: true);
        _run.Play(seconds: 0.01);
        Assert.Equal(coins + 2, _run.Saved.CritData.Coin);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_saves_unmarked_changes_and_counts_the_offer_badge_as_seen(bool quits)
    {
        _run.Data.FlagNewOfferAvailableBubble = 1;

        if (quits)
            Runtime.Current.Quit();
        else
            Runtime.Current.SetFocus(false);

        // No time passes before this check, so the save has to happen inside the quit or focus
        // call itself.
        Assert.Equal(2, _run.Saved.FlagNewOfferAvailableBubble);
    }

    /// <summary>
    /// A device already in the list is moved, not repeated: "A B" saved on device B becomes "B A".
    /// </summary>
    [Theory]
    [InlineData("A B", "B A")]
    [InlineData("A", "B A")]
    [InlineData("B", "B")]
    [InlineData("", "B")]
    public void Saving_puts_the_device_at_the_front_once(string before, string after)
    {
        _run.Device.Id = "B";
        _run.Data.Meta.DeviceID.Clear();
        _run.Data.Meta.DeviceID.Add(before.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        _run.Store.SaveData();

        Assert.Equal(after.Split(' '), _run.Saved.Meta.DeviceID);
    }

    [Fact]
    public void A_full_disk_is_logged_and_retried_and_the_old_profile_stays()
    {
        var before = _run.File;
        _run.Storage.FailWrites = true;

        _run.Store.SetFirstGame();
        _run.Play(AutosavePeriod);
        // Exactly two errors in this span show that a failed save is tried again at the autosave's
        // pace, not on every frame.
        Assert.Equal(2, _run.CountErrors("SaveData ==>"));
        Assert.Equal(before, _run.File);

        _run.Storage.FailWrites = false;
        _run.Play(AutosavePeriod);
        Assert.False(_run.Saved.FirstGame);
        Assert.False(_run.Store.IsDataDirty());
    }

    [Fact]
    public void Every_unreadable_file_is_kept_beside_the_new_profile()
    {
        // The fixed seed makes the random bytes the same on each run.
        var dice = new Dice(7);
        byte[][] damaged =
        [
            [],
            [.. Enumerable.Range(0, 300).Select(_ => (byte)dice.Range(0, 256))],
            _run.File[..50],
        ];

        foreach (var (index, bytes) in damaged.Index())
        {
            _run.File = bytes;
            _run.Restart();

            Assert.Equal(_run.Data, _run.Saved);
            Assert.Equal(bytes, _run.Storage.Files[$"data.dat.unreadable-{index + 1}"]);
            Assert.Equal(index + 1, _run.CountErrors("LoadData ==>"));

            // An ordinary save must not set another file aside, so the number of kept files still
            // equals the number of damaged ones.
            _run.Store.SaveData();
            Assert.Equal(index + 1, _run.Storage.Files.Keys.Count(name => name.Contains(".unreadable-")));
        }
    }

    /// <summary>
    /// A protobuf message cut between two fields still parses, only with less in it. Such a file
    /// may be loaded and completed, provided the id survived; otherwise the cut bytes must have
    /// been kept. Three usable decks are required either way.
    /// </summary>
    [Fact]
    public void A_file_cut_anywhere_is_either_playable_or_kept()
    {
        var whole = _run.File;
        var id = _run.Data.GameID;

        for (var length = 0; length < whole.Length; length++)
        {
            // Removing the files kept in earlier rounds makes the numbering start at 1 again, as
            // FirstKept expects.
            _run.Storage.Files.Clear();
            _run.File = whole[..length];
            _run.Restart();

            Assert.Equal(3, _run.Data.BattleDeck.Count(SaveGameHelper.BattleDeckHaveCard));
            Assert.True(_run.Data.GameID == id || _run.Storage.Files[FirstKept].Length == length);
        }
    }

    [Fact]
    public void A_file_that_cannot_be_kept_is_not_written_over()
    {
        var precious = _run.File;
        // The file can be neither read nor moved aside. The game then runs on a new profile, and
        // neither the autosave nor losing focus may write it over the old bytes.
        _run.Storage.FailReads = _run.Storage.FailRenames = true;

        _run.Restart();
        _run.Play(AutosavePeriod);
        Runtime.Current.SetFocus(false);
        Assert.Equal(precious, _run.File);

        _run.Storage.FailRenames = false;
        _run.Play(AutosavePeriod);
        Assert.Equal(precious, _run.Storage.Files[FirstKept]);
        Assert.Equal(_run.Data, _run.Saved);
    }

    [Fact]
    public void A_file_that_was_locked_at_the_start_is_still_kept_after_a_reload()
    {
        var precious = _run.File;
        _run.Storage.FailReads = _run.Storage.FailRenames = true;
        _run.Restart();

        _run.Storage.FailReads = _run.Storage.FailRenames = false;
        // The file is readable again, but the live profile is already a new one. The reload must
        // still move the old file aside before a save can replace it.
        _run.Store.LoadData();

        Assert.Equal(precious, _run.Storage.Files.GetValueOrDefault(FirstKept));
    }

    [Fact]
    public void A_crash_between_keeping_a_file_and_writing_the_new_one_loses_nothing()
    {
        byte[] damaged = [0xFF];
        _run.File = damaged;
        _run.Storage.FailWrites = true;
        _run.Restart();

        // At this point the damaged file has been moved aside and nothing stands in its place, so
        // the second start finds no profile and creates one.
        _run.Storage.FailWrites = false;
        _run.Restart();

        Assert.Equal(damaged, _run.Storage.Files[FirstKept]);
        Assert.Equal(_run.Data, _run.Saved);
    }
}
