/*
 * Checks the file that remembers a device's logins: how it is first written, upgraded, protected
 * by a check value and saved again. The tests share the storage in _machine with the headless
 * game, so a file placed there before the start is what the game loads, and Stored decodes
 * whatever the game has written since. Logins is the live record, which changes at once; the file
 * follows on SaveData or the autosave. Records are protobuf messages and compare by value.
 */
using Google.Protobuf;

namespace Kordens.Game.Tests.Accounts;

public sealed class LocalAccountFileTests
{
    private readonly HeadlessOptions _machine = new();

    private static LocalDataSave Logins => LocalDataSave.Instance;

    private LocalData Stored => LocalDataSave.Decode(_machine.Storage.Files[LocalDataSave.FileBinary]);

    /// <summary>
    /// Shared by the tests and by the damaged cases, so a test that wants to alter it clones it
    /// first.
    /// </summary>
    private static readonly LocalData TwoLogins = new()
    {
        Version = 1,
        IsLoginGooglePlay = true,
        SocialMaps =
        {
            new SocialBase { Provider = "Facebook", Uid = "F1" },
            new SocialBase { Provider = "Email", Uid = "E1" },
        },
    };

    [Fact]
    public void The_first_start_writes_a_record_that_signs_in_to_both_games_services_by_itself()
    {
        using var game = Headless.Home(options: _machine);

        Assert.Equal(
            new LocalData
            {
                Version = 1,
                IsLoginGameCenter = true,
                IsLoginGooglePlay = true,
            },
            Stored
        );
    }

    [Fact]
    public void An_older_record_is_raised_and_written_back_at_once()
    {
        _machine.Storage.Files[LocalDataSave.FileBinary] = new LocalData
        {
            Version = 0,
            IsLoginGooglePlay = true,
        }.ToByteArray();

        using var game = Headless.Home(options: _machine);

        // No time has been run, so the start itself must have written the raised version.
        Assert.Equal(1, Stored.Version);
        // An upgrade keeps the stored choice; only a brand new record starts with both flags on.
        Assert.False(Stored.IsLoginGameCenter);
    }

    public static TheoryData<string, byte[]> Damaged =>
        new()
        {
            { "garbage", [0xFF, 0xFF, 0xFF] },
            { "empty", [] },
            { "cut between two logins", LocalDataSave.Encode(TwoLogins)[..^13] },
        };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void An_unreadable_record_is_kept_aside_at_the_next_save_and_never_written_over(string _, byte[] garbage)
    {
        _machine.Storage.Files[LocalDataSave.FileBinary] = garbage;

        using var game = Headless.Home(options: _machine with { ToleratesExceptions = true });
        // Loading alone must leave the damaged file as it is; it is moved aside only when there is
        // something new to save.
        Assert.Equal(garbage, _machine.Storage.Files[LocalDataSave.FileBinary]);

        Logins.AddSocialBase(Provider.Facebook, "F1");
        Logins.SaveData();
        game.Tick();

        Assert.Equal(garbage, _machine.Storage.Files[LocalDataSave.FileBinary + ".unreadable-1"]);
        Assert.Equal("F1", Stored.SocialMaps.Single().Uid);
    }

    [Fact]
    public void A_record_cut_anywhere_fails_its_check()
    {
        var bytes = LocalDataSave.Encode(TwoLogins);

        Assert.Equal(TwoLogins, LocalDataSave.Decode(bytes));
        // The exception type depends on the cut: inside a field the parser fails, between fields
        // the check does. A record with no check is accepted, so Encode has to put the check ahead
        // of the fields, or cutting it off the end would go unnoticed.
        for (var length = 0; length < bytes.Length; length++)
            Assert.ThrowsAny<Exception>(() => LocalDataSave.Decode(bytes[..length]));
        var flipped = bytes.ToArray();
        // One changed bit in the last byte can leave a message that still parses, so the exact
        // InvalidDataException points to the check.
        flipped[^1] ^= 1;
        Assert.Throws<InvalidDataException>(() => LocalDataSave.Decode(flipped));
    }

