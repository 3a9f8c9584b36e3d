/*
 * Checks how art is loaded, held, cached and let go, using one tree picture in a group and a fake
 * window and storage. Most tests start a run, ask for art through ArtGroups or by showing a
 * sprite, and call Settle, which waits for the background work and then draws a frame and ticks,
 * before they look at the images. The window and the storage belong to the test object and outlive
 * a single run, so LoadRed can restart the game against the same cache.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Kordens.Engine.Tests.Drawing;

namespace Kordens.Engine.Tests.Assets;

public sealed class ArtLoadingTests
{
    /// <summary>
    /// The tree's path lies below the group's, so loading the group loads the tree too.
    /// </summary>
    private const string Group = "arenas/meadow";
    private const string Tree = "arenas/meadow/far/tree";

    private readonly FakeDisplay _window = new() { IsWatched = true };
    private readonly MemoryStorage _cache = new();

    [Fact]
    public void Unwatched_an_asset_arrives_on_the_next_tick_without_pixels_and_not_at_all_once_released()
    {
        // Started without the fake window, so nobody is watching and no pixels need to be made.
        using var run = WithTree(new TestRun());
        var asset = new AssetRef<string>(() => "made", Group);
        var answers = new List<string?>();

        asset.LoadAsync(answers.Add);
        Assert.Empty(answers);
        run.Tick();
        Assert.Empty(Sprite.Get(Tree).Images);

        // The first load is given up, and the second is released before its tick comes; its
        // callback still runs, but with null instead of the asset.
        asset.Release();
        asset.LoadAsync(answers.Add);
        asset.Release();
        run.Tick();
        Assert.Equal(["made", null], answers);
    }

    [Fact]
    public void A_sprite_that_nobody_loaded_still_appears()
    {
        using var run = WithTree(_window.Start());
        ShowTree();

        // The first frame is drawn before any pixels exist; Settle waits for them and draws
        // another.
        _window.Frame();
        Settle(run);

        Assert.Single(_window.Centres);
    }

    [Fact]
    public void Pixels_go_when_the_last_holder_has_released_them_and_they_are_off_the_screen()
    {
        using var run = WithTree(_window.Start());
        // Two loads and one release leave one holder, so the pixels must still be there.
        ArtGroups.Load(Group);
        ArtGroups.Load(Group);
        ArtGroups.Release(Group);
        Settle(run);
        Assert.NotEmpty(Sprite.Get(Tree).Images);

        var tree = ShowTree();
        Settle(run);
        // This gives up the last hold, so from here on only the tree's being on the screen keeps
        // its pixels.
        ArtGroups.Release(Group);
        run.Tick();
        Assert.NotEmpty(Sprite.Get(Tree).Images);

        tree.SetActive(false);
        Settle(run);
        Assert.Empty(Sprite.Get(Tree).Images);
    }

    [Fact]
    public void The_cache_is_reused_until_it_is_damaged_or_the_art_changes()
    {
        Assert.Equal(255, LoadRed("#f00"));
        var (name, written) = Assert.Single(_cache.Files);

        Assert.Equal(255, LoadRed("#f00"));
        // The very same array shows that the second start read the entry and did not write it
        // again.
        Assert.Same(written, _cache.Files[name]);

        // An empty file, one that lacks its last five bytes, and one of the right length whose
        // last nine bytes are zero, which a check of the length alone would miss.
        byte[][] damaged =
        [
            [],
            written[..^5],
            [.. written[..^9], .. new byte[9]],
        ];
        foreach (var file in damaged)
        {
            _cache.Files[name] = file;
            Assert.Equal(255, LoadRed("#f00"));
            Assert.Equal(written.Length, _cache.Files[name].Length);
            // A different array of the full length shows that the damaged entry was replaced, not
            // just passed over.
            Assert.NotSame(file, _cache.Files[name]);
        }

        // Blue has no red in it, so a stale entry from the red tree would give 255 here.
        Assert.Equal(0, LoadRed("#00f"));
        // With the storage failing both ways, the picture has to be drawn from its source.
        _cache.FailReads = _cache.FailWrites = true;
        Assert.Equal(255, LoadRed("#f00"));
    }

    /// <summary>The cached art of an earlier version stays good only while the digest of the same file stays the same.</summary>
    [Fact]
    public void A_file_hashed_a_piece_at_a_time_has_the_digest_of_its_whole_text()
    {
        // Letters of two, three and four bytes, some of two chars, fall across the boundaries of the pieces.
        var text = string.Concat(Enumerable.Repeat("<g>é€😀</g>", 2_000));
        // The file starts with the three-byte UTF-8 byte order mark, which must not count towards
        // the digest. Each repeat is 16 bytes in the file but 11 chars in memory, so 32,003 bytes
        // are read and the 44,000 bytes of the 22,000 chars are hashed.
        byte[] file = [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(text)];

        Assert.Equal(SHA256.HashData(MemoryMarshal.AsBytes(text.AsSpan())), ArtCache.DigestOf(new MemoryStream(file)));
    }

    [Fact]
    public void A_broken_file_is_logged_and_loading_still_ends()
    {
        using var run = WithTree(_window.Start(_cache));
        run.Content[$"art/{Group}/broken.svg"] = FakeDisplay.Square(10)[..^9];

        var loading = ArtGroups.Load(Group);
        Settle(run);

        Assert.True(loading.IsDone);
        Assert.Contains("broken", Assert.Single(run.Log.TakeExceptions()));
        Assert.NotEmpty(Sprite.Get(Tree).Images);
        // One broken picture keeps the whole group out of the cache, though the tree itself has
        // loaded.
        Assert.Empty(_cache.Files);
    }

    /// <param name="padding">Of the sources' text: large ones are read one at a time, the others a few at a time.</param>
    [Theory]
    [InlineData(70_000)]
    [InlineData(0)]
    public void Pictures_all_arrive_after_more_broken_ones_than_are_read_at_a_time(int padding)
    {
        using var run = _window.Start();
        string[] pictures = ["pictures/dawn", "pictures/dusk"];
        // One more than can be read at once: if a failed read kept its turn, these would use up
        // all the turns and the good pictures would never arrive.
        var broken = Enumerable.Range(1, Sprite.ReadersAtOnce + 1).Select(i => $"pictures/broken-{i}").ToArray();
        // The padding sits in a comment inside the picture, so it lengthens the text without
        // changing what is drawn.
        var source = FakeDisplay.Square(10).Replace("</svg>", $"<!--{new string(' ', padding)}--></svg>");
        foreach (var id in pictures)
            run.Content[$"art/{id}.svg"] = source;
        foreach (var id in broken)
            run.Content[$"art/{id}.svg"] = source[..^9];

        // The broken ones alone first, so that they have surely held the turns to read that the others then wait for.
        var breaking = ArtGroups.Load(broken);
        Settle(run);
        var loading = ArtGroups.Load(pictures);
        Settle(run);

        Assert.True(breaking.IsDone && loading.IsDone);
        Assert.Equal(broken.Length, run.Log.TakeExceptions().Count(error => error.Contains("broken")));
        Assert.All(pictures, id => Assert.NotEmpty(Sprite.Get(id).Images));
    }

    private static TestRun WithTree(TestRun run, string fill = "#fff")
    {
        run.Content[$"art/{Tree}.svg"] = FakeDisplay.Square(40, fill);
        return run;
    }

    private static Node ShowTree() =>
        Stage.Spawn(new Node().With(new Camera()).With(new SpriteView { Sprite = Sprite.Get(Tree) }));

    /// <summary>Starts the game afresh and gives the red in the middle of the loaded tree.</summary>
    private byte LoadRed(string fill)
    {
        // A new run has no pixels in memory, so what carries over from the call before is the
        // cache.
        using var run = WithTree(_window.Start(_cache), fill);
        ArtGroups.Load(Group);
        Settle(run);

        var loaded = Assert.Single(Sprite.Get(Tree).Images);
        // Drawn afresh from the same sprite, form and level, so pixels that came from the cache
        // are compared with what drawing gives.
        using var redrawn = new SpriteImage(loaded.Sprite, loaded.Form, loaded.Level);
        redrawn.Run();
        Assert.Equal(redrawn.Pixels, loaded.Pixels);
        // Four bytes a pixel with red first, at row 20 and column 20: with a width of 40 that is 4
        // * (20 * 40 + 20) = byte 3280.
        return loaded.Pixels[4 * (20 * loaded.Width + 20)];
    }

    /// <summary>A turn to read that is never given back fails the test here, rather than hanging it.</summary>
    private void Settle(TestRun run)
    {
        var workers = Runtime.Get<Workers>();
        // The workers must be idle before the frame and the tick, or their results could arrive
        // too late for the assertions that follow.
        Assert.True(SpinWait.SpinUntil(() => workers.IsIdle, TimeSpan.FromMinutes(1)), "A worker never finished.");
        _window.Frame();
        run.Tick();
    }
}
