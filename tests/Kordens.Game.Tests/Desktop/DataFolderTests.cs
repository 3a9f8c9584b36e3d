/*
 * Checks how the desktop program holds its data folder and writes files in it, on a real temporary
 * folder. DataFolder lets one holder in at a time, FileStorage replaces a file as a whole by way
 * of a ".tmp" neighbour, and DesktopDevice keeps its id in a storage. Several tests bring about a
 * failed or broken-off write by putting something at the ".tmp" name beforehand.
 */
using Kordens.Desktop;
using Kordens.Desktop.Data;

namespace Kordens.Game.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_has_ended()
    {
        using (new DataFolder(_root))
        {
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => new DataFolder(_root)).Message);
            // The second try shows that being turned away does not loosen the first holder's grip.
            Assert.Throws<StartupException>(() => new DataFolder(_root));
        }

        // This throws if the first holder did not let go of the folder when it was disposed.
        new DataFolder(_root).Dispose();
    }

    [Fact]
    public void A_start_that_fails_changes_nothing()
    {
        var settings = Path.Combine(_root, "settings.json");
        File.WriteAllText(settings, "{}");

        // The path runs through settings.json, which is a file, so no folder can be made there.
        Assert.Throws<StartupException>(() => new DataFolder(Path.Combine(settings, "below-a-file")));
        // This start succeeds but writes nothing, and neither "nested" nor its parent "unused" may
        // remain afterwards.
        new DataFolder(Path.Combine(_root, "unused", "nested")).Dispose();

        Assert.Equal([settings], Directory.GetFileSystemEntries(_root));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        var storage = new FileStorage(_root);
        storage.Write("data.dat", [1, 2, 3]);
        // A folder at the temporary file's name makes the next write fail before it can touch
        // data.dat.
        Directory.CreateDirectory(Path.Combine(_root, "data.dat.tmp"));

        Assert.ThrowsAny<IOException>(() => storage.Write("data.dat", [4]));

        Assert.Equal([1, 2, 3], storage.Read("data.dat"));
    }

    [Fact]
    public void A_save_goes_down_whole_without_copying_it_through_a_buffer()
    {
        var storage = new FileStorage(Path.Combine(_root, "made at the first write"));
        var profile = Enumerable.Range(0, 2_000).Select(i => (byte)i).ToArray();
        // The first write makes the folder and does whatever is done only once, so that none of it
        // is counted in the measurement.
        storage.Write("data.dat", [0]);

        // The count covers this thread alone. The limit of 1024 is below the 2,000 bytes of the
        // profile, so even one copy of it would show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        storage.Write("data.dat", profile);

        // The path's strings and the file's handle; a buffer of the stream's own would be 4 KB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
        Assert.Equal(profile, storage.Read("data.dat"));
    }

    [Fact]
    public void A_file_opened_for_reading_gives_what_was_written_and_a_missing_one_is_none()
    {
        var storage = new FileStorage(_root);
        storage.Write("ui@2.art", [1, 2, 3]);

        using var read = new MemoryStream();
        using (var file = storage.OpenRead("ui@2.art")!)
            file.CopyTo(read);

        Assert.Equal([1, 2, 3], read.ToArray());
        Assert.Null(storage.OpenRead("racers@2.art"));
    }

    [Fact]
    public void What_a_killed_write_left_behind_is_neither_read_nor_mixed_into_the_next()
    {
        var storage = new FileStorage(_root);
        storage.Write("data.dat", [1, 2]);
        // The leftover is longer than the next write on purpose: writing 3 over it without cutting
        // it off would give 3, 9, 9, 9.
        File.WriteAllBytes(Path.Combine(_root, "data.dat.tmp"), [9, 9, 9, 9]);
        Assert.Equal([1, 2], storage.Read("data.dat"));

        storage.Write("data.dat", [3]);

        // Single also checks that no temporary file is left beside the data.
        Assert.Equal([3], File.ReadAllBytes(Assert.Single(Directory.GetFiles(_root))));
    }

    [Fact]
    public void The_device_keeps_its_id_over_a_restart()
    {
        var storage = new FileStorage(_root);

        // Two devices on one storage stand for two starts: the second must find the id that the
        // first one stored.
        Assert.Equal(new DesktopDevice(storage).Id, new DesktopDevice(storage).Id);
        Assert.NotEqual(new DesktopDevice(storage).Id, new DesktopDevice(new MemoryStorage()).Id);
    }
}
