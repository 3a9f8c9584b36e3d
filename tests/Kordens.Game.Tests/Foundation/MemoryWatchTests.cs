/*
 * Checks that a lasting shortage of memory triggers a collection only once 180 seconds have passed
 * since the last one, or since the start.
 */
namespace Kordens.Game.Tests.Foundation;

public sealed class MemoryWatchTests
{
    [Fact]
    public void Low_memory_brings_a_collection_at_most_every_180_seconds()
    {
        using var game = Headless.Bare();
        var watch = new SettingQualityController();
        Stage.Spawn(new Node().With(watch));
        game.Device.IsMemoryLow = true;

        // The calls stop at about 170, 190, 360 and 380 seconds. At 360 only 170 have passed since
        // the collection at 190, so it remains the last.
        Assert.Equal(0, LastCollectionAfter(170));
        Assert.Equal(190, LastCollectionAfter(20), tolerance: 1);
        Assert.Equal(190, LastCollectionAfter(170), tolerance: 1);
        Assert.Equal(380, LastCollectionAfter(20), tolerance: 1);

        double LastCollectionAfter(int seconds)
        {
            game.Sleep(TimeSpan.FromSeconds(seconds)).Tick(5);
            return watch.lastGCTime;
        }
    }
}
