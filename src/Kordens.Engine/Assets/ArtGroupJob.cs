namespace Kordens.Engine.Assets;

/// <summary>Prepares every sprite of a group at one level of detail: from the disk cache, else from its SVG.</summary>
internal sealed class ArtGroupJob(ArtGroup group, int level) : IJob
{
    /// <summary>
    /// Two of a group's pictures in the making at a time, at most half the cores, whatever the machine. Making one
    /// leaves much garbage, and every collection of it stops all threads, the spinner's too, for as long as it takes to
    /// go over what is alive, such as the pictures still in the making. Groups that load together are not held to this,
    /// and single sprites asked for while their group is made are held to <see cref="Workers.MostInTurn"/> at a time;
    /// the reading of their sources, which leaves the most garbage, is held to a few at a time in all by
    /// <see cref="Sprite"/>.
    /// </summary>
    private static readonly ParallelOptions SpareCores = new()
    {
        MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, Workers.ThreadsPerJob),
    };

    private readonly SpriteLibrary _library = Runtime.Get<SpriteLibrary>();
    private readonly ImageStore _store = Runtime.Get<ImageStore>();
    private readonly Workers _workers = Runtime.Get<Workers>();
    private readonly ArtCache? _cache = Runtime.Current.Host.Cache is { } storage
        ? new(storage, group.Name, level)
        : null;
    private Sprite[] _sprites = [];
    private volatile bool _isDone;
    private volatile bool _hasMissedCache;

    public bool IsDone => _isDone;

    public bool HasMissedCache => _hasMissedCache;

    public void Run()
    {
        try
        {
            _sprites = [.. group.SpriteIds.Select(id => _library.Find(id)!)];
            foreach (var image in Prepare())
                _store.Deliver(image);
        }
        finally
        {
            _isDone = true;
        }
    }

    public void ForgetPictures() => Array.ForEach(_sprites, sprite => sprite.ForgetPicture());

    public override string ToString() => $"the art group '{group.Name}'";

    private IEnumerable<SpriteImage> Prepare()
    {
        SpriteImage[] images = [.. _sprites.SelectMany(ImagesOf)];
        var key = ArtCache.KeyOf(_sprites, images);
        if (_cache?.TryRestore(key, _sprites, images) == true)
            return images;

        _hasMissedCache = true;
        Parallel.ForEach(images, SpareCores, Rasterise);
        if (images.All(image => image.IsReady))
            _cache?.Save(key, _sprites, images);
        return images.Where(image => image.IsReady);
    }

    private IEnumerable<SpriteImage> ImagesOf(Sprite sprite) =>
        sprite.Header.Forms.Select(form => new SpriteImage(
            sprite,
            form,
            Detail.LevelOf(sprite, Detail.ScaleOf(level))
        ));

    private void Rasterise(SpriteImage image)
    {
        if (!_workers.IsStopping)
            _workers.RunHere(image);
    }
}