    [Fact]
    public void A_record_without_a_check_reads_as_it_stands_and_a_reader_without_one_reads_a_checked_one()
    {
        // As an older build writes it back: the check it was given, now stale, carried along after the fields.
        var carried = TwoLogins.Clone();
        carried.Check = 7;

        Assert.Equal(TwoLogins, LocalDataSave.Decode(TwoLogins.ToByteArray()));
        // A stale check that follows the fields is ignored, and Decode clears it, or the records
        // would not be equal.
        Assert.Equal(TwoLogins, LocalDataSave.Decode(carried.ToByteArray()));
        var plain = LocalData.Parser.ParseFrom(LocalDataSave.Encode(TwoLogins));
        // A plain parse keeps the check as an ordinary field, so it is cleared before comparing.
        plain.Check = 0;
        Assert.Equal(TwoLogins, plain);
    }

    [Fact]
    public void Logins_go_in_newest_first_once_per_uid_and_the_newest_of_a_provider_answers()
    {
        using var game = Headless.Home(options: _machine);

        Logins.AddSocialBase(Provider.GooglePlay, "A");
        // The uid "A" is already known as a GooglePlay login, so this call adds nothing and does
        // not change its provider.
        Logins.AddSocialBase(Provider.Facebook, "A");
        Logins.AddSocialBase(Provider.Facebook, "F1");
        Logins.AddSocialBase(Provider.Facebook, "F2");

        Assert.Equal(["F2", "F1", "A"], Logins.LocalData.SocialMaps.Select(login => login.Uid));
        Assert.Equal(("F2", "A"), (Logins.GetFacebookProviderID(), Logins.GetGoogleProviderID()));
        Logins.RemoveProvider(Provider.Facebook);
        // Removing a provider takes away only its newest login, F2, and the older F1 answers from
        // then on.
        Assert.Equal("F1", Logins.GetFacebookProviderID());
        Assert.True(Logins.IsFacebookProvider("F1"));
        Assert.False(Logins.IsFacebookProvider("A"));
    }

    [Theory]
    [InlineData(Provider.None, true)]
    [InlineData(Provider.Facebook, true, Provider.Facebook)]
    [InlineData(Provider.GooglePlay, true, Provider.GooglePlay, Provider.Facebook)]
    [InlineData(Provider.None, false, Provider.GooglePlay)]
    [InlineData(Provider.Facebook, false, Provider.GooglePlay, Provider.Facebook)]
    public void The_main_login_passes_over_a_games_service_that_no_longer_signs_in(
        Provider main,
        bool playSignsIn,
        params Provider[] newestFirst
    )
    {
        using var game = Headless.Home(options: _machine);
        // A new login goes to the front, so the list is added from its end to come out newest
        // first. The uids differ by index because a repeated uid would be dropped.
        foreach (var (index, provider) in newestFirst.Index().Reverse())
            Logins.AddSocialBase(provider, $"uid {index}");
        Logins.LocalData.IsLoginGooglePlay = playSignsIn;

        // With GooglePlay newest but no longer signing in, the next login, Facebook, is the main
        // one; with no other login the answer is None.
        Assert.Equal(main, Logins.GetMainProvider());
    }

    [Fact]
    public void An_unlink_reaches_the_file_with_the_next_autosave_and_clears_the_games_service_flag()
    {
        using var game = Headless.Home(options: _machine);
        Logins.AddSocialBase(Provider.Facebook, "F1");
        // Puts F1 in the file first, so that the empty list below proves a later save and not a
        // login that was never written.
        game.Run(LocalDataSave.AUTO_SAVE_TIME + 1);

        Logins.RemoveProvider(Provider.GameCenter);
        Logins.RemoveProvider(Provider.Facebook);
        game.Run(LocalDataSave.AUTO_SAVE_TIME + 1);

        Assert.Empty(Stored.SocialMaps);
        Assert.Equal((false, true), (Stored.IsLoginGooglePlay, Stored.IsLoginGameCenter));
    }
}
